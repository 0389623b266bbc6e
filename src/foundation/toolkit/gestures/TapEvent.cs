namespace Zentoro.HarlTools;

/// <summary>A callback for taps on an object, for every tap or for the first only.</summary>
public abstract class TapEvent<TSelf> : Component where TSelf : TapEvent<TSelf>
{
    private VoidDelegate? action;
    private bool once;

    public delegate void VoidDelegate(SceneObject target, TSelf sender);

    public TSelf SetAction(VoidDelegate? voidDelegate)
    {
        action = voidDelegate;
        return (TSelf)this;
    }

    /// <summary>Makes the component remove itself after the next tap.</summary>
    public void Once() => once = true;

    protected void Raise()
    {
        action?.Invoke(SceneObject, (TSelf)this);
        if (once)
            Destroy();
    }
}
