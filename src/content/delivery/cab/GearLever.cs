/*
 * Sets up the gear lever in the cab and hands its moving parts to the components that use them.
 * Build needs the map that LittleMap.Build returned, because it fills in that map's knob and first
 * effect, and it gives the trip its hint. Gears count from 0, the stop at the bottom, to 2 at the
 * top, and that one number picks a lamp's colour, sign and height. The two models are made on
 * first use and kept; the scene objects are made at each Build.
 */
namespace Zentoro.Content;

/// <summary>The gear lever on the dashboard, with its lamps and its hints.</summary>
public static class GearLever
{
    /// <summary>From one gear to the next; short enough that the knob stays inside the gate at either end.</summary>
    private const float Step = 0.7f;

    private const float SlotX = -0.42f;
    private const float LampX = 0.58f;
    private const float KnobDepth = -0.75f;

    private static readonly Color[] LampColors = [Color.Hex(0xFF4A3D), Color.Hex(0xFFC21F), Color.Hex(0x3FD65A)];

    /// <summary>
    /// These are the unlit lamps, each colour taken four fifths of the way to stone. The slot is 2
    /// * 0.7 + 0.2 = 1.6 high, the knob's travel and a little more.
    /// </summary>
    public static Model Gate => field ??= CabModels.Instrument((2.1f, 2.5f), (0.2f, 2 * Step + 0.2f), (SlotX, 0))
        .Repeat(3, (gate, gear) => gate.Add(
            Lamp(gear, Color.Lerp(LampColors[gear], Palette.Stone, 0.8f)), LampPlace(gear)));

    public static Model Knob => field ??= new Model().Finish(CabModels.Finish)
        .Capsule("stick", default, (0, -0.05f, 0.6f), 0.24f, Palette.Steel)
        .Ellipsoid("ball", 0.92f, Coat.Gradient(Palette.Navy, Palette.Blue.Lighter(0.15f)))
        .Stamp("arrow", Chevron(0.5f), Palette.White, (0, 0.06f, -0.4f), Vector3.Back);

    public static void Build(TownStage stage, TownSmoleMap map, GameController trip)
    {
        var gate = Gate.Dress(stage.InCab("GearLever", CabLayout.Lever)).Transform;
        var knob = Mount(gate);
        Knob.Instantiate(knob.Transform, "Ball");

        // It travels with the knob, and covers the whole gate in any gear.
        knob.Add(new BoxCollider { Center = (-SlotX, 0, 0), Size = (2.4f, 4.2f, 0.2f), Enabled = false });
        knob.Add(new GearsLight { Effect1 = Lit(0), Effect2 = Lit(1), Effect3 = Lit(2) });
        map.HuaTiao = knob;
        map.FristEffect = DrivingEffects
            .Create("FirstStart", gate, (SlotX, 0, -1.4f), DrivingEffects.Stars(14, speed: 4), playsWhenShown: true)
            .Transform.Inactive().SceneObject;
        trip.UpEffect = Hint(gate);
        TownCab.KeepOutOfShadows(gate);

        // The bright lamp is 0.08 nearer and 14% larger, so once shown it hides the dull one
        // behind it.
        SceneObject Lit(int gear) => Lamp(gear, LampColors[gear])
            .Instantiate(gate, $"Lamp{gear}", LampPlace(gear) + (0, 0, -0.08f), scale: 1.14f)
            .Transform.Inactive().SceneObject;
    }

    /// <summary>The knob's places are fixed and small; its mount turns and magnifies them to run up the slot.</summary>
    private static SceneObject Mount(Transform gate)
    {
        // The first and last places must differ, because the distance between them is a divisor
        // below.
        var (stop, travel) = (GearsLight.KnobPlaces[0], GearsLight.KnobPlaces[^1] - GearsLight.KnobPlaces[0]);
        var (turn, scale) = (Quaternion.FromTo(travel, Vector3.Up), 2 * Step / travel.Length);
        var mount = new SceneObject("Mount", gate).Transform.ScaledBy(scale);
        mount.LocalRotation = turn;
        // Taking off turn * stop * scale puts the first place at (-0.54, -0.57, -0.75) on the
        // gate; the last then lies 1.4 straight above it.
        mount.LocalPosition =
            new Vector3(SlotX + 0.16f * KnobDepth, -Step - 0.17f * KnobDepth, KnobDepth) - turn * stop * scale;
        // Undoes the mount's scale and turn, so the ball and the collider keep their sizes in the
        // gate and stand upright.
        var knob = new SceneObject("Knob", mount).Transform.ScaledBy(1 / scale);
        (knob.LocalPosition, knob.LocalRotation) = (stop, turn.Inverse);
        return knob.SceneObject;
    }

    private static SceneObject Hint(Transform gate)
    {
        var hint = gate.SignCanvas("UpHint", (SlotX - 0.3f, -Step + 0.2f, -1.5f));
        hint.Picture("Arrow", "guides/arrow-green", (0, 265), 120).Tilted(180)
            .Having(new IdleMotion { Period = 0.7f, Bob = (0, 12, 0) });
        hint.Hand("Hand", taps: false).ScaledBy(0.9f).Having(new RepeatedSwipe { Stroke = (0, 170, 0) });
        return hint.Inactive().SceneObject;
    }

    private static Vector3 LampPlace(int gear) => (LampX, (gear - 1) * Step, -0.2f);

    /// <summary>A square for stop, and a chevron for each gear.</summary>
    private static Model Lamp(int gear, Color color) => new Model().Finish(CabModels.Finish)
        .Cylinder("glass", (0.6f, 0.1f), color, turn: (90, 0, 0))
        .If(gear == 0, lamp => lamp.Extrusion("stop", Outlines.Rectangle(0.26f, 0.26f, 0.04f), 0.14f, Palette.White))
        .Repeat(gear, (lamp, i) => lamp.Extrusion(
            "chevron", Chevron(0.34f), 0.14f, Palette.White, (0, 0.17f * i - 0.085f * (gear - 1), 0)));

    /// <summary>
    /// Drawn 1 wide, then scaled. At 0.34 an arm is about 0.11 thick, so the top lamp's two, 0.17
    /// apart, keep a gap.
    /// </summary>
    private static Vector2[] Chevron(float width) => Array.ConvertAll<Vector2, Vector2>(
        [(0, 0.4f), (-0.5f, -0.05f), (-0.5f, -0.35f), (0, 0.08f), (0.5f, -0.35f), (0.5f, -0.05f)],
        point => point * width);
}
