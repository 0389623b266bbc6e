namespace Zentoro.Farmobile;

/// <summary>Enter (true) or leave the upgrade station.</summary>
public sealed class UpgradeSignal : Signal<bool>;

/// <summary>The camera has arrived at the upgrade station.</summary>
public sealed class UpgradeEnterEndSignal : Signal;

/// <summary>The camera is back from the upgrade station.</summary>
public sealed class UpgradeExitEndSignal : Signal;

/// <summary>Show the panel of a vehicle type for the grade after its current one (-1 at the top grade).</summary>
public sealed class ShowPanelSignal : Signal<FarmobileType, FarmobileGrade>;

/// <summary>The upgrade turntable switched to another vehicle type.</summary>
public sealed class TurnTableChangeSignal : Signal<FarmobileType>;
