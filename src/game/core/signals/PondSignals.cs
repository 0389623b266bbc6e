namespace Zentoro.Farmobile;

/// <summary>Start a fish-pond need (fish, fish food, net).</summary>
public sealed class FishSignal : Signal<DemandType>;

/// <summary>Show the bait spoon.</summary>
public sealed class BaitShowSignal : Signal;

/// <summary>Hide the bait spoon.</summary>
public sealed class BaitHideSignal : Signal;

/// <summary>The bait spoon was dragged to a screen point.</summary>
public sealed class BaitSpoonMoveSignal : Signal<Vector3>;

/// <summary>The bait hit the pond (always 0).</summary>
public sealed class BaitSuccessSignal : Signal<int>;

/// <summary>The bait spoon or net went down over the pond.</summary>
public sealed class FishDownSignal : Signal;

/// <summary>The bait spoon or net came up.</summary>
public sealed class FishUpSignal : Signal;

/// <summary>Leave the fishing mode.</summary>
public sealed class FishEndSignal : Signal;

/// <summary>The player leaves the fish pond.</summary>
public sealed class FishBackSignal : Signal;

/// <summary>Refresh the fish pond's need bubbles.</summary>
public sealed class FishPondShowDemandSignal : Signal;
