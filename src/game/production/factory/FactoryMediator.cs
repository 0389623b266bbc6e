namespace Zentoro.Farmobile;

/// <summary>Runs the machines: each takes a material, works on it for a time and leaves a product to collect.</summary>
public sealed class FactoryMediator : Mediator<FactoryView>
{
    private const string UnlockSound = AudioKeys.Sound.h03fmb01013;
    private const int None = -1;

    [Inject] private readonly FactoryModel _model = null!;
    [Inject] private readonly IConfig _config = null!;
    [Inject] private readonly UnlockModel _unlocks = null!;
    [Inject] private readonly GuideModel _guide = null!;
    [Inject] private readonly ThiefModel _thief = null!;
    [Inject] private readonly IDecorateModel _decorating = null!;
    [Inject] private readonly IWarehouseModel _warehouse = null!;
    [Inject] private readonly GoldCoinModel _wallet = null!;
    [Inject] private readonly TimeStamp _away = null!;
    [Inject] private readonly SoundLogic _sounds = null!;
    [Inject] private readonly OpenDriveSignal _openDrive = null!;

    private List<Machine> _machines = [];

    /// <summary>The machine whose panel was called up last.</summary>
    private int _enterFactory = None;

    /// <summary>The machine at which the vehicle stands.</summary>
    private int _currentEnterFactory = None;

    private int _unlockModelIndex = None;

    internal List<FactoryData> Records => _model.FactoryDatas;

    internal BreadModelGuideData Bread => _guide.GuideData.MBJ;

    protected override void OnRegister()
    {
        _machines = _config.Get<MachineConfig>(DataConfig.Machine).List;
        _model.Init(View.Factorys);
        View.Init();
        for (var i = 0; i < Records.Count; i++)
            View.InitOption(i, RecipesOf(i));

        AddTimeAway();
        View.InitFactory();
        View.DownMaterialSignal.AddListener(Loading.DownMaterial);
        View.UpMaterialSignal.AddListener(Loading.UpMaterial);
        View.DownCompleteProduct.AddListener(DownCompleteProduct);
        UpdateActionManager.Instance.AddAction(UpdateProgress);
    }

    internal List<ProductCompound> RecipesOf(int index) =>
        _machines.Find(machine => machine.Name == Records[index].Name)?.Products
        ?? throw new MissingContentException("recipes of the machine", Records[index].Name);

    [Listens<FactorySignal>]
    private void EnterOrLeave(bool entered, string machine)
    {
        var index = View.IndexOf(machine);
        if (Records[index].IsWorking && entered)
            _sounds.Working(machine);
        else if (Records[index].IsWorking)
            _sounds.LeaveOrStopWorking(machine);

        // A thief keeps panels from opening, but the vehicle that chases him does leave its machine.
        if (!entered)
            Leave(index);
        else if (!_thief.HasThief)
            Enter(index, machine);
    }

    private void Enter(int index, string machine)
    {
        _currentEnterFactory = index;
        View.EnterState[index] = true;
        _sounds.EnterMachine(machine);
        var step = machine == FactoryModel.BreadMachine ? StepType.面包窖 : Enum.Parse<StepType>(machine);
        EventCollectLogic.EnterStep(step);

        // From the first loaf until its delivery the guide leads, and no panel distracts from it.
        if (_unlocks.IsUnlock(machine) && (Bread.IsCompleteOrder || !Bread.IsCompleteHarvestGuide))
            ShowOption(index);
    }

    private void Leave(int index)
    {
        View.EnterState[index] = false;
        View.AreaEffects[index].SetActive(false);
        if (_currentEnterFactory == index)
            _currentEnterFactory = None;

        // Where the next machine was entered first, its panel has replaced this one already.
        if (_enterFactory == index || _enterFactory == None)
            HideOption(index);
    }

    private void ShowOption(int index)
    {
        if (_enterFactory != None)
        {
            View.AreaEffects[_enterFactory].SetActive(false);
            HideOption(_enterFactory);
        }

        _enterFactory = index;
        View.AreaEffects[index].SetActive(true);
        if (Records[index] is { IsWorking: false, IsComplete: false })
            View.ShowOption(index);
    }

    internal void HideOption(int index)
    {
        View.HideOption(index);
        if (_enterFactory == index)
            _enterFactory = None;
    }

    private void IsCanShowOption()
    {
        if (_currentEnterFactory != None)
            ShowOption(_currentEnterFactory);
    }

    internal void OpenDriveAfterBreadGuide()
    {
        if (Bread.IsCompleteOrder)
            OpenDrive();
    }

    /// <summary>
    /// Gives the vehicle back the pointer, unless a screen that stopped it covers the farm. The panel comes back a moment
    /// after a product is collected, and the warehouse or the map may have opened in that moment: a farmer let walk
    /// under it would leave the yard and change vehicle behind it. The screen gives the pointer back as it closes.
    /// </summary>
    internal void OpenDrive()
    {
        if (!_decorating.OpenState && !_warehouse.OpenState && !_wallet.isMapOpen)
            _openDrive.Dispatch();
    }

    [Listens<WarehouseSignal>]
    private void UpdateOptioons(bool open)
    {
        if (!open && _currentEnterFactory != None)
            View.UpdateText(_currentEnterFactory);
    }

    [Listens<DecorateSignal>]
    private void Decorate(bool open) => View.DragState(!open);

