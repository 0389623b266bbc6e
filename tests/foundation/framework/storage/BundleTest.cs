namespace Zentoro.Tests;

/// <summary>Lets a test pack bundles and launch the bundle manager on them.</summary>
public abstract class BundleTest : FolderTest
{
    protected static AssetBundleManager Manager => AssetBundleManager.Ins!;

    protected static string ManifestFile => Common.GetInitialFileFullName("ResourcesManifest.cfg");

    protected ResourcesManifest Manifest { get; } = new();

    protected static void Launch()
    {
        var initializer = new AssetBundleManagerInitializer();
        initializer.Initialize();
        Assert.False(initializer.Done);
        Step(3);
        Assert.True(initializer.Done);
    }

    /// <summary>Adds a packaged bundle to the manifest, which has yet to be saved.</summary>
    protected ResourcesManifestData.AssetBundle Pack(string name, params string[] assets)
    {
        WriteBundle(Common.GetInitialFileFullName(name + "_3"), assets);
        return Manifest.Data.AssetBundles[name] =
            new() { AssetBundleName = name, VersionCode = 3, IsNative = true, Assets = [.. assets] };
    }
}
