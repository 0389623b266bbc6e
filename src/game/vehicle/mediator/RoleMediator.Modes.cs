namespace Zentoro.Farmobile;

// What the vehicle does while the player decorates, packs orders or visits a station.
public sealed partial class RoleMediator
{
    private const float UnlockShotDelay = 2;
    private const float ExpRedrawDelay = 0.1f;
    private const float CelebrationSeconds = 6.8f;
    private const float StationExitSeconds = 1.5f;

    [Inject] private readonly UpdateEXPSignal _updateExp = null!;
    [Inject] private readonly HideDemandNoAniSignal _hideNeeds = null!;
    [Inject] private readonly CameraShowUnlockSignal _showUnlock = null!;
    [Inject] private readonly EnterGuideSignal _enterGuide = null!;
    [Inject] private readonly OpenDriveSignal _openDrive = null!;

    [Listens<DecorateSignal>]
    private void DecorateState(bool on)
    {
        if (on)
        {
            StopDrive();
            View.EnterDecorate();
            View.HideSeed(true);
            return;
        }

        View.ExitDecorate();
        OpenMouseStateEvent();
        if (RoleModel.Sow.PlantSeed.Cost < _wallet.Num && DemandShowLogic.GetDemand().Contains(DemandType.播种车))
            ShowSeed();
    }

    [Listens<WarehouseSignal>]
    private void WarehouseState(bool open)
    {
        SoundManager.Instance.DestroyAllSound(SoundID.人声);
        SoundManager.Instance.SetVolume(SoundID.音效, open ? 0 : 1);
        if (open)
            StopDrive();
        else if (!RoleModel.IsFishPond)
            ReturnFromWarehouse();
    }

    private void ReturnFromWarehouse()
    {
        _updateExp.Dispatch(true);
        var isNewPlayer = !_guide.GuideData.NewGuideEnd;
        if (!isNewPlayer && _wallet.LevelUpCheck() && _wallet.IsUnlockDontTransfer())
        {
            CelebrateLevelUp();
            return;
        }

        OpenMouseStateEvent();
        if (!isNewPlayer)
            _enterGuide.Dispatch(false, true);
    }

    /// <summary>For a level that opens no building, and so has no guide to celebrate it.</summary>
    private void CelebrateLevelUp()
    {
        GetOff();
        PPLookCamera();
        _hideNeeds.Dispatch();
        _wallet.LevelUp();
        _wallet.IsLevelUping = ButtonEffect.State = true;
        NewEffectCreator.Ins!.ShowLevelUpEffect(_wallet.Level, () =>
        {
            After(UnlockShotDelay, _showUnlock.Dispatch);
            After(ExpRedrawDelay, () => _updateExp.Dispatch(true));
            After(CelebrationSeconds, EndCelebration);
        });
    }

    private void EndCelebration()
    {
        _wallet.IsLevelUping = ButtonEffect.State = false;
        _enterGuide.Dispatch(false, true);
    }

    private void GetOff()
    {
        if (Driven == FarmobileType.拖拉机)
            RoleModel.ChangeFarmobile(FarmobileType.Null);
        LeaveNeed(FarmobileType.Null);
    }

    [Listens<UpgradeSignal>]
    private void Upgrade(bool enter)
    {
        if (enter)
            EnterUpgrade();
        else if (RoleModel.CurrentUpgradeType is not FarmobileType.Null and var chosen && !IsAnyBroken)
            After(StationExitSeconds, () => LeaveUpgrade(chosen));
    }

    private void EnterUpgrade()
    {
        SoundManager.Instance.DestroySound(AudioKeys.Sound.h03fmb01040);

        // A vehicle that only smokes so far is finished off first, so that it too is offered for sale again.
        RoleModel.EnterUpgradeBroke();
        foreach (var name in _upgrades.Buyed.FindAll(name => RoleModel.Durability.GetDurability(name) == 0))
            _upgrades.Broke(name, couldBrokeLv4: true);

        RoleModel.CurrentAreaType = AreaType.升级站;
        StopDrive();
        if (Driven.WorksPlots())
        {
            View.UpgradeHide(RoleModel.GetFarmobile(FarmobileType.Null));
            NewEffectCreator.Ins!.HideNearlBrokenEffect();
        }
    }

    private void LeaveUpgrade(FarmobileType chosen)
    {
        if (_upgrades.isClickOK)
        {
            _demand.DownRoleDemand(chosen.ToString(), FarmobileType.Null);
        }
        else
        {
            _openDrive.Dispatch();
            LeaveNeed(FarmobileType.拖拉机);
        }
    }

    [Listens<UpgradeExitEndSignal>]
    private void UpgradeExitEnd()
    {
        if ((RoleModel.CurrentUpgradeType == FarmobileType.Null || IsAnyBroken) && !Driven.WorksPlots())
            OpenMouseStateEvent();
        RoleModel.CurrentUpgradeType = FarmobileType.Null;
    }

    [Listens<PetrolStationEnterSignal>]
    private void PetrolStationEnter(PetrolStationParam bay)
    {
        StopDrive();
        View.EnterPetrolStation(bay.CarTransform);
    }

    [Listens<PetrolStationExitEndSignal>]
    private void PetrolStationExitEnd()
    {
        OpenMouseStateEvent();
        View.PlayAnimator(FarmobileState.待机);
    }
}
