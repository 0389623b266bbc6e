namespace Zentoro.Farmobile;

/// <summary>The progress of one building's guide.</summary>
[SavedRecord]
public class ModelGuideData
{
    /// <summary>The building's first order has been made.</summary>
    public bool IsCreateOrder;

    public bool IsCompleteUnlock;
}

/// <summary>The bread machine's, whose guide ends with the game's second order.</summary>
public sealed class BreadModelGuideData : ModelGuideData
{
    public bool IsCompleteHarvestGuide;
    public bool IsCompleteOrder;
}

/// <summary>A pen's or the pond's, whose guide ends with the first collection.</summary>
public class AnimalModelGuideData : ModelGuideData
{
    public bool IsCompleteHarvestGuide;
}

/// <summary>The chicken coop's, whose guide ends with the game's third order.</summary>
public sealed class JQModelGuideData : AnimalModelGuideData
{
    public bool IsCompleteOrder;
}

/// <summary>The progress of one of the two planting lessons.</summary>
[SavedRecord]
public sealed class PlantStep
{
    public bool IsCompleteHarvestGuide;
    public bool IsCompleteOrder;
}
