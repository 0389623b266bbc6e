namespace Zentoro.Product;

/// <summary>What cross-promotion knows of the world. Start-up fills it in.</summary>
public static class SelfADServiceProvider
{
    static SelfADServiceProvider() => World.OnReset(() => (WatchDog, AppInfo, DataService) = (null!, null!, null!));

    public static ISelfADWatchDog WatchDog { get; set; } = null!;

    public static ISelfADAppInfo AppInfo { get; set; } = null!;

    public static ISelfADDataService DataService { get; set; } = null!;
}
