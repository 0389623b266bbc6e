namespace Zentoro.HarlTools;

/// <summary>Drags an object over a plane, by default the one through it that faces the main camera.</summary>
public abstract class PlaneDragGesture<TSelf> : HeldGesture<TSelf> where TSelf : PlaneDragGesture<TSelf>
{
    private const int ReferenceWidth = 1024;
    private const int ReferenceHeight = 768;

    private (VoidDelegate? Down, VoidDelegate? Drag, VoidDelegate? EndDrag, VoidDelegate? BeginDrag) on;
    private VoidDelegate? onDownBefore;
    private Camera? camera;
    private Plane plane;
    private LimitShaft limitShaft;
    private bool isUpdatePosition = true;
    private Vector2 screenOffset;
    private bool jumpsToPointer;
    private Vector3 grabOffset;
    private Vector2? margin;

    public delegate void VoidDelegate(PointerEvent pointer, SceneObject target, TSelf sender);

    /// <summary>The letters are the axes of the world that stay fixed.</summary>
    public enum LimitShaft { Null, X, Y, Z, XY, XZ, YZ, Plane }

    /// <param name="onBeginDrag">Runs only when someone calls <see cref="OnBeginDrag"/>.</param>
    public TSelf SetAction(
        VoidDelegate? onDown = null,
        VoidDelegate? onDrag = null,
        VoidDelegate? onEndDrag = null,
        VoidDelegate? onBeginDrag = null,
        VoidDelegate? onDownBefore = null)
    {
        this.onDownBefore = onDownBefore;
        return Set(out on, (onDown, onDrag, onEndDrag, onBeginDrag));
    }

    /// <inheritdoc cref="SetLimitAxis"/>
    public TSelf SetCamera(Camera camera, Vector3 planeAngle = default, Vector3 position = default)
    {
        this.camera = camera;
        return SetLimitAxis(LimitShaft.Plane, planeAngle, position);
    }

    /// <param name="planeAngle">The plane's normal; zero means the way the camera looks.</param>
    /// <param name="position">A point of the plane; zero means where the object is now.</param>
    public TSelf SetLimitAxis(LimitShaft limitShaft, Vector3 planeAngle = default, Vector3 position = default)
    {
        plane = new Plane(
            planeAngle.Length < Maths.Tiny ? camera!.Transform.Forward : planeAngle,
            position.Length < Maths.Tiny ? Transform.Position : position);
        return Set(out this.limitShaft, limitShaft);
    }

    /// <summary>Keeps the object away from the screen's edge, by pixels of a 1024 x 768 screen.</summary>
    public TSelf SetLimitPosition(int n) =>
        Set(out margin, new Vector2(n * Screen.Width / ReferenceWidth, n * Screen.Height / ReferenceHeight));

    /// <summary>With false the object stays where it is, but the callbacks still run.</summary>
    public TSelf SetUpdatePositionState(bool state) => Set(out isUpdatePosition, state);

    /// <param name="offset">Pixels added to every position of the pointer.</param>
    /// <param name="isOffset">Jump to the pointer at the press, instead of being held where it was grabbed.</param>
    public TSelf SetOffset(Vector2 offset, bool isOffset = true)
    {
        screenOffset = offset;
        return Set(out jumpsToPointer, isOffset);
    }

    public void InitPlane()
    {
        if (camera == null && Camera.Main is { } main)
            SetCamera(main);
    }

    /// <summary>The point of the plane under a point of the screen.</summary>
    public Vector3 GetPosition(Vector2 position)
    {
        InitPlane();
        return plane.PointUnder(position + screenOffset, camera!);
    }

    public void UpdatePosition(PointerEvent evenData)
    {
        if (!isUpdatePosition)
            return;

        LastEvent = evenData;
        var last = Transform.Position;
        var free = GetPosition(evenData.Position) - (jumpsToPointer ? Vector3.Zero : grabOffset);
        Vector3 target = (
            limitShaft is LimitShaft.X or LimitShaft.XY or LimitShaft.XZ ? last.X : free.X,
            limitShaft is LimitShaft.Y or LimitShaft.XY or LimitShaft.YZ ? last.Y : free.Y,
            limitShaft is LimitShaft.Z or LimitShaft.XZ or LimitShaft.YZ ? last.Z : free.Z);
        Transform.Position = margin is { } pixels ? KeepOnScreen(camera!, last, target, pixels) : target;
    }

    public void OnBeginDrag(PointerEvent eventData)
    {
        if (!Follows(eventData))
            return;

        UpdatePosition(eventData);
        Raise(on.BeginDrag, eventData);
    }

    /// <summary>Where a move from <paramref name="last"/> to <paramref name="target"/> may end.</summary>
    protected abstract Vector3 KeepOnScreen(Camera camera, Vector3 last, Vector3 target, Vector2 margin);

    protected override void Pressed(PointerEvent pointer)
    {
        Raise(onDownBefore, pointer);
        IsDown = true;
        if (jumpsToPointer)
            Transform.Position = GetPosition(pointer.Position);
        else
            grabOffset = GetPosition(pointer.Position) - Transform.Position;

        UpdatePosition(pointer);
        Raise(on.Down, pointer);
    }

    protected override void Dragged(PointerEvent pointer)
    {
        UpdatePosition(pointer);
        Raise(on.Drag, pointer);
    }

    protected override void Released(PointerEvent pointer) => Raise(on.EndDrag, pointer);

    private void Raise(VoidDelegate? callback, PointerEvent pointer) =>
        callback?.Invoke(pointer, SceneObject, (TSelf)this);
}
