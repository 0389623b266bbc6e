/*
 * Opens bundles by name through the manifest and keeps track of them until they are closed. A
 * synchronous open goes from GetAssetBundleByName through the dependencies to LoadAssetBundle,
 * which looks in the sets first and records its result with AddAssetBundle. The asynchronous path
 * starts the same openings but records a dependency when it completes, and leaves the requested
 * bundle for the caller to record. A load ends with DisposeAssetBundleTemporary, which either
 * closes the temporary bundles or moves them to the cache.
 */
using System.Collections;
using BundleSet = System.Collections.Generic.Dictionary<string, Zentoro.Engine.Bundle?>;

namespace Zentoro.Olvo;

// Opening and closing bundles. An open bundle is in one of three sets. One that failed to open is there too, as null,
// so that it is not tried again until its set is emptied.
public sealed partial class AssetBundleManager
{
    /// <summary>
    /// Takes the bundles that the manifest marks as permanent. The end of a load does not touch
    /// them.
    /// </summary>
    private readonly BundleSet assetbundle_permanent_ = [];
    /// <summary>
    /// Filled from the temporary set by SaveAssetBundleToCache, when a load asks to keep its
    /// bundles open.
    /// </summary>
    private readonly BundleSet assetbundle_cache_ = [];

    /// <summary>Opened for the load in hand.</summary>
    private readonly BundleSet assetbundle_temporary_ = [];

    public Bundle? LoadAssetBundleAndDependencies(string? assetbundlename) =>
        assetbundlename is null ? null : GetAssetBundleByName(assetbundlename);

    /// <summary>
    /// Dependencies come first, and if one fails the bundle itself is not tried. Those opened
    /// before the failure stay in their sets.
    /// </summary>
    public Bundle? GetAssetBundleByName(string name) =>
        OpenDependencies(name, dependency => LoadAssetBundle(dependency) is not null) ? LoadAssetBundle(name) : null;

    /// <summary>Opens one bundle, without its dependencies, unless it is open already.</summary>
    public Bundle? LoadAssetBundle(string? assetbundlename)
    {
        if (assetbundlename is null || ResourcesManifest is null)
            return null;

        // May return null: a remembered failure counts as held and is not tried again here.
        if (SetHolding(assetbundlename) is { } set)
            return set[assetbundlename];

        // An unknown name is not recorded, so it can be found once the manifest in use lists it.
        if (ResourcesManifest.Find(assetbundlename) is not { } record)
            return null;

        var isInPack = EnableGoogleBundle && BasicEntry.Ins.IsAndroidPlatform()
            && GoogleBundleExtension.IsPathValid(assetbundlename);
        var bundle = isInPack
            ? GoogleBundleExtension.LoadAssetBundleFromPath(record.AssetBundleName)
            : Bundle.Open(FileOf(record));
        if (bundle is null)
            Log.Info(isInPack ? $"google_bundle_load error: {assetbundlename}" : $"{FileOf(record)} is error");

        // Records a null as well. In the temporary set it is dropped when a load closes its
        // bundles, but it moves to the cache when the load keeps them.
        AddAssetBundle(assetbundlename, bundle);
        return bundle;
    }

    /// <summary>
    /// Null for a bundle that is open already. The caller records it with <see cref="AddAssetBundle"/>.
    /// </summary>
    public Loading<Bundle>? LoadAssetBundleAsync(string? assetbundlename) =>
        ResourcesManifest?.Find(assetbundlename) is { } record && SetHolding(assetbundlename!) is null
            ? Bundle.OpenAsync(FileOf(record))
            : null;

    /// <summary>
    /// Does not wait for the dependencies, which may still be opening when this returns. Null can
    /// mean a failed dependency, an unknown name or a bundle that is already held.
    /// </summary>
    public Loading<Bundle>? GetAssetBundleAsyncByName(string name) =>
        OpenDependencies(name, BeginOpening) ? LoadAssetBundleAsync(name) : null;

    public void AddAssetBundle(string assetbundlename, Bundle? assetBundle)
    {
        var isPermanent = ResourcesManifest?.IsPermanent(assetbundlename) ?? false;
        (isPermanent ? assetbundle_permanent_ : assetbundle_temporary_)[assetbundlename] = assetBundle;
    }

