/*
 * Follows a new player's first order from the planting lesson to the pay, and checks the game's
 * timing along the way. Play runs the helpers in the order of the trip: packing, choosing the stop
 * on the map, driving, handing over. PackTheWheat returns the pay, which Play adds to the coins
 * counted before the trip and compares once the farm is back. Each helper starts from the scene
 * and state in which the one before it ended, so they can't be reordered.
 */
namespace Zentoro.Playtest;

/// <summary>A new player harvests the first wheat, packs it for Nubi, drives it through town and is paid.</summary>
public sealed class FirstDeliveryJourney : Journey
{
    /// <summary>
    /// Must stay a constant, because the pattern that checks the order's products matches against
    /// it.
    /// </summary>
    private const string Wheat = "小麦";

    /// <summary>The place in the light's cycle from which the truck comes to it after it has turned.</summary>
    private const float DawdleUntil = 34;

    /// <summary>The truck drives into the barn, and the doors shut behind it, before the farm is the child's.</summary>
    private const float TruckArrival = 4;

    public override async Task Play(Child child)
    {
        await child.EnterFarm();
        await child.FollowPlantingLesson();
        var pay = await PackTheWheat(child);
        // Counted before the truck leaves, so that the difference after the trip is the pay for
        // this order.
        var coins = child.Model<GoldCoinModel>().Num;
        child.Expect(!child.Model<UnlockModel>().IsUnlock(UnlockModel.RestOfFirstField), "the field to be closed still");
        await child.SendGoods();
        await child.WaitForScene(nameof(SceneName.FMBLoading2));
        await child.WaitForScene(nameof(SceneName.FMBTown));
        child.Expect(child.Orders.Single().Full, "the order to come to town packed");

        await ChooseNubi(child);
        await Drive(child);
        await HandOverTheWheat(child);

        await child.WaitForScene(nameof(SceneName.FMBFarm));
        // The clock for the truck's arrival starts with the farm scene, before the step and the
        // checks that follow.
        var home = child.Seconds;
        await child.Step();
        child.ExpectEqual(coins + pay, child.Model<GoldCoinModel>().Num);
        child.ExpectEqual(1, DataManager.Prefs.GetInt(GameController._enterTownTimes));
        child.ExpectEqual(nameof(HeadType.兔子), child.Orders.Single().Name);
        child.Expect(child.Model<UnlockModel>().IsUnlock(UnlockModel.RestOfFirstField), "the rest of the field open");
        await child.Wait(2);
        child.Shot("home again");
        child.Expect(FarmCameraView.Instance.CloudObstacle.Chicken.ActiveSelf, "clouds while the truck drives in");
        child.Expect(SceneObject.Find("FarmUI") == null, "the HUD to wait for the truck");
        // Two seconds have already passed, so this gives up about 5 s after the farm loaded. The
        // next check is the strict one: the HUD must come between 3.8 and 4.2 s.
        await child.WaitUntil(() => SceneObject.Find("FarmUI") != null, within: 3);
        child.Expect(Math.Abs(child.Seconds - home - TruckArrival) < 0.2, $"the HUD back after {TruckArrival} s");
    }

    /// <summary>One drag fills Nubi's box; the pay is twice the price of wheat.</summary>
    private static async Task<int> PackTheWheat(Child child)
    {
        await child.OpenWarehouse();
        await child.Wait(0.5f);
        child.Shot("the warehouse");
        var order = child.Orders.Single();
        child.Expect(order is { Name: nameof(HeadType.Nubi), Products: [{ Name: Wheat, Num: 2 }] }, "Nubi's 2 wheat");
        await child.Pack(Wheat, order);
        // The lesson leaves 12 wheat, nine harvested and three as a gift; packing 2 leaves 10.
        child.ExpectEqual((2, 10), (order.HasProducts[0].Num, child.Goods.GetNum(Wheat)));
        child.Expect(order.Full, "the box to close with one drag");
        var button = child.Warehouse._sendProductButton;
        await child.WaitUntil(() => button.ActiveSelf, within: 1, what: "the send button");
        await child.Wait(0.6f);
        child.Shot("the box packed");
        child.ExpectEqual(2 * new Config().Get<ProductConfig>(DataConfig.ProductConfig).Make(Wheat, 0).Price, order.Value);
        return order.Value;
    }

