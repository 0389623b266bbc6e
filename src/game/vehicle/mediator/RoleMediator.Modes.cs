/*
 * Routes the signals for decorating, the warehouse and the upgrade station to one VehicleStations,
 * and handles the petrol station itself by closing driving on entry and opening it after the exit.
 */
namespace Zentoro.Farmobile;

// What the vehicle does while the player decorates, packs orders or visits a station.
public sealed partial class RoleMediator
{
    [Inject] private readonly OpenDriveSignal _openDrive = null!;

    /// <summary>
    /// Built and injected at first use, then kept.
    /// </summary>
    private VehicleStations Stations => field ??= _binder.Inject(new VehicleStations(this));

    internal void GetOff() => Stations.GetOff();

    [Listens<DecorateSignal>]
    private void DecorateState(bool on) => Stations.Decorate(on);

    [Listens<WarehouseSignal>]
    private void WarehouseState(bool open) => Stations.Warehouse(open);

    [Listens<UpgradeSignal>]
    private void Upgrade(bool enter) => Stations.Upgrade(enter);

    [Listens<UpgradeExitEndSignal>]
    private void UpgradeExitEnd() => Stations.UpgradeExitEnd();

    [Listens<PetrolStationEnterSignal>]
    private void PetrolStationEnter(PetrolStationParam bay)
    {
        // Disables the agent and the pointer before the view takes the vehicle to the bay.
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
