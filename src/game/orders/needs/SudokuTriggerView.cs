/*
 * Keeps RoleModel.DemandAreaType in step with the section volumes that the vehicle overlaps.
 * Entering makes the new section current and adds it to the list; leaving removes it and falls
 * back on what the list still holds. Colliders on other layers are ignored.
 */
namespace Zentoro.Farmobile;

/// <summary>
/// The vehicle's feeler for sections, whose volumes are named after their <see cref="DemandAreaType"/>.
/// </summary>
public sealed class SudokuTriggerView : View
{
    public const int SectionLayer = FarmLayers.Sections;

    [Inject] private readonly RoleModel _role = null!;
    [Inject] private readonly Demand _demand = null!;
    [Inject] private readonly DemandShowLogic _needs = null!;

    /// <summary>The sections that the vehicle is inside, in order of entry.</summary>
    private readonly List<DemandAreaType> _demandAreaTypes = [];

    protected override void OnTriggerEnter(Collider other)
    {
        if (SectionOf(other) is not { } section)
            return;

        if (section != _role.DemandAreaType)
        {
            _demand.ShowHideArrow(false, false);
            _role.DemandAreaType = section;
            if (_role.CurrentFarmobileType != FarmobileType.播种车 || _role.Sow.HasSeed)
                _needs.ShowArrow();
            // RoleDemandMediator clears this on the next press of the finger; until then
            // ShowDemand does not put the seed's price in place of the row.
            _role.IsEnterSudoku = true;
        }

        if (!_demandAreaTypes.Contains(section))
            _demandAreaTypes.Add(section);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (SectionOf(other) is not { } section)
            return;

        if (section == _role.DemandAreaType)
            _demand.ShowHideArrow(false, false);
        _demandAreaTypes.Remove(section);
        // Inside A and then B, leaving B makes A current again; leaving the last one gives Null.
        _role.DemandAreaType = _demandAreaTypes is [var earliest, ..] ? earliest : DemandAreaType.Null;
    }

    private static DemandAreaType? SectionOf(Collider volume) =>
        volume.SceneObject.Layer == SectionLayer ? Enum.Parse<DemandAreaType>(volume.Name) : null;
}
