namespace Zentoro.Farmobile;

/// <summary>
/// The warehouse, in the farm and in the town: four pages of shelves, and a box for each order. The child drags
/// not the cells but ten handles that lie over them.
/// </summary>
public sealed class WarehouseView : View, IWarehouseShelves
{
    public const int Pages = 4;
    public const float HandleScale = 100;

    private const float PageSeconds = 0.5f;

    /// <summary>A carried model floats above the finger by the screen's height over this.</summary>
    private const int LiftDivisor = 15;

    /// <summary>Named "0" to "9" after the cell of the page that each covers.</summary>
    public List<SceneObject> DragPoints = [];

    /// <summary>In the order of the stock, page after page.</summary>
    public List<ProductItem> _productItems = [];

    public List<OrderItem> _orderItems = [];
    public Camera DragModelCamera = null!;
    public Camera BgCamera { get; set; } = null!;
    public SceneObject PrevButton { get; set; } = null!;

    /// <summary>The other button's picture, mirrored.</summary>
    public SceneObject NextButton { get; set; } = null!;

    /// <summary>Holds the cells, and has a local preset named after each page.</summary>
    public Transform ProductContainer = null!;

    private readonly List<DragGestures3D> _dragGestures3Ds = [];

    [Inject] private readonly ProductModel _stock = null!;
    [Inject] private readonly IIcon _icon = null!;
    [Inject] private readonly IButtonEffect _buttonEffect = null!;
    [Inject] private readonly GuideModel _guide = null!;

    /// <summary>The warehouse has set the scene's press flag, and owes its release.</summary>
    private bool _holdsPresses;

    [Inject] private readonly OrderModel _orders = null!;

    public int PageIndex { get; private set; }

    /// <summary>Presses on the cells are accepted.</summary>
    public bool canDown { get; set; } = true;

    /// <summary>The next redraw of the boxes puts the goods packed earlier into them.</summary>
    public bool _isFirstOpen { get; set; } = true;

    public void Init()
    {
        _sendProductButton.WhenPressed(DownSendProductButton);
        foreach (var handle in DragPoints)
        {
            _dragGestures3Ds.Add(handle.Add<DragGestures3D>()
                .SetAction(onDown: Packing.DownProduct, onEndDrag: Packing.OnEndDrag)
                .SetCamera(DragModelCamera)
                .SetOffset((0, Screen.Height / LiftDivisor)));
        }

        PrevButton.WhenPressed(() => TurnPage(PrevButton, -1));
        NextButton.WhenPressed(() => TurnPage(NextButton, 1));
        Room.Load();
    }

    /// <summary>The warehouse has set the scene's press flag, and owes its release.</summary>
    public bool HoldsPresses => _holdsPresses;

    /// <summary>The send button is in, or on its way in.</summary>
    public bool IsShowingSendButton => _isShowSendProductButton;

    /// <summary>Redraws every cell from the stock, and shows the first page.</summary>
    public void RefreshProductsList()
    {
        var stock = _stock.Products;
        var firstLocked = Math.Max(stock.Count, Room.UnlockedCount + WarehouseLogic.CellsPerPage);
        for (var i = 0; i < _productItems.Count; i++)
        {
            if (i < stock.Count)
                _productItems[i].ShowGoods(stock[i], _icon);
            else if (i < firstLocked)
                _productItems[i].ShowEmpty();
            else
                _productItems[i].ShowLocked(isNext: i == firstLocked);
        }

        PageIndex = 0;
        ProductContainer.KillTweens();
        ProductContainer.SetLocalPosition("0");
        UpdatePageButton();
    }

    /// <summary>Redraws the boxes, and brings the send button in if one is full.</summary>
    public void OpenRefreshOrder()
    {
        EnableHandles(true);
        OpenTip(0);
        _sendProductButton.SetActive(false);
        _isShowSendProductButton = false;
        var orders = _orders.Orders;
        var unreserved = _stock.CopyOfProducts();
        for (var i = 0; i < _orderItems.Count; i++)
        {
            _orderItems[i].SetActive(i < orders.Count);
            if (i >= orders.Count)
                continue;

            ShowBox(i, orders[i]);
            _orderItems[i].Refresh(unreserved, orders[i], _icon, animation: false);
        }

        if (orders.Exists(order => order.Full))
            ShowSendProductButton();
        else
            this.InvokeWaitForSeconds(ExplainPacking, PageSeconds);
        _isFirstOpen = false;
    }

    /// <summary>Lets the child touch the goods again.</summary>
    public void OpenAllEvent()
    {
        EnableHandles(true);
        HoldPresses(false);
        OpenTip(1);
    }

