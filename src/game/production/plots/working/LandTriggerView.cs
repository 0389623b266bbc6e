/*
 * Forwards contacts on the plot layer to LandTriggerSignal, with the plot's transform and whether
 * it was entered.
 */
namespace Zentoro.Farmobile;

/// <summary>The vehicle's feeler for plots.</summary>
public sealed class LandTriggerView() : VehicleTriggerView(LandBaseView.PlotLayer)
{
    [Inject] private readonly LandTriggerSignal _crossed = null!;

    protected override void Report(Collider other, bool entered) => _crossed.Dispatch(entered, other.Transform);
}