    /// <summary>
    /// Waits until the map takes clicks, picks Nubi's stop, and ends when the map has stopped
    /// taking them, which shows that the choice was accepted.
    /// </summary>
    private static async Task ChooseNubi(Child child)
    {
        var map = TownSmoleMap.instance;
        await child.ExpectAfter(3.2f, () => map.isCouldClick);
        await child.WaitUntil(() => map.ClickTipsUI.ActiveSelf);
        await child.Wait(0.5f);
        child.Shot("the map points at Nubi");
        child.Expect(child.WaitingStops is [8], "Nubi to wait at stop 8");
        await child.PressTheMap();
        child.Shot("a ring where the map was pressed");
        // Stops count from 1 and the list from 0, so stop 8 is at index 7.
        await child.Tap(NPCController.instance.spritesPosList[7]);
        await child.Wait(0.8f);
        child.Shot("the route");
        await child.ExpectAfter(0.2f, () => !map.isCouldClick);
    }

    private static async Task Drive(Child child)
    {
        await child.WaitUntil(() => GameController.instance.UpEffect.ActiveSelf);
        await child.Wait(0.7f);
        child.Shot("the hand shows the lever");

        // A child who dawdles at the start meets the light on the south road at red.
        var light = SceneObject.FindComponent<TrifficLightFour>()!;
        // Starting at this point of the cycle makes the truck meet a red light. Starting earlier
        // could let it pass without a halt, and the check after the drive would fail.
        await child.WaitUntil(() => light.time >= DawdleUntil, within: 40, what: "the light to near its red");
        foreach (var pace in (float[])[GearsLight.FirstGear, GearsLight.SecondGear])
        {
            await child.ShiftGear();
            child.ExpectEqual(pace, child.Truck._controlSpeed);
        }

        // The flag is shared with the condition below, which is tested repeatedly while driving.
        var (stop, wasHeld) = (NavMoveCar.instance.targetPos, false);
        await child.DriveOn(() =>
        {
            // The lever and speed are checked on the first sight of the halt; the flag keeps later
            // tests from repeating the check and the picture.
            if (light.HoldsTruck && !wasHeld)
            {
                child.Expect(GearsLight.instance.Zero && child.Truck._controlSpeed == 0, "the lever put to 0 at red");
                child.Shot("held at the red light");
                wasHeld = true;
            }

            // Ends this part of the drive within 11 units of the stop, from where DriveToCustomer
            // takes over.
            return Vector3.Distance(child.Truck.Transform.Position, stop.Position) < 11;
        });
        // Without this, a truck that never met the red light would skip the check of the lever
        // unnoticed.
        child.Expect(wasHeld, "the red light to hold the truck");
        child.Shot("Nubi is waiting");
        await child.DriveToCustomer();
    }

    private static async Task HandOverTheWheat(Child child)
    {
        await child.Wait(2.3f);
        child.Shot("unloading");
        await child.ExpectAfter(0.3f, () => SceneObject.FindComponent<XiongMaoSend>() != null);
        await child.Wait(2.5f);
        child.Shot("the hand-over");
        await child.WaitFor<ExpFlyToUI>();
        await child.Wait(1.5f);
        child.Shot("stars");
        await child.WatchShower("coins");
        var wallet = child.Model<GoldCoinModel>();
        // The first delivery gives 10 points and doesn't yet raise the level.
        child.ExpectEqual((1, 10), (wallet.Level, wallet.EXP));

        // Nobody touches anything: the truck drives off as the shower ends, and the farm loads 2.5 s after.
        child.Expect(GameController.instance.StartCar.ActiveSelf, "the truck to leave town");
        await child.Wait(1.5f);
        child.Shot("driving home");
        // The 1.5 s already waited and this 1 s make up the 2.5 s.
        await child.ExpectAfter(1, () => Scenes.Active.Name == nameof(SceneName.FMBLoading2));
    }
}
