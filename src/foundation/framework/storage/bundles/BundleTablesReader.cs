/*
 * Fills the manager's manifest and package tables and sets its launch state. LaunchSync does this
 * on the calling thread, while Launch returns a routine that reads through requests on Android and
 * from files elsewhere. Each path starts with BeginLaunch, which clears the last outcome, and
 * finishes with EndLaunch, which decides whether the manager is ready. In between, both IsReady
 * and IsFailed are false, and the manager's WaitForLaunch and Relaunch depend on that.
 */
using System.Collections;

namespace Zentoro.Olvo;

/// <summary>Reads the two packaged tables of the bundles for their manager. Only the manifest is essential.</summary>
internal sealed class BundleTablesReader(AssetBundleManager manager)
{
    private const string ManifestUnreadable = "加载主配置文件失败";
    private const string PackagesUnreadable = "没有正确加载Packge配置文件";

    private static string ManifestFile => Common.GetInitialFileFullName(Common.RESOURCES_MANIFEST_FILE_NAME);

    private static string PackagesFile => Common.GetInitialFileFullName(Common.RESOURCES_PACKAGE_FILE_NAME);

    /// <summary>Launches before the call returns.</summary>
    public void LaunchSync()
    {
        BeginLaunch();
        Log.Info($"res_full_name 路径: {ManifestFile}");
        var (hasManifest, hasPackages) = LoadTables();
        if (!hasManifest)
            manager.Error(emErrorCode.LoadResourcesManiFestFailed, ManifestUnreadable);

        // The manifest's failure has already been logged and its code recorded by Error, so null
        // is passed to avoid logging it twice. The manager still ends up failed, because EndLaunch
        // looks at the code.
        EndLaunch(manifestError: null, hasPackages ? null : PackagesUnreadable);
    }

    /// <summary>
    /// Not an iterator itself, so BeginLaunch runs during the call and not at the routine's first
    /// step. Relaunch is therefore refused as soon as this has returned.
    /// </summary>
    public IEnumerator Launch()
    {
        BeginLaunch();
        return BasicEntry.Ins.IsAndroidPlatform() ? LaunchFromPackage() : LaunchFromFolder();
    }

    /// <summary>
    /// Runs work on another thread while one step is drawn. The next step waits for it, so that start-up takes the
    /// same number of steps on every machine, however fast the steps are run.
    /// </summary>
    private static IEnumerator OnWorkerThread(Action work)
    {
        var task = Task.Run(() => Log.Guard(work));
        yield return null;
        // Blocks until the work has ended, so the caller can then read the variables that the work
        // assigned.
        task.Wait();
    }

    private void BeginLaunch()
    {
        (manager.ErrorCode, manager.IsReady) = (emErrorCode.None, false);
        Platform.Init();
    }

    /// <summary>On Android the packaged files can be reached only by their addresses.</summary>
    private IEnumerator LaunchFromPackage()
    {
        yield return OnWorkerThread(() => Directory.CreateDirectory(Common.PATH));

        var isRead = false;
        // Assigned before anything is read, because EndLaunch takes the version and the count from
        // it even after a failed request.
        var manifest = manager.ResourcesManifest = new();
        ULog.Info($"initial_full_name 路径: {ManifestFile}");
        using var manifestRequest = UrlRequest.Get(ManifestFile.ToWWWUrl());
        yield return manifestRequest;
        if (manifestRequest.Error is null)
            yield return OnWorkerThread(() => isRead = manifest.LoadFromBytes(manifestRequest.Bytes));

        // Worded before the packages are read, because they reuse isRead.
        var manifestError = isRead ? null : $"{ManifestUnreadable}:{manifestRequest.Error ?? "无法转换数据"}";

        var packages = manager.ResourcesPackages = new();
        ULog.Info($"initial_pkg_full_name 路径: {PackagesFile}");
        using var packagesRequest = UrlRequest.Get(PackagesFile.ToWWWUrl());
        yield return packagesRequest;
        if (packagesRequest.Error is null)
            yield return OnWorkerThread(() => isRead = packages.LoadFromBytes(packagesRequest.Bytes));

        // Warns when the packages arrived but could not be read. A failed request adds no message
        // here.
        EndLaunch(manifestError, isRead || packagesRequest.Error is not null ? null : "加载Package配置文件失败");
    }

    private IEnumerator LaunchFromFolder()
    {
        var (hasManifest, hasPackages) = (false, false);
        yield return OnWorkerThread(() => (hasManifest, hasPackages) = LoadTables());
        Log.Info($"res_full_name 路径: {ManifestFile}");
        EndLaunch(hasManifest ? null : ManifestUnreadable, hasPackages ? null : PackagesUnreadable);
    }

    private (bool HasManifest, bool HasPackages) LoadTables()
    {
        (manager.ResourcesManifest, manager.ResourcesPackages) = (new(), new());
        // Both tables are tried, even when the manifest fails.
        return (manager.ResourcesManifest.Load(ManifestFile), manager.ResourcesPackages.Load(PackagesFile));
    }

    private void EndLaunch(string? manifestError, string? packagesError)
    {
        // ErrorStr records the code that makes IsFailed true, so this must come before IsReady is
        // set. A packages error is just logged and leaves the manager ready.
        if (manifestError is not null)
            Log.Error(manager.ErrorStr(emErrorCode.LoadResourcesManiFestFailed, manifestError));

        if (packagesError is not null)
            Log.Warning(packagesError);

        (manager.Version, manager.IsReady) = (manager.ResourcesManifest!.Data.Version, !manager.IsFailed);
        Log.Info($"数据量：{manager.ResourcesManifest.Data.AssetBundles.Count}");
    }
}
