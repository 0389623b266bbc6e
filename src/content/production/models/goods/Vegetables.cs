/*
 * Builds the models of grain and vegetables from turned outlines, tubes and rings of ellipsoids.
 * Besides serving as stock in GoodsModels, some are shared: Cob is the base of both Corn and the
 * grilled corn in Dishes, and Pumpkin also tops the pie there. Changes to those reach the dishes
 * and the machines that show them. Ear is the private building block of Wheat.
 */
namespace Zentoro.Content;

/// <summary>Grain and vegetables, about one unit large and standing upright.</summary>
internal static class Vegetables
{
    public static readonly Color Aubergine = Color.Hex(0x7A3DB8);
    public static readonly Coat RipeGrain = Coat.Gradient(Color.Hex(0xF2A81D), Color.Hex(0xFFE27A));
    public static readonly Coat CarrotSkin = Coat.Gradient(Color.Hex(0xFF9A33), Color.Hex(0xFF7A1A));
    public static readonly Coat CucumberSkin = Coat.Gradient(Color.Hex(0x59B83F), Color.Hex(0x1F8A3B));

    /// <summary>
    /// Ear has its origin 0.25 above the foot of its stalk and is placed at y 0.25, so the three
    /// ears fan out around the knot and the upright one reaches down to 0. That one is moved 0.04
    /// forward to keep it apart from the leaning two.
    /// </summary>
    public static Model Wheat() => new Model()
        .Each([-24, 0, 24], (sheaf, lean) => sheaf.Add(Ear(), (0, 0.25f, lean == 0 ? 0.04f : 0), (0, 0, lean)))
        .Ellipsoid("knot", (0.16f, 0.11f, 0.15f), Palette.BarnRed, (0, 0.25f, 0.03f))
        .Mirror(
            bow => bow.Ellipsoid("loop", (0.19f, 0.12f, 0.06f), Palette.BarnRed, (0.13f, 0.26f, 0.07f), (0, 0, 10)));

    public static Model Carrot() => new Model()
        .Lathe(
            "root", [(0, 0), (0.05f, 0.04f), (0.13f, 0.28f), (0.19f, 0.56f), (0.18f, 0.68f), (0.11f, 0.75f),
            (0, 0.76f)], CarrotSkin, sides: 14)
        .Repeat(3, (root, i) => root.Spot(
            "crease", (0.15f, 0.024f), Color.Hex(0xD95F14), (i % 2 * 0.1f - 0.03f, 0.26f + 0.15f * i, 0),
            Vector3.Forward))
        .Each([-30, 0, 30], (top, lean) =>
            top.Blade((0.19f, 0.46f), Foliage.Fresh, (0, 0.7f, 0), (0, 0, lean), curl: 0.1f));

    public static Model Cob(Color kernels) => new Model()
        .Capsule("core", (0, 0.2f, 0), (0, 0.86f, 0), 0.34f, kernels.Darker(), 0.2f)
        .Repeat(8, (cob, row) =>
        {
            // The row's radius follows an ellipse that is widest at 2.2, between the third and
            // fourth rows: about 0.15 at row 0, 0.165 at row 2 and 0.07 at row 7. The divisor 5.3
            // must stay above the largest distance from 2.2, now 4.8; a ninth row would take the
            // root of a negative number and get NaN.
            var radius = 0.165f * MathF.Sqrt(1 - MathF.Pow(MathF.Abs(row - 2.2f) / 5.3f, 2));
            cob.Ring(9, ring => ring.Ellipsoid(
                "kernel", (0.13f, 0.125f, 0.11f), kernels.Lighter(row % 2 * 0.15f), (0, 0.18f + 0.104f * row, radius),
                sides: 6));
        });

    /// <summary>
    /// The husks stand at -75, 75 and 180 degrees, which leaves an opening of 150 degrees at the
    /// front for the kernels, against 105 on either side of the back leaf.
    /// </summary>
    public static Model Corn() => Cob(Palette.SunYellow)
        .Ellipsoid("butt", (0.36f, 0.3f), Palette.Leaf, (0, 0.1f, 0))
        .Each([-75, 75, 180], (husk, yaw) => husk.Group(
            default, leaf => leaf.Blade((0.36f, 0.8f), Foliage.Fresh, (0, 0, 0.13f), (12, 0, 0), curl: 0.16f),
                (0, yaw, 0)));

