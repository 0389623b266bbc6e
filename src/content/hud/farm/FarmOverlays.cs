namespace Zentoro.Content;

/// <summary>What lies over the HUD, the pickers and the warehouse, from the lowest to the topmost.</summary>
public static class FarmOverlays
{
    public static void Build(FarmStage stage)
    {
        var farm = stage.Find<FarmUIView>();
        HarvestBag.Build(stage);
        SendOffer.Build(stage, farm.BaseUIView);
        CoinBurst.Build(stage, farm.BaseUIView);
        DailyGift.Build(stage.Hud, farm);
        RewardShowers.Coins(stage.Hud, farm.BaseUIView, farm);
        RewardShowers.Lightning(stage.Hud, farm);
    }
}
