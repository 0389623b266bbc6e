namespace Zentoro.Olvo;

/// <summary>Loads a scene by its name, from wherever the load pattern says: by default, the bundles.</summary>
public static class SceneResourcesManager
{
    static SceneResourcesManager() => World.OnReset(() => LoadPattern = new DefaultLoadPattern());

    public static ILoadPattern LoadPattern { get; set; } = new DefaultLoadPattern();

    /// <summary>Whether a load has begun. The callback is given the scene's name when it has ended.</summary>
    public static bool LoadSceneAsync(
        out SceneLoad? ao, string scene_name, Action<string>? callback, SceneLoadMode mode = SceneLoadMode.Single)
    {
        ao = null;
        var pattern = LoadPattern.SceneLoadPattern;
        if (pattern is emLoadPattern.AssetBundle or emLoadPattern.All)
            ao = AssetBundleManager.Ins?.LoadSceneAsync(scene_name, mode);

        if (pattern is emLoadPattern.Original or emLoadPattern.All && Scenes.Exists(scene_name))
            ao ??= Scenes.LoadAsync(scene_name, mode);

        if (ao is not null)
            RoutineExecutor.Create(ao, () => callback?.Invoke(scene_name));

        return ao is not null;
    }

    public static bool LoadSceneAsync(
        string scene_name, Action<string>? callback, SceneLoadMode mode = SceneLoadMode.Single) =>
        LoadSceneAsync(out _, scene_name, callback, mode);

    public static SceneLoad? LoadSceneAsync(string scene_name, SceneLoadMode mode = SceneLoadMode.Single) =>
        LoadSceneAsync(out var load, scene_name, null, mode) ? load : null;
}
