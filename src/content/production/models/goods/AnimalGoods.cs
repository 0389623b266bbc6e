/*
 * Builds the goods of the animal pens as separate models: eggs, milk, a chop, wool and jumpers.
 * Each public method returns a new model, and nothing is kept between calls but the shared table
 * of wool colours. Wool and Jumper take a kind from 1 to 3, look up the colour with it and then
 * choose the shape; Wool draws on YarnBall and Spool for this.
 */
namespace Zentoro.Content;

/// <summary>What the pens give, and the jumpers that are made of their wool.</summary>
internal static class AnimalGoods
{
    /// <summary>Of wools and jumpers 1 to 3, after the rabbits that give them.</summary>
    public static readonly Color[] WoolColors = [Color.Hex(0xFFF6E4), Color.Hex(0xE09A55), Color.Hex(0xFF8FB0)];

    /// <summary>
    /// The points are radius and height. The radius is 0 at both ends, which closes the shell, and
    /// widest at 0.34, below the middle, which makes it an egg and not a ball.
    /// </summary>
    public static Model Egg() => new Model().Lathe(
        "egg",
        [(0, 0), (0.17f, 0.03f), (0.31f, 0.15f), (0.38f, 0.34f), (0.37f, 0.54f), (0.3f, 0.75f), (0.19f, 0.91f),
            (0.09f, 0.98f), (0, 1)],
        Coat.Gradient(Color.Hex(0xFFD9AD), Palette.White));

    public static Model EggInNest() => new Model()
        .Add(Egg(), (0, 0.08f, 0))
        .Torus("nest", 0.78f, 0.22f, Palette.Wood, (0, 0.13f, 0))
        .Ring(9, nest => nest.Capsule("straw", (-0.2f, 0.07f, 0.48f), (0.2f, 0.25f, 0.41f), 0.055f, Palette.Straw));

    /// <summary>
    /// The outline of the bottle stops at the rim, with radius 0.16 at height 0.92, and is left
    /// open there. The cap reaches from 0.88 to 1 and is wider than the neck, so it hides the
    /// opening.
    /// </summary>
    public static Model Milk() => new Model()
        .Lathe(
            "bottle", [(0, 0), (0.24f, 0), (0.29f, 0.06f), (0.29f, 0.54f), (0.25f, 0.66f), (0.16f, 0.78f),
            (0.16f, 0.92f)], Palette.White, sides: 16)
        .Band("label", 0.13f, 0.5f, Palette.Blue)
        .Spot("face", (0.26f, 0.26f), Palette.White, (0, 0.33f, 0), Vector3.Forward)
        .Spot("muzzle", (0.26f, 0.13f), Palette.Pink, (0, 0.23f, 0), Vector3.Forward)
        .Mirror(cow => cow
            .Spot("ear", (0.11f, 0.06f), Palette.Ink, (0.16f, 0.41f, 0), Vector3.Forward)
            .Spot("eye", 0.04f, Palette.Ink, (0.055f, 0.35f, 0), Vector3.Forward))
        .Cylinder("cap", (0.39f, 0.12f), Palette.Blue, (0, 0.94f, 0));

    /// <summary>
    /// The fat and the meat come from one outline, so they keep the same shape when its points are
    /// changed.
    /// </summary>
    public static Model Chop()
    {
        var outline = Outlines.Rounded(
            [(-0.12f, 0.3f), (-0.42f, 0.05f), (-0.36f, -0.36f), (0.1f, -0.42f), (0.4f, -0.16f), (0.14f, 0.34f)], 2);
        // The meat is drawn in to 0.86 of the outline, which leaves a rim of fat around it, and is
        // 0.23 thick against 0.19, so that it stands out from the fat instead of lying level with
        // it. The points shrink towards the origin, which therefore has to stay inside the
        // outline.
        return new Model()
            .Capsule("bone", (0, 0.2f, 0), (0, 0.6f, 0), 0.13f, Palette.White)
            .Mirror(side => side.Ellipsoid("knuckle", 0.17f, Palette.White, (0.06f, 0.63f, 0)))
            .Extrusion("fat", outline, 0.19f, Color.Hex(0xFFE3CF), bevel: 0.04f)
            .Extrusion(
                "meat", Array.ConvertAll(outline, static point => point * 0.86f), 0.23f, Color.Hex(0xE8504F),
                bevel: 0.02f)
            .Repeat(3, (meat, i) => meat.Spot(
                "marbling", (0.03f, 0.24f), Palette.Blush.Lighter(), (0.14f * i - 0.16f, -0.1f, 0), Vector3.Forward,
                25));
    }

