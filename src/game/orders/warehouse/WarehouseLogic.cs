namespace Zentoro.Farmobile;

/// <summary>The rules that relate the stock to the orders: what fits which box, and when a box is full.</summary>
[Singleton]
public sealed class WarehouseLogic
{
    public const int Boxes = 3;
    public const int CellsPerPage = 10;

    public const int EmptyCell = -1;
    public const int NextLockedCell = -2;
    public const int LockedCell = -3;

    [Inject] private readonly ProductModel _stock = null!;
    [Inject] private readonly OrderModel _orders = null!;

    /// <summary>Takes all that an order misses out of a copy of the stock, or nothing if it is not all there.</summary>
    public static bool Reserve(List<Product> stock, Order order)
    {
        var wanted = OpenLines(order)
            .Select(line => (order.Products[line].Name, Num: order.Missing(line)))
            .Select(line => (Entry: stock.Find(entry => entry.Name == line.Name), line.Num))
            .ToList();
        if (wanted.Exists(line => (line.Entry?.Num ?? 0) < line.Num))
            return false;

        wanted.ForEach(line => line.Entry!.Num -= line.Num);
        return true;
    }

    /// <summary>
    /// The index of the pressed cell if it holds goods, or else one of the three kinds of cell above.
    /// </summary>
    public int HasProduct(int dragIndex, int pageIndex, List<ProductItem> productItems)
    {
        var index = pageIndex * CellsPerPage + dragIndex;
        var cell = productItems[index];
        if (cell.IsLocked)
            return cell.NextMark.ActiveSelf ? NextLockedCell : LockedCell;
        return cell.HasGoods ? index : EmptyCell;
    }

    /// <summary>For each box, 1 if it takes the product and 0 if not.</summary>
    public List<int> CheckCanPutOrder(string productName) =>
    [
        .. Enumerable.Range(0, Boxes).Select(_orders.Orders.ElementAtOrDefault)
            .Select(order => order is { Full: false } && MissingNames(order).Contains(productName) ? 1 : 0),
    ];

    /// <summary>Packs as many as the order misses and the stock holds, and says how many it misses then.</summary>
    public int PutIn(Order order, string productName)
    {
        var line = order.Products.FindIndex(product => product.Name == productName);
        if (line < 0)
            return 0;

        var packed = Math.Min(order.Missing(line), _stock.GetNum(productName));
        order.PutProducts.Add(new Product { Name = productName });
        order.HasProducts[line].Num += packed;
        _stock.Consume(productName, packed);
        return order.Missing(line);
    }

    /// <summary>Whether every line is packed, in which case the order is marked full.</summary>
    public bool CheckAllProductIsMeet(Order order)
    {
        if (OpenLines(order).Any())
            return false;

        order.Full = true;
        return true;
    }

    public bool IsAllFull() => _orders.Orders.TrueForAll(order => order.Full);

    /// <summary>The product of every line that is not packed yet.</summary>
    public List<string> GetNeedProducts() => [.. _orders.Orders.SelectMany(MissingNames)];

    /// <summary>Whether some order is packed, or is in stock in its whole quantity.</summary>
    public bool CouldFinishAnyOrder() => _orders.Orders.Exists(order =>
        CheckAllProductIsMeet(order) || order.Products.TrueForAll(line => _stock.GetNum(line.Name) >= line.Num));

    /// <summary>Sizes and turns a product's model, by its name, so that it is known at a glance when carried.</summary>
    public void SmallOrBig(Transform tf)
    {
        float? scale = tf.Name switch
        {
            "南瓜" => 0.8f,
            "小麦" or "茄子" or "鸡蛋" or "烤玉米" or "爆米花" => 1.2f,
            "草莓" or "熏鱼块" or "培根煎蛋" => 1.4f,
            "南瓜派" or "奶酪" => 1.6f,
            var name => name.Contains("兔毛") ? 1.3f : null,
        };
        Vector3? angles = tf.Name switch
        {
            "小麦" => (0, 100, 0),
            "香蕉" => (13, 160, 0),
            "鱼1" or "鱼2" or "鱼3" or "鱼4" => (0, -120, 0),
            "面包" => (0, -140, 0),
            "苹果酱" => (-11, -230, 17),
            "草莓汁" or "葡萄汁" => (-20, -180, 0),
            "烤茄子" => (0, 225, 0),
            "奶酪" => (0, 160, 0),
            _ => null,
        };
        if (scale is { } factor)
            tf.LocalScale = Vector3.One * factor;
        if (angles is { } turn)
            tf.LocalEulerAngles = turn;
    }

    private static IEnumerable<int> OpenLines(Order order) =>
        Enumerable.Range(0, order.Products.Count).Where(line => order.Missing(line) > 0);

    private static IEnumerable<string> MissingNames(Order order) =>
        OpenLines(order).Select(line => order.Products[line].Name);
}
