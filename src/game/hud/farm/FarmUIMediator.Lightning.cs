namespace Zentoro.Farmobile;

// The lightning counter, and the windows that offer a reward for a video.
public sealed partial class FarmUIMediator
{
    public const int LightningForVideo = 3;

    private const float StopDriveDelay = 0.1f;

    [Inject] private readonly StopDriveSignal _stopDrive = null!;
    [Inject] private readonly OpenDriveSignal _openDrive = null!;
    [Inject] private readonly GetHarvestBonusSignal _getHarvestBonus = null!;
    [Inject] private readonly HideBonusSignal _hideBonus = null!;
    [Inject] private readonly GetBankruptBonusSignal _getBankruptBonus = null!;
    [Inject] private readonly WorkBonusControlModel _workBonus = null!;

    private static RewardVideoManage Videos => RewardVideoManage.Instance;

    private void ListenToWindows()
    {
        View.LightingADSignal.AddListener(WatchForLightning);
        View.LightingBackSignal.AddListener(CloseLightingWindow);
        View.HarvestBonusADSignal.AddListener(WatchForHarvestBonus);
        View.HarvestBonusBackSignal.AddListener(CloseHarvestBonusWindow);
        View.BankruptBonusADSignal.AddListener(WatchForRelief);
        View.BankruptBonusBackSignal.AddListener(() => TakeRelief(false));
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

    private void WatchForLightning()
    {
        EventCollect.Sends("FMEV113", "看广告");
        _buttonEffect.State = true;
        EventCollect.Sends("FMEV107", "闪电道具");
        Videos.PlayVideo(isEarned =>
        {
            _buttonEffect.State = isEarned;
            if (isEarned)
                GiveLightning();
        });
    }

    private void GiveLightning()
    {
        EventCollect.Sends("FMEV114", "看完广告");
        EventCollect.Sends("FMEV108", "闪电道具");
        View.HideLightingWindow();
        Videos.Exit();
        _wallet.AddLightingCount(LightningForVideo, false);
        LightingReward._instance.ShowLighting(LightningForVideo, () =>
        {
            NewEffectCreator.Ins?.ShowGetLightningEffect();
            _wallet.UpdateLighting();
            _buttonEffect.State = false;
            ResumePlay();
        });
    }

    private void CloseLightingWindow()
    {
        EventCollect.Sends("FMEV113", "关闭键");
        Videos.Exit();
        View.HideLightingWindow();
        ResumePlay();
    }

    private void ResumePlay()
    {
        _wallet.isLightingWindowShow = false;
        if (!_role.IsFishPond)
            _openDrive.Dispatch();
    }

    private void WatchForHarvestBonus()
    {
        if (!Videos.isCanPlay)
            return;

        Videos.PlayVideo(isEarned =>
        {
            if (isEarned)
            {
                _getHarvestBonus.Dispatch();
                View._harvestBonusWindow.SetActive(false);
            }

            Videos.Exit();
        });
    }

    private void CloseHarvestBonusWindow()
    {
        View._harvestBonusWindow.SetActive(false);
        _openDrive.Dispatch();
        _workBonus.isBonusWindowShow = false;
        _hideBonus.Dispatch();
        Videos.Exit();
    }

    private void WatchForRelief()
    {
        if (!Videos.isCanPlay)
            return;

        _buttonEffect.State = true;
        Videos.PlayVideo(isEarned =>
        {
            _buttonEffect.State = false;
            if (!isEarned)
                return;

            SoundManager.Instance.DestroySound(AudioKeys.voice.v05002);
            TakeRelief(true);
        });
    }

    private void TakeRelief(bool watchedVideo)
    {
        View.HideBankruptWindow();
        Videos.Exit();
        _getBankruptBonus.Dispatch(watchedVideo);
    }
}
