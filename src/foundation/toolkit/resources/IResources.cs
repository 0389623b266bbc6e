namespace Zentoro.HarlTools;

/// <summary>Loads content by path. What is missing is logged, and the answer is null.</summary>
public interface IResources
{
    /// <summary>Makes an object from the template at a path.</summary>
    /// <param name="path">The template.</param>
    /// <param name="tf">The new object's parent, if any.</param>
    /// <param name="newPosition">Takes the world pose of <paramref name="tf"/> instead of becoming its child.</param>
    SceneObject? LoadSceneObject(string path, Transform? tf = null, bool newPosition = false);

    Texture? LoadTexture(string path);

    SoundClip? LoadAudioClip(string path);

    /// <summary>Loads an asset, whose path may end in any of the given file suffixes.</summary>
    T? Load<T>(string path, params string[] suffix) where T : class;

    void LoadScene(string sceneName, SceneLoadMode loadSceneMode = SceneLoadMode.Single);

    SceneLoad? LoadSceneAsync(string sceneName, SceneLoadMode loadSceneMode = SceneLoadMode.Single);
}
