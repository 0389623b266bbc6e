/*
 * Connects one animal area's saved places, view and moving animals. OnRegister either runs Init at
 * once or waits for the unlock signal, and Init loads the animal list, builds the places and
 * subscribes to AnimalBehaviourManager. From then on place states decide what the view shows,
 * while the behaviour manager moves the models and reports arrivals, timeouts and finished meals.
 * A place and its animal are tied together by the land index, and IsStopCountTime marks an animal
 * that is away or being robbed. Feeding runs from Lead through GoCrib and UpdateLater to SendHome,
 * and ArriveTarget restarts the clock.
 */
namespace Zentoro.Farmobile;

/// <summary>An area whose places hold animals. It stays dormant until the area is unlocked.</summary>
public abstract class BreedBaseMediator(AreaType area) : LandBaseMediator
{
    protected const float OpeningDelay = 1.5f;

    private const float PlaySeconds = 2f;

    [Inject] private readonly InjectionBinder _binder = null!;
    [Inject] private readonly ChoseBoxDispose _choseBoxDispose = null!;

    private AnimalChoseBox? _animalChoseBox;

    public sealed override AreaType DhyAreaType => area;

    public sealed override IIStateManager StateManager => Places;

    /// <summary>
    /// Empty until Init fills it, so CheapestCost reads the configuration itself and also works
    /// while the area is locked.
    /// </summary>
    public List<YoungAnimal> YoungAnimals { get; private set; } = [];

    /// <summary>The price of the cheapest young animal that this area takes.</summary>
    public int CheapestCost => Config.Get<YoungAnimalConfig>(DataConfig.YoungAnimal).List
        .Where(animal => animal.Name[0] == area.ToString()[0] && !GlobalData.ADLockItemsNames.Contains(animal.Name))
        .Min(animal => animal.Cost);

    [Inject] protected UnlockModel UnlockModel { get; } = null!;

    protected bool IsUnlocked => UnlockModel.IsUnlock(area.ToString());

    /// <summary>
    /// Fetched on first use and then kept, because the binder is injected only after construction.
    /// 鸡圈 and 鱼塘 ask for an instance under their own area, the other areas ask without a name.
    /// </summary>
    protected AnimalBehaviourManager AnimalBehaviourManager => field ??=
        _binder.GetInstance<AnimalBehaviourManager>(area is AreaType.鸡圈 or AreaType.鱼塘 ? area : null);

    /// <summary>
    /// The cast requires that the state manager bound to this area is a BreedStateManager; any
    /// other kind throws on first use.
    /// </summary>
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
        // The signal can also announce the unlocking of something else, so the mediator keeps
        // listening until its own area is open.
        if (!IsUnlocked)
            return;

