namespace Zentoro.Farmobile;

// A machine at work: its lid and animation, its bar, and the lightning that hurries it.
public sealed partial class FactoryView
{
    public const string LightningTarget = "闪电飞行目标";
    public const string SpeedUpEffect = "机器使用加速道具效果";

    private const string RestingState = "待机";
    private const string WorkingState = "加工";
    private const string DoneSound = AudioKeys.Sound.h03fmb01088;
    private const string StrikeSound = AudioKeys.Sound.h04fmb05010;
    private const float StrikeToFinishSeconds = 1.5f;
    private const float StrikeEffectSeconds = 5;
    private const float LightningRise = 0.6f;
    private const float LightningShift = 0.61f;

    /// <summary>The machines that have a lid, and how long it keeps their bar waiting.</summary>
    private static readonly Dictionary<string, float> LidSeconds = new() { ["面包机"] = 0.6f, ["烤炉"] = 1, ["煎饼机"] = 3.2f };

    public Template ProgressTemplate = null!;

    /// <summary>Its first child is the button, which also carries its wiggle.</summary>
    public Template LightingTemplate = null!;

    [Inject] private readonly SoundLogic _sounds = null!;
    [Inject(SinglePoolType.LightningFlyEffect)] private readonly IPool<SceneObject> _bolts = null!;

    /// <summary>Shows the machines as their records have them, with nothing popping in.</summary>
    public void InitFactory()
    {
        foreach (var (index, record) in _model.FactoryDatas.Index())
        {
            if (record.IsComplete)
            {
                ShowCompleteProduct(index, record.ProductName, init: true);
            }
            else if (record.IsWorking)
            {
                FactoryWorking(index, isInit: true);
                CreateProgress(index);
                ShowProgress(index, record.Time / record.TotalTime, init: true);
            }
        }
    }

    public void FactoryOpen(int index)
    {
        if (HasLid(Factorys[index].Name))
            Animate(index, "打开");
    }

    public void FactoryClose(int index)
    {
        if (HasLid(Factorys[index].Name))
            Animate(index, "关闭");
        else
            Rest(index);
    }

    public void FactoryWorking(int index, bool isInit)
    {
        var machine = Factorys[index];
        if (!isInit)
            _sounds.Working(machine.Name);
        _guide.GuideData.IsCompleteProcessGuide = true;
        if (machine.Name != "烧烤架")
            Animate(index, HasLid(machine.Name) && !isInit ? "打开关闭" : WorkingState);
        ShowWorkingEffect(machine, true);
        machine.Get<MachineLook>()?.Show(_model.FactoryDatas[index].ProductName);
    }

    public void FactoryComplete(int index)
    {
        var machine = Factorys[index];
        if (EnterState[index] && !_warehouse.OpenState)
            SoundManager.Instance.PlaySound(DoneSound, isRepeatSame: true);
        Rest(index);
        ShowWorkingEffect(machine, false);
        machine.Get<MachineLook>()?.Hide();
        _sounds.LeaveOrStopWorking(machine.Name);
    }

    /// <summary>Readies a machine's bar and lightning button for a batch, hidden.</summary>
    public void CreateProgress(int index)
    {
        var station = _stations[index];
        station.Bar ??= CreateSign(ProgressTemplate, ProgressPosition, index).Require<MachineBar>();
        if (station.Lightning is null)
        {
            var button = station.Lightning = CreateSign(LightingTemplate, ProgressPosition, index).Transform;
            button.Position += Vector3.Up * LightningRise + button.Right * LightningShift;
            button.Name = $"{index}闪电";
        }

        LightningButton(index).Require<LightingBTView>().Init(AreaType.加工区, index);
    }

    public void ShowProgress(int index, float progress, bool init)
    {
        var (record, bar, button) = (_model.FactoryDatas[index], _stations[index].Bar!, _stations[index].Lightning!);
        bar.Count.Value = record.Num > 1 ? record.Num.ToString() : "";
        bar.Product.Sprite = _icon.Get(Icon.Products, record.ProductName);
        this.InvokeWaitForSeconds(Appear, init ? 0 : LidSeconds.GetValueOrDefault(record.Name));
        UpdateProgress(index, progress);

        void Appear()
        {
            if (!record.IsWorking)
                return;

            Bounce(bar, SignScale);
            if (HasCollectedBread)
                Bounce(button, 1);
        }

        void Bounce(Component sign, float scale)
        {
            var pop = PopIn(sign, scale).WithEase(Ease.OutBounce);
            if (init)
                pop.Complete();
        }
    }

    public void UpdateProgress(int index, float progress) => _stations[index].Bar!.Fill.FillAmount = progress;

    public void HideProgress(int index)
    {
        ShrinkAway(_stations[index].Bar!);
        HideLightning(index);
    }

    public void HideLightning(int index)
    {
        LightningButton(index).Require<LightingBTView>().Clear();
        LightningButton(index).Require<SimpleAnimation>().Stop(callCompleteEvent: true);
        ShrinkAway(_stations[index].Lightning!);
    }

    /// <summary>Presents the lightning button to a child who has never used one.</summary>
    public void ShowLightningAni(int index)
    {
        if (_stations[index].Lightning is { SceneObject.ActiveSelf: false } button)
        {
            PopIn(button, 1).WithEase(Ease.OutBounce)
                .OnComplete(() => LightningButton(index).Require<SimpleAnimation>().Play());
        }
    }

    public Vector2 LightningBTScreenPos(int index) => Camera.Main!.WorldToScreenPoint(LightningButton(index).Position);

    /// <summary>Flies a bolt from the HUD into a machine, and calls back once it has had its effect.</summary>
    public void ShowLightningEffect(int index, Action callback)
    {
        var machine = Factorys[index].Transform;
        LightningFlyEffect.Launch(_bolts, machine.Child(LightningTarget), () =>
        {
            var effect = machine.Child(SpeedUpEffect).SceneObject;
            effect.SetActive(true);
            effect.PlayEffect();
            SoundManager.Instance.PlaySound(StrikeSound);
            this.InvokeWaitForSeconds(() => effect.SetActive(false), StrikeEffectSeconds);
            this.InvokeWaitForSeconds(callback, StrikeToFinishSeconds);
        });
    }

    private static bool HasLid(string machine) => LidSeconds.ContainsKey(machine);

    private static void ShowWorkingEffect(SceneObject machine, bool on)
    {
        if (machine.Name is not ("果汁机" or "果酱机" or "乳品机"))
            machine.Transform.Child(0).SetActive(on);
    }

    private Transform LightningButton(int index) => _stations[index].Lightning!.Child(0);

    private void Rest(int index)
    {
        FactoryAnimators[index].Sample(RestingState, 0);
        FactoryAnimators[index].Enabled = false;
    }

    private void Animate(int index, string state)
    {
        FactoryAnimators[index].Enabled = true;
        FactoryAnimators[index].Play(state);
    }
}
