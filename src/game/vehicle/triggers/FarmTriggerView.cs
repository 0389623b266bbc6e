namespace Zentoro.Farmobile;

/// <summary>Reports the vehicle's contacts with troughs, machines, stations and gates.</summary>
public sealed class FarmTriggerView : View
{
    public const int Layer = 25;

    [Inject] private readonly FarmTriggerSignal _touched = null!;

    protected override void OnTriggerEnter(Collider other) => Report(other, entered: true);

    protected override void OnTriggerExit(Collider other) => Report(other, entered: false);

    private void Report(Collider other, bool entered)
    {
        if (other.SceneObject.Layer == Layer)
            _touched.Dispatch(entered, other.Transform);
    }
}
