namespace Zentoro.HarlTools;

/// <summary>A gesture that lasts from a press to its release.</summary>
public abstract class HeldGesture<TSelf> : Gesture<TSelf>, IPointerDownHandler, IDragHandler, IPointerUpHandler
    where TSelf : HeldGesture<TSelf>
{
    protected bool IsDown { get; set; }

    protected PointerEvent? LastEvent { get; set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (Adopt(pointer))
            Pressed(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (Follows(pointer))
            Dragged(pointer);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!Follows(pointer))
            return;

        IsDown = false;
        ReleasePointer();
        Released(pointer);
    }

    protected abstract void Pressed(PointerEvent pointer);

    protected abstract void Dragged(PointerEvent pointer);

    protected abstract void Released(PointerEvent pointer);

    // The finger that was down when the application left never reports its own release.
    protected override void OnApplicationPause(bool paused)
    {
        if (!paused && IsDown && LastEvent is not null)
            OnPointerUp(LastEvent);
    }
}
