namespace Zentoro.Tests;

public sealed class TripCostTests : TownTest
{
    [Theory]
    [InlineData(12, 7, 6)]
    [InlineData(1, 0, 1)]
    [InlineData(25, 25, 16)]
    public void ThePenaltyIsThreeTenthsOfThePricesRoundedUp(int price, int otherPrice, int penalty) => Assert.Equal(
        penalty,
        TownMediator.PenaltyFor(new() { Products = [new() { Price = price, Num = 5 }, new() { Price = otherPrice }] }));

    [Theory]
    [InlineData(1, 200)]
    [InlineData(2, 190)]
    public void TyresWearFromTheThirdVisitAndOnlyWhileTheTruckRuns(int earlierVisits, float left)
    {
        Enter(earlierVisits);
        Run(5);
        GearsLight.instance.SetControlSpeed(0.3f);
        Run(10);
        Restart();

        DataManager.FileName = FarmBaseContext.SaveName;
        Assert.Equal(left, new TruckModel().TruckData.TyreEndurance);
    }
}
