/*
 * Brings an unfit truck to the service station again and again and checks that it leaves fit to
 * deliver. Play first walks through the whole service with coins, checking timings, prices and
 * half-done steps. ChangeTyre, WashTruck and Refuel must keep that order, because the wash opens
 * only after the tyre, and Refuel counts on the coins that the tyre has left. The later scenarios
 * each write a new save through StartOver, and their tyre, dirt and fuel values decide which work
 * awaits the truck.
 */
namespace Zentoro.Playtest;

/// <summary>
/// A flat, dirty and empty truck is mended by hand and then delivers. After that a player with no coins does the same
/// for one mix of troubles after another, until each wheel has been changed. One runs dry, and one backs out.
/// </summary>
public sealed class ServiceJourney : Journey
{
    private const int Coins = 50;
    private const int MostVisits = 40;
    private const string BackButton = "BaseUI/BackButton";

    /// <summary>
    /// Looked up at each use, because another visit can bring another wheel. It may be read only
    /// while a jack is active, as null is ruled out by assertion alone.
    /// </summary>
    private static WheelJack Jack => ChangeStart.instance.ActiveJack!;

    public override void PrepareSave() => Prepare(Coins, flat: true, dirty: true, empty: true);

    public override async Task Play(Child child)
    {
        await child.LeaveForTown();
        await EnterStation(child);
        await ChangeTyre(child);
        await WashTruck(child);
        await Refuel(child);
        await child.Wait(2);
        child.Shot("back-on-the-road");
        await Deliver(child);

        await ServiceWithoutCoins(child, flat: false, dirty: true, empty: false);
        await ServiceWithoutCoins(child, flat: false, dirty: false, empty: true);
        await ChangeEveryWheel(child);
        await RunDryOnTheWay(child);
        await StopInPassing(child);
        await BackOut(child);
    }

    /// <summary>
    /// Zero endurance makes a tyre flat or a tank empty, while 200 and 2000 leave them fit. With
    /// all three flags false there would be no repair offer for EnterStation to answer.
    /// </summary>
    private static void Prepare(int coins, bool flat, bool dirty, bool empty) => PreparedFarm.AtLevel(5)
        .WithCoins(coins).AfterTownVisits(3).WithPackedOrder(HeadType.Nubi)
        .WithTruck(truck =>
            (truck.TyreEndurance, truck.IsDirty, truck.OilEndurance) = (flat ? 0 : 200, dirty, empty ? 0 : 2000))
        .Write();

    private static int CoinsOf(Child child) => child.Model<GoldCoinModel>().Num;

    private static async Task EnterStation(Child child)
    {
        await child.AnswerRepairOffer(RepairChoice.ByHand);
        await child.WaitUntil(() => child.IsInStation);
        await child.Wait(1.5f);
    }

    private static async Task Deliver(Child child)
    {
        // Checked before driving, so that a service left half done fails here and not somewhere on
        // the road.
        child.Expect(!TownMediator.Instance.IsEnterMaintain(), "the truck to be fit");
        var coins = CoinsOf(child);
        await child.DeliverAll();
        child.Expect(CoinsOf(child) > coins, "the order to be paid");
    }

    private static async Task ChangeTyre(Child child)
    {
        child.Shot("station");
        await child.SwipeJack();
        await child.SwipeJack(down: false);
        await child.SwipeJack();
        // Only downward strokes lift: down, up, down makes two steps. The stroke after this is the
        // third, which frees the spanner work.
        child.ExpectEqual(2 * Jack.Plan.LiftStep, Jack.num, "the jack's height after two strokes and a pull");
        await child.SwipeJack();

        await child.TurnSpanner(360);
        // Loosening goes in the negative direction, so a full positive turn must count for
        // nothing.
        child.ExpectEqual(0, Jack.realyTotalAngle, "turning the wrong way");
        await child.TurnSpanner(-1000);
        // Three turns are 1080 degrees. After 1000 the screw must still hold; the next 130 make
        // 1130 and pass the limit.
        child.Expect(Jack.CanRoteteUI, "the screw to hold until the third turn");
        await child.TurnSpanner(-130);
        await child.Wait(3.5f);
        child.Shot("tyres");

        await child.DropTyre("轮胎1");
        await child.AnswerTyre(keep: false);
        await child.DropTyre("轮胎3");
        await child.Wait(1.6f);
        child.Shot("keep-tyre");
        // Trying on and turning down a tyre must cost nothing and change nothing. Only the yes
        // that follows takes 20 of the 50 coins and sets the endurance to 420.
        child.ExpectEqual((Coins, 0f), (CoinsOf(child), child.TruckCondition.TyreEndurance), "before buying");
        await child.AnswerTyre(keep: true);
        child.ExpectEqual((30, 420f), (CoinsOf(child), child.TruckCondition.TyreEndurance), "after buying");
        // Ties the tyre that was dropped last, 轮胎3, to the slot of the wheel on the jack.
        child.ExpectEqual(3, child.TruckCondition.TyreTextures[Jack.Plan.Slot]);

        await child.Wait(0.7f);
        child.Shot("fasten");
        await child.TurnSpanner(1130);
        await child.Wait(5.4f);
        child.Shot("tyre-on");
        // With 5.4 s gone the wash must still be off, and the next line allows one more second, so
        // it has to open between about 5.4 and 6.4 s.
        child.Expect(!CarWash.instance.Enabled, "the wash to wait six seconds");
        await child.WaitUntil(() => CarWash.instance.Enabled, within: 1);
    }

