/*
 * Runs one producing area by joining its saved records, running states and scene plots, which
 * share the plot index. Init wires the signals, makes a state from each record and starts the
 * frame update, which copies the states back into the records. Vehicle crossings and clicks become
 * requests to show or hide the growth bar and the lightning button. When the data are to be
 * stored, the states are written to the records and saved, unless an unfinished guide has to be
 * undone instead.
 */
namespace Zentoro.Farmobile;

/// <summary>Joins an area's saved plots, their running states and its view.</summary>
public abstract class LandBaseMediator : Mediator<LandBaseView>
{
    [Inject] private readonly LandModels _lands = null!;
    [Inject] private readonly LandDemandCompleteSignal _needServed = null!;
    [Inject] private readonly OnDestroyDataSetSignal _storing = null!;
    [Inject] private readonly ProgressSignal _showBar = null!;
    [Inject] private readonly HideProgressSignal _hideBar = null!;
    [Inject] private readonly LightingBTSignal _showButton = null!;
    [Inject] private readonly HideLightingBTSignal _hideButton = null!;

    /// <summary>
    /// Known from the start, whereas AreaType stays Null until Init has run.
    /// </summary>
    public abstract AreaType DhyAreaType { get; }

    public abstract IIStateManager StateManager { get; }

    /// <summary>
    /// Looked up by DhyAreaType, so the records can be reached while the area is still locked.
    /// </summary>
    public IILandDataModel LandDataModel => _lands[DhyAreaType];

    /// <summary>The area, once it is unlocked and built.</summary>
    public AreaType AreaType { get; private set; } = AreaType.Null;

    [Inject] protected RoleModel RoleModel { get; } = null!;

    [Inject] protected ProductModel ProductModel { get; } = null!;

    [Inject] protected ThiefModel ThiefModel { get; } = null!;

    [Inject] protected GuideModel GuideModel { get; } = null!;

    [Inject] protected GoldCoinModel GoldCoinModel { get; } = null!;

    [Inject] protected IConfig Config { get; } = null!;

    [Inject] protected TimeStamp TimeStamp { get; } = null!;

    [Inject] protected SoundLogic SoundLogic { get; } = null!;

    [Inject] protected GridTriggerTip GridTriggerTip { get; } = null!;

    [Inject] protected UnlockModelSuccessSignal UnlockModelSuccessSignal { get; } = null!;

    /// <summary>Whether the thief's last visit was to this area.</summary>
    protected bool IsRobbed => AreaType != AreaType.Null && ThiefModel.AreaName == Enum.GetName(AreaType);

    protected virtual void Init(AreaType areaType)
    {
        AreaType = areaType;
        // The view must collect and name its plots before the states are made, because their first
        // signals already look plots up by index.
        View.Init(areaType);

        // The states announce themselves as they are made, which is how the view builds the saved farm.
        StateManager.UpdateSignal.AddListener(UpdateLand);
        StateManager.UpdateDemandSignal.AddListener(UpdateDemand);
        StateManager.OpenSignal.AddListener(View.PlayOpenLandEffect);
        StateManager.UseSignal.AddListener(View.PlayUseLandEffect);
        StateManager.FastGrowSignal.AddListener(View.PlayFastGrowLandEffect);
        LandDataModel.LandDatas.ForEach(CreateState);

        _needServed.AddListener(LandDemandComplete);
        UpdateActionManager.Instance.AddAction(MyUpdate);
        _storing.AddListener(OnDestroyDataSet);
    }

    /// <summary>
    /// Called once for each record, in list order. The new state must end up at position LandIndex
    /// in StateManager.States, since that list is indexed by plot number here.
    /// </summary>
    protected abstract void CreateState(LandData landData);

    /// <summary>A need was served, in this area or another.</summary>
    protected abstract void LandDemandComplete(LandDemand landDemand);

    protected virtual void UpdateLand(string modelName, int landIndex, int stateIndex) =>
        View.UpdateLand(modelName, landIndex, stateIndex);

    protected virtual void UpdateDemand(DemandSignalData demandSignalData) => View.UpdateDemand(demandSignalData);

    /// <summary>The vehicle has entered or left one of the area's plots.</summary>
    protected virtual void LandTrigger(bool enter, Transform tf)
    {
        // Entering brings up the bar and button for crop squares alone, but leaving takes them
        // down in every kind of area.
        if (enter && AreaType.IsCropArea())
            EnterSquare(tf);

        if (!enter && View.ModelOn(tf) is { } model)
        {
            HideProgress(model);
            HideLightingBT(model);
        }

        // Reached on entry and exit alike, even when nothing stands on the plot.
        GridTriggerTip.Trigger(enter, tf, View.AllLandTransforms);
    }

    /// <summary>Keeps the records up to date, since the rest of the farm reads those.</summary>
    protected virtual void MyUpdate(float dt)
    {
        var records = LandDataModel.LandDatas;
        foreach (var state in StateManager.States)
        {
            var record = records[state.LandIndex];
            (record.IsOpen, record.IsUsed) = (state.IsOpen, state.IsUsed);
            // An unused plot keeps its old name and times in the record, so a reader must check
            // IsUsed first. Times is not copied here, but in Store.
            if (state.IsUsed)
                (record.Name, record.Time, record.RipeTime) = (state.Name, state.Time, state.TotalTime);
        }
    }

