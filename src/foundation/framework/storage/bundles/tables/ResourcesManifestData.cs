namespace Zentoro.Olvo;

/// <summary>"ResourcesManifest.cfg": every bundle of the application, and the scenes that live in them.</summary>
public sealed class ResourcesManifestData
{
    public int Version;
    public Dictionary<string, AssetBundle> AssetBundles = [];
    public Dictionary<string, Scene> Scenes = [];

    /// <summary>The bundles in the file's order, without any that the file gives as null.</summary>
    public IEnumerable<AssetBundle> Records => AssetBundles.Values.OfType<AssetBundle>();

    public sealed class AssetBundle
    {
        public string AssetBundleName = "";

        /// <summary>Paths in lower case.</summary>
        public List<string> Assets = [];

        public List<string> Scenes = [];

        /// <summary>Complete: the dependencies of these are not followed.</summary>
        public List<string> Dependencies = [];

        public bool IsExternalBundle;
        public string? HashCode;
        public int VersionCode;
        public long Size;
        public long CompressSize;

        /// <summary>It is downloaded in compressed form.</summary>
        public bool IsCompress;

        /// <summary>It ships with the program, and is never downloaded.</summary>
        public bool IsNative;

        /// <summary>Once opened, it stays open.</summary>
        public bool IsPermanent;

        /// <summary>In upper case.</summary>
        public string? Md5;

        /// <summary>The name of its file, so that a new version is a new file.</summary>
        public string AssetBundleNameWithVersion => $"{AssetBundleName}_{VersionCode}";
    }

    public sealed class Scene
    {
        public string SceneLevelName = "";
        public string ScenePath = "";
        public bool IsExternalScene;
    }
}