    /// <summary>A ball with a loose end, a wooden reel, and a ball with knitting needles.</summary>
    public static Model Wool(int kind)
    {
        // A kind outside 1 to 3 throws here, so the default arm of the switch below stands for
        // kind 2 alone.
        var color = WoolColors[kind - 1];
        return kind switch
        {
            1 => YarnBall(color).Tube(
                "end", [(0.1f, 0.1f, 0.3f), (-0.1f, 0.04f, 0.5f), (-0.4f, 0.04f, 0.4f), (-0.55f, 0.04f, 0.55f)], 0.08f,
                color, steps: 3),
            3 => YarnBall(color).Mirror(side => side
                .Capsule("needle", (-0.34f, 0.06f, 0.1f), (0.38f, 0.98f, 0), 0.055f, Palette.Wood)
                .Ellipsoid("knob", 0.15f, Palette.SunYellow, (0.38f, 0.98f, 0))),
            _ => Spool(color),
        };
    }

    /// <summary>
    /// A wooden reel with the yarn wound on in one long spiral, so that it reads as thread and not as a stack of
    /// flat rings.
    /// </summary>
    private static Model Spool(Color color)
    {
        // Six turns of ten points make 60 steps, and one more point closes the last of them.
        const int Turns = 6, PointsPerTurn = 10;
        var (bottom, top) = (0.17f, 0.83f);
        var winding = new Vector3[Turns * PointsPerTurn + 1];
        for (var i = 0; i < winding.Length; i++)
        {
            // The cast keeps the division from being a whole one, which would give 0 for every
            // point but the last. Halfway, i = 30 gives 0.5: three full turns, height 0.5 and the
            // widest radius, 0.35, so the point is (0.35, 0.5, 0).
            var along = (float)i / (winding.Length - 1);
            var y = Maths.Lerp(bottom, top, along);
            // The radius swells from 0.31 to 0.35 and back, to stay just outside the bulging core
            // of yarn.
            var radius = 0.31f + 0.04f * MathF.Sin(MathF.PI * along);
            var (sine, cosine) = MathF.SinCos(MathF.Tau * Turns * along);
            winding[i] = (radius * cosine, y, radius * sine);
        }

        var wood = Palette.Wood.Darker(0.3f);
        // The turns are 0.66 / 6 = 0.11 apart and the thread 0.075 thick, so the darker core shows
        // between them as shadow. The loose end starts from the last winding point, which keeps
        // the thread unbroken. The hole is a thin disc that rises just above the flange's top at
        // 1, or the wood would cover it.
        return new Model()
            .Each([0.06f, 0.94f], (reel, y) => reel.Cylinder("flange", (0.8f, 0.12f), wood, (0, y, 0)))
            .Cylinder("hole", (0.14f, 0.02f), wood.Darker(0.4f), (0, 1.005f, 0))
            .Lathe(
                "yarn", [(0, 0.12f), (0.29f, 0.12f), (0.32f, 0.3f), (0.33f, 0.5f), (0.32f, 0.7f), (0.29f, 0.88f),
                    (0, 0.88f)], color.Darker(0.12f))
            .Tube("winding", winding, 0.075f, color.Lighter(0.1f))
            .Tube(
                "end", [winding[^1], (0.42f, 0.6f, 0.12f), (0.5f, 0.25f, 0.25f), (0.48f, 0.04f, 0.42f),
                    (0.62f, 0.04f, 0.56f)], 0.075f, color.Lighter(0.1f));
    }