    protected void LightingRipe(int landIndex)
    {
        // Growth stops before the effect starts, because the plot ripens only in the callback, one
        // second after the bolt has struck. Otherwise it would go on growing in the meantime.
        StateManager.StopGrow(landIndex);
        StateManager.UseLightning(landIndex);
        View.PlayLightningEffect(landIndex, () => Ripen(landIndex));
    }

    /// <summary>The lightning has struck.</summary>
    protected virtual void Ripen(int landIndex) => StateManager.LightingRipe(landIndex);

    /// <summary>Whether a plot's growth bar and lightning button may come up.</summary>
    protected virtual bool CanBeHurried(int landIndex) => !StateManager.States[landIndex].UseLightning;

    [Listens<ClickShowProgressSignal>]
    protected void ClickModel(Transform obj, bool clickOrTrigger)
    {
        // The mediators of all areas hear this signal; RequestFor gives null to those that do not
        // own the model, so just the owner answers.
        if (RequestFor(obj) is { } request && CanBeHurried(request.LandData.LandIndex))
            _showBar.Dispatch(request, clickOrTrigger);
    }

    [Listens<ProductShowLightingSignal>]
    protected void ShowLightingBT(Transform obj, bool clickOrTrigger, bool showAni)
    {
        if (RequestFor(obj) is { } request && CanBeHurried(request.LandData.LandIndex))
            _showButton.Dispatch(request, clickOrTrigger, showAni);
    }

    [Listens<HideProjectProgressSignal>]
    protected void HideProgress(Transform obj)
    {
        // Hiding does not ask CanBeHurried, so a bar that is already up can still be taken down
        // once lightning has been used.
        if (RequestFor(obj) is { } request)
            _hideBar.Dispatch(request);
    }

    [Listens<ProductHidlLightingSignal>]
    protected void HideLightingBT(Transform obj)
    {
        if (RequestFor(obj) is { } request)
            _hideButton.Dispatch(request);
    }

    [Listens<LightingRipeSignal>]
    private void RipenIfOwn(AreaType areaType, int landIndex)
    {
        if (areaType == AreaType)
            LightingRipe(landIndex);
    }

    [Listens<WasteSignal>]
    private void Waste(AreaType areaType, int landIndex)
    {
        // A locked area has AreaType Null, and the second test keeps it from answering a signal
        // that carries Null too.
        if (areaType == AreaType && AreaType != AreaType.Null)
            StateManager.Waste(landIndex);
    }

    private void EnterSquare(Transform square)
    {
        var vehicle = RoleModel.CurrentFarmobileType;
        if (vehicle != FarmobileType.播种车 && View.ModelOn(square) is { } crop)
        {
            ClickModel(crop, false);
            ShowLightingBT(crop, false, false);
        }

        // The index comes from the square's name, such as 4 from "种植1区-4", and PlotId.Of throws if
        // the object is not named as a plot.
        if (vehicle == FarmobileType.浇水车 && !View.Demand.IsDispose(square))
            SoundLogic.IsWater(StateManager.States[PlotId.Of(square).Index]);
    }

    /// <summary>Null during a guide, and for a model that stands in another area.</summary>
    private ProgressData? RequestFor(Transform model) =>
        !GuideModel.IsGuiding && PlotId.TryParse(model.Parent, out var plot) && plot.Area == AreaType
            ? new(AreaType, LandDataModel.LandDatas[plot.Index], model)
            : null;

    private void OnDestroyDataSet()
    {
        // A guide that is left half way starts again, so what it has spent so far must not be stored as spent.
        var (guide, progress) = (GuideModel.CurrentGuideModel, GuideModel.GuideData);
        // A guide in another area fails the first test, and a finished one fails the pattern, so
        // in both cases the later branches decide.
        if (guide == Enum.GetName(AreaType)
            && progress.Of(guide) is AnimalModelGuideData { IsCompleteHarvestGuide: false })
        {
            GoldCoinModel.Back();
        }
        else if (guide == nameof(AreaType.加工区) && !progress.MBJ.IsCompleteHarvestGuide)
        {
            // This branch does not compare areas: while the 加工区 guide is unfinished, the plots are
            // left unsaved.
            ProductModel.ReturnGuideWheat();
            GoldCoinModel.Back();
        }
        else
        {
            // Store must run first, because Save writes the records and not the states.
            StateManager.States.ForEach(Store);
            LandDataModel.Save();
        }
    }

    private void Store(IState state)
    {
        var record = LandDataModel.LandDatas[state.LandIndex];

        // The thief's list outlives his visit, and those plots may have been planted again since.
        if (ThiefModel.HasThief && IsRobbed && ThiefModel.LandStealIndex.Contains(state.LandIndex))
        {
            // A stolen plot is stored as unused. A pond place keeps its open flag, while a place
            // elsewhere is closed: true & true stays true, true & false gives false. The early
            // return leaves the other fields as the last frame update set them.
            record.IsUsed = false;
            record.IsOpen &= AreaType == AreaType.鱼塘;
            return;
        }

        (record.Name, record.IsOpen, record.IsUsed) = (state.Name, state.IsOpen, state.IsUsed);
        (record.Time, record.RipeTime, record.Times) = (state.Time, state.TotalTime, state.Times);
    }
}
