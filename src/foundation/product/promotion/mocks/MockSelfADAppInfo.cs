/*
 * Answers each question about an app from a public field or property, whatever key or server data
 * is passed, so a caller can set up any state directly.
 */
namespace Zentoro.Product;

/// <summary>A target app whose state is set by hand.</summary>
public sealed class MockSelfADAppInfo : ISelfADAppInfo
{
    public bool appInstalled, appUpToDate, isTooOld;

    public string? SelfAppKey { get; set; }

    public string? TargetAppKey { get; set; }

    public string? TargetAppNumID { get; set; }

    public string? TargetAppIcon { get; set; }

    public bool IsAppInstalled(string? key) => appInstalled;

    public bool IsAppUpToDate(string? key, SelfADServerData[]? serverData) => appUpToDate;

    public bool IsAppVersionTooOld(string? key) => isTooOld;
}
