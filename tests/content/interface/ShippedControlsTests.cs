/*
 * Drives the game to each named screen through Show, which returns the controls that
 * PressableControls finds there, and holds them to measures of edge taps, size and overhang. The
 * three theories share the Screens list. A name added there also needs its own case in Show, or it
 * falls to the default branch and is tested as the town map. The pump's buttons are picked through
 * AddOil.ButtonAt, so PumpButtons gathers them separately and the size theory adds them. Two more
 * tests spoil a control on purpose and expect the size measure to name it.
 */
using Zentoro.Host;
using Zentoro.Playtest;

namespace Zentoro.Tests;

/// <summary>
/// Every control that a child presses on the shipped screens: the title and both frames of the privacy page, the farm
/// far enough on that most of its controls show, its warehouse, the truck's cab and the map that opens in town.
/// </summary>
public sealed class ShippedControlsTests : FarmTest
{
    /// <summary>The pump's buttons face the camera, and their drawn faces are this wide around their middle.</summary>
    private const float FaceRadius = 0.24f * 0.97f;

    /// <summary>
    /// The step from a button's middle to the front of its face, in the button's own space, so it
    /// has to be added before TransformPoint and not after.
    /// </summary>
    private static readonly Vector3 FaceFront = (0, 0, 0.08f);

    /// <summary>
    /// Looked up at each use through the town's mediator, so it is read only once TownTest.Enter
    /// has run.
    /// </summary>
    private static TruckData Truck => TownMediator.Instance.TruckModel.TruckData;

    public static TheoryData<string> Screens =>
    [
        "title", "privacy page", "privacy page opened by hand", "parents' gate", "farm", "warehouse", "decorate panel",
        "daily gift", "farm's bubbles", "upgrade board", "town cab", "town map", "repair offer", "tyre offer", "pump",
    ];

