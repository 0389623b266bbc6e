namespace Zentoro.Playtest;

/// <summary>All that grows is there, ripens before a child loses interest, and can be paid for in its guide.</summary>
public sealed class SeedsAndAnimals : IRule
{
    private const int ShortestGrowth = 2;
    private const int LongestGrowth = 180;
    private const int FirstCropGrowth = 40;

    private const string Offered = nameof(PlantSeed.Offered);

    /// <summary>The one seed of the first lesson, which the picker always offers.</summary>
    private const string FirstSeed = "小麦";

    /// <summary>Feed, and all that a player without coins can grow.</summary>
    private static readonly string[] FreeSeeds = [FirstSeed, "胡萝卜"];

    /// <summary>The only crops whose growth bar has a button to hurry it: they must be the slowest.</summary>
    private static readonly string[] HurriedCrops = ["葡萄", "茄子"];

    /// <summary>The pond asks for fish as soon as the purse holds this much.</summary>
    private const int FishMoney = 6;

    /// <summary>A pen's guide cannot be left before this many animals are bought.</summary>
    private const int GuideAnimals = 3;

    public IEnumerable<string> Faults()
    {
        var (seeds, animals) = (Table.Seeds, Table.Animals);
        var smallOrder = GuideAnimals * Table.Products["鸡蛋"].Number("Price");
        return
        [
            .. seeds.MustInclude(FreeSeeds),
            .. seeds.Require(row => row.Name == FirstSeed || row.Text(Offered) != nameof(SeedOffer.FirstLesson),
                $"is offered from the first lesson on: give it an {Offered} of its own area"),
            .. seeds.Require(row => row.Name != FirstSeed || row.Text(Offered) == nameof(SeedOffer.FirstLesson),
                $"is the first lesson's seed, so its {Offered} must be {nameof(SeedOffer.FirstLesson)}"),
            .. Growth(seeds, "WateringTime"),
            .. seeds.Require(row => !FreeSeeds.Contains(row.Name) || row.Cost == 0,
                "must be free: it is feed, and all that a player without coins can grow"),
            .. seeds.Require(row => row.Name != "小麦" || row.Decimal("GrowupTime") <= FirstCropGrowth,
                $"the first crop must ripen within {FirstCropGrowth} s"),
            .. seeds.Require(row => HurriedCrops.Contains(row.Name) || !HurriedCrops.Any(name =>
                    seeds.Find(name) is { } hurried && hurried.Decimal("GrowupTime") <= row.Decimal("GrowupTime")),
                $"must grow faster than {string.Join(" and ", HurriedCrops)}, which alone can be hurried"),
            .. animals.MustInclude(Goods.Animals.SelectMany(species => species.Names)),
            .. Growth(animals, "FeedTime"),
            .. animals.Require(row => row.Text("ProductName") == Goods.SpeciesOf(row).YieldOf(row).Product,
                "ProductName is not what the game collects from it"),
            .. animals.Require(row => row.Name != "鱼1" || row.Cost <= FishMoney, $"may cost {FishMoney} at most"),
            .. animals.Require(row => row.Name[1] != '1' || GuideAnimals * row.Cost < smallOrder,
                $"the {GuideAnimals} that its guide demands cost more than a small order pays"),
            .. animals.Require(row => CostsMoreThanKindBefore(row, animals),
                "must cost more than the kind before it, as the picker sorts by Cost"),
        ];
    }

    private static bool CostsMoreThanKindBefore(Row animal, Table animals) =>
        animals.Find($"{animal.Name[0]}{animal.Name[1] - '1'}") is not { } before || before.Cost < animal.Cost;

    private static IEnumerable<string> Growth(Table table, string care) =>
    [
        .. table.Require(row => Growth(row, care) is >= ShortestGrowth and <= LongestGrowth,
            $"GrowupTime must be from {ShortestGrowth} to {LongestGrowth} s"),
        .. table.Require(row => Math.Max(row.Number(care), row.Number("IntervalTime")) < Growth(row, care),
            $"{care} and IntervalTime must be below GrowupTime"),
    ];

    // Seeds grow for a float of seconds, animals for a whole number.
    private static double Growth(Row row, string care) =>
        care == "WateringTime" ? row.Decimal("GrowupTime") : row.Number("GrowupTime");
}
