/*
 * Runs the opening of a farm visit as a locked phase that Begin opens and Finish closes. Begin
 * raises the mask, flags the camera move and stops driving; Finish undoes all three and then calls
 * back. With hasEveryDayReward set, Finish runs at once, otherwise only when the camera tween
 * completes. The greeting is started separately and holds up neither path.
 */
namespace Zentoro.Farmobile;

/// <summary>
/// The start of a visit: the camera swoops down to the vehicle and the farm says hello, before the child may drive.
/// </summary>
internal sealed class FarmArrival(
    RoleDemandView view,
    RoleModel role,
    GuideModel guide,
    IButtonEffect buttonEffect,
    OpenDriveSignal openDrive,
    StopDriveSignal stopDrive)
{
    internal const string AllUnlockedKey = "PlayAllUnlockVoice";
    private const string EmptyReturnAdvert = "插屏-不送货回农场";

    private static readonly Vector3 ArrivalOffset = (25, 24, 25);

    /// <param name="arrived">Called once driving is open again.</param>
    public void Begin(Action arrived)
    {
        view.EnterMask.SetActive(true);
        role.EnterFarmCameraMove = true;
        stopDrive.Dispatch();
        if (role.hasEveryDayReward)
            Finish(arrived);
        else
            SwoopIn(arrived);

        // Reached after the callback if Finish ran directly, but before the camera has moved if it
        // is swooping in.
        Greet();
    }

    private static void ShowInterstitial()
    {
        ShowInsertAD.Instance.SetIsWelcomeEntry(false);
        EventCollect.Sends("FMEV107", EmptyReturnAdvert);
        ShowInsertAD.Instance.BeginShowInsertAD();
        EventCollect.Sends("FMEV108", EmptyReturnAdvert);
    }

    private void SwoopIn(Action arrived)
    {
        // Following would compete with the tween for the camera's position, so it stays off until
        // Finish.
        FarmCameraView.Instance.FollowTargetPosition.Enabled = false;
        var eye = Camera.Main!.Transform;
        // Read before the jump to the offset, as the tween must end here: 1 s of waiting, then 0.5
        // s of flight.
        var home = eye.Position;
        eye.Position = view.RoleView.Transform.Position + ArrivalOffset;
        eye.TweenMove(home, 0.5f).WithEase(Ease.Linear).WithDelay(1).OnComplete(() =>
        {
            // Must be tested before Finish, which clears ClickBackToFarm.
            if (GlobalData.ClickBackToFarm && guide.GuideData.NewGuideEnd)
                ShowInterstitial();
            Finish(arrived);
        });
    }

    private void Greet()
    {
        if (GlobalData.HasEnterTown)
            return;

        var hasJustFinishedFarm = guide.GuideData.RPJ.IsCompleteUnlock && !DataManager.Prefs.GetBool(AllUnlockedKey);
        // Stored at once, so later visits get the ordinary greeting.
        if (hasJustFinishedFarm)
            DataManager.Prefs.SetValue(AllUnlockedKey, true);
        SoundManager.Instance.PlayVoice(hasJustFinishedFarm ? AudioKeys.voice.v01044 : AudioKeys.voice.v01002);
    }

    private void Finish(Action arrived)
    {
        GlobalData.ClickBackToFarm = false;
        view.EnterMask.SetActive(false);
        FarmCameraView.Instance.FollowTargetPosition.Enabled = true;
        role.EnterFarmCameraMove = false;
        openDrive.Dispatch();
        buttonEffect.State = false;
        arrived();
    }
}
