/*
 * Passes a plot crossing on to the one signal that belongs to the plot's area. PlotId reads the
 * area from the transform, and SignalOf picks the signal, so an area hears only of its own plots.
 */
namespace Zentoro.Farmobile;

/// <summary>Tells the area of a plot that the vehicle has entered or left it.</summary>
public sealed class LandTriggerCommand : Command<bool, Transform>
{
    [Inject] private readonly Plan1LandTriggerSignal _firstFields = null!;
    [Inject] private readonly Plan2LandTriggerSignal _secondFields = null!;
    [Inject] private readonly ChickenLandTriggerSignal _coop = null!;
    [Inject] private readonly PigLandTriggerSignal _hutch = null!;
    [Inject] private readonly CowLandTriggerSignal _barn = null!;
    [Inject] private readonly SheepLandTriggerSignal _sheepPen = null!;
    [Inject] private readonly FishLandTriggerSignal _pond = null!;

    public override void Execute(bool entered, Transform plot) =>
        SignalOf(PlotId.Of(plot).Area).Dispatch(entered, plot);

    /// <summary>
    /// A new area with plots needs its own case and signal here; without them, the first crossing
    /// of such a plot throws.
    /// </summary>
    private Signal<bool, Transform> SignalOf(AreaType area) => area switch
    {
        AreaType.种植1区 => _firstFields,
        AreaType.种植2区 => _secondFields,
        AreaType.鸡圈 => _coop,
        AreaType.兔圈 => _hutch,
        AreaType.牛圈 => _barn,
        AreaType.羊圈 => _sheepPen,
        AreaType.鱼塘 => _pond,
        _ => throw new ArgumentOutOfRangeException(nameof(area), area, "The area has no plots."),
    };
}
