/*
 * Builds small components by hand, places them in a scene and checks how they respond. Many tests
 * enter the town and let the truck drive into volumes at Ahead or a little before it, while others
 * need no town and use bare objects. Input comes either as PointerEvents handed straight to a
 * component or through InputQueue, which also exercises the raycast. Touch serves the latter, with
 * a step after the press and one after the release.
 */
using Zentoro.Playtest;

namespace Zentoro.Tests;

/// <summary>The small components that a town may carry, each put in the way of the shipped truck.</summary>
public sealed class TownPropTests : TownTest
{
    private static readonly Site Ahead = new((0, 0, -28));

    /// <summary>
    /// The lever starts at 0.5 and 100 units of finger travel are worth 1. So 17 up gives 0.67 and
    /// snaps to 1, 15 up gives 0.65 and falls back to 0.5, and 31 down gives 0.19 and snaps to 0.
    /// </summary>
    [Theory]
    [InlineData(17, 1f, 2)]
    [InlineData(15, 0.5f, 1)]
    [InlineData(-31, 0f, 0)]
    public void TheSlidingLeverFollowsTheFingerAndSnapsToAStep(float rise, float step, int clutch)
    {
        Enter();
        var model = new SceneObject("Lever").Add(new MeshRenderer { Mesh = new Mesh("Lever") });
        model.Mesh!.BlendShapes.Add(new BlendShape("down", []));
        var lever = model.SceneObject.Add(new SpeedControl { _blendAnima = model });
        Step();
        Assert.Equal(0.5f, Truck._controlSpeed);

        var drag = lever.Require<DragGestures3D>();
        var end = new PointerEvent { Position = (600, 300 + rise) };
        drag.OnPointerDown(new PointerEvent { Position = (600, 300) });
        drag.OnDrag(end);
        Assert.Equal(Maths.Clamp01(0.5f + rise / 100), Truck._controlSpeed, 0.001f);
        // The lever's object stays where it is: its movement is shown by the blend shape alone.
        Assert.Equal(Vector3.Zero, lever.Transform.LocalPosition);

        drag.OnPointerUp(end);
        Run(1);
        Assert.Equal(step, Truck._controlSpeed, 0.001f);
        // The shape's weight runs against the speed: 0 at full speed, 50 at the middle step and
        // 100 at rest.
        Assert.Equal(100 * (1 - step), model.GetBlendShapeWeight("down"), 0.1f);
        Assert.Equal(clutch, lever.GetNowSpeedClutch());
    }

