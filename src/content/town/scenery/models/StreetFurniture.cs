/*
 * Holds the models that stand along the streets, mostly with their foot at the origin. Each
 * property builds its model on first use and then returns the same object, so a change to one that
 * has been handed out shows wherever it is used. Parts that move, light up or get filled later are
 * joints, found by name: the lamps of Signal and the "counter" of Stall. Sag and Arrow work out
 * the points for Bunting and RouteArrow.
 */
namespace Zentoro.Content;

/// <summary>What stands on the town's pavements and roads. Fronts face the traffic that they are meant for.</summary>
public static class StreetFurniture
{
    private static readonly Color Iron = Color.Hex(0x2E8B8B);

    /// <summary>
    /// In order from the top of the signal down. The names become the names of Signal's joints, so
    /// code that looks up a lamp depends on them.
    /// </summary>
    private static readonly (string Name, Color Color)[] Lamps =
        [("red", Color.Hex(0xFF3B30)), ("yellow", Color.Hex(0xFFD21F)), ("green", Color.Hex(0x39F060))];

    /// <summary>
    /// The order matters: Bunting goes through all five in turn, while FlowerBed uses only the
    /// entries 0, 4 and 3, from i % 3 * 4 % 5.
    /// </summary>
    private static readonly Color[] Party =
        [Palette.BarnRed, Palette.SunYellow, Palette.Blue, Palette.Grass, Palette.Pink];
    /// <summary>
    /// Unlit, so that a lamp keeps its full colour whichever way the sun falls on the signal.
    /// </summary>
    private static readonly Material LampLight = new(Shaders.Unlit, "Lamp");

    /// <summary>A traffic light whose head hangs over the road, on +x. Its joints are the lit lamps.</summary>
    public static Model Signal => field ??= new Model(0.7f)
        .Cylinder("foot", (0.7f, 0.7f), Palette.Navy, (0, 0.35f, 0), top: 0.6f)
        .Tube("post", [(0, 0, 0), (0, 4, 0), (0.25f, 5.4f, 0), (1.2f, 6, 0), (2.6f, 6, 0)],
            0.3f, Palette.SunYellow, sides: 7)
        .Box("head", (1.45f, 3.5f, 0.7f), Palette.SunYellow, (2.8f, 5.1f, 0), round: 0.34f)
        .Extrusion("plate", Outlines.Rectangle(1.15f, 3.2f, 0.45f), 0.1f, Palette.Ink, (2.8f, 5.1f, 0.34f))
        .Extrusion("star", Outlines.Star(1), 0.06f, Palette.Orange, (2.8f, 5.1f, -0.36f))
        .Repeat(3, (signal, i) =>
        {
            // The lamps are at heights 6.12, 5.1 and 4.08, with the middle one level with the
            // middle of the head. At z 0.4 they lie on the front of the plate.
            Vector3 at = (2.8f, 6.12f - i * 1.02f, 0.4f);
            var (name, color) = Lamps[i];
            // The dark glass is always there, and the lit lamp is a joint of its own at the same
            // place. The light is wider and deeper, 0.96 by 0.24 against 0.8 by 0.1, so it hides
            // the glass completely while it shows.
            signal
                .Dome("glass", (0.8f, 0.1f), Color.Lerp(color, Palette.Tyre, 0.85f), at, (90, 0, 0), 10)
                .Joint(name, at, lamp => lamp.Finish(LampLight)
                    .Dome("light", (0.96f, 0.24f), Coat.Gradient(color, color.Lighter(0.35f)),
                        turn: (90, 0, 0), sides: 14));
        });

    /// <summary>
    /// Each pair in a profile is a radius and a height, from the foot up. The lantern starts at
    /// 3.65, where the post ends, and the cap closes it at 4.25 with a wider brim. Five sides are
    /// enough for something so thin that stands along every street.
    /// </summary>
    public static Model Lamp => field ??= new Model()
        .Lathe("post", [(0.26f, 0), (0.22f, 0.5f), (0.09f, 0.8f), (0.07f, 3.5f), (0.22f, 3.65f)], Iron, sides: 5)
        .Lathe("lantern", [(0.2f, 3.65f), (0.38f, 4.25f)], Color.Hex(0xFFF0A8), sides: 5)
        .Lathe("cap", [(0, 4.24f), (0.52f, 4.25f), (0, 4.7f)], Iron, sides: 5);