    public void CloseAllEvent()
    {
        EnableHandles(false);
        HoldPresses(true);
        CloseTip();
    }

    /// <summary>Drops whatever was under way, so that the next opening starts clean.</summary>
    public void Shut()
    {
        ExtentionPanel.Hide();
        if (_holdsPresses)
            HoldPresses(false);
        (_isShowSendProductButton, Packing.IsPlayRefresh) = (false, false);
        CloseTip();
        ProductContainer.KillTweens();
        _sendProductButton.Transform.Settle();
        DragPoints.ForEach(Packing.SendHome);
    }

    public void UpdatePageButton()
    {
        var cellsSoFar = WarehouseLogic.CellsPerPage * (PageIndex + 1);
        var hasCellsFurther = _stock.MaxProductCount >= cellsSoFar && _guide.GuideData.IsCompleteWareExtention;

        // A guide's first product is taken in even when there is no room, and pushes another onto the next page.
        var hasGoodsFurther = _productItems.Skip(cellsSoFar).Any(cell => cell.HasGoods);
        PrevButton.SetActive(PageIndex != 0);
        NextButton.SetActive(PageIndex < Pages - 1 && (hasCellsFurther || hasGoodsFurther));
    }

    /// <param name="desc">The number of the page to slide to.</param>
    public void PlayProductContainerMove(string desc)
    {
        CloseAllEvent();
        ProductContainer.TweenLocalMove(ProductContainer.GetLocalPosition(desc), PageSeconds).OnComplete(() =>
        {
            UpdatePageButton();
            if (!Packing.IsPlayRefresh)
                OpenAllEvent();
        });
    }

    private void ShowBox(int index, Order order)
    {
        var box = _orderItems[index];
        box.Board.Settle();
        box.Products.SetActive(!order.Full);
        box.Products.Transform.Settle();
        box.Box.Play(order.Full ? OrderItem.ClosedState : OrderItem.OpenState);
        if (_isFirstOpen && order is { Full: false, PutProducts: [.., var last] })
            Packing.CreatePutProduct(last.Name, index, full: false, firstOpen: true);
    }

    private void TurnPage(SceneObject button, int step)
    {
        if (_buttonEffect.State)
            return;

        ClosePageButtonTip();
        _buttonEffect.Play(button.Transform, () =>
        {
            if (!IsRunning)
                return;

            PageIndex = Math.Clamp(PageIndex + step, 0, Pages - 1);
            PlayProductContainerMove(PageIndex.ToString());
        });
    }

    private void EnableHandles(bool enabled)
    {
        foreach (var drag in _dragGestures3Ds)
            drag.Enabled = enabled;
    }

    private void HoldPresses(bool hold) => _buttonEffect.State = _holdsPresses = hold;

    Behaviour IWarehouseShelves.Host => this;

    List<ProductItem> IWarehouseShelves.Cells => _productItems;

    List<OrderItem> IWarehouseShelves.Boxes => _orderItems;

    // Further cells, each for a rewarded video.
    public const string FullVoice = AudioKeys.voice.v01051;

    public WareExtentionPanel ExtentionPanel = null!;

    /// <summary>The parent of the handles.</summary>
    public SceneObject modelDrags = null!;

    /// <summary>Plays on a cell as it is unlocked.</summary>
    public SceneObject UnlockEffect { get; set; } = null!;

    [Inject] private readonly HideMaskSignal _hideMask = null!;

    /// <summary>Unlocks left today. The guide's unlock is never refused, so this can fall below 0.</summary>
    public int todayLockedCount => Room.LeftToday;

    private WarehouseRoom Room => field ??= Injected(new WarehouseRoom(this));

    /// <summary>Keeps the child's finger off the shelves while an offer lies over them, or lets it back.</summary>
    public void Cover(bool covered)
    {
        canDown = canPlayVoice = !covered;
        modelDrags.SetActive(!covered);
        HoldPresses(false);
        if (!covered)
            OpenAllEvent();
    }

    /// <summary>Turns to the first locked cell for the guide, and keeps asking for it until an offer opens.</summary>
    public void GuidWareMask(Action turned)
    {
        PageIndex = 1;
        PlayProductContainerMove("1");
        this.InvokeWaitForSeconds(turned, PageSeconds);
        Room.RemindEvery();
    }

    /// <summary>Ends the hints, and the guide's asking for more room.</summary>
    public void StopReminding()
    {
        Room.StopReminding();
        CloseTip();
        SoundManager.Instance.DestroySound(FullVoice);
    }

