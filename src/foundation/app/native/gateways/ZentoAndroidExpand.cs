/*
 * Passes requests to the host class named by HostNames.PluginSystem. Commands go through the
 * private Call, which drops them silently off Android, so callers need no platform check and get
 * no sign of failure. Queries need a result, so they call the plugin class themselves and settle
 * their own answer for other platforms. The storage check and the screen ratio come from Activity
 * and BasicEntry instead.
 */
namespace Zentoro.Product;

/// <summary>The gateway to the host's second plugin class: toasts, other applications and permissions.</summary>
public static class ZentoAndroidExpand
{
    /// <summary>
    /// The bound itself counts as full screen: a 16:9 ratio of about 1.78 falls short, 18:9 at 2.0
    /// passes.
    /// </summary>
    private const float FullScreenRatio = 1.9f;

    private static readonly HostClass pluginSystemClass = new(HostNames.PluginSystem);

    /// <summary>Shows a toast; this returns before it appears.</summary>
    public static void MakeText(string? text, int duration = 0)
    {
        if (Device.IsAndroid)
            Activity.RunOnUiThread(() => Call("makeText", text, duration));
    }

    /// <summary>
    /// The app's own identifier is true on any platform without asking the host; any other name is
    /// false off Android.
    /// </summary>
    public static bool IsAppInstalled(string? packageName) =>
        packageName == BasicEntry.Ins.Identifier()
        || (Device.IsAndroid && pluginSystemClass.Call<bool>("isAppInstalled", packageName));

    public static void InstallApp(string path) => Call("installApp", path);

    public static void UnInstallApp(string appKey) => Call("uninstallApp", appKey);

    public static void LaunchApp(string packageName) => Call("launchApp", packageName);

    public static void LaunchMarket(string id)
    {
        Log.Info($"LaunchMarket {id}");
        Call("launchMarket", id);
    }

    public static void LaunchSamsungMarket(string packageName) => Call("launchSamsungMarket", packageName);

    /// <summary>
    /// Off Android this is true, so callers there carry on as if permission were granted.
    /// </summary>
    public static bool HasRecordPermissionAuthorization() =>
        !Device.IsAndroid || pluginSystemClass.Call<bool>("HasRecordPermission");

    public static int CheckExternalStoragePermission() =>
        Activity.CheckSelfPermission(PermissionStrings.EXTERNAL_STORAGE);

    /// <summary>Whether the screen is of the long, edge-to-edge kind.</summary>
    public static bool IsFullScreenSize() => BasicEntry.Ins.LongSideRatio() >= FullScreenRatio;

    private static void Call(string method, params object?[] arguments)
    {
        if (Device.IsAndroid)
            pluginSystemClass.Call(method, arguments);
    }
}
