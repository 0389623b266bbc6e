namespace Zentoro.Farmobile;

/// <summary>Reports the vehicle entering and leaving the volumes that are named after the areas.</summary>
public sealed class AreaTriggerView : View
{
    public const int Layer = 18;

    [Inject] private readonly AreaTriggerSignal _crossed = null!;

    protected override void OnTriggerEnter(Collider other) => Report(other, entered: true);

    protected override void OnTriggerExit(Collider other) => Report(other, entered: false);

    private void Report(Collider other, bool entered)
    {
        if (other.SceneObject.Layer == Layer)
            _crossed.Dispatch(other.Name, entered);
    }
}
