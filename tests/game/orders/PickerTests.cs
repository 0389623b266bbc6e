/*
 * Checks which items the selection bar offers, in what order and with which marks, and how it
 * takes a press that slips off. Want fixes the open orders, while stock, guide progress or table
 * rows are changed in place. Open then dispatches the bar's signal and reads the items back from
 * its cells, so a change shows in the next call.
 */
using Zentoro.Playtest;

namespace Zentoro.Tests;

public sealed class PickerTests : FarmTest
{
    [Fact]
    public void SeedsAreOfferedAsTheyAreEarnedAndNewOnesComeFirstOnce()
    {
        Enter(PreparedFarm.AtLevel(3));
        var progress = Get<GuideModel>().GuideData;
        // With no open orders, no seed is moved forward because it is needed.
        Want();
        Get<ProductModel>().Add("小麦");
        (progress.NewGuideEnd, progress.IsCompleteGetSeed1) = (false, false);
        Assert.Equal(["小麦"], Names(ItemType.Seed));

        progress.NewGuideEnd = true;
        Assert.Equal(["玉米", "黄瓜", "葡萄", "草莓", "香蕉", "胡萝卜", "小麦"], Names(ItemType.Seed));
        // Opening the bar uses up the newness: the seeds listed before 小麦 a moment ago no longer
        // outrank it.
        Assert.Equal("小麦", Names(ItemType.Seed)[0]);
    }

    /// <summary>A seed moved to another group in the table follows it, into a group or out of one.</summary>
    [Theory]
    [InlineData("玉米", SeedOffer.FirstLesson, false, true)]
    [InlineData("玉米", SeedOffer.SecondArea, true, false)]
    [InlineData("南瓜", SeedOffer.GuideEnd, false, false)]
    [InlineData("南瓜", SeedOffer.GuideEnd, true, true)]
    [InlineData("南瓜", SeedOffer.FirstLesson, false, true)]
    public void TheSeedTableSaysFromWhenTheBarOffersASeed(string seed, SeedOffer movedTo, bool guideEnded, bool isOffered)
    {
        Enter(PreparedFarm.AtLevel(3));
        Want();
        // This lock is why 玉米 vanishes once it belongs to SecondArea, although the guide has
        // ended.
        Assert.False(Get<UnlockModel>().IsUnlock(AreaType.种植2区));
        var progress = Get<GuideModel>().GuideData;
        (progress.NewGuideEnd, progress.IsCompleteGetSeed1) = (guideEnded, false);

        var seeds = Get<IConfig>().Get<PlantSeedConfig>(DataConfig.PlantSeed).List;
        var row = seeds.FindIndex(each => each.Name == seed);
        // A move to the group the seed is already in would prove nothing.
        Assert.NotEqual(movedTo, seeds[row].Offered);
        // The with expression makes a new row, so it must be stored back in the list for the bar
        // to see it.
        seeds[row] = seeds[row] with { Offered = movedTo };
        Assert.Equal(isOffered, Names(ItemType.Seed).Contains(seed));
    }

    [Fact]
    public void WhatTheOrdersLackIsMarkedAndComesFirst()
    {
        Enter(PreparedFarm.AtLevel(3));
        Want(("香蕉", 2), ("黄瓜", 2), ("爆米花", 1), ("鸡蛋", 3));
        var stock = Get<ProductModel>();
        stock.Add("小麦");
        stock.Add("黄瓜", 2);
        stock.Add("鸡蛋", 2);

        // 香蕉 is ordered and absent, so it leads. 玉米 follows as the material of the missing 爆米花. 黄瓜
        // is ordered too, but the 2 in stock cover it, so it gets no place among the first.
        Assert.Equal(
            [("香蕉", true, false), ("玉米", false, true), ("小麦", false, false)],
            Open(ItemType.Seed).Take(3).Select(item => (item.Name, item.IsNeed, item.IsIndirectNeed)));
        Assert.All(Open(ItemType.Chicken), chick => Assert.True(chick.IsNeed));

        // The third 鸡蛋 meets the order for 3, which ends the need.
        stock.Add("鸡蛋");
        Assert.All(Open(ItemType.Chicken), chick => Assert.False(chick.IsNeed));
    }

    /// <summary>A recipe added to the machines' table lights the seed of its crop while an order lacks what it makes.</summary>
    [Fact]
    public void ASeedIsLitByEveryRecipeOfTheMachinesTable()
    {
        Enter(PreparedFarm.AtLevel(3));
        Want(("爆米花", 1));
        Assert.False(Lit("胡萝卜"));

        var popcorn = Get<IConfig>().Get<MachineConfig>(DataConfig.Machine).List.Single(row => row.Name == "爆米花机");
        popcorn.Products.Add(new ProductCompound("爆米花", Time: 15, Output: 1, Material: "胡萝卜", Consume: 2));
        Assert.True(Lit("胡萝卜"));

        // Two 胡萝卜 are what one 爆米花 consumes by the added recipe, so the light goes out although
        // the order is still unfilled.
        Get<ProductModel>().Add("胡萝卜", 2);
        Assert.False(Lit("胡萝卜"));

        static bool Lit(string seed) => Open(ItemType.Seed).Single(item => item.Name == seed).IsIndirectNeed;
    }

    [Fact]
    public void APressThatSlipsOffTheEdgeLeavesTheBarAlive()
    {
        Enter(PreparedFarm.AtLevel(3));
        Open(ItemType.Seed);
        Run(1);
        var bar = SceneObject.FindComponents<ChoseBoxView>().Single(each => each.CanMoving);
        var top = bar.Panel.TransformPoint((0, bar.Panel.Rect.Max.Y, 0));
        Vector2 edge = bar.Canvas.Camera!.WorldToScreenPoint(top);

        // The press starts 2 pixels inside the top edge and moves 2 outside. A step after each
        // input gives it a frame of its own.
        InputQueue.Press(edge - new Vector2(0, 2));
        Step();
        InputQueue.Move(edge + new Vector2(0, 2));
        Step();
        Assert.False(bar.CanMoving);

        // The release happens outside the panel and must still free the bar, or it would stay
        // locked.
        InputQueue.Release(edge + new Vector2(0, 2));
        Step();
        Assert.True(bar.CanMoving);
        Assert.False(Get<IButtonEffect>().State);
    }

    private static void Want(params (string Name, int Num)[] lines)
    {
        var goods = Get<IConfig>().Get<ProductConfig>(DataConfig.ProductConfig);
        var order = new Order { Products = [.. lines.Select(line => goods.Make(line.Name, line.Num))] };
        order.ResetBox();
        Get<OrderModel>().Orders.Clear();
        // Without lines the book stays empty, rather than holding an order that asks for nothing.
        if (lines.Length > 0)
            Get<OrderModel>().Orders.Add(order);
    }

    private static List<string> Names(ItemType kind) => Open(kind).ConvertAll(item => item.Name);

    private static List<ItemData> Open(ItemType kind)
    {
        Get<ChoseBoxSignal>().Dispatch(kind);
        // Single fails the test if no bar, or more than one, is open after the signal.
        return SceneObject.FindComponents<ChoseBoxView>().Single(bar => bar.PanelState).ItemList
            .ConvertAll(cell => cell.Require<AttriArray>().Item);
    }
}