        // Removing the listener first keeps a later unlock from running Init again, which would
        // subscribe the behaviour handlers twice.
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
        // The list must be there before places are built, since CreateState looks up each animal
        // in it and would otherwise find none and use zero for all its times.
        YoungAnimals = Config.Get<YoungAnimalConfig>(DataConfig.YoungAnimal).List;
        base.Init(areaType);
        // UpdateLater is assigned, not added, so the manager holds a single callback here, whereas
        // the signals below gather listeners.
        AnimalBehaviourManager.UpdateLater = UpdateLater;
        UpdateActionManager.Instance.AddAction(AnimalBehaviourManager.Update);
        AnimalBehaviourManager.ArriveSignal.AddListener(ArriveTarget);
        AnimalBehaviourManager.WaitTimeOutSignal.AddListener(WaitTimeOut);
        AnimalBehaviourManager.FullUpSignal.AddListener(FullUp);
    }

    protected override void CreateState(LandData landData)
    {
        var kind = YoungAnimals.Find(animal => animal.Name == landData.Name);
        // The time of a place in use is moved by the current TimeStamp.Time: a stored 40 with a
        // stamp of 100 becomes 140. An unused place keeps its stored value.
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
        // The line counts as full from the limit upwards: if MostFollowers were 3, a count of 3
        // would be full and 2 would not.
        var lineIsFull = RoleModel.FollowAnimalCount >= AnimalBehaviourManager.MostFollowers;
        // An animal plays only when the farmer enters, the line is full, its clock is running and
        // a model stands there. The tip below is triggered in either case.
        if (enter && lineIsFull && !place.IsStopCountTime && View.ModelOn(tf) is { } animal)
            PlayInstead(animal, place);

        GridTriggerTip.Trigger(enter, tf, View.AllLandTransforms);
    }

    protected override void LandDemandComplete(LandDemand landDemand)
    {
        if (landDemand.AreaType != area)
            return;

        StateManager.StateChange(landDemand);
        // The state takes in the completed demand first. Only a feed crop then starts a trip to
        // the trough; other demands end with the state change.
        if (FeedCrops.Is(landDemand.DemandType))
            Lead(landDemand.LandIndex);
    }

    protected override void UpdateLand(string modelName, int landIndex, int stateIndex)
    {
        // The base call comes first because Roam needs the model that belongs to the new stage,
        // and AnimalOf looks it up on the place.
        base.UpdateLand(modelName, landIndex, stateIndex);
        // After a harvest the behaviour is dropped, as its animal is gone. From Planted to Ripe,
        // both included, the animal wanders; the remaining stages leave behaviours alone.
        if (stateIndex is PlotStage.HarvestedAndClosed or PlotStage.HarvestedAndOpen)
            AnimalBehaviourManager.Remove(landIndex);
        else if (stateIndex is >= PlotStage.Planted and <= PlotStage.Ripe)
            Roam(landIndex, stateIndex);
    }

    /// <summary>An animal that is away from its place does not grow, so lightning would do nothing for it.</summary>
    protected override bool CanBeHurried(int landIndex) =>
        base.CanBeHurried(landIndex) && !Places.BreedStates[landIndex].IsStopCountTime;

    /// <summary>
    /// Looks the model up anew on each call and gives null for a place without one. Since a new
    /// stage can replace the model, delayed code should ask again instead of keeping an old
    /// Transform.
    /// </summary>
    private Transform? AnimalOf(int landIndex) => View.ModelOn(View.AllLandTransforms[landIndex]);

    private void Roam(int landIndex, int stage) => AnimalBehaviourManager.AddWander(
        AnimalOf(landIndex)!, View.AllLandTransforms[landIndex].Position, landIndex, stage);

    /// <summary>There is no room in the line behind the farmer, so the animal only frolics.</summary>
    private void PlayInstead(Transform animal, BreedState place)
    {
        // The current behaviour is removed so that it does not steer the animal during the Play
        // animation; Roam gives it a new one afterwards.
        AnimalBehaviourManager.Remove(place.LandIndex);
        animal.Require<Animator>().Play(AnimalStates.Play);
        if (area == AreaType.鸡圈)
            SoundLogic.Eat();

        this.InvokeWaitForSeconds(
            () =>
            {
                // Two seconds later the animal may have been led away, claimed by a thief or
                // destroyed, and then it must not be set wandering.
                if (!place.IsStopCountTime && animal != null)
                    Roam(place.LandIndex, place.StateIndex);
            },
            PlaySeconds);
    }

    [Listens<ChoseAnimalSignal>]
    private void ChoseAnimal(AreaType areaType)
    {
        // The box is created at the first signal for this area and reused after that.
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
        // The flag is written for every behaviour, so animals that are not on the list lose a mark
        // left by an earlier thief.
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
            // A stolen animal never walks home to restart the clock, so the flag is cleared here;
            // otherwise the next animal on this place would not grow.
            Places.BreedStates[index].IsStopCountTime = false;
        }
    }

    // The feeding trip: follow the farmer, walk to a trough, wait or eat there, and walk home.
    public const string LeadEffect = "Assets/Resources/Effect/农场特效/动物被牵引效果/" + LeadEffectName + ".prefab";

    private const string LeadEffectName = "动物被牵引效果";
    private const float MealSwell = 1.2f;
    private const float PauseAfterMeal = 1.5f;
    private const float BubbleDelay = 2f;

    [Inject] private readonly CribModel _cribs = null!;
    [Inject] private readonly CribGuideSignal _cribGuide = null!;
    [Inject] private readonly IconUpdateSign _iconUpdate = null!;

    /// <summary>The animals that have finished eating in this frame.</summary>
    private readonly List<Eat> _fullUpAnimals = [];

    public static string FoundFoodEffect(DemandType food) =>
        $"Assets/Resources/Effect/农场特效/动物找到食物/动物找到食物_{food}.prefab";

    private static void RemoveFollowEffect(Transform tf) => tf.Find(LeadEffectName)?.SceneObject.Destroy();

    /// <summary>
    /// Frees the eating point whose index matches the diner's target. The target must be one of
    /// this trough's EatPoints, because IndexOf gives -1 for a stranger and the index would then
    /// fail.
    /// </summary>
    private static void LeaveTrough(AtTrough diner) =>
        diner.CribElement.HasAnimal[diner.CribElement.EatPoints.IndexOf(diner.Target)] = false;

    private bool HasFood(CribElement trough) => _cribs.HasFood(area, trough.ID);

    private void Lead(int landIndex)
    {
        var animal = AnimalOf(landIndex)!;
        Places.BreedStates[landIndex].IsStopCountTime = true;
        AnimalBehaviourManager.AddFollow(animal, landIndex);
        if (GuideModel.GuideData.JQ.IsCompleteHarvestGuide)
            Pen.HideLighting(animal);

        SoundManager.Instance.PlaySound(AudioKeys.Sound.h03fmb01089, true);
        // An animal that already carries the effect gets no second one. If loading gives null, the
        // name is not set and the trip goes on without the effect.
        if (animal.Find(LeadEffectName) == null)
            RM.Resources.LoadSceneObject(LeadEffect, animal)?.Name = LeadEffectName;

        _cribGuide.Dispatch(area);
    }

    [Listens<CribSignal>]
    private void GoCrib(CribElement cribElement)
    {
        if (cribElement.AreaType != area)
            return;

        // The followers are copied into a queue first, so the loop does not walk the manager's own
        // records while SendToTrough changes them.
        var followers = new Queue<Follow>(AnimalBehaviourManager.All<Follow>());
        for (var point = 0; point < cribElement.EatPoints.Count && followers.Count > 0; point++)
        {
            if (!cribElement.HasAnimal[point])
                SendToTrough(followers.Dequeue(), cribElement, point);
        }

        AnimalBehaviourManager.ChangeFollowTarget();
        _cribGuide.Dispatch(area);
    }

    private void SendToTrough(Follow follower, CribElement trough, int point)
    {
        var animal = follower.Transform;
        AnimalBehaviourManager.AddArriveCrib(animal, trough.EatPoints[point], trough, follower.LandIndex);
        trough.HasAnimal[point] = true;
        RoleModel.FollowAnimalCount--;
        RemoveFollowEffect(animal);
        var joy = RM.Resources.LoadSceneObject(FoundFoodEffect(((PenView)View).FoodNeed), animal);
        // The effect is a child of the animal and would inherit its size. Dividing by the animal's
        // scale cancels that: at 1.2 the effect gets about 0.83 and appears at its normal size.
        joy?.Transform.LocalScale = Vector3.One / animal.LocalScale.X;
    }

    private void ArriveTarget(int landIndex, AnimalBehaviourType animalBehaviourType)
    {
        if (animalBehaviourType == AnimalBehaviourType.GoFoodPosition)
        {
            StepUpToTrough(AnimalBehaviourManager.Find<ArriveCrib>(landIndex)!);
            return;
        }

        var place = Places.BreedStates[landIndex];
        SoundLogic.PlayEatFull(false, area, place, true);
        Roam(landIndex, place.StateIndex);
        // StartCountTime clears IsEatFood and sets the next demand, so code that needs to know
        // whether the animal has eaten must run before it.
        place.StartCountTime();
        Pen.ShowLighting(AnimalOf(landIndex)!, false);
    }

    private void StepUpToTrough(ArriveCrib walk)
    {
        var (animal, point, trough) = (walk.Transform, walk.Target, walk.CribElement);
        AnimalBehaviourManager.Remove(walk.LandIndex);
        animal.TweenMove(point.Position, 0.25f);
        animal.TweenRotate(point.EulerAngles, 0.3f).OnComplete(() =>
        {
            if (HasFood(trough))
            {
                SoundLogic.AnimalSound(area);
                AnimalBehaviourManager.AddEat(animal, point, trough, walk.LandIndex);
            }
            else
            {
                AnimalBehaviourManager.AddWaitFood(animal, point, trough, walk.LandIndex);
            }
        });
    }

    [Listens<AddFoodSignal>]
    private void AddFood(CribElement cribElement)
    {
        if (cribElement.AreaType != area)
            return;

        foreach (var waiting in AnimalBehaviourManager.All<WaitFood>())
            AnimalBehaviourManager.AddEat(waiting.Transform, waiting.Target, waiting.CribElement, waiting.LandIndex);
    }

    private void WaitTimeOut(int landIndex, AnimalBehaviourType animalBehaviourType)
    {
        // The eating point is released before the walk home replaces the waiting. The animal
        // leaves unfed with IsEatFood still false, so StartCountTime lets it ask again after 0.1
        // seconds.
        LeaveTrough(AnimalBehaviourManager.Find<WaitFood>(landIndex)!);
        SendHome(landIndex);
    }

    private void FullUp(int landIndex, AnimalBehaviourType animalBehaviourType) =>
        _fullUpAnimals.Add(AnimalBehaviourManager.Find<Eat>(landIndex)!);

    /// <summary>Settles this frame's meals one by one, since there may not be enough for all.</summary>
    private void UpdateLater()
    {
        if (_fullUpAnimals.Count == 0)
            return;

        _cribGuide.Dispatch(area);
        foreach (var meal in _fullUpAnimals)
        {
            if (!HasFood(meal.CribElement))
                continue;

            LeaveTrough(meal);
            var portionsLeft = _cribs.Consume(area, meal.CribElement.ID, 1, GuideModel.IsGuiding);
            Digest(meal);
            if (portionsLeft == 0)
                ShowEmpty(meal.CribElement);
        }

        // Cleared only after the loop, since a list must not change while it is being enumerated,
        // and before the next frame so that no meal is settled twice.
        _fullUpAnimals.Clear();
        foreach (var eater in AnimalBehaviourManager.All<Eat>().Where(eater => !HasFood(eater.CribElement)))
            AnimalBehaviourManager.AddWaitFood(eater.Transform, eater.Target, eater.CribElement, eater.LandIndex);
    }

    private void Digest(Eat meal)
    {
        var place = Places.BreedStates[meal.LandIndex];
        var atTrough = meal.Transform.Position;
        place.ReduceTime(true);
        place.IsEatFood = true;
        // When the meal brings a new stage, the new model appears at the place and is moved to the
        // trough, so the animal does not seem to jump. Otherwise the same model swells, for
        // example from scale 1 to 1.2.
        if (place.StateCheck(0))
            AnimalOf(meal.LandIndex)!.Position = atTrough;
        else
            meal.Transform.TweenScale(meal.Transform.LocalScale * MealSwell, 0.3f);

        this.InvokeWaitForSeconds(() => SendHome(meal.LandIndex), PauseAfterMeal);
    }

    private void ShowEmpty(CribElement trough)
    {
        _cribGuide.Dispatch(area);
        trough.Crib.SetLocalPosition(CribElement.Empty);
        this.InvokeWaitForSeconds(AskForFood, BubbleDelay);

        void AskForFood()
        {
            var bubble = trough.Demand;
            bubble.Transform.LocalScale = Vector3.Zero;
            _iconUpdate.Dispatch(bubble.Name);
            bubble.SetActive(true);
            bubble.Transform.TweenScale(1, 0.3f).WithEase(Ease.OutBounce)
                .OnComplete(() => bubble.Require<DownEvent>().Enabled = true);
        }
    }

    /// <summary>The farmer has left the pen, or put the food away.</summary>
    [Listens<DissolveSignal>]
    private void Dissolve(string areaName)
    {
        if (areaName != area.ToString())
            return;

        foreach (var follower in AnimalBehaviourManager.All<Follow>())
        {
            RemoveFollowEffect(follower.Transform);
            SendHome(follower.LandIndex);
        }

        // The whole line is dissolved at once, so the count is set to zero here instead of being
        // lowered for each animal.
        RoleModel.FollowAnimalCount = 0;
        _cribGuide.Dispatch(area);
    }

    private void SendHome(int landIndex)
    {
        // This can run 1.5 seconds after a meal, when the animal may have been removed from its
        // place; then there is nothing to send.
        if (AnimalOf(landIndex) is { } animal)
            AnimalBehaviourManager.AddArrive(animal, View.AllLandTransforms[landIndex], landIndex);
    }
}
