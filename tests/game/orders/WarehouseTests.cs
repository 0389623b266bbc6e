/*
 * Drives the warehouse screen, the sending of a packed order and the order cards in the farm
 * scene. Tests set saved values and the video mode before entering, then use signals and real
 * button presses. PressSend opens the warehouse and presses send, which leads either to the
 * question about a hired delivery or straight to town; Loading2.IsGoTown tells which.
 */
using Zentoro.Host;
using Zentoro.Playtest;

namespace Zentoro.Tests;

public sealed class WarehouseTests : FarmTest
{
    private static PreparedFarm Packed => PreparedFarm.AtLevel(5).WithPackedOrder(HeadType.Nubi);

    private static SendProductByAD Offer => SendProductByAD._instance!;

    private static bool IsCardShown => Get<IWarehouseModel>().PushOrderState;

    [Theory]
    [InlineData(RewardVideoMode.Off, 0, false)]
    [InlineData(RewardVideoMode.Off, 1, true)]
    [InlineData(RewardVideoMode.NoneLoaded, 0, false)]
    [InlineData(RewardVideoMode.Ready, 0, true)]
    public void TheTruckLeavesAtOnceUnlessADeliveryCanBeHired(RewardVideoMode videos, int hires, bool asks)
    {
        Host.Videos.Mode = videos;
        Enter(Packed.With(SendProductByAD.HiresKey, hires));
        PressSend();
        // A saved hire or a loaded video brings up the question. An absent offer object counts as
        // not asked.
        Assert.Equal(asks, SendProductByAD._instance?._sendProductPanel.ActiveSelf == true);
        Assert.Equal(!asks, Loading2.IsGoTown);
    }

    [Fact]
    public void APressDuringAnotherButtonsBounceLeavesTheQuestionAnswerable()
    {
        Enter(Packed);
        PressSend();
        // Another button's effect is running, so the first answer is dropped; a second later the
        // same button must work.
        Get<IButtonEffect>().Play(new SceneObject().Transform, () => { });
        Press(Offer._sendNormalBtn);
        Run(1);
        Assert.False(Loading2.IsGoTown);

        Press(Offer._sendNormalBtn);
        WaitForScene(SceneName.FMBTown);
    }

    [Theory]
    [InlineData(false, 8)]
    [InlineData(true, 3)]
    public void TheFirstOrderCardComesSoonerAfterATrip(bool wasInTown, float seconds)
    {
        Prepare(PreparedFarm.AtLevel(5));
        // The flag has to be set between preparing and loading, hence the scene is loaded by hand
        // here.
        GlobalData.HasEnterTown = wasInTown;
        Scenes.Load(nameof(SceneName.FMBFarm));
        Step(2);
        Assert.Equal(seconds, SecondsUntil(() => IsCardShown), 0.1f);
    }

    [Fact]
    public void ANewMachinesOrderIsOnEveryCard()
    {
        Enter(PreparedFarm.AtLevel(16).Ordering(HeadType.Nubi, ("小麦", 1)).Ordering(HeadType.狐狸, ("玉米", 1)));
        Get<OrderModel>().IsAddNewModelOrder("烤炉");
        var shown = new List<string>();
        // Replacing the delegate records each pushed order; both cards must carry the new product,
        // not 小麦 or 玉米.
        Get<FarmPushOrder>().PushOrder = (order, _) => shown.Add(order.Products[0].Name);
        Run(30);
        Assert.Equal(["南瓜派", "南瓜派"], shown);
    }

    [Fact]
    public void GoodsBeyondTheLastCellCanBeReached_AndANewCellIsAFreeOne()
    {
        Enter(Packed);
        var stock = Get<ProductModel>();
        foreach (var product in Get<IConfig>().Get<ProductConfig>(DataConfig.ProductConfig).List.Take(11))
            stock.Add(product.Name);
        Get<WarehouseSignal>().Dispatch(true);
        var warehouse = SceneObject.FindComponent<WarehouseView>()!;
        Assert.True(warehouse.NextButton.ActiveSelf);

        warehouse.UnlockedItemEffect();
        // With eleven kinds stored, one more cell is free only if the limit becomes 12.
        Assert.Equal(12, stock.MaxProductCount);
    }

    private static void PressSend()
    {
        Get<WarehouseSignal>().Dispatch(true);
        Run(1);
        Press(SceneObject.FindComponent<WarehouseView>()!._sendProductButton);
        // The press needs time to take effect before callers look at the outcome.
        Run(0.6f);
    }
}
