/*
 * Runs a coin bag from drop to payout or removal, with its state in the model and its looks in the
 * view. A harvest may place a bag; a tap on its square plays a video, and an earned reward pays
 * out through DoWhileGetBonus. A refusal, a missing video or old age goes through DoWhileBonusHide
 * instead. Both ways out end in RemoveBag, and both do nothing when no bag is placed.
 */
namespace Zentoro.Farmobile;

/// <summary>Drops a coin bag after a lucky harvest, opens it for a video, and clears it away unclaimed.</summary>
public sealed class WorkBonusControlMediator : Mediator<WorkBonusControlView>
{
    private const string Place = "普通金币袋";
    private const float AppearDelay = 0.8f;
    private const float StopDriveDelay = 0.1f;
    private const float CheckSeconds = 3;

    [Inject] private readonly WorkBonusControlModel _model = null!;
    [Inject] private readonly IButtonEffect _buttonEffect = null!;
    [Inject] private readonly ChangeStateBonusSignal _markSquare = null!;
    [Inject] private readonly HideDemandNoAniSignal _hideDemands = null!;
    [Inject] private readonly OpenDriveSignal _openDrive = null!;
    [Inject] private readonly StopDriveSignal _stopDrive = null!;
    [Inject] private readonly WasteSignal _waste = null!;

    /// <summary>
    /// True from the accepted tap until the payout's callback or an unpaid removal. It holds off
    /// the check in OnUpdate, so the bag can't expire during its video.
    /// </summary>
    private bool isClickBonus;
    private float timer;

    private static RewardVideoManage Videos => RewardVideoManage.Instance;

    [Listens<HarvestBonusSignal>]
    public void DoWhileHarvest(Transform land)
    {
        // CreatBonusJudge rolls the dice and updates the miss count, so it must run just once a
        // harvest.
        if (!_model.CreatBonusJudge() || !Videos.GetADLoaded())
            return;

        View.CreatBonus(land, AppearDelay);
        // The model holds the bag at once, though the view shows it 0.8 seconds later. Place also
        // sets the area and index that the next line sends.
        _model.Place(land);
        _markSquare.Dispatch(_model.bonusAreaType, _model.bonusLandIndex, true);
    }

    [Listens<ClickHarvestBonusSignal>]
    public void DoWhileClickBonus(Transform land)
    {
        if (_model.bonusLand == null || land != _model.bonusLand || _model.isBonusWindowShow || _buttonEffect.State)
            return;

        if (!VideoOffer.CanPlayNow())
        {
            DoWhileBonusHide();
            Videos.Exit();
            return;
        }

        isClickBonus = _buttonEffect.State = true;
        _hideDemands.Dispatch();
        var stopping = this.InvokeWaitForSeconds(_stopDrive.Dispatch, StopDriveDelay);
        EventCollect.Sends("FMEV107", Place);
        Videos.PlayVideo(isEarned =>
        {
            if (isEarned)
            {
                EventCollect.Sends("FMEV108", Place);
                DoWhileGetBonus();
            }
            else
            {
                // A refusal comes at once, and the stop must not follow the release.
                StopRoutine(stopping);
                DoWhileBonusHide();
                _buttonEffect.State = false;
                _openDrive.Dispatch();
            }

            Videos.Exit();
        });
    }

    [Listens<GetHarvestBonusSignal>]
    public void DoWhileGetBonus()
    {
        // The first claim forgets the bag, so a repeated signal ends here and pays nothing.
        if (_model.bonusLand == null)
            return;

        var bonus = _model.GetBonusInfo();
        RemoveBag();
        _model.GetBonus(bonus, () =>
        {
            _openDrive.Dispatch();
            isClickBonus = false;
        });
    }

    [Listens<HideBonusSignal>]
    public void DoWhileBonusHide()
    {
        if (_model.bonusLand == null)
            return;

        RemoveBag();
        isClickBonus = false;
    }

    protected override void OnUpdate()
    {
        // The model is asked about every three seconds, so a bag past its 300-second life may lie
        // that much longer.
        if ((timer += Time.Delta) <= CheckSeconds)
            return;

        timer = 0;
        if (!isClickBonus && _model.BonusNeedHide())
            DoWhileBonusHide();
    }

    // Forgotten first, because the square asks the model whether it is free before it clears itself.
    private void RemoveBag()
    {
        // Read before Forget, which resets them to AreaType.Null and 0.
        var (area, index) = (_model.bonusAreaType, _model.bonusLandIndex);
        _model.Forget();
        View.HideBonus();
        _markSquare.Dispatch(area, index, false);
        _waste.Dispatch(area, index);
    }
}
