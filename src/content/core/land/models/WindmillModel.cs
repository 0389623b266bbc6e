namespace Zentoro.Content;

/// <summary>A stout little windmill whose sails never rest.</summary>
public static class WindmillModel
{
    public const float Width = 2.6f;

    /// <summary>The joint that turns, about its own z axis.</summary>
    public const string SailsName = "sails";

    /// <summary>Degrees a second: a turn in nine seconds, slow enough for a child to follow one sail round.</summary>
    public static readonly Vector3 SailTurn = (0, 0, 40);

    /// <summary>With a lighter twin: it stands over the yard, in most pictures of it.</summary>
    public static Model Windmill => field ??= Model.Twins(0.8f, windmill => windmill
        .Cylinder("footing", (Width, 0.45f), Palette.Stone, (0, 0.2f, 0))
        .Cylinder(
            "tower", (2.3f, 2.7f), Coat.Gradient(Palette.Peach, Palette.Cream), (0, 1.7f, 0), top: 0.68f, round: 0)
        .Band("stripe", 1.6f, 1.8f, Palette.Teal)
        .Stamp("door", Outlines.Rectangle(0.66f, 1, 0.28f), Palette.WoodDark, (0, 0.9f, 1.1f))
        .Spot("knob", 0.09f, Palette.SunYellow, (0.18f, 0.85f, 1.1f))
        .Mirror(side => side.Spot("window", (0.36f, 0.44f), Palette.Blue, (0.75f, 2.3f, 0.45f)))
        .Torus("brim", 1.75f, 0.22f, Palette.BarnRed.Darker(0.1f), (0, 3.02f, 0))
        .Dome("cap", (1.8f, 1.05f), Palette.BarnRed, (0, 3, 0))
        .Ellipsoid("knob", 0.28f, Palette.SunYellow, (0, 4.12f, 0))
        .Capsule("axle", (0, 3.1f, 0.5f), (0, 3.1f, 1.2f), 0.2f, Palette.WoodDark)
        .Joint(SailsName, (0, 3.1f, 1.22f), sails => sails
            .Ellipsoid("hub", 0.42f, Palette.SunYellow, (0, 0, 0.05f))
            .Ring(4, Sail, axis: Vector3.Forward)));

    private static void Sail(Model sail) => sail
        .Box("arm", (0.11f, 1.9f, 0.1f), Palette.WoodDark, (0, 0.95f, 0), round: 0)
        .Box("cloth", (0.62f, 1.35f, 0.05f), Palette.White, (0.33f, 1.18f, 0))
        .Repeat(3, (_, i) => sail
            .Box("slat", (0.66f, 0.07f, 0.07f), Palette.Wood, (0.33f, 0.75f + i * 0.43f, 0), round: 0));
}