    /// <summary>
    /// The back is at -z, so whoever sits here looks along +z, towards the road when the site faces
    /// it. The two slats are at heights 0.8 and 1.08, and the stays stand just behind them.
    /// </summary>
    public static Model Bench => field ??= new Model()
        .Box("seat", (2, 0.12f, 0.65f), Palette.Wood, (0, 0.5f, 0), round: 0)
        .Repeat(2, (bench, i) => bench.Box(
            "slat", (2, 0.2f, 0.08f), Palette.Wood, (0, 0.8f + i * 0.28f, -0.32f), round: 0))
        .Mirror(side => side
            .Box("leg", (0.14f, 0.46f, 0.55f), Iron, (0.8f, 0.23f, 0), round: 0)
            .Box("stay", (0.14f, 1.15f, 0.08f), Iron, (0.8f, 0.6f, -0.4f), round: 0));

    /// <summary>
    /// The slot and the label reach z 0.35, just beyond the pillar's radius of about 0.34, so they
    /// show on its front. Moving them further in would bury them.
    /// </summary>
    public static Model PostBox => field ??= new Model()
        .Lathe("pillar", [(0.36f, 0), (0.34f, 1.1f), (0.42f, 1.15f), (0.3f, 1.38f), (0, 1.46f)],
            Palette.BarnRed, sides: 8)
        .Box("slot", (0.4f, 0.1f, 0.1f), Palette.Ink, (0, 0.95f, 0.3f), round: 0)
        .Box("label", (0.3f, 0.24f, 0.1f), Palette.Cream, (0, 0.6f, 0.3f), round: 0);

    /// <summary>A round bed of flowers with a kerb.</summary>
    public static Model FlowerBed => field ??= new Model(0.5f)
        .Cylinder("kerb", (2.6f, 0.3f), Palette.Cream, (0, 0.15f, 0), round: 0)
        .Dome("leaves", (2.2f, 0.5f), Foliage.Fresh, (0, 0.3f, 0), sides: 8)
        .Repeat(10, (bed, i) => bed.Dome(
            "flower", (0.38f, 0.24f), Party[i % 3 * 4 % 5].Lighter(0.15f),
            Foliage.Strewn(i, 10, 0.95f).WithY(0.76f - i * 0.028f), sides: 5));

    /// <summary>Closes a road: a striped board between two cones.</summary>
    public static Model Barrier => field ??= new Model(0.7f)
        .Box("board", (4.6f, 0.5f, 0.12f), Palette.White, (0, 0.95f, 0), round: 0)
        .Repeat(4, (board, i) => board.Band(
            "stripe", -2.05f + i * 1.17f, -1.47f + i * 1.17f, Palette.BarnRed, Vector3.Right))
        .Mirror(side => side
            .Box("trestle", (0.16f, 1.2f, 0.7f), Palette.SunYellow, (1.9f, 0.6f, 0), round: 0, top: (1, 0.1f))
            .Cone("cone", (0.7f, 1), Palette.Orange, (3, 0.5f, 0), sides: 8)
            .Band("ring", 0.4f, 0.6f, Palette.White));

    /// <summary>A fat arrow along +z. Its tip is raised, so that it can be read from behind the wheel.</summary>
    public static Model RouteArrow => field ??= new Model().Finish(Finishes.Glowing).Group(
        (0, 0.26f, 0), turn: (70, 0, 0), build: arrow => arrow
            .Extrusion("rim", Arrow(1.16f), 0.1f, Palette.White, (0, -0.02f, 0.04f))
            .Extrusion("arrow", Arrow(1), 0.16f, Coat.Gradient(Palette.Orange, Palette.SunYellow), bevel: 0.03f));

