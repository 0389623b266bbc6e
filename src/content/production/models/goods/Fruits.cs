/*
 * Builds the fruit models, mostly as a turned outline or a cluster of ellipsoids with stem, leaves
 * and marks added in the same chain. GoodsModels stocks the whole fruits, while Dishes borrows the
 * strawberry and the grapes as garnish and some of the colours. Repeated marks such as seeds and
 * scales take their place from a formula over their index, so their count and the formula's
 * numbers belong together.
 */
namespace Zentoro.Content;

/// <summary>Fruit, about one unit large and standing upright.</summary>
internal static class Fruits
{
    public static readonly Color Red = Color.Hex(0xF0383C);
    public static readonly Color CherryRed = Color.Hex(0xCF1740);
    public static readonly Color Grape = Color.Hex(0x9450D8);
    public static readonly Color DragonPink = Color.Hex(0xF5408F);
    public static readonly Color BananaYellow = Color.Hex(0xFFDE3B);

    /// <summary>
    /// The outline starts at y 0.05 and ends at 0.72 on the axis, inside its extremes of 0 and
    /// 0.82, which dents both ends. The stem starts at the bottom of the upper dent.
    /// </summary>
    public static Model Apple() => new Model()
        .Lathe(
            "fruit",
            [(0, 0.05f), (0.14f, 0), (0.29f, 0.06f), (0.42f, 0.26f), (0.47f, 0.48f), (0.43f, 0.67f), (0.32f, 0.79f),
                (0.18f, 0.82f), (0.07f, 0.78f), (0, 0.72f)],
            Coat.Gradient(Red.Darker(0.1f), Color.Hex(0xFF5547)))
        .Spot("shine", (0.1f, 0.19f), Red.Lighter(0.7f), (0.3f, 0.6f, 0.28f), roll: 20)
        .Tube("stem", [(0, 0.72f, 0), (0.01f, 0.88f, 0), (0.06f, 1, 0)], 0.065f, Palette.Outline)
        .Blade((0.24f, 0.44f), Foliage.Fresh, (0, 0.84f, 0), (-15, 0, 55), curl: 0.1f);

    /// <summary>
    /// Each seed is turned by the golden angle from the one before and set 0.018 higher, from 0.14
    /// to 0.662, so the seeds wind up the fruit without lining up in columns.
    /// </summary>
    public static Model Strawberry() => new Model()
        .Lathe(
            "fruit", [(0, 0), (0.12f, 0.04f), (0.29f, 0.25f), (0.4f, 0.5f), (0.39f, 0.66f), (0.28f, 0.79f), (0, 0.82f)],
            Red)
        .Repeat(30, (fruit, i) => fruit.Spot(
            "seed", (0.04f, 0.065f), Color.Hex(0xFFEB99),
            Quaternion.Euler(0, Foliage.GoldenAngle * i, 0) * (0, 0.14f + 0.018f * i, 0.3f)))
        .Rosette(6, (0.22f, 0.42f), 72, Foliage.Deep, (0, 0.82f, 0))
        .Capsule("stem", (0, 0.8f, 0), (0.03f, 1, 0), 0.07f, Palette.LeafDark);

    /// <summary>
    /// Tiers run from the bottom up, and the radius follows the count: 1 grape gives 0 and sits on
    /// the axis as the tip, 7 give 0.27. The cast is needed because a bare collection expression
    /// has no type on which Index could be called.
    /// </summary>
    public static Model Grapes() => new Model()
        .Each(((int[])[1, 3, 5, 7, 5]).Index(), (bunch, tier) => bunch.Ring(tier.Item, grape => grape.Ellipsoid(
            "grape", 0.27f, Coat.Gradient(Grape.Darker(0.35f), Grape.Lighter(0.2f)),
            (0, 0.13f + 0.174f * tier.Index, 0.045f * (tier.Item - 1)))))
        .Tube("stem", [(0, 0.8f, 0), (0, 1.02f, 0), (0.09f, 1.13f, 0)], 0.07f, Palette.WoodDark)
        .Blade((0.36f, 0.46f), Foliage.Fresh, (0, 0.94f, 0.06f), (0, 0, 68), curl: 0.15f);

