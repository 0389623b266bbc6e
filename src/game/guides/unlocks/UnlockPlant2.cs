/*
 * Init checks that the guide is due, then claims the shared guiding state, locks the HUD and
 * listens for the map. Closing the map presents the unlock card and places the role at the area.
 * The success signal records completion, and the end signal stops the listening and restores the
 * HUD. An interruption also restores the HUD but leaves the completion flag alone, so a later Init
 * can run the guide again.
 */
namespace Zentoro.Farmobile;

/// <summary>Leads the player by the map to the second crop area, and opens it.</summary>
[Singleton]
public sealed class UnlockPlant2 : BaseUnlockGuide
{
    private const float EntryDelay = 0.1f;

    private ModelGuideData _modelGuideData = null!;

    /// <param name="index">The area's row of the unlock table.</param>
    public void Init(
        GuideManager guideManager, GuideView guideView, string modelName, ModelGuideData modelGuideData, int index,
        bool clickMapIn)
    {
        Enter(guideManager, guideView, modelName, clickMapIn);
        _modelGuideData = modelGuideData;
        if (GoldCoinModel.needInterruptGuide || modelGuideData.IsCompleteUnlock || !IsMeetUnlock(index))
            return;
        // The order is asked for only while IsCreateOrder is false, so a guide interrupted after
        // this point can start again without a second order.
        if (!modelGuideData.IsCreateOrder && !guideManager.OrderModel.IsAddNewModelOrder(modelName))
            return;

        modelGuideData.IsCreateOrder = true;
        (GuideModel.IsGuiding, GuideModel.CurrentGuideModel) = (true, modelName);
        StopDrive();
        LockHud();
        Tweens.DelayedCall(EntryDelay, VoiceComplete).WithTarget(guideView);
        Listen(guideManager.OpenMapSignal, OpenMap);
        Listen(guideManager.CloseMapSignal, CloseMap);
        Listen(guideManager.ChangeAgriculturalEndSignal, StopDrive);
        Listen(guideManager.InterruptGuideSignal, InterruptGuide);
    }

    protected override void Start() => ShowMap(needMask: !clickMapIn);

    protected override void UnlockModelSuccess(SceneObject card)
    {
        // Guiding ends here already, but the HUD stays locked until UnlockModelEnd.
        StopGuiding();
        _modelGuideData.IsCompleteUnlock = true;
    }

    protected override void UnlockModelEnd()
    {
        // Listening stops before the dispatch, so nothing that the dispatch sets off comes back to
        // this guide.
        ClearEvent();
        _guideManager.UnlockEndPushDemandSignal.Dispatch();
        RestoreHud();
    }

    private void CloseMap()
    {
        EnterUnlock();
        StopDrive();
    }

    private void EnterUnlock()
    {
        _guideView.FarmUIView.DecorateButtonOut(true, true);
        _guideView.FarmUIView.MapButtonOut(true);
        Unlock();
        if (RoleModel.CurrentFarmobileType == FarmobileType.拖拉机)
            RoleModel.ChangeFarmobile(FarmobileType.Null);
        Demand.DownRoleDemand(nameof(DemandType.Null), FarmobileType.Null);
    }

    private void InterruptGuide()
    {
        StopGuiding();
        RestoreHud();
        ClearEvent();
    }

    private void StopGuiding() => (GuideModel.IsGuiding, GuideModel.CurrentGuideModel) = (false, "");
}
