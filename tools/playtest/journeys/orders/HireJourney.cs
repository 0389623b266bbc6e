/*
 * Sends the hired truck twice from one save. The stock fills the first two orders for the free
 * hire, and the carrots harvested afterwards fill the third for the hire by video. Ask packs and
 * brings up the question for both. The free hire must come first, because the second part expects
 * it to be used up.
 */
namespace Zentoro.Playtest;

/// <summary>The hired truck: free once, then for a video, and its pay is safe however the game is left.</summary>
public sealed class HireJourney : Journey
{
    /// <summary>
    /// Looked up at each use, so it also finds the new instance after the restart.
    /// </summary>
    private static SendProductByAD Offer => SendProductByAD._instance!;

    public override void PrepareSave() => PreparedFarm.AtLevel(6)
        .Stocking(("小麦", 5), ("鸡蛋", 3))
        .Ordering(HeadType.Nubi, ("小麦", 5))
        .Ordering(HeadType.狐狸, ("鸡蛋", 3))
        .Ordering(HeadType.Pemmi, ("胡萝卜", 2))
        .Growing(AreaType.种植1区, "胡萝卜", 2)
        .Write();

    public override async Task Play(Child child)
    {
        await child.EnterFarm();
        await HireForFree(child);
        await child.Harvest(CropBlock.First, 2);
        await HireForVideo(child);
    }

    private static async Task Ask(Child child)
    {
        await child.PackOrders();
        await child.TapUntil(child.Warehouse._sendProductButton, () => Offer._sendProductPanel.ActiveSelf);
        await child.Aim(Offer._sendADViewBtn);
    }

    private static async Task HireForFree(Child child)
    {
        var wallet = child.Model<GoldCoinModel>();
        // Listed at once, as the orders change when the truck takes them.
        var values = child.Orders.Take(2).Select(order => order.Value).ToList();
        // Coins add to what the wallet holds, while the expected experience is the pay's alone,
        // which takes the farm to start with none.
        var (coins, experience) = (wallet.Num + values.Sum(), values.Sum(wallet.CoinToExp));

        await Ask(child);
        await child.CloseWarehouse();
        child.Expect(!Offer._sendProductPanel.ActiveSelf, "going back to drop the question");

        await Ask(child);
        child.Shot("free-hire");
        await child.Tap(Offer._sendADViewBtn);
        await child.Wait(0.8f);
        child.Shot("truck");
        await child.Wait(2);
        child.Shot("stars");
        await child.WatchShower("pay");
        child.ExpectEqual((coins, experience, 0), (wallet.Num, wallet.EXP, Offer.UseHireCount));
        await child.CloseWarehouse();
    }

    private static async Task HireForVideo(Child child)
    {
        await Ask(child);
        child.Shot("hire-for-video");
        var coins = child.Model<GoldCoinModel>().Num
            + child.Orders.Where(order => order.Full).Sum(order => order.Value);
        // A video broken off must earn no hire, so the count stays at 0.
        await child.WatchVideoBehind(Offer._sendADViewBtn, skip: true);
        child.ExpectEqual(0, Offer.UseHireCount);
        await child.WatchVideoBehind(Offer._sendADViewBtn);
        // The restart cuts into the flight of the pay. The coins can only be right afterwards if
        // they were saved before the effect ended.
        await child.WaitUntil(() => Offer.farmExpFlyEffect.IsRunning);

        await child.Restart();
        await child.EnterFarm();
        child.ExpectEqual((coins, 2), (child.Model<GoldCoinModel>().Num, Offer.UseHireCount));
    }
}
