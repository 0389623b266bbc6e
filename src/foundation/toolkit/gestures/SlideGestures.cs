/*
 * Turns a drag into at most one swipe report. OnBeginDrag adopts the pointer and notes where it
 * started; OnDrag then judges the direction of each step and measures the whole distance from the
 * start against the limit for that direction. Passing the limit ends the watch and lets go of the
 * pointer, so the rest of that drag is ignored until another OnBeginDrag.
 */
namespace Zentoro.HarlTools;

/// <summary>Reports a swipe that starts on its object.</summary>
public sealed class SlideGestures : Gesture<SlideGestures>, IBeginDragHandler, IDragHandler
{
    /// <summary>Pixels that a sideways swipe must exceed.</summary>
    public float _disX = Screen.Height / 6;

    /// <summary>Pixels that a swipe up or down must exceed.</summary>
    public float _disY = Screen.Height / 8;

    private Direction expected;
    private (VoidDelegate? Complete, Action? BeginSlide, Action<PointerEvent>? Sliding) on;
    private bool isWatching;
    private Vector2 start;
    private Vector2 previous;

    public delegate void VoidDelegate(
        Direction direction, PointerEvent pointer, SceneObject target, SlideGestures sender);

    /// <summary>Any, upwards, downwards, leftwards, rightwards.</summary>
    public enum Direction { Null, 从下到上, 从上到下, 从右到左, 从左到右 }

    public static Direction JudgeDirection(Vector2 currentDir, Vector2 previousDir)
    {
        // Equal distances count as sideways, and no movement falls to the last case: a step of (3,
        // 3) gives 从左到右, (0, 0) gives 从右到左.
        var (dx, dy) = currentDir - previousDir;
        if (MathF.Abs(dy) > MathF.Abs(dx))
            return dy > 0 ? Direction.从下到上 : Direction.从上到下;

        return dx > 0 ? Direction.从左到右 : Direction.从右到左;
    }

    public SlideGestures SetAction(
        VoidDelegate? onComplete,
        Direction direction = Direction.Null,
        Action? onBeginSlide = null,
        Action<PointerEvent>? onSliding = null)
    {
        on = (onComplete, onBeginSlide, onSliding);
        return SetDirection(direction);
    }

    public SlideGestures SetDirection(Direction direction) => Set(out expected, direction);

    public void ResetState()
    {
        isWatching = false;
        ReleasePointer();
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!Adopt(pointer))
            return;

        isWatching = true;
        start = previous = pointer.Position;
        on.BeginSlide?.Invoke();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!Follows(pointer))
            return;

        // Runs before the swipe is judged, so it also hears the step that completes it, and a
        // ResetState called from it cancels the report.
        on.Sliding?.Invoke(pointer);
        var direction = JudgeDirection(pointer.Position, previous);
        previous = pointer.Position;
        if (!isWatching || !IsFarEnough(pointer.Position - start, direction))
            return;

        // The reset comes before the check of the direction, so a swipe the wrong way uses up the
        // drag too, and before the callback, which therefore finds the gesture already cleared.
        ResetState();
        if (expected == Direction.Null || expected == direction)
            on.Complete?.Invoke(direction, pointer, SceneObject, this);
    }

    // The direction is that of the last step, so a finger that turns back near the end has not swiped.
    private bool IsFarEnough(Vector2 travelled, Direction direction) => direction switch
    {
        Direction.从下到上 => travelled.Y > _disY,
        Direction.从上到下 => -travelled.Y > _disY,
        Direction.从左到右 => travelled.X > _disX,
        _ => -travelled.X > _disX,
    };
}
