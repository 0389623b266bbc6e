namespace Zentoro.Olvo;

/// <summary>
/// Knows from the manifest which bundle holds each asset and scene, and loads them from the packaged or the downloaded
/// bundles. Until it is ready it finds nothing. It never throws for something missing. Its three stages stand apart,
/// behind the one singleton that the system's callers reach: reading the packaged tables at launch
/// (<c>AssetBundleManager.Launch.cs</c>), opening and closing bundles (<c>AssetBundleManager.Bundles.cs</c>), and
/// loading assets and scenes from them (<c>AssetBundleManager.Assets.cs</c>).
/// </summary>
public sealed partial class AssetBundleManager : SceneSingleton<AssetBundleManager>
{
    static AssetBundleManager() => World.OnReset(() => EnableGoogleBundle = false);

    /// <summary>Opens the voices from the store's language packs in place of bundle files.</summary>
    public static bool EnableGoogleBundle { get; set; }

    public int Version { get; internal set; }

    public bool IsReady { get; internal set; }

    public emErrorCode ErrorCode { get; internal set; }

    public bool IsFailed => ErrorCode != emErrorCode.None;

    public ResourcesManifest? ResourcesManifest { get; set; }

    public ResourcesPackages? ResourcesPackages { get; set; }

    private ResourcesManifest? ReadyManifest => IsReady ? ResourcesManifest : null;

    /// <summary>Takes whichever of the two tables is given and differs from the one in use.</summary>
    public void RefreshConfig(ResourcesManifest? manifest, ResourcesPackages? packages)
    {
        if (manifest is not null && manifest.Md5String != ResourcesManifest?.Md5String)
        {
            ResourcesManifest = manifest;
            Log.Info($"更新ResourcesManifest,新MD5:{manifest.Md5String}");
        }

        if (packages is not null && packages.Md5String != ResourcesPackages?.Md5String)
        {
            ResourcesPackages = packages;
            Log.Info($"更新PackageManifest,新MD5:{packages.Md5String}");
        }
    }

    public void Error(emErrorCode code, string? message = null) => Log.Warning(ErrorStr(code, message));

    /// <summary>Records the code, and words it for the log.</summary>
    public string ErrorStr(emErrorCode code, string? message = null)
    {
        ErrorCode = code;
        return $"[AssetBundleError] - {code}{(string.IsNullOrEmpty(message) ? "" : "\n")}{message}";
    }

    public string? FindAssetBundleNameByScene(string scene_name) =>
        ReadyManifest?.GetAssetBundleNameBySceneLevelName(scene_name);

    /// <summary>The path is taken as given, and the manifest's are in lower case.</summary>
    public string[]? FindAllAssetBundleNameByAsset(string asset) => ReadyManifest?.GetAllAssetBundleName(asset);

    public List<string>? FindAllAssetBundleFilesNameByPackage(string packName) =>
        IsReady ? ResourcesPackages?.FindAssetBundles(packName, ResourcesManifest) : null;

    public string[]? FindAllAssetNames(string assetbundlename) => LoadAssetBundle(assetbundlename)?.AssetNames;

    /// <summary>Whether a bundle ships with the program or has been downloaded in its present version.</summary>
    public bool IsExist(string? assetbundlename) =>
        ReadyManifest?.Find(assetbundlename) is { } record && (record.IsNative || File.Exists(FileOf(record)));

    /// <summary>An unknown package has nothing to download, and so counts as present.</summary>
    public bool IsExistPackage(string? packageName) =>
        IsReady && !string.IsNullOrEmpty(packageName) && ResourcesPackages is { } packages
        && packages.FindDownloadFullNames(packageName, ResourcesManifest)
            .TrueForAll(item => File.Exists(Common.GetFileFullName(item.Name)));

    public bool IsExistPackage(IEnumerable<string> packageNames) => IsReady && packageNames.All(IsExistPackage);

    public bool IsAssetExist(string asset) => FindAllAssetBundleNameByAsset(asset)?.Any(IsExist) ?? false;

    public bool IsSceneExist(string scene_name) => !string.IsNullOrEmpty(FindAssetBundleNameByScene(scene_name));

    protected override void OnAwake()
    {
        Platform.Init();
        SceneObject.KeepAcrossScenes();
        if (OlvoCfg.App.GetBool("is_copy_streamingassets_ab"))
            StartRoutine(CopyNativeBundles());
    }

    protected override void OnDestroying() => ShutDown();

    private static string FileOf(ResourcesManifestData.AssetBundle record) => record.IsNative
        ? Common.GetInitialFileFullName(record.AssetBundleNameWithVersion)
        : Common.GetFileFullName(record.AssetBundleNameWithVersion);
}
