namespace Zentoro.Farmobile;

/// <summary>The saved condition of the delivery truck.</summary>
[SavedRecord]
public sealed class TruckData
{
    public bool IsDirty;

    /// <summary>The fuel left, of a tank of 3000.</summary>
    public float OilEndurance = 1000f;

    /// <summary>The seconds of driving that the tyres have left.</summary>
    public float TyreEndurance = 200f;

    public float TyreTotalEndurance = 1000f;

    /// <summary>For each wheel, the number of its texture.</summary>
    public List<int> TyreTextures = [0, 0, 0, 0];
}
