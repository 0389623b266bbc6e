namespace Zentoro.Farmobile;

/// <summary>A plot's need was served.</summary>
public sealed class LandDemandCompleteSignal : Signal<LandDemand>;

/// <summary>A need of the given kind was served (for the guides).</summary>
public sealed class CompleteGuideDemandSignal : Signal<DemandType>;

/// <summary>A need bubble of the given kind was tapped.</summary>
public sealed class ClickDemandSignal : Signal<DemandType>;

/// <summary>Leave the current step; payload the step or area name ("Plant" for sowing).</summary>
public sealed class ExitStepSignal : Signal<string>;

/// <summary>Release the animals following the vehicle at the named pen.</summary>
public sealed class DissolveSignal : Signal<string>;

/// <summary>Open the animal chooser for a pen or the pond.</summary>
public sealed class ChoseAnimalSignal : Signal<AreaType>;

/// <summary>Point the player to the feeding trough of a pen.</summary>
public sealed class CribGuideSignal : Signal<AreaType>;

/// <summary>Food was put into a feeding trough.</summary>
public sealed class AddFoodSignal : Signal<CribElement>;

/// <summary>The trough-refill voice has ended.</summary>
public sealed class SupplyVoiceEndSignal : Signal;

/// <summary>The player tapped a trough's refill bubble.</summary>
public sealed class DownCribDemandSignal : Signal<CribElement>;

/// <summary>Refresh the stock number shown on the trough bubbles of the named product.</summary>
public sealed class IconUpdateSign : Signal<string>;

/// <summary>Show the growth bar of a plot (true when the player tapped it, false when the vehicle passes by).</summary>
public sealed class ProgressSignal : Signal<ProgressData, bool>;

/// <summary>Hide a growth bar.</summary>
public sealed class HideProgressSignal : Signal<ProgressData>;

/// <summary>
/// Show the lightning (finish now) button of a growth bar (tapped or passed by; with or without the pop
/// animation).
/// </summary>
public sealed class LightingBTSignal : Signal<ProgressData, bool, bool>;

/// <summary>Hide a lightning button.</summary>
public sealed class HideLightingBTSignal : Signal<ProgressData>;

/// <summary>
/// Show the lightning button over a plot or animal (tapped or passed by; with or without the pop animation).
/// </summary>
public sealed class ProductShowLightingSignal : Signal<Transform, bool, bool>;

/// <summary>Hide the lightning button over a plot or animal.</summary>
public sealed class ProductHidlLightingSignal : Signal<Transform>;

/// <summary>Show the growth display over a plot or animal (true when tapped, false when passed by).</summary>
public sealed class ClickShowProgressSignal : Signal<Transform, bool>;

/// <summary>Hide the growth display over a transform.</summary>
public sealed class HideProjectProgressSignal : Signal<Transform>;

/// <summary>Show (true) or hide the lightning buttons of all pens.</summary>
public sealed class ShowAllAnimalLightingSignal : Signal<bool>;

/// <summary>Hide the lightning buttons of all pens.</summary>
public sealed class HideAllAnimalLightingSignal : Signal;

/// <summary>A lightning item finishes the plot index of an area at once.</summary>
public sealed class LightingRipeSignal : Signal<AreaType, int>;

/// <summary>A lightning item finishes the machine of the given index at once.</summary>
public sealed class FactoryLightingFinishSignal : Signal<int>;

/// <summary>Open the seed chooser.</summary>
public sealed class ChoseSeedSignal : Signal;

/// <summary>A seed was dragged onto the sowing vehicle.</summary>
public sealed class ChoseSeedCompleteSignal : Signal;

/// <summary>Dry weather starts (true) or ends.</summary>
public sealed class DrySignal : Signal<bool>;

/// <summary>Rain starts (true) or ends.</summary>
public sealed class RainSignal : Signal<bool>;

/// <summary>Snow starts (true) or ends.</summary>
public sealed class SnowSignal : Signal<bool>;
