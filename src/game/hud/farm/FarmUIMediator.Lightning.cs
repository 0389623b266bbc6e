namespace Zentoro.Farmobile;

// The lightning counter, and the windows that offer a reward for a video.
public sealed partial class FarmUIMediator
{
    public const int LightningForVideo = RewardVideoWindows.LightningForVideo;

    private const float StopDriveDelay = 0.1f;

    [Inject] private readonly StopDriveSignal _stopDrive = null!;

    private RewardVideoWindows Windows => field ??= _binder.Inject(new RewardVideoWindows(View));

    private void ListenToWindows()
    {
        View.LightingADSignal.AddListener(Windows.WatchForLightning);
        View.LightingBackSignal.AddListener(Windows.CloseLightingWindow);
        View.HarvestBonusADSignal.AddListener(Windows.WatchForHarvestBonus);
        View.HarvestBonusBackSignal.AddListener(Windows.CloseHarvestBonusWindow);
        View.BankruptBonusADSignal.AddListener(Windows.WatchForRelief);
        View.BankruptBonusBackSignal.AddListener(() => Windows.TakeRelief(false));
    }

    [Listens<UpdateLightingSignal>]
    private void UpdateLighting() => View.UpdateLighting(_wallet.LightingCount);

    [Listens<ChangeLightningUIActiveSignal>]
    private void ChangeLightningUIActive(bool active) => View.ChangeLightningUIActive(active);

    [Listens<ShowLightingUISignal>]
    private void ShowLightingUI(Action callback) => View.ShowLightningGuideEffect(callback);

    [Listens<ShowLightingWindowSignal>]
    private void ShowLightingWindow()
    {
        _wallet.isLightingWindowShow = true;
        StopDriveSoon();
        View.ShowLightingWindow();
    }

    [Listens<ShowHarvestBonusWindowSignal>]
    private void ShowHarvestBonusWindow()
    {
        StopDriveSoon();
        View._harvestBonusWindow.SetActive(true);
    }

    [Listens<ShowBankruptWindowSignal>]
    private void ShowBankruptWindow()
    {
        StopDriveSoon();
        View.ShowBankruptWindow();
    }

    // The touch that opened the window may still be about to start the vehicle.
    private void StopDriveSoon() => this.InvokeWaitForSeconds(_stopDrive.Dispatch, StopDriveDelay);
}
