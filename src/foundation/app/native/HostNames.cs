namespace Zentoro.Product;

/// <summary>
/// The names that both sides of the <see cref="HostBridge"/> have to agree on. They are the game's to choose, so they
/// live here rather than in the engine; the launcher hands the host those that it answers to.
/// </summary>
public static class HostNames
{
    public const string PlatformSystem = "com.zentoro.ztmodule.system.jni.PlatformSystem";
    public const string PluginSystem = "com.hestan.zentoro.plugins.PluginSystem";
    public const string AlertDialog = "com.hestan.zentoro.plugins.PluginAlertDialog";
    public const string Activity = "android.app.Activity";

    /// <summary>The application's manifest meta-data.</summary>
    public const string MetaData = "android.os.Bundle";

    /// <summary>A view that shows a packaged page over the game.</summary>
    public const string WebView = "android.webkit.WebView";

    /// <summary>The scene object that the host sends its messages to.</summary>
    public const string Receiver = "NativePluginEventHandler";
}
