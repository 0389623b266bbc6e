/*
 * Turns one crossing of an area's boundary into changes of the shared RoleModel: section, current
 * area, vehicle and feed. Execute parses the name twice, as a section and as an area, and only a
 * name that is an area goes on to Enter or Leave. Entering a pen or the yard can take the vehicle
 * away through GoOnFoot, and leaving an area can bring the tractor back through ReturnTractor.
 */
namespace Zentoro.Farmobile;

/// <summary>Records the area that the vehicle is in. Pens and the machines' yard are entered on foot.</summary>
public sealed class AreaTriggerCommand : Command<string, bool>
{
    [Inject] private readonly RoleModel _role = null!;
    [Inject] private readonly SoundLogic _sounds = null!;
    [Inject] private readonly GuideModel _guide = null!;
    [Inject] private readonly GoldCoinModel _wallet = null!;
    [Inject] private readonly Demand _demand = null!;
    [Inject] private readonly ExitStepSignal _exitStep = null!;
    [Inject] private readonly DissolveSignal _dissolve = null!;
    [Inject] private readonly HideTraceSignal _hideTrace = null!;
    [Inject] private readonly UpdateFarmobilePositionSignal _nudge = null!;

    /// <summary>
    /// An exit clears the section only while that section is still the recorded one: if B is
    /// entered before the exit from A is reported, the late exit leaves B in place.
    /// </summary>
    public override void Execute(string areaName, bool entered)
    {
        // A crop area has several sections, which have triggers of their own. Every other area is one section.
        if (Enum.TryParse(areaName, out DemandAreaType section) && (entered || _role.DemandAreaType == section))
            _role.DemandAreaType = entered ? section : DemandAreaType.Null;
        if (!Enum.TryParse(areaName, out AreaType area))
            return;

        if (entered)
            Enter(area);
        else
            Leave(area);
    }

    private void Enter(AreaType area)
    {
        var isYard = area == AreaType.加工区;
        // The name of an area without crops must also be a StepType member, or Enum.Parse throws.
        if (!isYard)
            EventCollectLogic.EnterStep(area.IsCropArea() ? StepType.农田 : Enum.Parse<StepType>(area.ToString()));
        _role.CurrentAreaType = area;
        if (!isYard && DataManager.Prefs.GetInt("FirstEnterFarm") == 1)
            _sounds.EnterArea(area.ToString());

        // Without oil, a vehicle that works plots is kept in the yard, but a pen still takes it.
        var isStranded = _role.Oil <= 0 && _role.CurrentFarmobileType.WorksPlots();

        // The planting lesson hands each vehicle out once, so a child who strays into the yard must keep it.
        var isInLesson = _guide is { IsGuiding: true, GuideData.PlantStep1.IsCompleteHarvestGuide: false };
        if (area.IsPen() || (isYard && !isStranded && !isInLesson))
            GoOnFoot(area);
    }

    private void GoOnFoot(AreaType area)
    {
        if (_role.CurrentFarmobileType == FarmobileType.拖拉机)
        {
            _role.ChangeFarmobile(FarmobileType.Null);
            _hideTrace.Dispatch();
        }

        _demand.DownRoleDemand(nameof(DemandType.Null), FarmobileType.Null);
        _role.Feed.AreaType = area.ToString();
        _nudge.Dispatch();
    }

    private void Leave(AreaType area)
    {
        EventCollectLogic.LevelArea();
        if (area.IsPen() && _role.FollowAnimalCount > 0)
            _dissolve.Dispatch(area.ToString());
        _role.CurrentAreaType = AreaType.Null;
        _exitStep.Dispatch(area.ToString());
        // With the tractor there is nothing to return, and leaving here also keeps FeedType, which
        // is otherwise reset below.
        if (_role.CurrentFarmobileType == FarmobileType.拖拉机)
            return;

        if (_role.BrokenFarmobileType == FarmobileType.Null && !_guide.IsGuiding && !_wallet.IsUnlockDontTransfer())
            ReturnTractor();
        _role.Feed.FeedType = DemandType.Null;
    }

    private void ReturnTractor()
    {
        _nudge.Dispatch();
        if (_role.CurrentFarmobileType == FarmobileType.Null)
            _role.ChangeFarmobile(FarmobileType.拖拉机);
        else
            _demand.DownRoleDemand(nameof(DemandType.Null), FarmobileType.拖拉机);
        _demand.CurrentClickDemandType = DemandType.Null;
    }
}
