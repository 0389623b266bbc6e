/*
 * Plays trips through the town: counting visits, mud, payment, the map, the customer's gaze, the
 * tow truck and the flying coin. Enter opens the town, optionally after a number of earlier
 * visits, and the tests then drive or change the state directly and let time run. Payments are
 * checked against a sum worked out before the drive, so that paying twice or not at all shows up.
 */
using Zentoro.Host;

namespace Zentoro.Tests;

public sealed class TripTests : TownTest
{
    private static GameController Trip => GameController.instance;

    private static GoldCoinModel Wallet => TownMediator.Instance.GoldCoinModel;

    /// <summary>
    /// The first two visits are guided: leaving without moving the lever keeps the count at 0 or 1,
    /// while moving it makes 1 into 2. The third visit counts without the lever, and a count of 6
    /// stays at 6.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(1, false, 1)]
    [InlineData(1, true, 2)]
    [InlineData(2, false, 3)]
    [InlineData(6, true, 6)]
    public void AGuidedVisitCountsOnlyOnceTheLeverHasBeenMoved(int earlierVisits, bool movesLever, int counted)
    {
        Enter(earlierVisits);
        if (movesLever)
            GearsLight.instance.SetControlSpeed(GearsLight.FirstGear);

        Scenes.Load(nameof(SceneName.FMBLoading2));
        Step(2);

        Assert.Equal(counted, DataManager.Prefs.GetInt(GameController._enterTownTimes));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void MudSticksFromTheThirdVisit(int earlierVisits, bool isDirty)
    {
        Enter(earlierVisits);
        // The same count is set for both cases, so only the number of earlier visits decides.
        Trip.count = 3;
        Step(2);

        Assert.Equal(isDirty, TownMediator.Instance.TruckModel.TruckData.IsDirty);
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(GoldCoinModel.TopLevel, false)]
    public void WithVideosSwitchedOffTheCustomerPaysOnce(int level, bool earnsExperience)
    {
        Enter();
        Host.Videos.Mode = RewardVideoMode.Off;
        new SceneObject("Videos").Add<RewardVideoManage>();
        Wallet.Level = level;
        // Taken before the drive, while the wallet has not been paid yet; the order's value must
        // be added exactly once.
        var due = Wallet.Num + NavMoveCar.instance.TargetOrder!.Value;

        DriveUntil(() => Trip.StartCar.ActiveSelf);

        Assert.Equal((due, earnsExperience), (Wallet.Num, Wallet.EXP > 0));
    }

    [Theory]
    [InlineData(HeadType.Nubi, true)]
    [InlineData(HeadType.狐狸, false)]
    public void ServingTheHostsCustomerPaysAndThenLeavesTheRestToTheHost(HeadType wanted, bool isServed)
    {
        Enter();
        new SceneObject("Videos").Add<RewardVideoManage>();
        Host.Videos.Mode = RewardVideoMode.Off;
        (FMB.IsTask, FMB.TaskRoleName) = (true, $"{wanted}");
        var due = Wallet.Num + NavMoveCar.instance.TargetOrder!.Value;

        DriveUntil(() => Truck.IsSending);
        Run(20);

        // Serving the wanted customer completes the host's task and clears it; serving another
        // leaves it open.
        Assert.Equal((isServed, !isServed), (FMB.IsCompleteTask, FMB.IsTask));
        // After the host's customer the town stays open, as the rest is up to the host. Otherwise
        // the game leaves the town by itself.
        Assert.Equal(isServed, Scenes.Active.Name == nameof(SceneName.FMBTown));
        // The stored coins are compared, so in both cases the payment must have been saved and not
        // only shown.
        Assert.Equal(due, DataManager.Prefs.GetInt(GoldCoinModel.CoinsKey));
    }

    [Fact]
    public void TheMapOpensAndClosesOnTheWayToAPlaceWithoutACustomer()
    {
        Enter();
        ButtonController.instance.Button12();
        TownSmoleMap.instance.OpenMap();
        Run(4);

        // Nothing in the test closes the map after OpenMap, so it has to finish by itself within
        // the 4 s.
        Assert.False(TownSmoleMap.instance.Backdrop.IsRunning);
    }

    [Fact]
    public void TheCustomerKeepsFacingTheTruckWhenALookAlikeHasGone()
    {
        Enter();
        var customer = Trip.MissionNPC!.Transform;
        // The customer's name begins with its template's name, so the copy is of the same kind as
        // the customer.
        var template = NPCController.instance.NPCGoList.Find(each => Trip.npcName.StartsWith(each.Name))!;
        var lookAlike = template.Instantiate();
        Step(2);
        lookAlike.Destroy();
        // Stops counts from 0, so entry 7 is the road of stop 8.
        PutBefore(TownLayout.Stops[7].Road, 20, isRight: true, Stop(8));
        Step(2);

        // Height is left out, so only the turn on the ground counts; a product above 0.999 means
        // less than 3 degrees off.
        var toTruck = (Truck.Transform.Position - customer.Position).WithY(0).Normalized;
        Assert.True(Vector3.Dot(customer.Forward, toTruck) > 0.999f);
    }

    [Fact]
    public void TheTowTruckFetchesABrokenTruckAndTheRepairIsOffered()
    {
        Enter();
        new SceneObject("Videos").Add<RewardVideoManage>();
        TownMediator.Instance.TruckModel.SetTyreEndurance(0);
        Trip.StretchCar();
        Run(4);
        // After 4 s the broken truck's trailer hangs on the tow truck; at 10 s the tow truck is
        // gone and the repair is on offer.
        Assert.True(GoodsTrailer.instance.effect.ActiveSelf);
        Assert.True(GoodsTrailer.instance.Transform.IsWithin(Trailer.instance.Transform));

        Run(6);
        Assert.True(ShowMaintainAD.Instance.IsRunning);
        Assert.Null(Trailer.instance);
    }

    [Fact]
    public void ACustomersCoinFliesToTheCounterByItself()
    {
        Enter();
        var customer = Trip.MissionNPC!.Require<TownCustomer>();
        // The coins are added without refreshing the counter, which leaves a difference that only
        // the arriving coin can settle.
        Wallet.Add(7, isUpdate: false);
        var counter = SceneObject.FindComponent<BaseUIView>()!._goldCoinText;
        customer.CoinTrue();
        // At 3.3 s the coin is still on its way; by 4.8 s it has arrived and the counter shows the
        // full sum.
        Run(3.3f);
        Assert.NotEqual($"{Wallet.Num}", counter.Value);

        Run(1.5f);
        Assert.Equal($"{Wallet.Num}", counter.Value);
        Assert.True(customer.coin == null);
    }
}
