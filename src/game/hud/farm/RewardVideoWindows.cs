/*
 * Carries out the choices made in the lightning, harvest and relief windows. Each Watch method
 * plays a video and pays only if its callback reports it as earned; the closing methods put the
 * window away and end the video session. Relief is paid elsewhere, by listeners of the signal that
 * TakeRelief sends.
 */
namespace Zentoro.Farmobile;

/// <summary>What the HUD's reward windows do when the child watches their video, or closes them.</summary>
public sealed class RewardVideoWindows(FarmUIView view)
{
    public const int LightningForVideo = 3;

    [Inject] private readonly GoldCoinModel _wallet = null!;
    [Inject] private readonly RoleModel _role = null!;
    [Inject] private readonly IButtonEffect _buttonEffect = null!;
    [Inject] private readonly OpenDriveSignal _openDrive = null!;
    [Inject] private readonly GetHarvestBonusSignal _getHarvestBonus = null!;
    [Inject] private readonly HideBonusSignal _hideBonus = null!;
    [Inject] private readonly GetBankruptBonusSignal _getBankruptBonus = null!;
    [Inject] private readonly WorkBonusControlModel _workBonus = null!;

    private static RewardVideoManage Videos => RewardVideoManage.Instance;

    private FarmUIView View => view;

    public void WatchForLightning()
    {
        EventCollect.Sends("FMEV113", "看广告");
        _buttonEffect.State = true;
        EventCollect.Sends("FMEV107", "闪电道具");
        Videos.PlayVideo(isEarned =>
        {
            // After an earned video the state stays on until the reward animation ends; otherwise
            // it goes off and the window stays open for another try.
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
        // The wallet gets its 3 before the animation, while UpdateLighting waits for its end.
        _wallet.AddLightingCount(LightningForVideo, false);
        LightingReward._instance.ShowLighting(LightningForVideo, () =>
        {
            NewEffectCreator.Ins?.ShowGetLightningEffect();
            _wallet.UpdateLighting();
            _buttonEffect.State = false;
            ResumePlay();
        });
    }

    public void CloseLightingWindow()
    {
        EventCollect.Sends("FMEV113", "关闭键");
        Videos.Exit();
        View.HideLightingWindow();
        ResumePlay();
    }

    /// <summary>
    /// Shared by the paid and the closed path. At the fish pond driving is not started.
    /// </summary>
    private void ResumePlay()
    {
        _wallet.isLightingWindowShow = false;
        if (!_role.IsFishPond)
            _openDrive.Dispatch();
    }

    public void WatchForHarvestBonus()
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

            // Runs whether or not the bonus was earned; without it the window stays open.
            Videos.Exit();
        });
    }

    /// <summary>
    /// Declining sends no bonus, but restarts driving, clears the window flag and announces the
    /// closing.
    /// </summary>
    public void CloseHarvestBonusWindow()
    {
        View._harvestBonusWindow.SetActive(false);
        _openDrive.Dispatch();
        _workBonus.isBonusWindowShow = false;
        _hideBonus.Dispatch();
        Videos.Exit();
    }

    public void WatchForRelief()
    {
        if (!Videos.isCanPlay)
            return;

        _buttonEffect.State = true;
        Videos.PlayVideo(isEarned =>
        {
            // Released whatever the result, so an unfinished video leaves the relief window
            // usable.
            _buttonEffect.State = false;
            if (!isEarned)
                return;

            SoundManager.Instance.DestroySound(AudioKeys.voice.v05002);
            TakeRelief(true);
        });
    }

    /// <summary>
    /// The flag travels with the signal to BankruptMediator.GetBonus, where true doubles the coins.
    /// </summary>
    public void TakeRelief(bool watchedVideo)
    {
        View.HideBankruptWindow();
        Videos.Exit();
        _getBankruptBonus.Dispatch(watchedVideo);
    }
}
