namespace Zentoro.HarlTools;

/// <summary>Drags an element of the interface, by the spot where it was grabbed.</summary>
public sealed class DragGestures2D : HeldGesture<DragGestures2D>
{
    private Canvas canvas = null!;
    private bool isUpdatePosition = true;
    private (VoidDelegate? DownBefore, VoidDelegate? Down, VoidDelegate? Drag, VoidDelegate? EndDrag) on;
    private Vector3 offset;
    private LimitShaft limitShaft;

    public delegate void VoidDelegate(PointerEvent pointer, SceneObject target, DragGestures2D sender);

    /// <summary>The axis that stays fixed.</summary>
    public enum LimitShaft { Null, X, Y }

    public DragGestures2D SetAction(
        Canvas canvas,
        VoidDelegate? onDownBefore = null,
        VoidDelegate? onDown = null,
        VoidDelegate? onDrag = null,
        VoidDelegate? onEndDrag = null)
    {
        this.canvas = canvas;
        return Set(out on, (onDownBefore, onDown, onDrag, onEndDrag));
    }

    /// <summary>With false the element stays where it is, but the callbacks still run.</summary>
    public DragGestures2D SetUpdatePositionState(bool state) => Set(out isUpdatePosition, state);

    /// <summary>Replaces the grab offset until the next press.</summary>
    public DragGestures2D SetOffset(Vector3 offset) => Set(out this.offset, offset);

    public DragGestures2D SetLimitShaft(LimitShaft limitShaft) => Set(out this.limitShaft, limitShaft);

    public PointerEvent? GetPointerEventData() => LastEvent;

    /// <summary>The pointer's place in the space that the canvas lies in.</summary>
    public Vector3 GetPosition(PointerEvent eventData) => canvas.Mode == CanvasMode.Overlay
        ? (MathF.Round(eventData.Position.X), MathF.Round(eventData.Position.Y), 0)
        : canvas.Camera!.ScreenToWorldPoint(eventData.Position);

    public void UpdatePosition(PointerEvent eventData)
    {
        if (!isUpdatePosition)
            return;

        LastEvent = eventData;
        var (now, target) = (Transform.Position, GetPosition(eventData) + offset);
        Transform.Position =
            (limitShaft == LimitShaft.X ? now.X : target.X, limitShaft == LimitShaft.Y ? now.Y : target.Y, 0);
    }

    protected override void Pressed(PointerEvent pointer)
    {
        offset = Transform.Position - GetPosition(pointer);
        on.DownBefore?.Invoke(pointer, SceneObject, this);
        UpdatePosition(pointer);
        IsDown = true;
        on.Down?.Invoke(pointer, SceneObject, this);
    }

    protected override void Dragged(PointerEvent pointer)
    {
        UpdatePosition(pointer);
        on.Drag?.Invoke(pointer, SceneObject, this);
    }

    protected override void Released(PointerEvent pointer) => on.EndDrag?.Invoke(pointer, SceneObject, this);
}
