namespace Zentoro.Farmobile;

/// <summary>Closes the innermost open mode of the farm, or leaves for the title when none is open.</summary>
public sealed class FarmBackCommand : Command<bool, int>
{
    private const string BackKey = "返回键";

    [Inject] private readonly IWarehouseModel _warehouse = null!;
    [Inject] private readonly IDecorateModel _decorations = null!;
    [Inject] private readonly IPetrolStationModel _petrolStation = null!;
    [Inject] private readonly UpgradeModel _upgrade = null!;
    [Inject] private readonly RoleModel _role = null!;
    [Inject] private readonly WarehouseSignal _warehouseSignal = null!;
    [Inject] private readonly DecorateSignal _decorateSignal = null!;
    [Inject] private readonly PetrolStationExitSignal _petrolStationExit = null!;
    [Inject] private readonly UpgradeSignal _upgradeSignal = null!;
    [Inject] private readonly ExitStepSignal _exitStep = null!;
    [Inject] private readonly OpenDriveSignal _openDrive = null!;
    [Inject] private readonly FishBackSignal _fishBack = null!;
    [Inject] private readonly Demand _demand = null!;
    [Inject] private readonly MyCoroutine _routines = null!;

    /// <param name="isClickBackButton">Whether the HUD's back button was pressed.</param>
    /// <param name="isClickUIExit">1 when the item picker's exit button was pressed.</param>
    public override void Execute(bool isClickBackButton, int isClickUIExit)
    {
        Report(isClickBackButton, isClickUIExit);
        if (_upgrade.State)
            LeaveUpgradeStation();
        else if (_warehouse.OpenState)
            _warehouseSignal.Dispatch(false);
        else if (_decorations.OpenState)
            StopDecorating(isClickUIExit != 0);
        else if (_petrolStation.EnterState)
            LeavePetrolStation();
        else if (_role.Sow.State)
            StopSowing();
        else if (_role.Breed.IsBuyingAnimal)
            StopBuyingAnimals();
        else if (_role.FishDemand != DemandType.Null)
            _fishBack.Dispatch();
        else
            LeaveFarm();
    }

    private static void LeaveFarm()
    {
        GlobalData.ForgetVisit();
        LoadSceneManager.LoadScene(nameof(SceneName.FMBLoading), EnterFarm.TitleSceneName);
    }

    private void Report(bool isClickBackButton, int isClickUIExit)
    {
        var wasBuyingAnimal = _role.Breed.IsBuyingAnimal;
        _routines.Host.InvokeWaitForEndOfFrame(() =>
        {
            if (GlobalData.HasEnteredFarm && !wasBuyingAnimal)
                EventCollectLogic.BackLastScene();
        });
        if (!_warehouse.OpenState && !_decorations.OpenState && !_petrolStation.EnterState && !_role.ChoseComponent)
            EventCollectLogic.ClickBackButton(_role, isClickBackButton, isClickUIExit);
    }

    private void LeaveUpgradeStation()
    {
        _upgrade.State = false;
        _upgradeSignal.Dispatch(false);
    }

    private void StopDecorating(bool byPickerExit)
    {
        if (!byPickerExit)
            EventCollect.PagePath("Farmobile-农场-装饰", BackKey);

        _decorateSignal.Dispatch(false);
    }

    private void LeavePetrolStation()
    {
        EventCollect.PagePath("Farmobile-农场-充能站", BackKey);
        _petrolStation.EnterState = false;
        _petrolStationExit.Dispatch();
    }

    private void StopSowing()
    {
        if (!_role.Sow.HasSeed && _role.BrokenFarmobileType == FarmobileType.Null)
        {
            _demand.CurrentClickDemandType = DemandType.Null;
            _role.ChangeFarmobile(FarmobileType.拖拉机);
        }

        _exitStep.Dispatch("Plant");
        _role.Sow.State = false;
    }

    private void StopBuyingAnimals()
    {
        _exitStep.Dispatch(_role.Breed.AreaType.ToString());
        _role.Breed.IsBuyingAnimal = false;
        _openDrive.Dispatch();
        if (_role.FishDemand != DemandType.Null)
            _fishBack.Dispatch();
    }
}
