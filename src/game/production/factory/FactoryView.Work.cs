namespace Zentoro.Farmobile;

// A machine at work: its lid and animation, its bar, and the lightning that hurries it.
public sealed partial class FactoryView
{
    public const string LightningTarget = "闪电飞行目标";
    public const string SpeedUpEffect = "机器使用加速道具效果";

    public Template ProgressTemplate = null!;

    /// <summary>Its first child is the button, which also carries its wiggle.</summary>
    public Template LightingTemplate = null!;


    private MachineWork Work => field ??= Injected(new MachineWork(this));

    /// <summary>Shows the machines as their records have them, with nothing popping in.</summary>
    public void InitFactory() => Work.InitFactory();

    public void FactoryOpen(int index) => Work.FactoryOpen(index);

    public void FactoryClose(int index) => Work.FactoryClose(index);

    public void FactoryWorking(int index, bool isInit) => Work.FactoryWorking(index, isInit);

    public void FactoryComplete(int index) => Work.FactoryComplete(index);

    /// <summary>Readies a machine's bar and lightning button for a batch, hidden.</summary>
    public void CreateProgress(int index) => Work.CreateProgress(index);

    public void ShowProgress(int index, float progress, bool init) => Work.ShowProgress(index, progress, init);

    public void UpdateProgress(int index, float progress) => Work.UpdateProgress(index, progress);

    public void HideProgress(int index) => Work.HideProgress(index);

    public void HideLightning(int index) => Work.HideLightning(index);

    /// <summary>Presents the lightning button to a child who has never used one.</summary>
    public void ShowLightningAni(int index) => Work.ShowLightningAni(index);

    public Vector2 LightningBTScreenPos(int index) => Work.LightningBTScreenPos(index);

    /// <summary>Flies a bolt from the HUD into a machine, and calls back once it has had its effect.</summary>
    public void ShowLightningEffect(int index, Action callback) => Work.ShowLightningEffect(index, callback);
}
