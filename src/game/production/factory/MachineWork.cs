/*
 * Runs what is seen and heard of each machine: its animator, working effect, progress bar,
 * lightning button and sounds. The batches themselves live in the model's records, and one index
 * picks out the same machine in the records, the view's lists and the stations. CreateProgress has
 * to run before ShowProgress, UpdateProgress, HideProgress or HideLightning, since a station's bar
 * and button are null until then. InitFactory goes through the same steps for batches that were
 * already under way, but skips sounds, lid movement and pop-in.
 */
namespace Zentoro.Farmobile;

/// <summary>The machines at work: their lids and animations, their bars, and the lightning that hurries them.</summary>
internal sealed class MachineWork(FactoryView view)
{
    [Inject] private readonly SoundLogic sounds = null!;
    [Inject(SinglePoolType.LightningFlyEffect)] private readonly IPool<SceneObject> bolts = null!;
    [Inject] private readonly GuideModel guide = null!;
    [Inject] private readonly IWarehouseModel warehouse = null!;
    [Inject] private readonly FactoryModel model = null!;
    [Inject] private readonly IIcon icon = null!;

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

    /// <summary>Shows the machines as their records have them, with nothing popping in.</summary>
    public void InitFactory()
    {
        foreach (var (index, record) in model.FactoryDatas.Index())
        {
            if (record.IsComplete)
            {
                view.ShowCompleteProduct(index, record.ProductName, init: true);
            }
            else if (record.IsWorking)
            {
                // With isInit the machine goes straight into its working state, silent and with
                // its lid left alone.
                FactoryWorking(index, isInit: true);
                CreateProgress(index);
                // The fill is the share of the batch that is done: a Time of 30 out of a TotalTime
                // of 120 gives 0.25.
                ShowProgress(index, record.Time / record.TotalTime, init: true);
            }
        }
    }

    public void FactoryOpen(int index)
    {
        if (HasLid(view.Factorys[index].Name))
            Animate(index, "打开");
    }

    public void FactoryClose(int index)
    {
        // A machine without a lid has nothing to close, so it is put back in its resting pose
        // instead.
        if (HasLid(view.Factorys[index].Name))
            Animate(index, "关闭");
        else
            Rest(index);
    }

    public void FactoryWorking(int index, bool isInit)
    {
        var machine = view.Factorys[index];
        if (!isInit)
            sounds.Working(machine.Name);
        guide.GuideData.IsCompleteProcessGuide = true;
        // The grill gets no animation, only the effect and look below. A lidded machine opens and
        // closes for a new batch, but a restored one is shown already working.
        if (machine.Name != "烧烤架")
            Animate(index, HasLid(machine.Name) && !isInit ? "打开关闭" : WorkingState);
        ShowWorkingEffect(machine, true);
        machine.Get<MachineLook>()?.Show(model.FactoryDatas[index].ProductName);
    }

    public void FactoryComplete(int index)
    {
        var machine = view.Factorys[index];
        // Only the sound depends on the player being at this machine with the warehouse closed;
        // the clean-up below happens regardless.
        if (view.EnterState[index] && !warehouse.OpenState)
            SoundManager.Instance.PlaySound(DoneSound, isRepeatSame: true);
        Rest(index);
        ShowWorkingEffect(machine, false);
        machine.Get<MachineLook>()?.Hide();
        sounds.LeaveOrStopWorking(machine.Name);
    }

    /// <summary>Readies a machine's bar and lightning button for a batch, hidden.</summary>
    public void CreateProgress(int index)
    {
        var station = view.Stations[index];
        // The bar is made for the first batch and reused by later ones.
        station.Bar ??= view.CreateSign(view.ProgressTemplate, view.ProgressPosition, index).Require<MachineBar>();
        if (station.Lightning is null)
        {
            var sign = view.CreateSign(view.LightingTemplate, view.ProgressPosition, index);
            var button = station.Lightning = sign.Transform;
            // Both signs are created at the same position, so the button is moved up and to its
            // own right to stand clear of the bar.
            button.Position += Vector3.Up * LightningRise + button.Right * LightningShift;
            button.Name = $"{index}闪电";
        }

        // Needed for each batch, not just the first: HideLightning clears the button's index and a
        // spent tap switches it off, so a reused button would ignore taps without this.
        LightningButton(index).Require<LightingBTView>().Init(AreaType.加工区, index);
    }

