namespace Zentoro.Playtest;

/// <summary>Every decoration has a tab, and the decorating guide can be finished on whichever tab it opens.</summary>
public sealed class Decorations : IRule
{
    private const int Tabs = 4;

    /// <summary>The fences that are bought with coins; style 0 is the farm's own and is never sold.</summary>
    private static readonly string[] CoinFences = ["围栏01", "围栏02"];

    /// <summary>What a video unlocks must still be covered by the purse before it can be dragged.</summary>
    private const int DearestVideoItem = 30;

    public IEnumerable<string> Faults()
    {
        var table = Table.Decorations;
        var free = table.Where(row => row.Cost == 0 && !Goods.NeedsVideo(row)).Select(Goods.TabOf);
        return
        [
            .. table.MustInclude(GlobalData.ADLockItemsNames.Where(name => name.Contains('-') || name.Contains("围栏"))
                .Concat(CoinFences)),
            .. table.Require(row => !CoinFences.Contains(row.Name) || !Goods.NeedsVideo(row), "is sold for coins"),
            .. table.Require(row => Goods.TabOf(row) >= 0, "must be named like 小型-稻草人 or 围栏01"),
            .. Enumerable.Range(0, Tabs).Except(free).Select(tab => table.Fault($"tab {tab} has nothing free")),
            .. new[] { table, Table.Seeds, Table.Animals }.SelectMany(rows => rows.Require(
                row => !Goods.NeedsVideo(row) || row.Cost <= DearestVideoItem,
                $"needs a video, and may cost {DearestVideoItem} at most")),
        ];
    }
}
