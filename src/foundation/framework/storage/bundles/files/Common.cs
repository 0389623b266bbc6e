/*
 * Builds the local paths of the bundle files from two roots, downloads and packaged files, which
 * share the tail "AssetBundle/Android", so one relative name finds a file's counterpart under
 * either root. Server paths end in the same tail and go through the escaping at the end of the
 * class. The three settable addresses are shared state: empty at first and again after a world
 * reset, with CalCommonURL filling CommonUrlName. Copying is left to FileHelper, and the manifest
 * and package loaders return a new object on each call.
 */
using System.Collections;
using System.Net;
using System.Text;
using System.Text.RegularExpressions;

namespace Zentoro.Olvo;

/// <summary>
/// The member names end up in paths and file names through nameof and ToString, so renaming one
/// changes where bundles are looked for.
/// </summary>
public enum emBuildType
{
    StandaloneWindows,
    Android,
    IOS,
}

/// <summary>Every folder, file name and server path of the bundle code.</summary>
public static partial class Common
{
    /// <summary>Names the bundle folders on every platform.</summary>
    public const emBuildType DefalutBuildType = emBuildType.Android;

    public const string PLATFORM_FOLDER_ROOT_NAME = nameof(emBuildType.Android);
    public const string EXTENSION = "_ab";
    public const string NATIVE_MANIFEST_EXTENSION = ".manifest";
    public const string ROOT_FOLDER_NAME = "AssetBundle";
    public const string RESOURCES_MANIFEST_FILE_NAME = "ResourcesManifest.cfg";
    public const string RESOURCES_PACKAGE_FILE_NAME = "ResourcesPackage.cfg";
    public const string PACKAGEJSON_NAME = "Package.json";
    public const string PACKAGEICON_NAME = "Icon.png";
    public const string PackageFileRootName = "_PACKAGE_FILES_";

    private const string BundleFolder = $"{ROOT_FOLDER_NAME}/{PLATFORM_FOLDER_ROOT_NAME}";
    private const string ReservedInUrls = "@&;:<>=?\"'/\\!#%+$,{}|^[]`";
    private const string TwiceEscapedSlash = "%252f";

    public static readonly string[] MAIN_CONFIG_NAME_ARRAY =
        [GetMAIN_MANIFEST_FILE_NAME(DefalutBuildType), RESOURCES_MANIFEST_FILE_NAME, RESOURCES_PACKAGE_FILE_NAME];

    static Common() => World.OnReset(() => CommonUrlName = CommonTrueUrlName = CommonBaseUrlName = "");

    /// <summary>The folder of downloaded bundles.</summary>
    public static string PATH => PathUtil.Build(Platform.PERSISTENT_DATA_PATH, BundleFolder);

    /// <summary>The folder of the bundles that ship with the program.</summary>
    public static string INITIAL_PATH => $"{Platform.STREAMING_ASSETS_PATH}/app/{BundleFolder}";

    /// <summary>
    /// Lies inside PATH, so emptying PATH also removes the cache and its DownloadCache.cfg.
    /// </summary>
    public static string CACHE_PATH => GetFileFullName("Cache");

    public static string DOWNLOADCACHE_FILE_PATH => GetCacheFileFullName("DownloadCache.cfg");

    /// <summary>The path of the bundle folder on the server.</summary>
    public static string CommonUrlName { get; set; } = "";

    /// <summary>The signed address of that folder.</summary>
    public static string CommonTrueUrlName { get; set; } = "";

    /// <summary>The domain that the present package is downloaded from.</summary>
    public static string CommonBaseUrlName { get; set; } = "";

    /// <summary>
    /// Matches a byte that went through Escape twice, such as "%25c3", so that EscapeURL can put
    /// its hex digits in upper case; "%2b", from a space, does not match and stays lower.
    /// </summary>
    [GeneratedRegex(@"%25\w\w")]
    private static partial Regex TwiceEscapedByte { get; }

    public static string GetFileFullName(string file) => $"{PATH}/{file}";

    public static string GetInitialFileFullName(string file) => $"{INITIAL_PATH}/{file}";

    public static string GetCacheFileFullName(string file) => $"{CACHE_PATH}/{file}";

    public static string GetMAIN_MANIFEST_FILE_NAME(emBuildType buildType) => buildType.ToString();

    public static void StartCopyFile(string str, string dest) => FileHelper.CopyStreamingAssetsToFile(str, dest);

    /// <summary>
    /// An iterator lies behind this, so nothing is copied until the returned routine is run.
    /// </summary>
    public static IEnumerator StartCopyFileAsync(string str, string dest) =>
        FileHelper.CopyStreamingAssetsToFileAsync(str, dest);

    /// <summary>Copies a packaged file to the same place among the downloads.</summary>
    public static IEnumerator StartCopyInitialFile(string local_name) =>
        StartCopyFileAsync(GetInitialFileFullName(local_name), GetFileFullName(local_name));

    public static ResourcesManifest LoadResourcesManifest() => new();

    public static ResourcesPackages LoadResourcesPackages() => new();

    /// <summary>
    /// The answer of Load is dropped: a missing file still gives a manifest, not null, with an
    /// empty Md5String.
    /// </summary>
    public static ResourcesManifest LoadResourcesManifestByPath(string full_name)
    {
        var manifest = new ResourcesManifest();
        manifest.Load(full_name);
        return manifest;
    }

    public static ResourcesPackages LoadResourcesPackagesByPath(string full_name)
    {
        var packages = new ResourcesPackages();
        packages.Load(full_name);
        return packages;
    }

    /// <summary>
    /// Adds a slash only where one is missing: "/Public/E3Dfile/x" becomes
    /// "/Public/E3Dfile/x/AssetBundle/Android/".
    /// </summary>
    public static string CalcAssetBundleDownloadURL(string url) =>
        $"{url}{(url.EndsWith('/') ? "" : "/")}{BundleFolder}/";

    public static void CalCommonURL(string? baseName) =>
        CommonUrlName = CalcAssetBundleDownloadURL($"/Public/E3Dfile/{baseName}");

    /// <summary>Escapes a path twice over, as the download servers expect, but keeps its slashes.</summary>
    public static string EscapeURL(string urlName) => TwiceEscapedByte.Replace(
        Escape(Escape(urlName)).Replace(TwiceEscapedSlash, "/"), escape => escape.Value.ToUpperInvariant());

    /// <summary>
    /// Slashes must regain their twice-escaped form first, so that two decodings bring each back to
    /// "/". Thus "a%2bb/c" decodes to "a+b%2fc", then to "a b/c".
    /// </summary>
    public static string UnEscapeURL(string urlName) =>
        WebUtility.UrlDecode(WebUtility.UrlDecode(urlName.Replace("/", TwiceEscapedSlash)));

    private static string Escape(string text) => string.Concat(Encoding.UTF8.GetBytes(text).Select(Escape));

    /// <summary>
    /// Works on UTF-8 bytes, so a letter outside ASCII becomes several escapes. In EscapeURL "a
    /// b/c" turns into "a+b%2fc", then "a%2bb%252fc", and the slash is put back to give "a%2bb/c".
    /// </summary>
    private static string Escape(byte code) => (char)code switch
    {
        ' ' => "+",
        > ' ' and <= '~' and var plain when !ReservedInUrls.Contains(plain) => plain.ToString(),
        _ => $"%{code:x2}",
    };
}
