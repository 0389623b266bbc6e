namespace Zentoro.Farmobile;

/// <summary>
/// The vehicle entered (true) or left a farm trigger volume (trough, upgrade station, machine, charging station,
/// gates).
/// </summary>
public sealed class FarmTriggerSignal : Signal<bool, Transform>;

/// <summary>The vehicle entered (true) or left a plot trigger.</summary>
public sealed class LandTriggerSignal : Signal<bool, Transform>;

/// <summary>Plot trigger of crop area 1 entered (true) or left.</summary>
public sealed class Plan1LandTriggerSignal : Signal<bool, Transform>;

/// <summary>Plot trigger of crop area 2 entered or left.</summary>
public sealed class Plan2LandTriggerSignal : Signal<bool, Transform>;

/// <summary>Plot trigger of the chicken coop entered or left.</summary>
public sealed class ChickenLandTriggerSignal : Signal<bool, Transform>;

/// <summary>Plot trigger of the rabbit hutch entered or left.</summary>
public sealed class PigLandTriggerSignal : Signal<bool, Transform>;

/// <summary>Plot trigger of the cow barn entered or left.</summary>
public sealed class CowLandTriggerSignal : Signal<bool, Transform>;

/// <summary>Plot trigger of the sheep pen entered or left.</summary>
public sealed class SheepLandTriggerSignal : Signal<bool, Transform>;

/// <summary>Plot trigger of the fish pond entered or left.</summary>
public sealed class FishLandTriggerSignal : Signal<bool, Transform>;

/// <summary>The vehicle entered (true) or left the named area.</summary>
public sealed class AreaTriggerSignal : Signal<string, bool>;

/// <summary>The vehicle entered or left a pen gate trigger.</summary>
public sealed class DoorTriggerSignal : Signal<bool, Transform>;

/// <summary>The vehicle entered or left the trigger named "InDoorTrigger".</summary>
public sealed class InDoorTriggerSignal : Signal<bool, Transform>;

/// <summary>The vehicle entered or left a trigger whose name contains "OutDoorTrigger".</summary>
public sealed class OutDoorTriggerSignal : Signal<bool, Transform>;

/// <summary>The vehicle entered (true) or left a processing machine; the machine name.</summary>
public sealed class FactorySignal : Signal<bool, string>;

/// <summary>The animal-transport vehicle with following animals reached a feeding trough.</summary>
public sealed class CribSignal : Signal<CribElement>;

/// <summary>The vehicle entered the farm charging station (bay index, car and camera positions).</summary>
public sealed class PetrolStationEnterSignal : Signal<PetrolStationParam>;

/// <summary>The camera has arrived at the charging station.</summary>
public sealed class PetrolStationEnterEndSignal : Signal;

/// <summary>Leave the charging station.</summary>
public sealed class PetrolStationExitSignal : Signal;

/// <summary>The camera is back from the charging station.</summary>
public sealed class PetrolStationExitEndSignal : Signal;
