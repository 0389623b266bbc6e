namespace Zentoro.Farmobile;

/// <summary>The saved form of what is unlocked.</summary>
[SavedRecord]
public sealed class UnlockModelData
{
    /// <summary>One flag for each entry of the unlock table, in its order.</summary>
    public List<bool> UnlockList = [];

    /// <summary>Has a key for each area that the map has revealed.</summary>
    public Dictionary<string, bool> UnlockEffect = [];
}
