using System.Collections;

namespace Zentoro.Farmobile;

/// <summary>Decides when the row of needs shows: chiefly from a lift of the finger until the next drive.</summary>
public sealed class RoleDemandMediator : Mediator<RoleDemandView>
{
    private const float RefreshInterval = 1f;
    private const float SeedChangeDelay = 0.3f;

    [Inject] private readonly RoleModel _role = null!;
    [Inject] private readonly Demand _demand = null!;
    [Inject] private readonly DemandShowLogic _needs = null!;
    [Inject] private readonly GuideModel _guide = null!;
    [Inject] private readonly ThiefModel _thief = null!;
    [Inject] private readonly GoldCoinModel _wallet = null!;
    [Inject] private readonly WorkBonusControlModel _coinBag = null!;
    [Inject] private readonly IWarehouseModel _warehouse = null!;
    [Inject] private readonly IDecorateModel _decorating = null!;
    [Inject] private readonly IButtonEffect _buttonEffect = null!;
    [Inject] private readonly RolePopupDemandSignal _poppedUp = null!;
    [Inject] private readonly RoleCloseDemandSignal _closed = null!;
    [Inject] private readonly ShowAllAnimalLightingSignal _showLightning = null!;
    [Inject] private readonly ChoseSeedSignal _chooseSeed = null!;

    private Routine? _refreshRoutine;

    /// <summary>False while a station, the map or decorating has the screen.</summary>
    private bool _canShow = true;

    /// <summary>False until the camera has settled on the vehicle.</summary>
    private bool _demandRuning;

    /// <summary>The row stands over the pond instead of the vehicle.</summary>
    private bool _isInFishPond;

    /// <summary>The row is up between two things to do at the pond, where touches do not fold it away.</summary>
    private bool _isFishPondShowDemand;

    private bool _isDown;
    private bool _isSnow;

    private bool FollowsFinger => !_guide.IsGuiding && _demandRuning && !_isFishPondShowDemand;

    private bool IsCovered => _warehouse.OpenState || _decorating.OpenState || !_canShow || _buttonEffect.State;

    private bool IsOccupied =>
        _thief.HasThief || _role.IsFishPond || _role.IsGoBroken || _role.Changing || _role.Sow.State
        || _role.Breed.IsBuyingAnimal || _coinBag.isBonusWindowShow || _wallet.isLightingWindowShow
        || _wallet.IsLevelUping;

    private bool HasSeederLoaded => _role.CurrentFarmobileType == FarmobileType.播种车 && _role.Sow.HasSeed;

    /// <summary>A vehicle that is worn out sends the child to the upgrade station, and not to other work.</summary>
    private bool NeedsRepair =>
        (_role.CurrentFarmobileType.Wears() && _role.GetCurrentVehicleDurability() <= RoleModel.WarningDurability)
        || _role.IsAnyVehicleBroken() != FarmobileType.Null
        || _role.BrokenFarmobileType != FarmobileType.Null;

    protected override void OnRegister()
    {
        View.Init();
        View.DownDemandSignal.AddListener(DownDemand);
    }

    private void ShowDemand(bool isRefresh)
    {
        if (_isInFishPond)
            Transform.SetPosition(nameof(AreaType.鱼塘));
        else
            Transform.LocalPosition = Vector3.Zero;

        if (_role.InCribArea || (_isSnow && _role.DemandAreaType == DemandAreaType.鱼塘))
            return;

        var kinds = _needs.GetDemand();
        var sow = _role.Sow;
        if (kinds.Contains(DemandType.播种车) && sow.HasSeed && sow.PlantSeed.Cost < _wallet.Num && !_role.IsEnterSudoku)
            ShowSeed();
        else if (NeedsRepair)
            return;
        else if (isRefresh)
            View.Refresh(kinds);
        else
            PopUp(kinds);
    }

    private void PopUp(List<DemandType> kinds)
    {
        View.Show(kinds, false);
        _poppedUp.Dispatch();
        StopRefresh();
        _refreshRoutine = StartRoutine(RefreshDemand());
    }

    private void ShowWithLightning()
    {
        ShowDemand(false);
        _showLightning.Dispatch(false);
    }

    private void ShowSeed() => View.RoleView.ShowSeed(_role.Sow.PlantSeed.Name, _role.Sow.PlantSeed.Cost);

    private IEnumerator RefreshDemand()
    {
        while (true)
        {
            ShowDemand(true);
            yield return Wait.Seconds(RefreshInterval);
        }
    }

    private void StopRefresh() => StopRoutine(_refreshRoutine);

    private void Hide(bool animation)
    {
        StopRefresh();
        View.Hide(animation);
    }

    private void DownDemand(SceneObject slot)
    {
        if (!_guide.IsGuiding && slot.Name == nameof(DemandType.播种车) && HasSeederLoaded)
        {
            _buttonEffect.State = true;
            this.InvokeWaitForSeconds(_chooseSeed.Dispatch, SeedChangeDelay);
            return;
        }

        _closed.Dispatch();
        _demand.DownRoleDemand(slot.Name);
        _isFishPondShowDemand = false;
    }

    [Listens<MouseButtonDownSignal>]
    private void MouseButtonDown()
    {
        _role.IsEnterSudoku = false;
        if (!FollowsFinger)
            return;

        _isDown = true;
        StopRefresh();
    }

    [Listens<MouseButtonSignal>]
    private void MouseButton()
    {
        // While buttons are locked a tap on a bubble does nothing, and no lift would bring the row back.
        if (!FollowsFinger || !View.IsShow || View.IsDownDemand || _buttonEffect.State)
            return;

        Hide(true);
        _closed.Dispatch();
    }

    [Listens<MouseButtonUpSignal>]
    private void MouseButtonUp()
    {
        _isDown = false;
        if (IsCovered || IsOccupied || !_demandRuning
            || _role.DemandAreaType is DemandAreaType.加工区 or DemandAreaType.Null)
            return;

        _needs.ShowArrow();
        if (!_guide.IsGuiding)
            ShowDemand(false);
        else if (!_guide.IsSowEnd && HasSeederLoaded)
            ShowSeed();
    }

    // The start of a visit: the camera settles on the vehicle, the farm says hello, and the row comes up.
    [Inject] private readonly OpenDriveSignal _openDrive = null!;
    [Inject] private readonly StopDriveSignal _stopDrive = null!;

    private FarmArrival Arrival => field ??= new(View, _role, _guide, _buttonEffect, _openDrive, _stopDrive);

    [Listens<RoleDemandInitSignal>]
    private void RoleDemandInit()
    {
        if (_thief.HasThief || _guide.IsGuiding)
        {
            _demandRuning = true;
            return;
        }

        Arrival.Begin(Arrived);
    }

    private void Arrived()
    {
        if (!_isDown && _role.DemandAreaType != DemandAreaType.加工区)
            ShowDemand(false);
        _showLightning.Dispatch(false);
        _demandRuning = true;
    }

    // What else on the farm folds the row away or brings it back.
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

        if (_role.DemandAreaType == DemandAreaType.鱼塘)
            _isInFishPond = _isFishPondShowDemand = false;
        if (_role.DemandAreaType is DemandAreaType.鱼塘 or (>= DemandAreaType.种植1区0 and <= DemandAreaType.种植2区3))
            ShowDemand(false);
    }

    [Listens<ExitStepSignal>]
    private void ExitStep()
    {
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
        _role.IsGoBroken = false;
        _wallet.Update(false);
        _openDrive.Dispatch();
    }
}
