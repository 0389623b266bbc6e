/*
 * Opens, fades and closes the single exit window. Open instantiates the template if no window is
 * registered, then OpenWindow shows it, fades it in and hides the welcome scene and the banner.
 * Closing fades it out, destroys it and undoes that hiding. isOpen and isAnimating guard both
 * directions: a fade under way blocks opening and closing alike, and touches are off until the
 * fade-in ends.
 */
using System.Collections;

namespace Zentoro.Product;

/// <summary>
/// The exit window. It is made when it opens and destroyed once it has faded out. What it offers, another of our apps
/// or just to play on, is <c>GroveoEscapeWindow.Offer.cs</c>, apart from how it opens and fades.
/// </summary>
public sealed partial class GroveoEscapeWindow : LegitSingletonBase<GroveoEscapeWindow>
{
    public const string TemplatePath = "GroveoEscape/GroveoEscape";

    private const float FadeSeconds = 0.25f;

    public RectTransform selfWin = null!;
    public Text titleLabel = null!;
    public SceneObject confirmBtn = null!;
    public SceneObject exitBtn = null!;
    public AntiSpamClicker closeBtn = null!;
    public RawImage contentImg = null!;
    public RectTransform seperator = null!;

    private CanvasGroup cg = null!;
    private bool isAnimating;
    /// <summary>
    /// Whether the welcome scene had started at opening, so that closing shows it again only if
    /// opening hid it.
    /// </summary>
    private bool lastWelcomeSceneState;

    public static GroveoEscapeWindow? Ins => Registered;

    public static bool IsOpen => Registered is { isOpen: true };

    public bool isOpen { get; private set; }

    public static void Open()
    {
        // Taken before the template is loaded, so that the reported opening time includes the
        // load.
        float startTime = Time.UnscaledNow;
        if (Registered is null)
            Resources.Require<Template>(TemplatePath).Instantiate();
        Registered?.OpenWindow(startTime);
    }

    public static void Close() => Registered?.CloseWindow();

    protected override void OnAwake()
    {
        SceneObject.KeepAcrossScenes();
        cg = Require<CanvasGroup>();
        confirmBtn.GetOrAdd<Button>().Clicked += () => OnConfirm(confirmBtn);
        contentImg.SceneObject.GetOrAdd<Button>().Clicked += () => OnConfirm(contentImg.SceneObject);
        exitBtn.GetOrAdd<Button>().Clicked += OnExit;
        closeBtn.Click += (_, _) => CloseWindow();
        // Stays inactive until OpenWindow, after the buttons have been wired once.
        SetActive(false);
    }

    protected override void OnDestroying() => ZTAudio.Voice.StopAll();

    /// <summary>
    /// The upper bounds are inclusive: 0.5 falls in the first bucket, 0.55 in the second and 4.2 in
    /// the last.
    /// </summary>
    private static string Bucket(float seconds) => seconds switch
    {
        <= 0.5f => "0-0.5s",
        <= 1 => "0.6-1s",
        <= 2 => "1-2s",
        <= 3 => "2-3s",
        <= 4 => "3-4s",
        _ => "4s以上",
    };

    private static void ReportClick(string what) => Analytics.onEvent4Morvane(ProductEventIds.ExitClick, what);

    private static void OnExit()
    {
        ReportClick("退出");
        OpenProtocol.Invoke("base/exitGameForGroveo");
    }

    private void OpenWindow(float startTime)
    {
        if (isAnimating || isOpen)
            return;

        isOpen = true;
        SetActive(true);
        StartRoutine(Fade(0, 1, () => (isAnimating, cg.CatchesTouches) = (false, true)));

        lastWelcomeSceneState = ZTProductAppControl.Ins.WelcomeSceneStarted;
        if (lastWelcomeSceneState)
            ZTProductAppControl.Ins.Hide();
        BannerAD.SuppressADFromShowing(true);
        BannerAD.Hide(changeFlag: false);
        Analytics.onEvent4Morvane(
            ProductEventIds.ExitOpen, UmengStringHelper.internetStateValue, Bucket(Time.UnscaledNow - startTime));
    }

    private void CloseWindow()
    {
        if (TryFadeOut())
            ReportClick("关闭");
    }

    /// <summary>
    /// Answers true only to the call that starts the fade, so repeated presses report one close.
    /// </summary>
    private bool TryFadeOut()
    {
        if (isAnimating || !isOpen)
            return false;

        // Set at once rather than after the fade, so IsOpen is already false while the window is
        // still disappearing.
        isOpen = false;
        // This callback leaves isAnimating true, so the window cannot be reopened between its fade
        // and its destruction.
        StartRoutine(Fade(1, 0, () =>
        {
            SceneObject.Destroy();
            if (lastWelcomeSceneState)
                ZTProductAppControl.Ins.Show();
            BannerAD.SuppressADFromShowing(false);
        }));
        return true;
    }

    // Not a tween: a change of scene kills those, and this window outlives it.
    private IEnumerator Fade(float from, float to, Action then)
    {
        (isAnimating, cg.CatchesTouches) = (true, false);
        // Runs on unscaled time, so it also works in a paused game. Fading in, 0.125 of the 0.25
        // seconds gives an alpha of 0.5.
        for (float elapsed = 0; elapsed < FadeSeconds; elapsed += Time.UnscaledDelta)
        {
            cg.Alpha = Maths.Lerp(from, to, elapsed / FadeSeconds);
            yield return null;
        }

        // The loop stops without drawing the end value, so it is set here before the callback
        // runs.
        cg.Alpha = to;
        then();
    }
}
