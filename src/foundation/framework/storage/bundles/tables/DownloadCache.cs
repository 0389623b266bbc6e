/*
 * Holds the table in Data, which Load replaces and Save writes out whole; the queries treat a null
 * map like an empty one.
 */
namespace Zentoro.Olvo;

/// <summary>"DownloadCache.cfg": the hash of each downloaded bundle.</summary>
public sealed class DownloadCache
{
    public DownloadCacheData Data = new();

    /// <summary>
    /// A failed read keeps the earlier Data, so entries from before remain when this answers false.
    /// </summary>
    public bool Load(string? file_name) => AssetBundleJsonReader.ReadFromFile(ref Data, file_name);

    public bool Save(string file_name) => AssetBundleJsonWriter.WriteToFile(Data, file_name);

    public bool HasData() => Data.AssetBundles?.Count > 0;

    public bool IsExist(string assetbundle) => Data.AssetBundles?.ContainsKey(assetbundle) ?? false;

    public string? GetHash(string assetbundle) => Data.AssetBundles?.GetValueOrDefault(assetbundle)?.Hash;
}

public sealed class DownloadCacheData
{
    public Dictionary<string, AssetBundle> AssetBundles = [];

    public sealed class AssetBundle
    {
        public string AssetBundleName = "";
        public string Hash = "";
    }
}
