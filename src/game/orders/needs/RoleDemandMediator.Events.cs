/*
 * Signal handlers that steer the row through flags shared with the rest of the mediator. Suspend
 * clears _canShow and Resume sets it, which the finger handlers read through IsCovered; ShowDemand
 * does not test it, so a handler that calls it must make its own checks. The two pond flags decide
 * where the row stands and whether touches fold it away.
 */
namespace Zentoro.Farmobile;

/// <summary>What else on the farm folds the row away or brings it back.</summary>
public sealed partial class RoleDemandMediator
{
    [Inject] private readonly HideAllAnimalLightingSignal _hideLightning = null!;

    [Listens<PetrolStationEnterSignal>]
    [Listens<OpenMapSignal>]
    private void Suspend()
    {
        _canShow = false;
        Hide(true);
    }

    [Listens<UpgradeExitEndSignal>]
    [Listens<PetrolStationExitEndSignal>]
    private void Resume() => _canShow = true;

    [Listens<UpgradeSignal>]
    private void Upgrade(bool enter)
    {
        if (enter)
            Suspend();
    }

    [Listens<DecorateSignal>]
    private void DecorateState(bool isOn)
    {
        if (isOn)
        {
            Suspend();
            _hideLightning.Dispatch();
        }
        else
        {
            Resume();
            ShowWithLightning();
        }
    }

    [Listens<CloseMapSignal>]
    private void CloseMap()
    {
        Resume();
        if (!_guide.IsGuiding && !_role.IsTransferIng)
            ShowDemand(false);
    }

    [Listens<RoleTransferEndSignal>]
    private void RoleTransferEnd()
    {
        if (!_isDown && !_thief.HasThief)
            ShowWithLightning();
    }

    [Listens<ThiefStepEndSignal>]
    private void ThiefStepEnd(ThiefStpeEndType ending)
    {
        if (ending == ThiefStpeEndType.NO)
            return;

        this.InvokeWaitForEndOfFrame(() =>
        {
            if (_isDown || IsCovered)
                return;

            _showLightning.Dispatch(false);
            ShowDemand(false);
        });
    }

    [Listens<SnowSignal>]
    private void Snow(bool isSnowing)
    {
        // Kept because ShowDemand offers nothing at the pond during snow; elsewhere a lift of the
        // finger can bring the row back while it still snows.
        _isSnow = isSnowing;
        if (isSnowing)
            Hide(true);
        else if (FollowsFinger && !_isDown && !IsCovered && !IsOccupied)
            ShowDemand(false); // A child who has waited for the thaw sees that work can go on.
    }

    [Listens<WarehouseSignal>]
    private void Warehouse(bool isOpen)
    {
        if (isOpen || _thief.HasThief)
            return;

        if (_role.IsFishPond)
        {
            FishShowDemand();
            _showLightning.Dispatch(false);
        }
        else
        {
            ShowDemand(false);
        }
    }

    [Listens<ChangeAgriculturalEndSignal>]
    private void ChangeEnd()
    {
        if (_guide.IsGuiding || _role.IsTransferIng || _thief.HasThief
            || _role.CurrentFarmobileType != FarmobileType.拖拉机)
            return;

        // Cleared first, since ShowDemand places the row over the pond while _isInFishPond is set.
        if (_role.DemandAreaType == DemandAreaType.鱼塘)
            _isInFishPond = _isFishPondShowDemand = false;
        // The range relies on the numeric order of DemandAreaType.
        if (_role.DemandAreaType is DemandAreaType.鱼塘 or (>= DemandAreaType.种植1区0 and <= DemandAreaType.种植2区3))
            ShowDemand(false);
    }

    [Listens<ExitStepSignal>]
    private void ExitStep()
    {
        // Read before the delay, while the purchase still counts; RoleDemandView leaves young
        // animals out for a player on foot until it ends.
        if (!_role.Breed.IsBuyingAnimal || _guide.IsGuiding)
            return;

        // The purchase ends on this same signal, and the row depends on that.
        this.InvokeWaitForSeconds(
            () =>
            {
                if (_role.DemandAreaType != DemandAreaType.鱼塘)
                {
                    ShowDemand(false);
                    _isInFishPond = _isFishPondShowDemand = false;
                }

                _showLightning.Dispatch(false);
            },
            0.01f);
    }

    /// <summary>Offers the other things to do at the pond, once the current one has run out.</summary>
    [Listens<FishPondShowDemandSignal>]
    private void FishShowDemand()
    {
        // Some who ask do so after a delay, in which the child may have left the jetty.
        if (_role.FishDemand == DemandType.Null)
            return;

        // Set even when the row stays down because the activity is still needed, so the next
        // ShowDemand places it at the pond.
        _isInFishPond = true;
        if (_needs.GetDemand().Contains(_role.FishDemand))
            return;

        ShowWithLightning();
        _isFishPondShowDemand = true;
    }

    [Listens<UnlockEndPushDemandSignal>]
    private void EndPushDemand() => ShowWithLightning();

    [Listens<HideDemandNoAniSignal>]
    private void HideWithNoAnimation() => Hide(false);

    /// <summary>
    /// Without stopRefresh the routine runs on, and as hiding empties the view's list of kinds, its
    /// next tick, within about a second, can show the row again.
    /// </summary>
    [Listens<HideDemandSignal>]
    private void HideDemand(bool animation, bool stopRefresh)
    {
        View.Hide(animation);
        if (stopRefresh)
            StopRefresh();
    }

    [Listens<GoBrokenEndSignal>]
    private void GoBrokenEnd()
    {
        // IsGoBroken counts in IsOccupied, so until it is cleared a lift of the finger brings up
        // no row.
        _role.IsGoBroken = false;
        _wallet.Update(false);
        _openDrive.Dispatch();
    }
}
