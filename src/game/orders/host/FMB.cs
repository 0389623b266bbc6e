namespace Zentoro.Farmobile;

/// <summary>
/// The way in for an application that embeds the game: to play freely, or with the task of serving one customer.
/// </summary>
public static class FMB
{
    /// <summary>The coins that the first animals cost, on top of their pen or pond.</summary>
    private const int AnimalAllowance = 30;

    static FMB() => World.OnReset(() => (IsTask, IsCompleteTask, TaskRoleName) = (false, false, null));

    /// <summary>The game was entered with a task, which is not done yet.</summary>
    public static bool IsTask { get; set; }

    public static bool IsCompleteTask { get; set; }

    /// <summary>The customer whom the task is to serve.</summary>
    public static string? TaskRoleName { get; set; }

    private static List<Order> SavedOrders => DataManager.Prefs.GetObject<List<Order>>(OrderModel.OrdersKey) ?? [];

    private static GuideData? SavedGuide => DataManager.Prefs.GetObject<GuideData>(GuideModel.Key);

    public static void EnterGame()
    {
        (IsTask, TaskRoleName) = (false, null);
        StateInit();
        AssetBundleManager.Ins?.UnloadAllAssetBundle(true);
        DropdownManager.UseChosenSnapshot();
        EnterFarm.LoadFarm();
    }

    public static void TaskEnter(string roleName)
    {
        (IsTask, TaskRoleName) = (true, roleName);
        StateInit();
        EnterFarm.LoadFarm();
    }

    public static void StateInit() => IsCompleteTask = GlobalData.HasEnteredFarm = GlobalData.HasEnterTown = false;

    /// <summary>The customer who could be offered as a task, or null while the farm has other plans.</summary>
    public static string? GetRoleName()
    {
        DataManager.FileName = FarmBaseContext.SaveName;
        if (SavedGuide is not { IsCompleteRipeTip: true } || IsMeet())
            return null;

        var hasAreaOrder = !string.IsNullOrEmpty(DataManager.Prefs.GetString(OrderModel.AreaProductKey));
        return (hasAreaOrder ? SavedOrders.LastOrDefault() : SavedOrders.FirstOrDefault())?.Name;
    }

    /// <summary>
    /// Whether the farm has a goal of its own that comes first: an unlock, the station or decorating.
    /// </summary>
    public static bool IsMeet()
    {
        var prefs = DataManager.Prefs;
        var next = prefs.GetObject<UnlockModelData>(UnlockModel.Key)?.UnlockList.IndexOf(false) ?? -1;
        if (new Config().Get<ModelUnlockConfig>(DataConfig.ModelUnlock).List.ElementAtOrDefault(next) is not { } entry)
            return false;

        var (done, coins) = (prefs.GetInt(OrderModel.CompletedKey), prefs.GetInt(GoldCoinModel.CoinsKey));
        var price = entry.Cost + (KeepsAnimals(entry.Name) ? AnimalAllowance : 0);
        if (coins > price && done >= entry.NeedOrder && SavedOrders.Count < WarehouseLogic.Boxes)
            return true;
        if (done <= 10 || SavedGuide is not { } guide)
            return false;

        var plotsWorked = prefs.GetObject<AllFarmobileData>(RoleModel.VehiclesKey)?.DisposeLand ?? 0;
        var isStationDue = coins > 80 && plotsWorked > 100 && !guide.IsOpenUpgrade;
        var isDecoratingDue = done > 22 && coins > 20
            && guide is { IsCompleteThiefGuide: true, IsCompleteDecorate: false };
        return isStationDue || isDecoratingDue;
    }

    /// <summary>Hears of every completed order.</summary>
    public static void CompleteTask(string roleName)
    {
        if (!IsTask || TaskRoleName != roleName)
            return;

        (IsTask, IsCompleteTask) = (false, true);
        DebugBuild.Log("完成Farmobile任务！！！");
    }

    /// <summary>Where an embedding application takes over after the task. The game alone has nowhere to go.</summary>
    public static void ExitGame()
    {
    }

    internal static bool KeepsAnimals(string area) => area == nameof(AreaType.鱼塘) || area.Contains('圈');
}
