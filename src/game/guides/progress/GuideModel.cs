namespace Zentoro.Farmobile;

/// <summary>
/// The saved progress through the guides, and the gates by which a running guide holds the farm back. The gates
/// start open in every scene.
/// </summary>
[Singleton]
public sealed class GuideModel
{
    internal const string Key = "Guide";

    [Inject] private readonly GoldCoinModel _wallet = null!;
    [Inject] private readonly UnlockModel _unlocks = null!;

    public GuideModel()
    {
        if (GlobalData.AllUnlock)
            GuideData.SkipGuides();
    }

    /// <summary>Once stored, this is the store's own record: changes go out with the next write of any key.</summary>
    public GuideData GuideData { get; set; } = DataManager.Prefs.GetObject<GuideData>(Key) ?? new();

    /// <summary>A guide runs: orders, weather, thief and gifts wait, and things grow on short timings.</summary>
    public bool IsGuiding
    {
        get;
        set
        {
            if (value && !field)
                _wallet.MarkGuideStart();
            field = value;
        }
    }

    /// <summary>The name of the area or building whose guide runs, or the empty text.</summary>
    public string CurrentGuideModel { get; set; } = "";

    public bool IsCanChoseSeed { get; set; } = true;

    public bool IsCanClickWarehouseButton { get; set; } = true;

    public bool IsCanClickMapButton { get; set; } = true;

    public bool IsCanClickDecorate { get; set; } = true;

    public string FirstChoseSeedName { get; set; } = "";

    /// <summary>A change of vehicle must end with the vehicle stopped and the HUD's buttons busy.</summary>
    public bool IsGuideChangeStopDrive { get; set; }

    /// <summary>The guide to a ripe crop runs, which may use the map.</summary>
    public bool IsGuideRipeTip { get; set; }

    /// <summary>The planting guide is past sowing.</summary>
    public bool IsSowEnd { get; set; }

    /// <summary>
    /// Catches the guides up with what is unlocked, because the two are saved at different moments, and ends the
    /// lessons that end with an order the farm has already completed, which would otherwise wait for it for good.
    /// </summary>
    [AfterInject]
    public void Init()
    {
        GuideData.IsCompleteUnlockPlant1 |= _unlocks.IsUnlock(UnlockModel.RestOfFirstField);
        foreach (var entry in _unlocks.ModelUnlockConfig.List)
            GuideData.Of(entry.Name)?.IsCompleteUnlock |= _unlocks.IsUnlock(entry.Name);

        var orders = DataManager.Prefs.GetInt(OrderModel.CompletedKey);
        var (first, second) = (GuideData.PlantStep1, GuideData.PlantStep2);
        EndIfPast(ref first.IsCompleteOrder, orders >= 1, "the first planting lesson", orders);
        EndIfPast(ref second.IsCompleteOrder, orders >= OrderModel.BreadGuideOrder, "the second planting lesson", orders);
        EndIfPast(ref GuideData.MBJ.IsCompleteOrder, orders >= OrderModel.BreadGuideOrder, "the guide of 面包机", orders);
        EndIfPast(ref GuideData.JQ.IsCompleteOrder, orders >= OrderModel.LastGuideOrder, "the guide of 鸡圈", orders);
    }

    private static void EndIfPast(ref bool isComplete, bool isPast, string lesson, int orders)
    {
        if (isComplete || !isPast)
            return;
        isComplete = true;
        Log.Warning($"The farm has completed {orders} orders, so {lesson} ends instead of waiting for its order.");
    }

    /// <param name="num">How many orders are now completed. The first two end the planting lessons.</param>
    public void CompleteOrder(int num)
    {
        GuideData.PlantStep1.IsCompleteOrder |= num == 1;
        GuideData.PlantStep2.IsCompleteOrder |= num == 2;
    }

    /// <summary>Whether the content of the coming level has arrived, and the player has seen it arrive.</summary>
    public bool IsDownloadSuccess()
    {
        DebugBuild.Log($"即将到达等级：{_wallet.WillLevel}");
        if (FarmPackages.NeededAt(_wallet.WillLevel) is not { } package)
        {
            DebugBuild.Log("当前等级无需下载");
            return true;
        }

        var isPresented = GameDownload.DownGameData.Ins?.GetIsPlayComplete(package.Key) ?? false;
        DebugBuild.Log($"下载是否完成：{package.IsDownSuccessBefore()}");
        DebugBuild.Log($"是否播放过下载特效：{isPresented}");
        return isPresented;
    }

    public void Save() => DataManager.Prefs.SetValue(Key, GuideData);
}
