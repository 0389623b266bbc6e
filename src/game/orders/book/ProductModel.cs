namespace Zentoro.Farmobile;

/// <summary>The warehouse's stock. Its capacity counts kinds, so a stored kind always takes more units.</summary>
[Singleton]
public sealed class ProductModel
{
    internal const string StockKey = "Product";
    internal const string CapacityKey = "最大库存";
    private const int FirstCapacity = 10;
    private const int GuideWheat = 10;
    private const string FullVoice = AudioKeys.voice.v01051;

    [Inject] private readonly WarehouseChangeSignal _changed = null!;
    [Inject] private readonly WarehouseFullSignal _full = null!;
    [Inject] private readonly IConfig _config = null!;
    [Inject] private readonly GuideModel _guide = null!;

    private ProductConfig _table = null!;
    private bool _guideOnce;

    /// <summary>One entry for each kind in stock, the one last added to first.</summary>
    public List<Product> Products { get; private set; } = [];

    /// <summary>The stock in copies, which a box may count off as it reserves goods without touching the stock.</summary>
    public List<Product> CopyOfProducts() => Products.ConvertAll(static entry => entry.WithNum(entry.Num));

    /// <summary>How many kinds fit. Setting it saves it.</summary>
    public int MaxProductCount
    {
        get => DataManager.Prefs.GetInt(CapacityKey, FirstCapacity);
        set => DataManager.Prefs.SetValue(CapacityKey, value);
    }

    public bool HasRoom => Products.Count < MaxProductCount;

    [AfterInject]
    public void Init()
    {
        _table = _config.Get<ProductConfig>(DataConfig.ProductConfig);
        Products = DataManager.Prefs.GetObject<List<Product>>(StockKey) ?? [];
    }

    /// <summary>Stores units whether or not they fit. Ask <see cref="IsFull"/> first to refuse a new kind.</summary>
    public void Add(string name, int num = 1)
    {
        var entry = Find(name) ?? _table.Make(name, 0);
        entry.Num = Counts.Add(entry.Num, num);
        Products.Remove(entry);
        Products.Insert(0, entry);
        _changed.Dispatch();
    }

    /// <summary>Takes units out, or changes nothing when there are too few.</summary>
    public bool Consume(string name, int num = 1)
    {
        if (Find(name) is not { } entry || entry.Num < num)
            return false;

        entry.Num -= num;
        if (entry.Num == 0)
            Products.Remove(entry);
        _changed.Dispatch();
        return true;
    }

    /// <summary>Whether a product would be one kind too many. If so the player is told, or shown a way out.</summary>
    public bool IsFull(string name, bool playVoice, bool enterExGuide)
    {
        if (HasRoom || Find(name) is not null)
            return false;

        // A building's guide shuts every way out until its first product is in, so that always fits.
        if (_guide is { IsGuiding: true, CurrentGuideModel: not "" })
            return false;

        // Extending takes an advert, so without a network the guide is shown only once a visit.
        var startsGuide = enterExGuide
            && _guide is { IsCanClickWarehouseButton: true, GuideData.IsCompleteWareExtention: false }
            && (Network.Reachability != Reachability.None || !_guideOnce);
        if (startsGuide)
        {
            _guideOnce = true;
            _guide.IsGuiding = true;
            GuidWare.Instance?.ShowWareGuid();
        }
        else
        {
            _full.Dispatch();
        }

        if (startsGuide || playVoice)
            SoundManager.Instance.PlayVoice(FullVoice, AudioPlayMode.Interrupt);
        return true;
    }

    public int GetNum(string name) => Find(name)?.Num ?? 0;

    /// <summary>Gives back the wheat that an interrupted guide has used.</summary>
    public void ReturnGuideWheat() => Find("小麦")?.Num = GuideWheat;

    public void Save() => DataManager.Prefs.SetValue(StockKey, Products);

    private Product? Find(string name)
    {
        foreach (var entry in Products)
        {
            if (entry.Name == name)
                return entry;
        }

        return null;
    }
}
