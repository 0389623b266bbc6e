/*
 * Builds each ornament once, on the first read of its property, and keeps it there, so later reads
 * return the same Model and must not expect a fresh one.
 */
namespace Zentoro.Content;

/// <summary>Little things to wear, around the origin and facing +z.</summary>
internal static class Trinkets
{
    public static Model Flower => field ??= new Model()
        .Extrusion("petals", Outlines.Flower(0.28f), 0.03f, Palette.SunYellow)
        .Dome("heart", (0.1f, 0.05f), Palette.Orange, turn: (90, 0, 0));

    public static Model Bow => field ??= new Model()
        .Mirror(side => side.Cone(
            "loop", (0.2f, 0.18f, 0.1f), Palette.Berry, (0.08f, 0, 0), turn: (0, 0, 90), sides: 6))
        .Ellipsoid("knot", 0.09f, Palette.Berry.Lighter());
}
