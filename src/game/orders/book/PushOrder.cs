namespace Zentoro.Farmobile;

/// <summary>Makes the customers' orders: four scripted ones, then batches drawn from what the farm can make.</summary>
[Singleton]
public sealed class PushOrder
{
    internal const string Key = "PushOrder";
    private const int MaxOrders = 3;
    private const int PoorUpTo = 20;
    private const float FirstSeconds = 40f;
    private const float ExtraTimePerFailure = 0.1f;
    private const float UntimedAbove = 45f;
    private const int TopTimingLevel = 2;
    private const int MachineBatches = 2;
    private const int AreaBatches = 3;

    /// <summary>The sizes of the batches, used in turn.</summary>
    private static readonly int[] OrderNums = [1, 2, 2, 3, 2, 3, 3, 2, 3, 1, 2, 3];

    private static readonly (HeadType Customer, (string Name, int Num)[] Lines)[] Scripted =
    [
        (HeadType.Nubi, [("小麦", 2)]),
        (HeadType.兔子, [("面包", 1)]),
        (HeadType.老鼠, [("鸡蛋", 3)]),
        (HeadType.Pemmi, [("胡萝卜", 5), ("面包", 1)]),
    ];

    /// <summary>What is ordered first from each new area or machine.</summary>
    private static readonly Dictionary<string, (string Name, int Num)> FirstOrders = new()
    {
        ["种植2区"] = ("香蕉", 3),
        ["兔圈"] = ("兔毛1", 3),
        ["牛圈"] = ("牛奶", 3),
        ["羊圈"] = ("羊排", 3),
        ["鱼塘"] = ("鱼1", 3),
        ["果汁机"] = ("葡萄汁", 1),
        ["爆米花机"] = ("爆米花", 1),
        ["烤炉"] = ("南瓜派", 1),
        ["煎饼机"] = ("培根煎蛋", 1),
        ["果酱机"] = ("苹果酱", 1),
        ["织布机"] = ("毛衣1", 1),
        ["烧烤架"] = ("烤玉米", 1),
        ["乳品机"] = ("奶酪", 1),
    };

    [Inject] private readonly UnlockModel _unlocks = null!;
    [Inject] private readonly IConfig _config = null!;
    [Inject] private readonly ProductModel _stock = null!;
    [Inject] private readonly GoldCoinModel _wallet = null!;

    private ProductConfig _productConfig = null!;
    private int _orderIndex;
    private int _normalOrder;
    private int _accumulateNormalOrder;
    private int _accumulateTimeOrder;

    /// <summary>At 1 the first order of a batch is timed, at 2 all are.</summary>
    private int _timeOrder = 1;

    /// <summary>For how many more batches the products of <see cref="_newUnlockArea"/> are favoured.</summary>
    private int _times;

    private string _newUnlockArea = "";

    public PushOrder()
    {
        if (DataManager.Prefs.GetString(Key).Split('|') is not [.. var fields, var area] || fields.Length != 6)
            return;

        var numbers = Array.ConvertAll(fields, field => int.TryParse(field, out var number) ? number : 0);
        (_normalOrder, _orderIndex, _timeOrder) = (numbers[0], numbers[1], numbers[2]);
        (_accumulateNormalOrder, _accumulateTimeOrder, _times) = (numbers[3], numbers[4], numbers[5]);
        _newUnlockArea = area;
    }

    /// <summary>Whether the batch after so many completed orders is always the same.</summary>
    public static bool IsScripted(int completeOrder) => completeOrder < Scripted.Length;

    [AfterInject]
    public void Init() => _productConfig = _config.Get<ProductConfig>(DataConfig.ProductConfig);

    /// <summary>Appends the next batch.</summary>
    public void RefreshOrder(List<Order> Orders, int completeOrder)
    {
        if (!IsScripted(completeOrder))
            DrawBatch(Orders);
        else if (completeOrder >= 0)
            Orders.Add(Fixed(Scripted[completeOrder].Customer.ToString(), Scripted[completeOrder].Lines));
    }

