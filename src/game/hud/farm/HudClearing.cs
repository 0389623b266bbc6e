/*
 * Reacts to game events by sliding the HUD's buttons, cards and counters out and in. HideAll and
 * ShowAll are the full versions and keep _isHideAll in step, which several handlers read to avoid
 * hiding or showing twice. HideProductUI, ShowProductUI and the thief handlers move only some of
 * the parts and leave that flag alone. Closing the seed chooser brings the HUD back through a
 * timer, which _isShowDue can call off.
 */
namespace Zentoro.Farmobile;

/// <summary>
/// Clears the HUD off the screen while the child is busy with something else, and brings it back afterwards.
/// </summary>
internal sealed class HudClearing(
    FarmUIMediator hud, FarmUIView view, RoleModel role, RipeTipLogic ripeTip, FarmPushOrder pushOrder)
{
    private const float SeedDropSeconds = 1;

    private bool _isHideAll;

    /// <summary>The buttons come back once a seed has dropped, unless another chooser has taken the screen by then.</summary>
    private bool _isShowDue;
    /// <summary>
    /// The vehicle last reported, updated by ChangeFarmobile even when the screen is not cleared.
    /// </summary>
    private FarmobileType _farmobileType;
    private ItemType _currentItemType = ItemType.Decorate;

    /// <summary>The vehicle at the start of the visit: only a change to another one clears the screen.</summary>
    public void RememberVehicle(FarmobileType type) => _farmobileType = type;

    private void HideAll()
    {
        _isHideAll = true;
        view.WarehouseButtonOut(true);
        view.DecorateButtonOut(true, true);
        hud.StopOrderCard();
        hud.HideUnlockTip(false);
        ripeTip.StopCountTime();
    }

    /// <summary>
    /// Also drops any delayed return, so that a timer still running finds nothing to do. After an
    /// upgrade with a broken vehicle, the warehouse and decorate buttons stay out and the order
    /// countdown does not start, but the map button and the ripe countdown do come back.
    /// </summary>
    private void ShowAll(bool isExitUpgrade = false)
    {
        (_isHideAll, _isShowDue) = (false, false);
        view.MapButtonIn(true);
        var mustRepair = isExitUpgrade
            && (role.IsAnyVehicleBroken() != FarmobileType.Null || role.BrokenFarmobileType != FarmobileType.Null);
        if (!mustRepair)
            ShowProductUI();
        ripeTip.StartCountTime();
    }

    private void EnterSubScreen()
    {
        // Calls off a return that an earlier seed chooser left pending; otherwise its timer would
        // bring the buttons back over this chooser.
        _isShowDue = false;
        view.EnterSecond();
        if (!_isHideAll)
            HideAll();
    }

    public void HideProductUI()
    {
        view.WarehouseButtonOut(true);
        view.DecorateButtonOut(true, false);
        hud.StopOrderCard();
    }

    public void ShowProductUI()
    {
        view.WarehouseButtonIn();
        // At the fish pond the decorate button stays out.
        if (!role.IsFishPond)
            view.DecorateButtonIn();
        pushOrder.StartCountTime();
    }

    public void Decorate(bool isOn)
    {
        if (!isOn)
        {
            ShowAll();
            return;
        }

        EventCollect.Sends("FMEV068");
        view.EnterSecond();
        HideAll();
    }

    public void ChangeFarmobile(FarmobileData vehicle)
    {
        var type = vehicle.FarmobileType;
        // Compares with the previous vehicle, so _farmobileType may only be overwritten
        // afterwards. A repeated report of the same type clears nothing.
        if ((type == FarmobileType.播种车 || role.IsFishPond) && !_isHideAll && type != _farmobileType)
            HideAll();
        _farmobileType = type;
    }

    public void ChangeAgriculturalEnd()
    {
        var type = role.CurrentFarmobileType;
        var isChoosingAnimal = type == FarmobileType.Null && role.Breed.IsBuyingAnimal;
        var isChoosingSeed = type == FarmobileType.播种车 && !role.Sow.HasSeed && role.Oil > 0;
        var isBackOnWheels = role.CurrentAreaType == AreaType.鱼塘 && type != FarmobileType.Null;
        // A cleared screen comes back unless a chooser is due: a 播种车 without seed and with Oil 5
        // keeps it clear, with Oil 0 it returns. A screen that is not cleared is refreshed only on
        // boarding a vehicle at the pond.
        if (_isHideAll ? !isChoosingAnimal && !isChoosingSeed : isBackOnWheels)
            ShowAll();
    }

    public void ChoseSeed()
    {
        _currentItemType = ItemType.Seed;
        EnterSubScreen();
    }

    public void ChoseAnimal() => EnterSubScreen();

    public void ChoseBoxHide()
    {
        if (!_isHideAll || role.Changing)
            return;

        // After a seed choice the return waits 1 s and happens only if _isShowDue still holds;
        // otherwise it is immediate.
        if (_currentItemType == ItemType.Seed)
        {
            _isShowDue = true;
            hud.InvokeWaitForSeconds(ShowIfStillDue, SeedDropSeconds);
        }
        else
            ShowAll();
    }

    public void ChoseBoxHideEnd() => view.BackFirst();

    private void ShowIfStillDue()
    {
        if (_isShowDue)
            ShowAll();
    }

    public void UnlockModelEnd()
    {
        if (_isHideAll)
            ShowAll();
    }

    public void PetrolStationEnter()
    {
        view.EnterSecond();
        role.IsAddOil = true;
        HideAll();
    }

    public void PetrolStationExitEnd()
    {
        role.IsAddOil = false;
        view.BackFirst();
        ShowAll();
    }

    public void Upgrade(bool isEntering)
    {
        // Leaving is handled by UpgradeExitEnd, which tells ShowAll to look for broken vehicles.
        if (!isEntering)
            return;

        role.IsUpgrade = true;
        view.EnterSecond();
        HideAll();
    }

    public void UpgradeExitEnd()
    {
        role.IsUpgrade = false;
        view.BackFirst();
        ShowAll(isExitUpgrade: true);
    }

    public void Fish() => view.EnterSecond();

    /// <summary>
    /// Leaves _isHideAll unset, so ThiefStepEnd restores the buttons itself instead of relying on
    /// ShowAll.
    /// </summary>
    public void ThiefCreate()
    {
        view.DecorateButtonOut(false, true);
        hud.StopOrderCard();
        hud.HideUnlockTip(false);
    }

    public void ThiefStepEnd(ThiefStpeEndType ending)
    {
        // NO changes nothing; any other value brings the buttons back and restarts the order
        // countdown.
        if (ending == ThiefStpeEndType.NO)
            return;

        view.WarehouseButtonIn();
        view.DecorateButtonIn();
        pushOrder.StartCountTime();
    }
}
