/*
 * Shows, pays out and withdraws the relief bag, keeping its state in BankruptModel. BankruptCheck
 * only marks a shortage; OnUpdate then drops the bag in a later frame, and a check that finds the
 * shortage over slides it away again.
 */
namespace Zentoro.Farmobile;

/// <summary>Offers the relief bag at the upgrade station for as long as the player needs it.</summary>
public sealed class BankruptMediator : Mediator<BankruptView>
{
    [Inject] private readonly BankruptModel _model = null!;
    [Inject] private readonly IButtonEffect _buttonEffect = null!;
    [Inject] private readonly OpenDriveSignal _openDrive = null!;
    [Inject] private readonly StopDriveSignal _stopDrive = null!;
    [Inject] private readonly BankruptCheckSignal _check = null!;

    [Listens<BankruptCheckSignal>]
    public void BankruptCheck()
    {
        var isBankrupt = _model.IsBankrupt();
        if (_model.isBankrupBonusShow)
        {
            if (!isBankrupt)
                HideBankruptBonus();
            return;
        }

        // The start time is taken only when no check is running, so repeated signals do not
        // postpone the bag.
        if (!_model.isChecking)
            _model.bankruptTime = Time.Now;
        _model.isChecking = isBankrupt;
    }

    [Listens<HideBankrupBonusSignal>]
    public void HideBankruptBonus()
    {
        // The view's slide starts from the visible height, so without this guard an absent bag
        // would flash into sight.
        if (!_model.isBankrupBonusShow)
            return;

        _model.isBankrupBonusShow = false;
        View.HideBackruptBonus();
    }

    [Listens<GetBankruptBonusSignal>]
    public void GetBonus(bool lookAD)
    {
        EventCollect.Sends("FMEV053");
        // A random value of 0.5 gives 30 + 10 = 40 coins, or 80 after a video. Driving resumes
        // from the callback.
        CoinsReward._instance.ShowCoins(lookAD ? 2 : 1, 0, _model.GetBonusInfo(lookAD).coin, _openDrive.Dispatch);
        _check.Dispatch();
    }

    protected override void OnRegister()
    {
        View.Init();
        View.ClickSignal.AddListener(ClickBag);
    }

    protected override void OnUpdate()
    {
        if (!_model.isChecking || _model.isBankrupBonusShow || Time.Now <= _model.bankruptTime)
            return;

        (_model.isBankrupBonusShow, _model.isChecking) = (true, false);
        View.CreatBackruptBonus();
    }

    private void ClickBag()
    {
        Log.Info("点击金币袋！！");
        if (_buttonEffect.State)
            return;

        _stopDrive.Dispatch();
        // A tap on the bag pays the single amount, with no video.
        GetBonus(false);
        EventCollect.Sends("FMEV102");
    }
}
