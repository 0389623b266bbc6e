namespace Zentoro.Farmobile;

/// <summary>
/// The crops that the animals eat, by the seed table's <see cref="PlantSeed.FeedFor"/> column: the troughs, the
/// vehicle's pole and the harvest of feed all follow it.
/// </summary>
public static class FeedCrops
{
    /// <summary>In the order of the table's rows.</summary>
    public static IReadOnlyList<string> Names =>
        field ??= Rows.ConvertAll(static row => row.Name);

    private static List<PlantSeed> Rows => field ??=
        Config.ReadTable<PlantSeedConfig>(DataConfig.PlantSeed).List.FindAll(static row => row.FeedFor is { Length: > 0 });

    /// <summary>What fills the troughs of a pen.</summary>
    public static string Of(AreaType pen) =>
        Rows.Find(row => Array.IndexOf(row.FeedFor!, pen) >= 0).Name
        ?? throw new MissingContentException("feed of the pen", $"{pen}");
}