    /// <summary>Flags strung across a road between two poles, along x.</summary>
    public static Model Bunting => field ??= new Model()
        .Mirror(side => side
            .Stalk((6.4f, 0, 0), (6.4f, 7, 0), 0.2f, Palette.White, 5)
            .Ellipsoid("knob", 0.44f, Palette.BarnRed, (6.4f, 7.1f, 0), sides: 5))
        .Repeat(14, (line, i) => line
            .Stalk(Sag(i), Sag(i + 1), 0.05f, Palette.Outline, 3)
            .Extrusion("flag", [(-0.36f, 0), (0, -0.8f), (0.36f, 0)], 0.02f, Party[i % Party.Length], Sag(i + 0.5f)));

    /// <summary>A market stall whose counter, at the joint "counter", is left bare.</summary>
    public static Model Stall => field ??= new Model(0.6f)
        .Box("table", (3.2f, 0.9f, 1.4f), Palette.Wood, (0, 0.45f, 0), round: 0.1f)
        .Mirror(side => side.Stalk((1.5f, 0.9f, -0.5f), (1.5f, 2.9f, -0.5f), 0.14f, Palette.WoodDark))
        .Add(Facades.Awning(3.6f, Palette.Grass), (0, 3, -0.7f))
        .Joint("counter", (0, 0.9f, 0.1f));

    /// <summary>The arch over the road into town.</summary>
    public static Model Gate => field ??= new Model(0.6f)
        .Mirror(side => side
            .Cylinder("tower", (2.2f, 6), Palette.Cream, (7, 3, 0), round: 0)
            .Band("plinth", 0.01f, 1, Palette.Peach.Darker(0.1f))
            .Band("collar", 5, 5.5f, Palette.Teal)
            .Cone("roof", (3.2f, 2.6f), Coat.Gradient(Palette.BarnRed, Palette.Orange), (7, 7.3f, 0))
            .Ellipsoid("knob", 0.5f, Palette.Gold, (7, 8.7f, 0)))
        .Repeat(4, (rainbow, i) => rainbow.Extrusion(
            "bow",
            [.. Outlines.Arc(15.4f - i, 9 - i, 0, 180, 17), .. Outlines.Arc(14.4f - i, 8 - i, 180, 0, 17)],
            0.5f, new[] { Palette.BarnRed, Palette.SunYellow, Palette.Grass, Palette.Water }[i], (0, 4.6f, 0)))
        .Extrusion("star", Outlines.Star(2.6f), 0.9f, Palette.Gold, (0, 8.6f, 0), bevel: 0.15f);

    /// <summary>
    /// Goes round from the tip at 0.7 to the tail at -0.6. The size scales from the origin, which
    /// lies inside the arrow, so RouteArrow's rim at 1.16 shows on all sides of the arrow at 1.
    /// </summary>
    private static Vector2[] Arrow(float size) => Array.ConvertAll<Vector2, Vector2>(
        [(0, 0.7f), (-0.68f, 0), (-0.3f, 0), (-0.3f, -0.6f), (0.3f, -0.6f), (0.3f, 0), (0.68f, 0)],
        point => point * size);

    /// <summary>
    /// Takes a place along the line counted in flags, from 0 at one pole to 14 at the other.
    /// Bunting asks for whole numbers for the ends of each piece of string and for halves to hang a
    /// flag in its middle.
    /// </summary>
    private static Vector3 Sag(float flag)
    {
        // Runs from -1 to 1, where 7 is half of Bunting's 14 flags; another number of flags needs
        // another divisor here, or the line misses the second pole.
        var across = flag / 7 - 1;
        // The square makes the line hang: 6.9 high at the poles, 6.15 halfway to the middle and
        // 5.9 in the middle. The 6.4 is where Bunting's poles stand, and their height of 7 leaves
        // the ends just below the tops.
        return (6.4f * across, 5.9f + across * across, 0);
    }
}
