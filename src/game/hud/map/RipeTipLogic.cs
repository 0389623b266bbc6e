namespace Zentoro.Farmobile;

/// <summary>Knows what is ready to be collected where, and has the map button advertise it now and then.</summary>
[Singleton]
public sealed class RipeTipLogic
{
    private const string UpdateKey = "产品更新";
    private const string StayKey = "产品停留";
    private const float UpdateSeconds = 5;
    private const float StaySeconds = 8;
    private const float CheckSeconds = 0.5f;

    /// <summary>The areas that yield something, in the order in which the map and the guide go through them.</summary>
    public static readonly IReadOnlyList<AreaType> Areas = [.. LandModels.Areas, AreaType.加工区];

    private static readonly AreaType[] AdvertOrder =
    [
        AreaType.种植1区, AreaType.种植2区, AreaType.羊圈, AreaType.鱼塘,
        AreaType.鸡圈, AreaType.兔圈, AreaType.牛圈, AreaType.加工区,
    ];

    [Inject] private readonly LandModels _lands = null!;
    [Inject] private readonly FactoryModel _factory = null!;
    [Inject] private readonly Demand _demand = null!;
    [Inject] private readonly GuideModel _guide = null!;
    [Inject] private readonly MyCoroutine _routines = null!;

    private readonly Dictionary<AreaType, List<string>> _ready =
        Areas.ToDictionary(area => area, _ => new List<string>());

    private Routine? _autoRefresh;

    /// <summary>Everything that is ready, once for each area or machine that has it.</summary>
    public List<string> NewProduct { get; } = [];

    /// <summary>What the running pass has yet to advertise.</summary>
    public List<string> OldProduct { get; } = [];

    /// <summary>What the map button shows.</summary>
    public string MapTipProduct { get; set; } = "";

    /// <summary>What the map shows over the machines.</summary>
    public string FactoryRipeProduct { get; set; } = "";

    /// <summary>Advertise something now.</summary>
    public Signal UpdateSignal { get; } = new();

    /// <summary>Take the advert down.</summary>
    public Signal BackSignal { get; } = new();

    /// <summary>What was ready in one of the <see cref="Areas"/> at the last <see cref="Refresh"/>.</summary>
    public List<string> this[AreaType area] => _ready[area];

    public void Refresh()
    {
        NewProduct.Clear();
        foreach (var area in AdvertOrder)
        {
            var products = _ready[area];
            products.Clear();
            if (area == AreaType.加工区)
                AddFactoryProducts(products);
            else if (PenProduct(area) is not { } product)
                AddLandProducts(area, products);
            else if (IsRipe(area))
                products.Add(product);
            NewProduct.AddRange(products);
        }
    }

    /// <summary>The next product to advertise, or the empty text. A pass shows each once, in random order.</summary>
    public string GetMapProductTip()
    {
        Refresh();
        while (OldProduct.Count > 0)
        {
            if (OldProduct.GetRandomRemove() is { } product && NewProduct.Contains(product))
                return product;
        }

        OldProduct.AddRange(NewProduct.Skip(1));
        return NewProduct.FirstOrDefault("");
    }

    public void StartCountTime()
    {
        StopCountTime();
        WaitActionManager.Instance.AddWaitAction(UpdateProduct, UpdateSeconds, UpdateKey);
    }

    public void StopCountTime()
    {
        WaitActionManager.Instance.RemoveWaitAction(UpdateKey);
        WaitActionManager.Instance.RemoveWaitAction(StayKey);
        _autoRefresh?.Stop();
    }

    public void UpdateProduct()
    {
        StopCountTime();
        UpdateSignal.Dispatch();
        WaitActionManager.Instance.AddWaitAction(StayEnd, StaySeconds, StayKey);
        _autoRefresh = _routines.Host.InvokeRepeatingWaitForSeconds(AutoRefresh, CheckSeconds);
    }

    public void StayEnd()
    {
        BackSignal.Dispatch();
        StartCountTime();
    }

    /// <summary>
    /// Starts the guide to the first of these areas that has something ready, and names it. With none, the answer is
    /// the empty text.
    /// </summary>
    public string GetArea(List<string> candidates)
    {
        Refresh();
        return Areas.Where(area => Judge($"{area}", _ready[area], candidates)).Select(area => $"{area}")
            .FirstOrDefault("");
    }

    /// <summary>The machine that makes <see cref="FactoryRipeProduct"/>, or the empty text.</summary>
    public string GetFactoryPosition() => FactoryRipeProduct switch
    {
        "面包" => "面包机",
        "爆米花" => "爆米花机",
        "南瓜派" => "烤炉",
        "苹果酱" => "果酱机",
        "草莓汁" or "葡萄汁" => "果汁机",
        "烤玉米" or "烤茄子" => "烧烤架",
        "毛衣1" or "毛衣2" or "毛衣3" => "织布机",
        "奶酪" => "乳品机",
        "培根煎蛋" => "煎饼机",
        _ => "",
    };

    public bool IsRipe(AreaType pen) => _demand.HasDemand(pen, DemandType.盒子);

    /// <summary>The product of a pen whose breeds all give the same.</summary>
    private static string? PenProduct(AreaType area) => area switch
    {
        AreaType.鸡圈 => "鸡蛋",
        AreaType.牛圈 => "牛奶",
        AreaType.羊圈 => "羊排",
        _ => null,
    };

    private bool Judge(string areaName, List<string> products, List<string> candidates)
    {
        if (products.Count == 0 || !candidates.Contains(areaName))
            return false;

        _guide.IsGuideRipeTip = _guide.IsGuiding = true;
        MapTipProduct = products[0];
        UpdateProduct();
        StopCountTime();
        return true;
    }

    private void AutoRefresh()
    {
        if (MapTipProduct == "")
            return;

        Refresh();
        if (!NewProduct.Contains(MapTipProduct))
            StayEnd();
    }

    private void AddLandProducts(AreaType area, List<string> products)
    {
        var isHutch = area == AreaType.兔圈;
        foreach (var land in _lands[area].LandDatas)
        {
            if (!land.IsRipe || (isHutch && !_demand.HasDemand(area, DemandType.盒子, land.LandIndex)))
                continue;

            var product = isHutch ? $"兔毛{land.Name[1]}" : land.Name;
            if (!products.Contains(product))
                products.Add(product);
        }
    }

    private void AddFactoryProducts(List<string> products)
    {
        foreach (var machine in _factory.FactoryDatas)
        {
            if (machine.IsComplete)
                products.Add(machine.ProductName);
        }
    }
}
