namespace Zentoro.Farmobile;

// The lightning counter, and the windows that offer a reward for a video.
public sealed partial class FarmUIView
{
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


    private LightningWindows Windows => field ??= Injected(new LightningWindows(this));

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
    public void ShowLightningGuideEffect(Action? callback) => Windows.ShowLightningGuideEffect(callback);

    public void ShowLightingWindow() => Windows.ShowLightingWindow();

    public void HideLightingWindow() => Windows.HideLightingWindow();

    public void ShowBankruptWindow() => Windows.ShowBankruptWindow();

    public void HideBankruptWindow() => Windows.HideBankruptWindow();

    private void InitLightning() => Windows.Init();
}
