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

        KerrowExtention.Play(new SceneObject().Transform, () => { });
        PressRepair();
        Assert.True(town.IsEnterMaintain());
        PressRepair();
        Assert.False(town.IsEnterMaintain());
        Assert.Equal(1, OilSeekBar.instance.Transform.LocalScale.X, 0.001f);

        Restart();
        DataManager.FileName = FarmBaseContext.SaveName;
        Assert.Equal(coins - ShowMaintainAD.Price, DataManager.Prefs.GetInt("GoldCoin"));

        void PressRepair()
        {
            offer.normalBtn.Require<DownEvent>().OnPointerDown(null!);
            Run(1);
        }
    }

    [Fact]
    public void TheBackKeyWaitsUntilTheStationHasOpened()
    {
        Enter();
        new SceneObject("RewardManager").Add<RewardVideoManage>();
        TownMediator.Instance.TruckModel.SetDirty(true);
        TownMediator.Instance.EnterMaintain();
        Run(0.1f);
        SceneContext.First!.injectionBinder.GetInstance<BackSignal>().Dispatch(false, 0);
        Run(3);

        Assert.Equal(0, GameController.instance.ExitCount);
        Assert.True(CarWash.instance.Enabled);
    }
}