    [Listens<UnlockModelSuccessSignal>]
    private void UnlockModelSuccess(SceneObject card)
    {
        var index = View.IndexOf(card.Name);
        if (index == None)
            return;

        this.InvokeWaitForSeconds(() =>
        {
            _unlockModelIndex = index;
            this.InvokeWaitForSeconds(() => SoundManager.Instance.PlaySound(UnlockSound), 0.25f);
            View.Changing(index);
            View.UpdateText(index);
        }, 1);
    }

    [Listens<UnlockModelEndSignal>]
    private void ChangeBack()
    {
        if (_unlockModelIndex == None)
            return;

        View.ChangeBack(_unlockModelIndex);
        _unlockModelIndex = None;
        IsCanShowOption();
    }

    [Listens<OnDestroyDataSetSignal>]
    private void OnDestroyDataSet() => _model.Save();

    // A batch from its start to the warehouse.
    /// <summary>The first batch of all stops between these times, until the child has tried the lightning.</summary>
    private const float HoldFrom = 0.8f;
    private const float HoldTo = 0.9f;

    private const float MaskDelay = 2;
    private const float PanelReturnSeconds = 0.3f;

    [Inject] private readonly HarvestEffect _harvest = null!;
    [Inject] private readonly MBJGuideHarvestSignal _breadCollected = null!;
    [Inject] private readonly ShowMaskSignal _showMask = null!;
    [Inject] private readonly HideMaskSignal _hideMask = null!;
    [Inject] private readonly ShowLightingUISignal _introduceLightning = null!;

    private Tween? _mbjMaskTween;
    private bool _hasIntroducedLightning;

    private static void Finish(FactoryData record) => (record.IsWorking, record.IsComplete) = (false, true);

    private void AddTimeAway()
    {
        foreach (var record in Records.FindAll(record => record is { IsWorking: true, IsComplete: false }))
        {
            record.Time += _away.Time;
            if (record.Time >= record.TotalTime)
                Finish(record);
        }
    }

    private void UpdateProgress(float deltaTime)
    {
        for (var i = 0; i < Records.Count; i++)
        {
            var record = Records[i];
            if (!record.IsWorking)
                continue;

            if (!Bread.IsCompleteHarvestGuide && record.Time is > HoldFrom and < HoldTo)
                IntroduceLightning();
            else if (!record.StopWork)
                record.Time += deltaTime;

            View.UpdateProgress(i, record.Time / record.TotalTime);
            if (record.Time >= record.TotalTime)
                Complete(i);
        }
    }

    private void Complete(int index)
    {
        Finish(Records[index]);
        View.FactoryComplete(index);
        View.HideProgress(index);
        View.ShowCompleteProduct(index, Records[index].ProductName, init: false);
        if (!Bread.IsCompleteHarvestGuide)
            SoundManager.Instance.PlayVoice(AudioKeys.voice.TapBread);
    }

    private void IntroduceLightning()
    {
        if (_hasIntroducedLightning)
            return;

        _hasIntroducedLightning = true;
        _introduceLightning.Dispatch(PointAtLightning);
    }

    private void PointAtLightning()
    {
        View.ShowLightningAni(0);
        SoundManager.Instance.PlayVoice(AudioKeys.voice.TapLightning);
        _mbjMaskTween = Tweens.DelayedCall(MaskDelay, () => _showMask.Dispatch(View.LightningBTScreenPos(0), true));
    }

    [Listens<FactoryLightingFinishSignal>]
    private void LightingFinish(int index)
    {
        var record = Records[index];
        record.StopWork |= record.IsWorking;
        if (!Bread.IsCompleteHarvestGuide)
        {
            _mbjMaskTween?.Kill();
            _hideMask.Dispatch();
        }

        View.HideProgress(index);
        View.ShowLightningEffect(index, () => (record.StopWork, record.Time) = (false, record.TotalTime));
    }

    private void DownCompleteProduct(SceneObject product, DownEvent press)
    {
        if (!_decorating.OpenState)
            _buttonEffect.Play(product.Transform, () => Collect(product, press), start: () => press.Enabled = false);
    }

    private void Collect(SceneObject product, DownEvent press)
    {
        var (index, name) = MachineItem.Of(product);
        var record = Records[index];
        if (!record.IsComplete)
            return;

        if (_stock.IsFull(name, playVoice: true, enterExGuide: true))
        {
            press.Enabled = true;

            // A full warehouse may have started its guide, which holds the vehicle.
            if (!_guide.IsGuiding)
                OpenDriveAfterBreadGuide();
            return;
        }

        View.Release(product);
        record.IsComplete = false;
        EventCollectLogic.MachineCompleteHarvest(name);
        _harvest.PlayFactoryHarvest(product.Transform, record.Num);
        if (!Bread.IsCompleteHarvestGuide)
            EndFirstBatch();
        else if (Bread.IsCompleteOrder)
            this.InvokeWaitForSeconds(OfferNextBatch, PanelReturnSeconds);
    }

    // The guide goes on to demand this loaf, so its progress is never stored without it.
    private void EndFirstBatch()
    {
        _breadCollected.Dispatch();
        Bread.IsCompleteHarvestGuide = true;
        _stock.Save();
        _guide.Save();
    }

    private void OfferNextBatch()
    {
        IsCanShowOption();
        OpenDrive();
    }

    // Putting a material in, by dragging it onto the machine or by a tap.
    [Inject] private readonly ProductModel _stock = null!;
    [Inject] private readonly IButtonEffect _buttonEffect = null!;
    [Inject] private readonly StopDriveSignal _stopDrive = null!;

    private MaterialLoading Loading => field ??= new(this, _stock, _sounds, _buttonEffect, _stopDrive, _guide, _model);
}