    /// <summary>A roll-neck with a heart, a striped one with a scarf, and a flared cardigan.</summary>
    public static Model Jumper(int kind)
    {
        var color = WoolColors[kind - 1];
        var trim = kind switch { 1 => Palette.BarnRed, 2 => Palette.Teal, _ => Palette.White };
        // Sleeves run from one shared shoulder to this point, so the cuff's place alone sets how
        // each kind holds its arms. Kind 3 has it highest and nearest, for short, wide sleeves.
        Vector3 cuff = kind switch { 1 => (0.55f, 0.26f, 0), 3 => (0.46f, 0.5f, 0), _ => (0.56f, 0.34f, 0.02f) };
        Vector3 shoulder = (0.25f, 0.6f, 0);
        // The cuff is built upright and turned from up to the direction of the sleeve, so it sits
        // square on the end, 0.1 further along, wherever the cuff point is moved. Body and hem
        // share their width of 0.82 for the cardigan, whose body narrows to 0.6 of that at the
        // top.
        var jumper = new Model()
            .Mirror(side => side
                .Capsule("sleeve", shoulder, cuff, 0.26f, color, kind == 3 ? 0.28f : 0.2f)
                .Group(
                    cuff, end => end.Cylinder("cuff", (0.21f, 0.12f), trim, (0, 0.1f, 0)),
                    Quaternion.FromTo(Vector3.Up, cuff - shoulder).EulerAngles))
            .Box("hem", (kind == 3 ? 0.82f : 0.62f, 0.11f, 0.28f), trim, (0, 0.04f, 0), round: 0.05f)
            .Box(
                "body", (kind == 3 ? 0.82f : 0.64f, 0.72f, 0.3f), color, (0, 0.39f, 0), round: 0.11f,
                top: (kind == 3 ? 0.6f : 1, 1));
        // What is added here lies on the common body, which reaches from 0.03 to 0.75. The two
        // stripes cover 0.2 to 0.29 and 0.4 to 0.49. The buttons are set at z = 0.155 because the
        // front of the body is at 0.15.
        return kind switch
        {
            1 => jumper
                .Stamp("heart", Outlines.Heart(0.32f), trim, (0, 0.42f, 0), Vector3.Forward)
                .Torus("neck", 0.26f, 0.13f, trim, (0, 0.79f, 0), (12, 0, 0)),
            3 => jumper
                .Stamp("placket", Outlines.Rectangle(0.12f, 0.66f), color.Lighter(0.5f), (0, 0.4f, 0), Vector3.Forward)
                .Repeat(3, (front, i) => front.Ellipsoid(
                    "button", (0.1f, 0.1f, 0.05f), Palette.Gold, (0, 0.2f + 0.16f * i, 0.155f)))
                .Mirror(
                    side => side.Ellipsoid("collar", (0.24f, 0.15f, 0.24f), trim, (0.1f, 0.71f, 0.07f), (0, 0, 20))),
            _ => jumper
                .Repeat(2, (body, i) => body.Band("stripe", 0.2f + 0.2f * i, 0.29f + 0.2f * i, trim))
                .Torus("scarf", 0.3f, 0.15f, Palette.White, (0, 0.77f, 0), (12, 0, 0))
                .Box("tail", (0.16f, 0.36f, 0.06f), Palette.White, (0.12f, 0.56f, 0.18f), (0, 0, 12)),
        };
    }

    /// <summary>
    /// A dark ball lies under two sets of rings, so that the gaps between the strands look deep. In
    /// each wrap the first three numbers are the turn of the set and the fourth is its diameter.
    /// </summary>
    public static Model YarnBall(Color color, float detail = 1) => new Model(detail)
        .Ellipsoid("ball", 0.8f, color.Darker(0.3f), (0, 0.44f, 0))
        .Each([(0, 0, 40, 0.76f), (20, 30, -50, 0.82f)], (ball, wrap) => ball.Group((0, 0.44f, 0), winding =>
        {
            // The inner set, 0.76 wide, gets seven rings, and the outer one, 0.82 wide, three that
            // cross over it. The width also selects the count, so changing one past 0.8 changes
            // both.
            var reach = wrap.Item4 > 0.8f ? 1 : 3;
            for (var i = -reach; i <= reach; i++)
            {
                // Each ring is a circle of latitude on a ball, 0.29 radians from the next: the
                // cosine gives its width and the sine its height. For the inner set, i = 3 gives a
                // ring 0.49 wide, 0.29 above the centre.
                var (sine, cosine) = MathF.SinCos(i * 0.29f);
                winding.Torus("yarn", wrap.Item4 * cosine, 0.1f, color, (0, wrap.Item4 / 2 * sine, 0));
            }
        }, (wrap.Item1, wrap.Item2, wrap.Item3)));
}
