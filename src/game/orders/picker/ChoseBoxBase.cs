namespace Zentoro.HarlTools;

/// <summary>
/// A strip of cells that slides onto the screen, scrolls under the finger, and lets a cell be carried out of it into
/// the world. It knows nothing of what the cells hold.
/// </summary>
public abstract class ChoseBoxBase
    : View, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private const float SlideTime = 0.5f;
    private const int LongestDemonstration = 3;

    /// <summary>Placed off screen. It comes in upwards or, for a vertical bar, leftwards.</summary>
    public RectTransform Panel = null!;

    public RectTransform ItemContainer = null!;
    public SceneObject? PrevButton;
    public SceneObject? NextButton;
    public Canvas Canvas = null!;
    public float PanelMoveDis = 300;

    /// <summary>How many cells are seen at once.</summary>
    public int Num = 3;

    /// <summary>From one cell to the next.</summary>
    public float ItemDis;

    public bool IsHorizontal;

    private Vector2 _panelOrigin;
    private Vector2 _containerOrigin;
    private int _itemCount;
    private bool _isInit;
    private bool _isHiding;
    private bool _isSlide;
    private bool _wantsDemonstration;
    private bool _isSetToLastPosition;

    public Signal AnyDownSignal { get; } = new();

    public Signal AnyUpSignal { get; } = new();

    public Signal<SceneObject> DownSignal { get; } = new();

    public Signal<SceneObject> UpSignal { get; } = new();

    public Signal<SceneObject> LeavePanelSignal { get; } = new();

    public Signal<SceneObject> DragingSignal { get; } = new();

    public Signal<SceneObject> DragEndSignal { get; } = new();

    public Signal ShowEndSignal { get; } = new();

    public Signal HideEndSignal { get; } = new();

    /// <summary>The cells, in the order shown.</summary>
    public List<SceneObject> ItemList { get; private set; } = [];

    /// <summary>True from <see cref="Init"/> until a hide starts.</summary>
    public bool PanelState { get; private set; }

    /// <summary>Whether the bar takes touches now.</summary>
    public bool CanMoving { get; private set; }

    /// <summary>The seconds of each leg of the scroll that shows that there are more cells.</summary>
    public float ShowTime { get; set; }

    /// <summary>How many cells do not fit. Zero or less when all do.</summary>
    internal Vector2 ContainerOrigin => _containerOrigin;

    internal int ItemCount => _itemCount;

    internal int Surplus => _itemCount - Num;

    /// <param name="items">New cells, which stand under <see cref="ItemContainer"/> already.</param>
    /// <param name="isShow">Scrolls a little way and back, if there are more cells than fit.</param>
    public void Init(List<SceneObject> items, bool isShow)
    {
        StartUp();
        if (_isHiding)
            HidePanel(true);

        DestroyCells();
        (ItemList, _wantsDemonstration, _isSetToLastPosition) = (items, isShow, false);
        (CanMoving, _press, PanelState) = (false, null, true);
        SetMaxAndMin(items.Count);
        Panel.SetActive(true);
        SlideIn().OnComplete(Show);
    }

    /// <summary>Scrolls back to the start of a strip with another number of cells.</summary>
    public void SetMaxAndMin(int itemCount)
    {
        _itemCount = itemCount;
        ItemContainer.KillTweens();
        ItemContainer.AnchoredPosition = _containerOrigin;
    }

    /// <summary>Scrolls to where the bar last came to rest, and takes touches at once.</summary>
    public void SetToLastPosition()
    {
        Scroll.Scrolled = Scroll.LastPosition;
        AddEvent(true);
        _isSetToLastPosition = true;
    }

    public void HidePanel(bool isDirectHide = false)
    {
        if (!PanelState && !isDirectHide)
            return;

        ItemContainer.KillTweens();
        (CanMoving, PanelState, _isHiding) = (false, false, true);
        var slide = SlideOut().OnComplete(Hide);
        if (isDirectHide)
            slide.Complete();
    }

    /// <summary>Slides the panel out of the way, keeping its cells and the finger that it follows.</summary>
    public void OnlyHidePanel()
    {
        if (PanelState)
            SlideOut();
    }

    public void OnlyShowPanel()
    {
        if (PanelState)
            SlideIn();
    }

    protected override void OnStart()
    {
        base.OnStart();
        StartUp();
    }

    /// <summary>The panel has slid in.</summary>
    protected virtual void Show()
    {
        if (_isSetToLastPosition)
            return;

        if (Surplus < 1 || !_wantsDemonstration)
        {
            AddEvent(Surplus >= 1);
            return;
        }

        ShowMove();
        Scroll.ScrollTo(Math.Min(Surplus, LongestDemonstration) * ItemDis, ShowTime)
            .WithEase(Ease.Linear).WithLoops(2, LoopMode.Yoyo).OnComplete(() => AddEvent(true));
    }

    /// <summary>Starts taking touches.</summary>
    protected void AddEvent(bool isSlide)
    {
        (CanMoving, _isSlide) = (true, isSlide);
        ShowEndSignal.Dispatch();
        ShowEnd();
    }

    /// <summary>The demonstration scroll starts.</summary>
    protected virtual void ShowMove()
    {
    }

    /// <summary>The finger scrolls the strip.</summary>
    protected virtual void OnDrag()
    {
    }

    protected abstract void ShowEnd();

    protected abstract void HideEnd();

    protected abstract void DownItem(SceneObject cell);

    protected abstract void UpItem(SceneObject cell);

    /// <summary>The finger has carried a cell out. This is where <see cref="DragObject"/> is made.</summary>
    protected abstract void LeavePanel(SceneObject cell);

    private void StartUp()
    {
        if (_isInit)
            return;

        (_isInit, _panelOrigin, _containerOrigin) = (true, Panel.AnchoredPosition, ItemContainer.AnchoredPosition);
        Panel.SetActive(false);

        // On very wide screens the side of the screen is rounded, or holds the camera.
        if (!IsHorizontal && Screen.Width > 2 * Screen.Height)
            PanelMoveDis *= 1.3f;
    }

    private Tween SlideIn()
    {
        Panel.KillTweens();
        Panel.AnchoredPosition = _panelOrigin;
        Vector2 inwards = IsHorizontal ? (0, 1) : (-1, 0);
        return Panel.TweenAnchoredPosition(_panelOrigin + inwards * PanelMoveDis, SlideTime);
    }

    private Tween SlideOut()
    {
        Panel.KillTweens();
        return Panel.TweenAnchoredPosition(_panelOrigin, SlideTime);
    }

    private void Hide()
    {
        _isHiding = false;
        DestroyCells();
        PrevButton?.SetActive(false);
        NextButton?.SetActive(false);
        Panel.SetActive(false);
        HideEnd();
        HideEndSignal.Dispatch();
    }

    private void DestroyCells()
    {
        ItemList.ForEach(cell => cell.DestroyNow());
        ItemList = [];
    }

    // Following one finger from its press to its release.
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

    // Scrolling, which always comes to rest on a whole cell.
    /// <summary>The cells that a press on an arrow scrolls by.</summary>
    public int ButtonMoveCount { get; set; }

    private StripScrolling Scroll => field ??= new(this);

    protected override void OnUpdate() => Scroll.ShowArrows();
}
