/*
 * Assembles the delivery trip on a TownStage by creating its controllers and wiring them to the
 * scene. The GameController comes first, and the arrival, towing and countdown helpers fill in the
 * rest of its fields. The customers and destinations must exist before the stops and the town map,
 * which take both, and the little map before the town map and the lever.
 */
using static Zentoro.Content.TownLayout;

namespace Zentoro.Content;

/// <summary>The trip through town, with its stops, its customers, the map and the lever.</summary>
public static class DeliveryContent
{
    /// <summary>How far south of its stop the truck is first seen.</summary>
    private const float RollInLength = 13;

    public static void Build(TownStage stage)
    {
        var trip = stage.Group("GameController").Add(new GameController
        {
            townScence = stage.Town.SceneObject,
            driveRoom = stage.Truck.SceneObject,
            MainCamera = stage.Camera,
            CarUICamera = stage.CabCamera,
            panel = stage.Panel.SceneObject,
            StartUI = stage.Panel.Child("TownUI").Inactive().SceneObject,
            HandrailList = [Railing(JudgePoints[13], stage.Town), Railing(JudgePoints[15], stage.Town)],
        });
        AddArrivalAndLeaving(stage, trip);
        AddTowing(stage, trip);
        AddCountdown(stage.Panel, trip);

        var customers = stage.Group("NPCController").Add(new NPCController
        {
            NPCGoList = TownPeople.Customers,
            trfficGo = TownPeople.PassersBy,
            spritesList = [.. Townsfolk.Heads],
        });
        var destinations = stage.Group("ButtonController").Add<ButtonController>();
        DeliveryStops.Build(stage, destinations, customers);
        TownPeople.AddDemandFrame(stage.Hud);

        var map = LittleMap.Build(stage, trip);
        TownMap.Build(stage, map, destinations, customers);
        GearLever.Build(stage, map, trip);
    }

    /// <summary>
    /// Made hidden, so a railing does not show until something activates it through HandrailList.
    /// </summary>
    private static SceneObject Railing(Site site, Transform parent) =>
        StreetFurniture.Barrier.Instantiate(parent, "Railing", site.Position, site.Angles, 1.3f)
            .Transform.Inactive().SceneObject;

    private static void AddArrivalAndLeaving(TownStage stage, GameController trip)
    {
        var truck = TripTrucks.CreateForTheRoad();
        truck.Transform.SetParent(stage.Root);
        // Start's indexer works in the stop's own space, so -13 lies behind it whichever way it
        // faces. EndPos below is the stop itself, which makes the roll-in 13 long.
        truck.Transform.Position = Start[0, 0, -RollInLength];
        // Both poses lie on the gate's axis with its angles, from 3 before it to 16 beyond, so the
        // truck covers 19 without turning.
        truck.Add<PositionEulerAngles>()
            .WithPose("离开", Gate[0, 0, -3], Gate.Angles)
            .WithPose("离开2", Gate[0, 0, 16], Gate.Angles);
        // Points in the gate's space keep the shots in step with the poses if the gate moves. The
        // second looks from 20 ahead back to 11, and the truck's last pose, at 16, lies between.
        stage.Shots
            .LookingAt("离开1", Gate[3, 2.6f, 9], Gate[0, 3.4f, 0])
            .LookingAt("离开2", Gate[3.4f, 3, 20], Gate[-0.5f, 2.4f, 11]);
        trip.StartCar = truck;

        // The driver looks about him once as the camera comes up to the truck.
        truck.Transform.Child(DeliveryTruck.Seat).Child("Driver")
            .Having(new ShackPan { IsSconed = true, carCamera = stage.CabCamera });
        trip.EndPos = Start.Create("ArrivalEnd", stage.Root).Transform;
        // The smoke is found by name, so the truck's builder must name these children by the same
        // GameController constants.
        trip.TownWhiteEffect = truck.Transform.Child(GameController.WhiteSmokeName).SceneObject;
        trip.TownBlackEffect = truck.Transform.Child(GameController.BlackSmokeName).SceneObject;
        (trip.newCar, trip.dirtyCar, trip.Myshader) = (DeliveryTruck.Clean, DeliveryTruck.Dirty, FarmShaders.Dirt);
        (trip.wheelsList, trip.dirtyWheelsList) = ([.. Tyres.Clean], [.. Tyres.Dirty]);
    }

    private static void AddTowing(TownStage stage, GameController trip)
    {
        (trip.trailer, trip.GoodsCar) = (TripTrucks.Tower, TripTrucks.Towed);
        // The breakdown is at the stop itself, and the tow starts 18 ahead of it. Ahead changes
        // only the position of Start, so all three markers keep its yaw.
        trip.CreatGoodsCarPos = Ahead("Breakdown", 0);
        trip.EndMovePos = Ahead("TowHookUp", TripTrucks.TowDistance);
        trip.CreatTrailerPos = Ahead("TowStart", 18);

        Transform Ahead(string name, float distance) =>
            (Start with { Position = Start[0, 0, distance] }).Create(name, stage.Root).Transform;
    }

    private static void AddCountdown(RectTransform panel, GameController trip)
    {
        trip.SliderBar = TimedOrderBar.Template;
        trip.CreatUIPos = panel.Node("BarPlace", TimedOrderBar.Place);
        // Adds the clock's offset within the bar to the bar's place, so this point follows when
        // the bar is moved.
        trip.CreatUIPos2 = panel.Node("ClockPlace", TimedOrderBar.Place + TimedOrderBar.Clock);
        // The scale sits on the node and the rocking on its child picture, so the motion leaves
        // the node that the controller holds alone.
        trip.clock = panel.Node("Clock", (0, 90)).ScaledBy(GameController.ClockScale).Inactive();
        trip.clock.Picture("Alarm", "icons/alarm", size: 160)
            .Having(new IdleMotion { Period = 0.2f, Rock = (0, 0, 10) });
    }

    /// <summary>Authors a shot from where the camera stands and what it looks at.</summary>
    internal static JCamera LookingAt(this JCamera shots, string name, Vector3 from, Vector3 at) =>
        shots.WithShot(name, from, Quaternion.LookRotation(at - from).EulerAngles);
}
