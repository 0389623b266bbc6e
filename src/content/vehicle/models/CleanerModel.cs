/*
 * Builds the cleaner on a Chassis of grade 2, which brings treaded wheels, mudguards and a
 * pennant. Build adds the brushes in front, the tub behind, and the point that foam flies from.
 */
namespace Zentoro.Content;

/// <summary>The purple sweeper, with two whirling brushes, a tub of suds and a broom.</summary>
internal static class CleanerModel
{
    /// <summary>
    /// Places are measured from the foot of the tub, which is 0.62 high, so the first four heap
    /// over its rim and the last floats above them.
    /// </summary>
    private static readonly (Vector3 At, float Size)[] Suds =
    [
        ((0, 0.7f, 0), 0.46f), ((0.22f, 0.66f, 0.1f), 0.32f), ((-0.22f, 0.66f, -0.08f), 0.34f),
        ((0.08f, 0.64f, -0.24f), 0.3f), ((0.16f, 1.02f, -0.1f), 0.18f),
    ];

    /// <summary>
    /// The brushes end up 0.02 above the ground (0.4 - 0.38) and at z = 1.35, just behind the work
    /// point at 1.4.
    /// </summary>
    public static Model Build() => new Chassis(Palette.Purple, Palette.Mint, Grade: 2)
        .Build(VehicleStates.Cleaner, cleaner => cleaner
            .Joint("tool", (0, 0.4f, 0.85f), tool => tool.Mirror(side => side
                .Tube("arm", [(0.25f, 0, 0), (0.44f, 0.08f, 0.36f), (0.46f, -0.1f, 0.5f)], 0.1f, Palette.Steel)
                .Joint("whirl", (0.46f, -0.38f, 0.5f), Brush)))
            .Joint("load", (0, 0.5f, -1.08f), load => load
                .Cylinder("tub", (0.64f, 0.62f), Palette.Teal, (0, 0.31f, 0), top: 1.25f)
                .Band("hoop", 0.4f, 0.5f, Palette.White)
                .Each(Suds, (tub, bubble) => tub.Ellipsoid(
                    "bubble", bubble.Size, Coat.Gradient(Palette.Sky, Palette.White), bubble.At, sides: 8))
                .Group((0.26f, 0.5f, -0.12f), Broom, turn: (-12, 0, -20)))
            .Joint(FarmVehicles.Work, (0, 0.15f, 1.4f)));

    /// <summary>
    /// Twelve tufts, 30 degrees apart, around the joint's own origin, so that it spins without
    /// wobbling.
    /// </summary>
    private static void Brush(Model brush) => brush
        .Ring(12, tuft => tuft.Box(
            "bristles", (0.16f, 0.3f, 0.07f), Coat.Gradient(Palette.SunYellow, Palette.Orange), (0, 0.11f, 0.29f),
            (-42, 0, 0), round: 0, top: (0.55f, 1)))
        .Dome("cap", (0.46f, 0.13f), Palette.Pink, (0, 0.19f, 0));

    /// <summary>
    /// It stands head up: the straw widens from 0.14 to about 0.39 at the top, and the stick's
    /// lower end is down in the tub.
    /// </summary>
    private static void Broom(Model broom) => broom
        .Capsule("stick", default, (0, 0.75f, 0), 0.06f, Palette.WoodDark)
        .Cylinder("straw", (0.14f, 0.4f), Palette.Straw, (0, 0.9f, 0), top: 2.8f, round: 0, sides: 8)
        .Band("binding", 0.76f, 0.83f, Palette.BarnRed);
}
