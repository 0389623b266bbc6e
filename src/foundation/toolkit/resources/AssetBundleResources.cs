/*
 * Serves the content interface by passing asset loads to ResourcesManager and scene loads to
 * AssetBundleManager, while objects are placed by the same helper as built-in ones.
 */
namespace Zentoro.HarlTools;

/// <summary>Loads from bundles or built-in content, as the load pattern says. Paths are taken unchanged.</summary>
public sealed class AssetBundleResources : IResources
{
    public SceneObject? LoadSceneObject(string path, Transform? tf = null, bool newPosition = false)
    {
        if (Load<Template>(path) is { } template)
            return NormalResources.Place(template, tf, newPosition);

        Log.Error($"出错了，东西是:{path}");
        return null;
    }

    public Texture? LoadTexture(string path) => Load<Texture>(path);

    public SoundClip? LoadAudioClip(string path) => Load<SoundClip>(path);

    /// <summary>
    /// The suffixes are ignored, so no ending is stripped from the path as NormalResources does.
    /// </summary>
    public T? Load<T>(string path, params string[] suffix) where T : class => ResourcesManager.Load<T>(path);

    /// <summary>
    /// Without a manager instance the call is skipped and no scene is loaded.
    /// </summary>
    public void LoadScene(string sceneName, SceneLoadMode loadSceneMode = SceneLoadMode.Single) =>
        AssetBundleManager.Ins?.LoadScene(sceneName, loadSceneMode);

    /// <summary>
    /// Null when there is no manager instance, so a caller must check before using the load.
    /// </summary>
    public SceneLoad? LoadSceneAsync(string sceneName, SceneLoadMode loadSceneMode = SceneLoadMode.Single) =>
        AssetBundleManager.Ins?.LoadSceneAsync(sceneName, loadSceneMode);
}
