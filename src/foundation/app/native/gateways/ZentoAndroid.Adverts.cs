namespace Zentoro.Product;

// Adverts, videos, web views and other applications.
public static partial class ZentoAndroid
{
    public static void ShowAdView(ADPosition layout)
    {
        if (IsBound && BasicEntry.Ins.Channel() != ZentoChannel.A018 && !BasicEntry.Ins.IsChineseInternational())
            CallGuarded("addAd", (int)layout);
    }

    public static void ShowNativeAdImage()
    {
        Log.Info($"platformSystemClass: {platformSystemClass}");
        CallStatic("showNativeAdImage");
    }

    public static void HideAdView() => CallStatic("removeAd");
    public static void ShowOlderAgeNative() => CallStatic("showNative");
    public static bool ShowInsertScreenNative() => Ask(unbound: true, "showNative4Wq");
    public static string? GetDefaultData(ADType type) => Ask(unbound: "", "getDefaultData", NumberText(type));
    public static string? GetUninstallApkData() => CallStatic<string>("getUninstallApkData");
    public static void RequestAdList(ADType adPlace) => CallStatic("requestAdList", NumberText(adPlace));
    public static void HandleLocalData(ADType adPlace) => CallStatic("handleLocalData", NumberText(adPlace));
    public static void RequestParentCenterAd() => CallStatic("requestParentCenterAd");
    public static bool AdIsReady() => CallStatic<bool>("adIsReady");
    public static bool VungleIsReady() => CallStatic<bool>("vungleIsReady");
    public static void ShowAdVideo() => CallGuarded("showAdVideo");
    public static bool HasAD(ADType type) => CallStatic<bool>("hasAd", (int)type);

    /// <summary>The host's advert records, as JSON.</summary>
    public static string? GetAdvertisementData(ADType type) =>
        IsBound && BasicEntry.Ins.IsChineseInternational() ? "" : CallStatic<string>("getADData", NumberText(type));

    public static string? GetAdvertisementDefaultData(ADType type) =>
        IsBound && type != ADType.INTRODUCTION ? GetDefaultData(type) : CallStatic<string>("getIntroduction");

    // Web views

    public static void AddAdWebView(int kind) => CallStatic("addAdWebView", kind.ToString());
    public static void AddAdVideoView() => CallStatic("addAdVideoView");
    public static void RemoveWebViewFromGame() => CallStatic("removeWebViewFromGame");
    public static void Update4WX() => CallStatic("update4WX");
    public static void RemoveWelfareWebView() => CallStatic("removeWelfareWebView");
    public static void AddZentoroWebView() => CallStatic("openWebNavigator", "", 0);

    public static void AddWebViewAtGame(int x, int y, int width, int height)
    {
        Log.Info($"显示微信页面的布局:{x},{y},{width},{height}");
        CallStatic("addWebViewToGame", x, y, width, height);
    }

    public static void AddWelfareWebView(int x, int y, int width, int height)
    {
        Log.Info($"AddWelfareWebView: {x}, {y}, {width}, {height}");
        CallStatic("addWelfareWebView", x, y, width, height);
    }

    // Videos

    public static void PlayVideoList(string urlList, string? iqyId)
    {
        RequestAdList(ADType.MV);
        CallStatic("playVideoList", urlList, iqyId, "", "res/back.png", "");
    }

    /// <summary>The host knows the list's address itself.</summary>
    public static void PlayYouTuBeList(string? url, string backButtonPath) =>
        CallStatic("playYouTuBeList", $"res/{backButtonPath}");

    public static void JumpYouTubeChannel() => CallStatic("jumpYouTubeChannel");
    public static void PlayVideoMovie(string path) => CallGuarded("playLocalVideo", path);
    public static void PlayBoxVideo(string videoName) => CallGuarded("playBoxMovie", $"assets/res/mov/{videoName}");

    // Links, markets and other applications

    public static void OpenLink(string link, bool jump, string key, string shortName, string ad_type, int openType)
    {
        if (IsBound)
            CallStatic("openLink", link, jump, key, shortName, ad_type, openType);
        else
            Activity.OpenUrl(link);
    }

    public static void OpenMarketOrTip(string key, string name, string adInfo) =>
        CallStatic("openMarketOrTip", key, name, adInfo);

    public static void DLApk(string url, string key, string adType, bool rightNow) =>
        CallStatic("dlApk", url, key, adType, rightNow);

    public static void OpenLocalLink(string url, bool jump) => CallStatic("openLocalLink", url, jump);
    public static void LaunchMarket(string id, string name, string info) => OpenMarketOrTip(id, name, info);
    public static bool CheckDownloadMarket() => CallStatic<bool>("checkDownloadMarket");
    public static string? GetApkDlProgress(string url, string key) => CallStatic<string>("getApkDlProgress", url, key);
    public static string? getApkDlProgress(string url, string key) => Ask(unbound: "0", "getApkDlProgress", url, key);
    public static void InstallApkWithInfo(string appKey, string info) => CallStatic("installApkWithInfo", appKey, info);
    public static bool ExistsApk(string appkey) => Ask(unbound: true, "existsApk", appkey);
    public static bool IsOpenLocalBox() => CallStatic<bool>("isOpenLocalBox");
    public static void OpenLocalBox() => CallStatic("openLocalBox");
    public static string? GetBoxChannelData() => Ask(unbound: "", "getBoxChannelData");
    public static string? SummerAct2018IsShow() => Ask(unbound: "", "isShowCardActivity");
    public static void SummerAct2018ShowActivity() => CallStatic("showCardActivity");
    public static string? SummerAct2018GetCode() => Ask(unbound: "", "getActivityCardCode");

    private static string NumberText(ADType type) => type.ToString("D");

    private static void CallGuarded(string method, params object?[] arguments) =>
        Log.Guard(() => CallStatic(method, arguments));
}