    /// <summary>Unlocks the next cell.</summary>
    public void UnlockedItemEffect() => Room.UnlockNext();

    public void OfferExtension()
    {
        _hideMask.Dispatch();
        ExtentionPanel.ShowPanel();
    }

    // The pulses that point at the goods which the orders need, or at the page that they are on.
    public static readonly Vector3 NextButtonScale = (-1, 1, 1);

    /// <summary>Shows a new player the way from the goods to the box.</summary>
    public Transform Hand { get; set; } = null!;

    /// <summary>False while another panel covers the warehouse.</summary>
    public bool canPlayVoice { get; set; } = true;

    private WarehouseHints Hints => field ??= Injected(new WarehouseHints(this));

    private bool IsFirstOrders => !_guide.GuideData.NewGuideEnd;

    /// <param name="time">Seconds until the first pulse, or 0 for the usual time.</param>
    public void OpenTip(float time) => Hints.OpenTip(time);

    public void CloseTip() => Hints.CloseTip();

    public void SwitchPageButtonTip(Transform switchButton, Vector3 scale) =>
        Hints.SwitchPageButtonTip(switchButton, scale);

    public void ClosePageButtonTip() => Hints.ClosePageButtonTip();

    public void ExplainPacking() => Hints.ExplainPacking();

    // Carrying goods from a cell to a box.
    public const string PackedModels = "Assets/Resources/Farm/Area/Model/打包货物/打包-";

    /// <summary>For each box, the place under which its packed goods stand.</summary>
    public List<Transform> ProductPositions { get; set; } = [];

    /// <summary>For each box, where dropped goods land.</summary>
    public List<Transform> DropPoints { get; set; } = [];

    /// <summary>For each box, the collider over which goods must be let go.</summary>
    public List<SceneObject> CheckPoints { get; set; } = [];

    private WarehousePacking Packing => field ??= Injected(new WarehousePacking(this, Hints));

    public static string GetModelPath(string productName) =>
        PackedModels + productName + NormalResources.TemplateSuffix;

    /// <summary>Takes the goods out of all boxes.</summary>
    public void ClearProducts() => Packing.ClearProducts();

    // The button that sends the full boxes on their way.
    public const string OutsidePreset = "外";
    public const string InsidePreset = "里";

    private const float SlideInSeconds = 0.5f;

    public SceneObject _sendProductButton = null!;

    [Inject] private readonly FishBackSignal _fishBack = null!;
    [Inject] private readonly RoleModel _role = null!;

    private bool _isShowSendProductButton;

    /// <summary>The child takes the goods to town in their own truck.</summary>
    public Signal DownSendProductSignal { get; } = new();

    [Inject] public CleanJQChangeEventSignal CleanJQChangeEventSignal { get; } = null!;

    /// <summary>After a hired delivery: the next full box brings the button in anew.</summary>
    public void Close() => _isShowSendProductButton = false;

    public void ShowSendProductButton()
    {
        if (_isShowSendProductButton)
            return;

        _isShowSendProductButton = true;
        CloseAllEvent();
        if (IsFirstOrders)
            SoundManager.Instance.PlayVoice(AudioKeys.voice.TapTruck);
        var button = _sendProductButton.Transform;
        button.Settle();
        button.SetLocalPosition(OutsidePreset);
        button.SetActive(true);
        button.TweenLocalMove(button.GetLocalPosition(InsidePreset), SlideInSeconds).WithEase(Ease.OutBounce)
            .OnComplete(() =>
            {
                OpenAllEvent();
                button.TweenScale(1.1f, 0.8f).WithEase(Ease.Linear).WithDelay(0.1f)
                    .WithLoops(Tween.Forever, LoopMode.Yoyo);
            });
    }

    private void DownSendProductButton()
    {
        if (_buttonEffect.State)
            return;

        EventCollect.Sends("FMEV063");
        EventCollect.PagePath("Farmobile-商店", "送货键");
        EnableHandles(false);
        _sendProductButton.Transform.KillTweens();
        _buttonEffect.Play(_sendProductButton.Transform, Send);
    }

    private void Send()
    {
        if (_role.IsFishPond)
            _fishBack.Dispatch();
        _sendProductButton.SetActive(false);
        _sendProductButton.Transform.Settle();
        if (!IsFirstOrders && SendProductByAD._instance is { } offer
            && (VideoOffer.CanPlayNow() || offer.UseHireCount > 0))
            offer.ShowPanel(ADPanelType.送货广告面板);
        else
            DownSendProductSignal.Dispatch();
    }
}
