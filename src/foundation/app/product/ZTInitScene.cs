using System.Collections;

namespace Zentoro.Product;

/// <summary>Runs start-up behind the host's splash, and lets the title scene in once both have ended.</summary>
public sealed class ZTInitScene : Behaviour
{
    /// <summary>The build index of the scene that follows this one.</summary>
    public const int TitleSceneIndex = 1;

    private SceneLoad? asyncOp;
    private bool initSceneCanEnd;

    public bool IsAbleToJumpNextScene() =>
        initSceneCanEnd && (AppInitializer.Initialized || Attempt.OrDefault(OlvoCfg.App.ManualInitialize));

    /// <summary>The splash has ended. This counts only once the title scene has begun to load.</summary>
    public void EndInitScene()
    {
        if (asyncOp == null)
            return;

        initSceneCanEnd = true;
        GoogleVoiceDownload.GetVoiceAssetBundle();
    }

    protected override void OnWake()
    {
        ZTProductForceInitialize.StopEngineFromSendingData();
        Log.Info("startSplash");
        Log.Guard(() => ZentoAndroid.CallStatic("startSplash"));
        AppInitializer.Initialize();
    }

    protected override void OnStart()
    {
        asyncOp = Scenes.LoadAsync(TitleSceneIndex);
        if (asyncOp == null)
            return;

        asyncOp.AllowActivation = false;
        StartRoutine(HandOver(asyncOp));
    }

    private IEnumerator HandOver(SceneLoad title)
    {
        yield return Wait.Until(() => title.Progress >= SceneLoad.ReadyProgress);
        Log.Info("Scene Preparation Complete");
        Log.Info("Waiting For AppInitalizer to Complete");
        yield return Wait.Until(IsAbleToJumpNextScene);
        Log.Info("AppInitalizer is Completed, Changing to Next Scene");

        // The splash stays on screen, and moves, while the title opens behind it.
        SceneCurtain.Hold(SceneObject.Scene);
        title.AllowActivation = true;
    }
}
