namespace Zentoro.Playtest;

/// <summary>The save of a child who has played up to a level, and been through every guide on the way.</summary>
/// <example><c>PreparedFarm.AtLevel(7).Growing(AreaType.种植1区, "小麦", 9).Write()</c></example>
public sealed class PreparedFarm
{
    private const int GuidedOrders = 3;
    private const int UpgradeLevel = 4;
    private const int DecorateLevel = 6;
    private const int ThiefLevel = 9;

    private static readonly (string Key, int Plots)[] Lands =
        [("Plant1", 27), ("Plant2", 36), ("Chicken", 10), ("Pig", 10), ("Cow", 10), ("Sheep", 10), ("Fish", 20)];

    private readonly Config tables = new();
    private readonly UnlockModelData unlocks = new();
    private readonly Dictionary<string, List<LandData>> lands = [];
    private readonly List<Action> extras = [];
    private readonly List<Order> orders = [];
    private readonly int level;
    private int coins = 500;
    private int experience;
    private bool isGiftDue;

    private PreparedFarm(int level)
    {
        this.level = level;
        FinishLessons();
        foreach (var entry in tables.Get<ModelUnlockConfig>(DataConfig.ModelUnlock).List)
        {
            unlocks.UnlockList.Add(entry.Cost <= level);
            if (entry.Cost <= level)
                Open(entry.Name);
        }
    }

    /// <summary>To undo or add a single flag before <see cref="Write"/>.</summary>
    public GuideData Guides { get; } = new();

    /// <param name="level">From 3, at which the new player's lessons are over.</param>
    public static PreparedFarm AtLevel(int level) => new(level);

    public PreparedFarm WithCoins(int count) => Having(() => coins = count);

    /// <summary>With a full experience bar, so that the next level's guide starts by itself.</summary>
    public PreparedFarm DueToLevelUp() => Having(() => experience = GoldCoinModel.ExpToLeave(level));

    /// <summary>Without this, today's gift has been taken.</summary>
    public PreparedFarm WithGiftDue() => Having(() => isGiftDue = true);

    /// <summary>Any other key of the save.</summary>
    public PreparedFarm With<T>(string key, T value) =>
        Having(() => extras.Add(() => DataManager.Prefs.SetValue(key, value)));

    /// <summary>The warehouse's stock, in the order of its cells. It is extended as far as that takes.</summary>
    public PreparedFarm Stocking(params (string Name, int Num)[] goods) =>
        With("Product", Lines(goods)).WithCells(Math.Max(goods.Length, WarehouseLogic.CellsPerPage));

    /// <summary>How many kinds the warehouse holds.</summary>
    public PreparedFarm WithCells(int count) => With("最大库存", count)
        .With("已解锁仓库格子数", count - WarehouseLogic.CellsPerPage)
        .Having(() => Guides.IsCompleteWareExtention = count > WarehouseLogic.CellsPerPage);

    /// <summary>Adds an open order. Without any, the game draws its own.</summary>
    public PreparedFarm Ordering(HeadType customer, params (string Name, int Num)[] lines)
    {
        orders.Add(new() { Name = $"{customer}", Products = Lines(lines) });
        orders[^1].ResetBox();
        return With(OrderModel.OrdersKey, orders);
    }

    /// <summary>Adds an order for wheat and carrots whose box is packed.</summary>
    /// <param name="seconds">Its time limit, if it has one.</param>
    public PreparedFarm WithPackedOrder(HeadType customer, float? seconds = null)
    {
        Ordering(customer, ("小麦", 2), ("胡萝卜", 1));
        var order = orders[^1];
        order.HasProducts = order.Products.ConvertAll(static line => line.WithNum(line.Num));
        (order.Meet, order.Full, order.IsTime, order.Time) = (true, true, seconds is not null, seconds ?? 0);
        return this;
    }

    /// <summary>From the third visit on, the customers wait anywhere and the truck wears.</summary>
    public PreparedFarm AfterTownVisits(int count) => With(GameController._enterTownTimes, count);

    /// <summary>The delivery truck, changed from what it is when new.</summary>
    public PreparedFarm WithTruck(Action<TruckData> change)
    {
        var truck = new TruckData();
        change(truck);
        return With("Truck", truck);
    }

    /// <summary>Takes back the unlock of a building, and the first steps of its guide.</summary>
    public PreparedFarm Without(string entry)
    {
        var table = tables.Get<ModelUnlockConfig>(DataConfig.ModelUnlock).List;
        unlocks.UnlockList[table.FindIndex(row => row.Name == entry)] = false;
        if (Guides.Of(entry) is { } guide)
            guide.IsCompleteUnlock = guide.IsCreateOrder = false;
        return this;
    }

