namespace Zentoro.Playtest;

/// <summary>A new player harvests the first wheat, packs it for Nubi, drives it through town and is paid.</summary>
public sealed class FirstDeliveryJourney : Journey
{
    private const string Wheat = "小麦";

    public override async Task Play(Child child)
    {
        await child.EnterFarm();
        await child.FollowPlantingLesson();
        await child.PackOrders();
        child.ExpectEqual(10, child.Model<ProductModel>().GetNum(Wheat));
        var (coins, pay) = (child.Model<GoldCoinModel>().Num, child.Orders[0].Value);
        await child.SendGoods();
        await child.WaitForScene(nameof(SceneName.FMBTown));

        await ChooseNubi(child);
        await Drive(child);
        await HandOverTheWheat(child);

        await child.WaitForScene(nameof(SceneName.FMBFarm));
        await child.Step();
        child.ExpectEqual(coins + pay, child.Model<GoldCoinModel>().Num);
        child.ExpectEqual(1, DataManager.Prefs.GetInt(GameController._enterTownTimes));
        child.ExpectEqual(nameof(HeadType.兔子), child.Orders.Single().Name);
        await child.Wait(2);
        child.Shot("home again");
        child.Expect(FarmCameraView.Instance.CloudObstacle.Chicken.ActiveSelf, "clouds while the truck drives in");
    }

    private static async Task ChooseNubi(Child child)
    {
        var map = TownSmoleMap.instance;
        await child.ExpectAfter(3.2f, () => map.isCouldClick);
        await child.WaitUntil(() => map.ClickTipsUI.ActiveSelf);
        await child.Wait(0.5f);
        child.Shot("the map points at Nubi");
        child.Expect(child.WaitingStops is [8], "Nubi to wait at stop 8");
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
        foreach (var pace in (float[])[GearsLight.FirstGear, GearsLight.SecondGear])
        {
            await child.ShiftGear();
            child.ExpectEqual(pace, child.Truck._controlSpeed);
        }

        var stop = NavMoveCar.instance.targetPos;
        await child.DriveOn(() => Vector3.Distance(child.Truck.Transform.Position, stop.Position) < 11);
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
        child.ExpectEqual((1, 10), (wallet.Level, wallet.EXP));
        await child.Wait(1.5f);
        child.Shot("driving home");
    }
}