    private static async Task WashTruck(Child child)
    {
        var wash = CarWash.instance;
        await child.Wait(4);
        child.Shot("wash");
        await child.Scrub(2);
        child.Shot("scrubbing");
        child.Expect(child.IsWipedUnderSponge, "the dirt to come off under the sponge");
        // The range shows that the sponge wipes only where it goes: something has come off, but
        // far from everything.
        child.Expect(child.WipedShare is > 0.01f and < 0.9f, "some dirt to be left elsewhere");
        await child.Scrub(4.9f);
        await child.Release();
        // The scrubs of 2 s and 4.9 s pass five seconds only when added up, and the gun is
        // expected to stay away. One unbroken scrub of ScrubSeconds then has to bring it.
        child.Expect(!await child.Notices(() => wash.Gun.ActiveSelf, within: 3), "no gun before five seconds");

        await child.Scrub(CarWash.ScrubSeconds);
        await child.Release();
        await child.Wait(3);
        child.Shot("gun");
        // Stops with foam left over, to show that the truck counts as dirty until the rinse is
        // complete.
        await child.Rinse(foamLeft: 60);
        child.Shot("rinsing");
        child.Expect(child.TruckCondition.IsDirty);
        await child.Rinse();
        await child.Release();
        await child.Wait(1);
        child.Shot("clean");
        child.Expect(!child.TruckCondition.IsDirty);
    }

    private static async Task Refuel(Child child)
    {
        var fuel = AddOil.instance;
        await child.WaitUntil(() => fuel.Enabled);
        await child.Wait(3);
        child.Shot("pump");
        await child.PressPump(FuelAmount.Three);
        await child.PressPump(FuelAmount.Two);
        await child.Wait(1);
        child.Shot("nozzle");

        await child.InsertNozzle();
        await child.WaitUntil(() => fuel.Hose.count == 2);
        await child.Wait(0.4f);
        child.Shot("fuelling");
        await child.Release();
        await child.Wait(4);
        child.Shot("paused");
        // With the finger up the flow must stay at two passes. The wallet still holds the 30 coins
        // left after the tyre, so the fuel has not been charged yet.
        child.ExpectEqual((2, 30), (fuel.Hose.count, CoinsOf(child)), "the flow and the wallet while the finger is up");

        await child.Press(fuel.OilGun);
        await child.WaitUntil(() => fuel.IsMaintianedCar, within: 5, "the last four passes");
        await child.Release();
        // The fuel costs 12 and is charged by the time the tank is full: 50 - 20 for the tyre - 12
        // = 18.
        child.ExpectEqual((18, 2000f), (CoinsOf(child), child.TruckCondition.OilEndurance));
        await child.Wait(1);
        child.Shot("full");
        await child.WaitUntil(() => !child.Model<ITruckModel>().IsEnterMaintain, within: 3.1f);
        await child.WaitUntil(() => !child.IsInStation);
    }

    private static async Task ArriveWithoutCoins(Child child, bool flat, bool dirty, bool empty)
    {
        await child.StartOver(() => Prepare(0, flat, dirty, empty));
        await child.LeaveForTown();
        await EnterStation(child);
        // Makes sure that choosing to mend by hand is free and that the scenario really starts
        // with an empty purse.
        child.ExpectEqual(0, CoinsOf(child));
    }

    private static async Task ServiceWithoutCoins(Child child, bool flat, bool dirty, bool empty)
    {
        await ArriveWithoutCoins(child, flat, dirty, empty);
        if (empty)
        {
            // With no coins the pump must refuse this amount and leave none selected; ServiceTruck
            // then has to fill the tank in a way that costs nothing.
            await child.PressPump(FuelAmount.Two);
            child.Expect(AddOil.instance.Amount is null, "two litres to be refused");
        }

        await child.ServiceTruck();
        await Deliver(child);
    }

