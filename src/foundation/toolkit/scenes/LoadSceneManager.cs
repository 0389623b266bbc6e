using System.Collections;

namespace Zentoro.HarlTools;

/// <summary>Switches scenes by way of a light loading scene, so that two big ones are never loaded together.</summary>
public sealed class LoadSceneManager : Behaviour
{
    private const float LoadingScenePause = 0.3f;

    /// <summary>Whether the last switch led from the title to the farm.</summary>
    public static bool isComefromMain = true;

    private static bool _isListener;
    private static string? _loadingName;
    private static string? _nextSceneName;

    static LoadSceneManager() => World.OnReset(() =>
        (isComefromMain, _isListener, _loadingName, _nextSceneName) = (true, false, null, null));

    public static void LoadScene(string loadingName, string nextSceneName)
    {
        Tweens.KillAll();
        isComefromMain = Scenes.Active.Name == "Main" && nextSceneName == "FMBFarm";
        Resources.UnloadUnused();
        if (!_isListener)
            Scenes.Loaded += OnSceneLoaded;

        (_isListener, _loadingName, _nextSceneName) = (true, loadingName, nextSceneName);

        // The loading screen opens behind the scene that leaves, which shows meanwhile: opened in one frame, the
        // road's loading screen, with its truck and the collections of the switch, took 51-58 ms there.
        SceneCurtain.Hold(Scenes.Active);
        Scenes.Load(loadingName);
    }

    public static void RemoveListener()
    {
        _isListener = false;
        Scenes.Loaded -= OnSceneLoaded;
    }

    protected override void OnStart() => StartRoutine(StartLoadingScene());

    private static void OnSceneLoaded(Scene scene, SceneLoadMode mode)
    {
        if (scene.Name != _loadingName)
            return;

        BannerAD.Show(ADPosition.TOP_CENTER);

        // The next scene opens behind this one, which goes on moving meanwhile.
        SceneCurtain.Hold(scene);
        new SceneObject("Loading...").Add<LoadSceneManager>();
    }

    private static IEnumerator StartLoadingScene()
    {
        yield return Wait.Seconds(LoadingScenePause);
        yield return Scenes.LoadAsync(_nextSceneName!);
    }
}
