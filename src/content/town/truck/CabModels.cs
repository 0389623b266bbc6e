/*
 * Describes the shapes of the cab's fittings, which TownCab puts in place and gives their
 * behaviour. Fixed fittings are built on first use and kept, while Instrument and Bar make a new
 * model per call because their sizes vary. An instrument stacks bezel, face and slot with growing
 * depths of 0.2, 0.34 and 0.4, so that each shows in front of the one before. A bar's box is
 * shifted by half its size along the given direction, which puts one end at the origin, so scaling
 * it moves just the other end.
 */
namespace Zentoro.Content;

/// <summary>The cab's furniture, in the space of <see cref="CabLayout"/>.</summary>
public static class CabModels
{
    /// <summary>The z of a gauge's bar, just before its slot.</summary>
    public const float BarDepth = -0.24f;

    private static readonly Color Paint = Palette.BarnRed;

    /// <summary>Lit in part by itself, so that the cab stays bright whichever way the truck faces.</summary>
    public static Material Finish { get; } = new Material(Shaders.Lit, "Cab").SetFloat("_Emission", 0.55f);

    /// <summary>
    /// The board is 3.4 high and centred 1.7 below DashboardTop, so its upper edge lies exactly
    /// there and the padding runs along it. At 1.6 deep and centred on z 0.8, its front is at z 0,
    /// where the boss behind the steering wheel sits. Pillar and corner are given for +x and
    /// mirrored.
    /// </summary>
    public static Model Dashboard => field ??= new Model().Finish(Finish)
        .Box("board", (16, 3.4f, 1.6f), Coat.Gradient(Paint.Darker(0.4f), Paint.Lighter(0.08f)),
            (0, CabLayout.DashboardTop - 1.7f, 0.8f), round: 0.3f)
        .Capsule("padding", (-8, CabLayout.DashboardTop, 0.5f), (8, CabLayout.DashboardTop, 0.5f), 0.36f,
            Palette.Cream, sides: 10)
        .Cylinder("boss", (2.1f, 0.3f), Paint.Darker(0.45f), CabLayout.Wheel.WithZ(0) + (0, -0.15f, 0), (90, 0, 0))
        .Mirror(side => side
            .Tube(
                "pillar", [(7.3f, -2, 1), (7.2f, 1.5f, 1), (7, 3.2f, 1), (6.2f, 4.15f, 1), (4, 4.5f, 1)], 0.62f, Paint,
                sides: 8, steps: 3)
            .Ellipsoid("corner", (2, 2, 0.2f), Paint, (7.6f, 4.45f, 1.1f), sides: 12));

    /// <summary>It lies flat, with its top towards +z.</summary>
    public static Model Wheel => field ??= new Model().Finish(Finish)
        .Torus("rim", 3, 0.42f, Palette.Navy)
        .Torus("mark", 3, 0.47f, Palette.SunYellow, arc: 22)
        .Mirror(side => side
            .Torus("grip", 3, 0.5f, Palette.Blue, turn: (0, 68, 0), arc: 46)
            .Capsule("spoke", (0.3f, -0.08f, 0), (1.4f, -0.05f, 0.1f), 0.46f, Palette.Cream, 0.32f))
        .Capsule("spoke", (0, -0.08f, -0.3f), (0, -0.05f, -1.4f), 0.46f, Palette.Cream, 0.32f)
        .Cylinder("hub", (1.4f, 0.3f), Palette.Navy, (0, 0.05f, 0));

    /// <summary>
    /// Shares the wheel's space and sits on its hub. The button is 0.4 high around y 0.3, so its
    /// top is at 0.5; the bugle is laid flat at 0.51, just high enough to show.
    /// </summary>
    public static Model Horn => field ??= new Model().Finish(Finish)
        .Cylinder("button", (1.12f, 0.4f), Palette.SunYellow, (0, 0.3f, 0), round: 0.12f)
        .Extrusion(
            "bugle",
            [(-0.16f, -0.06f), (0.08f, -0.08f), (0.32f, -0.25f), (0.32f, 0.25f), (0.08f, 0.08f), (-0.16f, 0.06f)],
            0.04f, Palette.Outline, (0, 0.51f, 0), (90, 0, 0))
        .Ellipsoid("bulb", (0.3f, 0.12f, 0.28f), Paint, (-0.25f, 0.52f, 0));

    /// <summary>
    /// The needle is a joint, so that it can turn without the case; TownCab looks it up by that
    /// name. Its height of 0.25 clears the card, which ends at 0.23. The half at yaw 0 is red and
    /// the one at 180 blue.
    /// </summary>
    public static Model Compass => field ??= new Model().Finish(Finish)
        .Cylinder("case", (0.86f, 0.4f), Palette.Gold)
        .Cylinder("card", (0.68f, 0.06f), Palette.White, (0, 0.2f, 0), round: 0)
        .Joint("needle", (0, 0.25f, 0), needle => needle.Finish(Finish).Each([0, 180], (both, yaw) => both.Extrusion(
            "half", [(-0.1f, 0), (0.1f, 0), (0, 0.3f)], 0.03f, yaw == 0 ? Paint : Palette.Blue, turn: (90, yaw, 0))));

    public static Model Crate => field ??= new Model().Finish(Finish)
        .Add(GoodsModels.Packed["胡萝卜"].Merged(), turn: (0, 180, 0), scale: 0.95f);

    /// <summary>A cream face with a dark slot for a bar.</summary>
    public static Model Instrument(Vector2 size, Vector2 slot, Vector2 slotAt) => new Model().Finish(Finish)
        .Extrusion("bezel", Outlines.Rounded(Outlines.Rectangle(size.X + 0.14f, size.Y + 0.14f, 0.4f)),
            0.2f, Palette.Outline)
        .Extrusion("face", Outlines.Rounded(Outlines.Rectangle(size.X, size.Y, 0.34f)),
            0.34f, Palette.Cream, bevel: 0.04f)
        .Extrusion("slot", Outlines.Rectangle(slot.X + 0.12f, slot.Y + 0.12f, 0.1f), 0.4f, Palette.Outline, slotAt);

    /// <summary>A bar that grows from its origin.</summary>
    public static Model Bar(Vector2 size, Vector2 along, Color color) => new Model().Finish(Finish)
        .Box("bar", (size.X, size.Y, 0.02f), color, size * along / 2, round: 0);
}
