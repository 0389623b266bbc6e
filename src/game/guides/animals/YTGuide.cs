/*
 * Teaches the fish pond in one run: unlock it, buy three fish, then serve food three times. Enter
 * hands over to Judge, which decides whether the lesson is due, locks the screen down and
 * subscribes to the signals that drive the later steps. CompleteGuideDemand counts fish and food,
 * and moves on at the third of each. Two progress flags, one for the unlock and one for the
 * finished lesson, decide where a later entry picks up. Finishing and interruption both leave
 * through End.
 */
namespace Zentoro.Farmobile;

/// <summary>The pond's guide: unlock it, put three fish in, and feed them.</summary>
[Singleton]
public sealed class YTGuide : BaseUnlockGuide
{
    private const int Row = 8;
    private const int Lesson = 3;

    [Inject] private readonly RoleCloseDemandSignal _needTapped = null!;
    [Inject] private readonly ChoseBoxHideSignal _hidePicker = null!;
    [Inject] private readonly ChangeMapGuideCanClickSignal _mapTakesTaps = null!;
    [Inject] private readonly FishPondShowDemandSignal _showPondNeeds = null!;

    /// <summary>
    /// Compared with Lesson by equality, so each next step starts once, at the third serving; a
    /// fourth fish would not ask for food again.
    /// </summary>
    private int _animalNum, _feedTimes;

    private AnimalModelGuideData Progress => GuideModel.GuideData.YT;

    public override void Enter(GuideManager guideManager, GuideView guideView, string modelName, bool clickMapIn)
    {
        base.Enter(guideManager, guideView, modelName, clickMapIn);
        Judge();
    }

    protected override void Start()
    {
        if (Progress.IsCompleteUnlock)
        {
            // After a crash the farmer was saved somewhere else, and the buttons stay locked while he walks to the water.
            SetPosition();
            PutAnimal();
        }
        else
            ShowMap(needMask: !clickMapIn);
    }

    /// <summary>
    /// Once this is set, Judge tests for a finished lesson instead of the unlock conditions, and
    /// Start goes straight to the fish.
    /// </summary>
    protected override void UnlockModelSuccess(SceneObject card) => Progress.IsCompleteUnlock = true;

    protected override void UnlockModelEnd()
    {
        // Judge closed the areas because the pond was still locked. A lesson resumed after the
        // unlock skips that closing, so Start needs no matching call.
        AreaTrigger(true);
        PutAnimal();
    }

    private void Judge()
    {
        // Before the unlock, MayUnlock has to agree; after it, only a finished lesson stops the
        // guide. A player who unlocked the pond but served food only twice therefore gets past
        // this line.
        if (Progress.IsCompleteUnlock ? Progress.IsCompleteHarvestGuide : !MayUnlock(Row, Progress))
            return;

        _guideView.BackButton.SetActive(false);
        (GuideModel.CurrentGuideModel, GuideModel.IsGuiding) = (_modelName, true);
        StopDrive();
        if (clickMapIn)
            _mapTakesTaps.Dispatch(false);

        Tweens.DelayedCall(0.5f, VoiceComplete);
        Listen(_guideManager.CompleteGuideDemandSignal, CompleteGuideDemand);
        if (!Progress.IsCompleteUnlock)
        {
            Listen(_guideManager.UnlockTransferSignal, UnlockTransfer);
            Listen(_guideManager.CloseMapSignal, CloseMap);
            AreaTrigger(false);
        }

        LockHud();
        Listen(_needTapped, CloseDemand);
        Listen(_guideManager.OpenMapSignal, OpenMap);
        Listen(_guideManager.InterruptGuideSignal, InterruptGuide);
    }

    private void AreaTrigger(bool open) => _guideView.Areas.ForEach(area => area.SetActive(open));

    private void UnlockTransfer(string area)
    {
        SetPosition();
        // Only the tractor is given up here; any other vehicle type stays as it is.
        if (RoleModel.CurrentFarmobileType == FarmobileType.拖拉机)
            RoleModel.ChangeFarmobile(FarmobileType.Null);

        Demand.DownRoleDemand(nameof(DemandType.Null));
    }

    private void CloseMap()
    {
        _guideManager.ShowUnlock(_modelName);
        _guideView.FarmUIView.MapButtonOut(true);
        _guideView.DecorateButton.SetActive(false);
        StopDrive();
    }

    private void PutAnimal()
    {
        _guideView.FarmUIView.MapButtonOut(true);
        _guideView.BackButton.SetActive(false);
        KeepSolvent();
        _guideManager.ShowDemand(DemandType.Fish, true);
        _guideManager.Say(AudioKeys.voice.TapFish);
    }

    /// <summary>
    /// Every way out is locked until three fish are bought, and a poorer child is not even offered one.
    /// </summary>
    private void KeepSolvent() => _guideManager.EnsureCoins(DemandShowLogic.CheapestFish);

    private void CloseDemand()
    {
        _guideView.ShowHideWarehouseButton(false);
        _guideView.HideMask();
        // With two fish in the pond the player is told to drag another; from the third on, the
        // same handler asks for the spoon.
        _guideManager.Say(_animalNum < Lesson ? AudioKeys.voice.DragFish : AudioKeys.voice.DragSpoon);
    }

    private void CompleteGuideDemand(DemandType demandType)
    {
        // The first two servings of food match no branch and are only counted. At the third, the
        // lesson ends after 3 seconds and the pond's needs follow at 4, when the guiding flag is
        // already cleared.
        if (demandType == DemandType.鱼食 && ++_feedTimes == Lesson)
        {
            _guideView.InvokeWaitForSeconds(HarvestComplete, 3);
            _guideView.InvokeWaitForSeconds(_showPondNeeds.Dispatch, 4);
        }
        else if (demandType == DemandType.Fish && ++_animalNum == Lesson)
        {
            // No coin check here, unlike after the first two fish: the lesson asks for no further
            // purchase of fish.
            FeedAnimal();
        }
        else if (demandType == DemandType.Fish)
        {
            // The fish is paid for after its need has been served.
            _guideView.InvokeWaitForEndOfFrame(KeepSolvent);
        }
    }

    private void FeedAnimal()
    {
        RoleModel.Breed.IsBuyingAnimal = false;
        _hidePicker.Dispatch();
        _guideView.InvokeWaitForSeconds(AskForFood, 1);

        void AskForFood()
        {
            _guideManager.FishShowDemand(DemandType.鱼食, false);
            _guideManager.Say(AudioKeys.voice.TapFood);
        }
    }

    private void HarvestComplete() => End(isComplete: true);

    private void InterruptGuide()
    {
        // Storing false keeps the lesson due, so a later Enter can resume it, and the unlock flag
        // is left alone. The areas are then reopened, since an interruption before the unlock
        // would leave them closed.
        End(isComplete: false);
        AreaTrigger(true);
    }

    private void End(bool isComplete)
    {
        (Progress.IsCompleteHarvestGuide, GuideModel.CurrentGuideModel, GuideModel.IsGuiding) = (isComplete, "", false);
        RestoreHud();
        ClearEvent();
    }
}
