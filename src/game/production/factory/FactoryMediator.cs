namespace Zentoro.Farmobile;

/// <summary>Runs the machines: each takes a material, works on it for a time and leaves a product to collect.</summary>
public sealed partial class FactoryMediator : Mediator<FactoryView>
{
    private const string UnlockSound = AudioKeys.Sound.h03fmb01013;
    private const int None = -1;

    [Inject] private readonly FactoryModel _model = null!;
    [Inject] private readonly IConfig _config = null!;
    [Inject] private readonly UnlockModel _unlocks = null!;
    [Inject] private readonly GuideModel _guide = null!;
    [Inject] private readonly ThiefModel _thief = null!;
    [Inject] private readonly IDecorateModel _decorating = null!;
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

    internal void OpenDrive()
    {
        if (!_decorating.OpenState)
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
}
