namespace Zentoro.Farmobile;

/// <summary>The customers' open orders, the one being delivered, and the count of those completed.</summary>
[Singleton]
public sealed class OrderModel
{
    public const string OrdersKey = "Order";
    public const string AreaProductKey = "AreaProduct";
    public const string CompletedKey = "CompleteOrderNum";

    private const string DeviceTotalKey = "TotalCompleteOrderNum";

    internal const int BreadGuideOrder = 2;
    internal const int LastGuideOrder = 3;
    private const int LastReportedOrder = 6;
    private const int OrdersBeforePacing = 8;
    private const int AllUnlockOrders = 30;
    private const int QuickTestOrders = 100;

    /// <summary>How often a batch is drawn in search of an order that a full warehouse can serve.</summary>
    private const int MaxRedraws = 50;

    [Inject] private readonly PushOrder _generator = null!;
    [Inject] private readonly ProductModel _stock = null!;
    [Inject] private readonly GuideModel _guide = null!;

    /// <summary>One to three, in card order. This is the stored list: changes go out with the next write.</summary>
    public List<Order> Orders { get; private set; } = [];

    /// <summary>The order chosen for delivery in the town.</summary>
    public Order? CurrentOrder { get; set; }

    /// <summary>The product of the newest area's or machine's first order, until one with it is delivered.</summary>
    public string AreaProduct { get; set; } = "";

    public int CompleteOrderNum { get; set; }

    private Order Delivered => CurrentOrder ?? throw new InvalidOperationException("No order is being delivered.");

    [AfterInject]
    public void Init()
    {
        Orders = DataManager.Prefs.GetObject<List<Order>>(OrdersKey) ?? [];
        CompleteOrderNum = DataManager.Prefs.GetInt(CompletedKey);
        AreaProduct = DataManager.Prefs.GetString(AreaProductKey);
        if (Orders.Count == 0)
            Refresh();
        Check();
        if (GlobalData.AllUnlock)
            CompleteOrderNum = AllUnlockOrders;
    }

    /// <summary>Draws a new batch if no order is left, and saves the orders.</summary>
    public void Refresh()
    {
        if (Orders.Count == 0)
        {
            _generator.RefreshOrder(Orders, CompleteOrderNum);
            if (CompleteOrderNum switch { 1 => "FMEV087", 2 => "FMEV088", 3 => "FMEV089", _ => null } is { } id)
                EventCollect.Sends(id);
            Orders.ForEach(order => order.ResetBox());
        }

        SaveOrder();
    }

    /// <summary>Repairs the orders, and replaces them if the warehouse is full and can serve none.</summary>
    public void Check()
    {
        Orders.ForEach(Repair);

        // A scripted batch comes out the same every time, so replacing it would only unpack its box.
        if (Orders.Count > 0 && PushOrder.IsScripted(CompleteOrderNum))
            return;

        for (var redraws = 0; redraws < MaxRedraws && !IsSend(); redraws++)
        {
            DebugBuild.LogError("爆仓又没有满足送货刷新订单");
            SendProductByAD._instance?.DestoryObjs();
            Orders.Clear();
            Refresh();
            SetAreaProduct("");
        }
    }

    /// <summary>Whether the player can get on: a new kind still fits, or some order needs only stocked kinds.</summary>
    public bool IsSend() => _stock.HasRoom || Orders.Exists(order =>
        Lines(order).All(line => order.Missing(line) <= 0 || _stock.GetNum(order.Products[line].Name) > 0));

    /// <summary>Completes <see cref="CurrentOrder"/>. The customer pays elsewhere.</summary>
    public void FinishOrder()
    {
        var order = Delivered;
        FMB.CompleteTask(order.Name);
        GlobalData.HasCompleteOrder = true;
        if (CompleteOrderNum >= OrdersBeforePacing)
        {
            _generator.FinishOrder(order);
            if (GlobalData.QuickTest)
                CompleteOrderNum = QuickTestOrders;
        }

        if (order.Products.Exists(line => line.Name == AreaProduct))
            SetAreaProduct("");

        Orders.Remove(order);
        CurrentOrder = null;
        CompleteOrderNum = Counts.Add(CompleteOrderNum, 1);
        AdvanceGuides();
        Refresh();
        SaveCompleteOrder();
        DebugBuild.Log($"共完成了:{CompleteOrderNum}单");
        if (Preferences.GetInt(DeviceTotalKey) < CompleteOrderNum)
            Preferences.SetInt(DeviceTotalKey, CompleteOrderNum);
        DataManager.SaveAs(FarmBaseContext.SaveName + CompleteOrderNum);
    }

    /// <summary>The countdown of <see cref="CurrentOrder"/> ran out. The order stays, and gets easier.</summary>
    public void FailOrder() => _generator.FailOrder(Delivered);

    /// <summary>Adds the first order for a newly unlocked area or machine.</summary>
    public bool IsAddNewModelOrder(string? modelName)
    {
        _generator.AddNewModelOrder(Orders, modelName);
        SetAreaProduct(Orders[^1].Products[0].Name);
        return true;
    }

    public void SaveOrder() => DataManager.Prefs.SetValue(OrdersKey, Orders);

    public void SaveCompleteOrder() => DataManager.Prefs.SetValue(CompletedKey, CompleteOrderNum);

    public void SaveAreaProduct() => DataManager.Prefs.SetValue(AreaProductKey, AreaProduct);

    private static IEnumerable<int> Lines(Order order) => Enumerable.Range(0, order.Products.Count);

    private static void Repair(Order order)
    {
        foreach (var line in Lines(order).Where(line => order.Products[line].Num == 0))
        {
            DebugBuild.LogError($"出现产品数量是0的订单{order.Name}-{order.Products[line].Name}");
            (order.Products[line].Num, order.HasProducts[line].Num) = (1, 0);
        }

        if (!order.Full && Lines(order).All(line => order.Missing(line) <= 0))
        {
            DebugBuild.LogError("出现产品数量都满足但是Full状态没改变的订单");
            order.Full = order.Meet = true;
        }
    }

    private void SetAreaProduct(string name)
    {
        AreaProduct = name;
        SaveAreaProduct();
    }

    private void AdvanceGuides()
    {
        if (CompleteOrderNum <= LastReportedOrder)
            EventCollectLogic.NewGuideCompleteOrder(CompleteOrderNum);

        var progress = _guide.GuideData;
        if (CompleteOrderNum == BreadGuideOrder)
            progress.MBJ.IsCompleteOrder = true;
        else if (CompleteOrderNum == LastGuideOrder)
            progress.JQ.IsCompleteOrder = progress.NewGuideEnd = true;
        _guide.CompleteOrder(CompleteOrderNum);
    }
}
