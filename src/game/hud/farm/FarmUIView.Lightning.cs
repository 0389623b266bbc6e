namespace Zentoro.Farmobile;

// The lightning counter, and the windows that offer a reward for a video.
public sealed partial class FarmUIView
{
    private const float IntroSeconds = 0.5f;
    private const float IntroScale = 2;
    private const float IntroFlightSeconds = 0.4f;

    public SceneObject _lightning = null!;
    public Text _lightingText = null!;
    public SceneObject _lightingButton = null!;
    public CountPop LightningEffect = null!;

    /// <summary>Its first child is the panel, as is that of the other windows.</summary>
    public SceneObject _lightingWindow = null!;

    public SceneObject _lightingADButton = null!;
    public SceneObject _lightingADButton2 = null!;
    public SceneObject _lightingBackButton = null!;
    public SceneObject _harvestBonusWindow = null!;
    public SceneObject _harvestBonusADButton = null!;
    public SceneObject _harvestBonusBackButton = null!;
    public SceneObject _bankrupWindow = null!;
    public SceneObject _bankrupBonusADButton = null!;
    public SceneObject _bankrupBonusBackButton = null!;
    public SceneObject _bankrupBonusDontLookADButton = null!;

    [Inject] private readonly ShowLightingWindowSignal _showLightingWindow = null!;
    [Inject] private readonly HideDemandNoAniSignal _hideDemands = null!;
    [Inject] private readonly ShowMaskToSignal _showMask = null!;
    [Inject] private readonly HideMaskFromSignal _hideMask = null!;
    [Inject] private readonly ChangeAllUIStateSignal _allUIState = null!;

    private bool onceShowLightning = true;

    public Signal LightingADSignal { get; } = new();

    public Signal LightingBackSignal { get; } = new();

    public Signal HarvestBonusADSignal { get; } = new();

    public Signal HarvestBonusBackSignal { get; } = new();

    public Signal BankruptBonusADSignal { get; } = new();

    public Signal BankruptBonusBackSignal { get; } = new();

    public void UpdateLighting(int count)
    {
        _lightingText.Value = count.ToString();
        LightningEffect.Count = count;
    }

    /// <summary>The counter stays hidden until the bread machine's guide has introduced it.</summary>
    public void ChangeLightningUIActive(bool active) =>
        _lightning.SetActive(active && GuideModel.GuideData.MBJ.IsCompleteHarvestGuide);

    /// <summary>Presents the counter in the middle of the screen and flies it home. Only the first call does.</summary>
    public void ShowLightningGuideEffect(Action? callback)
    {
        if (!onceShowLightning)
            return;

        onceShowLightning = false;
        var counter = _lightning.Transform;
        var home = counter.Position;
        _lightning.SetActive(true);
        counter.LocalPosition = counter.LocalScale = Vector3.Zero;
        _showMask.Dispatch(_lightning);
        counter.TweenScale(IntroScale, IntroSeconds).OnComplete(() => Tweens.DelayedCall(IntroSeconds, FlyHome));

        void FlyHome()
        {
            counter.TweenScale(1, IntroSeconds);
            _hideMask.Dispatch();
            CurveMover.Move(_lightning, home, IntroFlightSeconds, Arrive, 0.5f).UpdateMidPoint(-0.2f);
        }

        void Arrive()
        {
            counter.Position = home;
            callback?.Invoke();
        }
    }

    public void ShowLightingWindow()
    {
        StopDriveSignal.Dispatch();
        HidePushOrderView(false);
        EventCollect.PagePath("Farmobile-农场-闪电道具弹窗");
        _allUIState.Dispatch(false);
        PopWindow(_lightingWindow);
        EventCollect.Sends("FMEV112", RewardVideoManage.Instance.GetADLoaded() ? "广告可看" : "广告不可看");
    }

    public void HideLightingWindow()
    {
        _allUIState.Dispatch(true);
        _lightingWindow.SetActive(false);
    }

    public void ShowBankruptWindow() =>
        PopWindow(_bankrupWindow, () => KerrowExtention.PlayButtonScaleEffect(_bankrupBonusADButton.Transform));

    public void HideBankruptWindow()
    {
        _bankrupBonusADButton.Transform.KillTweens();
        _bankrupBonusADButton.Transform.LocalScale = Vector3.One;
        _bankrupWindow.SetActive(false);
    }

    private void InitLightning()
    {
        LightningEffect.Init(GoldCoinModel.LightingCount);
        _lightingButton.WhenPressed(DownLightingButton);
        Wire(LightingADSignal, _lightingADButton, _lightingADButton2);
        Wire(LightingBackSignal, _lightingBackButton);
        Wire(HarvestBonusADSignal, _harvestBonusADButton);
        Wire(HarvestBonusBackSignal, _harvestBonusBackButton);
        Wire(BankruptBonusADSignal, _bankrupBonusADButton);
        Wire(BankruptBonusBackSignal, _bankrupBonusBackButton, _bankrupBonusDontLookADButton);

        void Wire(Signal signal, params SceneObject[] buttons)
        {
            foreach (var button in buttons)
                button.WhenBounced(ButtonEffect, signal.Dispatch);
        }
    }

    private void PopWindow(SceneObject window, Action? shown = null)
    {
        ButtonEffect.State = true;
        window.SetActive(true);
        KerrowExtention.PlayPanelScale(window.Transform.Child(0), () =>
        {
            ButtonEffect.State = false;
            shown?.Invoke();
        });
    }

    private void DownLightingButton()
    {
        if (GuideModel.IsGuiding || IsPanelOpen || RoleModel.Changing)
            return;

        _hideDemands.Dispatch();
        RewardVideoManage.Instance.InitADLoad();
        ButtonEffect.Play(_lightingButton.Transform, _showLightingWindow.Dispatch);
    }
}
