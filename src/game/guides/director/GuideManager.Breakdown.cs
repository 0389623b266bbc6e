namespace Zentoro.Farmobile;

// The guide that leads a broken vehicle to the upgrade station.
public sealed partial class GuideManager
{
    [Inject] private readonly IWarehouseModel _warehouse = null!;
    [Inject] private readonly IDecorateModel _decorations = null!;
    [Inject] private readonly HideProductUISignal _hideProductUI = null!;

    private BreakdownGuide Breakdown =>
        field ??= new(this, _routines, _thief, _warehouse, _decorations, _hideProductUI);

    public bool IsAddOilGuide => Breakdown.IsAddOilGuide;

    /// <summary>Whether a vehicle is recorded as broken.</summary>
    public bool IsAddOil() => RoleModel.BrokenFarmobileType != FarmobileType.Null;

    public bool HasOil() => !IsAddOil();

    [Listens<NoOilSignal>]
    public void EnterAddOilGuide() => Breakdown.Enter();

    public void ExitAddOil() => Breakdown.Exit();

    public void StopFindPath() => Breakdown.StopFindPath();

    /// <summary>The point of the upgrade station that is nearest to the vehicle.</summary>
    public Vector3 FindRecentlyUpgradePath() => Breakdown.FindRecentlyUpgradePath();
}
