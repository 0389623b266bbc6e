/*
 * Leads the child through the work on one flat wheel, each step starting the next. ChangeStart
 * shows the jack's object, OnWake listens for downward swipes, and the third goes on to
 * BeginUndoing. AwaitTurns and Turn count the spanner's turning, then TakeWheelOff clears the hub
 * and opens the picker. A dropped tyre arrives through ChangeStart.Use and RightWheel; FalseChose
 * asks again, while TrueChose buys it and calls BeginFastening. The second round of turning ends
 * in ChangeStart.FinishChange, which has StateRerction1 roll the jack away.
 */
using System.Collections;

namespace Zentoro.Farmobile;

/// <summary>
/// The hands-on part of a tyre change: pump the jack, undo the screw, choose a tyre, fasten it. It begins when the
/// jack's object is shown.
/// </summary>
/// <param name="wheel">From 1.</param>
public abstract class WheelJack(int wheel) : Behaviour
{
    public const string LiftShape = "bld_001";
    public const string ConfirmButton = "Confirm";

    /// <summary>How far along its z the jack rolls up and away.</summary>
    public const float RollLength = 0.9f;

    private const int Strokes = 3;
    private const float RockDelay = 0.45f;
    private const float OverheadY = 2;

    /// <summary>The part that rises.</summary>
    public MeshRenderer jackUpGo = null!;

    /// <summary>The end of the handle.</summary>
    public Transform Grip = null!;

    public Transform screw = null!;

    /// <summary>The wheel. The old one flies off, and comes back unseen to wear the new tyre.</summary>
    public MeshRenderer showWheel = null!;

    /// <summary>What a tyre must be dropped on.</summary>
    public SceneObject WheelCollider = null!;

    /// <summary>By tyre number, what greets it on the hub.</summary>
    public List<SceneObject> effectGoList = [];

    private Animator animator = null!;
    /// <summary>
    /// Read at wake, before TakeWheelOff carries the wheel aside and up, so that RightWheel can put
    /// it back on the hub.
    /// </summary>
    private Vector3 hubPlace;

    /// <summary>
    /// Wheel 1 reads WheelPlan.All[0]; a number outside 1 to All.Length throws.
    /// </summary>
    public WheelPlan Plan => WheelPlan.All[wheel - 1];

    /// <summary>The height of the jack, as the weight of its blend shape.</summary>
    public int num { get; private set; }

    /// <summary>Asks whether to keep the tyre on the hub.</summary>
    public SceneObject Panel => GameController.instance.WheelPanel(wheel);

    private static ChangeStart Game => ChangeStart.instance;

    private static MaintainMediator Service => MaintainMediator.instance;

    private static StationCoach Coach => StationCoach.instance;

    private static SoundManager Sounds => SoundManager.Instance;

    /// <summary>The handle has finished a stroke.</summary>
    public void SetFlase() => animator.SetBool("IsPlay", false);

    /// <summary>Shows a dropped tyre on the hub, and asks whether to keep it.</summary>
    public void RightWheel(SceneObject go)
    {
        // The old wheel rises from 1.7 s to 2.7 s in TakeWheelOff but is hidden at 2.4 s, so a
        // tyre dropped quickly can find that tween still running. Left alive, it would carry the
        // new tyre off the hub.
        showWheel.Transform.KillTweens();
        showWheel.Transform.LocalPosition = hubPlace;
        showWheel.SetActive(true);
        showWheel.SetBlendShapeWeightToName(Plan.FlatShape, 0);
        // The dropped tyre only lends its material to the truck's own wheel, so its object can go
        // straight afterwards.
        showWheel.SharedMaterial = go.Require<Renderer>().SharedMaterial;
        go.Destroy();
        Panel.SetActive(true);
        Coach.Tap(AudioKeys.voice.KeepTyre, Panel.Transform.Child(ConfirmButton));
    }

    /// <summary>
    /// Serves a refusal and a failed purchase alike. The picker and WheelCollider are left as they
    /// are, so another tyre can be dropped.
    /// </summary>
    public void FalseChose()
    {
        showWheel.SetActive(false);
        Panel.SetActive(false);
        AskForTyre();
    }

    public void TrueChose()
    {
        // BuyTyre takes the coins and records the tyre. When the coins cannot be consumed it
        // returns false before it has changed the truck.
        if (!Game.BuyTyre(Plan))
        {
            FalseChose();
            return;
        }

        Panel.SetActive(false);
        WheelCollider.SetActive(false);
        Service.HideChoseBoxSignal.Dispatch();
        BeginFastening();
    }

    /// <summary>Lets the truck down, and rolls the jack away.</summary>
    public void StateRerction1()
    {
        jackUpGo.SetBlendShapeWeightToName(LiftShape, 0);
        Game.goodsVan.Transform.TweenLocalRotate((0, ServiceLift.TruckYaw, 0), 0.5f);
        // The way BringJack rolled it in, reversed: out along its own forward direction by the
        // same RollLength.
        Transform.TweenMove(Transform.Position + Transform.Forward * RollLength, Plan.JackTimes.Leaving);
        Transform.TweenScale(0, Plan.JackTimes.Leaving).WithEase(Ease.InBack).OnComplete(() => SetActive(false));
    }

