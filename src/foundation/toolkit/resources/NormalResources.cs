namespace Zentoro.HarlTools;

/// <summary>Loads the built-in content. A path may be a project path: "Assets/Resources/Farm/Land.prefab".</summary>
public sealed class NormalResources : IResources
{
    public const string Folder = "Assets/Resources/";
    public const string TemplateSuffix = ".prefab";

    public SceneObject? LoadSceneObject(string path, Transform? tf = null, bool newPosition = false)
    {
        var name = Strip(path, TemplateSuffix);
        if (Resources.TryLoad<Template>(name) is { } template)
            return Place(template, tf, newPosition);

        Log.Error(tf == null ? name : $"{name}：为空");
        return null;
    }

    public Texture? LoadTexture(string path) => Load<Texture>(path, ".jpg", ".png");

    public SoundClip? LoadAudioClip(string path) => Load<SoundClip>(path, ".mp3", ".ogg");

    /// <summary>
    /// Ask for a <see cref="Template"/> to make objects. A <see cref="SceneObject"/> is the template's prototype,
    /// which is only for reading. Without a suffix the path is used as it is given.
    /// </summary>
    public T? Load<T>(string path, params string[] suffix) where T : class => typeof(T) == typeof(SceneObject)
        ? Resources.Load<Template>(Strip(path, suffix))?.Prototype as T
        : Resources.Load<T>(Strip(path, suffix));

    public void LoadScene(string sceneName, SceneLoadMode loadSceneMode = SceneLoadMode.Single) =>
        Scenes.Load(sceneName, loadSceneMode);

    public SceneLoad? LoadSceneAsync(string sceneName, SceneLoadMode loadSceneMode = SceneLoadMode.Single) =>
        Scenes.LoadAsync(sceneName, loadSceneMode);

    internal static SceneObject Place(Template template, Transform? tf, bool newPosition) =>
        tf != null && newPosition ? template.Instantiate(tf.Position, tf.Rotation) : template.Instantiate(tf);

    private static string Strip(string path, params ReadOnlySpan<string> suffixes)
    {
        foreach (var suffix in suffixes)
            path = path.Replace(Folder, "").Replace(suffix, "");
        return path;
    }
}
