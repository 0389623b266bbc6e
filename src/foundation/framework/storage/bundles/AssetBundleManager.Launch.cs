using System.Collections;

namespace Zentoro.Olvo;

// Reading the two packaged tables. Only the manifest is essential.
public sealed partial class AssetBundleManager
{
    private BundleTablesReader Tables => field ??= new(this);

    /// <summary>Whether a launch has ended, well or badly.</summary>
    public bool WaitForLaunch() => IsReady || IsFailed;

    /// <summary>Unloads everything and reads the tables again. Refused while a launch is under way.</summary>
    public bool Relaunch()
    {
        if (!WaitForLaunch())
            return false;

        ShutDown();
        StartRoutine(Launch());
        return true;
    }

    /// <summary>Launches before the call returns.</summary>
    public void LaunchSync() => Tables.LaunchSync();

    public void ShutDown() => UnloadAllAssetBundle(unload_all_loaded_objects: true);

    internal IEnumerator Launch() => Tables.Launch();

    private IEnumerator CopyNativeBundles()
    {
        yield return null;
        yield return Wait.Until(WaitForLaunch);
        foreach (var record in ResourcesManifest?.Data.Records.ToList() ?? [])
        {
            if (record.IsNative && !File.Exists(Common.GetFileFullName(record.AssetBundleNameWithVersion)))
                yield return Common.StartCopyInitialFile(record.AssetBundleNameWithVersion);
        }
    }
}
