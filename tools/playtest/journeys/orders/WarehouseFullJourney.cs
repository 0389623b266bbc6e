/*
 * Starts with ten kinds in ten cells and ripe wheat as the eleventh, so a harvest fails and calls
 * up the guide. HarvestInVain sets up that state three times: for the guide with videos off, for
 * one declined, and for one followed to a new cell. The wheat then fits in, and UseUpTodaysCells
 * opens the two cells left for the day. The cells thus go from 10 to 11 and on to 13, and the
 * steps cannot change places.
 */
namespace Zentoro.Playtest;

/// <summary>
/// An eleventh kind: the guide without a video, declined, and followed; then the rest of the day's cells.
/// </summary>
public sealed class WarehouseFullJourney : Journey
{
    /// <summary>
    /// The order asks for 12 eggs where 9 are in stock, so it cannot be filled and free a cell.
    /// </summary>
    public static PreparedFarm Farm() => PreparedFarm.AtLevel(5)
        .Stocking(
            ("鸡蛋", 9), ("面包", 2), ("胡萝卜", 7), ("玉米", 4), ("葡萄", 6),
            ("爆米花", 1), ("鱼1", 3), ("茄子", 20), ("黄瓜", 5), ("鱼2", 2))
        .Ordering(HeadType.老鼠, ("鸡蛋", 12))
        .Growing(AreaType.种植1区, "小麦", 9)
        .WithGiftDue();

    public override void PrepareSave() => Farm().Write();

    public override async Task Play(Child child)
    {
        await child.EnterFarm();
        await child.TakeGift();
        var (videos, guide) = (PhoneHost.Current!.Videos, GuidWare.Instance!);
        // Kept so that the phone's own mode can be put back after the part without videos.
        var usualMode = videos.Mode;
        await child.TakeVehicle(CropBlock.First, DemandType.收获车);

        videos.Mode = RewardVideoMode.Off;
        await HarvestInVain(child);
        child.Shot("circled-warehouse");
        await child.FollowWarehouseGuide();
        videos.Mode = usualMode;

        await HarvestInVain(child);
        await child.FollowGuideToLockedCell();
        await child.Wait(0.7f);
        child.Shot("guide-offer");
        await child.WatchVideoBehind(guide.ADItem, skip: true);
        await child.TapUntil(guide.CloseButton, () => !guide.IsLeading);
        await child.CloseWarehouse();
        // Neither the skipped video nor the closed guide may have added a cell.
        child.ExpectEqual(10, child.Goods.MaxProductCount);

        await HarvestInVain(child);
        await child.FollowWarehouseGuide();
        // One of the day's three cells is used, which leaves two.
        child.ExpectEqual((11, 2), (child.Goods.MaxProductCount, child.Warehouse.todayLockedCount));
        await child.Harvest(CropBlock.First);
        await child.WaitUntil(() => child.Goods.GetNum("小麦") == 9);

        await UseUpTodaysCells(child);
        // Shows that the day's limit outlasts a restart.
        await child.Restart();
        await child.EnterFarm();
        child.Expect(!await child.ExtendWarehouse(), "no more cells until tomorrow");
        child.ExpectEqual(13, child.Goods.MaxProductCount);
        child.Expect(child.Model<GuideModel>().GuideData.IsCompleteWareExtention, "the guide to stay done");
    }

    private static async Task HarvestInVain(Child child)
    {
        var squares = CropBlock.First.Squares.Select(CropBlock.First.PlaceOf);
        // Sweeps over the squares until the guide takes the lead; the checks below make sure that
        // nothing was harvested on the way.
        await child.Sweep(squares, until: () => GuidWare.Instance!.IsLeading);
        await child.Wait(0.5f);
        child.Expect(GuidWare.Instance!.IsLeading && child.Goods.GetNum("小麦") == 0);
        child.Expect(CropBlock.First.Squares.TrueForAll(square => square.IsRipe), "the wheat to stay ripe");
    }

    // In one opening, so that the second cell is one that was drawn as locked.
    private static async Task UseUpTodaysCells(Child child)
    {
        var offer = child.Warehouse.ExtentionPanel;
        // Cells count from 0: with 11 open, cell 11 is the first locked one, and opening 11 and 12
        // makes 13.
        for (var cell = 11; cell <= 12; cell++)
        {
            await child.AskForCell();
            await child.Wait(0.7f);
            child.Shot($"offer-of-cell-{cell}");
            await child.WatchVideoBehind(offer.ADViwe);
            await child.Wait(0.3f);
            child.Shot($"cell-{cell}");
            await child.Tap(await child.TurnToCell(cell));
        }

        await child.AskForCell();
        await child.Wait(0.7f);
        await child.Tap(offer.ADViwe);
        // Watches for a full 12 s, since a video that starts late would also break the limit.
        child.Expect(!await child.Notices(() => PhoneHost.Current!.Videos.IsPlaying, within: 12), "no fourth video");
        child.Shot("none-left");
    }
}
