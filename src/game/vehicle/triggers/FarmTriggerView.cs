namespace Zentoro.Farmobile;

/// <summary>Reports the vehicle's contacts with troughs, machines, stations and gates.</summary>
public sealed class FarmTriggerView() : VehicleTriggerView(Layer)
{
    public const int Layer = FarmLayers.Triggers;

    [Inject] private readonly FarmTriggerSignal _touched = null!;

    protected override void Report(Collider other, bool entered) => _touched.Dispatch(entered, other.Transform);
}
