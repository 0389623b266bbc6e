namespace Zentoro.Olvo;

/// <summary>Keeps the audio master's object alive, and leaves a marker in each scene that tells of its end.</summary>
public sealed class AudioMasterScript : Component
{
    public void InstantiateDestroyerObject() =>
        new SceneObject("[AudioMasterDestroyer]").Add<AudioMasterDestroyScript>();

    protected override void OnWake()
    {
        SceneObject.KeepAcrossScenes();
        Scenes.ActiveChanged += OnActiveSceneChanged;
        InstantiateDestroyerObject();
    }

    protected override void OnDestroy() => Scenes.ActiveChanged -= OnActiveSceneChanged;

    private void OnActiveSceneChanged(Scene previous, Scene next) => InstantiateDestroyerObject();
}

/// <summary>Goes with its scene, and takes along the audio master's pool if that belongs to the scene.</summary>
public sealed class AudioMasterDestroyScript : Component
{
    public void TryPurgePool()
    {
        if (AudioMaster.Pool is { CrossScenePool: false } pool)
            pool.Purge();
    }

    protected override void OnDestroy() => TryPurgePool();
}
