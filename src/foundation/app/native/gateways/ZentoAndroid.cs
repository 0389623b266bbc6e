namespace Zentoro.Product;

/// <summary>
/// The gateway to the host's main plugin class. Off Android a call does nothing and gives its fallback. What the
/// host throws reaches the caller, unless a wrapper guards it.
/// </summary>
public static class ZentoAndroid
{
    private const string WelcomeSwitch = "welcome_re_state";
    private const string SharedFolder = "/com.hestan.zentoro/";
    private const int BytesPerMB = 1024 * 1024;

    /// <summary>What stands in for the free space where there is no storage to ask about.</summary>
    private const int PlentyOfMB = 1024 * 1024;

    private static readonly HostClass platformSystemClass = new(HostNames.PlatformSystem);

    private static bool IsBound => Device.IsAndroid;

    private static bool IsStorageDenied =>
        ZentoAndroidExpand.CheckExternalStoragePermission() == Activity.PermissionDenied;

    public static void CallStatic(string method, params object?[] arguments)
    {
        if (IsBound)
            platformSystemClass.Call(method, arguments);
    }

    public static T? CallStatic<T>(string method, params object?[] arguments) => Ask<T>(default, method, arguments);

    public static string? OpenProtocol(string request) => CallStatic<string>("openProtocol", request);

    // Splash and home page

    public static void RemoveSplashView() => CallStatic("removeSplashView");
    public static void ShowOpenScreen() => CallStatic("showOpenScreen");
    public static void OnGamePlayScene() => CallStatic("onGameplayScene");
    public static bool IsUpdate() => Ask(unbound: true, "isUpdate");

    public static void SetApplicationBroughtToBackground(bool isForeground) =>
        CallStatic("setApplicationBroughtToBackground", isForeground);

    public static string? ShowUpdateChildInfoDialog() =>
        IsPlayedOutInEditor("首页显示宝宝信息修改弹窗", "CLOSE_UPDATECHILDINFODIALOG_CALLBACK")
            ? "1"
            : CallStatic<string>("showUpdateChildInfoDialog");

    public static void LaunchZentoroUpdate()
    {
        if (!IsPlayedOutInEditor("展示强制更新", "ZENTOROUPDATE_CALLBACK"))
            CallStatic("launchZentoroUpdate");
    }

    // Private files, packaged files and external storage

    public static bool IsExistInFilesDir(string path) => CallStatic<bool>("checkFileInFilesDir", path);
    public static byte[]? ReadFromFilesDir(string path) => CallStatic<byte[]>("readFromFilesDir", path);
    public static void WriteToFilesDir(string path, byte[] bytes) => CallStatic("writeToFilesDir", path, bytes);
    public static byte[]? ReadFromAssets(string path) => CallStatic<byte[]>("readFromAssets", path);
    public static bool IsExistInSDCard(string path) => CallStatic<bool>("checkFileInSdcardDir", path);
    public static byte[]? ReadFromSdcardDir(string path) => CallStatic<byte[]>("readFromSdcardDir", path);
    public static bool GetSDCardPermission() => Ask(unbound: true, "getSDCardPermission");
    public static string? GetSDAvailableSize() => Ask(unbound: "", "getSDAvailableSize");
    public static string? GetSDTotalSize() => Ask(unbound: "", "getSDTotalSize");

    public static string? GetSDCardPath() =>
        IsBound && IsStorageDenied ? Application.PersistentDataPath : CallStatic<string>("getSDCardPath");

    /// <summary>The folder that all our applications share, or the data folder without the right to it.</summary>
    public static string GetSDCardZentoroPath() => IsBound && !IsStorageDenied && GetSDCardPermission()
        ? CallStatic<string>("getSDCardPath") + SharedFolder
        : Application.PersistentDataPath;

    /// <summary>The free space of external storage; -1 when the host does not say.</summary>
    public static int GetSDCardAvailableSizeInMB()
    {
        if (!IsBound)
            return PlentyOfMB;
        if (Product.OpenProtocol.InvokeDirectly("util/getSDAvailableSizeByte") is not { } data)
            return -1;

        long bytes = data.To<long>();
        Log.Info($"obj.to<long>{bytes}");
        return (int)(bytes / BytesPerMB);
    }

    // Toasts, notifications and feedback

    public static void ShowToast(string? text)
    {
        Log.Info($"TOAST: {text}");
        CallStatic("showToast", text);
    }

    public static void ShowNoWifiTipAct() => CallStatic("showNoWifiTipAct");
    public static void CreateNotification() => CallStatic("createNotification");
    public static void CallFeedBack() => CallStatic("feedback");
    public static void GiveMePraise(string key) => CallStatic("giveMePraise", key);
    public static void JoinQQGroup() => CallStatic("joinQQGroup");

    // Keychain

