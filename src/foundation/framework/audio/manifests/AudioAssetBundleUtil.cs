using System.Text.RegularExpressions;

namespace Zentoro.Olvo;

/// <summary>The forms of a sound key, and where the files of the version 1 manifest lie.</summary>
public static partial class AudioAssetBundleUtil
{
    public const string AUDIO_MANIFEST_FILE_NAME = "audiomanifest.bin";
    public const string ASSET_BUNDLE_EXTENSIONS = ".uab";
    public const string AM_PROTOCOL_MATCHING_PATTERN = "am://(.+?)/(.+)";
    public const string AM2_PROTOCOL_MATCHING_PATTERN = "am://(.+?)/(.+?)/(.+)";

    /// <summary>Below the assets folder.</summary>
    public static string DEFAULT_ROOT =>
        OlvoCfg.App["am_assetbundle_path"] is { Length: > 0 } root ? root : "app/audio";

    /// <summary>The root of what ships with the program. It is a plain folder, whatever the device.</summary>
    public static string ABPathForAssetBundle => Application.AssetsPath;

    [GeneratedRegex(AM_PROTOCOL_MATCHING_PATTERN)]
    internal static partial Regex TwoPartKey { get; }

    [GeneratedRegex(AM2_PROTOCOL_MATCHING_PATTERN)]
    internal static partial Regex ThreePartKey { get; }

    /// <summary>The full path of a bundle file. A leading "~" stands for <see cref="ABPathForAssetBundle"/>.</summary>
    public static string GetABPath(string? baseUrl, string relativePath)
    {
        if (string.IsNullOrEmpty(baseUrl))
            throw new ArgumentNullException(nameof(baseUrl));

        var folder = baseUrl.StartsWith('~') ? ABPathForAssetBundle + baseUrl[1..] : baseUrl;
        return PathUtil.Build(folder, Device.IsIOS ? "ios" : "android", relativePath);
    }
}
