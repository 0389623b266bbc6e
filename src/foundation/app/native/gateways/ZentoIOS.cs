/*
 * Answers with constants and empty bodies, so callers can use it with no host behind it. Nothing
 * is remembered: a value given to SetKeychainValue does not come back from GetKeychainValue. No
 * method relies on another or on an order of calls, and only GetAdvertisementData looks at where
 * it runs.
 */
namespace Zentoro.Product;

/// <summary>
/// The iOS counterpart of <see cref="ZentoAndroid"/>. There is no iOS host, so it has only fixed answers.
/// </summary>
public static class ZentoIOS
{
    public static string GetZTAdStateForKey(string key) => "0";
    /// <summary>
    /// Callers meet two kinds of nothing: null in the editor and an empty string elsewhere,
    /// whatever the type.
    /// </summary>
    public static string? GetAdvertisementData(ADType type) => Device.IsEditor ? null : "";
    /// <summary>
    /// True for every name, null included, so it proves nothing about the device.
    /// </summary>
    public static bool IsAppInstalled(string? packageName) => true;
    /// <summary>
    /// KeyChainPrefs reads this on iOS, so there ParentCenterData.ChildName is null and Birthday is
    /// today's date.
    /// </summary>
    public static string? GetKeychainValue(string key) => null;
    public static string GetSelfAppleId() => "";

    public static void RegisterReceiveMemoryWarnningNotification() { }
    public static void StartWithTalkingData() { }
    public static void StartWithUmeng() { }
    public static void Eventid(string id, string? label = null, string? label2 = null, bool isMorvane = false) { }
    public static void WriteShowTime(string key, string updateTime, string showNum) { }
    public static void ShowAppStore(string identifier) { }
    public static void AddAdWebView(int kind) { }
    public static void AddAdVideoView() { }
    public static void SetDataWithKeyAndValue(string key, string value) { }
    /// <summary>
    /// The named callback is not invoked, so nothing may wait for it.
    /// </summary>
    public static void ShowVerify(VerifyType type, string callbackName) { }
    public static void ShowKidVerify() { }
    public static void ShowParentCenter() { }
    public static void ShowRest() { }
    public static void SetKeychainValue(string key, string? value) { }
    public static void DeleteKeychain(string key) { }
    public static void ShowAdView(ADPosition layout) { }
    public static void HideAdView() { }
    public static void JumpYouTubeChannel() { }
    public static void AddZentoroWebView() { }
    public static void PlayVideoList(string urlList, string? iqyId) { }
    public static void PlayBoxVideo(string videoName) { }
    public static void SetStatusBarHidden(bool hidden) { }
    public static void ShowToast(string text) { }
    public static void ChangeEnterRest(string state) { }
}
