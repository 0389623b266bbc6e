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

    /// <summary>Whether a need asks for a feed crop, which the vehicle's pole carries to the troughs.</summary>
    public static bool Is(DemandType need) => Array.IndexOf(Kinds, need) >= 0;

    // A feed crop is also a need of the same name; a table that names a feed with no such need stops at load.
    private static DemandType[] Kinds => field ??= Rows.ConvertAll(static row =>
        Enum.TryParse<DemandType>(row.Name, out var need)
            ? need
            : throw new MissingContentException("need of the feed crop", row.Name)).ToArray();

    /// <summary>What fills the troughs of a pen.</summary>
    public static string Of(AreaType pen) =>
        Rows.Find(row => Array.IndexOf(row.FeedFor!, pen) >= 0).Name
        ?? throw new MissingContentException("feed of the pen", $"{pen}");
}
