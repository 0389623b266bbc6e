/*
 * Leads a new player through a pen step by step, driven by signals. Enter calls Judge, which
 * either leaves at once or locks the screen and starts listening; Start then resumes at the
 * animals, unlocks the pen or shows the map. From PutAnimal on, each served demand comes back
 * through CompleteGuideDemand, whose counters move the lesson from buying to leading to
 * collecting. One routine and one arrow path are shared by the steps, so a step changes its target
 * through Point. HarvestComplete records the lesson as learnt, and InterruptGuide gives the screen
 * back.
 */
using System.Collections;

namespace Zentoro.Farmobile;

/// <summary>A pen's first use: unlock it, put three animals in, lead them to a trough, and collect.</summary>
/// <param name="row">The pen's row in the unlock table.</param>
public abstract class BaseUnlockAnimalGuide(AreaType pen, int row) : BaseUnlockGuide
{
    /// <summary>How many animals each step asks for.</summary>
    protected const int Lesson = 3;

    private const float StepDelay = 0.1f;
    private const float RetargetDistance = 0.1f;

    /// <summary>In a pen the trail is laid afresh from the vehicle unless the vehicle stands right on it.</summary>
    private const float StrayDistance = 0.1f;

    [Inject] private readonly InjectionBinder _binder = null!;
    [Inject] private readonly CribSignal _reachedTrough = null!;

    /// <summary>
    /// Served demands so far, one counter for each step. They are not part of Progress, which holds
    /// only the finished stages.
    /// </summary>
    private int _animalNum, _feedTimes, _harvestNum;

    /// <summary>What keeps the arrows pointing at the right thing, whatever that is in this step.</summary>
    private Routine? _pointing;

    protected AnimalModelGuideData Progress => (AnimalModelGuideData)GuideModel.GuideData.Of(pen.ToString())!;

    protected SceneObject Obstacle => _guideView.ObstacleOf(pen);

    private PenView Pen => _guideView.ViewOf(pen);

    private IIStateManager StateManager => _binder.GetInstance<IIStateManager>(pen);

    /// <summary>
    /// Made on first use and then kept, so that each step draws on the same trail and StopPointing
    /// can clear it.
    /// </summary>
    private ArrowPath Path => field ??= _guideManager.NewPath(StrayDistance);

    public override void Enter(GuideManager guideManager, GuideView guideView, string modelName, bool clickMapIn)
    {
        base.Enter(guideManager, guideView, modelName, clickMapIn);
        GuideModel.CurrentGuideModel = modelName;
        Judge();
    }

    protected override void Start()
    {
        GuideModel.IsCanClickMapButton = true;
        if (Progress.IsCompleteUnlock)
        {
            // After a crash the vehicle was saved somewhere else, and the barrier would keep it out of the pen.
            SetPosition();
            Tweens.DelayedCall(StepDelay, PutAnimal);
            _guideManager.FarmPushOrder.Disappear();
            _guideView.FarmUIView.WarehouseButtonOut(true);
        }
        else if (RoleModel.DemandAreaType.ToString() == _modelName)
        {
            SetPosition();
            EnterUnlock();
        }
        else
        {
            // Closing the map leads on to EnterUnlock through CloseMap.
            ShowMap(needMask: !clickMapIn);
        }
    }

    protected override void UnlockModelSuccess(SceneObject card) => Progress.IsCompleteUnlock = true;

    protected override void UnlockModelEnd() => PutAnimal();

    private void EnterUnlock()
    {
        if (pen == AreaType.鸡圈)
            _guideManager.ShowUnlockMove(_modelName);
        else
            _guideManager.ShowUnlock(_modelName);

        _guideView.DecorateButton.SetActive(false);
        _guideView.MapButton.SetActive(false);
    }

    /// <summary>
    /// Sets the flag that Judge reads, so the guide doesn't run again. An override that doesn't
    /// call this must set the flag and call ClearEvent itself.
    /// </summary>
    protected virtual void HarvestComplete()
    {
        Progress.IsCompleteHarvestGuide = true;
        Obstacle.SetActive(false);
        InterruptGuide();
    }

