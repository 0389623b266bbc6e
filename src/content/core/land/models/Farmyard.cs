/*
 * Holds small farm props, which are built from primitive shapes on first read and shared from then
 * on. Most stand still; the butterflies also carry a looping clip that finds its joints by name,
 * so joint names and clip must change together. Numbers in the shape lists often do double duty,
 * setting place as well as turn or colour.
 */
namespace Zentoro.Content;

/// <summary>The odds and ends that lie about a farm.</summary>
public static class Farmyard
{
    /// <summary>
    /// The roll is modelled upright and then laid down, its axis along z. The curls, at y = 0.55 on
    /// its upper end, thereby come to face +z.
    /// </summary>
    public static Model HayRoll => field ??= new Model(0.8f).Group((0, 0.55f, 0), turn: (90, 0, 0), build: roll => roll
        .Cylinder("roll", (1.15f, 1.1f), Palette.Straw, round: 0.14f)
        .Band("twine", -0.3f, -0.23f, Palette.BarnRed)
        .Band("twine", 0.23f, 0.3f, Palette.BarnRed)
        .Each([0.3f, 0.68f], (_, size) => roll.Torus("curl", size, 0.06f, Palette.Gold.Darker(0.15f), (0, 0.55f, 0))));

    /// <summary>
    /// A bale's position also sets its turn and tint: the top one, at height 0.82, turns by 8.2
    /// degrees and is the lightest. Its underside, at 0.54, sinks 0.02 into the lower two. Straws
    /// serves twice, its second number being height on the face and depth on the top.
    /// </summary>
    public static Model HayBales => field ??= new Model(0.8f).Each(
        [new Vector3(-0.55f, 0.28f, 0), (0.55f, 0.28f, 0.06f), (0, 0.82f, 0)],
        (stack, at) => stack.Group(at, turn: (0, at.X * 12 + at.Y * 10, 0), build: bale => bale
            .Box("bale", (1.05f, 0.56f, 0.7f), Palette.Straw.Lighter(at.Y * 0.2f), round: 0.13f)
            .Band("twine", -0.29f, -0.23f, Palette.WoodDark, Vector3.Right)
            .Band("twine", 0.23f, 0.29f, Palette.WoodDark, Vector3.Right)
            .Each(Straws, (face, straw) => face.Stamp(
                "straw", Outlines.Rectangle(0.2f, 0.03f), Palette.Gold.Darker(0.1f), (straw.X, straw.Y, 0.35f),
                Vector3.Forward, straw.Z))
            .Each(Straws, (top, straw) => top.Stamp(
                "straw", Outlines.Rectangle(0.2f, 0.03f), Palette.Gold.Darker(0.1f), (straw.X, 0.28f, straw.Y),
                Vector3.Up, -straw.Z))));

    /// <summary>Short strokes of straw on a bale's face and top: where they lie, and their slant.</summary>
    private static readonly Vector3[] Straws = [(-0.36f, 0.08f, 20), (0.02f, -0.1f, -15), (0.36f, 0.12f, 30)];

    /// <summary>
    /// The profile is (radius, height) from the bottom up; it starts and ends at radius 0, which
    /// closes the can.
    /// </summary>
    public static Model Churn => field ??= new Model(0.8f)
        .Lathe("can", [(0, 0), (0.26f, 0), (0.26f, 0.48f), (0.15f, 0.64f), (0.18f, 0.76f), (0, 0.8f)], Palette.Steel)
        .Band("stripe", 0.22f, 0.34f, Palette.Blue)
        .Mirror(side => side.Torus("handle", 0.15f, 0.04f, Palette.Slate, (0.23f, 0.58f, 0), (90, 0, 0)));

    /// <summary>
    /// The width sets the coil's height: 0.85 lies at 0.46 and 0.4 at about 1. No width may exceed
    /// 0.85, or the square root gives NaN.
    /// </summary>
    public static Model Beehive => field ??= new Model(0.7f)
        .Cylinder("stump", (0.75f, 0.35f), Palette.WoodDark, (0, 0.16f, 0))
        .Each([0.85f, 0.82f, 0.66f, 0.4f], (hive, width) => hive.Ellipsoid(
            "coil", (width, 0.3f), Palette.Gold.Lighter(0.85f - width),
            (0, 0.46f + MathF.Sqrt(0.85f - width) * 0.8f, 0)))
        .Ellipsoid("door", (0.2f, 0.22f, 0.1f), Palette.Outline, (0, 0.5f, 0.4f));

    public static Model Pebble =>
        field ??= new Model().Dome("pebble", (0.3f, 0.13f, 0.22f), Palette.Stone.Lighter(), sides: 6);

    /// <summary>
    /// Both centres lie low, so that the stones are partly sunk in the ground.
    /// </summary>
    public static Model Rocks => field ??= new Model(0.5f)
        .Ellipsoid(
            "big", (0.95f, 0.7f, 0.75f), Coat.Gradient(Palette.Stone, Palette.Steel.Lighter()), (0, 0.12f, 0),
            (0, 20, 8))
        .Ellipsoid("small", (0.5f, 0.38f, 0.45f), Palette.Stone.Lighter(), (0.55f, 0.06f, 0.25f));

    /// <summary>One of the two posts between which the road leaves for town.</summary>
    public static Model GatePost => field ??= new Model(0.7f)
        .Box("pillar", (0.65f, 1.3f, 0.65f), Palette.Cream, (0, 0.62f, 0))
        .Box("cap", (0.85f, 0.18f, 0.85f), Palette.BarnRed, (0, 1.33f, 0))
        .Ellipsoid("ball", 0.45f, Palette.SunYellow, (0, 1.62f, 0));

    /// <summary>Each flutters round a loop of its own.</summary>
    public static IReadOnlyList<Model> Butterflies => field ??=
        [Butterfly(Palette.Orange, 11), Butterfly(Palette.Pink, 13), Butterfly(Palette.Blue.Lighter(), 15)];

    /// <summary>
    /// Spinning the orbit joint carries the body round at a distance of 1.3; from -x a positive
    /// turn moves it towards +z, with the fore wings leading. The wings beat seconds * 4 times a
    /// loop, so four times a second whatever its length: 44 beats in 11 seconds. Whole counts let
    /// the loop close without a jump. Mirror makes wingR and wingL out of "wing", and their sways
    /// are opposite.
    /// </summary>
    private static Model Butterfly(Color color, int seconds) => new Model(0.6f)
        .Joint("orbit", build: orbit => orbit.Joint("body", (-1.3f, 0.95f, 0), body => body
            .Capsule("body", (0, 0, -0.09f), (0, 0, 0.1f), 0.05f, Palette.Outline)
            .Mirror(side => side.Joint("wing", build: wing => wing
                .Ellipsoid("fore", (0.24f, 0.02f, 0.2f), color, (0.13f, 0, 0.06f), sides: 8)
                .Ellipsoid("hind", (0.17f, 0.02f, 0.15f), color.Lighter(0.5f), (0.09f, 0, -0.08f), sides: 6)))))
        .Animated(AnimationClip.Loop("flutter", seconds)
            .Spin("orbit", (0, 360, 0))
            .Bob("body", (0.35f, 0.25f, 0), times: 5)
            .Sway("wingR", (0, 0, 50), seconds * 4)
            .Sway("wingL", (0, 0, -50), seconds * 4));
}