    /// <summary>Fills the next free plots of an area with a crop, animal or fish.</summary>
    /// <param name="grown">From 0 to 1, which is ripe.</param>
    public PreparedFarm Growing(AreaType area, string name, int count, float grown = 1)
    {
        var (key, plots) = Lands[(int)area];
        var empty = Enumerable.Range(0, plots).Select(i => new LandData { LandIndex = i, IsOpen = !area.IsCropArea() });
        lands.TryAdd(key, [.. empty]);
        float seconds = area.IsCropArea()
            ? tables.Get<PlantSeedConfig>(DataConfig.PlantSeed).List.Single(seed => seed.Name == name).GrowupTime
            : tables.Get<YoungAnimalConfig>(DataConfig.YoungAnimal).List.Single(young => young.Name == name).GrowupTime;
        foreach (var plot in lands[key].Where(plot => !plot.IsUsed && !IsUnderJetty(area, plot)).Take(count))
        {
            (plot.IsOpen, plot.IsUsed, plot.Name, plot.Times) = (true, true, name, 1);
            (plot.Time, plot.RipeTime) = (seconds * grown, seconds);
        }

        return this;
    }

    public void Write()
    {
        DataManager.FileName = FarmBaseContext.SaveName;
        var save = DataManager.Prefs;
        save.SetValue(FarmCameraView.FirstEnterKey, 1);
        save.SetValue("GoldCoinInit", true);
        save.SetValue("GoldCoin", coins);
        save.SetValue("LightingItem", 5);
        save.SetValue("Level", level);
        save.SetValue("EXP", experience);
        save.SetValue("CompleteOrderNum", GuidedOrders + 2 * (level - GuidedOrders));
        save.SetValue("Guide", Guides);
        save.SetValue("UnlockModel", unlocks);
        foreach (var (key, plots) in lands)
            save.SetValue(key, plots);
        if (!isGiftDue)
            GiftCalendar.Record(Time.LocalDate);

        extras.ForEach(write => write());
    }

    private static bool IsUnderJetty(AreaType area, LandData plot) => area == AreaType.鱼塘 && plot.LandIndex % 5 == 2;

    private List<Farmobile.Product> Lines((string Name, int Num)[] goods) =>
        [.. goods.Select(line => tables.Get<ProductConfig>(DataConfig.ProductConfig).Make(line.Name, line.Num))];

    private PreparedFarm Having(Action change)
    {
        change();
        return this;
    }

    private void FinishLessons()
    {
        var done = Guides;
        done.IsCompleteProcessGuide = done.IsShowMap = true;
        done.IsCompleteChoseSeedGuide = done.IsCompleteUnlockPlant1 = true;
        done.IsCompleteFourOrderGuide = done.IsCompleteRipeTip = done.NoFullTip = done.NewGuideEnd = true;
        done.IsCompleteGetSeed1 = done.IsCompleteGetSeed2 = done.IsCompleteGetSeed3 = done.IsCompleteGetSeed4 = true;
        done.PlantStep1.IsCompleteHarvestGuide = done.PlantStep2.IsCompleteHarvestGuide = true;
        done.PlantStep1.IsCompleteOrder = done.PlantStep2.IsCompleteOrder = true;
        done.MBJ.IsCompleteHarvestGuide = done.MBJ.IsCompleteOrder = done.JQ.IsCompleteOrder = true;
        done.IsOpenUpgrade = done.IsCompleteUpgradeGuide = level >= UpgradeLevel;
        done.IsOpenDecorate = done.IsCompleteDecorate = level >= DecorateLevel;
        done.IsCompleteThiefGuide = level >= ThiefLevel;
        unlocks.UnlockEffect[nameof(AreaType.加工区)] = true;
        if (done.IsOpenUpgrade)
            unlocks.UnlockEffect[nameof(AreaType.升级站)] = true;
    }

    private void Open(string entry)
    {
        if (Enum.IsDefined(typeof(AreaType), entry))
            unlocks.UnlockEffect[entry] = true;
        if (Guides.Of(entry) is { } guide)
            guide.IsCompleteUnlock = guide.IsCreateOrder = true;
        if (Guides.Of(entry) is AnimalModelGuideData pen)
            pen.IsCompleteHarvestGuide = true;
    }
}