    protected override void ClearEvent()
    {
        base.ClearEvent();
        StopPointing();
    }

    private void Judge()
    {
        // An unlocked pen is left alone once its harvest is learnt. A locked one is left alone
        // until MayUnlock allows its row.
        if (Progress.IsCompleteUnlock ? Progress.IsCompleteHarvestGuide : !MayUnlock(row, Progress))
            return;

        if (Progress.IsCompleteUnlock)
            _guideView.MapButton.SetActive(false);

        GuideModel.GuideData.IsShowMap = GuideModel.IsGuiding = true;
        LockHud();
        StopDrive();
        _guideView.DecorateButton.SetActive(false);
        // Fires a tenth of a second later, by when the listeners below are in place.
        Tweens.DelayedCall(StepDelay, VoiceComplete);
        Listen(_guideManager.CompleteGuideDemandSignal, CompleteGuideDemand);
        Listen(_guideManager.UnlockTransferSignal, UnlockTransfer);
        Listen(_guideManager.CloseMapSignal, CloseMap);
        Listen(_guideManager.ChangeAgriculturalEndSignal, ChangeAgriculturalEnd);
        Listen(_guideManager.InterruptGuideSignal, InterruptGuide);
        Listen(_guideManager.OpenMapSignal, OpenMap);
        Listen(_guideManager.ChoseBoxSignal, PickerOpened);
        Listen(_reachedTrough, PPArriveCrib);
    }

    private void UnlockTransfer(string area) => SetPosition();

    private void CloseMap()
    {
        if (GoldCoinModel.needInterruptGuide)
            return;

        EnterUnlock();
        StopDrive();
    }

    private void PutAnimal()
    {
        _guideView.MapButton.SetActive(false);
        _guideView.BackButton.SetActive(false);
        // Comes before the request, so the coins are there when the child is told to buy.
        KeepSolvent();
        Ask(Pen.AnimalNeed, AudioKeys.voice.TapAnimal);
    }

    /// <summary>
    /// Every way out is locked until three animals are bought, so the child must be able to afford them.
    /// </summary>
    private void KeepSolvent() => _guideManager.EnsureCoins(Pen.Require<BreedBaseMediator>().CheapestCost);

    private void PickerOpened(ItemType items) => _guideManager.Say(AudioKeys.voice.DragAnimals);

    private void Ask(DemandType need, string voice)
    {
        _guideManager.ShowDemand(need, false);
        _guideManager.Say(voice);
    }

    /// <summary>
    /// The order of the two box branches matters: the first does the counting. Collections one and
    /// two fail its test and fall through to point at the next animal, and the third ends the
    /// lesson. With the branches swapped, the lesson would not end here.
    /// </summary>
    private void CompleteGuideDemand(DemandType demandType)
    {
        if (demandType == Pen.AnimalNeed)
            AnimalPut();
        else if (demandType == Pen.FoodNeed)
            AnimalLed();
        else if (demandType == DemandType.盒子 && ++_harvestNum == Lesson)
            HarvestComplete();
        else if (demandType == DemandType.盒子)
            Point(AtAnimals(FarmobileType.盒子, DemandType.盒子));
    }

    /// <summary>
    /// Animals one and two only top up the coins, at the end of the frame so that the price is
    /// already gone. The third starts the feeding step, with nothing left to buy.
    /// </summary>
    private void AnimalPut()
    {
        // The animal is paid for after its need has been served.
        if (++_animalNum < Lesson)
            _guideView.InvokeWaitForEndOfFrame(KeepSolvent);

        if (_animalNum != Lesson)
            return;

        Tweens.DelayedCall(StepDelay, () =>
        {
            _guideManager.BackSignal.Dispatch(false, 0);
            Ask(Pen.FoodNeed, AudioKeys.voice.TapFood);
        });
        // Starts before the food is asked for, but draws nothing yet, because AtAnimals first
        // waits for the pole.
        Point(AtAnimals(FarmobileType.杆子, Pen.FoodNeed, AudioKeys.voice.FetchAnimals));
        _guideView.ShowHideWarehouseButton(false);
    }