    public void ShowProgress(int index, float progress, bool init)
    {
        var (record, station) = (model.FactoryDatas[index], view.Stations[index]);
        var (bar, button) = (station.Bar!, station.Lightning!);
        // The count is shown only above one: a Num of 1 leaves it blank, a Num of 3 shows "3".
        bar.Count.Value = record.Num > 1 ? record.Num.ToString() : "";
        bar.Product.Sprite = icon.Get(Icon.Products, record.ProductName);
        // The signs wait for the lid, so the oven's come after 1 second and those of a lidless
        // machine after the default of 0. The fill is set below without waiting.
        view.InvokeWaitForSeconds(Appear, init ? 0 : LidSeconds.GetValueOrDefault(record.Name));
        UpdateProgress(index, progress);

        void Appear()
        {
            // The batch may have ended while the lid was moving, and then its signs must not pop
            // up.
            if (!record.IsWorking)
                return;

            Bounce(bar, FactoryView.SignScale);
            // Until the first bread is collected the button stays hidden here, and
            // ShowLightningAni can bring it out instead.
            if (view.HasCollectedBread)
                Bounce(button, 1);
        }

        void Bounce(Component sign, float scale)
        {
            var pop = FactoryView.PopIn(sign, scale).WithEase(Ease.OutBounce);
            // Completing the tween at once puts a restored sign at full size without a visible
            // bounce.
            if (init)
                pop.Complete();
        }
    }

    public void UpdateProgress(int index, float progress) => view.Stations[index].Bar!.Fill.FillAmount = progress;

    public void HideProgress(int index)
    {
        FactoryView.ShrinkAway(view.Stations[index].Bar!);
        HideLightning(index);
    }

    public void HideLightning(int index)
    {
        // Cleared before it shrinks, so that a tap on the vanishing button is ignored and spends
        // nothing.
        LightningButton(index).Require<LightingBTView>().Clear();
        LightningButton(index).Require<SimpleAnimation>().Stop(callCompleteEvent: true);
        FactoryView.ShrinkAway(view.Stations[index].Lightning!);
    }

    /// <summary>Presents the lightning button to a child who has never used one.</summary>
    public void ShowLightningAni(int index)
    {
        // Does nothing if the button has not been made yet or is already showing.
        if (view.Stations[index].Lightning is { SceneObject.ActiveSelf: false } button)
        {
            FactoryView.PopIn(button, 1).WithEase(Ease.OutBounce)
                .OnComplete(() => LightningButton(index).Require<SimpleAnimation>().Play());
        }
    }

    /// <summary>
    /// Measures the inner child that takes the taps, not the sign around it. Depth is dropped in
    /// the conversion to two dimensions.
    /// </summary>
    public Vector2 LightningBTScreenPos(int index) => Camera.Main!.WorldToScreenPoint(LightningButton(index).Position);

    /// <summary>Flies a bolt from the HUD into a machine, and calls back once it has had its effect.</summary>
    public void ShowLightningEffect(int index, Action callback)
    {
        var machine = view.Factorys[index].Transform;
        // This runs when the bolt arrives, so the waits below count from the strike and not from
        // the call.
        LightningFlyEffect.Launch(bolts, machine.Child(FactoryView.LightningTarget), () =>
        {
            var effect = machine.Child(FactoryView.SpeedUpEffect).SceneObject;
            effect.SetActive(true);
            effect.PlayEffect();
            SoundManager.Instance.PlaySound(StrikeSound);
            view.InvokeWaitForSeconds(() => effect.SetActive(false), StrikeEffectSeconds);
            // The callback comes 1.5 seconds after the strike while the effect stays on for 5, so
            // it still plays for 3.5 seconds afterwards.
            view.InvokeWaitForSeconds(callback, StrikeToFinishSeconds);
        });
    }

    /// <summary>
    /// The table of delays doubles as the list of lidded machines, so adding a name there changes
    /// its animations as well as its bar's delay.
    /// </summary>
    public static bool HasLid(string machine) => LidSeconds.ContainsKey(machine);

    private static void ShowWorkingEffect(SceneObject machine, bool on)
    {
        // For every machine but these three, the first child is switched as the working effect, so
        // the order of children matters.
        if (machine.Name is not ("果汁机" or "果酱机" or "乳品机"))
            machine.Transform.Child(0).SetActive(on);
    }

    /// <summary>
    /// The station keeps the outer sign, which is scaled in and out; the click handler and the idle
    /// animation sit on its first child.
    /// </summary>
    private Transform LightningButton(int index) => view.Stations[index].Lightning!.Child(0);

    private void Rest(int index)
    {
        // Sampled before the animator is disabled, so that the machine is left in the first
        // resting frame and not halfway through a movement.
        view.FactoryAnimators[index].Sample(RestingState, 0);
        view.FactoryAnimators[index].Enabled = false;
    }

    private void Animate(int index, string state)
    {
        // Rest leaves the animator disabled, so it has to be enabled again before a state can
        // play.
        view.FactoryAnimators[index].Enabled = true;
        view.FactoryAnimators[index].Play(state);
    }
}
