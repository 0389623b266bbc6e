/*
 * Loads, saves and queries the table that says which bundles and files each package holds. Load or
 * LoadFromBytes fills Data and the hash; the queries then read Data afresh on each call, so a
 * reload shows in the next answer. FindDownloadFullNames builds on FindAssetBundles, and both go
 * through EntriesOf, where an unknown package counts as an empty one.
 */
namespace Zentoro.Olvo;

/// <summary>The package table in memory.</summary>
public sealed class ResourcesPackages
{
    public ResourcesPackagesData Data = new();

    /// <summary>
    /// Set by both loads before the text is parsed, so it is replaced even when they return false;
    /// Save leaves it as it was.
    /// </summary>
    public string Md5String { get; private set; } = "";

    public bool Load(string fileFullPath)
    {
        Md5String = FileHelper.GetMd5(fileFullPath);
        return AssetBundleJsonReader.ReadFromFile(ref Data, fileFullPath);
    }

    public bool LoadFromBytes(byte[] bytes)
    {
        Md5String = FileHelper.ToMd5(bytes);
        return AssetBundleJsonReader.ReadFromBytes(ref Data, bytes);
    }

    public bool Save(string fileFullPath) => AssetBundleJsonWriter.WriteToFile(Data, fileFullPath);

    public ResourcesPackagesData.Package? Find(string name) => Data.Packages?.GetValueOrDefault(name);

    /// <summary>The bundles that make up a package, each once. Null when there are none.</summary>
    public List<string>? FindAssetBundles(string packName, ResourcesManifest? resourcesManifest)
    {
        var bundles = EntriesOf(packName).SelectMany(entry => BundlesOf(entry.Key, entry.Value)).Distinct().ToList();
        return bundles.Count > 0 ? bundles : null;

        // The scene flag is tested first and wins when both are set. Without a manifest, only
        // entries flagged as bundles give a name.
        string[] BundlesOf(string key, ResourcesPackagesData.AssetData entry) => entry switch
        {
            { IsScene: true } => resourcesManifest?.GetAssetBundleNameByScene(key) is { } bundle ? [bundle] : [],
            { IsAssetBundle: true } => [key],
            _ => resourcesManifest?.GetAllAssetBundleName(key) ?? [],
        };
    }

    /// <summary>All of a package that does not ship with the program: its bundles, then its plain files.</summary>
    public List<AssetDownloadItem> FindDownloadFullNames(string packName, ResourcesManifest? resourcesManifest)
    {
        List<AssetDownloadItem> items = [];
        if (resourcesManifest is null)
            return items;

        foreach (var name in FindAssetBundles(packName, resourcesManifest) ?? [])
        {
            if (resourcesManifest.Find(name) is not { } bundle)
                Log.Error($"{name} ---该assetbundle 不存在,请注意package 是否配置正确");
            else if (!bundle.IsNative)
                items.Add(ItemFor(bundle));
        }

        var files = EntriesOf(packName).Values.Where(entry => entry.AssetType == emPackAssetType.File);
        items.AddRange(files.Select(file => new AssetDownloadItem(file.Name, file.Size, IsCompress: false)));
        return items;
    }

    /// <summary>
    /// The size is that of what travels: a compressed bundle "ui" of version 3 with Size 900 and
    /// CompressSize 400 gives "ui_3", 400, true.
    /// </summary>
    internal static AssetDownloadItem ItemFor(ResourcesManifestData.AssetBundle bundle) =>
        new(bundle.AssetBundleNameWithVersion, bundle.IsCompress ? bundle.CompressSize : bundle.Size,
            bundle.IsCompress);

    private Dictionary<string, ResourcesPackagesData.AssetData> EntriesOf(string packName) =>
        Find(packName)?.AssetsAndBundles ?? [];
}
