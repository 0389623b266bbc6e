/*
 * Plays five trips to town in a row and checks each mainly by the coins it leaves. The first runs
 * on the save from PrepareSave; the other four begin with StartOver and a save action of their
 * own. The steps within a trip depend on each other: the child must be in town before a customer
 * can be chosen, and at the customer before the pay can be settled. What an order is worth is read
 * before it is delivered, because the closing sum needs it.
 */
namespace Zentoro.Playtest;

/// <summary>
/// What a trip may bring besides driving: a second customer, a look at the map, double pay, a passed-over customer in
/// a hurry, worn tyres, a game that is closed before the customer has paid, and a warehouse opened as the customer
/// comes to pay.
/// </summary>
public sealed class DeliveriesJourney : Journey
{
    private const int Coins = 60;

    private static TownSmoleMap Map => TownSmoleMap.instance;

    /// <summary>
    /// Runs the whole chain again at each read, so a scenario can add an order or a worn truck for
    /// itself. Coins is the base of the sums checked later.
    /// </summary>
    private static PreparedFarm Farm => PreparedFarm.AtLevel(5).WithCoins(Coins).WithPackedOrder(HeadType.Pemmi);

    public override void PrepareSave() => Farm.WithPackedOrder(HeadType.狐狸).AfterTownVisits(1).Write();

    public override async Task Play(Child child)
    {
        await ServeTwoCustomers(child);
        await CloseBeforeThePay(child);
        await PassOverAHurriedCustomer(child);
        await WearOutTheTyres(child);
        await OpenTheWarehouseAtTheCustomer(child);
    }

    private static async Task ServeTwoCustomers(Child child)
    {
        await child.LeaveForTown();
        // Read up front, since the sum at the end is checked only after both orders are gone.
        var (first, second) = (child.Orders[0].Value, child.Orders[1].Value);
        await child.ChooseCustomer(4);
        // The list pattern demands exactly these two stops in this order; a third customer would
        // fail it too.
        child.Expect(child.WaitingStops is [4, 8], "customers at stops 4 and 8");
        await LookAtTheMapAndCreep(child);

        await child.DriveToCustomer();
        await child.WaitUntil(() => ShowADmanager.Instance.IsRunning);
        await child.Wait(1);
        child.Shot("once or twice");
        // Only this pay is doubled. With orders worth 10 and 12 the wallet must end at 60 + 2 * 10
        // + 12 = 92.
        await child.TakePay(twice: true);
        await child.WaitUntil(() => Map.IsMapOpen, within: 1);
        // Index 3 is stop 4, as the list counts from zero and the stops from one.
        await child.ExpectAfter(1.4f, () => !NPCController.instance.spritesPosList[3].AwaitsGoods());
        await child.ExpectAfter(0.1f, () => ButtonController.instance.TargetStop == 8);
        await child.Wait(0.5f);
        child.Shot("on to the next");
        await child.ExpectAfter(1, () => !Map.IsMapOpen);

        await child.DeliverAll();
        child.ExpectEqual(Coins + 2 * first + second, child.Model<GoldCoinModel>().Num);
    }

    private static async Task LookAtTheMapAndCreep(Child child)
    {
        await child.ShiftGear();
        await child.Tap(Map);
        child.ExpectEqual(0, child.Truck._controlSpeed);
        // Each delay counts from the check before it and not from the tap on the map, so changing
        // one shifts those that follow.
        await child.ExpectAfter(3, () => child.Truck._controlSpeed == GearsLight.Creep);
        await child.ExpectAfter(3, () => GameController.instance.UpEffect.ActiveSelf);
        await child.ExpectAfter(7, () => child.Truck._controlSpeed == 0);
    }

    private static async Task CloseBeforeThePay(Child child)
    {
        // The empty action prepares no farm, so this trip goes through the planting lesson and
        // packs its own order.
        await child.StartOver(static () => { });
        await child.EnterFarm();
        await child.FollowPlantingLesson();
        // The balance to be found after the restart, although the pay is never answered in this
        // scenario.
        var paid = child.Model<GoldCoinModel>().Num + child.Orders[0].Value;
        await child.PackAndSend();
        await child.ChooseCustomer();
        await child.DriveToCustomer();
        await child.Wait(1);

        // The second start shows that it is paid once only.
        for (var start = 0; start < 2; start++)
        {
            // Restart takes no save action, so the wallet is what the game itself has kept. With
            // 20 coins and an order worth 10, both starts must show 30; paying again would show
            // 40.
            await child.Restart();
            await child.EnterFarm();
            await child.WaitUntil(() => child.IsGuided, what: "the bread guide");
            var wallet = child.Model<GoldCoinModel>();
            child.ExpectEqual((paid, 2), (wallet.Num, wallet.WillLevel));
        }
    }

