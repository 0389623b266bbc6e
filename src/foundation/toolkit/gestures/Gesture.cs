namespace Zentoro.HarlTools;

/// <summary>A gesture that follows the first pointer to come, so that a second finger never disturbs it.</summary>
public abstract class Gesture<TSelf> : Component where TSelf : Gesture<TSelf>
{
    private int? pointerId;

    /// <summary>Whether the event is of the pointer being followed, which it becomes if there is none.</summary>
    protected bool Adopt(PointerEvent pointer) => (pointerId ??= pointer.PointerId) == pointer.PointerId;

    protected bool Follows(PointerEvent pointer) => pointerId == pointer.PointerId;

    protected void ReleasePointer() => pointerId = null;

    /// <summary>The body of a chainable setter.</summary>
    protected TSelf Set<T>(out T setting, T value)
    {
        setting = value;
        return (TSelf)this;
    }
}
