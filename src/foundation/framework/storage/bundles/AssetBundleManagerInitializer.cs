namespace Zentoro.Olvo;

/// <summary>Creates the bundle manager, and holds start-up back until its launch has ended, however it ends.</summary>
public sealed class AssetBundleManagerInitializer : IAppAsyncInitializer
{
    private Routine? launch;

    public bool Done => launch?.IsDone ?? true;

    public void Initialize()
    {
        if (AssetBundleManager.Ins != null)
            return;

        var manager = new SceneObject("[AssetBundleManager]").Add<AssetBundleManager>();
        launch = manager.StartRoutine(manager.Launch());
    }
}