    public static void SetKeyChain(string key, string? value)
    {
        if (IsBound)
            Product.OpenProtocol.Invoke("base/setKeyChain", new { key, value });
    }

    public static string GetKeyChain(string key)
    {
        Log.Info($"GetKeyChain:{key}");
        return IsBound ? Product.OpenProtocol.InvokeDirectly("base/getKeyChain", new { key })?.AsString() ?? "" : "";
    }

    public static bool DeleteKeyChain(string key)
    {
        Log.Info($"DeleteKeyChain:{key}");
        if (IsBound)
            Product.OpenProtocol.Invoke("base/deleteKeyChain", new { key });
        return true;
    }

    // Switches and show counters

    /// <summary>
    /// A native switch as "0" or "1"; one that the host lacks is on. Only the welcome switch says more.
    /// </summary>
    public static string GetStringForKey(string key)
    {
        string? answer = null;
        if (!Attempt.Succeeds(() => answer = Ask(unbound: "0", "getStringForKey", key)))
            Log.Info($"GetStringForKey is Error : {key}");

        switch (answer, key)
        {
            case ("0", _):
                return "0";
            case (null or "", WelcomeSwitch):
                return "2";
            case (null or "", _):
                Log.Info("获取到的广告开关的key值为空，安卓默认为开启所以返回1");
                return "1";
            case (_, WelcomeSwitch):
                Log.Info($"welcome_re_state0：{answer}");
                return answer;
            default:
                return "1";
        }
    }

    public static string? GetShowTime(string key) => CallStatic<string>("getShowTime", key);
    public static void AddComShowTime(string id, int adType) => CallStatic("addComShowTime", id, adType);
    public static void RemoveComShowTime(string id, int adType) => CallStatic("removeComShowTime", id, adType);
    public static string? GetComShowTime(string id, int adType) => Ask(unbound: "0", "getComShowTime", id, adType);

    public static void WriteShowTime(string key, string updateTime, string showNum) =>
        CallStatic("writeShowTime", key, updateTime, showNum);

    // Parents and the child's age

    /// <summary>The answer arrives later, as the message "VERIFY_CALLBACK".</summary>
    public static void ShowVerify(VerifyType type, string place) => CallStatic("showVerify", (int)type, place);

    public static void ShowRest() => CallStatic("showRest");
    public static void ChangeEnterRest(string state) => CallStatic("changeEnterRest", state);
    public static void ShowParentCenter() => CallStatic("showParentCenter");
    public static string? GetAge4Umeng() => Ask(unbound: "", "getAge4Umeng");

    public static int GetAppAge()
    {
        string? text = Ask(unbound: "5", "getAppAge");
        int age = int.TryParse(text, out int parsed) ? parsed : 0;
        Log.Info($"GetAppAge:{text}, result: {age}");
        return age;
    }

    // Device

    public static string? GetDeviceModel() => Ask(unbound: "", "getDeviceModel");
    public static string? GetDeviceManufacturer() => Ask(unbound: "", "getDeviceManufacturer");
    public static string? GetDeviceID() => Ask(unbound: "", "getDeviceId");
    public static string? GetAndroidID() => Ask(unbound: "editor", "getAndroidID");
    public static float GetScreenSizeOfDevice() => CallStatic<float>("getScreenSizeOfDevice");
    public static void HuaWeiSignIn() => CallStatic("accountSignIn");
    public static void HuaWeiSignOut() => CallStatic("accountSignOut");

    // Sharing and exit

    public static void ShareToSocialPlatform(int platform, string title, string text, string imagePath, string url) =>
        CallStatic("shareOne", platform, title, text, imagePath, url, 0, 0);

    public static void DirectShare(
        string? text, string? imagePath, string? title, string? targeturl, int platform, object? listener) =>
        CallStatic("directShare", text, imagePath, title, targeturl, platform, listener);

    public static void OpenShareWithImagePath(
        int[] platforms, string? text, string? imagePath, string? title, string? targeturl, object? listener) =>
        CallStatic("openShareWithImagePath", platforms, text, imagePath, title, targeturl, listener);

    public static void ShowClosingAdvertisement() => CallStatic("showExitGameDialog");
    public static void ExitGameEvents() => CallStatic("exitGameEvents");

    private static T? Ask<T>(T? unbound, string method, params object?[] arguments) =>
        IsBound ? platformSystemClass.Call<T>(method, arguments) : unbound;

    /// <summary>
    /// The editor has no native dialog to wait for, so the message that would end it is sent at once.
    /// </summary>
    private static bool IsPlayedOutInEditor(string line, string message)
    {
        if (!Device.IsEditor)
            return false;

        Log.Info(line);
        NativePluginEventHandler.Ins?.SceneObject.Send(message, "(null)");
        return true;
    }

    // Adverts, videos, web views and other applications.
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
