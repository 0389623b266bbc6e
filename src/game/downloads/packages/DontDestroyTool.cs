namespace Zentoro.GameDownload;

/// <summary>Keeps the one download object across scenes, and frees unused assets when memory runs low.</summary>
public sealed class DontDestroyTool : Component
{
    private static DontDestroyTool? instance;

    public bool DontDestroyOnLoad = true;

    static DontDestroyTool() => World.OnReset(() => instance = null);

    protected override void OnWake()
    {
        if (instance != null)
        {
            SceneObject.Destroy();
            return;
        }

        instance = this;
        if (DontDestroyOnLoad)
            SceneObject.KeepAcrossScenes();
        Application.LowMemory += Resources.UnloadUnused;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this))
            Application.LowMemory -= Resources.UnloadUnused;
    }
}