    /// <summary>
    /// The first row has everything right, and each row after it changes one thing: the exit path,
    /// the second cube's name or the truck's name.
    /// </summary>
    [Theory]
    [InlineData("车头", "出", "路径0", true)]
    [InlineData("车头", "出", "路径1", false)]
    [InlineData("车头", "进", "路径0", false)]
    [InlineData("Car", "出", "路径0", false)]
    public void OnlyTheTrucksFrontLeavingByTheFirstPathLoadsTheTestScene(
        string truck, string secondCube, string exit, bool loads)
    {
        Enter();
        // The scene is registered with an empty builder, so that loading it is possible and does
        // nothing else.
        Scenes.Register("Test", () => { });
        Truck.SceneObject.Name = truck;
        var manager = new SceneObject("Crossings").Add<CrossTriggerManager>();
        var path = new SceneObject(exit).Add<PathPoint>();
        var crossing = new SceneObject("Crossing", manager.Transform)
            .Add(new CrossTrigger { _exitPathPoint = path, _enterPathPoint = [path, path] }).Transform;
        // The truck meets this cube at -34 first and the one at Ahead, at -28, second.
        var cube = new Site((0, 0, -34)).CreateRoadVolume("出", crossing).Add<MeshRenderer>();
        cube.SceneObject.Add<CubeTrigger>();
        Ahead.CreateRoadVolume(secondCube, crossing).Add<CubeTrigger>();
        // Hiding takes away the cubes' looks only. Their triggers must still notice the truck.
        manager.Show(false);
        Assert.False(cube.Enabled);

        // In the rows that load nothing, coming near the second cube ends the drive.
        DriveUntil(() => Scenes.Active.Name == "Test" || IsNear(Ahead.Position, 1));
        Assert.Equal(loads, Scenes.Active.Name == "Test");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DrivingInHidesAnEffectAndLocksTheLeverOfATruckThatAwaitsService(bool awaitsService)
    {
        Enter();
        var volume = Ahead.CreateRoadVolume("Volume", GameController.instance.Transform);
        var effect = new SceneObject("Effect", volume.Transform);
        volume.Add<OffTheEffect>();
        volume.Add<CloseGear>();
        Truck.IsCanMaintain = awaitsService;

        // The hidden effect proves that the truck has entered the volume, which makes the lever's
        // state worth checking.
        DriveUntil(() => !effect.ActiveSelf, within: 5);
        Assert.Equal(!awaitsService, GearsLight.instance.Require<BoxCollider>().Enabled);
    }

    [Fact]
    public void AnUprightObjectMovesOnlyOverTheGround()
    {
        var carrier = new SceneObject("Carrier").Transform;
        var carried = new SceneObject("Carried", carrier).Add<SetNPCZZeroScripts>().Transform;
        Step();
        (carrier.Position, carrier.EulerAngles) = ((3, 2, 4), (20, 90, 10));
        Step();

        Assert.Equal(0, Vector3.Distance((3, 0, 4), carried.Position), 0.001f);
        Assert.Equal(0, Vector3.Distance(Vector3.Forward, carried.Forward), 0.001f);
    }

    [Fact]
    public void TheYoungHedgehogsBalloonFloatsUprightAtItsHeightWhileHerPawSwingsAndSheWalksAndTurns()
    {
        var walker = TownPeople.PassersBy[1].Instantiate((5, 0.2f, 3), Quaternion.Euler(0, 90, 0));
        var (balloon, arm) = (walker.Transform.FindDeep(Townsfolk.BalloonJoint)!, walker.Transform.FindDeep("armR")!);
        walker.Require<TownCharacter>().SetIsMoveTrue();
        walker.Transform.TweenMove((11, 0.2f, 3), 3).OnComplete(() => walker.Transform.TweenRotate((0, 180, 0), 1));
        Step();
        // The reference pose is taken after one step, when the walk's animation has already set
        // the joints.
        var (height, attitude, hanging) = (balloon.Position.Y, balloon.Rotation, arm.Rotation);

        var swing = 0f;
        for (var step = 0; step < 300; step++, Step())
        {
            swing = MathF.Max(swing, Quaternion.Angle(hanging, arm.Rotation));
            Assert.Equal(height, balloon.Position.Y, 0.001f);
            Assert.Equal(0, Quaternion.Angle(attitude, balloon.Rotation), 0.05f);
            // The balloon may not swing with the arm, yet it has to stay within 0.1 of the paw as
            // seen from above.
            Assert.True(Vector2.Distance(balloon.Position.XZ, arm.TransformPoint(Biped.Paw).XZ) < 0.1f);
        }

        // If the arm hung still, the checks in the loop would prove nothing, so a real swing is
        // required.
        Assert.True(swing > 60, $"The paw swung by only {swing} degrees.");
        Assert.Equal(0, Vector3.Distance((11, 0.2f, 3), walker.Transform.Position), 0.01f);
    }

    [Fact]
    public void AFlatMapIsMarkedOnlyWhereItLies()
    {
        // The map covers 60 to 140 both ways. The press at (130, 70) is inside it, and the one at
        // (150, 70) is outside and must leave the marker alone.
        var map = new SceneObject("Map").Add(new BoxCollider { Center = (100, 100, 5), Size = (80, 80, 1) });
        var marker = new SceneObject("Marker").Transform;
        var shown = map.SceneObject.Add(new ShowMap { map = map.SceneObject, OrPoint = marker });
        Step();
        shown.OnPointerDown(new PointerEvent { Position = (130, 70) });
        shown.OnPointerDown(new PointerEvent { Position = (150, 70) });

        Assert.Equal(new Vector3(130, 70, 0), marker.Position);
    }

    [Fact]
    public void ThePressedTownMapIsMarkedThereWhileItsHeadsStillChooseTheirCustomers()
    {
        GameContent.Register();
        StartUp();
        PreparedFarm.AtLevel(5).AfterTownVisits(5).WithPackedOrder(HeadType.Nubi).Write();
        Scenes.Load(nameof(SceneName.FMBTown));
        Step();
        var map = TownSmoleMap.instance;
        Transform? head = null;
        // The map takes its time to open and the heads grow into place, so this waits until a
        // touch can count. The limit of 600 steps turns an endless wait into a failure.
        for (var waited = 0; !(map.isCouldClick && head is { LocalScale.X: > 0.8f }); waited++, Step())
        {
            Assert.True(waited < 600, "The map never offered a customer.");
            // The first active head found is kept, so the one that is watched as it grows is also
            // the one that is touched later.
            head ??= NPCController.instance.spritesPosList.Find(static head => head.SceneObject.ActiveSelf);
        }

        var shown = map.map.GetInChildren<ShowMap>()!;
        var camera = shown.GetInParent<Canvas>()!.Camera!;
        Vector2 OnScreen(Vector3 place) => camera.WorldToScreenPoint(place);
        var page = shown.RectTransform;
        // The spot lies 40 above the page's lower edge: on a page 400 high, that is -160 from the
        // middle.
        var empty = OnScreen(page.TransformPoint((0, 40 - page.SizeDelta.Y / 2, 0)));
        // If something covered this spot, the touch would go elsewhere and the test would say
        // nothing about the map.
        Assert.Same(shown.SceneObject, EventSystem.Raycast(empty).SceneObject);

        Touch(empty);
        Assert.Equal(0, Vector2.Distance(empty, OnScreen(shown.OrPoint.Position)), 0.5f);
        Assert.Equal(0, shown.OrPoint.Position.Z);
        // Marking a place must not use up the choice of a customer.
        Assert.True(map.isCouldClick);

        var marked = shown.OrPoint.Position;
        // Stops are counted from 1, the list from 0.
        var stop = NPCController.instance.spritesPosList.IndexOf(head!) + 1;
        Touch(OnScreen(head!.Position));
        Assert.Same(Stop(stop), NavMoveCar.instance.targetPos);
        // A touch on a head chooses the customer and must not carry the marker along.
        Assert.Equal(marked, shown.OrPoint.Position);
    }

    [Fact]
    public void PavedArrowsLightUpRightOnTheRouteAndNotBeforeTheTruck()
    {
        Enter();
        var paving = new SceneObject("Paving").Add<NavEffect>();
        // The second arrow is 0.9 off the route's last point and lights up. The third is 1.1 off
        // and stays dark.
        Vector3[] places = [(0, 0, -30), (0.9f, 0, -15), (1.1f, 0, -15)];
        var models = Array.ConvertAll(
            places, place => new SceneObject("Model", new Site(place).Create("Arrow", paving.Transform).Transform));
        List<Vector3> route = [(0, 0, -30), (0, 0, -15)];
        Step();

        paving.OffEffect();
        paving.ShowEffect(route);
        Assert.Equal([true, true, false], models.Select(model => model.ActiveSelf));
        // The arrow at the route's first point was lit a moment ago and has to go out here, while
        // the one further on stays.
        paving.ShowEffectAhead(route);
        Assert.Equal([false, true, false], models.Select(model => model.ActiveSelf));
    }

    [Fact]
    public void ATestDriverAnswersTheKeysAndGoesWhereThePointerIs()
    {
        var camera = new SceneObject { Tag = Camera.MainTag }.Add<Camera>().Transform;
        (camera.Position, camera.EulerAngles) = ((5, 20, 0), (90, 0, 0));
        // The box is 1 high and centred at -0.5, which puts its top at height 0, where the driver
        // walks.
        new SceneObject("Ground").Add(new BoxCollider { Center = (0, -0.5f, 0), Size = (40, 1, 40) })
            .SceneObject.Add<WalkableArea>().AddFloor(new Rect(-20, -20, 40, 40));
        var line = new SceneObject("Driver").Add<NavAgent>().SceneObject.Add<LineRenderer>();
        var driver = line.SceneObject.Add<NavigationMove>().Transform;

        InputQueue.PressKey(Key.Up);
        Run(1);
        InputQueue.ReleaseKey(Key.Up);
        InputQueue.PressKey(Key.D);
        Step();
        // A second of the up key carries the driver 7 forward, and one step of D leaves it facing
        // 315 degrees.
        Assert.Equal(7, driver.Position.Z, 0.01f);
        Assert.Equal(315, driver.EulerAngles.Y, 0.01f);

        InputQueue.Press(Screen.Size / 2);
        InputQueue.Release(Screen.Size / 2);
        Run(4);
        Assert.Equal(0, Vector3.Distance((5, 0, 0), driver.Position), 0.01f);
        // The line is drawn 1 above the ground, so its last point lies over the driver's goal.
        Assert.Equal(0, Vector3.Distance((5, 1, 0), line.Points[^1]), 0.01f);
    }

    private static void Touch(Vector2 at)
    {
        InputQueue.Press(at);
        Step();
        InputQueue.Release(at);
        Step();
    }
}
