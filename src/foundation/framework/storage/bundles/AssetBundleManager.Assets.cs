namespace Zentoro.Olvo;

// Loading assets and scenes. After a load, unload_assetbundle closes the bundles opened for it instead of caching
// them, and unload_all_loaded_objects then also destroys what was loaded from them.
public sealed partial class AssetBundleManager
{
    private const string LoadFailed = "AssetBundleManager.LoadAsset is falid!";

    /// <summary>Loads from the first bundle that lists the path, in any case, and can be opened.</summary>
    public T? LoadAsset<T>(string asset, bool unload_assetbundle = true, bool unload_all_loaded_objects = false)
        where T : class => OrReported($" {asset}", () =>
    {
        var path = asset.ToLowerInvariant();
        if (FindAllAssetBundleNameByAsset(path) is not { } holders)
            return null;

        var bundle = OpenFirst(holders);
        if (bundle is not null && EnableGoogleBundle && GoogleBundleExtension.IsPathValid(bundle.Name))
            path = GoogleBundleExtension.ConvertLangByPath(path);

        var loaded = bundle?.Load<T>(path);
        DisposeAssetBundleTemporary(unload_assetbundle, unload_all_loaded_objects);
        return loaded;
    });

    /// <summary>The bundles stay open, whatever the flags say.</summary>
    public Loading<T>? LoadAssetAsync<T>(
        string asset, bool unload_assetbundle = true, bool unload_all_loaded_objects = false)
        where T : class => OrReported("", () =>
    {
        var path = asset.ToLowerInvariant();
        return OpenFirst(FindAllAssetBundleNameByAsset(path) ?? [])?.LoadAsync<T>(path);
    });

    /// <summary>True also for a scene that is in no bundle, although nothing is loaded then.</summary>
    public bool LoadScene(
        string scene_name, SceneLoadMode mode = SceneLoadMode.Single,
        bool unload_assetbundle = true, bool unload_all_loaded_objects = false) => IsReady && OrReported("", () =>
    {
        if (FindAssetBundleNameByScene(scene_name) is not { Length: > 0 } bundle)
            return true;

        if (!OpenSceneBundle(bundle) || !Scenes.Exists(scene_name))
            return false;

        Scenes.Load(scene_name, mode);
        DisposeAssetBundleTemporary(unload_assetbundle, unload_all_loaded_objects);
        return true;
    });

    /// <summary>Null for a scene that is in no bundle. The bundles stay open, whatever the flags say.</summary>
    public SceneLoad? LoadSceneAsync(
        string scene_name, SceneLoadMode mode = SceneLoadMode.Single,
        bool unload_assetbundle = false, bool unload_all_loaded_objects = false) => OrReported("", () =>
    {
        if (FindAssetBundleNameByScene(scene_name) is not { Length: > 0 } bundle)
            return null;

        Log.Info(bundle);
        return OpenSceneBundle(bundle) ? Scenes.LoadAsync(scene_name, mode) : null;
    });

    private static T? OrReported<T>(string subject, Func<T> load)
    {
        try
        {
            return load();
        }
        catch (Exception exception)
        {
            Log.Error($"{LoadFailed}{subject}\n{exception.Message}");
            return default;
        }
    }

    private Bundle? OpenFirst(string[] names) =>
        names.Select(LoadAssetBundleAndDependencies).FirstOrDefault(bundle => bundle is not null);

    private bool OpenSceneBundle(string name)
    {
        if (LoadAssetBundleAndDependencies(name) is not null)
            return true;

        Log.Warning($"AssetBundleManager.LoadScene() - Can't Load AssetBundle({name})");
        return false;
    }
}
