namespace Zentoro.Playtest;

/// <summary>An order can still be filled with an empty wallet, and with a warehouse that stays full.</summary>
public sealed class HardTimesJourney : Journey
{
    public override void PrepareSave() =>
        PreparedFarm.AtLevel(7).WithCoins(0).Ordering(HeadType.狐狸, ("鱼3", 2)).Write();

    public override async Task Play(Child child)
    {
        await child.FillAnOrder();

        // The one popcorn in stock makes the order look servable, but there is no cell for the corn of the second.
        await child.StartOver(PreparedFarm.AtLevel(7)
            .Stocking(
                ("小麦", 3), ("鸡蛋", 2), ("面包", 2), ("胡萝卜", 7), ("草莓", 4), ("葡萄", 6),
                ("爆米花", 1), ("鱼1", 3), ("鱼2", 2), ("黄瓜", 5), ("鱼3", 2))
            .Ordering(HeadType.Nubi, ("爆米花", 2))
            .Write);
        await child.FillAnOrder();
    }
}
