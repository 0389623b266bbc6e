namespace Zentoro.Farmobile;

/// <summary>The root of the farm scene. It sets up all that the farm needs, and starts it.</summary>
public sealed class FarmRoot : ContextRoot
{
    public const string ObjectName = "FarmRoot";

    /// <summary>The template of the rewarded-video manager, of which one serves the whole run.</summary>
    public Template RewardManager = null!;

    protected override void OnWake()
    {
        EventCollectLogic.AnalyticsEnter("农场");
        EventCollectLogic.EnterStep(StepType.主场景);
        DataManager.FileName = FarmBaseContext.SaveName;
        SoundManager.Instance.PlayMusic(AudioKeys.Sound.h03fmbBGM01, AudioPlayMode.IgnoreFromAny, true);
        if (SceneObject.FindComponent<RewardVideoManage>() == null)
            RewardManager.Instantiate().KeepAcrossScenes();

        _ = new FarmContext(this);
    }

    // Not while waking: play starts with calls to the camera, the gift and others, which wake after the root.
    protected override void OnStart() => Context!.injectionBinder.GetInstance<StartSignal>().Dispatch();
}
