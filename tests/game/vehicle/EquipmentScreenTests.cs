/*
 * Plays the dragging of equipment onto a vehicle through queued pointer input. The constructor
 * enters a farm at level 4 with 50 coins, puts the screen built by ReplaceCarousel where the
 * carousel stood, and only then sends the upgrade signal, so that the new screen is there to
 * receive it. The tests carry pieces or circle the table through Touch, which spends game time,
 * and then compare the belt, the coins and the role's state.
 */
using Zentoro.Playtest;

namespace Zentoro.Tests;

/// <summary>The station's other screen, which no shipped scene holds, as bare boxes in the carousel's place.</summary>
public sealed class EquipmentScreenTests : FarmTest
{
    /// <summary>
    /// Lies between the first two prices that the belt shows, so slot 0 at 30 can be paid for and
    /// slot 1 at 60 cannot.
    /// </summary>
    private const int Coins = 50;
    private const float DegreesApart = 30;
    private const float Radius = 2;

    private static readonly FarmobileType[] Types = [.. NewUpgradeView.WorkVehicles, FarmobileType.清洁车];

    private readonly UpgradeView screen;

    public EquipmentScreenTests()
    {
        var save = PreparedFarm.AtLevel(4).WithCoins(Coins);
        save.Guides.IsCompleteUpgradeGuide = false;
        Enter(save);
        screen = ReplaceCarousel();
        Get<UpgradeModel>().State = true;
        Get<UpgradeSignal>().Dispatch(true);
        Run(3);
    }

    private static RoleModel Role => Get<RoleModel>();

    private static SureCancelView Dialog => SceneObject.FindComponent<SureCancelView>()!;

    private IEnumerable<string> Belt => screen.PropPoints.Select(slot => slot.Single().Name);

    private Transform Plough => screen.FarmobilePoints[0];

    [Fact]
    public void CirclingEitherWayBringsAnotherVehicleAndItsEquipmentToTheFront()
    {
        Assert.Equal(["耕地车初级", "耕地车中级", "耕地车高级"], Belt);
        Assert.Equal(["30", "60", "0"], screen.PriceTexts.Select(price => price.Value));

        Circle(degrees: -100);
        Assert.Equal(["浇水车初级", "浇水车中级", "浇水车高级"], Belt);
        Circle(degrees: 50);
        Assert.Equal(FarmobileType.播种车, screen.centerType);
        Assert.False(Get<IButtonEffect>().State);
    }

    [Fact]
    public void APieceThatIsTooDearMissesOrIsDeclinedChangesNothing()
    {
        Carry(slot: 1, OnScreen(Plough));
        Carry(slot: 0, Screen.Size * 0.9f);
        Assert.False(screen.IsPanelOpen);

        Carry(slot: 0, OnScreen(Plough));
        Assert.True(screen.IsPanelOpen);
        Tap(Dialog._cancelButton);
        Assert.Equal(["耕地车初级", "耕地车中级", "耕地车高级"], Belt);
        Assert.Equal(("耕地车默认", Coins), (Plough.Single().Name, Get<GoldCoinModel>().Num));
    }

    [Fact]
    public void AFittedPieceIsPaidForAndTheVehicleReturnsToTheField()
    {
        var tank = Role.OilMax;
        Carry(slot: 0, OnScreen(Plough));
        Tap(Dialog._sureButton);
        // The pieces change places: slot 0 now holds the default piece that the vehicle wore.
        Assert.Equal(["耕地车默认", "耕地车中级", "耕地车高级"], Belt);
        Assert.Equal((Coins - 30, tank + 9), (Get<GoldCoinModel>().Num, Role.OilMax));

        Run(6);
        Assert.Equal("耕地车初级", Role.GetFarmobile(FarmobileType.耕地车).Name);
        Assert.Equal((false, false), (Role.IsUpgrade, Get<IButtonEffect>().State));
        Assert.True(SceneObject.FindComponent<RoleMediator>()!.IsDrivingOpen);
    }

    private static Vector2 OnScreen(Transform thing) => Camera.Main!.WorldToScreenPoint(thing.Position);

    /// <summary>
    /// One press, one step per further point and a release at the last, so each position reaches
    /// the game in a step of its own. It needs at least one point, and a single one makes a tap.
    /// The closing second lets what the release set off play out.
    /// </summary>
    private static void Touch(params IReadOnlyList<Vector2> way)
    {
        InputQueue.Press(way[0]);
        Step();
        foreach (var point in way.Skip(1))
        {
            InputQueue.Move(point);
            Step();
        }

        InputQueue.Release(way[^1]);
        Run(1);
    }

