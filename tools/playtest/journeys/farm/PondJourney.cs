/*
 * Opens the pond by its guide with an empty purse, then starts a fresh farm and works the pond
 * without help. The first half ends by travelling away, which proves that the map button works
 * again. FishAlone stocks five places, feeds them twice, and then nets them in two casts. Four of
 * its fish lie in one block and the fifth outside it, so the casts can show what a net does and
 * does not take.
 */
namespace Zentoro.Playtest;

/// <summary>Opens the pond with its guide, and then stocks, feeds and nets it.</summary>
public sealed class PondJourney : Journey
{
    private const AreaType Pond = AreaType.鱼塘;

    public override void PrepareSave() => PreparedFarm.AtLevel(6).DueToLevelUp().WithCoins(0).Write();

    public override async Task Play(Child child)
    {
        await child.EnterFarm();
        await child.FollowMapGuide(Pond);
        await child.FollowPondGuide();
        child.ExpectEqual(7, child.Model<GoldCoinModel>().Level);
        var guide = child.Model<GuideModel>();
        // The guide takes these buttons away while it runs, so both must be back before the
        // journey goes on alone.
        child.Expect(guide is { IsCanClickMapButton: true, IsCanClickDecorate: true }, "the buttons to be back");
        await child.NetAllFish();
        await child.WaitUntil(() => child.Model<ProductModel>().GetNum("鱼1") == 3, 5, "the guide's fish to be stored");

        // The guide locked the map button; it must work again.
        await child.LeavePondStep();
        await child.TravelTo(AreaType.种植1区);
        await child.WaitToDrive();

        await child.StartOver(PreparedFarm.AtLevel(7).Write);
        await child.EnterFarm();
        await child.WaitToDrive();
        await child.TravelTo(Pond);
        await FishAlone(child);
    }

    private static async Task FishAlone(Child child)
    {
        // The block is the group of places around place 11 that one cast empties. Place 19 lies
        // outside it and serves as the control.
        var (places, block) = (child.PlacesOf(Pond), FishPondManager.BlockOf(11));
        await child.StockPond("鱼2", 5, [.. block, 19]);
        child.Shot("stocked");
        await child.LeavePondStep();

        await child.Wait(2);
        var spoon = FarmUIView.Instance.BaitSpoon;
        await child.FeedFish();
        // Five hungry fish less the three fed by one spoonful leave two demands.
        child.Expect(child.Model<Demand>().ArrowDemandDatas.Count == 2, "one spoonful to feed three of five fish");
        child.ExpectEqual(FarmUIView.FullSpoon, child.Model<RoleModel>().BaitCount, "the spoon refilled on its return");
        child.Expect(spoon.Require<DragGestures3D>().Enabled, "the spoon to stay while fish are hungry");
        // The second spoonful has to reach the two that are left, otherwise the wait for five ripe
        // places runs out.
        await child.FeedFish();

        await child.WaitUntil(() => places.Count(place => place.IsRipe) == 5, 120, "the fish to grow");
        await child.Wait(2.5f);
        child.Shot("grown");
        await child.FeedFish();
        child.Expect(!spoon.Require<DragGestures3D>().Enabled, "the spoon to go once no fish wants food");
        await child.CastNet(11);
        await child.WaitUntil(() => child.Model<ProductModel>().GetNum("鱼2") == 4, 5, "four fish to be stored");
        child.Expect(places[19].IsRipe, "the fish outside the net to stay");
        // Each emptied place must ask for a new fish, which shows that the net cleared the whole
        // block.
        await child.WaitUntil(
            () => block.All(
                index => child.Model<Demand>().HasDemand(Pond, DemandType.Fish, index)), 3, "new fish to be asked for");
        // The second cast adds one fish to the four in stock, making 5.
        await child.CastNet(19);
        await child.WaitUntil(() => child.Model<ProductModel>().GetNum("鱼2") == 5, 5, "the last fish to be stored");
    }
}
