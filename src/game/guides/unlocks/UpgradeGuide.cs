/*
 * Enter claims the guiding state, puts the role at its home preset and leads to the map.
 * UnlockTransfer places the role at the building, and CloseMap starts the closing sequence:
 * clouds, far camera shot, then RaiseLevel after 2.3 seconds. RaiseLevel goes straight to
 * OpenStation, or plays the level-up effect first when a level is due. OpenStation dispatches the
 * signal for the station and lowers the flags that were held meanwhile.
 */
namespace Zentoro.Farmobile;

/// <summary>Leads the player by the map to the upgrade station, clears its clouds and opens its screen.</summary>
[Singleton]
public sealed class UpgradeGuide : BaseUnlockGuide
{
    private const string FarShot = "升级远镜头";
    private const float MapDelay = 0.01f;
    private const float CloudSeconds = 2.3f;
    private const float AfterBadgeSeconds = 1;

    private static readonly Vector3 ArrivalAngles = (0, -90, 0);

    [Inject] private readonly UpgradeSignal _openStation = null!;
    [Inject] private readonly UpgradeModel _upgrades = null!;

    public override void Enter(GuideManager guideManager, GuideView guideView, string modelName, bool clickMapIn)
    {
        base.Enter(guideManager, guideView, modelName, clickMapIn);
        // The base call has only stored the arguments; nothing is claimed or listened to when the
        // guide may not run.
        if (GoldCoinModel.needInterruptGuide)
            return;

        (GuideModel.IsGuiding, GuideModel.CurrentGuideModel) = (true, modelName);
        StopDrive();
        guideManager.Role.SetPosition(RoleMediator.HomePreset);
        guideView.FarmCameraView.FocusRole();
        guideView.InvokeWaitForSeconds(() => ShowMap(needMask: !clickMapIn), MapDelay);
        Listen(guideManager.OpenMapSignal, OpenMap);
        Listen(guideManager.CloseMapSignal, CloseMap);
        Listen(guideManager.UnlockTransferSignal, UnlockTransfer);
        Listen(guideManager.InterruptGuideSignal, InterruptGuide);
    }

    private void UnlockTransfer(string area)
    {
        _guideView.FarmUIView.WarehouseButtonOut(true);
        // Following is switched off before the role is moved, so that the camera does not go along
        // with the jump.
        _guideView.FarmCameraView.FollowTargetPosition.Enabled = false;
        SetPosition();
        _guideManager.Role.EulerAngles = ArrivalAngles;
    }

    private void CloseMap()
    {
        // From here on an interrupt signal no longer reaches this guide, so the sequence runs on
        // to OpenStation.
        ClearEvent();
        GuideModel.CurrentGuideModel = "";
        _guideView.CloudObstacle.UpgradeDisapper();
        GuideModel.GuideData.IsOpenUpgrade = true;
        StopDrive();
        _guideView.FarmCameraView.FollowTargetPosition.Enabled = false;
        _guideView.FarmCameraView.JCamera.SetCamera(FarShot);
        // The button-effect state stays raised through the cloud and level-up waits, until
        // OpenStation lowers it.
        _upgrades.State = _guideManager.ButtonEffect.State = true;
        _guideView.MapButton.SetActive(true);
        _guideView.FarmUIView.MapButtonOut(true);
        _guideView.InvokeWaitForSeconds(RaiseLevel, CloudSeconds);
        RoleModel.Changing = false;
    }

    private void RaiseLevel()
    {
        if (!GoldCoinModel.LevelUpCheck())
        {
            OpenStation();
            return;
        }

        // Stored together, for only this guide raises this level.
        GuideModel.Save();
        _guideManager.TakeLevelUp();
        // Held through the effect and the one-second pause after it; OpenStation lowers it.
        GoldCoinModel.IsLevelUping = true;
        NewEffectCreator.Ins!.ShowLevelUpEffect(GoldCoinModel.Level, () =>
        {
            GoldCoinModel.UpdateEXP(true);
            _guideView.InvokeWaitForSeconds(OpenStation, AfterBadgeSeconds);
        });
    }

    private void OpenStation()
    {
        GoldCoinModel.IsLevelUping = false;
        _openStation.Dispatch(true);
        // CurrentGuideModel was emptied in CloseMap already, so only the flags are left to lower.
        _guideManager.ButtonEffect.State = GuideModel.IsGuiding = false;
    }

    private void InterruptGuide()
    {
        (GuideModel.IsGuiding, GuideModel.CurrentGuideModel) = (false, "");
        ClearEvent();
        _guideManager.ButtonEffect.State = false;
        _guideView.MapButton.SetActive(true);
    }
}
