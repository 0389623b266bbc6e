namespace Zentoro.Farmobile;

/// <summary>Draws the lines of one batch of orders, so that its orders ask for different things.</summary>
/// <param name="stock">The warehouse, from which the quantities follow.</param>
/// <param name="unlocked">The products that the farm can make.</param>
/// <param name="favoured">The products of a newly unlocked area while it is being promoted, or else null.</param>
internal sealed class OrderLines(ProductModel stock, List<Product> unlocked, List<Product>? favoured)
{
    private const int KindsForTwoLines = 5;
    private const int KindsForThreeLines = 15;
    private const int MaxExtra = 5;
    private const int MaxFromMachine = 6;
    private const int MaxFromStock = 10;
    private const int MinLarge = 15;
    private const int MaxLarge = 20;
    private const int NewKindWeight = 4;
    private const int StockedKindWeight = 6;

    /// <summary>Until the warehouse holds this many kinds, orders ask for new ones.</summary>
    private const int KindsBeforeRepeats = 4;

    private readonly Dictionary<string, int> _chosedProducts = [];

    private int LinesPerOrder => stock.Products.Count switch
    {
        < KindsForTwoLines => 1,
        < KindsForThreeLines => 2,
        _ => 3,
    };

    public static bool IsMachine(string maker) => maker.Contains('机') || maker.Contains("烤炉") || maker.Contains("烧烤架");

    /// <summary>An order whose first line takes work, and whose others ask for what is in stock.</summary>
    public List<Product> DevelopOrder()
    {
        var product = GetDevelopRandomProduct();
        var num = stock.GetNum(product.Name) + (IsMachine(product.Model) ? 1 : Rng.Range(1, MaxExtra + 1));
        var first = product.WithNum(num > MaxLarge ? Rng.Range(MinLarge, MaxLarge + 1) : num);
        return WithStockLines([first], LinesPerOrder - 1);
    }

    /// <summary>An order for a crop whose seed is free, for a player with hardly any coins.</summary>
    public List<Product> DevelopOrder2()
    {
        var name = Rng.Value < 0.5f ? "胡萝卜" : "小麦";
        var product = Record(unlocked.Find(row => row.Name == name) ?? throw new MissingContentException("crop", name));
        return [product.WithNum(stock.GetNum(name) + Rng.Range(1, MaxExtra + 1))];
    }

    /// <summary>An order for what is in stock.</summary>
    public List<Product> NormalOrder() => WithStockLines([], LinesPerOrder);

    private List<Product> WithStockLines(List<Product> lines, int attempts)
    {
        for (var i = 0; i < attempts; i++)
        {
            var entry = GetNormalRandomProduct();
            var num = IsMachine(entry.Model)
                ? Math.Min(entry.Num + 1, MaxFromMachine)
                : Math.Min(entry.Num, MaxFromStock);
            if (!lines.Exists(line => line.Name == entry.Name))
                lines.Add(entry.WithNum(num));
        }

        return lines;
    }

    private Product GetDevelopRandomProduct()
    {
        foreach (var name in _chosedProducts.Keys)
        {
            if (favoured is null && !unlocked.Exists(row => row.Name == name))
                ULog.Error($"错误：所有解锁物品中Name找不到：{name}");
        }

        var stockedWeight = stock.Products.Count < KindsBeforeRepeats ? 0 : StockedKindWeight;
        return Draw(unlocked, product => stock.GetNum(product.Name) > 0 ? stockedWeight : NewKindWeight);
    }

    private Product GetNormalRandomProduct() => Draw(stock.Products, _ => 1);

    private Product Draw(List<Product> products, Func<Product, int> weight)
    {
        var candidates = products.FindAll(product =>
            _chosedProducts.GetValueOrDefault(product.Name) < (IsFavoured(product) ? 2 : 1));
        if (candidates.Count == 0)
            candidates = products.FindAll(product => !IsFavoured(product));
        if (candidates.Count == 0)
            candidates = products;

        int[] weights = [.. candidates.Select(product => weight(product) * PromotionWeight(product))];
        return Record(candidates[HarlCommon.RandomByWeight(weights)]);
    }

    private int PromotionWeight(Product product)
    {
        if (favoured is null)
            return 1;
        if (IsFavoured(product))
            return favoured.Count switch { 1 => 20, 2 => 10, _ => 8 };
        return IsMachine(product.Model) ? 2 : product.Name is "鸡蛋" or "牛奶" or "羊排" ? 3 : 1;
    }

    private bool IsFavoured(Product product) => favoured?.Exists(row => row.Name == product.Name) == true;

    private Product Record(Product product)
    {
        _chosedProducts[product.Name] = _chosedProducts.GetValueOrDefault(product.Name) + 1;
        return product;
    }
}