    protected override void OnWake()
    {
        RotateUI = SceneObject.Find("TownUIRoot")!.Transform.Child($"WheelUI/{Plan.Name}");
        (animator, hubPlace) = (Require<Animator>(), showWheel.Transform.LocalPosition);
        SceneObject.Add(new SlideGestures { _disY = Screen.Height / 30 }).SetAction(onComplete1);
        // Moves the handle once without a swipe. num stays 0, so it does not count as a stroke.
        this.InvokeWaitForSeconds(() => MoveHandle(1.5f), 0.5f);
        MaintainController.instance.ChangedWheel = Plan;
        Coach.Swipe(AudioKeys.voice.PumpJack, Grip, (0, -120));
    }

    protected override void OnDestroy()
    {
        // These are on the HUD, which outlives the station.
        RotateUI.OrNull()?.SetActive(false);
        // Panel is looked up through GameController.instance, so that has to exist before Panel is
        // even read.
        if (GameController.instance != null)
            Panel.OrNull()?.SetActive(false);
    }

    /// <summary>
    /// tilt.X turns the truck about x and tilt.Y about z. The yaw is repeated because the tween
    /// sets the whole rotation.
    /// </summary>
    private static void Rock(Vector2 tilt) =>
        Game.goodsVan.Transform.TweenLocalRotate((tilt.X, ServiceLift.TruckYaw, tilt.Y), 0.2f);

    private void After(float seconds, Action step) => this.InvokeWaitForSeconds(step, seconds);

    private void MoveHandle(float speed)
    {
        animator.SetBool("IsPlay", true);
        // A swipe raises num before it calls this, so IsOut is true for the first two strokes and
        // false for the third.
        animator.SetBool("IsOut", num < Strokes * Plan.LiftStep);
        animator.Speed = speed;
    }

    private void onComplete1(SlideGestures.Direction direction, PointerEvent _, SceneObject jack, SlideGestures swipes)
    {
        if (direction != SlideGestures.Direction.从上到下)
            return;

        num += Plan.LiftStep;
        var stroke = num / Plan.LiftStep;
        MoveHandle(1);
        // num is read when the delay ends, so of two swipes within half a second both set the
        // later height. stroke is a local, so each swipe keeps its own number for Rock.
        After(0.5f, () => jackUpGo.SetBlendShapeWeightToName(LiftShape, num));
        Sounds.PlaySound(stroke < Strokes ? StationSounds.JackStroke : StationSounds.JackUp);
        if (stroke > 1)
            After(RockDelay, () => Rock(stroke < Strokes ? Plan.Rocks.Second : Plan.Rocks.Third));
        if (stroke < Strokes)
            return;

        // With the gesture left in place, a fourth swipe would raise num beyond three steps and
        // start BeginUndoing again.
        swipes.Destroy();
        Require<BoxCollider>().Destroy();
        BeginUndoing();
    }

    private void TakeWheelOff()
    {
        var old = showWheel.Transform;
        // The delays all count from the last turn and depend on each other: the tools rise at 1 s,
        // the wheel slides out from 1.2 s to 1.7 s and only then rises. The tools vanish at 2 s,
        // as their rise ends and the picker is called for, and at 2.4 s the hub is ready for a
        // tyre.
        After(1, () =>
        {
            Spanner.TweenMoveY(OverheadY, 1);
            screw.TweenMoveY(OverheadY, 1);
        });
        After(1.2f, () => old.TweenLocalMoveX(Plan.IsLeft ? -1 : 1, 0.5f));
        After(1.7f, () =>
        {
            old.TweenLocalMoveY(OverheadY, 1);
            Sounds.PlaySound(StationSounds.TyreOff);
        });
        After(2, () =>
        {
            Spanner.SetActive(false);
            screw.SetActive(false);
            Service.ChoseBoxSignal.Dispatch(ItemType.Trye);
            if (wheel > 1)
                Service.GetChoseBoxSetLastPositionSignal.Dispatch();
        });
        After(2.4f, () =>
        {
            old.SetActive(false);
            WheelCollider.SetActive(true);
            AskForTyre();
        });
    }

    /// <summary>
    /// ItemList[0] is read at once, so the picker must already hold a tyre. TakeWheelOff dispatches
    /// the signal for it 0.4 s before it calls this.
    /// </summary>
    private void AskForTyre() =>
        Coach.Drag(AudioKeys.voice.PickTyre, Coach.Picker.ItemList[0].Transform, WheelCollider.Transform);

    // Turning the screw with the spanner: three full turns to undo it, and three the other way to fasten it.
    private const float FullTravel = 1080;
    private const float StepAngle = 60;
    private const float RingAfter = 5;
    private const int RingStep = -10;
    private const int RingFrames = 36;

    /// <summary>The ring of arrows on the HUD that shows which way to turn.</summary>
    private Transform RotateUI = null!;

    private Routine? ringSpin;
    private ScrewTravel travel;
    private float totalAngle;
    private float time;
    private int steps;

    /// <summary>The degrees turned so far in this phase.</summary>
    public float realyTotalAngle { get; private set; }

