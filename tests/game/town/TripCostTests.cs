/*
 * Checks what a trip costs: the penalty for an order, wear from driving, and what is kept on the
 * way home. The wear and pay tests read the saved data after leaving the town, so they cover the
 * saving as well as the sums. The last test follows the truck's condition into the farm scene and
 * looks at how it is shown there.
 */
namespace Zentoro.Tests;

public sealed class TripCostTests : TownTest
{
    /// <summary>
    /// The prices are added before rounding: 12 and 7 make 19, three tenths of that is 5.7, and the
    /// penalty is 6. The quantity of 5 plays no part. The last row pins 16 for a sum of 50.
    /// </summary>
    [Theory]
    [InlineData(12, 7, 6)]
    [InlineData(1, 0, 1)]
    [InlineData(25, 25, 16)]
    public void ThePenaltyIsThreeTenthsOfThePricesRoundedUp(int price, int otherPrice, int penalty) => Assert.Equal(
        penalty,
        TownMediator.PenaltyFor(new() { Products = [new() { Price = price, Num = 5 }, new() { Price = otherPrice }] }));

    [Theory]
    [InlineData(1, 200, 1000)]
    [InlineData(2, 190, 900)]
    public void TyresAndFuelGoFromTheThirdVisitAndOnlyWhileTheTruckRuns(int earlierVisits, float tyres, float fuel)
    {
        Enter(earlierVisits);
        // These 5 s must cost nothing. The 10 s after the gear is set take 10 off the tyres and
        // 100 off the fuel.
        Run(5);
        GearsLight.instance.SetControlSpeed(0.3f);
        Run(10);
        Restart();

        DataManager.FileName = FarmBaseContext.SaveName;
        var saved = new TruckModel().TruckData;
        Assert.Equal((tyres, fuel), (saved.TyreEndurance, saved.OilEndurance));
    }

    [Fact]
    public void GoingHomeAfterATimedOrderWasDeliveredCostsNothingAndLosesNoPay()
    {
        Enter();
        var order = NavMoveCar.instance.TargetOrder!;
        (order.IsTime, order.Time) = (true, 60);
        // The sum is fixed before the delivery: the coins so far plus the order's full value, with
        // no penalty taken off.
        var due = TownMediator.Instance.GoldCoinModel.Num + order.Value;
        DriveUntil(() => Truck.IsSending);
        Run(1);
        // The bar shows that the delivery is still being played out when the truck is sent home.
        Assert.NotNull(GameController.RunningBar);

        SceneContext.First!.injectionBinder.GetInstance<BackSignal>().Dispatch(false, 0);
        StepUntil(() => Scenes.Active.Name == nameof(SceneName.FMBFarm));
        Step();

        Assert.Equal(due, DataManager.Prefs.GetInt(GoldCoinModel.CoinsKey));
    }

    [Fact]
    public void TheTruckGoesHomeAsDirtyAndSmokingAsItLeftTown()
    {
        Enter();
        var condition = TownMediator.Instance.TruckModel.TruckData;
        (condition.IsDirty, condition.OilEndurance, condition.TyreEndurance) = (true, 0, 0.5f);
        TownMediator.LoadFarm();
        Step(3);

        var shown = SceneObject.FindComponent<CarStatus>()!;
        Assert.Equal((true, false), (shown.WhiteEffect.ActiveSelf, shown.BlackEffect.ActiveSelf));
        Assert.Same(DeliveryTruck.Dirty, shown.Require<Renderer>().Material.MainTexture);
    }
}