    private void AnimalLed()
    {
        if (++_feedTimes != Lesson)
        {
            // Starts the search again after animals one and two, which includes the one-second
            // wait in AtAnimals.
            Point(AtAnimals(FarmobileType.杆子, Pen.FoodNeed));
            return;
        }

        Point(RefreshCribPoint());
        _guideManager.Say(AudioKeys.voice.ToTrough);
        // Started apart from Point on purpose: reaching the trough calls StopPointing, which would
        // otherwise end this wait too, and the box would not be asked for.
        Routines.StartCoroutine(CheckGrowup());
    }

    private void PPArriveCrib(CribElement trough)
    {
        // Passing a trough earlier must not remove the arrow that still points at the animals.
        if (_feedTimes == Lesson)
            StopPointing();
    }

    private IEnumerator CheckGrowup()
    {
        var pause = Wait.Seconds(0.3f);
        // Looks every 0.3 seconds until three places have run their full time. The second test
        // matters for a place with both times at 0, which passes the first.
        while (StateManager.States.Count(place => place.Time >= place.TotalTime && place.Time > 1) < Lesson)
            yield return pause;

        Ask(DemandType.盒子, AudioKeys.voice.TapBox);
        // Only the coop goes on to count three collections. In other pens, ChangeAgriculturalEnd
        // finishes the lesson when the box is taken.
        if (pen == AreaType.鸡圈)
            Point(AtAnimals(FarmobileType.盒子, DemandType.盒子, AudioKeys.voice.CollectEggs));
    }

    private void ChangeAgriculturalEnd()
    {
        var carried = RoleModel.CurrentFarmobileType;
        // The pole is the tool for leading animals, so the vehicle may keep driving with it. Any
        // tool but the pole and the box stops it.
        if (GoldCoinModel.needInterruptGuide || carried == FarmobileType.杆子)
            return;

        if (carried != FarmobileType.盒子)
        {
            StopDrive();
            return;
        }

        // The coop has taught collecting already, so elsewhere taking the box is lesson enough.
        if (pen != AreaType.鸡圈)
            HarvestComplete();

        _guideView.FarmUIView.WarehouseButtonOut(false);
        _guideView.ShowHideWarehouseButton(true);
    }

    /// <summary>
    /// Leaves Progress untouched, so a pen that is unlocked but not yet harvested passes Judge
    /// again at the next Enter.
    /// </summary>
    private void InterruptGuide()
    {
        (GuideModel.IsGuiding, GuideModel.CurrentGuideModel) = (false, "");
        RestoreHud();
        ClearEvent();
    }

    private void Point(IEnumerator pointing)
    {
        // The old routine has to stop first, or two would draw on the one path.
        StopPointing();
        _pointing = Routines.StartCoroutine(pointing);
    }

    private void StopPointing()
    {
        // The routine stops before the trail is cleared, so it can't lay the trail again.
        _pointing?.Stop();
        Path.Stop();
    }

    /// <summary>Waits for the farmer to take up a tool, then points at the nearest animal that needs it.</summary>
    private IEnumerator AtAnimals(FarmobileType tool, DemandType need, string? voice = null)
    {
        yield return Wait.Until(() => RoleModel.CurrentFarmobileType == tool);
        _guideManager.Say(voice);
        yield return Wait.Seconds(1);
        yield return Path.Track(
            () => PenPointer.NearestAnimal(Pen, StateManager, need, _guideManager.Role), RetargetDistance);
    }

    private IEnumerator RefreshCribPoint()
    {
        // The troughs are picked once, by name, but the nearest is worked out at each call as the
        // farmer moves. With no match, the target is null.
        var troughs = _guideView.CribGuidePoints.FindAll(point => point.Name.Contains(_modelName));
        return Path.Track(
            () => troughs.MinBy(point => Vector3.Distance(point.Position, _guideManager.Role.Position))?.Position,
            RetargetDistance);
    }
}
