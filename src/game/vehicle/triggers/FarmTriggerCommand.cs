/*
 * Routes each contact by the trigger's name: doors and machines are only passed on as signals,
 * while troughs, the upgrade station and the charging bay first check the state of the game. The
 * scene's naming is therefore part of the logic, since area, trough number, machine and bay are
 * all read from object names. Troughs and doors react to both entering and leaving, the two
 * stations to entering only.
 */
namespace Zentoro.Farmobile;

/// <summary>Tells by a trigger's name what the vehicle has reached or left, and passes that on to its owner.</summary>
public sealed class FarmTriggerCommand : Command<bool, Transform>
{
    public const string Trough = "CribTrigger";
    public const string UpgradeStation = "UpgradeTrigger";
    public const string Machine = "Machine";
    public const string ChargingBay = "PetrolStation";
    public const string InDoor = "InDoorTrigger";
    public const string OutDoor = "OutDoorTrigger";
    public const string Door = "DoorTrigger";

    [Inject] private readonly RoleModel _role = null!;
    [Inject] private readonly UpgradeModel _upgrades = null!;
    [Inject] private readonly IPetrolStationModel _charging = null!;
    [Inject] private readonly TimeStamp _timeStamp = null!;
    [Inject] private readonly ThiefModel _thief = null!;
    [Inject] private readonly GuideModel _guide = null!;
    [Inject] private readonly SoundLogic _sounds = null!;
    [Inject] private readonly CribModel _troughs = null!;
    [Inject] private readonly CribSignal _atTrough = null!;
    [Inject] private readonly UpgradeSignal _atUpgradeStation = null!;
    [Inject] private readonly FactorySignal _atMachine = null!;
    [Inject] private readonly PetrolStationEnterSignal _atChargingBay = null!;
    [Inject] private readonly InDoorTriggerSignal _atInDoor = null!;
    [Inject] private readonly OutDoorTriggerSignal _atOutDoor = null!;
    [Inject] private readonly DoorTriggerSignal _atDoor = null!;

    public override void Execute(bool entered, Transform trigger)
    {
        // The order matters because the names overlap: "OutDoorTrigger" and "InDoorTrigger" both
        // contain "DoorTrigger", so the plain door has to be tested last or it would catch them.
        var name = trigger.Name;
        if (name.Contains(Trough))
            TouchTrough(entered, trigger);
        else if (name.Contains(UpgradeStation))
            TouchUpgradeStation(entered);
        else if (name.Contains(Machine))
            _atMachine.Dispatch(entered, name.Replace(Machine, ""));
        else if (name == ChargingBay)
            TouchChargingBay(entered, trigger);
        else if (name == InDoor)
            _atInDoor.Dispatch(entered, trigger);
        else if (name.Contains(OutDoor))
            _atOutDoor.Dispatch(entered, trigger);
        else if (name.Contains(Door))
            _atDoor.Dispatch(entered, trigger);
    }

    private void TouchTrough(bool entered, Transform trigger)
    {
        // Recorded before the thief check, so the flag follows the vehicle even while a thief is
        // about and the trough itself does not react.
        _role.InCribArea = entered;
        if (_thief.HasThief)
            return;

        // The trigger's name holds the area before "CribTrigger", and its parent's name is the
        // trough's number. Both parses throw on other names, and First throws if no trough matches
        // the two.
        var (area, id) = (Enum.Parse<AreaType>(trigger.Name.Replace(Trough, "")), int.Parse(trigger.Parent!.Name));
        var trough = trigger.GetInParent<CribView>()!.CribElements
            .First(each => each.AreaType == area && each.ID == id);
        if (!entered)
        {
            trough.Trigger.SetActive(false);
            TroughPulse.RemoveCirbDemandScale(trough.Demand);
            return;
        }

        if (_role.CurrentFarmobileType == FarmobileType.杆子)
        {
            // The signal goes out only if animals are following and at least one place in the
            // trough is free; the marker below shows either way.
            if (_role.FollowAnimalCount > 0 && trough.HasAnimal.Contains(false))
                _atTrough.Dispatch(trough);
            trough.Trigger.SetActive(true);
        }

        if (!_troughs.HasFood(area, id))
            TroughPulse.AddCirbDemandScale(trough.Demand);
    }

    // The guide opens the station itself, and may have put the vehicle down in the trigger.
    private void TouchUpgradeStation(bool entered)
    {
        if (!entered || !_timeStamp.IsCanUpgrade || _thief.HasThief || _upgrades.State)
            return;

        _sounds.EnterArea(nameof(AreaType.升级站));
        // Set before the dispatch, so listeners already see the station as occupied, and further
        // contacts are turned away above for as long as it stays true.
        _upgrades.State = true;
        _atUpgradeStation.Dispatch(true);
    }

    private void TouchChargingBay(bool entered, Transform trigger)
    {
        if (!entered || _guide.IsGuiding || !_timeStamp.IsCanAddOil || !_role.CurrentFarmobileType.WorksPlots())
            return;

        _charging.EnterState = true;
        // The parent's name carries the index into Bays, so "PetrolStation2" gives 2, the third
        // bay.
        var index = int.Parse(trigger.Parent!.Name.Replace(ChargingBay, ""));
        var bay = trigger.GetInParent<PetrolStationView>()!.Bays[index];
        _atChargingBay.Dispatch(new(index, bay.CarPosition, bay.CameraPosition));
    }
}
