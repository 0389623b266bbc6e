/*
 * Gives the product layer one set of calls for adverts, videos, other applications, stores and
 * disk space, and passes them on to ZentoAndroid, ZentoAndroidExpand, ZentoIOS or Activity. Some
 * methods choose by platform, while others go straight to the Android side. Advert data arrives as
 * JSON and is turned into records through Map. The state kept between calls is the time of the
 * last accepted video click and the action to run after the store view.
 */
using System.Text.RegularExpressions;

namespace Zentoro.Product;

/// <summary>The product layer's way to the host, whatever the platform.</summary>
public sealed partial class NativeEntry : LazyEasyAccess<NativeEntry>
{
    // Reserved names that never resolve: this game has no servers.
    private const string VideoService = "https://apps.zentoro.invalid";
    private const string BetaVideoService = "http://beta.apps.zentoro.invalid";
    private const string StoreReviews = "store.zentoro.invalid/WebObjects/MZStore.woa/wa/viewContentsUserReviews";

    private const float VideoClickPause = 2;
    private const int RecordPermissionRequest = 2100;
    private const double KbPerMB = 1024;

    private float lastClickTime;

    /// <summary>Runs when the store view that <see cref="ShowAppStore"/> paused for has ended.</summary>
    public Action? showAppStoreFinishAction { get; set; }

    /// <summary>
    /// Shared by ShowAdView and HideAdView, so that both act under the same condition: adverts
    /// switched on in the configuration, and Android.
    /// </summary>
    private static bool ShowsBanner => OlvoCfg.App.HasAd() && Device.IsAndroid;

    public string GetStringForKey(string key) => Device.Platform switch
    {
        DevicePlatform.Android => ZentoAndroid.GetStringForKey(key),
        DevicePlatform.IOS => ZentoIOS.GetZTAdStateForKey(key),
        _ => "1",
    };

    /// <summary>The host's adverts for a place; null when it has none or its answer is unusable.</summary>
    public ZentoAdvertismentData?[]? GetAdvertisementData(ADType type)
    {
        string? json = Device.IsIOS ? ZentoIOS.GetAdvertisementData(type) : ZentoAndroid.GetAdvertisementData(type);
        // Null, "" and a single character are dropped here, as the shortest JSON object or list
        // has two characters.
        if (json is not { Length: >= 2 })
            return null;
        // A lone object is accepted as well and becomes a list of one record.
        if (json is not ['[', .., ']'])
            return Map<ZentoAdvertismentData>(json) is { } only ? [only] : null;
        // A bare list is wrapped so that it can be mapped as an object: [{…}] becomes
        // {"array":[{…}]}. An empty list gives null, the same as no answer.
        if (Map<ZentoAdvertismentDataArrayWrapper>($"{{\"array\":{json}}}")?.array is not { Length: > 0 } records)
            return null;

        return type == ADType.STARTUP ? ZentoAdDataHelper.StartUpData(records) : records;
    }

    public void WriteShowTime(string key, string updateTime, string showNum) =>
        ZentoAndroid.WriteShowTime(key, updateTime, showNum);

    public void ShowAdWebView(int kind) => ZentoAndroid.AddAdWebView(kind);

    public void ShowAdVideoView() => ZentoAndroid.AddAdVideoView();

    public void ShowAdView(ADPosition layout)
    {
        if (ShowsBanner)
            ZentoAndroid.ShowAdView(layout);
    }

    public void HideAdView()
    {
        if (ShowsBanner)
            ZentoAndroid.HideAdView();
    }

    public void ShowAdPlane()
    {
        if (SharedPreferences.GetNaturalState() && Device.IsAndroid && BasicEntry.Ins.Channel() == ZentoChannel.A023)
            ZentoAndroid.ShowNativeAdImage();
    }

    public void AddZentoroWebView() => ZentoAndroid.AddZentoroWebView();

    /// <summary>Opens the list of music videos, unless it was opened a moment ago.</summary>
    public void PlayVideoList(string? iqyId)
    {
        // After an accepted click at 10 seconds, one at 11.5 is ignored and one at 12 goes
        // through. Ignored clicks do not move lastClickTime, so repeated tapping cannot prolong
        // the pause.
        if (Time.UnscaledNow - lastClickTime < VideoClickPause)
            return;

        lastClickTime = Time.UnscaledNow;
        Log.Info($"clickTime:{lastClickTime}");
        // The editor never counts as a debug build, so it gets the regular service address.
        string service = BasicEntry.Ins.IsDebugBuild() ? BetaVideoService : VideoService;
        HideAdView();
        ZentoAndroid.PlayVideoList(
            $"{service}/api.php?s=/Apps2d/get_app_video_list/app_key/{BasicEntry.Ins.Identifier()}/lang/zh", iqyId);
    }

    public void PlayVideoMovie(string path)
    {
        Log.Info($"PlayVideoMovie: {path}");
        ZentoAndroid.PlayVideoMovie(path);
    }

    /// <summary>Plays the opening video in Chinese or English.</summary>
    public void PlayBoxVideo(string? backObj = null, string? method = null)
    {
        string language = BasicEntry.Ins.GetLanguage();
        // Traditional Chinese gets the Chinese video only on a Chinese international channel:
        // "zht" on A004 plays the Chinese file, "zht" on A005 the English one.
        bool isChinese = language == "zh" || (language == "zht" && BasicEntry.Ins.IsChineseInternational());
        ZentoAndroid.PlayBoxVideo(isChinese ? "zentoro_start_zh.mp4" : "zentoro_start_en.mp4");
    }

