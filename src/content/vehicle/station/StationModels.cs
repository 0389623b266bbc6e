namespace Zentoro.Content;

/// <summary>The upgrade station: a round workshop under a fairground roof, with a carousel running round it.</summary>
public static class StationModels
{
    public const float DeckRadius = 5.3f;
    public const float DeckHeight = 0.16f;

    /// <summary>How far from the middle the vehicles stand.</summary>
    public const float PadRadius = 4.15f;

    private const float WallRadius = 2.6f;
    private const float WallHeight = 3.3f;
    private const float EavesRadius = 3.15f;
    private const int Stripes = 12;

    private static readonly Vector2 MatSize = FarmLayout.UpgradeApron.Size;
    private static readonly Color[] PadColors = [Palette.SunYellow, Palette.Pink, Palette.Mint, Palette.Peach];

    public static Model Workshop => field ??= new Model()
        .Cylinder("plinth", (2 * DeckRadius + 0.4f, 0.1f), Palette.Stone, (0, 0.05f, 0), round: 0, sides: 36)
        .Cylinder("wall", (2 * WallRadius, WallHeight), Palette.Cream, (0, WallHeight / 2, 0), round: 0, sides: 24)
        .Band("skirting", 0, 0.62f, Palette.Teal)
        .Band("stripe", 0.62f, 0.72f, Palette.White)
        .Ring(6, Porthole)
        .Group(default, turn: (0, 30, 0), build: between => between.Ring(6, pillar => pillar.Cylinder(
            "pillar", (0.3f, WallHeight), Palette.SunYellow, (0, WallHeight / 2, WallRadius), round: 0, sides: 8)))
        .Group((0, WallHeight, 0), Roof)
        .Joint("emblem", (0, WallHeight + 2.55f, 0), Emblem)
        .Animated(AnimationClip.Loop("idle", 9).Spin("emblem", (0, 360, 0)));

    /// <summary>The turning floor, with a pad for each of its twelve places.</summary>
    public static Model Deck => field ??= new Model()
        .Lathe(
            "floor", [(DeckRadius, 0), (DeckRadius, DeckHeight), (DeckRadius - 0.05f, DeckHeight), (2, DeckHeight)],
            Palette.Sky.Darker(0.06f), sides: 36)
        .Torus("rim", 2 * DeckRadius, 0.16f, Palette.BarnRed, (0, DeckHeight - 0.04f, 0), sides: 36)
        .Repeat(TurnTable.Points, (deck, i) => deck.Group(default, turn: (0, YawOf(i), 0), build: place => place
            .Cylinder("edge", (2.02f, 0.04f), Palette.White, (0, DeckHeight + 0.01f, PadRadius), round: 0, sides: 20)
            .Cylinder(
                "pad", (1.84f, 0.04f), PadColors[i % PadColors.Length], (0, DeckHeight + 0.025f, PadRadius),
                round: 0, sides: 20)));

    /// <summary>The mat that opens the station when it is driven on.</summary>
    public static Model Mat => field ??= new Model()
        .Box("border", (MatSize.X, 0.07f, MatSize.Y), Palette.SunYellow, (0, 0.035f, 0))
        .Box("mat", (MatSize.X - 0.3f, 0.07f, MatSize.Y - 0.3f), Palette.Teal, (0, 0.05f, 0))
        .Group((0, 0.09f, 0), mark => Spanner(mark, Palette.White), turn: (90, 90, 0), scale: (0.95f, 0.95f, 0.1f));

    /// <summary>The board of vehicle buttons. It hangs from its origin.</summary>
    public static Model Board => field ??= new Model()
        .Extrusion("frame", Pill(5.2f, 1.36f), 0.14f, Palette.WoodDark, (0, -0.68f, 0), bevel: 0.04f)
        .Extrusion("face", Pill(5.06f, 1.22f), 0.14f, Palette.Wood, (0, -0.68f, 0.03f), bevel: 0.03f)
        .Mirror(side => side.Capsule("rope", (1.7f, -0.05f, 0), (1.7f, 0.5f, -0.4f), 0.07f, Palette.Straw));

