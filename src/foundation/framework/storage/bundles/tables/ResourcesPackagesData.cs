namespace Zentoro.Olvo;

public enum emPackAssetType
{
    AssetBundle,

    /// <summary>A plain file that is downloaded as it stands.</summary>
    File,
    NormalAsset,
}

/// <summary>"ResourcesPackage.cfg": what belongs to each package of downloadable content.</summary>
public sealed class ResourcesPackagesData
{
    public Dictionary<string, Package> Packages = [];

    public sealed class Package
    {
        public string Name = "";

        /// <summary>By bundle name, scene path or asset path, as each record's flags say.</summary>
        public Dictionary<string, AssetData> AssetsAndBundles = [];

        public bool IsExternalPackage;
    }

    public sealed class AssetData
    {
        /// <summary>For a plain file, its path below the folder of downloads.</summary>
        public string Name = "";

        public bool IsAssetBundle;
        public bool IsScene;
        public emPackAssetType AssetType;
        public long Size;
    }
}

/// <summary>One file to fetch, named by its path below the folder of downloads.</summary>
public sealed record AssetDownloadItem(string Name, long Size, bool IsCompress);
