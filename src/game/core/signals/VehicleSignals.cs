namespace Zentoro.Farmobile;

/// <summary>The driven vehicle is about to change (old type, new type).</summary>
public sealed class ChangeFarmobileBeforeSignal : Signal<FarmobileType, FarmobileType>;

/// <summary>The driven vehicle has changed; payload the new vehicle record.</summary>
public sealed class ChangeFarmobileSignal : Signal<FarmobileData>;

/// <summary>The vehicle change animation has finished.</summary>
public sealed class ChangeAgriculturalEndSignal : Signal;

/// <summary>Let the player drive again.</summary>
public sealed class OpenDriveSignal : Signal;

/// <summary>Stop touch driving.</summary>
public sealed class StopDriveSignal : Signal;

/// <summary>The current work vehicle is worn out and has broken down.</summary>
public sealed class NoOilSignal : Signal;

/// <summary>The current work vehicle is nearly worn out (5 or less).</summary>
public sealed class NearlyNoOilSignal : Signal;

/// <summary>The vehicle's fuel changed; the vehicle view redraws its gauge.</summary>
public sealed class OilUpdateSignal : Signal;

/// <summary>The vehicle has done one unit of work on a plot or pen.</summary>
public sealed class FarmobileWorkingSignal : Signal;

/// <summary>The vehicle type changes because of the thief event.</summary>
public sealed class ThiefFarmobileChangeSignal : Signal<FarmobileType>;

/// <summary>The vehicle crossed an area border; its mover takes a new target position.</summary>
public sealed class UpdateFarmobilePositionSignal : Signal;

/// <summary>
/// The camera follows the given transform with the given offset (sent once after the opening camera move).
/// </summary>
public sealed class SetFollowTargetSignal : Signal<Transform, Vector3>;

/// <summary>Stop drawing the wheel traces.</summary>
public sealed class HideTraceSignal : Signal;

/// <summary>The player's vehicle is placed and play can start.</summary>
public sealed class RoleInitCompleteSignal : Signal;

/// <summary>Move the vehicle to the named position (true from the map; false after an upgrade, to "种植1区").</summary>
public sealed class RoleTransferSignal : Signal<string, bool>;

/// <summary>The vehicle has arrived at the named area.</summary>
public sealed class RoleTransferEndSignal : Signal<string>;

/// <summary>Start showing the need bubbles over the vehicle.</summary>
public sealed class RoleDemandInitSignal : Signal;

/// <summary>The need bubbles over the vehicle popped up.</summary>
public sealed class RolePopupDemandSignal : Signal;

/// <summary>The need bubbles over the vehicle were closed.</summary>
public sealed class RoleCloseDemandSignal : Signal;

/// <summary>Hide the vehicle's need bubbles (first: with animation; second: stop their refresh).</summary>
public sealed class HideDemandSignal : Signal<bool, bool>;

/// <summary>Hide the vehicle's need bubbles at once.</summary>
public sealed class HideDemandNoAniSignal : Signal;

/// <summary>The driver turns to look at the camera.</summary>
public sealed class PPLookCameraSignal : Signal;

/// <summary>Show (true) or hide the vehicle info on the HUD.</summary>
public sealed class RoleInfoUIActiveSignal : Signal<bool>;

/// <summary>The first finger went down.</summary>
public sealed class MouseButtonDownSignal : Signal;

/// <summary>The first finger is held down (every frame).</summary>
public sealed class MouseButtonSignal : Signal;

/// <summary>The first finger went up.</summary>
public sealed class MouseButtonUpSignal : Signal;
