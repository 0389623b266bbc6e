namespace Zentoro.HarlTools;

/// <summary>
/// A strip of cells that slides onto the screen, scrolls under the finger, and lets a cell be carried out of it into
/// the world. It knows nothing of what the cells hold.
/// </summary>
public abstract partial class ChoseBoxBase : View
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
}
