/*
 * Tells the promotion code which app to promote and whether it is installed, current, or too old.
 * Target keys come from the configuration, while the installed state and version come from the
 * host. Both version checks turn dotted versions into integers through SelfADUtil and compare them
 * with the host's version code, and each settles the unknown version in its own way.
 */
namespace Zentoro.Product;

/// <summary>Which app is promoted, and in what state it is on this device.</summary>
public interface ISelfADAppInfo
{
    string? TargetAppKey { get; }

    string? TargetAppNumID { get; }

    string? SelfAppKey { get; }

    bool IsAppInstalled(string? key);

    bool IsAppUpToDate(string? key, SelfADServerData[]? serverData);

    /// <summary>Too old to be opened at one of its modules.</summary>
    bool IsAppVersionTooOld(string? key);
}

/// <summary>Answers from the configuration and the host. An app of unknown version is offered no update.</summary>
public sealed class SelfADAppInfo : ISelfADAppInfo
{
    private string? _targetApp;
    private string? _targetAppNumID;

    public string? TargetAppKey => Cached(ref _targetApp, $"groveo_selfad_target_{Suffix}");

    public string? TargetAppNumID => Cached(ref _targetAppNumID, "groveo_selfad_target_numid");

    public string? SelfAppKey => BasicEntry.Ins.Identifier();

    private static string Suffix => Device.IsIOS ? "ios" : "and";

    public bool IsAppInstalled(string? key)
    {
        if (string.IsNullOrEmpty(key))
            return false;

        bool isInstalled = NativeEntry.Ins.IsAppInstalled(key);
        ULog.Info(key, "安装情况", isInstalled);
        return isInstalled;
    }

    public bool IsAppUpToDate(string? key, SelfADServerData[]? serverData)
    {
        // True here means that there is no update to offer, hence also for a missing key, no
        // server data or an unknown version.
        if (string.IsNullOrEmpty(key) || serverData.IsNullOrEmpty() || InstalledVersion(key) is not (> 0 and var code))
            return true;

        // An offer of "1.2.3" gives 123, so code 122 is out of date; without a current offer the
        // target is 0 and the app passes.
        int target = SelfADUtil.VersionNumber(SelfADUtil.GetLatestVersionUpdateData(serverData)?.version);
        ULog.Info("判断版本更新， 当前版本:", code, ", 目标版本:", target, ", 匹配情况:", code >= target);
        return code >= target;
    }

    public bool IsAppVersionTooOld(string? key)
    {
        // An unknown version counts as too old, so such an app is not opened at a module.
        if (InstalledVersion(key) is not (> 0 and var code))
            return true;

        if (OlvoCfg.App[$"groveo_selfad_min_version_{Suffix}"] is not { Length: > 0 } configured)
        {
            ULog.Info("判断最小版本，开发者未填最小版本默认返回false");
            return false;
        }

        int minimum = SelfADUtil.VersionNumber(configured);
        ULog.Info("判断最小版本，当前:", code, ", 最小:", minimum, ", 匹配情况:", code < minimum);
        return code < minimum;
    }

    /// <summary>
    /// Only a non-empty value is kept; an empty one is looked up again at the next access.
    /// </summary>
    private static string? Cached(ref string? value, string key) =>
        string.IsNullOrEmpty(value) ? value = OlvoCfg.App.GetString(key) : value;

    /// <summary>
    /// No answer from the host becomes 0, which both version checks treat as unknown.
    /// </summary>
    private static int InstalledVersion(string? appKey) =>
        Attempt.OrDefault(() => OpenProtocol.InvokeDirectly("apk/getApkVersionCode", new { appKey })?.AsInt() ?? 0);
}
