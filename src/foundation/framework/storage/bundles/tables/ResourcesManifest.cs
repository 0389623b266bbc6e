namespace Zentoro.Olvo;

/// <summary>The bundle manifest in memory, indexed by asset and by scene.</summary>
public sealed class ResourcesManifest
{
    public ResourcesManifestData Data = new();

    /// <summary>For each asset path, the bundles that hold it, in the file's order.</summary>
    public Dictionary<string, List<string>> AssetTable { get; } = [];

    /// <summary>For each scene path, the first bundle that holds it.</summary>
    public Dictionary<string, string> SceneTable { get; } = [];

    /// <summary>Of the bytes as they were read, compressed or not.</summary>
    public string Md5String { get; private set; } = "";

    public bool Load(string fileFullName)
    {
        Md5String = FileHelper.GetMd5(fileFullName);
        return Index(AssetBundleJsonReader.ReadFromFile(ref Data, fileFullName));
    }

    public bool LoadFromBytes(byte[] bytes)
    {
        Md5String = FileHelper.ToMd5(bytes);
        return Index(AssetBundleJsonReader.ReadFromBytes(ref Data, bytes));
    }

    public bool Save(string fileFullName) => AssetBundleJsonWriter.WriteToFile(Data, fileFullName);

    public ResourcesManifestData.AssetBundle? Find(string? assetbundlename) =>
        Data.AssetBundles.GetValueOrDefault(assetbundlename ?? "");

    public ResourcesManifestData.Scene? FindScene(string scene_name) => Data.Scenes.GetValueOrDefault(scene_name);

    public string[]? GetAllAssetBundleName(string asset) => AssetTable.GetValueOrDefault(asset)?.ToArray();

    public string[] GetAllDependencies(string assetBundleName) => [.. Find(assetBundleName)?.Dependencies ?? []];

    public string? GetAssetBundleNameByScene(string scene_path) => SceneTable.GetValueOrDefault(scene_path);

    public string? GetAssetBundleNameBySceneLevelName(string scene_name) =>
        FindScene(scene_name) is { } scene ? GetAssetBundleNameByScene(scene.ScenePath) : null;

    public bool IsPermanent(string assetbundlename) => Find(assetbundlename)?.IsPermanent ?? false;

    public long GetAssetBundleSize(string name) => Find(name)?.Size ?? 0;

    public long GetAssetBundleCompressSize(string name) => Find(name)?.CompressSize ?? 0;

    private bool Index(bool isRead)
    {
        // A map whose content does not convert is read as null, and would pass for a manifest with nothing in it.
        isRead &= Data.AssetBundles is not null;
        Data.AssetBundles ??= [];
        Data.Scenes ??= [];

        AssetTable.Clear();
        SceneTable.Clear();
        foreach (var record in Data.Records)
        {
            foreach (var asset in record.Assets ??= [])
            {
                AssetTable.TryAdd(asset, []);
                AssetTable[asset].Add(record.AssetBundleName);
            }

            foreach (var scene in record.Scenes ??= [])
                SceneTable.TryAdd(scene, record.AssetBundleName);
        }

        return isRead;
    }
}
