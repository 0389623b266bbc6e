/*
 * Builds the model of one walking sheep from a breed and a stage, both counted from 1. Build makes
 * the figure twice, in full and as the lighter twin, and animates the full one. Sheep works out
 * the sizes, stands the trunk on four copies of one leg, and has Fleece and Head fill the joints.
 * The colours come from a shared table that is only read, so a breed outside 1 to 3 throws.
 */
namespace Zentoro.Content;

/// <summary>
/// Sheep: white, a dark-faced one with curled horns, and a lilac one with a bow. The wool grows with them.
/// </summary>
internal static class SheepFigure
{
    private static readonly (Color Wool, Color Skin)[] Breeds =
    [
        (Palette.White, Palette.Peach),
        (Color.Hex(0xFFEBC2), Color.Hex(0xA87C62)),
        (Color.Hex(0xDCC8FA), Color.Hex(0xFFE9DD)),
    ];

    /// <summary>
    /// With a lighter twin of fewer sides, for a computer without a graphics card: a herd walks, so that every corner
    /// of theirs is worked out again for every picture.
    /// </summary>
    public static Model Build(int breed, int stage) =>
        Sheep(breed, stage, lighter: false).Animated(AnimalMoves.Grazer).WithLighter(Sheep(breed, stage, lighter: true));

    private static Model Sheep(int breed, int stage, bool lighter)
    {
        var (wool, skin) = Breeds[breed - 1];
        // The body grows from 0.6 to 1 and the head from 0.81 to 0.99, so a lamb's head is large
        // for its body. Positions on the trunk are multiplied by body, to keep legs and neck
        // attached at every stage.
        var (body, head) = (0.4f + 0.2f * stage, 0.72f + 0.09f * stage);
        // The leg is a model of its own, so it must be told that it is a lighter twin before its
        // sides are asked for. Its length is the same at every stage; the 0.17 is half of 0.34,
        // which puts the foot on the ground.
        var leg = new Model { IsLighterTwin = lighter };
        leg.Cylinder("leg", (0.13f, 0.34f), skin, (0, 0.17f, 0), round: 0.03f, sides: leg.Sides(10))
            .Band("hoof", 0, 0.07f, Palette.Outline);
        return new Model(detail: lighter ? 0.6f : 0.8f) { IsLighterTwin = lighter }.Joint("rig", build: rig => rig
            .Legs(leg, x: 0.2f * body, z: 0.25f * body)
            .Joint("body", (0, 0.16f + 0.38f * body, 0), trunk => trunk
                .Group(default, fleece => Fleece(fleece, wool, stage), scale: body)
                .Joint("head", new Vector3(0, 0.16f, 0.42f) * body, neck => neck
                    .Group(new Vector3(0, 0.14f, 0.14f) * head, face => Head(face, breed, stage), (-12, 0, 0), head))));
    }

    /// <summary>Curls spread evenly over the back and flanks, along a spiral.</summary>
    private static void Fleece(Model fleece, Color wool, int stage)
    {
        // This gives 10, 14 and 18 curls. They become narrower and thicker with the stage, as more
        // of them share the same body.
        var curls = 6 + 4 * stage;
        fleece.Ellipsoid("body", (0.78f, 0.7f, 0.98f), wool.Darker(0.04f), sides: fleece.Sides(9))
            .Ellipsoid("tail", 0.22f, wool, (0, 0.12f, -0.58f), sides: fleece.Sides(6))
            .Repeat(curls, (coat, i) =>
            {
                // Even steps in the sine of the latitude give each curl an equal share of the
                // surface. With 10 curls the sine runs from 0.93 to -0.38, or from 68 to -22
                // degrees, which leaves the belly bare. The factor 1.45 must stay below 2, or the
                // sine could pass -1 and the arcsine give NaN.
                var latitude = MathF.Asin(1 - 1.45f * (i + 0.5f) / curls) * Maths.RadiansToDegrees;
                Vector3 outwards = (90 - latitude, 137.5f * i, 0);
                var at = Quaternion.Euler(outwards) * Vector3.Up * (0.29f, 0.26f, 0.38f);
                coat.Dome("curl", (0.5f - 0.02f * stage, 0.16f + 0.02f * stage), wool, at, outwards, sides: coat.Sides(8));
            });
    }

    private static void Head(Model head, int breed, int stage)
    {
        var (wool, skin) = Breeds[breed - 1];
        // The horns of breed 2 take the first 2 * stage points of Curl: four at stage 2 and all
        // six at stage 3, so they grow along one path. More stages would need more points, or the
        // slice throws.
        head.Ellipsoid("skull", (0.56f, 0.54f, 0.56f), skin, sides: head.Sides(12))
            .Eyes(spacing: 0.26f, height: 0.02f, size: 0.098f)
            .Cheeks(spacing: 0.39f, height: -0.1f, size: 0.09f)
            .Smile(width: 0.12f, height: -0.12f)
            .Ellipsoid("nose", (0.08f, 0.05f), Palette.Berry.Lighter(0.4f), (0, -0.065f, 0.275f))
            .Mirror(side => side
                .Ellipsoid("ear", (0.28f, 0.15f, 0.12f), skin, (0.37f, 0, 0.02f), turn: (0, 0, -22), sides: side.Sides(6))
                .Ellipsoid("curl", 0.25f, wool, (0.15f, 0.21f, 0.02f), sides: side.Sides(7))
                .If(breed == 2 && stage > 1, horned => horned.Tube(
                    "horn", Curl[..(2 * stage)], 0.16f, Palette.Straw, 0.06f, sides: 5, steps: 1)))
            .Ellipsoid("topknot", 0.3f, wool, (0, 0.26f, 0.07f), sides: head.Sides(8))
            .If(breed == 3, adorned => adorned.Add(Trinkets.Bow, (0.13f, 0.36f, 0.14f), turn: (-20, 0, -20)));
    }

    private static Vector3[] Curl =>
    [
        (0.2f, 0.2f, 0), (0.33f, 0.29f, -0.06f), (0.45f, 0.22f, -0.1f), (0.49f, 0.08f, -0.05f), (0.43f, 0.02f, 0.08f),
        (0.39f, 0.11f, 0.14f),
    ];
}
