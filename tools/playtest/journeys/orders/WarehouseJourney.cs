/*
 * Plays a level 7 farm through the order card's timing, the packing board and two shipments.
 * PrepareSave writes a farm whose stock covers two of its three orders and leaves the wheat order
 * short. Play packs in stages with a restart between them, sends the two full boxes by hired
 * truck, then harvests the missing wheat and sends the last box. The steps share one farm, so the
 * counts expected late depend on what was packed earlier.
 */
namespace Zentoro.Playtest;

/// <summary>
/// The order card's cycle, and packing: too few, the wrong box, a second page, a restart and two trucks.
/// </summary>
public sealed class WarehouseJourney : Journey
{
    public override void PrepareSave()
    {
        // The 3 wheat fall 2 short of the 5 ordered, and the 2 growing plots make up the gap
        // later. The 2 loaves are split between the other two orders, so neither count can be
        // lowered without leaving a box open.
        var farm = PreparedFarm.AtLevel(7)
            .Stocking(
                ("小麦", 3), ("鸡蛋", 12), ("面包", 2), ("胡萝卜", 7), ("玉米", 4), ("葡萄", 6),
                ("爆米花", 1), ("鱼1", 3), ("茄子", 20), ("黄瓜", 5), ("牛奶", 2))
            .Ordering(HeadType.Nubi, ("小麦", 5))
            .Ordering(HeadType.Pemmi, ("胡萝卜", 5), ("面包", 1), ("牛奶", 2))
            .Ordering(HeadType.狐狸, ("鸡蛋", 3), ("面包", 1))
            .Growing(AreaType.种植1区, "小麦", 2);

        // The voice that asks for more has not yet been heard on this farm.
        farm.Guides.NoFullTip = false;
        farm.Write();
    }

    public override async Task Play(Child child)
    {
        await child.EnterFarm();
        await WatchCards(child);
        await LookInAndOut(child);

        await child.OpenWarehouse();
        await child.Wait(0.5f);
        child.Shot("shelves");
        var wheat = child.Orders[0];
        // Eggs don't belong in a wheat box, so all 12 must stay in stock.
        await child.Pack("鸡蛋", wheat);
        child.ExpectEqual(12, child.Goods.GetNum("鸡蛋"));
        await child.Pack("小麦", wheat);
        child.ExpectEqual((3, 2, 0), (wheat.HasProducts[0].Num, wheat.Missing(0), child.Goods.GetNum("小麦")));
        child.ExpectEqual("2", child.Warehouse._orderItems[0].ProductViews[0].Text.Value, "the board's count");
        child.Expect(SoundManager.Instance.IsPlaying(AudioKeys.voice.v03066), "the voice that asks for more");
        await child.Press(await child.TurnToCell(2));
        await child.Slide(new Vector2(600, 330));
        child.Shot("carrying");
        await child.Slide(new Vector2(1200, 600));
        await child.Release();
        // Takes 5 of the 7 carrots, which leaves the 2 that are looked for after the restart.
        await child.Pack("胡萝卜", child.Orders[1]);
        await child.Wait(0.5f);
        child.Shot("half-packed");

        await child.Restart();
        await child.EnterFarm();
        child.ExpectEqual((2, 2), (child.Orders[0].Missing(0), child.Goods.GetNum("胡萝卜")));
        child.Expect(child.Model<GuideModel>().GuideData.NoFullTip, "the voice that asks for more to be kept as heard");
        await child.PackOrders();
        await child.Wait(1);
        child.Shot("two-boxes-full");
        // Added up before sending, since the two filled orders leave the list and their values go
        // with them.
        var coins = child.Model<GoldCoinModel>().Num + child.Orders[1].Value + child.Orders[2].Value;
        await child.SendGoods(hire: true);
        child.ExpectEqual((1, coins), (child.Orders.Count, child.Model<GoldCoinModel>().Num));

        await child.Harvest(CropBlock.First, 2);
        await child.WaitUntil(() => child.CanFillAnOrder);
        await child.PackAndSend();
        await child.WaitForScene(nameof(SceneName.FMBLoading2));
    }

    /// <summary>The warehouse covers the farm, which comes back as it was, with the camera following again.</summary>
    private static async Task LookInAndOut(Child child)
    {
        var (rig, hud) = (FarmCameraView.Instance, FarmUIView.Instance.BaseUIView);
        // Taken before the warehouse opens, as the measure for the camera's place after the drive.
        var offset = rig.Transform.Position - child.Whereabouts;
        await child.OpenWarehouse();
        child.Expect(!rig.MainCamera.Enabled && !hud._goldCoin.ActiveSelf && !hud._exp.ActiveSelf, "the farm put away");
        await child.CloseWarehouse();
        child.Expect(rig.MainCamera.Enabled && hud._goldCoin.ActiveSelf && hud._exp.ActiveSelf, "the farm back");
        await child.DriveTo(child.Whereabouts + Vector3.Forward * 4);
        await child.Wait(1);
        child.Expect(Vector3.Distance(offset, rig.Transform.Position - child.Whereabouts) < 0.2f, "the camera to follow");
    }

    private static async Task WatchCards(Child child)
    {
        var shown = child.Model<IWarehouseModel>();
        // Timing starts once the card is seen shown; the second timing starts where the first one
        // ends.
        await child.WaitUntil(() => shown.PushOrderState);
        await TakesAbout(child, 12, () => !shown.PushOrderState);
        await TakesAbout(child, 10, () => shown.PushOrderState);
        await child.Wait(0.5f);
        child.Shot("order-card");
    }

    private static async Task TakesAbout(Child child, float seconds, Func<bool> change)
    {
        var start = child.Seconds;
        await child.WaitUntil(change);
        // Rounding to whole seconds lets the change come up to half a second early or late: 11.6 s
        // counts as 12, and 12.7 s fails as 13.
        child.ExpectEqual(seconds, (float)Math.Round(child.Seconds - start));
    }
}
