/*
 * Closes driving when the player enters a mode and decides what follows when the player leaves it.
 * Decorating simply opens driving again, while closing the warehouse may first lead to a level-up
 * celebration. Leaving the upgrade station is shared between two signals: Upgrade goes on with a
 * chosen vehicle after a delay, and UpgradeExitEnd covers a visit without a choice or with a
 * broken vehicle. Driving itself is opened and closed through the mediator.
 */
namespace Zentoro.Farmobile;

/// <summary>
/// What the vehicle does while the player decorates, packs orders or visits a station. It hears those signals itself,
/// from when its mediator registers until <see cref="Dispose"/>.
/// </summary>
public sealed class VehicleStations(RoleMediator role) : IDisposable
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
    [Inject] private readonly UpgradeModel _upgrades = null!;
    [Inject] private readonly GoldCoinModel _wallet = null!;
    [Inject] private readonly GuideModel _guide = null!;
    [Inject] private readonly Demand _demand = null!;
    [Inject] private readonly DecorateSignal _decorating = null!;
    [Inject] private readonly WarehouseSignal _warehouseShown = null!;
    [Inject] private readonly UpgradeSignal _upgrading = null!;
    [Inject] private readonly UpgradeExitEndSignal _upgradeLeft = null!;

    private readonly Subscriptions _listening = new();

    private RoleView View => role.View;

    private RoleModel Model => role.RoleModel;

    public void Dispose() => _listening.Dispose();

    public void Decorate(bool on)
    {
        if (on)
        {
            role.StopDrive();
            View.EnterDecorate();
            View.HideSeed(true);
            return;
        }

        View.ExitDecorate();
        role.OpenMouseStateEvent();
        // The seed must cost less than the coins held: at a cost of 20, 20 coins do not show it
        // and 21 do. A need for the seeder must also be open.
        if (Model.Sow.PlantSeed.Cost < _wallet.Num && role.DemandShowLogic.GetDemand().Contains(DemandType.播种车))
            role.ShowSeed();
    }

    public void Warehouse(bool open)
    {
        // Voices are cut on opening and on closing, while sound effects are muted only as long as
        // the warehouse is open.
        SoundManager.Instance.DestroyAllSound(SoundID.人声);
        SoundManager.Instance.SetVolume(SoundID.音效, open ? 0 : 1);
        // At the fish pond, closing the warehouse does not open driving here.
        if (open)
            role.StopDrive();
        else if (!Model.IsFishPond)
            ReturnFromWarehouse();
    }

    public void Upgrade(bool enter)
    {
        // The choice is captured in chosen, because UpgradeExitEnd resets CurrentUpgradeType and
        // may do so before the 1.5 seconds are over.
        if (enter)
            EnterUpgrade();
        else if (Model.CurrentUpgradeType is not FarmobileType.Null and var chosen && !role.IsAnyBroken)
            role.After(StationExitSeconds, () => LeaveUpgrade(chosen));
    }

    public void UpgradeExitEnd()
    {
        // Covers the visits that Upgrade leaves alone. A vehicle that works plots does not get
        // driving opened here.
        if ((Model.CurrentUpgradeType == FarmobileType.Null || role.IsAnyBroken) && !role.Driven.WorksPlots())
            role.OpenMouseStateEvent();
        // Reset only after the test above has read it, so that the next visit starts without a
        // choice.
        Model.CurrentUpgradeType = FarmobileType.Null;
    }

    /// <summary>Leaves the tractor, and the need being served, and goes on foot.</summary>
    public void GetOff()
    {
        if (role.Driven == FarmobileType.拖拉机)
            Model.ChangeFarmobile(FarmobileType.Null);
        role.LeaveNeed(FarmobileType.Null);
    }

    private void ReturnFromWarehouse()
    {
        _updateExp.Dispatch(true);
        var isNewPlayer = !_guide.GuideData.NewGuideEnd;
        // The order matters: for a new player the level is not even checked, and driving opens
        // without entering the guide.
        if (!isNewPlayer && _wallet.LevelUpCheck() && _wallet.IsUnlockDontTransfer())
        {
            CelebrateLevelUp();
            return;
        }

        // Reached by new players, and by others when there is no level-up to celebrate here.
        role.OpenMouseStateEvent();
        if (!isNewPlayer)
            _enterGuide.Dispatch(false, true);
    }

    /// <summary>For a level that opens no building, and so has no guide to celebrate it.</summary>
    private void CelebrateLevelUp()
    {
        // The player is on foot before being turned to the camera.
        GetOff();
        role.PPLookCamera();
        _hideNeeds.Dispatch();
        _wallet.LevelUp();
        // While these are set, a vehicle change that ends does not open driving, because ChangeEnd
        // in the mediator tests IsLevelUping.
        _wallet.IsLevelUping = role.ButtonEffect.State = true;
        NewEffectCreator.Ins!.ShowLevelUpEffect(_wallet.Level, () =>
        {
            // The three delays all count from the effect's callback: the experience is redrawn at
            // 0.1 seconds, the unlock shot comes at 2 and the end at 6.8.
            role.After(UnlockShotDelay, _showUnlock.Dispatch);
            role.After(ExpRedrawDelay, () => _updateExp.Dispatch(true));
            role.After(CelebrationSeconds, EndCelebration);
        });
    }

    private void EndCelebration()
    {
        // Both holds are released before the guide takes over.
        _wallet.IsLevelUping = role.ButtonEffect.State = false;
        _enterGuide.Dispatch(false, true);
    }

    private void EnterUpgrade()
    {
        SoundManager.Instance.DestroySound(AudioKeys.Sound.h03fmb01040);

        // A vehicle that only smokes so far is finished off first, so that it too is offered for sale again.
        Model.EnterUpgradeBroke();
        // FindAll returns a new list, so Broke can change Buyed without disturbing the loop. Only
        // bought vehicles with a durability of exactly 0 are taken.
        foreach (var name in _upgrades.Buyed.FindAll(name => Model.Durability.GetDurability(name) == 0))
            _upgrades.Broke(name, couldBrokeLv4: true);

        Model.CurrentAreaType = AreaType.升级站;
        role.StopDrive();
        // A vehicle that works plots is replaced in the view by the record for going on foot, and
        // its nearly broken effect goes with it.
        if (role.Driven.WorksPlots())
        {
            View.UpgradeHide(Model.GetFarmobile(FarmobileType.Null));
            NewEffectCreator.Ins!.HideNearlBrokenEffect();
        }
    }

    private void LeaveUpgrade(FarmobileType chosen)
    {
        // After a confirmed choice the vehicle's name serves as the name of the need to go to.
        // Without one, driving opens and the player leaves the need with the tractor.
        if (_upgrades.isClickOK)
        {
            _demand.DownRoleDemand(chosen.ToString(), FarmobileType.Null);
        }
        else
        {
            _openDrive.Dispatch();
            role.LeaveNeed(FarmobileType.拖拉机);
        }
    }

    /// <summary>
    /// Waits for injection to fill the signals; Dispose ends all four subscriptions together.
    /// </summary>
    [AfterInject]
    private void Listen()
    {
        _listening.Add(_decorating, Decorate);
        _listening.Add(_warehouseShown, Warehouse);
        _listening.Add(_upgrading, Upgrade);
        _listening.Add(_upgradeLeft, UpgradeExitEnd);
    }
}
