namespace Zentoro.Product;

/// <summary>Shares a text, a picture and a link through the host. Its callbacks come on the host's thread.</summary>
public static class Social
{
    public const int SUCCESS = 200;

    private const string NoAppKey = "请设置appkey";

    public static string? appKey;
    public static AuthDelegate? authDelegate;
    public static ShareDelegate? shareDelegate;
    public static ShareBoardDismissDelegate? dismissDelegate;

    static Social() =>
        World.OnReset(() => (appKey, authDelegate, shareDelegate, dismissDelegate) = (null, null, null, null));

    public delegate void AuthDelegate(Platform platform, int stCode, Dictionary<string, string> message);

    public delegate void ShareDelegate(Platform platform, int stCode, string? errorMsg);

    public delegate void ShareBoardDismissDelegate();

    /// <summary>Numbered as the host expects.</summary>
    public enum Platform { SINA = 1, QZONE = 6, FACEBOOK = 10, TWITTER = 11, WEIXIN = 22, WEIXIN_CIRCLE = 23, QQ = 24 }

    public static void DirectShare(
        Platform platform, string? text, string? imagePath, string? title, string? targeturl,
        ShareDelegate? callback = null)
    {
        Log.Info(
            $"platform = {platform}, text = {text}, imagePath = {imagePath}, title = {title}, targeturl = {targeturl}");
        Run(() => ZentoAndroid.DirectShare(text, imagePath, title, targeturl, (int)platform, ListenerFor(callback)));
    }

    /// <summary>Lets the user choose among the platforms.</summary>
    public static void OpenShareWithImagePath(
        Platform[]? platforms, string? text, string? imagePath, string? title, string? targeturl,
        ShareDelegate? callback = null)
    {
        if (platforms.IsNullOrEmpty() || Device.IsEditor)
        {
            Log.Error("平台不能为空");
            return;
        }

        int[] codes = Array.ConvertAll(platforms, platform => (int)platform);
        Run(() => ZentoAndroid.OpenShareWithImagePath(codes, text, imagePath, title, targeturl, ListenerFor(callback)));
    }

    // The host has no requests for signing in or for the share board's dismissal. Their callbacks are kept for the
    // static entry points below, through which it can report them.

    public static void Authorize(Platform platform, AuthDelegate? callback)
    {
        if (!Device.IsAndroid)
            return;

        SetPlatforms([platform]);
        Run(() => authDelegate = callback);
    }

    public static void DeleteAuthorization(Platform platform, AuthDelegate? callback)
    {
        if (string.IsNullOrEmpty(appKey) || Device.IsEditor)
            Log.Error(NoAppKey);
        else
            Run(() => authDelegate = callback);
    }

    public static void setDismissDelegate(ShareBoardDismissDelegate? callback) => Run(() => dismissDelegate = callback);

    public static void SetPlatforms(Platform[] platforms)
    {
        if (string.IsNullOrEmpty(appKey))
            Log.Error(NoAppKey);
    }

    public static bool IsAuthorized(Platform platform) => false;

    public static void AuthCallback(Platform platform, int stCode, string key, string value) =>
        new AndroidAuthListener(authDelegate).onAuth((int)platform, stCode, key, value);

    public static void ShareCallback(Platform platform, int stCode, string? errorMsg) =>
        shareDelegate?.Invoke(platform, stCode, errorMsg);

    public static void ShareBoardCallback() => new AndroidDismissListener(dismissDelegate).onDismiss();

    public static void DefaultShareCallbak(Platform platform, int stCode, string? errorMsg)
    {
        Log.Info($"DefaultShareCallbak platform={platform} stCode={stCode} errorMsg={errorMsg}");
        if (stCode == SUCCESS)
            Log.Info("分享成功");
        else
            AlertView.ShowAlert("", errorMsg, "确定", "");
    }

    /// <summary>Posts to Android's user-interface thread. Elsewhere it does nothing.</summary>
    public static void Run(Action action)
    {
        try
        {
            if (Device.IsAndroid)
                Activity.RunOnUiThread(action);
        }
        catch (Exception failure)
        {
            Log.Error(failure.Message);
        }
    }

    private static AndroidShareListener ListenerFor(ShareDelegate? callback) => new(callback ?? DefaultShareCallbak);

    public sealed class AndroidAuthListener(AuthDelegate? callback) : HostListener("com.zentoro.listeners.AuthListener")
    {
        /// <summary>Keys and values come as two lists with commas. A repeated key keeps its last value.</summary>
        public void onAuth(int platform, int stCode, string key, string value)
        {
            Log.Info($"xxxxxx stCode={stCode}");
            string[] values = value.Split(',');
            Dictionary<string, string> message = [];
            foreach (var (name, text) in key.Split(',').Zip(values))
                message[name] = text;

            Log.Info($"xxxxxx length={values.Length}");
            callback?.Invoke((Platform)platform, stCode, message);
        }
    }

    public sealed class AndroidShareListener(ShareDelegate? callback)
        : HostListener("com.zentoro.listeners.ShareListener")
    {
        public void onShare(int platform, int stCode, string? errorMsg) =>
            callback?.Invoke((Platform)platform, stCode, errorMsg);
    }

    public sealed class AndroidDismissListener(ShareBoardDismissDelegate? callback)
        : HostListener("com.zentoro.listeners.ShareBoardDismissListener")
    {
        public void onDismiss() => callback?.Invoke();
    }
}