    /// <summary>Every second timed order that arrives in time makes more of them timed.</summary>
    public void FinishOrder(Order order)
    {
        if (!order.IsTime)
        {
            _accumulateNormalOrder = Counts.Add(_accumulateNormalOrder, 1);
            _normalOrder++;
        }
        else if ((_accumulateTimeOrder = Counts.Add(_accumulateTimeOrder, 1)) % 2 == 0 && _timeOrder < TopTimingLevel)
        {
            _timeOrder++;
        }

        Save();
    }

    /// <summary>A late delivery gets more time, and after a second failure no countdown at all.</summary>
    public void FailOrder(Order order)
    {
        if (_timeOrder >= TopTimingLevel)
            _timeOrder--;
        order.Time += order.Time * ExtraTimePerFailure;
        if (order.Time > UntimedAbove)
            order.IsTime = false;
    }

    /// <summary>Makes room for, and appends, the first order of a new area or machine.</summary>
    public bool AddNewModelOrder(List<Order> Orders, string? modelName)
    {
        var customer = FreeCustomer(Orders);
        if (Orders.Count == MaxOrders)
            Orders.RemoveAt(Rng.Range(0, MaxOrders));
        if (modelName is not null && FirstOrders.TryGetValue(modelName, out var line))
            Orders.Add(Fixed(customer, [line]));
        return true;
    }

    /// <summary>Favours the products of an area or machine in the next few batches.</summary>
    public void UnlockNewArea(string areaName)
    {
        _newUnlockArea = areaName;
        _times = OrderLines.IsMachine(areaName) ? MachineBatches : AreaBatches;
        Save();
    }

    public void Save() => DataManager.Prefs.SetValue(
        Key,
        $"{_normalOrder}|{_orderIndex}|{_timeOrder}|{_accumulateNormalOrder}|{_accumulateTimeOrder}|{_times}|"
        + _newUnlockArea);

    private static string FreeCustomer(List<Order> orders) =>
        Rng.Pick(Enum.GetNames<HeadType>().Except(orders.Select(order => order.Name)).ToList());

    private Order Fixed(string customer, (string Name, int Num)[] lines)
    {
        var order = new Order { Name = customer };
        order.Products.AddRange(lines.Select(line => _productConfig.Make(line.Name, line.Num)));
        order.ResetBox();
        return order;
    }

    private void DrawBatch(List<Order> orders)
    {
        if (_orderIndex < 0 || _orderIndex >= OrderNums.Length)
            _orderIndex = 0;

        // With a level-up waiting, more orders earn no experience.
        var size = Math.Min(OrderNums[_orderIndex], _wallet.LevelUpCheck() ? MaxOrders - 1 : MaxOrders);
        var unlocked = _productConfig.List.FindAll(row => _unlocks.IsUnlock(row.Model));
        var favoured = _times > 0 ? _productConfig.List.FindAll(row => row.Model == _newUnlockArea) : null;
        var lines = new OrderLines(_stock, unlocked, favoured);
        for (var place = 0; place < size; place++)
        {
            var order = new Order { Name = FreeCustomer(orders), IsTime = _timeOrder > Math.Min(place, 1) };
            if (order.IsTime)
            {
                order.Time = FirstSeconds;
                EventCollect.Sends("FMEV064");
            }

            order.Products = place switch
            {
                1 when _wallet.Num <= PoorUpTo => lines.DevelopOrder2(),
                2 when _stock.Products.Count > 0 => lines.NormalOrder(),
                _ => lines.DevelopOrder(),
            };
            orders.Add(order);
        }

        _times--;
        _orderIndex = Counts.Add(_orderIndex, 1);
        if (_normalOrder > MaxOrders)
            _normalOrder -= MaxOrders;
        Save();
    }
}
