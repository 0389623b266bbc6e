namespace Zentoro.Product;

/// <summary>
/// What both versions of the native advert share: one lasting controller, and the switches that allow it.
/// </summary>
public abstract class NativeAdController<T> : Behaviour where T : NativeAdController<T>, new()
{
    private static T? instance;

    private bool noNativeAd;
    private bool isA005;

    static NativeAdController() => World.OnReset(() => instance = null);

    /// <summary>The configuration asks for the first version instead of the second.</summary>
    protected bool isBanNativeEditorV2 { get; private set; }

    protected bool IsAllowed => !noNativeAd && isA005;

    protected static T GetOrCreate(string objectName, string greeting, int version)
    {
        if (instance != null)
            return instance;

        Log.Info(greeting);
        instance = new SceneObject(objectName).Add<T>();
        instance.SceneObject.KeepAcrossScenes();
        Log.Info($"-----Native{version}---isBanNativeV2{instance.isBanNativeEditorV2}");
        return instance;
    }

    protected override void OnWake()
    {
        isBanNativeEditorV2 = OlvoCfg.App.DisableNativeADV2();
        noNativeAd = OlvoCfg.App.NoNativeAd();
        isA005 = BasicEntry.Ins.Channel() == ZentoChannel.A005;
        if (isA005)
            Log.Info("======================A005");
        Log.Info($"ShowNativeAd.noNativeAd:{noNativeAd}");
        Log.Info($"ShowNativeAd.isA005:{isA005}");
    }
}
