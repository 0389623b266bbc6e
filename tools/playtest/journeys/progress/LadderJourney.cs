/*
 * Plays from whatever level the save is at up to the top one by filling orders, and reports the
 * time of each level. For each level, Play fills orders until the level has risen and its new rung
 * is open, then checks that exactly the expected rungs are open. RungOf and IsOpen tie a level to
 * what it opens, and the closing journey uses them too.
 */
namespace Zentoro.Playtest;

/// <summary>The whole game, by following guides and filling orders. Prints the game minutes of each level.</summary>
public sealed class LadderJourney : Journey
{
    private const string Station = "升级站";
    private const string Decorating = "decorating";
    private const string Thief = "thief";
    /// <summary>
    /// The first entry of Rungs belongs to this level, so the list must stay in level order.
    /// </summary>
    private const int FirstRung = 2;
    private const float LongestLevel = 3600;

    /// <summary>What each level opens.</summary>
    private static readonly string[] Rungs =
    [
        "面包机", "鸡圈", Station, "爆米花机", Decorating, "鱼塘", "果汁机", Thief, "兔圈",
        "织布机", "种植2区", "烧烤架", "羊圈", "煎饼机", "烤炉", "果酱机", "牛圈", "乳品机",
    ];

    public override bool IsRoutine => false;

    public override async Task Play(Child child)
    {
        await child.EnterFarm();
        await child.Step();
        for (var level = LevelOf(child); level < GoldCoinModel.TopLevel; level++)
        {
            var (start, orders, next) = (child.Seconds, OrdersOf(child), RungOf(level + 1));
            while (!HasRisen())
            {
                // Tested between orders, so an order that is under way can run past the hour.
                child.Expect(child.Seconds - start < LongestLevel, $"level {level} to end");
                await child.DoUnless(HasRisen, child.FillAnOrder);
            }

            child.ExpectEqual(level + 1, LevelOf(child));
            // After rising from 2 to 3 the slice is the first two rungs. Comparing the joined
            // names also catches a rung that opened too early.
            child.ExpectEqual(
                string.Join(' ', Rungs[..(level + 2 - FirstRung)]),
                string.Join(' ', Rungs.Where(rung => IsOpen(child, rung))));
            child.Shot($"level-{level + 1}");
            var (minutes, filled) = ((child.Seconds - start) / 60, OrdersOf(child) - orders);
            Console.Error.WriteLine($"level {level,2}: {minutes,4:0.0} min, {filled} orders, then {next}");

            // The level can rise before its guide has opened the rung, so both are needed, and
            // back on the farm.
            bool HasRisen() => child.IsOnFarm && LevelOf(child) > level && IsOpen(child, next);
        }

        await child.FillAnOrder();
    }

    /// <summary>
    /// Level 4 gives index 2, the station; levels below 2 or past the list's end throw.
    /// </summary>
    internal static string RungOf(int level) => Rungs[level - FirstRung];

    private static int LevelOf(Child child) => child.Model<GoldCoinModel>().Level;

    private static int OrdersOf(Child child) => child.Model<OrderModel>().CompleteOrderNum;

    /// <summary>
    /// Three rungs are no unlocks but steps of the guide, so their state is read from the guide's
    /// data.
    /// </summary>
    internal static bool IsOpen(Child child, string rung) => rung switch
    {
        Station => child.Model<GuideModel>().GuideData.IsOpenUpgrade,
        Decorating => child.Model<GuideModel>().GuideData.IsCompleteDecorate,
        Thief => child.Model<GuideModel>().GuideData.IsCompleteThiefGuide,
        _ => child.Model<UnlockModel>().IsUnlock(rung),
    };
}
