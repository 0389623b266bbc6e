namespace Zentoro.Product;

/// <summary>Asks the host about newer versions. The Chinese-international variant never updates itself.</summary>
public static class AppUpdatePlugin
{
    /// <param name="callback">Hears where the newer version is, or an empty text.</param>
    public static void GetUpdateInfo(string packageName, int versionCode, Action<string>? callback)
    {
        if (Device.IsEditor)
            return;

        if (BasicEntry.Ins.IsChineseInternational())
            callback?.Invoke("");
        else
            CallOnMainThread("getUpdateInfo", packageName, versionCode, new AppUpdateListener(callback));
    }

    public static void SelfUpdate(bool needProgressDialog)
    {
        if (!BasicEntry.Ins.IsChineseInternational())
            CallOnMainThread("selfUpdate", needProgressDialog);
    }

    /// <summary>Does nothing: the host fetches an update by itself.</summary>
    public static void StartDownload(string url, object? listener)
    {
    }

    private static void CallOnMainThread(string method, params object?[] arguments) =>
        ThreadHelper.QueueOnMainThread(() => ZentoAndroid.CallStatic(method, arguments));

    public sealed class AppUpdateListener(Action<string>? callback)
        : HostListener("com.zentoro.listeners.AppUpdateListener")
    {
        public void onCheckComplete(string url)
        {
            Log.Info($"AppUpdateListener onCheckComplete {url}");
            callback?.Invoke(url);
        }
    }
}
