/*
 * Checks the offer that repairs an unfit truck for coins, and the back key while a station opens.
 * A test spoils the truck, opens the offer with ShowPanel and presses its button through
 * DownEvent. The results are read from the live models or, after a Restart, from the saved
 * preferences.
 */
namespace Zentoro.Tests;

public sealed class RepairOfferTests : TownTest
{
    [Fact]
    public void APressDuringAnotherBounceIsDropped_AndThePriceOfTheRepairStaysPaid()
    {
        Enter();
        new SceneObject("RewardManager").Add<RewardVideoManage>();
        var (town, offer) = (TownMediator.Instance, ShowMaintainAD.Instance);
        var coins = town.GoldCoinModel.Num;
        town.TruckModel.SetOilEndurance(0);
        offer.ShowPanel(isToTown: false);
        Run(1);

        // A bounce on an unrelated object is enough to make the next press count for nothing.
        // PressRepair's own second of waiting lets it end before the second press.
        KerrowExtention.Play(new SceneObject().Transform, () => { });
        PressRepair();
        Assert.True(town.IsEnterMaintain());
        PressRepair();
        Assert.False(town.IsEnterMaintain());
        Assert.Equal(3000, town.TruckModel.TruckData.OilEndurance);
        Assert.Equal(1, OilSeekBar.instance.Transform.LocalScale.X, 0.001f);

        Restart();
        // After the restart the coins come from the save, which shows that the price was stored
        // within a second of the press and not at the end of the repair.
        DataManager.FileName = FarmBaseContext.SaveName;
        Assert.Equal(coins - ShowMaintainAD.Price, DataManager.Prefs.GetInt("GoldCoin"));

        void PressRepair()
        {
            offer.normalBtn.Require<DownEvent>().OnPointerDown(null!);
            Run(1);
        }
    }

    /// <summary>
    /// The exact price is enough and leaves 0 coins. One coin less buys nothing: the coins, the
    /// dirt and the open offer all stay.
    /// </summary>
    [Theory]
    [InlineData(ShowMaintainAD.Price, true)]
    [InlineData(ShowMaintainAD.Price - 1, false)]
    public void ARepairForCoinsTakesTheWholePriceOrNothing(int coins, bool isRepaired)
    {
        Enter();
        new SceneObject("RewardManager").Add<RewardVideoManage>();
        var (town, offer) = (TownMediator.Instance, ShowMaintainAD.Instance);
        town.GoldCoinModel.Num = coins;
        town.TruckModel.SetDirty(true);
        offer.ShowPanel(isToTown: false);
        Run(1);

        offer.normalBtn.Require<DownEvent>().OnPointerDown(null!);

        // The button's bounce comes first, and then the repair takes 5.1 s.
        Run(5);
        // The truck is already clean and paid for here, although the offer closes only in the next
        // half second.
        Assert.Equal((isRepaired ? 0 : coins, !isRepaired), (town.GoldCoinModel.Num, town.TruckModel.TruckData.IsDirty));
        Assert.True(offer.IsRunning);
        Run(0.5f);
        Assert.Equal(!isRepaired, offer.IsRunning);
        Assert.Equal(isRepaired, TownSmoleMap.instance.isCouldClick || TownSmoleMap.instance.IsMapOpen);
    }

    [Fact]
    public void TheBackKeyWaitsUntilTheStationHasOpened()
    {
        Enter();
        new SceneObject("RewardManager").Add<RewardVideoManage>();
        TownMediator.Instance.TruckModel.SetDirty(true);
        TownMediator.Instance.EnterMaintain();
        Run(0.1f);
        // The back key comes 0.1 s into the opening and must neither leave the town nor keep the
        // car wash from starting.
        SceneContext.First!.injectionBinder.GetInstance<BackSignal>().Dispatch(false, 0);
        Run(3);

        Assert.Equal(0, GameController.instance.ExitCount);
        Assert.True(CarWash.instance.Enabled);
    }
}
