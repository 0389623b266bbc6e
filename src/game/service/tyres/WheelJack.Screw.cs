/*
 * Runs the two turning phases of a wheel change through one path. BeginUndoing and BeginFastening
 * place the spanner, then AwaitTurns resets the counters, adds a new gesture to the spanner and
 * arms it. The gesture feeds Turn, which adds up the degrees and at 1080 disarms the spanner and
 * calls the phase's continuation: TakeWheelOff after undoing, ChangeStart.FinishChange after
 * fastening. Meanwhile OnUpdate replays the ring of arrows when the armed spanner has waited 5
 * seconds without a held pointer.
 */
using System.Collections;

namespace Zentoro.Farmobile;

// Turning the screw with the spanner: three full turns to undo it, and three the other way to fasten it.
public abstract partial class WheelJack
{
    private const float FullTravel = 1080;
    /// <summary>
    /// Each 60 degrees shift the spanner and the screw one step along x, so a phase has at most
    /// 1080 / 60 = 18 steps.
    /// </summary>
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
        time = CanRoteteUI && !Input.PointerHeld ? time + Time.Delta : 0;
        if (time >= RingAfter)
            SpinRing();
    }

    private void BeginUndoing()
    {
        Coach.Rest();
        Spanner.SetActive(true);
        Spanner.LocalEulerAngles = Plan.SpannerAngles;
        // Takes x and z from the plan but keeps the present height, so the move one second later
        // has only y left to change.
        Spanner.LocalPosition = Plan.Undoing.Spanner.WithY(Spanner.LocalPosition.Y);
        After(1, () =>
        {
            Spanner.TweenLocalMove(Plan.Undoing.Spanner, 0.5f);
            MaintainController.instance.Shots.MoveRotate(Plan.Name, 1);
        });
        After(2, () => AwaitTurns(Plan.Undoing, clockwise: false, TakeWheelOff));
    }

    private void BeginFastening()
    {
        Coach.Rest();
        Spanner.SetActive(true);
        screw.SetActive(true);
        Spanner.KillTweens();
        screw.KillTweens();
        screw.TweenLocalMove(Plan.Fastening.Screw, 0.5f);
        Spanner.TweenLocalMove(Plan.Fastening.Spanner, 0.5f)
            .OnComplete(() => AwaitTurns(Plan.Fastening, clockwise: true, () => Game.FinishChange(this)));
    }

    private void AwaitTurns(ScrewTravel way, bool clockwise, Action then)
    {
        (travel, totalAngle, realyTotalAngle, steps) = (way, 0, 0, 0);
        // True when fastening a left wheel or undoing a right one, since the spanner's own x
        // points the other way on the other side. ShackSpaner takes the direction of its hint from
        // it.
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
        // Must come before currentScrew changes: it hands the screw back from the spanner to its
        // holder, and with currentScrew already null the screw would stay on the spanner.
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
        realyTotalAngle += MathF.Abs(angle);
        totalAngle += MathF.Abs(angle);
        if (totalAngle >= StepAngle)
        {
            (totalAngle, steps) = (0, steps + 1);
            Spanner.TweenLocalMoveX(travel.Spanner.X + steps * travel.SpannerStep, 0.3f);
            screw.TweenLocalMoveX(travel.Screw.X + steps * travel.ScrewStep, 0.3f);
        }

        if (realyTotalAngle < FullTravel)
            return;

        gesture.Destroy();
        Sounds.DestroySound(StationSounds.Ratchet);
        ArmSpanner(false);
        Coach.Rest();
        then();
    }

    private void SpinRing()
    {
        time = 0;
        StopRoutine(ringSpin);
        ringSpin = StartRoutine(RotateUI360());
    }

    private IEnumerator RotateUI360()
    {
        RotateUI.SetActive(true);
        for (var frame = 0; frame < RingFrames; frame++)
        {
            RotateUI.Rotate((0, 0, RingStep));
            yield return null;
        }

        RotateUI.SetActive(false);
    }
}
