namespace Zentoro.Olvo;

/// <summary>
/// Why a bundle could not be loaded or downloaded. Such failures are reported as codes, never thrown.
/// </summary>
public enum emErrorCode
{
    None = 0,
    ParameterError = 1,
    TimeOut = 2,
    PreprocessError = 3,
    NotReachable = 4,
    WifiVerifyError = 5,
    Abort = 6,

    /// <summary>The device moved from Wi-Fi to mobile data during a download.</summary>
    ChangeWifiToxG = 7,
    NoSpace = 8,

    LoadMainManifestFailed = 101,
    LoadResourcesManiFestFailed = 102,
    LoadResourcesPackagesFailed = 103,
    LoadNewMainManifestFailed = 104,
    LoadNewResourcesManiFestFailed = 105,

    NotFindAssetBundle = 201,

    InvalidURL = 1000,
    InvalidCommonURL = 1001,
    ServerNoResponse = 1002,
    DownloadFailed = 1003,
    DownloadMainConfigFileFailed = 1004,
    DownloadAssetBundleFailed = 1005,
    DownloadIconFailed = 1006,

    InvalidPackageName = 2001,
}
