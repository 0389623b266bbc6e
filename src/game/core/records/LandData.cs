// Saves know this record by its full name, which has no namespace.

/// <summary>The saved state of one plot: a field square, a place in a pen or a place in the pond.</summary>
[SavedRecord]
public sealed class LandData
{
    /// <summary>Its position in its area's list.</summary>
    public int LandIndex;

    /// <summary>Ploughed or cleaned, and so ready for a crop or an animal.</summary>
    public bool IsOpen;

    /// <summary>Something grows here.</summary>
    public bool IsUsed;

    public bool IsSteal;

    /// <summary>The seed, animal or fish. Empty or stale unless the plot is used.</summary>
    public string Name = "";

    /// <summary>Seconds grown so far.</summary>
    public float Time;

    public float RipeTime;

    /// <summary>Harvests left before the plot closes again.</summary>
    public int Times;

    public bool IsRipe => IsUsed && Time >= RipeTime;
}
