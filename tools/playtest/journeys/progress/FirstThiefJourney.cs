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
        await child.Wait(2);
        child.Shot("the hand points at him");

        var arrival = child.Seconds;
        await child.WaitUntil(() => !child.HasThief, within: 60);
        child.Expect(child.Seconds - arrival > 56, "him to wait a minute");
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
        await child.CatchThief();
        await child.Wait(4);
        child.Shot("all is well");
        child.Expect(child.Model<ProductModel>().GetNum("小麦") is >= 1 and <= 3);
        var guide = child.Model<GuideModel>();
        child.Expect(guide.GuideData.IsCompleteThiefGuide && guide.IsCanClickWarehouseButton);
        await child.Grow(CropBlock.First, "小麦");
    }
}
