namespace Zentoro.Farmobile;

/// <summary>The vehicle's feeler for plots.</summary>
public sealed class LandTriggerView : View
{
    [Inject] private readonly LandTriggerSignal _crossed = null!;

    protected override void OnTriggerEnter(Collider other) => Report(true, other);

    protected override void OnTriggerExit(Collider other) => Report(false, other);

    private void Report(bool entered, Collider other)
    {
        if (other.SceneObject.Layer == LandBaseView.PlotLayer)
            _crossed.Dispatch(entered, other.Transform);
    }
}
