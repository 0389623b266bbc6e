/*
 * Plays the three guided orders of a new player in turn, with the unlocks that lie between them.
 * Play delivers the wheat, then DeliverBread bakes a loaf and finishes it with lightning, and
 * DeliverEggs opens the coop and declines the hired truck. Each delivery raises what the next one
 * needs, so the order is fixed. At the end the levels, unlocks and guide flags must show that the
 * player is free.
 */
namespace Zentoro.Playtest;

/// <summary>A new player's guides from first to last: wheat, bread and eggs, each taken to town.</summary>
public sealed class FirstThreeOrdersJourney : Journey
{
    private const string Oven = FactoryModel.BreadMachine;
    private const AreaType Coop = AreaType.鸡圈;

    public override async Task Play(Child child)
    {
        await child.EnterFarm();
        await child.FollowPlantingLesson();
        await child.PackAndSend();
        await child.DeliverAll();
        await DeliverBread(child);
        await DeliverEggs(child);

        await child.Settle();
        child.Shot("free play");
        var unlocks = child.Model<UnlockModel>();
        child.ExpectEqual((3, 3), (child.Model<GoldCoinModel>().Level, child.Model<OrderModel>().CompleteOrderNum));
        child.Expect(unlocks.IsUnlock(Oven) && unlocks.IsUnlock(Coop));
        child.Expect(child.Model<GuideModel>().GuideData is { NewGuideEnd: true, JQ.IsCompleteOrder: true });
    }

    private static async Task DeliverBread(Child child)
    {
        await child.WaitUntil(() => child.Model<UnlockModel>().IsUnlock(Oven));
        child.ExpectEqual(2, child.Model<GoldCoinModel>().Level);
        await child.WaitUntil(() => !FarmUIView.Instance._warehouseButton.ActiveSelf, what: "the unlock to end");
        await child.StartBatch("面包", byTap: true);

        var (batch, wallet) = (child.Batch(Oven), child.Model<GoldCoinModel>());
        // The loaf must still be unfinished 5 s after its full baking time, since in this lesson
        // the lightning has to complete it.
        child.Expect(!await child.Notices(() => batch.IsComplete, batch.TotalTime + 5), "the loaf to wait");
        // The button is found by a name made of the machine's index and a fixed ending, so a
        // renamed object would make this wait fail.
        var lightning = (await child.WaitFor($"{child.Factory.IndexOf(Oven)}闪电")).Transform.Child(0);
        child.Expect(child.SeesCircledInWorld(lightning.Position), "the lightning button to be circled");
        child.Shot("the lightning is circled");
        await child.TapCircle();
        await child.WaitUntil(() => batch.IsComplete, within: 3, "the bolt to finish the loaf");
        // A new player starts with 5 bolts, and this lesson spends one.
        child.ExpectEqual(4, wallet.LightingCount);
        await child.Collect(Oven);
        child.ExpectEqual(1, child.Goods.GetNum("面包"));
        await child.WaitUntil(() => child.SeesCircled(FarmUIView.Instance._warehouseButton));
        await child.PackAndSend();

        await child.WaitForScene(nameof(SceneName.FMBTown));
        await child.WaitUntil(() => TownSmoleMap.instance.isCouldClick);
        child.Expect(child.WaitingStops is [7], "the rabbit to wait at stop 7");
        // Ends the bread order in town; the coop's guide is then followed back on the farm.
        await child.DeliverAll();
    }

    private static async Task DeliverEggs(Child child)
    {
        var guides = child.Model<GuideModel>().GuideData;
        await child.FollowMapGuide(Coop);
        // Read before and after the pen guide, so that the flag is seen to turn on during it and
        // not earlier.
        child.Expect(!guides.NewGuideEnd);
        await child.FollowPenGuide(Coop);
        child.ExpectEqual(3, child.Model<GoldCoinModel>().Level);
        child.Expect(guides.NewGuideEnd, "the third box to end the new player's guide");
        await child.WaitUntil(() => child.Goods.GetNum("鸡蛋") == 3, 5, "three eggs in the warehouse");
        await child.WaitUntil(() => child.CanFillAnOrder && child.SeesCircled(FarmUIView.Instance._warehouseButton));
        await child.PackOrders();

        var offer = SendProductByAD._instance!;
        await child.TapUntil(child.Warehouse._sendProductButton, () => offer._sendProductPanel.ActiveSelf);
        await child.Wait(0.7f);
        child.Shot("drive or hire");
        child.ExpectEqual(1, offer.UseHireCount);
        // Declining means that the child drives the third order to town, as with the first two.
        await child.AnswerSendOffer(hire: false);
        await child.DeliverAll();
    }
}