    /// <summary>
    /// The pimples switch between x 0.02 and 0.14 while climbing from 0.2 to 0.96. The slice is
    /// built lying flat and then tipped up by 80 degrees; its flesh is thicker than the peel, and
    /// the seeds at 0.048 sit right on its face, half of 0.095 up.
    /// </summary>
    public static Model Cucumber() => new Model()
        .Tube(
            "fruit", [(0.16f, 0.15f, 0), (0.02f, 0.55f, 0), (0.1f, 0.98f, 0)], 0.32f, CucumberSkin, 0.28f, sides: 12,
            steps: 4)
        .Repeat(9, (skin, i) => skin.Spot(
            "pimple", 0.035f, Color.Hex(0xB5E87A), (0.02f + i % 2 * 0.12f, 0.2f + 0.095f * i, 0), Vector3.Forward))
        .Capsule("stem", (0.12f, 1.08f, 0), (0.17f, 1.2f, 0), 0.06f, Palette.LeafDark)
        .Group((-0.2f, 0.42f, 0.18f), slice => slice
            .Cylinder("peel", (0.46f, 0.08f), Palette.LeafDark)
            .Cylinder("flesh", (0.39f, 0.095f), Color.Hex(0xE1F7B5), round: 0)
            .Ring(6, seed => seed.Ellipsoid("seed", (0.04f, 0.02f, 0.08f), Palette.GrassDark, (0, 0.048f, 0.09f))),
                (80, 15, 0));

    /// <summary>
    /// Below a detail of 1 the outline drops from seven points to four, and the shine and the
    /// leaves are left out. Bend comes last so that fruit, leaves and cap lean together: the shift
    /// grows with the square of the height, 0.05 at y 0.5 and about 0.22 at the tip.
    /// </summary>
    public static Model Eggplant(float detail = 1) => new Model(detail)
        .Lathe(
            "fruit", detail >= 1
                ? [(0, 0), (0.12f, 0.02f), (0.23f, 0.1f), (0.28f, 0.25f), (0.25f, 0.45f), (0.19f, 0.62f), (0.14f, 0.8f)]
                : [(0, 0), (0.2f, 0.06f), (0.28f, 0.28f), (0.15f, 0.76f)],
            Coat.Gradient(Aubergine, Aubergine.Darker(0.3f)))
        .If(detail >= 1, fruit => fruit
            .Spot("shine", (0.07f, 0.2f), Palette.Lilac, (0.15f, 0.34f, 0), Vector3.Forward)
            .Rosette(5, (0.17f, 0.27f), 105, Palette.Leaf, (0, 0.9f, 0), curl: 0.55f))
        .Lathe("cap", [(0.2f, 0.7f), (0.14f, 0.85f), (0.045f, 0.92f), (0.03f, 1.06f)], Palette.Leaf)
        .Bend(point => point + (0.2f * point.Y * point.Y, 0, 0));

    /// <summary>
    /// Lobes 0.74 high and centred at 0.37 stand on y 0. The stem's sides follow from the lobes' by
    /// whole-number division: 12 gives 7, and the 7 used for the pie gives 4.
    /// </summary>
    public static Model Pumpkin(Color skin, int lobes = 8, int sides = 12) => new Model()
        .Ring(lobes, lobe => lobe.Ellipsoid(
            "lobe", (0.5f, 0.74f, 0.6f), Coat.Gradient(skin.Darker(0.15f), skin.Lighter(0.1f)), (0, 0.37f, 0.22f),
            sides: sides))
        .Tube(
            "stem", [(0, 0.66f, 0), (0.01f, 0.84f, 0), (0.1f, 0.93f, 0)], 0.17f, Palette.LeafDark, 0.1f, sides / 2 + 1,
            1)
        .Blade((0.26f, 0.38f), Foliage.Fresh, (0, 0.76f, 0), (60, -60, 0));

    /// <summary>
    /// Four mirrored pairs of grains climb from 0.3 to 0.615, and the tip at 0.73 closes the ear.
    /// The stalk goes down to -0.25, below the origin, because Wheat turns the ear about that
    /// point.
    /// </summary>
    private static Model Ear() => new Model()
        .Capsule("stalk", (0, -0.25f, 0), (0, 0.6f, 0), 0.045f, Palette.Straw.Darker(0.15f))
        .Repeat(4, (ear, i) => ear.Mirror(side => side.Ellipsoid(
            "grain", (0.1f, 0.18f, 0.11f), RipeGrain, (0.052f, 0.3f + 0.105f * i, 0), (0, 0, -30), sides: 7)))
        .Ellipsoid("tip", (0.1f, 0.2f), RipeGrain, (0, 0.73f, 0), sides: 7);
}
