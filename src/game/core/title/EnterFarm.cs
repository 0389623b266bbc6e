/*
 * Runs the title scene up to the switch to the farm. OnStart plays the music, makes sure that a
 * ReadFile exists and gives the four buttons their handlers; OnUpdate then replays the play
 * button's animation at intervals. Each handler runs behind the isEntering latch in Listen,
 * prepares the save or a GlobalData flag, swells its button and calls LoadFarm only once that
 * swell completes. What the farm needs as it opens must therefore be set before then.
 */
namespace Zentoro.Farmobile;

/// <summary>The title screen: starts the music, makes the play button hop, and enters the farm.</summary>
public sealed class EnterFarm : Component
{
    public const string TitleSceneName = "Main";

    /// <summary>The scale at which the entering buttons rest.</summary>
    public const float ButtonScale = 0.65f;

    public const float LogoScale = 0.75f;

    private const string Page = "Farmobile-play界面";
    private const float PressSwell = 1.2f;
    private const float PressSeconds = 0.12f;
    private const float FirstHopAfter = 1;
    private const float HopInterval = 2;

    public SceneObject EnterButton = null!;
    public SceneObject ClearDataButton = null!;
    public SceneObject QuickTestButton = null!;
    public SceneObject AllUnlockButton = null!;
    public Template downloadTemplate = null!;
    public Transform Logo = null!;
    public Transform[] others = [];
    public SceneObject aggrement = null!;
    public SimpleAnimation playBtnAnim = null!;

    private float timer;
    /// <summary>
    /// True until the first hop, which comes after 1 second; later hops are 2 seconds apart. It has
    /// no say in whether a press is taken.
    /// </summary>
    private bool canPlay = true;
    private bool isEntering;

    /// <summary>Pops the logo, then slides the other elements to their places.</summary>
    public void PlayAnim() =>
        Logo.TweenScale(1, 0.25f).OnComplete(() => Logo.TweenScale(LogoScale, 0.25f).OnComplete(SlideOthersIn));

    protected override void OnStart()
    {
        ZTProductAppControl.Ins.Show();
        EventCollect.Sends("FMEV083");
        EventCollect.PagePath(Page);
        SoundManager.Instance.PlayMusic(AudioKeys.Sound.h03fmbBGM01, AudioPlayMode.IgnoreFromAny, loop: true);
        // The back key leads from the farm to this scene again, so the prefab is instantiated only
        // while no ReadFile exists.
        if (ReadFile.InstanceOrNull == null)
        {
            Log.Info("生成下载预制体");
            downloadTemplate.Instantiate();
        }

        Listen(EnterButton, NormalEnter);
        Listen(ClearDataButton, Clear);
        Listen(QuickTestButton, QuickEnter);
        Listen(AllUnlockButton, Unlock);
        if (BasicEntry.Ins.Channel() != ZentoChannel.A005)
            aggrement.SetActive(true);

        EventCollect.Sends("FMEV085");
    }

    protected override void OnUpdate()
    {
        timer += Time.Delta;
        if (timer <= (canPlay ? FirstHopAfter : HopInterval))
            return;

        playBtnAnim.ReStart(true);
        (timer, canPlay) = (0, false);
    }

    /// <summary>
    /// Two yoyo loops go out and back, so the button ends at the scale it began with, after 0.24
    /// seconds.
    /// </summary>
    private static Tween Swell(Transform button, float scale) =>
        button.TweenScale(scale, PressSeconds).WithLoops(2, LoopMode.Yoyo);

    internal static void LoadFarm() =>
        LoadSceneManager.LoadScene(nameof(SceneName.FMBLoading), nameof(SceneName.FMBFarm));

    private void SlideOthersIn()
    {
        foreach (var other in others)
            other.TweenLocalMove(other.GetLocalPosition("初始"), 0.15f).WithEase(Ease.Linear);
    }

    /// <summary>Only the first press of any button counts: each would schedule a scene switch of its own.</summary>
    private void Listen(SceneObject button, Action<Transform> action) => button.Add<DownEvent>().SetAction((_, _) =>
    {
        if (isEntering)
            return;

        isEntering = true;
        action(button.Transform);
    });

    private static void NormalEnter(Transform button)
    {
        EventCollect.PagePath(Page, "play键");
        Enter(button);
    }

    private static void QuickEnter(Transform button)
    {
        GlobalData.QuickTest = true;
        Enter(button);
    }

    private static void Unlock(Transform button)
    {
        // Set before the farm loads, because GoldCoinModel.Init reads it to start at TopLevel, 19,
        // instead of the saved level.
        GlobalData.AllUnlock = true;
        Enter(button);
    }

    private static void Clear(Transform button)
    {
        // Unlike Enter, this puts no chosen snapshot in place, which would fill the save again.
        DataManager.Delete(FarmBaseContext.SaveName);
        Tweens.Complete(button);
        Swell(button, PressSwell).OnComplete(LoadFarm);
    }

    private static void Enter(Transform button)
    {
        DropdownManager.UseChosenSnapshot();
        Tweens.Complete(button);
        SoundManager.Instance.PlaySound(AudioKeys.Sound.h03fmb00001, isRepeatSame: true);
        // The peak is 0.65 * 1.2 = 0.78, in proportion to the resting scale, whereas Clear swells
        // to 1.2 itself.
        Swell(button, ButtonScale * PressSwell).OnComplete(() =>
        {
            EventCollect.Sends("FMEV084");
            LoadFarm();
        });
    }
}
