/*
 * Passes the farm's signals on to the station's screen and reports a finished upgrade back through
 * ReturnToField. Arrival comes by its own signal, so the handler of UpgradeSignal acts only on
 * leaving.
 */
namespace Zentoro.Farmobile;

/// <summary>Connects the station's carousel screen to the farm.</summary>
public sealed class NewUpgradeMediator : UpgradeScreenMediator<NewUpgradeView>
{
    [Inject] private readonly BankruptCheckSignal _checkBankrupt = null!;
    [Inject] private readonly HideBankrupBonusSignal _hideRelief = null!;

    protected override void OnRegister()
    {
        base.OnRegister();
        View.FinishUpgradeView.UpgradeCompleteSignal.AddListener(ReturnToField);
    }

    [Listens<UpgradeEnterEndSignal>]
    private void EnterUpgradeEnd()
    {
        View.Arrive();
        _checkBankrupt.Dispatch();
    }

    [Listens<UpgradeSignal>]
    private void ExitUpgradeEnd(bool enter)
    {
        if (enter)
            return;

        View.HideVehicleUI(animation: true);
        _hideRelief.Dispatch();
        // Closes what ShowVehicleUI opened with EnterRewardVideoBefore.
        RewardVideoManage.Instance.Exit();
    }

    [Listens<NearlyNoOilSignal>]
    private void ChangeToBrokenVehicle() =>
        View.ChangeTurnTableVehicle(View.RoleModel.BrokenFarmobileType, playVehiceVoice: false);

    [Listens<ShowPanelSignal>]
    private void ShowPanel(FarmobileType type, FarmobileGrade grade) => View.ShowPanel(type, grade);

    [Listens<TurnTableChangeSignal>]
    private void ChangeChangeTurnTableVehicle(FarmobileType type)
    {
        // Ignores the vehicle buttons while couldClick is off, such as under an open panel. The
        // broken vehicle above is shown without this check, and without its voice.
        if (View.UpgradeModel.couldClick)
            View.ChangeTurnTableVehicle(type, playVehiceVoice: true);
    }
}
