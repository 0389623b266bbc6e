using System.Collections;

namespace Zentoro.Olvo;

/// <summary>Does the work of <see cref="OlvoSceneLoader"/>, in the scene between two others.</summary>
public sealed class OlvoLoading : Behaviour
{
    /// <summary>Adds the loading view on starting rather than on waking.</summary>
    public bool hasGlobalPause;

    public void LoadWrapperScene() =>
        Scenes.Load(OlvoSceneLoader.OrConfigured(OlvoSceneLoader.LoadingSceneName), SceneLoadMode.Additive);

    protected override void OnWake()
    {
        if (!hasGlobalPause)
            LoadWrapperScene();
    }

    protected override void OnStart() => StartRoutine(LoadTarget());

    private IEnumerator LoadTarget()
    {
        if (hasGlobalPause)
            LoadWrapperScene();
        yield return null;

        if (OlvoSceneLoader.NextSceneName is not { Length: > 0 } target)
        {
            Log.Error("下个场景名为空, 无法加载.");
            yield break;
        }

        var load = Scenes.LoadAsync(target);
        load?.AllowActivation = false;
        yield return null;

        OlvoSceneLoader.LoadSceneComplete();
        load?.AllowActivation = true;
    }
}
