namespace Zentoro.Farmobile;

/// <summary>What one plot needs.</summary>
public sealed class DemandData(AreaType area, DemandType demandType, int landIndex, Transform land)
{
    public AreaType Area => area;

    public DemandType DemandType => demandType;

    public int LandIndex => landIndex;

    /// <summary>The plot.</summary>
    public Transform Land => land;

    /// <summary>The need's bubble, from the moment the need is added.</summary>
    public Transform Transform { get; set; } = null!;
}