    private static async Task PassOverAHurriedCustomer(Child child)
    {
        await child.StartOver(() => Farm.WithPackedOrder(HeadType.老鼠, 40).Write());
        await child.LeaveForTown();
        var hurried = child.Orders[1];
        await child.ChooseCustomer(8);
        await child.WaitFor<TimeSliderBar>();
        await child.OpenTownMap();
        await child.Wait(0.8f);
        child.Shot("one is in a hurry");
        await child.ChooseCustomer(4);
        // The clock starts at 40 and runs down, so a time above 40 is the sign that the order has
        // failed and been given a new limit.
        await child.WaitUntil(() => hurried.Time > 40, within: 3);
        // Has to come before DeliverAll, whose pay would blur the penalty.
        child.ExpectEqual(Coins - TownMediator.PenaltyFor(hurried), child.Model<GoldCoinModel>().Num);
        await child.DeliverAll();
        child.Expect(!child.Orders.Exists(static order => order.Full), "both orders to be delivered in the end");
    }

    private static async Task WearOutTheTyres(Child child)
    {
        await child.StartOver(() => Farm.AfterTownVisits(3).WithTruck(truck => truck.TyreEndurance = 3).Write());
        await child.LeaveForTown();
        var pay = child.Orders[0].Value;
        await child.ChooseCustomer();
        await child.DriveToCustomer();
        await child.TakePay();
        await child.WaitUntil(() => NavMoveCar.instance.IsBoundForStation, within: 1);
        await child.Wait(1);
        child.Shot("the tyres are worn out");

        // No map comes up: the truck heads for a station, where the repair is offered once it has stopped.
        var stations = SceneObject.FindComponents<MainTainCollider>();
        // The stations are looked up once before the drive, and the first whose IsOnce turns false
        // counts as reached.
        await child.DriveOn(() => stations.Exists(static station => !station.IsOnce), what: "the truck to reach a station");
        child.Expect(!TownSmoleMap.instance.isCouldClick, "no map on the way to the station");
        await child.ExpectAfter(1.5f, () => ShowMaintainAD.Instance.IsRunning);
        await child.AnswerRepairOffer(RepairChoice.Coins);
        await child.WaitForScene(nameof(SceneName.FMBFarm));
        child.ExpectEqual(Coins + pay - ShowMaintainAD.Price, child.Model<GoldCoinModel>().Num);

        // A truck that comes to town like that is offered the repair before the drive.
        await child.StartOver(() => Farm.AfterTownVisits(4).WithTruck(truck => truck.TyreEndurance = 0).Write());
        await child.LeaveForTown();
        // DeliverAll has to answer the repair offer too, since the sum below lacks the price. The
        // pay read in the first half still holds, because both saves pack the same order.
        await child.DeliverAll();
        child.ExpectEqual(Coins + pay - ShowMaintainAD.Price, child.Model<GoldCoinModel>().Num);
    }

    /// <summary>The pay then comes up over the warehouse and its back button, and is answered first.</summary>
    private static async Task OpenTheWarehouseAtTheCustomer(Child child)
    {
        await child.StartOver(() => Farm.Write());
        await child.LeaveForTown();
        var pay = child.Orders[0].Value;
        await child.ChooseCustomer();

        // The truck rolls on a little after the crate has stopped it.
        var stop = ButtonController.instance.NPCPosList[ButtonController.instance.TargetStop!.Value - 1];
        // Stops count from one, so stop 8 is at index 7. IsSending ends the drive as well, in case
        // the hand-over begins before the distance check succeeds.
        await child.DriveOn(() => Vector3.Distance(child.Truck.Transform.Position, stop.Position) < 6
            || child.Truck.IsSending, what: "the truck to near its customer");
        await child.TapUntil(SceneObject.FindComponent<OpenKu>()!, () => child.WarehouseIsOpen);
        await child.WaitUntil(() => ShowADmanager.Instance.IsRunning, what: "the pay over the warehouse");
        await child.Wait(1);
        child.Shot("the pay over the warehouse");
        // Nothing else here answers the waiting pay, and the sum below expects it once and not
        // doubled.
        await child.DeliverAll();
        child.ExpectEqual(Coins + pay, child.Model<GoldCoinModel>().Num);
    }
}
