/*
 * Sends each load to the bundles, the built-in resources or both in turn, by a shared pattern that
 * a world reset puts back to the default.
 */
namespace Zentoro.Olvo;

/// <summary>Loads an asset by its project path, from wherever the load pattern says: by default, the bundles.</summary>
public static class ResourcesManager
{
    public const string RESOURCES_LOCAL_DIRECTORY = "Assets/Resources/";

    static ResourcesManager() => World.OnReset(() => LoadPattern = new DefaultLoadPattern());

    public static ILoadPattern LoadPattern { get; set; } = new DefaultLoadPattern();

    public static T? Load<T>(string asset) where T : class => LoadPattern.ResourcesLoadPattern switch
    {
        emLoadPattern.AssetBundle => FromBundles<T>(asset),
        emLoadPattern.Original => LoadResources<T>(asset),
        emLoadPattern.All => FromBundles<T>(asset) ?? LoadResources<T>(asset),
        _ => null,
    };

    /// <summary>
    /// Built-in resources go by relative path without extension: "Assets/Resources/ui/a.png" is
    /// looked up as "ui/a".
    /// </summary>
    public static T? LoadResources<T>(string asset) where T : class => Resources.TryLoad<T>(
        FileHelper.AbsoluteToRelativePath(RESOURCES_LOCAL_DIRECTORY, FileHelper.GetPathWithoutExtension(asset)));

    /// <summary>
    /// Gives null while there is no manager, which under All leads on to the built-in resources.
    /// </summary>
    private static T? FromBundles<T>(string asset) where T : class =>
        AssetBundleManager.Ins?.LoadAsset<T>(asset, unload_assetbundle: true, unload_all_loaded_objects: false);
}
