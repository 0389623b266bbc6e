namespace Zentoro.HarlTools;

/// <summary>Turns an object about one of its own axes as a finger circles it.</summary>
public sealed class TurnGestures3D : HeldGesture<TurnGestures3D>, IBeginDragHandler
{
    // In degrees a step. A larger one is the angle wrapping round, not the finger.
    private const float LargestStep = 100;
    private const float SlowestFling = 3;
    private const float SlowestSpin = 0.5f;
    private const float SpinLossPerFrame = 0.1f;

    private int turnDirection = 1;
    private int turnShaft = 2;
    private int sign = 1;
    private VoidDelegate? turnUpdate;
    private (Action<TurnGestures3D>? Down, Action<TurnGestures3D>? EndDrag, Action<TurnGestures3D>? BeginDrag) on;
    private Camera? camera;
    private bool hasInertia;
    private bool isSpinning;
    private float step;
    private Vector2 center;
    private Vector2 previous;

    public delegate void VoidDelegate(SceneObject target, TurnGestures3D sender, float angle);

    /// <summary>The bearing from one point to another, from -180 to 180.</summary>
    public static float GetAngle2(Vector2 p1, Vector2 p2) =>
        MathF.Atan2(p2.Y - p1.Y, p2.X - p1.X) * Maths.RadiansToDegrees;

    public TurnGestures3D SetAction(
        VoidDelegate? turnUpate = null,
        Action<TurnGestures3D>? onDown = null,
        Action<TurnGestures3D>? onEndDrag = null,
        Action<TurnGestures3D>? onBeginDrag = null)
    {
        turnUpdate = turnUpate;
        return Set(out on, (onDown, onEndDrag, onBeginDrag));
    }

    /// <summary>1 accepts only clockwise circling, -1 only the other way, 0 both.</summary>
    public TurnGestures3D SetTurnDirection(int turnDirection) => Set(out this.turnDirection, turnDirection);

    /// <summary>0 for x, 1 for y, 2 for z.</summary>
    public TurnGestures3D SetShaft(int turnShaft) => Set(out this.turnShaft, turnShaft);

    public TurnGestures3D SetCamera(Camera? camera) => Set(out this.camera, camera);

    /// <summary>Turns the object the opposite way; the callback still hears the finger's own step.</summary>
    public TurnGestures3D DirectionRectify() => Set(out sign, -1);

    /// <summary>Lets the object spin on after a fling.</summary>
    public TurnGestures3D SetGo() => Set(out hasInertia, true);

    public void InIt()
    {
        IsDown = isSpinning = hasInertia = false;
        ReleasePointer();
    }

    /// <summary>Whether the last step is one that turns the object.</summary>
    public bool IsRightDirection() =>
        MathF.Abs(step) < LargestStep && (turnDirection == 0 || step * turnDirection < 0);

    public void AngleUpdate(float disAngle)
    {
        var axis = turnShaft switch { 0 => Vector3.Right, 1 => Vector3.Up, 2 => Vector3.Forward, _ => Vector3.Zero };
        Transform.Rotate(axis * (sign * disAngle));
        turnUpdate?.Invoke(SceneObject, this, step);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!Follows(pointer))
            return;

        LastEvent = pointer;
        on.BeginDrag?.Invoke(this);
    }

    protected override void Pressed(PointerEvent pointer)
    {
        camera = camera.OrNull() ?? Camera.Main;
        center = camera!.WorldToScreenPoint(Transform.Position);

        // The step is forgotten, or a plain tap would repeat the last fling.
        (IsDown, LastEvent, isSpinning, step, previous) = (true, pointer, false, 0, pointer.Position);
        on.Down?.Invoke(this);
    }

    protected override void Dragged(PointerEvent pointer)
    {
        LastEvent = pointer;
        step = GetAngle2(pointer.Position, center) - GetAngle2(previous, center);
        if (IsRightDirection())
            AngleUpdate(step);

        previous = pointer.Position;
    }

    protected override void Released(PointerEvent pointer)
    {
        on.EndDrag?.Invoke(this);
        isSpinning = hasInertia && IsRightDirection() && MathF.Abs(step) > SlowestFling;
    }

    protected override void OnUpdate()
    {
        isSpinning &= MathF.Abs(step) > SlowestSpin;
        if (!isSpinning)
            return;

        step = Maths.Lerp(step, 0, SpinLossPerFrame);
        AngleUpdate(step);
    }
}