    /// <summary>
    /// Buttons are seen by the interface camera, unlike the things that OnScreen finds through the
    /// main camera.
    /// </summary>
    private static void Tap(SceneObject button) =>
        Touch(FarmUIView.Instance.UICamera.WorldToScreenPoint(button.Transform.Position));

    private static Transform Node(Transform parent, Vector3 at = default)
    {
        var node = new SceneObject("Node", parent).Transform;
        node.LocalPosition = at;
        return node;
    }

    private static UpgradeView ReplaceCarousel()
    {
        var carousel = SceneObject.FindComponent<NewUpgradeView>()!;
        var root = Node(carousel.Transform.Parent!);
        root.Position = UpgradeStationObjects.ShotCenter;
        // Kept inactive until the view has its lists, presets and panel, so that it is switched on
        // complete.
        root.SetActive(false);
        carousel.SceneObject.DestroyNow();

        var view = new UpgradeView
        {
            TurnTable = Node(root),
            TurnTableBoxCollider = Node(root, (0, 0, -3)).SceneObject.Add(new BoxCollider { Size = (4, 6, 1) }),
            MaskBoxCollider = Node(root, Vector3.Down * 9).SceneObject.Add<BoxCollider>(),
            Mask = Node(root).SceneObject,
            Chosed = Node(Node(root)).Parent!.SceneObject,
            ConveyorBelt = Node(root).SceneObject.Add<MeshRenderer>(),
            DragComponentTip = Node(root).SceneObject,
            UpgradeCompleteEffect = Node(root).SceneObject,
        };
        view.TurnTableBoxCollider.SceneObject.Add<TurnGestures3D>();
        view.ConveyorBelt.SharedMaterial = new(Shaders.Unlit);
        foreach (var (index, type) in Types.Index())
            AddPlace(view, type, yaw: (index - 2) * DegreesApart);
        // Gives x = 2, 0 and -2 for slots 0 to 2, at the same depth as a vehicle turned to the
        // front.
        for (var slot = 0; slot < 3; slot++)
            AddSlot(view, Node(root, (2 - 2 * slot, -1.2f, Radius)));

        root.SceneObject.Add(view);
        GradePanel.AddTo(view, root.Position, Quaternion.Euler(UpgradeStationObjects.ShotPitch, 180, 0));
        view.Panel.WithLocalPositionPreset("完成", default);
        root.SetActive(true);
        return view;
    }

    private static void AddPlace(UpgradeView view, FarmobileType type, float yaw)
    {
        // The pad is turned by the opposite of the table's preset, so that the preset brings it to
        // the front: index 0 has yaw -60, its pad stands at 60 degrees, and turning the table by
        // -60 puts it at (0, 0, 2).
        var pad = Node(view.TurnTable, Quaternion.Euler(0, -yaw, 0) * Vector3.Forward * Radius);
        var place = Node(pad);
        place.SceneObject.Add<BoxCollider>();
        view.FarmobilePoints.Add(place);
        view.useds.Add(pad.SceneObject.Add<MeshRenderer>());
        view.TurnTable.WithLocalEulerAnglesPreset($"{type}", (0, yaw, 0));
        foreach (var grade in Enum.GetValues<FarmobileGrade>())
        {
            place.WithLocalPositionPreset($"{grade}", default);
            Resources.AddTemplate(
                $"Farm/Upgrade/Component/{type.NameAt(grade)}", () => new SceneObject().Add<BoxCollider>().SceneObject);
        }
    }

    private static void AddSlot(UpgradeView view, Transform slot)
    {
        // Hangs beside the slot and not under it, so lowering the board leaves the piece in place.
        // The three lists below must grow together, as one index stands for one slot.
        var board = Node(slot.Parent!)
            .WithLocalPositionPreset(InformationBase.Initial, default)
            .WithLocalPositionPreset("移开", Vector3.Down);
        view.PropPoints.Add(slot);
        view.PriceBoards.Add(board);
        view.PriceTexts.Add(board.SceneObject.Add<TextMesh>());
    }

    private void Carry(int slot, Vector2 to)
    {
        var from = OnScreen(screen.PropPoints[slot]);
        Touch(from, (from + to) / 2, to);
    }

    /// <summary>Circles the table's grip from straight above, anticlockwise if the angle is positive.</summary>
    private void Circle(float degrees)
    {
        var centre = OnScreen(screen.TurnTableBoxCollider.Transform);
        // Eleven points 120 pixels from the centre: -100 runs from 90 down to -10 degrees in steps
        // of 10, and 50 runs up to 140 in steps of 5.
        Touch([.. Enumerable.Range(0, 11).Select(tenth => 90 + degrees * tenth / 10)
            .Select(angle => centre + new Vector2(Maths.CosDegrees(angle), Maths.SinDegrees(angle)) * 120)]);
    }
}
