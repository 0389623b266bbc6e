namespace Zentoro.Product;

/// <summary>The first start-up step: puts the product layer's services in place.</summary>
[OlvoExecutionOrder(-1000)]
public sealed class ZTProductIntializerInternal : IAppInitializer
{
    public void Initialize()
    {
        Log.Info("ZTProductIntializerInternal 被执行到了!");

        // No failure may cost us the rest: without the receiver the splash never ends, and without the
        // provider the settings go to the wrong place.
        Device.UsageAnalytics = false;
        Log.Guard(() => Localizer.SetLocalier(new ZentoLocalizer()));
        Log.Guard(() => ZTAudio.Init(new ResourceAudioLoader()));
        Log.Guard(ChooseBundleSource);
        AppSettings.PersistProvider = new ZTProductAppSettingsPersistantProvider();
        Log.Guard(RequestNotification);
        Screen.KeepAwake = true;

        var global = ZTProductEntry.Ins.GlobalObj;
        global.Add<CrashAgent>();
        new SceneObject("AndroidEscape", global.Transform).Add<ZentoAndroidEscapeController>();
        new SceneObject(HostNames.Receiver, global.Transform).Add<NativePluginEventHandler>();
        new SceneObject("CrashReporter", global.Transform).Add<ZTCrashReportScript>();
        Log.Info("ZTProductIntializerInternal 执行完成!");
    }

    private static void ChooseBundleSource()
    {
        GoogleBundleExtension.Helper = new GoogleBundleExtensionHelper();
        AssetBundleManager.EnableGoogleBundle =
            OlvoCfg.App.GBundleEnabled() && BasicEntry.Ins.Channel() == ZentoChannel.A005;
    }

    private static void RequestNotification()
    {
        if (Device.IsAndroid && !BasicEntry.Ins.IsChannelInternational() && SharedPreferences.GetPushState())
            ZentoAndroid.CreateNotification();
    }
}
