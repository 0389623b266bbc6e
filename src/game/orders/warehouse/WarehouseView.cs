namespace Zentoro.Farmobile;

/// <summary>
/// The warehouse, in the farm and in the town: four pages of shelves, and a box for each order. The child drags
/// not the cells but ten handles that lie over them.
/// </summary>
public sealed partial class WarehouseView : View, IWarehouseShelves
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
}