    public void UnloadAllAssetBundle(bool unload_all_loaded_objects)
    {
        UnloadAssetBundleCache(unload_all_loaded_objects);
        UnloadAssetBundlePermanent(unload_all_loaded_objects);
    }

    public void UnloadAssetBundleCache(bool unload_all_loaded_objects) =>
        Unload(assetbundle_cache_, unload_all_loaded_objects);

    public void UnloadAssetBundlePermanent(bool unload_all_loaded_objects) =>
        Unload(assetbundle_permanent_, unload_all_loaded_objects);

    public void UnloadAssetBundleTemporary(bool unload_all_loaded_objects) =>
        Unload(assetbundle_temporary_, unload_all_loaded_objects);

    /// <summary>Of a bundle that is in both sets, the cached one stays.</summary>
    public void SaveAssetBundleToCache()
    {
        // A name can be in both sets when an asynchronous opening completes after a synchronous
        // load of the same bundle has been cached. The newcomer is then closed, unless it is the
        // same object, and what was loaded from it is kept.
        foreach (var (name, bundle) in assetbundle_temporary_)
        {
            if (!assetbundle_cache_.TryAdd(name, bundle) && assetbundle_cache_[name] != bundle)
                bundle?.Unload(destroyLoaded: false);
        }

        assetbundle_temporary_.Clear();
    }

    /// <summary>
    /// Acts on the whole temporary set, so it also covers dependencies and bundles left there by an
    /// earlier LoadAssetAsync. The second flag matters just when the bundles are closed.
    /// </summary>
    public void DisposeAssetBundleTemporary(bool unload_assetbundle, bool unload_all_loaded_objects)
    {
        if (unload_assetbundle)
            UnloadAssetBundleTemporary(unload_all_loaded_objects);
        else
            SaveAssetBundleToCache();
    }

    /// <summary>
    /// Leaves the dependencies open. Removing a remembered failure lets the name be tried again.
    /// </summary>
    public void UnloadAssetBundle(string assetbundlename, bool unload_all_loaded_objects)
    {
        if (SetHolding(assetbundlename) is { } set && set.Remove(assetbundlename, out var bundle))
            bundle?.Unload(unload_all_loaded_objects);
    }

    public IEnumerator _WaitUnloadAssetBundleCacheFor(Operation operation)
    {
        yield return operation;
        UnloadAssetBundleCache(unload_all_loaded_objects: false);
    }

    /// <summary>A bundle that fails to unload stays in its set, for another try.</summary>
    private static void Unload(BundleSet set, bool destroyLoaded)
    {
        // Dictionary allows Remove during enumeration; adding an entry here would make the loop
        // throw.
        foreach (var (name, bundle) in set)
        {
            if (Attempt.Succeeds(() => bundle?.Unload(destroyLoaded)))
                set.Remove(name);
        }
    }

    private BundleSet? SetHolding(string name) =>
        assetbundle_permanent_.ContainsKey(name) ? assetbundle_permanent_
        : assetbundle_cache_.ContainsKey(name) ? assetbundle_cache_
        : assetbundle_temporary_.ContainsKey(name) ? assetbundle_temporary_
        : null;

    private bool OpenDependencies(string name, Predicate<string> open)
    {
        // Find stops at the first dependency that does not open. With a, b and c where b fails, a
        // is open, c is not tried and the warning names b. Without a manifest the list is empty
        // and the result is true.
        var failed = Array.Find(ResourcesManifest?.GetAllDependencies(name) ?? [], dependency => !open(dependency));
        if (failed is not null)
            Log.Warning($"{name}'s Dependencie AssetBundle can't find. Name is {failed}!");

        return failed is null;
    }

    private bool BeginOpening(string name)
    {
        if (SetHolding(name) is { } set)
            return set[name] is not null;

        var opening = LoadAssetBundleAsync(name);
        // The name enters a set when the opening completes, so the true returned below means
        // begun, not opened.
        opening?.Completed += () => AddAssetBundle(name, opening.Result);
        return opening is not null;
    }
}