    [Theory]
    [MemberData(nameof(Screens))]
    public void EveryControlAnswersATapAtItsEdges(string screen)
    {
        var controls = Show(screen);

        // An empty list has nothing to find fault with, so a screen that failed to open would
        // otherwise pass.
        Assert.NotEmpty(controls);
        PressableControls.AssertNone(PressableControls.EdgeTapFaults(controls));
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void EveryControlIsBigEnoughForASmallFinger(string screen)
    {
        var controls = Show(screen);
        // Added before measuring, so that the buttons are judged by the area where ButtonAt
        // answers, along with the other controls.
        if (screen == "pump")
            controls.AddRange(PumpButtons());

        PressableControls.AssertNone(PressableControls.SizeFaults(controls));
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void EveryControlIsDrawnOnlyWhereItTakesTouches(string screen) =>
        PressableControls.AssertNone(PressableControls.OverhangFaults(Show(screen)));

    /// <summary>
    /// The pump's buttons answer wherever their faces are drawn, each picking itself only, although the pump is seen
    /// from the side, where a ray past one face goes on towards its neighbour.
    /// </summary>
    [Fact]
    public void ThePumpsButtonsArePressedWhereTheyAreDrawn()
    {
        Show("pump");
        var pump = AddOil.instance;
        var faults = new List<string>();
        for (var i = 0; i < pump.Buttons.Count; i++)
        {
            var face = pump.Buttons[i].Transform;
            // Five rings of 24 angles give 120 points a button, and all 24 of ring 0 fall on the
            // middle. Quarters add up exactly in floating point, so the last ring is the rim
            // itself; a step such as 0.1 could overshoot 1 and skip it.
            for (var ring = 0f; ring <= 1; ring += 0.25f)
            {
                for (var angle = 0; angle < 360; angle += 15)
                {
                    // At angle 0 on the last ring this is (0.2328, 0, 0), and with FaceFront added
                    // the point is (0.2328, 0, 0.08).
                    var local = new Vector3(Maths.CosDegrees(angle), Maths.SinDegrees(angle), 0) * ring * FaceRadius;
                    Vector2 point = Camera.Main!.WorldToScreenPoint(face.TransformPoint(local + FaceFront));
                    // ButtonAt gives a negative index where it picks nothing, so a miss counts as
                    // a fault just as a neighbour's pick does.
                    if (pump.ButtonAt(point) != i)
                        faults.Add($"{point} on button {i} picks {pump.ButtonAt(point)}");
                }
            }
        }

        // Without any buttons the loops would record no fault, so this keeps the test from passing
        // on nothing.
        Assert.NotEmpty(PumpButtons());
        PressableControls.AssertNone(faults);
    }

    [Fact]
    public void TheMeasureNamesAControlThatIsTooSmall()
    {
        var controls = Show("title");
        var shield = controls.Find(control => control.Object.Name == "Privacy")!.Object;
        var picture = shield.Get<Graphic>()!;
        (picture.RectTransform.SizeDelta, picture.TouchSize) = ((100, 100), default);

        // Gathered anew, because the earlier list was taken before the picture shrank and lost its
        // own touch size.
        var faults = PressableControls.SizeFaults(PressableControls.Shown());

        // The text stops after "10", so it matches the beginning of a size such as 100 without
        // fixing how the rest of it is written.
        Assert.Contains(faults, fault => fault.StartsWith($"\"{shield.Path}\" takes touches on 10"));
    }

    [Fact]
    public void TheMeasureNamesTwoButtonsOfThePumpThatStandTooClose()
    {
        Show("pump");
        var (first, second) = (AddOil.instance.Buttons[0], AddOil.instance.Buttons[1]);
        // Moves the first button a fifth of the way to the second, leaving 80% of the gap: buttons
        // 0.5 apart would end up 0.4 apart.
        first.LocalPosition += (second.LocalPosition - first.LocalPosition) * 0.2f;
        Step();

        var faults = PressableControls.SizeFaults(PumpButtons());

        // The pair is expected in the order of the buttons' indices, so a measure that named the
        // second one first would fail here.
        var pair = $"\"{first.SceneObject.Path}\" and \"{second.SceneObject.Path}\" are";
        Assert.Contains(faults, fault => fault.StartsWith(pair, StringComparison.Ordinal));
    }

    private List<Control> Show(string screen)
    {
        switch (screen)
        {
            case "title" or "privacy page" or "privacy page opened by hand":
                OpenTitle(screen);
                break;
            case "parents' gate":
                OpenTitle("privacy page");
                // The cross belongs to the page that opens by itself, so the title is opened under
                // exactly the name for which OpenTitle stores no consent.
                Click(SceneObject.Find("Agreement(Clone)/FirstRead/Decline")!);
                break;
            case "decorate panel":
                Enter(PreparedFarm.AtLevel(7).WithCoins(1000));
                Click(FarmUIView.Instance._decorateButton);
                Run(2);
                break;
            case "daily gift":
                Prepare(PreparedFarm.AtLevel(3).WithGiftDue());
                // Set between preparing the farm and loading its scene, so that a reward video is
                // ready from the farm's first frame.
                Host.Videos.Mode = RewardVideoMode.Ready;
                Scenes.Load(nameof(SceneName.FMBFarm));
                Run(3);
                Assert.True(EveryDayReward._instance._ADChosePanel.ActiveSelf, "the choice shows");
                break;
            case "repair offer":
                TownTest.Enter();
                new SceneObject("RewardManager").Add<RewardVideoManage>();
                // The oil is emptied and the video manager is in place before the panel opens, so
                // the offer finds both when it is shown.
                TownMediator.Instance.TruckModel.SetOilEndurance(0);
                ShowMaintainAD.Instance.ShowPanel(isToTown: false);
                Run(1);
                break;
            case "farm's bubbles":
                Enter(PreparedFarm.AtLevel(6).Growing(AreaType.种植1区, "小麦", 9));
                break;
            case "upgrade board":
                Enter(PreparedFarm.AtLevel(10));
                // The model changes before the signal goes out, so a listener that reads it finds
                // the new state.
                Get<UpgradeModel>().State = true;
                Get<UpgradeSignal>().Dispatch(true);
                Run(4);
                break;
            case "pump":
                TownTest.Enter();
                (Truck.TyreEndurance, Truck.OilEndurance, Truck.IsDirty) = (100, 0, false);
                // The truck's tyres, oil and dirt are set before this call, so the maintenance
                // starts from them, with only the oil run down.
                TownMediator.Instance.EnterMaintain();
                // The pattern also fails on null, so the wait covers both a pump that does not
                // exist yet and one that is not enabled.
                SecondsUntil(() => AddOil.instance is { Enabled: true });
                Run(3);
                break;
            case "tyre offer":
                TownTest.Enter();
                TownMediator.Instance.EnterMaintain();
                Run(1);
                // Switched on directly instead of being played up to, and only after a run has
                // given the maintenance time to set up its controller.
                GameController.instance.Wheel1UI.SetActive(true);
                Run(1);
                break;
            case "farm" or "warehouse":
                Enter(PreparedFarm.AtLevel(6).WithCoins(300).Stocking(("小麦", 12), ("胡萝卜", 6)));
                // Both names share one prepared farm; the warehouse is then opened on top of it,
                // with the stocked crops to show.
                if (screen == "warehouse")
                {
                    Get<WarehouseSignal>().Dispatch(true);
                    Run(1);
                }

                break;
            case "town cab":
                TownTest.Enter(earlierVisits: 3);
                break;
            default:
                // The map is open as the truck arrives, and the waiting customers' heads swell in once it has opened.
                Prepare(PreparedFarm.AtLevel(5).AfterTownVisits(3).WithPackedOrder(HeadType.Nubi));
                Scenes.Load(nameof(SceneName.FMBTown));
                Run(12);
                break;
        }

        var controls = PressableControls.Shown();
        // The measures judge only what is shown, so a map whose heads had not appeared yet would
        // pass without them.
        Assert.True(screen != "town map" || controls.Exists(control => control.Object.Name == "Head"), "no head shows");
        return controls;
    }

    /// <summary>Where each of the pump's buttons is picked, as the refuelling game picks them.</summary>
    private static List<Control> PumpButtons() => PressableControls.Picked(point =>
        AddOil.instance.ButtonAt(point) is var index and >= 0 ? AddOil.instance.Buttons[index].SceneObject : null);

    /// <summary>Presses and lets go where a control of the HUD is drawn.</summary>
    private static void Click(SceneObject control)
    {
        var canvas = control.GetInParent<Canvas>()!;
        // A canvas with a camera has its position projected to the screen. Without one, the
        // position is taken as screen coordinates already.
        Vector2 point = canvas.Camera?.WorldToScreenPoint(control.Transform.Position) ?? control.Transform.Position;
        InputQueue.Press(point);
        // Press and release each get a frame of their own, so the game sees the finger go down
        // before it comes up.
        Step();
        InputQueue.Release(point);
        Step();
    }

    /// <summary>
    /// Consent is stored before the first scene loads for every name but "privacy page", the one
    /// case in which the page is to open by itself. For the page opened by hand the title comes up
    /// first, and the page's own handler is called afterwards.
    /// </summary>
    private static void OpenTitle(string screen)
    {
        GameContent.Register();
        if (screen != "privacy page")
            Preferences.SetInt(PrivateDemo.privateAgreenMentKey, 1);

        Scenes.Load(0);
        StepUntil(() => Scenes.Active.Name == EnterFarm.TitleSceneName);
        Run(2);
        if (screen == "privacy page opened by hand")
        {
            SceneObject.FindComponent<PrivateDemo>()!.ClickPrivateAgreenMentManual();
            Run(1);
        }
    }
}
