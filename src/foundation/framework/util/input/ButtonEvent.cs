namespace Zentoro.Olvo;

/// <summary>Passes on the clicks of its object's button as an event with a sender.</summary>
public sealed class ButtonEvent : Component
{
    public event EventHandler? Click;

    public Button? Button { get; private set; }

    protected override void OnWake()
    {
        Button = SceneObject.GetOrAdd<Button>();
        Button.Clicked += () => Click?.Invoke(this, EventArgs.Empty);
    }
}
