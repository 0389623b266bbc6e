namespace Zentoro.HarlTools;

/// <summary>Following one finger from its press to its release.</summary>
public abstract partial class ChoseBoxBase
    : IPointerDownHandler, IPointerUpHandler, IPointerExitHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>A cell's overlay of this name counts as the cell.</summary>
    public const string LockName = "ADLock";

    private PointerEvent? _press;
    private SceneObject? _chosedItem;
    private Vector2 _dragOrigin;

    /// <summary>What the finger has carried out of the bar.</summary>
    public SceneObject? DragObject { get; protected set; }

    /// <summary>Where the carried object is, on the screen, from the finger.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The plane in the world on which the carried object moves.</summary>
    public Plane Plane { get; set; }

    public bool IsDragUI { get; set; }

    /// <summary>The camera through which the finger points into the world. The main camera unless set.</summary>
    public Camera? MainCamera { get; set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!CanMoving || _press is not null)
            return;

        _chosedItem = null;
        AnyDownSignal.Dispatch();
        _press = pointer;
        Scroll.Stop();

        if (pointer.PressHit.SceneObject is not { } hit)
            return;

        if (hit == PrevButton || hit == NextButton)
        {
            Scroll.PressArrow(hit.Transform, hit == NextButton ? 1 : -1);
            return;
        }

        _chosedItem = hit.Name == LockName
            ? hit.Transform.Parent?.SceneObject
            : ItemList.Find(cell => cell.Name == hit.Name);
        if (_chosedItem == null)
            return;

        DownSignal.Dispatch(_chosedItem);
        DownItem(_chosedItem);
    }

    /// <summary>
    /// Also ends a press that left the panel before it had become a drag, for which no end of drag comes.
    /// </summary>
    public void OnPointerUp(PointerEvent pointer)
    {
        if (Tracks(pointer) && !pointer.IsDragging)
            Release(Vector2.Zero);
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        if (!Tracks(pointer) || !CanMoving)
            return;

        CanMoving = false;
        Scroll.AutoMove(0, StripScrolling.SnapTime);
        if (_chosedItem == null)
            return;

        LeavePanel(_chosedItem);
        Carry(pointer);
        LeavePanelSignal.Dispatch(_chosedItem);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (Tracks(pointer))
            _dragOrigin = GetUIPosition(pointer.Position);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (DragObject != null)
        {
            Carry(pointer);
            DragingSignal.Dispatch(DragObject);
        }

        if (!CanMoving || !Tracks(pointer) || !_isSlide)
            return;

        var point = GetUIPosition(pointer.Position);
        Scroll.ScrollBy(point - _dragOrigin);
        _dragOrigin = point;
        OnDrag();
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (Tracks(pointer))
            Release(pointer.Delta);
    }

    /// <summary>The release of a finger that was down when the game was paused is never seen.</summary>
    protected override void OnApplicationPause(bool paused)
    {
        if (!paused && _press is not null)
            Release(_press.Delta);
    }

    private bool Tracks(PointerEvent pointer) => _press?.PointerId == pointer.PointerId;

    private Vector2 GetUIPosition(Vector2 screenPoint)
    {
        Canvas.RectTransform.ScreenToLocalPoint(screenPoint, Canvas.Camera, out var point);
        return point + Offset;
    }

    private void Carry(PointerEvent pointer)
    {
        if (DragObject == null)
            return;

        var ray = (MainCamera = MainCamera.OrNull() ?? Camera.Main!).ScreenPointToRay(pointer.Position + Offset);
        Plane.Raycast(ray, out var distance);
        DragObject.Transform.Position = ray.Origin + ray.Direction * distance;
    }

    private void Release(Vector2 lastMove)
    {
        CanMoving = PanelState;
        AnyUpSignal.Dispatch();
        if (_chosedItem != null)
        {
            UpItem(_chosedItem);
            UpSignal.Dispatch(_chosedItem);
        }

        _press = null;
        if (DragObject is not { } carried)
        {
            Scroll.Fling(lastMove);
            return;
        }

        DragObject = null;
        if (carried.IsAlive)
            DragEndSignal.Dispatch(carried);
        Scroll.AutoMove(0, StripScrolling.SnapTime);
    }
}
