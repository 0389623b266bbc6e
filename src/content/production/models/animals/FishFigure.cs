namespace Zentoro.Content;

/// <summary>
/// Four fish of different builds. They are plump and boldly marked, for they are seen from above, through water.
/// </summary>
internal static class FishFigure
{
    private static readonly (Color Scales, Color Fins, Vector3 Size)[] Breeds =
    [
        (Palette.Orange, Palette.SunYellow, (0.42f, 0.5f, 0.7f)),
        (Color.Hex(0x8A4FE8), Palette.SunYellow, (0.38f, 0.42f, 0.9f)),
        (Color.Hex(0xFF6F91), Palette.Lilac, (0.34f, 0.62f, 0.66f)),
        (Palette.SunYellow, Palette.Orange, (0.6f, 0.56f, 0.64f)),
    ];

    /// <summary>
    /// With a lighter twin of fewer sides, for a computer without a graphics card: a pond's fish swim, so that every
    /// corner of theirs is worked out again for every picture.
    /// </summary>
    public static Model Build(int breed, int stage) => Swimmer(breed, stage, lighter: false)
        .Animated(AnimalMoves.Swimmer)
        .WithLighter(Swimmer(breed, stage, lighter: true));

    private static Model Swimmer(int breed, int stage, bool lighter)
    {
        var (scales, fins, size) = Breeds[breed - 1];
        var fish = new Model(detail: 0.8f) { IsLighterTwin = lighter }.Joint("rig", build: rig => rig.Joint(
            "body", build: body => body
            .Ellipsoid("body", size, Coat.Gradient(scales.Lighter(0.45f), scales), sides: body.Sides(12))
            .Repeat(stage, (skin, i) => Mark(skin, breed, size, i))
            .Mirror(side => side
                .Add(Eye(body, size, stage))
                .Add(Fin(0.1f + 0.05f * stage, fins, side), (size.X * 0.42f, -0.05f, 0.02f), turn: (0, 35, -100)))
            .Torus(
                "lips", 0.08f, 0.06f, Palette.Blush, (0, -0.04f, size.Z / 2 - 0.01f), turn: (90, 0, 0),
                sides: body.Sides(6))
            .If(stage > 1, finned => finned.Add(
                Fin(0.08f * stage + (breed == 3 ? 0.14f : 0.02f), fins, finned), (0, size.Y * 0.36f, 0.02f),
                turn: (0, 90, -32)))
            .Joint("tail", (0, 0, -size.Z * 0.42f), tail => tail.Each([-52, -128], (fork, angle) =>
                fork.Add(Fin(0.24f + 0.06f * stage, fins, fork), turn: (0, 90, angle))))));
        return new Model().Add(fish, scale: 0.98f + 0.12f * stage);
    }

    /// <summary>One more stripe, pair of spots or ring of prickles with each stage.</summary>
    private static Model Mark(Model skin, int breed, Vector3 size, int index)
    {
        var (z, girth) = (size.Z * (0.06f - 0.17f * index), 0.25f - 0.025f * index * index);
        return breed switch
        {
            1 or 3 => skin.Band(
                "stripe", z - 0.03f, z + 0.035f, breed == 1 ? Palette.White : Palette.Purple, Vector3.Forward),
            2 => skin.Mirror(side => side.Spot("spot", 0.11f, Palette.White, (0.12f, 0.13f, z))),
            _ => skin.Ring(skin.FullOr(7, 5), at: (0, 0, z), axis: Vector3.Forward, build: ring => ring.Lathe(
                "prickle", [(0.05f, girth), (0, girth + 0.13f)], Palette.Orange, turn: (0, 0, 26 * index), sides: 4)),
        };
    }

    private static Model Eye(Model body, Vector3 size, int stage)
    {
        var (point, normal) = body.SurfaceAt(size * (0.3f, 0.2f, 0.32f), on: "body");
        return new Model().Add(
            Faces.Eye(0.125f - 0.01f * stage, Palette.White, body.Sides(12)), point,
            Quaternion.LookRotation(normal).EulerAngles);
    }

    /// <summary>It stands on the origin, flat in the xy plane, with as many sides as the fish's shapes get.</summary>
    private static Model Fin(float length, Color color, Model on) => new Model().Ellipsoid(
        "fin", (length * 0.72f, length, length * 0.24f), Coat.Gradient(color, color.Lighter()), (0, length * 0.45f, 0),
        sides: on.Sides(6));
}
