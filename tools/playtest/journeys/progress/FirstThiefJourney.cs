/*
 * Follows the first thief through two visits on a farm that is about to reach level 9. On the
 * first visit nobody touches him, and he must leave by himself a minute after the map closes.
 * Closing the warehouse brings him back to another area, where one tap ends the visit and
 * completes his guide. The second visit depends on the first having ended without a catch.
 */
namespace Zentoro.Playtest;

/// <summary>Level 9 brings a thief although nothing is ripe. He gets away once, comes back and is caught.</summary>
public sealed class FirstThiefJourney : Journey
{
    public override void PrepareSave() => PreparedFarm.AtLevel(8).DueToLevelUp().Write();

    public override async Task Play(Child child)
    {
        await child.EnterFarm();
        await child.WaitUntil(() => child.HasThief);
        child.ExpectEqual((9, AreaType.鸡圈), (child.Model<GoldCoinModel>().Level, child.RobbedArea));
        await child.OpenMap();
        child.Shot("the map shows the thief");
        child.Expect(!child.CanTouch(child.FarmMap.CloseButton), "no way to close the map");
        await child.GoToThief();
        var closed = child.Seconds;
        await child.Wait(2);
        child.Shot("the hand points at him");

        await child.WaitUntil(() => !child.HasThief, within: 60);
        // The minute runs from the closing of the map, so the 2 s spent on the picture count
        // towards it: he must leave between 59.75 and 60.25 s.
        child.Expect(Math.Abs(child.Seconds - closed - 60) < 0.25, $"him to go {child.Seconds - closed:0.00} s after the map");
        await child.Wait(2);
        child.Shot("he got away");

        // Closing the warehouse gives the first thief another chance.
        var warehouse = child.Model<IWarehouseModel>();
        await child.TapUntil(FarmUIView.Instance._warehouseButton, () => warehouse.OpenState);
        await child.Wait(2);
        await child.GoBack();
        await child.WaitUntil(() => child.HasThief, within: 3);
        child.ExpectEqual(AreaType.种植1区, child.RobbedArea);
        await child.GoToThief();
        await child.Wait(2);
        child.Shot("he is back");
        await child.TapThief();
        await child.ExpectAfter(1.2f, () => !child.HasThief, "one tap to end his visit");
        await child.Wait(4);
        child.Shot("all is well");
        // The farm started without ripe crops, so a small gift of wheat is looked for, from 1 to
        // 3.
        child.Expect(child.Model<ProductModel>().GetNum("小麦") is >= 1 and <= 3);
        var guide = child.Model<GuideModel>();
        child.Expect(guide.GuideData.IsCompleteThiefGuide && guide.IsCanClickWarehouseButton);
        await child.Grow(CropBlock.First, "小麦");
    }
}
