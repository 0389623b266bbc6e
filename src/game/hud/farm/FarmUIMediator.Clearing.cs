namespace Zentoro.Farmobile;

// The HUD clears the screen while the child is busy with something else, and comes back afterwards.
public sealed partial class FarmUIMediator
{
    private const float SeedDropSeconds = 1;

    private bool _isHideAll;
    private FarmobileType _farmobileType;
    private ItemType _currentItemType = ItemType.Decorate;

    private void HideAll()
    {
        _isHideAll = true;
        View.WarehouseButtonOut(true);
        View.DecorateButtonOut(true, true);
        StopOrderCard();
        HideUnlockTip(false);
        _ripeTip.StopCountTime();
    }

    private void ShowAll(bool isExitUpgrade = false)
    {
        _isHideAll = false;
        View.MapButtonIn(true);
        var mustRepair = isExitUpgrade
            && (_role.IsAnyVehicleBroken() != FarmobileType.Null || _role.BrokenFarmobileType != FarmobileType.Null);
        if (!mustRepair)
            ShowProductUI();
        _ripeTip.StartCountTime();
    }

    private void EnterSubScreen()
    {
        View.EnterSecond();
        if (!_isHideAll)
            HideAll();
    }

    [Listens<HideProductUISignal>]
    private void HideProductUI()
    {
        View.WarehouseButtonOut(true);
        View.DecorateButtonOut(true, false);
        StopOrderCard();
    }

    [Listens<ShowProductUISignal>]
    private void ShowProductUI()
    {
        View.WarehouseButtonIn();
        if (!_role.IsFishPond)
            View.DecorateButtonIn();
        _pushOrder.StartCountTime();
    }

    [Listens<DecorateSignal>]
    private void Decorate(bool isOn)
    {
        if (!isOn)
        {
            ShowAll();
            return;
        }

        EventCollect.Sends("FMEV068");
        View.EnterSecond();
        HideAll();
    }

    [Listens<ChangeFarmobileSignal>]
    private void ChangeFarmobile(FarmobileData vehicle)
    {
        var type = vehicle.FarmobileType;
        if ((type == FarmobileType.播种车 || _role.IsFishPond) && !_isHideAll && type != _farmobileType)
            HideAll();
        _farmobileType = type;
    }

    [Listens<ChangeAgriculturalEndSignal>]
    private void ChangeAgriculturalEnd()
    {
        var type = _role.CurrentFarmobileType;
        var isChoosingAnimal = type == FarmobileType.Null && _role.Breed.IsBuyingAnimal;
        var isChoosingSeed = type == FarmobileType.播种车 && !_role.Sow.HasSeed && _role.Oil > 0;
        var isBackOnWheels = _role.CurrentAreaType == AreaType.鱼塘 && type != FarmobileType.Null;
        if (_isHideAll ? !isChoosingAnimal && !isChoosingSeed : isBackOnWheels)
            ShowAll();
    }

    [Listens<ChoseSeedSignal>]
    private void ChoseSeed()
    {
        _currentItemType = ItemType.Seed;
        EnterSubScreen();
    }

    [Listens<ChoseAnimalSignal>]
    private void ChoseAnimal() => EnterSubScreen();

    [Listens<ChoseBoxHideSignal>]
    private void ChoseBoxHide()
    {
        if (!_isHideAll || _role.Changing)
            return;

        if (_currentItemType == ItemType.Seed)
            this.InvokeWaitForSeconds(() => ShowAll(), SeedDropSeconds);
        else
            ShowAll();
    }

    [Listens<ChoseBoxHideEndSignal>]
    private void ChoseBoxHideEnd() => View.BackFirst();

    [Listens<UnlockModelEndSignal>]
    private void UnlockModelEnd()
    {
        if (_isHideAll)
            ShowAll();
    }

    [Listens<PetrolStationEnterSignal>]
    private void PetrolStationEnter()
    {
        View.EnterSecond();
        _role.IsAddOil = true;
        HideAll();
    }

    [Listens<PetrolStationExitEndSignal>]
    private void PetrolStationExitEnd()
    {
        _role.IsAddOil = false;
        View.BackFirst();
        ShowAll();
    }

    [Listens<UpgradeSignal>]
    private void Upgrade(bool isEntering)
    {
        if (!isEntering)
            return;

        _role.IsUpgrade = true;
        View.EnterSecond();
        HideAll();
    }

    [Listens<UpgradeExitEndSignal>]
    private void UpgradeExitEnd()
    {
        _role.IsUpgrade = false;
        View.BackFirst();
        ShowAll(isExitUpgrade: true);
    }

    [Listens<FishSignal>]
    private void Fish() => View.EnterSecond();

    [Listens<ThiefCreateSignal>]
    private void ThiefCreate()
    {
        View.DecorateButtonOut(false, true);
        StopOrderCard();
        HideUnlockTip(false);
    }

    [Listens<ThiefStepEndSignal>]
    private void ThiefStepEnd(ThiefStpeEndType ending)
    {
        if (ending == ThiefStpeEndType.NO)
            return;

        View.WarehouseButtonIn();
        View.DecorateButtonIn();
        _pushOrder.StartCountTime();
    }
}
