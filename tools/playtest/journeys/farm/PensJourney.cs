/*
 * Takes four pens through their opening guide and then through a full round of keeping animals.
 * Open follows the guide up to three goods in stock, and KeepAnimals buys, feeds, collects and
 * cleans, measuring against what the farm held when it began. The coop comes first because its
 * guide belongs to the farm's first guides; the later pens share a loop. StartOver replaces the
 * save wherever the next part needs another level or purse, and RefillATrough relies on
 * KeepAnimals having used up part of the coop's food.
 */
namespace Zentoro.Playtest;

/// <summary>
/// Opens each of the four pens with its guide, and then keeps animals in it from dirty straw to goods.
/// </summary>
public sealed class PensJourney : Journey
{
    private const AreaType Coop = AreaType.鸡圈;

    /// <summary>
    /// The level is the one at which the pen opens, so the save is prepared one level below it.
    /// </summary>
    private static readonly (AreaType Pen, int Level, string Goods)[] LaterPens =
        [(AreaType.兔圈, 10, "兔毛1"), (AreaType.羊圈, 14, "羊排"), (AreaType.牛圈, 18, "牛奶")];

    public override void PrepareSave()
    {
        var farm = PreparedFarm.AtLevel(2).DueToLevelUp().With("CompleteOrderNum", 2);
        // These guides are set back to unfinished, so that opening the coop runs as part of the
        // first guides and not on its own.
        farm.Guides.JQ.IsCompleteOrder = farm.Guides.NewGuideEnd = farm.Guides.IsShowMap = false;
        farm.Write();
    }

    public override async Task Play(Child child)
    {
        await Open(child, Coop, level: 3, "鸡蛋");
        await child.WaitUntil(() => child.SeesCircled(FarmUIView.WarehouseButton.SceneObject));
        // The save had this flag false, so true shows that the guide reached its end.
        child.Expect(child.Model<GuideModel>().GuideData.NewGuideEnd);

        await child.StartOver(PreparedFarm.AtLevel(3).Write);
        await child.EnterFarm();
        await child.WaitToDrive();
        await child.TravelTo(Coop);
        await KeepAnimals(child, Coop, "鸡蛋");
        await RefillATrough(child);

        // With no coins at all, the guide must still be one that can be finished.
        foreach (var (pen, level, goods) in LaterPens)
        {
            // The purse is empty for the rabbits and holds 200 coins for the sheep and cows.
            await child.StartOver(
                PreparedFarm.AtLevel(level - 1).DueToLevelUp().WithCoins(pen == AreaType.兔圈 ? 0 : 200).Write);
            await Open(child, pen, level, goods);
            child.Expect(!child.IsGuided);
            // KeepAnimals has to buy three animals, which the empty purse of the rabbits' guide
            // cannot pay for. That pen therefore goes on from a fresh save, while the others
            // continue where their guide ended.
            if (pen == AreaType.兔圈)
            {
                await child.StartOver(PreparedFarm.AtLevel(level).Write);
                await child.EnterFarm();
                await child.WaitToDrive();
                await child.TravelTo(pen);
            }

            await KeepAnimals(child, pen, goods);
        }
    }

    private static async Task Open(Child child, AreaType pen, int level, string goods)
    {
        await child.EnterFarm();
        await child.FollowMapGuide(pen);
        await child.FollowPenGuide(pen);
        // The guide must leave three goods in stock, which KeepAnimals later counts as already
        // there when no new save comes between.
        await child.WaitUntil(() => child.Model<ProductModel>().GetNum(goods) == 3, 5, $"three {goods}");
        child.ExpectEqual(level, child.Model<GoldCoinModel>().Level);
    }

    /// <summary>Three more chicks eat the first trough empty; with no wheat in stock, a video fills it.</summary>
    private static async Task RefillATrough(Child child)
    {
        var (troughs, trough) = (child.Model<CribModel>(), child.TroughsOf(Coop)[0]);
        await child.Stock(Coop, "鸡1", 3);
        await child.Gather(Coop);
        await child.LeadToTrough(Coop);
        // The sign must be both visible and enabled, since it is tapped for the video below.
        await child.WaitUntil(() => trough.Demand.ActiveSelf && trough.Demand.Require<DownEvent>().Enabled);
        await child.Wait(0.5f);
        child.Shot("empty-trough");
        child.Expect(!troughs.HasFood(Coop, 0));

        await child.WatchVideoBehind(trough.Demand);
        await child.WaitUntil(() => troughs.HasFood(Coop, 0), 5, "the trough to be filled");
        await child.Wait(1.5f);
        child.Shot("filling");
        // A count of 5 shows that a portion has gone from the new filling, so the animal left
        // waiting did eat.
        await child.WaitUntil(() => troughs.CribDatas[0].Num == 5, 12, "the chick that waited to eat");
    }

    private static async Task KeepAnimals(Child child, AreaType pen, string goods)
    {
        var (wallet, stock, troughs) =
            (child.Model<GoldCoinModel>(), child.Model<ProductModel>(), child.Model<CribModel>());
        var (coins, had) = (wallet.Num, stock.GetNum(goods));
        // An animal belongs to the pen whose name starts with the same character, so 鸡1 matches
        // 鸡圈.
        var animal = child.ViewOf(pen).Require<BreedBaseMediator>().YoungAnimals.First(
            kind => kind.Name[0] == $"{pen}"[0]);
        // Portions are summed over the pen's troughs, so it does not matter which one the animals
        // eat from.
        int Portions() => troughs.CribDatas.Where(trough => trough.AreaType == pen).Sum(trough => trough.Num);

        await child.EnterPen(pen);
        await child.Wait(2);
        child.Shot($"{pen}-inside");
        await child.Stock(pen, animal.Name, 3);
        child.ExpectEqual(coins - 3 * animal.Cost, wallet.Num);

        // Read before the animals are led to the trough, so the drop of exactly 3 is one portion
        // for each animal bought.
        var portions = Portions();
        await child.Gather(pen);
        child.Shot($"{pen}-following");
        await child.LeadToTrough(pen);
        await child.WaitUntil(() => child.AllAtTheTrough(pen), 10, "the animals to stand at the trough");
        await child.Wait(1);
        child.Shot($"{pen}-eating");
        await child.WaitUntil(() => Portions() == portions - 3, 15, "three portions to be eaten");
        await child.WaitUntil(() => !child.PlacesOf(pen).Exists(place => place.IsStopCountTime), 20, "all to be home");
        await child.WaitAndCollect(pen);
        // Counted from the stock at the start: with 3 goods from the guide, 6 are expected.
        await child.WaitUntil(() => stock.GetNum(goods) == had + 3, 5, $"three {goods} in the warehouse");
        await child.Wait(3);
        child.Shot($"{pen}-dirty");

        await child.Clean(pen);
        child.Shot($"{pen}-cleaned");
        // After cleaning, a place must either be open again or hold a bag; one that is neither
        // fails the check.
        child.Expect(child.PlacesOf(pen).TrueForAll(place => place.IsOpen || child.HasBag(pen, place)));
    }
}