    public void OpenYouTubeWebView(string? url) => ZentoAndroid.PlayYouTuBeList(url, "back.png");

    /// <summary>
    /// Asks nothing if the permission is already granted, which below SDK level 23 it is taken to
    /// be.
    /// </summary>
    public void RequestRecordPermission() =>
        Activity.RequestPermission(PermissionStrings.RECORD_AUDIO, RecordPermissionRequest);

    public void OpenSettings() => Activity.StartActivity(SettingStrings.ACTION_SETTINGS);

    public bool IsAppInstalled(string? packageName) =>
        Device.IsIOS ? ZentoIOS.IsAppInstalled(packageName) : ZentoAndroidExpand.IsAppInstalled(packageName);

    /// <summary>Whether another application's installer has been downloaded, and where it would be.</summary>
    public bool IsApkExists(string key, out string? path)
    {
        // Filled in on Android even when the file is absent, so callers go by the returned value.
        // Trimming avoids a double slash: the folder "/data/" and the key "abc" give
        // "/data/apks/abc.apk".
        path = Device.IsAndroid ? $"{ZentoAndroid.GetSDCardZentoroPath().TrimEnd('/')}/apks/{key}.apk" : null;
        return IsApkExsists(key);
    }

    public bool IsApkExsists(string key) => Device.IsAndroid && ZentoAndroid.ExistsApk(key);

    /// <summary>Pauses the game until the message "productViewControllerDidFinish" arrives.</summary>
    public void ShowAppStore(string identifier, Action? finishAction = null)
    {
        // Replaces any earlier action before the identifier is checked, so a refused identifier,
        // or a call without an action, also discards the old one.
        showAppStoreFinishAction = finishAction;
        // Accepts a number that fits an int, or text that contains "id" followed by digits, such
        // as "app/id123". Anything else is logged and the game keeps running.
        if (!int.TryParse(identifier, out _) && !StoreId().IsMatch(identifier))
        {
            Log.Error($"identifier [{identifier}] Error");
            return;
        }

        // Sound and game time are stopped together, and both are still stopped when this method
        // returns.
        ZTAudio.SetMuteAll(mute: true, exceptZTAudio: true);
        Time.Scale = 0;
    }

    public void LaunchApp(string packageName)
    {
        if (Device.IsIOS)
            Activity.OpenUrl($"{packageName}://");
        else
            ZentoAndroidExpand.LaunchApp(packageName);
    }

    public void InstallApp(string path) => ZentoAndroidExpand.InstallApp(path);

    public void UnInstallApp(string appKey) => ZentoAndroidExpand.UnInstallApp(appKey);

    public void LaunchMarket(string id)
    {
        if (Device.IsIOS)
            Activity.OpenUrl($"https://{StoreReviews}?id={id}&pageNumber=0&sortOrdering=2&type=Purple+Software&mt=8");
        else
            ZentoAndroid.LaunchMarket(id, "", "");
    }

    public void OpenStoreScore()
    {
        if (Device.IsIOS)
            Activity.OpenUrl($"itms-apps://{StoreReviews}?type=Purple+Software&id={ZentoIOS.GetSelfAppleId()}");
    }

    public void JoinQQGroup() => ZentoAndroid.JoinQQGroup();

    public string GetFreeDiskSpaceInKb() =>
        Device.IsAndroid ? (ZentoAndroid.GetSDCardAvailableSizeInMB() * 1000L).ToString() : "1048576";

    /// <summary>
    /// A size that the host cannot give becomes "", for which GetSpaceInKb returns "" too.
    /// </summary>
    public string GetTotalDiskSpaceInKb() => GetSpaceInKb(ZentoAndroid.GetSDTotalSize() ?? "");

    /// <summary>
    /// Converts a size with its unit, such as "1.5 GB". Empty without a number, "0" for an unknown unit.
    /// </summary>
    public string GetSpaceInKb(string text)
    {
        if (Number().Match(text) is not { Success: true } number)
            return "";

        // "1.5 GB" gives 1.5 × 1024 × 1024 = 1572864, and "512 MB" gives 524288. The letters are
        // sought anywhere in the text and mega is tested first, so it wins when both occur.
        double unit = text.Any("mM兆".Contains) ? KbPerMB : text.Any("gG吉".Contains) ? KbPerMB * KbPerMB : 0;
        return (double.Parse(number.Value) * unit).ToString();
    }

    private static T? Map<T>(string json) where T : class
    {
        T? record = null;
        // The assignment happens only if both parsing and conversion succeed, so after a failure
        // the record is still null and the offending text is in the log.
        if (!Attempt.Succeeds(() => record = (T?)ZTJson.Deserialize(json)?.To(typeof(T))))
            Log.Info($"json = {json}");
        return record;
    }

    [GeneratedRegex("id([0-9]+)")]
    private static partial Regex StoreId();

    /// <summary>
    /// Matches the first number found, without its sign and with at most nine decimals.
    /// </summary>
    [GeneratedRegex(@"([1-9]\d*|0)(\.\d{1,9})?")]
    private static partial Regex Number();
}

/// <summary>Lets a JSON list be read as the one member of an object.</summary>
public class NativeDataList<T>
{
    /// <summary>
    /// Shares its name with the key that GetAdvertisementData puts round a bare list.
    /// </summary>
    public T[]? array;
}
