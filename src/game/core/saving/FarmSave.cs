using Zentoro.GameDownload;

namespace Zentoro.Farmobile;

/// <summary>
/// Every key of the save that the farm, the town and the station read, with its kind and the values that they can
/// live with, and the <see cref="FarmRules"/> over them all. A read of a key that is missing here is logged as an error,
/// so a new key cannot be forgotten.
/// </summary>
public static class FarmSave
{
    /// <summary>The plots of each area, under the names that their models give them.</summary>
    public static readonly IReadOnlyList<string> LandKeys = ["Plant1", "Plant2", "Chicken", "Pig", "Cow", "Sheep", "Fish"];

    /// <summary>How many plots each area has.</summary>
    public static readonly IReadOnlyDictionary<string, int> LandPlots = new Dictionary<string, int>
    {
        ["Plant1"] = 3 * PlantModel.FieldSize,
        ["Plant2"] = 4 * PlantModel.FieldSize,
        ["Chicken"] = ILandDataModel.PenPlaces,
        ["Pig"] = ILandDataModel.PenPlaces,
        ["Cow"] = ILandDataModel.PenPlaces,
        ["Sheep"] = ILandDataModel.PenPlaces,
        ["Fish"] = FishModel.PondPlaces,
    };

    /// <summary>The states of the pens' gates, each under the gate's name and its area's.</summary>
    private static readonly IReadOnlySet<string> DoorKeys =
        Enum.GetNames<AreaType>().Select(area => FarmTriggerCommand.Door + area).ToHashSet();

    public static SaveCheck Check { get; } = FarmRules.Over(new SaveCheck()
        .Key<int>(GoldCoinModel.CoinsKey, SaveCheck.Count)
        .Key<int>(GoldCoinModel.ExpKey, SaveCheck.Count)
        .Key<int>(GoldCoinModel.LevelKey, SaveCheck.Between(1, GoldCoinModel.TopLevel))
        .Key<int>(GoldCoinModel.LightningKey, SaveCheck.Count)
        .Key<bool>(GoldCoinModel.GrantKey)
        .Key<int>(PayOwed.CoinsKey, SaveCheck.Count)
        .Key<int>(PayOwed.ExpKey, SaveCheck.Count)
        .Key<int>(OrderModel.CompletedKey, SaveCheck.Count)
        .Key<List<Order>>(OrderModel.OrdersKey, BoxesFit)
        .Key<string>(OrderModel.AreaProductKey)
        .Key<string>(PushOrder.Key)
        .Key<List<Product>>(ProductModel.StockKey)
        .Key<int>(ProductModel.CapacityKey, SaveCheck.Count)
        .Key<int>(WarehouseRoom.UnlockedKey)
        .Key<int>(WarehouseRoom.LeftTodayKey)
        .Key<GuideData>(GuideModel.Key)
        .Key<UnlockModelData>(UnlockModel.Key)
        .Key<bool>(FarmArrival.AllUnlockedKey)
        .Key<int>(FarmCameraView.FirstEnterKey)
        .Key<List<CribData>>(CribModel.Key)
        .Key<List<FactoryData>>(FactoryModel.Key)
        .Key<List<DecorateData>>(DecorateModel.OrnamentsKey)
        .Key<List<FenceData>>(DecorateModel.FencesKey)
        .Key<AllFarmobileData>(RoleModel.VehiclesKey, EachVehicleOnce)
        .Key<FarmobilesDurability>(RoleModel.DurabilityKey)
        .Key<FarmobileData>(RoleModel.BrokenKey, BreaksDown)
        .Key<string>(RoleModel.PositionKey)
        .Key<string>(RoleModel.AnglesKey)
        .Key<List<string>>(UpgradeModel.Key)
        .Key<TruckData>(TruckModel.Key)
        .Key<int>(GameController._enterTownTimes, SaveCheck.Count)
        .Key<int>(TimeStamp.Key)
        .Key<string>(GiftCalendar.DayKey)
        .Key<int>(EveryDayReward.CounterKey, SaveCheck.Count)
        .Key<int>(WorkBonusControlModel.TodayGetBonusCountKey, SaveCheck.Count)
        .Key<int>(SendProductByAD.HiresKey)
        .Keys<List<LandData>>(LandKeys.Contains, PlotsInPlace)
        .Keys<string>(DoorKeys.Contains)
        .Keys<bool>(key => GlobalData.ADLockItemsNames.Contains(key) || Enum.GetNames<GameType>().Contains(key)));

    /// <summary>An order's box has a line for each line of the order, which packing counts against.</summary>
    private static string? BoxesFit(List<Order> orders) =>
        orders.Find(order => order.HasProducts.Count != order.Products.Count) is { } order
            ? $"holds an order of {order.Products.Count} lines whose box has {order.HasProducts.Count}"
            : null;

    /// <summary>Each plot knows its own place in its area's list, by which the farm finds its ground.</summary>
    private static string? PlotsInPlace(List<LandData> plots) =>
        Enumerable.Range(0, plots.Count).FirstOrDefault(at => plots[at].LandIndex != at, -1) is var at and >= 0
            ? $"holds plot {plots[at].LandIndex} in place {at}"
            : null;

    /// <summary>
    /// One of each vehicle, as a new farm is given them; only those that work plots come in higher grades.
    /// </summary>
    private static string? EachVehicleOnce(AllFarmobileData vehicles)
    {
        var owned = vehicles.FarmobileDatas.ConvertAll(vehicle => vehicle.FarmobileType);
        int CountOf(FarmobileType type) => owned.Count(each => each == type);
        if (Enum.GetValues<FarmobileType>().Skip(1).FirstOrDefault(type => CountOf(type) != 1) is var odd
            and not FarmobileType.Null)
            return $"holds {CountOf(odd)} of {odd} in place of one";
        return vehicles.FarmobileDatas.Find(vehicle => !vehicle.FarmobileType.WorksPlots()
            && vehicle.FarmobileGrade != FarmobileGrade.默认) is { } graded
            ? $"holds {graded.Name}, which has no grades"
            : null;
    }

    /// <summary>Only a vehicle that wears breaks down, if any has.</summary>
    private static string? BreaksDown(FarmobileData broken) =>
        broken.FarmobileType == FarmobileType.Null || broken.FarmobileType.Wears()
            ? null
            : $"holds {broken.FarmobileType}, which cannot break down";

    /// <summary>Makes the farm's save pass <see cref="Check"/> whenever it is opened.</summary>
    public static void Register() => DataManager.Check(FarmBaseContext.SaveName, Check);
}
