namespace Zentoro.Farmobile;

/// <summary>An area whose places hold animals. It stays dormant until the area is unlocked.</summary>
public abstract partial class BreedBaseMediator(AreaType area) : LandBaseMediator
{
    protected const float OpeningDelay = 1.5f;

    private const float PlaySeconds = 2f;

    [Inject] private readonly InjectionBinder _binder = null!;
    [Inject] private readonly ChoseBoxDispose _choseBoxDispose = null!;

    private AnimalChoseBox? _animalChoseBox;

    public sealed override AreaType DhyAreaType => area;

    public sealed override IIStateManager StateManager => Places;

    public List<YoungAnimal> YoungAnimals { get; private set; } = [];

    /// <summary>The price of the cheapest young animal that this area takes.</summary>
    public int CheapestCost => Config.Get<YoungAnimalConfig>(DataConfig.YoungAnimal).List
        .Where(animal => animal.Name[0] == area.ToString()[0] && !GlobalData.ADLockItemsNames.Contains(animal.Name))
        .Min(animal => animal.Cost);

    [Inject] protected UnlockModel UnlockModel { get; } = null!;

    protected bool IsUnlocked => UnlockModel.IsUnlock(area.ToString());

    protected AnimalBehaviourManager AnimalBehaviourManager => field ??=
        _binder.GetInstance<AnimalBehaviourManager>(area is AreaType.鸡圈 or AreaType.鱼塘 ? area : null);

    private BreedStateManager Places => field ??= (BreedStateManager)_binder.GetInstance<IIStateManager>(area);

    private BreedBaseView Pen => (BreedBaseView)View;

    public AreaType GetArea() => area;

    protected override void OnRegister()
    {
        if (IsUnlocked)
            Init(area);
        else
            UnlockModelSuccessSignal.AddListener(UnlockModelSuccess);
    }

    protected virtual void UnlockModelSuccess(SceneObject obj)
    {
        if (!IsUnlocked)
            return;

        UnlockModelSuccessSignal.RemoveListener(UnlockModelSuccess);
        this.InvokeWaitForSeconds(Open, OpeningDelay);

        void Open()
        {
            Init(area);
            SoundManager.Instance.PlaySound(AudioKeys.Sound.h03fmb01012, false);
        }
    }

    protected override void Init(AreaType areaType)
    {
        YoungAnimals = Config.Get<YoungAnimalConfig>(DataConfig.YoungAnimal).List;
        base.Init(areaType);
        AnimalBehaviourManager.UpdateLater = UpdateLater;
        UpdateActionManager.Instance.AddAction(AnimalBehaviourManager.Update);
        AnimalBehaviourManager.ArriveSignal.AddListener(ArriveTarget);
        AnimalBehaviourManager.WaitTimeOutSignal.AddListener(WaitTimeOut);
        AnimalBehaviourManager.FullUpSignal.AddListener(FullUp);
    }

    protected override void CreateState(LandData landData)
    {
        var kind = YoungAnimals.Find(animal => animal.Name == landData.Name);
        if (landData.IsUsed)
            landData.Time += TimeStamp.Time;

        StateManager.AddState(
            landData.LandIndex, landData.Name, landData.IsOpen, landData.IsUsed, landData.Time,
            kind?.GrowupTime ?? 0, kind?.FeedTime ?? 0, kind?.IntervalTime ?? 0, times: 1);
    }

    protected override void LandTrigger(bool enter, Transform tf)
    {
        if (area == AreaType.鱼塘)
            return;

        var place = Places.BreedStates[PlotId.Of(tf).Index];
        SoundLogic.PlayEatFull(enter, area, place, false);
        var lineIsFull = RoleModel.FollowAnimalCount >= AnimalBehaviourManager.MostFollowers;
        if (enter && lineIsFull && !place.IsStopCountTime && View.ModelOn(tf) is { } animal)
            PlayInstead(animal, place);

        GridTriggerTip.Trigger(enter, tf, View.AllLandTransforms);
    }

    protected override void LandDemandComplete(LandDemand landDemand)
    {
        if (landDemand.AreaType != area)
            return;

        StateManager.StateChange(landDemand);
        if (FeedCrops.Is(landDemand.DemandType))
            Lead(landDemand.LandIndex);
    }

    protected override void UpdateLand(string modelName, int landIndex, int stateIndex)
    {
        base.UpdateLand(modelName, landIndex, stateIndex);
        if (stateIndex is PlotStage.HarvestedAndClosed or PlotStage.HarvestedAndOpen)
            AnimalBehaviourManager.Remove(landIndex);
        else if (stateIndex is >= PlotStage.Planted and <= PlotStage.Ripe)
            Roam(landIndex, stateIndex);
    }

    /// <summary>An animal that is away from its place does not grow, so lightning would do nothing for it.</summary>
    protected override bool CanBeHurried(int landIndex) =>
        base.CanBeHurried(landIndex) && !Places.BreedStates[landIndex].IsStopCountTime;

    private Transform? AnimalOf(int landIndex) => View.ModelOn(View.AllLandTransforms[landIndex]);

    private void Roam(int landIndex, int stage) => AnimalBehaviourManager.AddWander(
        AnimalOf(landIndex)!, View.AllLandTransforms[landIndex].Position, landIndex, stage);

    /// <summary>There is no room in the line behind the farmer, so the animal only frolics.</summary>
    private void PlayInstead(Transform animal, BreedState place)
    {
        AnimalBehaviourManager.Remove(place.LandIndex);
        animal.Require<Animator>().Play(AnimalStates.Play);
        if (area == AreaType.鸡圈)
            SoundLogic.Eat();

        this.InvokeWaitForSeconds(
            () =>
            {
                if (!place.IsStopCountTime && animal != null)
                    Roam(place.LandIndex, place.StateIndex);
            },
            PlaySeconds);
    }

    [Listens<ChoseAnimalSignal>]
    private void ChoseAnimal(AreaType areaType)
    {
        if (areaType == area)
            _choseBoxDispose.Dispose(_animalChoseBox ??= _binder.Inject(new AnimalChoseBox(this)));
    }

    [Listens<ShowAllAnimalLightingSignal>]
    private void ShowAllAnimalLighting(bool showAni) =>
        this.InvokeWaitForSeconds(() => Pen.ShowAllBreedLighting(showAni), 1f);

    [Listens<HideAllAnimalLightingSignal>]
    private void HideAllAnimalLighting() => Pen.HideAllBreedLighting();

    [Listens<ThiefCreateSignal>]
    private void CreateThief(string areaName, Vector3 target)
    {
        if (AreaType == AreaType.Null || areaName != area.ToString())
            return;

        ThiefModel.LandStealIndex.ForEach(index => Places.BreedStates[index].IsStopCountTime = true);
        foreach (var behaviour in AnimalBehaviourManager.AnimalBehaviours)
            behaviour.IsSteal = ThiefModel.LandStealIndex.Contains(behaviour.LandIndex);
    }

    [Listens<ThiefStepEndSignal>]
    private void ThiefStpeEnd(ThiefStpeEndType thiefStpeEndType)
    {
        // "NO" says that no thief came, and the list is then still that of the last one.
        if (!IsRobbed || thiefStpeEndType == ThiefStpeEndType.NO)
            return;

        foreach (var index in ThiefModel.LandStealIndex)
        {
            AnimalBehaviourManager.Remove(index);
            Places.BreedStates[index].Steal();
            Places.BreedStates[index].IsStopCountTime = false;
        }
    }
}
