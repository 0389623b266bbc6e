/*
 * Holds the machine table against a fixed list: first the machines by position, then the recipes
 * inside each one, with their materials, times and amounts.
 */
namespace Zentoro.Playtest;

/// <summary>The machines stand in the scene's order and make what the picker's hints say that they make.</summary>
public sealed class MachineRecipes : IRule
{
    private const int LongestBatch = 180;

    /// <summary>What is left of the first guide's harvest once its order is shipped.</summary>
    private const int GuideWheat = 10;

    /// <summary>
    /// Materials and products pair up by position, as both are checked against the same recipe
    /// rows: the second recipe of 果汁机 must turn 葡萄 into 葡萄汁.
    /// </summary>
    private static readonly (string Machine, string[] Materials, string[] Products)[] Known =
    [
        ("面包机", ["小麦"], ["面包"]),
        ("爆米花机", ["玉米"], ["爆米花"]),
        ("烤炉", ["南瓜"], ["南瓜派"]),
        ("果酱机", ["苹果"], ["苹果酱"]),
        ("果汁机", ["草莓", "葡萄"], ["草莓汁", "葡萄汁"]),
        ("烧烤架", ["茄子", "玉米"], ["烤茄子", "烤玉米"]),
        ("织布机", ["兔毛1", "兔毛2", "兔毛3"], ["毛衣1", "毛衣2", "毛衣3"]),
        ("乳品机", ["牛奶"], ["奶酪"]),
        ("煎饼机", ["羊排"], ["培根煎蛋"]),
    ];

    public IEnumerable<string> Faults()
    {
        var machines = Table.Machines;
        // The indexer throws a TableException for a machine that the table lacks, but only when
        // enumeration gets there, after MustList has yielded its own faults.
        return machines.MustList([.. Known.Select(known => known.Machine)]).Concat(Known.SelectMany(known =>
            Faults(machines[known.Machine].Rows("Products"), known.Materials, known.Products)));
    }

    private static IEnumerable<string> Faults(Table recipes, string[] materials, string[] products) =>
    [
        .. recipes.MustList(products),
        .. recipes.MustList(materials, "Material"),
        .. recipes.Require(row => row.Number("Time") is >= 1 and <= LongestBatch,
            $"Time must be from 1 to {LongestBatch} s"),
        .. recipes.Require(row => row.Number("Consume") >= 1, "Consume must be at least 1"),
        .. recipes.Require(row => row.Name != "面包" || row.Number("Consume") <= GuideWheat,
            $"its guide has only {GuideWheat} wheat to give"),
    ];
}
