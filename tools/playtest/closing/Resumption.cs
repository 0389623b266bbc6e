/*
 * Takes down the guide's progress, the coins and the number of packed orders on construction, and
 * holds the reloaded game against them in Check. It must therefore be made before the restart, and
 * checked only once the farm has been entered again. Coins may have grown, but packed orders must
 * be as many as before.
 */
namespace Zentoro.Playtest;

/// <summary>Made just before the game is closed in a guide; says what the farm must be like on coming back.</summary>
internal sealed class Resumption(Child child)
{
    private const int WheatForBread = 10;

    private readonly GuideData before = child.Model<GuideModel>().GuideData;
    private readonly string building = child.Model<GuideModel>().CurrentGuideModel;
    private readonly int coins = child.Model<GoldCoinModel>().Num;
    private readonly int packed = child.Orders.Count(order => order.Full);

    public void Check()
    {
        var coinsNow = child.Model<GoldCoinModel>().Num;
        child.Expect(coinsNow >= coins, $"{coins} coins at least, but there are {coinsNow}");
        child.ExpectEqual(packed, child.Orders.Count(order => order.Full));
        // Only the first unharvested lesson is checked, in the order crop, bread, animal. Its work
        // must be undone: a bread batch, for instance, is gone and its 10 wheat are back.
        if (!before.PlantStep1.IsCompleteHarvestGuide)
        {
            child.Expect(CropBlock.First.Squares.TrueForAll(plot => !plot.IsOpen), "the lesson's plots to be closed");
        }
        else if (before.MBJ is { IsCompleteUnlock: true, IsCompleteHarvestGuide: false })
        {
            child.Expect(child.Batch(FactoryModel.BreadMachine) is { IsWorking: false, IsComplete: false });
            child.ExpectEqual(WheatForBread, child.Goods.GetNum("小麦"));
        }
        else if (before.Of(building) is AnimalModelGuideData { IsCompleteUnlock: true, IsCompleteHarvestGuide: false })
        {
            var places = child.PlacesOf(Enum.Parse<AreaType>(building));
            child.Expect(places.TrueForAll(place => !place.IsUsed), $"{building} to be empty again");
        }
    }
}
