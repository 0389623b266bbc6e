/*
 * Runs the lightning counter's introduction and opens and closes the lightning and relief windows.
 * Init connects the windows' buttons to signals of the view, so what a press leads to is decided
 * by the listeners, not here. Both windows open through PopWindow, which holds ButtonEffect.State
 * on until the panel has finished growing.
 */
namespace Zentoro.Farmobile;

/// <summary>The HUD's lightning counter, and the windows that offer a reward for a video.</summary>
internal sealed class LightningWindows(FarmUIView view)
{
    [Inject] private readonly ShowLightingWindowSignal showLightingWindow = null!;
    [Inject] private readonly HideDemandNoAniSignal hideDemands = null!;
    [Inject] private readonly ShowMaskToSignal showMask = null!;
    [Inject] private readonly HideMaskFromSignal hideMask = null!;
    [Inject] private readonly ChangeAllUIStateSignal allUIState = null!;

    private const float IntroSeconds = 0.5f;
    private const float IntroScale = 2;
    private const float IntroFlightSeconds = 0.4f;

    private bool onceShowLightning = true;

    /// <summary>
    /// The lightning button gets its own handler because its press has conditions; the others
    /// simply bounce and dispatch.
    /// </summary>
    public void Init()
    {
        view.LightningEffect.Init(view.GoldCoinModel.LightingCount);
        view._lightingButton.WhenPressed(DownLightingButton);
        Wire(view.LightingADSignal, view._lightingADButton, view._lightingADButton2);
        Wire(view.LightingBackSignal, view._lightingBackButton);
        Wire(view.HarvestBonusADSignal, view._harvestBonusADButton);
        Wire(view.HarvestBonusBackSignal, view._harvestBonusBackButton);
        Wire(view.BankruptBonusADSignal, view._bankrupBonusADButton);
        Wire(view.BankruptBonusBackSignal, view._bankrupBonusBackButton, view._bankrupBonusDontLookADButton);

        // Several buttons may share one signal: the relief window's back button and its button for
        // declining the video both send BankruptBonusBackSignal.
        void Wire(Signal signal, params SceneObject[] buttons)
        {
            foreach (var button in buttons)
                button.WhenBounced(view.ButtonEffect, signal.Dispatch);
        }
    }

    /// <summary>Presents the counter in the middle of the screen and flies it home. Only the first call does.</summary>
    public void ShowLightningGuideEffect(Action? callback)
    {
        // A later call returns without invoking the callback, so nothing essential may depend on
        // it then.
        if (!onceShowLightning)
            return;

        onceShowLightning = false;
        var lightning = view._lightning;
        var counter = lightning.Transform;
        // Must be read before the counter is moved to the centre below, as it is the target of the
        // flight.
        var home = counter.Position;
        lightning.SetActive(true);
        counter.LocalPosition = counter.LocalScale = Vector3.Zero;
        showMask.Dispatch(lightning);
        // Grows for 0.5 s, rests for 0.5 s, then flies home.
        counter.TweenScale(IntroScale, IntroSeconds).OnComplete(() => Tweens.DelayedCall(IntroSeconds, FlyHome));

        void FlyHome()
        {
            counter.TweenScale(1, IntroSeconds);
            hideMask.Dispatch();
            CurveMover.Move(lightning, home, IntroFlightSeconds, Arrive, 0.5f).UpdateMidPoint(-0.2f);
        }

        void Arrive()
        {
            // Sets the exact spot before the callback runs, which therefore finds the counter at
            // home.
            counter.Position = home;
            callback?.Invoke();
        }
    }

    /// <summary>
    /// Stops driving, which HideLightingWindow does not undo: RewardVideoWindows starts it again in
    /// ResumePlay.
    /// </summary>
    public void ShowLightingWindow()
    {
        view.StopDriveSignal.Dispatch();
        view.HidePushOrderView(false);
        EventCollect.PagePath("Farmobile-农场-闪电道具弹窗");
        allUIState.Dispatch(false);
        PopWindow(view._lightingWindow);
        EventCollect.Sends("FMEV112", RewardVideoManage.Instance.GetADLoaded() ? "广告可看" : "广告不可看");
    }

    public void HideLightingWindow()
    {
        allUIState.Dispatch(true);
        view._lightingWindow.SetActive(false);
    }

    /// <summary>
    /// The button's pulse starts only after the panel has grown.
    /// </summary>
    public void ShowBankruptWindow() => PopWindow(
        view._bankrupWindow, () => KerrowExtention.PlayButtonScaleEffect(view._bankrupBonusADButton.Transform));

    public void HideBankruptWindow()
    {
        var button = view._bankrupBonusADButton.Transform;
        button.KillTweens();
        // The pulse may be killed at any size, so the scale is reset for the next opening.
        button.LocalScale = Vector3.One;
        view._bankrupWindow.SetActive(false);
    }

    private void PopWindow(SceneObject window, Action? shown = null)
    {
        view.ButtonEffect.State = true;
        window.SetActive(true);
        // Only child 0 grows; the window around it appears at once.
        KerrowExtention.PlayPanelScale(window.Transform.Child(0), () =>
        {
            view.ButtonEffect.State = false;
            shown?.Invoke();
        });
    }

    private void DownLightingButton()
    {
        if (view.GuideModel.IsGuiding || view.IsPanelOpen || view.RoleModel.Changing)
            return;

        hideDemands.Dispatch();
        // Loading begins before the button's animation, whose end opens the window, so the video
        // gets a head start on the availability check in ShowLightingWindow.
        RewardVideoManage.Instance.InitADLoad();
        view.ButtonEffect.Play(view._lightingButton.Transform, showLightingWindow.Dispatch);
    }
}
