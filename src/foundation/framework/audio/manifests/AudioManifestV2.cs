namespace Zentoro.Olvo;

/// <summary>Which sounds there are, by code name, bundle and language. All names are in lower case.</summary>
public sealed class AudioManifestV2
{
    public List<AudioManifestData> ManifestDataList { get; } = [];

    public AudioManifestData? GetManifestByCodeName(string? codeName) =>
        ManifestDataList.Find(data => data.CodeName == codeName);
}

/// <summary>The bundles of one code name, or those that have none.</summary>
public sealed class AudioManifestData(string? codeName)
{
    public string? CodeName { get; } = codeName;

    public List<AudioAssetBundleData> AssetBundles { get; } = [];

    public AudioAssetBundleData? GetAssetBundleByName(string? name) => AssetBundles.Find(bundle => bundle.Name == name);
}

/// <summary>The asset paths behind one bundle name of the keys, by file name.</summary>
public sealed class AudioAssetBundleData(string name, bool isLocalized)
{
    public string Name { get; } = name;

    public bool IsLocalized { get; } = isLocalized;

    public Dictionary<string, string> Files { get; init; } = [];

    /// <summary>By language, in place of <see cref="Files"/>.</summary>
    public Dictionary<string, Dictionary<string, string>> LocalizedFiles { get; } = [];
}
