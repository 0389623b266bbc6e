/*
 * Runs one unlock guide for whichever machine Init is given, with the stage kept in that machine's
 * ModelGuideData. Init leaves early if the unlock is done or its condition is not met; otherwise
 * it orders the product, locks the HUD and schedules Start. The unlock's success records the
 * progress, and its end gives the HUD back and clears IsGuiding.
 */
namespace Zentoro.Farmobile;

/// <summary>
/// Opens any machine after the bread machine, and orders its first product. Making it needs no guide.
/// </summary>
[Singleton]
public sealed class OtherUnlockMachineGuide : BaseUnlockMachineGuide
{
    private ModelGuideData _modelGuideData = new();

    /// <param name="index">The machine's row in the unlock table.</param>
    public void Init(
        GuideManager guideManager, GuideView guideView, string modelName, ModelGuideData modelGuideData, int index)
    {
        Enter(guideManager, guideView, modelName, clickMapIn: false);
        _modelGuideData = modelGuideData;
        if (modelGuideData.IsCompleteUnlock || !IsMeetUnlock(index))
            return;

        // The flag lives in the progress data, so entering again before the unlock is complete
        // does not request a second order.
        if (!modelGuideData.IsCreateOrder)
        {
            modelGuideData.IsCreateOrder = true;
            guideManager.OrderModel.IsAddNewModelOrder(modelName);
        }

        Begin();
        StartSoon();
        Listen(guideManager.CloseMapSignal, CloseMap);
        LockHud();
    }

    protected override void Start() => EnterUnlock();

    protected override void UnlockModelSuccess(SceneObject card)
    {
        _modelGuideData.IsCompleteUnlock = true;
        LetVehicleChange();
        GuideModel.CurrentGuideModel = "";
        // From here on closing the map must not start the unlock again, as CloseMap would.
        _guideManager.CloseMapSignal.RemoveListener(CloseMap);
    }

    protected override void UnlockModelEnd()
    {
        ClearEvent();
        RestoreHud();
        _guideManager.FarmPushOrder.EndPush();
        GuideModel.IsGuiding = false;
    }

    private void EnterUnlock()
    {
        Unlock();
        _guideView.MapButton.SetActive(false);
        _guideView.DecorateButton.SetActive(false);
    }

    private void CloseMap()
    {
        EnterUnlock();
        StopDrive();
    }
}
