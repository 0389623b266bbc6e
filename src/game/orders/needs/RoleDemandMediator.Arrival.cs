namespace Zentoro.Farmobile;

/// <summary>
/// The start of a visit: the camera settles on the vehicle, the farm says hello, and the row comes up.
/// </summary>
public sealed partial class RoleDemandMediator
{
    internal const string AllUnlockedKey = "PlayAllUnlockVoice";
    private const string EmptyReturnAdvert = "插屏-不送货回农场";

    private static readonly Vector3 ArrivalOffset = (25, 24, 25);

    [Inject] private readonly OpenDriveSignal _openDrive = null!;
    [Inject] private readonly StopDriveSignal _stopDrive = null!;

    [Listens<RoleDemandInitSignal>]
    private void RoleDemandInit()
    {
        if (_thief.HasThief || _guide.IsGuiding)
        {
            _demandRuning = true;
            return;
        }

        View.EnterMask.SetActive(true);
        _role.EnterFarmCameraMove = true;
        _stopDrive.Dispatch();
        if (_role.hasEveryDayReward)
            FinishArrival();
        else
            SwoopIn();

        Greet();
    }

    private void SwoopIn()
    {
        FarmCameraView.Instance.FollowTargetPosition.Enabled = false;
        var eye = Camera.Main!.Transform;
        var home = eye.Position;
        eye.Position = View.RoleView.Transform.Position + ArrivalOffset;
        eye.TweenMove(home, 0.5f).WithEase(Ease.Linear).WithDelay(1).OnComplete(() =>
        {
            if (GlobalData.ClickBackToFarm && _guide.GuideData.NewGuideEnd)
                ShowInterstitial();
            FinishArrival();
        });
    }

    private static void ShowInterstitial()
    {
        ShowInsertAD.Instance.SetIsWelcomeEntry(false);
        EventCollect.Sends("FMEV107", EmptyReturnAdvert);
        ShowInsertAD.Instance.BeginShowInsertAD();
        EventCollect.Sends("FMEV108", EmptyReturnAdvert);
    }

    private void Greet()
    {
        if (GlobalData.HasEnterTown)
            return;

        var hasJustFinishedFarm = _guide.GuideData.RPJ.IsCompleteUnlock && !DataManager.Prefs.GetBool(AllUnlockedKey);
        if (hasJustFinishedFarm)
            DataManager.Prefs.SetValue(AllUnlockedKey, true);
        SoundManager.Instance.PlayVoice(hasJustFinishedFarm ? AudioKeys.voice.v01044 : AudioKeys.voice.v01002);
    }

    private void FinishArrival()
    {
        GlobalData.ClickBackToFarm = false;
        View.EnterMask.SetActive(false);
        FarmCameraView.Instance.FollowTargetPosition.Enabled = true;
        _role.EnterFarmCameraMove = false;
        _openDrive.Dispatch();
        _buttonEffect.State = false;

        if (!_isDown && _role.DemandAreaType != DemandAreaType.加工区)
            ShowDemand(false);
        _showLightning.Dispatch(false);
        _demandRuning = true;
    }
}
