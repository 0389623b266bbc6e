namespace Zentoro.Playtest;

/// <summary>The saves that the monkey starts from, by name. The seed picks among the farms of a kind.</summary>
internal static class StartingSaves
{
    private const int FirstFreeLevel = 3;

    private static readonly OrderedDictionary<string, Func<int, PreparedFarm?>> Farms = new()
    {
        ["new"] = _ => null,
        ["mid-guide"] = seed => PreparedFarm.AtLevel(LevelFor(seed)).DueToLevelUp().WithCoins(seed % 2 * 200),
        ["mid-game"] = MidGame,
        ["level-19"] = _ => FullFarm.Prepare().WithGiftDue().AfterTownVisits(30),
    };

    public static IReadOnlyList<string> Names => Farms.Keys;

    public static Action Writer(string name, int seed) => Farms.TryGetValue(name, out var farm)
        ? () => farm(seed)?.Write()
        : throw new PlatformException($"There is no save \"{name}\". There are: {string.Join(", ", Names)}.");

    private static int LevelFor(int seed) => FirstFreeLevel + (int)((uint)seed % (GoldCoinModel.TopLevel - FirstFreeLevel));

    /// <summary>A farm where much is about to happen: ripe crops, a tired plough, a truck that needs service.</summary>
    private static PreparedFarm MidGame(int seed)
    {
        var farm = PreparedFarm.AtLevel(Math.Max(LevelFor(seed), FirstFreeLevel + 1))
            .Growing(AreaType.种植1区, "小麦", 9).Growing(AreaType.种植1区, "玉米", 9, grown: 0.5f)
            .Growing(AreaType.鸡圈, "鸡1", 4).Stocking(("小麦", 12), ("胡萝卜", 6), ("玉米", 4))
            .WithWorn(FarmobileType.耕地车, plotsLeft: 8).WithBreadReady()
            .WithPackedOrder(default, seconds: 60).AfterTownVisits(5).WithTruck(truck => truck.IsDirty = true);
        farm.Guides.IsCompleteRipeTip = false;
        return farm;
    }
}