    /// <summary>White, to take the colour of its material.</summary>
    public static Model ButtonFace => field ??= new Model()
        .Extrusion("face", Outlines.Ellipse(1.1f, 1.1f, 28), 0.1f, Palette.White, bevel: 0.04f);

    /// <summary>White with a brown edge, to take the colour of its material. It is read from -z.</summary>
    public static Model PriceTag => field ??= new Model()
        .Extrusion("edge", Pill(1.36f, 0.58f), 0.04f, Palette.Outline, (0, 0, 0.07f))
        .Extrusion("face", Pill(1.27f, 0.49f), 0.04f, Palette.White, (0, 0, 0.04f));

    public static Model Pedestal => field ??= new Model()
        .Cylinder("foot", (4.3f, 0.3f), Palette.Gold, (0, -0.25f, 0), sides: 32)
        .Cylinder("top", (3.9f, 0.16f), Palette.Cream, (0, -0.08f, 0), sides: 32);

    /// <summary>Rings the grade just taken.</summary>
    public static Model Halo => field ??= new Model().Finish(Finishes.Glowing)
        .Torus("ring", 1.95f, 0.16f, Palette.Leaf.Lighter(), (0, 0.08f, 0), sides: 24)
        .Ring(8, stud => stud
            .Extrusion("star", Outlines.Star(0.34f), 0.06f, Palette.SunYellow, (0, 0.17f, 0.98f), (90, 0, 0)));

    /// <summary>
    /// Where a place of the carousel lies at rest. The first four face the camera, from left to right.
    /// </summary>
    public static float YawOf(int place) => 45 - 30 * place;

    private static Vector2[] Pill(float width, float height)
    {
        var end = Outlines.Arc(height, height, -90, 90, points: 14).Select(point => point + ((width - height) / 2, 0));
        return [.. end, .. end.Select(point => -point)];
    }

    private static void Porthole(Model wall) => wall.Group((0, 1.75f, WallRadius - 0.02f), window => window
        .Extrusion("frame", Outlines.Star(1.3f, tips: 10, waist: 0.82f), 0.16f, Palette.Orange)
        .Extrusion("pane", Outlines.Ellipse(0.8f, 0.8f, 16), 0.2f, Coat.Gradient(Palette.Water, Palette.Sky)));

    private static void Roof(Model roof) => roof
        .Repeat(Stripes, (tent, i) => tent.Group(default, turn: (0, i * 360f / Stripes, 0), build: stripe =>
            Stripe(stripe, i % 2 == 0 ? Palette.BarnRed : Palette.White)))
        .Ellipsoid("knob", (0.7f, 0.5f), Palette.Gold, (0, 1.5f, 0));

    /// <summary>One panel of the awning, and the scallop that hangs from it.</summary>
    private static void Stripe(Model stripe, Color color)
    {
        const float rise = 1.45f;
        var half = EavesRadius * MathF.Tan(MathF.PI / Stripes);
        var slope = float.RadiansToDegrees(MathF.Atan2(EavesRadius, rise));
        Vector2[] panel = [(-half, 0), (half, 0), (0, float.Hypot(EavesRadius, rise))];
        stripe.Extrusion("panel", panel, 0.08f, color, (0, 0, EavesRadius), (-slope, 0, 0))
            .Extrusion("scallop", Outlines.Arc(2 * half, 0.9f, 180, 360), 0.07f, color, (0, 0.02f, EavesRadius));
    }

    private static void Emblem(Model emblem) => emblem
        .Extrusion("cog", Outlines.Star(1.9f, tips: 10, waist: 0.8f), 0.22f, Palette.SunYellow, bevel: 0.04f)
        .Group(default, turn: (0, 0, 40), build: tool => Spanner(tool, Palette.Blue));

    private static void Spanner(Model tool, Color color) => tool
        .Box("handle", (0.3f, 1.3f, 0.4f), color, (0, -0.3f, 0), round: 0.12f)
        .Extrusion(
            "jaw", [.. Outlines.Arc(0.86f, 0.86f, 115, 425, 12), (0.16f, 0), (-0.16f, 0)], 0.42f, color, (0, 0.55f, 0));
}
