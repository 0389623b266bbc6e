namespace Zentoro.Playtest;

/// <summary>
/// A full experience bar becomes a level only through the next unlock or guide in a fixed chain, so one wrong
/// level here stops the game for good. Levels 4, 6 and 9 belong to guides. Saves know the rows by position.
/// </summary>
public sealed class UnlockLevels : IRule
{
    private static readonly (string Name, int Level)[] Chain =
    [
        ("种植1区", 0), ("种植1区剩余", 1), ("面包机", 2), ("鸡圈", 3), ("爆米花机", 5), ("果汁机", 8), ("兔圈", 10),
        ("煎饼机", 15), ("鱼塘", 7), ("种植2区", 12), ("烧烤架", 13), ("烤炉", 16), ("牛圈", 18), ("乳品机", 19),
        ("果酱机", 17), ("羊圈", 14), ("织布机", 11),
    ];

    public IEnumerable<string> Faults()
    {
        var unlocks = Table.Unlocks;
        foreach (var fault in unlocks.MustList([.. Chain.Select(link => link.Name)]))
            yield return fault;
        foreach (var (name, level) in Chain.Where(link => unlocks[link.Name].Cost != link.Level))
            yield return unlocks[name].Fault($"Cost is the level that opens it, and must be {level}");
        foreach (var fault in unlocks.Require(row => row.Number("NeedOrder") == 0, "NeedOrder must be 0"))
            yield return fault;
    }
}
