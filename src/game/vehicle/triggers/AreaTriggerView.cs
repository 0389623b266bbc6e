namespace Zentoro.Farmobile;

/// <summary>Reports the vehicle entering and leaving the volumes that are named after the areas.</summary>
public sealed class AreaTriggerView() : VehicleTriggerView(Layer)
{
    public const int Layer = FarmLayers.Areas;

    [Inject] private readonly AreaTriggerSignal _crossed = null!;

    protected override void Report(Collider other, bool entered) => _crossed.Dispatch(other.Name, entered);
}