    private static async Task ChangeEveryWheel(Child child)
    {
        HashSet<WheelPlan> changed = [];
        // The save does not say which wheel is flat, so visits are repeated until each plan has
        // turned up, with MostVisits as the limit.
        for (var visit = 0; changed.Count < WheelPlan.All.Length; visit++)
        {
            child.Expect(visit < MostVisits, "each wheel to be flat some time");
            // The count of changed wheels picks the mix: none gives a flat tyre only, one adds
            // dirt, two add an empty tank instead, and three add both.
            await ArriveWithoutCoins(child, flat: true, dirty: changed.Count % 2 == 1, empty: changed.Count >= 2);
            var plan = (await child.WaitFor<WheelJack>()).Plan;
            // Add returns false for a wheel already done. That visit is dropped half-way, and the
            // next StartOver replaces it.
            if (!changed.Add(plan))
                continue;

            var number = Array.IndexOf(WheelPlan.All, plan) + 1;
            await child.Wait(0.4f);
            child.Shot($"jack-{number}");
            // Three strokes raise the jack fully, for a picture of the spanner; ServiceTruck
            // carries on from there.
            for (var stroke = 0; stroke < 3; stroke++)
                await child.SwipeJack();
            await child.Wait(2.3f);
            child.Shot($"spanner-{number}");
            await child.ServiceTruck();
            await Deliver(child);
        }
    }

    private static async Task RunDryOnTheWay(Child child)
    {
        // Where the way to the customer passes a station, the truck is mended there.
        for (var visit = 0; visit == 0 || child.TruckCondition.OilEndurance > 0; visit++)
        {
            child.Expect(visit < MostVisits, "to reach a customer with an empty tank");
            // Fuel of 30 is meant to run out before the customer. If some is left on arrival, the
            // truck was refuelled on the way and the trip is tried again.
            await child.StartOver(() => PreparedFarm.AtLevel(5).AfterTownVisits(3).WithPackedOrder(HeadType.Nubi)
                .WithTruck(static truck => truck.OilEndurance = 30).Write());
            await child.LeaveForTown();
            await child.ChooseCustomer();
            await child.DriveToCustomer();
        }

        await child.TakePay();
        await child.DriveOn(() => IsNear(22));
        child.Shot("garage");
        // Being near is not enough: the gear lever's collider must also be off, so the child can
        // no longer steer the lever when the offer comes up.
        await child.DriveOn(() => !GearsLight.instance.Require<BoxCollider>().Enabled && IsNear(6));
        await child.WaitUntil(() => ShowMaintainAD.Instance.IsRunning, within: 1.6f);
        await EnterStation(child);
        await child.ServiceTruck();
        // The save sets no coins and the service is done by hand, which gives 1000, half of what
        // the paid filling in Refuel reaches.
        child.ExpectEqual(1000, child.TruckCondition.OilEndurance);
        await child.Wait(1.4f);
        child.Shot("going-home");
        await child.WaitForScene(nameof(SceneName.FMBFarm));

        // The pattern also covers a missing instance, and the distance counts only once the truck
        // is bound for a station.
        bool IsNear(float distance) => NavMoveCar.instance is { IsBoundForStation: true } routes
            && Vector3.Distance(routes.targetPos.Position, child.Truck.Transform.Position) < distance;
    }

    /// <summary>The tyres give out at once, and most ways to three customers lead past a station.</summary>
    private static async Task StopInPassing(Child child)
    {
        await child.StartOver(() => PreparedFarm.AtLevel(5).AfterTownVisits(3)
            .WithPackedOrder(HeadType.Nubi).WithPackedOrder(HeadType.狐狸).WithPackedOrder(HeadType.Pemmi)
            .WithTruck(static truck => truck.TyreEndurance = 3).Write());
        await child.LeaveForTown();
        // Repairs by hand are answered inside DeliverAll wherever they come up. The check is only
        // that no order stays full, so a trip that passes no station on the way succeeds too.
        await child.DeliverAll(repair: RepairChoice.ByHand);
        child.Expect(!child.Model<OrderModel>().Orders.Exists(static order => order.Full), "all three to be delivered");
    }

    private static async Task BackOut(Child child)
    {
        await ArriveWithoutCoins(child, flat: true, dirty: false, empty: false);
        var wheel = (await child.WaitFor<WheelJack>()).Plan;
        for (var stroke = 0; stroke < 3; stroke++)
            await child.SwipeJack();
        // Passes three turns, so the old wheel is off and a new tyre can be dropped. The question
        // about keeping it is then left open by going back.
        await child.TurnSpanner(-1130);
        await child.DropTyre("轮胎0");
        await child.Tap(BackButton);
        await child.WaitUntil(() => ShowMaintainAD.Instance.IsRunning, what: "the offer to return");
        await child.Wait(1.5f);
        child.Shot("offer-again");
        child.ExpectEqual(0, child.TruckCondition.TyreEndurance, "the life of a tyre that was not bought");

        await EnterStation(child);
        // Backing out must not choose another flat wheel, so the plan noted on the first visit has
        // to return.
        child.ExpectEqual(wheel.Name, (await child.WaitFor<WheelJack>()).Plan.Name, "the flat wheel");
        // The same button now leads home, as no tyre has been taken up on this second visit.
        await child.Tap(BackButton);
        await child.WaitForScene(nameof(SceneName.FMBFarm));
    }
}
