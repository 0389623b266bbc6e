namespace Zentoro.Farmobile;

/// <summary>The levels that open no building of their own: their celebration, the thief and decorating.</summary>
internal sealed class LevelMilestones(
    GuideManager guides,
    ThiefModel thief,
    ThiefJudgeCreateSignal judgeThief,
    CameraShowUnlockSignal celebrate,
    IDecorateModel decorations)
{
    private const float CelebrationSeconds = 6.8f;

    private UnlockModel Unlocks => guides.UnlockModel;

    public void CelebrateLevel()
    {
        guides.TakeLevelUp();
        guides.GoldCoinModel.IsLevelUping = guides.ButtonEffect.State = true;
        NewEffectCreator.Ins!.ShowLevelUpEffect(guides.GoldCoinModel.Level, () =>
        {
            guides.View.InvokeWaitForSeconds(celebrate.Dispatch, 2);
            guides.View.InvokeWaitForSeconds(() => guides.GoldCoinModel.UpdateEXP(true), 0.1f);
            guides.View.InvokeWaitForSeconds(End, CelebrationSeconds);
        });

        void End()
        {
            guides.GoldCoinModel.IsLevelUping = guides.ButtonEffect.State = false;
            guides.Begin();
        }
    }

    // Only a level's guide raises the level. A save that has the guide done and the bar still full would stay so.
    public void CatchUpLevel()
    {
        var level = guides.GoldCoinModel.WillLevel;
        var isGuideDone = level switch
        {
            GuideManager.UpgradeLevel => guides.Progress.IsOpenUpgrade,
            GuideManager.DecorateLevel => guides.Progress.IsCompleteDecorate,
            GuideManager.ThiefLevel => guides.Progress.IsCompleteThiefGuide,
            _ => Unlocks.ModelUnlockConfig.List.Exists(row => row.Cost == level && Unlocks.IsUnlock(row.Name)),
        };
        if (!isGuideDone || !guides.GoldCoinModel.LevelUpCheck())
            return;

        guides.TakeLevelUp();
        guides.GoldCoinModel.UpdateEXP(false);
    }

    public bool TryThief()
    {
        // A thief that is still about keeps the other guides waiting, and gets no company.
        if (thief.HasThief)
            return true;
        var isTooSoon = guides.GoldCoinModel.WillLevel < GuideManager.ThiefLevel;
        if (isTooSoon || guides.GuideModel.IsGuiding || guides.IsAddOil())
            return false;

        judgeThief.Dispatch(guides.Role, guides.View.Areas);
        if (!thief.HasThief)
            return false;

        guides.GuideModel.IsCanClickWarehouseButton = false;
        guides.View.InvokeWaitForSeconds(() => guides.GuideModel.IsGuideChangeStopDrive = false, 0.1f);
        return true;
    }

    /// <summary>Presents the decorate button. Decoration mode takes the guide from there, and ends it.</summary>
    public void IntroduceDecorating()
    {
        SoundManager.Instance.PlayVoice(AudioKeys.voice.v03032);
        guides.View.InvokeWaitForEndOfFrame(guides.StopDriveSignal.Dispatch);
        guides.ButtonEffect.State = true;
        guides.View.BackButton.SetActive(false);
        guides.EnsureCoins(decorations.DecorateConfig.List
            .Where(item => !GlobalData.ADLockItemsNames.Contains(item.Name)).Min(item => item.Cost));
        guides.GuideModel.IsGuiding = guides.GuideModel.IsGuideChangeStopDrive = true;
        guides.GuideModel.IsCanClickMapButton = guides.GuideModel.IsCanClickDecorate = false;
        guides.View.InvokeWaitForSeconds(() => guides.View.ShowDecoreateButton(Circle), 0.1f);

        void Circle()
        {
            guides.ButtonEffect.State = false;
            guides.GuideModel.IsCanClickDecorate = true;
            guides.View.ShowDecoreateMask(true);
        }
    }
}
