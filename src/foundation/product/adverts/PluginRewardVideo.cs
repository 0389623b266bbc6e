namespace Zentoro.Product;

/// <summary>The requests and messages with which the host plays a rewarded video.</summary>
public static class PluginRewardVideo
{
    /// <summary>The host's word for "watched to the end".</summary>
    public const string SUCCESS = "1";

    internal const string Closed = "callback";

    private static Action<bool>? OnRewardCallback;
    private static Action? OnCloseCallback;

    static PluginRewardVideo() => World.OnReset(Forget);

    public static bool IsEnabled() => !Device.IsEditor && Ask("business/isInspireOpen");

    public static bool IsVideoADLoaded(string sceneId = "") => Device.IsAndroid && Ask("business/isPlayInspireVideo");

    /// <summary>Starts a video. Each callback runs once at most; neither does when the answer is false.</summary>
    public static bool ShowVideoAD(string sceneId, Action<bool>? rewardCallback, Action? onCloseCallback)
    {
        (OnRewardCallback, OnCloseCallback) = (rewardCallback, onCloseCallback);
        if (Tell("business/showInspireVideo"))
            return true;

        Forget();
        return false;
    }

    public static void ReportAdAllow(string sceneId = "") => Tell("business/allowInspireVideo");

    public static void ReportAdRejected(string sceneId = "") => Tell("business/rejectedInspireVideo");

    /// <summary>Takes the host's reward answer, or its news that the video has closed.</summary>
    public static void NativeCallback(string callback)
    {
        Log.Info($"激励视频回调：{callback}");

        // Cleared first, because a callback may start the next video. A reward after the close is too late.
        var (onReward, onClose) = (OnRewardCallback, OnCloseCallback);
        OnRewardCallback = null;
        if (callback == Closed)
        {
            OnCloseCallback = null;
            onClose?.Invoke();
        }
        else
        {
            onReward?.Invoke(callback == SUCCESS);
        }
    }

    private static bool Ask(string path) => OpenProtocol.InvokeDirectly(path)?.To<bool>() ?? false;

    private static bool Tell(string path) => Device.IsAndroid && OpenProtocol.Invoke(path);

    private static void Forget() => (OnRewardCallback, OnCloseCallback) = (null, null);
}