    /// <summary>The spanner waits to be turned.</summary>
    public bool CanRoteteUI { get; private set; }

    private static Transform Spanner => Game.spanner.Transform;

    protected override void OnUpdate()
    {
        // A held pointer sets the wait back to zero, so the 5 seconds run afresh from its release.
        time = CanRoteteUI && !Input.PointerHeld ? time + Time.Delta : 0;
        if (time >= RingAfter)
            SpinRing();
    }

    private void BeginUndoing()
    {
        Coach.Rest();
        Spanner.SetActive(true);
        Spanner.LocalEulerAngles = Plan.SpannerAngles;
        Spanner.LocalPosition = Plan.Undoing.Spanner.WithY(Spanner.LocalPosition.Y);
        After(1, () =>
        {
            Spanner.TweenLocalMove(Plan.Undoing.Spanner, 0.5f);
            MaintainController.instance.Shots.MoveRotate(Plan.Name, 1);
        });
        // By 2 s the spanner, which needs 0.5 s from the first second, and the camera, which needs
        // 1 s, have both had time to arrive.
        After(2, () => AwaitTurns(Plan.Undoing, clockwise: false, TakeWheelOff));
    }

    private void BeginFastening()
    {
        Coach.Rest();
        Spanner.SetActive(true);
        screw.SetActive(true);
        // A leftover tween on either would pull against the moves that follow.
        Spanner.KillTweens();
        screw.KillTweens();
        screw.TweenLocalMove(Plan.Fastening.Screw, 0.5f);
        Spanner.TweenLocalMove(Plan.Fastening.Spanner, 0.5f)
            .OnComplete(() => AwaitTurns(Plan.Fastening, clockwise: true, () => Game.FinishChange(this)));
    }

    private void AwaitTurns(ScrewTravel way, bool clockwise, Action then)
    {
        (travel, totalAngle, realyTotalAngle, steps) = (way, 0, 0, 0);
        // ShackSpaner turns its hint about the spanner's own x by this sign: undoing a right wheel
        // gives true, undoing a left one false.
        Game.IsClockWise = clockwise == Plan.IsLeft;
        var gesture = Game.spanner.Add<TurnGestures3D>().SetTurnDirection(clockwise ? 1 : -1).SetShaft(0);
        gesture.SetAction((_, _, angle) => Turn(angle, gesture, then));
        if (Plan.IsLeft)
            gesture.DirectionRectify();

        ArmSpanner(true);
        RotateUI.LocalEulerAngles = (0, clockwise ? 0 : 180, 0);
        SpinRing();
        Coach.Circle(clockwise ? AudioKeys.voice.FastenScrew : AudioKeys.voice.UndoScrew, Spanner, clockwise);
    }

    private void ArmSpanner(bool isArmed)
    {
        var hint = ShackSpaner.instance;
        // Has to run while currentScrew is still the old one, because it returns that screw to its
        // holder and restores the spanner's rotation.
        hint.StopWiggle();
        hint.currentScrew = isArmed ? screw : null;
        CanRoteteUI = hint.CanRotate = Spanner.Require<Collider>().Enabled = isArmed;
    }

    private void Turn(float angle, TurnGestures3D gesture, Action then)
    {
        if (!CanRoteteUI)
            return;

        screw.Rotate((angle, 0, 0));
        Sounds.PlaySound(StationSounds.Ratchet);
        // Progress adds sizes without sign, so 30 and -30 make 60; the sign matters only to the
        // screw's rotation above.
        realyTotalAngle += MathF.Abs(angle);
        totalAngle += MathF.Abs(angle);
        // What exceeds 60 is dropped with the reset: turns of 50 and 50 make one step, not one and
        // a remainder of 40.
        if (totalAngle >= StepAngle)
        {
            (totalAngle, steps) = (0, steps + 1);
            // The target is worked out from the start of the phase, so a tween cut short by the
            // next step causes no lasting drift.
            Spanner.TweenLocalMoveX(travel.Spanner.X + steps * travel.SpannerStep, 0.3f);
            screw.TweenLocalMoveX(travel.Screw.X + steps * travel.ScrewStep, 0.3f);
        }

        if (realyTotalAngle < FullTravel)
            return;

        gesture.Destroy();
        Sounds.DestroySound(StationSounds.Ratchet);
        // Disarming precedes the continuation and makes any further call of Turn return early, so
        // the phase cannot end twice.
        ArmSpanner(false);
        Coach.Rest();
        then();
    }

    private void SpinRing()
    {
        time = 0;
        // Two routines at once would turn the ring at double speed, and the first to finish would
        // hide it.
        StopRoutine(ringSpin);
        ringSpin = StartRoutine(RotateUI360());
    }

    private IEnumerator RotateUI360()
    {
        RotateUI.SetActive(true);
        // 36 frames of -10 degrees make one full turn, which leaves the ring at the angle where it
        // began. The time it takes depends on the frame rate.
        for (var frame = 0; frame < RingFrames; frame++)
        {
            RotateUI.Rotate((0, 0, RingStep));
            yield return null;
        }

        RotateUI.SetActive(false);
    }
}