    /// <summary>
    /// All three hang from the same point at y 0.9 and fan out by turns of 32, 7 and -18 degrees;
    /// the crown covers the spot where they meet.
    /// </summary>
    public static Model Bananas() => new Model()
        .Repeat(3, (hand, i) => hand.Add(Banana(sides: 7), (0, 0.9f, 0), (-4 * i, 0, 32 - 25 * i)))
        .Ellipsoid("crown", (0.17f, 0.14f), Palette.WoodDark, (0, 0.9f, 0));

    /// <summary>It hangs from the origin and curves towards -x.</summary>
    public static Model Banana(int sides) => new Model()
        .Lathe(
            "fruit", [(0, -1.06f), (0.04f, -1.04f), (0.11f, -0.9f), (0.14f, -0.7f), (0.14f, -0.5f), (0.11f, -0.28f),
            (0.045f, -0.12f), (0.04f, 0)], BananaYellow, sides: sides)
        .Band("tip", -1.1f, -1, Palette.Outline)
        .Band("neck", -0.12f, 0, Color.Hex(0xB5C93B))
        .Bend(point => Quaternion.Euler(0, 0, point.Y * 82) * (point.X + 0.7f, 0, point.Z) - (0.7f, 0, 0));

    /// <summary>
    /// The typed lambda parameters turn the tuples into Vector3, which the sums and at.X rely on.
    /// Both stems end at (0.04, 1, 0), where the leaf is attached.
    /// </summary>
    public static Model Cherries() => new Model()
        .Each([(-0.25f, 0.26f, 0), (0.26f, 0.3f, -0.04f)], (Model pair, Vector3 at) => pair
            .Ellipsoid("cherry", (0.52f, 0.49f), Coat.Gradient(CherryRed.Darker(), CherryRed.Lighter(0.1f)), at)
            .Spot("shine", (0.08f, 0.12f), Palette.Pink.Lighter(), at + (0.15f, 0.13f, 0.15f))
            .Tube("stem", [at + (0, 0.2f, 0), (at.X * 0.7f, 0.75f, 0), (0.04f, 1, 0)], 0.05f, Palette.LeafDark))
        .Blade((0.24f, 0.46f), Foliage.Fresh, (0.04f, 0.98f, 0), (-15, 0, 92), curl: 0.1f);

    /// <summary>
    /// The scales follow the fruit's bulge: the radius is 0.3 at i = 5 and about 0.13 at i = 14.
    /// The root turns negative beyond i = 15, giving NaN, so the count can't go past 16 without a
    /// new divisor. In the cut half the flesh is thicker than the rim, 0.035 against 0.02, so that
    /// it shows.
    /// </summary>
    public static Model DragonFruit() => new Model()
        .Ellipsoid("fruit", (0.66f, 0.84f), DragonPink, (0, 0.42f, 0))
        .Repeat(15, (fruit, i) => fruit.Group(default, scale => scale.Blade(
            (0.2f, 0.34f), Coat.Gradient(DragonPink, Color.Hex(0xA8E852)),
            (0, 0.2f + 0.04f * i, 0.3f * MathF.Sqrt(1 - MathF.Pow((i - 5) / 10f, 2))), (30 - 2.6f * i, 0, 0)),
            (0, Foliage.GoldenAngle * i, 0)))
        .Group((-0.2f, 0.3f, 0.42f), half => half
            .Dome("peel", (0.56f, 0.22f, 0.64f), DragonPink, turn: (180, 0, 0))
            .Cylinder("rim", (0.56f, 0.02f, 0.64f), DragonPink, round: 0)
            .Cylinder("flesh", (0.47f, 0.035f, 0.55f), Palette.White, round: 0)
            .Repeat(
                16, (flesh, i) => flesh.Spot("seed", 0.036f, Palette.Ink, Foliage.Strewn(i, 16, 0.21f), Vector3.Up)),
                (65, 15, 0));
}
