namespace Zentoro.Farmobile;

/// <summary>A row of the seed table. The seeder carries a copy, which is saved with it.</summary>
[SavedRecord]
public struct PlantSeed
{
    /// <summary>Also the name of the crop's product.</summary>
    public string Name;

    /// <summary>Coins for each square sown.</summary>
    public int Cost;

    /// <summary>Seconds from sowing to ripe.</summary>
    public float GrowupTime;

    /// <summary>Seconds of growth that one watering adds.</summary>
    public int WateringTime;

    /// <summary>Seconds from a watering to the next need.</summary>
    public int IntervalTime;

    public int Output;

    /// <summary>Only the picker asks, and it asks the table, so the seeder's copy need not keep it.</summary>
    [NonSerialized]
    public SeedOffer Offered;

    /// <summary>
    /// The pens whose troughs the crop fills; none for a crop that is only sold. See <see cref="FeedCrops"/>.
    /// </summary>
    [NonSerialized]
    public AreaType[]? FeedFor;
}
