/*
 * Builds plants from primitive shapes, on first read, and shares the models from then on. The
 * fruit trees and the oak pass their colours to Tree, both bushes start from BushOf, and Flowers
 * calls Flower twice per petal colour, for the full model and its lighter twin. Elsewhere
 * Model.Twins takes one building method for both twins, and Sides lets it vary the roundness.
 * Scatter comes from arithmetic on the loop index and not from chance, so a plant looks the same
 * on each run.
 */
namespace Zentoro.Content;

/// <summary>What grows by itself: trees, bushes, grass and flowers.</summary>
public static class Greenery
{
    private static readonly Color Lime = Color.Hex(0x86D457);
    /// <summary>
    /// The order counts. Flowers makes one model per entry, so white comes up twice, while Hedge
    /// picks among the first three by clump size: 1.75 gives 17 % 3 = 2, which is pink.
    /// </summary>
    private static readonly Color[] Petals =
        [Palette.White, Palette.SunYellow, Palette.Pink, Palette.Lilac, Palette.White];

    /// <summary>Each as (x, size, z).</summary>
    private static readonly Vector3[] HedgeClumps =
        [(-1.05f, 1.5f, 0.1f), (-0.3f, 1.1f, 0.45f), (0.1f, 1.75f, -0.15f), (0.75f, 0.95f, -0.5f), (1.05f, 1.3f, 0.2f)];

    public static Model AppleTree => field ??= Tree(Palette.Leaf, Lime, Palette.Berry);

    public static Model OrangeTree => field ??= Tree(Palette.LeafDark, Palette.Leaf.Lighter(0.15f), Palette.Orange);

    public static Model BlossomTree => field ??= Tree(Color.Hex(0xF78FB3), Color.Hex(0xFFD3E0), Palette.White);

    /// <summary>
    /// Without fruit Tree repeats its fruit step zero times.
    /// </summary>
    public static Model Oak => field ??= Tree(Palette.Leaf, Lime, fruit: null, detail: 0.45f);

    /// <summary>
    /// The crown reaches down to 0.7 and so hides the trunk's top, at 1.
    /// </summary>
    public static Model Poplar => field ??= Model.Twins(0.5f, poplar => poplar
        .Cylinder("trunk", (0.34f, 1), Palette.WoodDark, (0, 0.5f, 0), round: 0)
        .Ellipsoid("crown", (1.7f, 3), Coat.Gradient(Palette.Leaf, Color.Hex(0xB5E05A)), (0, 2.2f, 0)));

    /// <summary>
    /// Tiers 1.5 high follow at steps of 0.8 and so overlap by 0.7, while their widths shrink from
    /// 2.5 to 1.9 and 1.3.
    /// </summary>
    public static Model Fir => field ??= Model.Twins(0.45f, fir => fir
        .Cylinder("trunk", (0.4f, 0.8f), Palette.WoodDark, (0, 0.4f, 0), round: 0)
        .Repeat(3, (tier, i) => tier.Cone(
            "tier", (2.5f - i * 0.6f, 1.5f), Coat.Gradient(Palette.LeafDark, Color.Hex(0x5CC46A)),
            (0, 1.35f + i * 0.8f, 0))));

    public static Model Bush => field ??= Model.Twins(0.55f, BushOf);

    /// <summary>
    /// The roses lie on a sphere of radius 0.55 about a point 0.33 up, close to the bush's surface.
    /// A negative pitch points upwards: i % 3 gives rows at 25, 47 and 69 degrees, the lowest of
    /// them white. Steps of 103 degrees keep the roses from lining up.
    /// </summary>
    public static Model RoseBush => field ??= Model.Twins(0.55f, roses => BushOf(roses)
        .Repeat(7, (bush, i) => bush.Ellipsoid(
            "rose", 0.2f, i % 3 == 0 ? Palette.White : Palette.Pink,
            Quaternion.Euler(-25 - i % 3 * 22, i * 103, 0) * Vector3.Forward * 0.55f + Vector3.Up * 0.33f,
            sides: bush.Sides(6))));

    /// <summary>Three units of hedge, along x.</summary>
    public static Model Hedge => field ??= Model.Twins(1, hedges => hedges.Each(
        HedgeClumps, (hedge, clump) => hedge.Group((clump.X, 0, clump.Z), scale: clump.Y, build: bush => bush
            .Ellipsoid(
                "clump", (1, 0.95f), Coat.Gradient(Palette.LeafDark, Color.Lerp(Lime, Palette.Leaf, clump.Y - 0.8f)),
                (0, 0.22f, 0), sides: bush.Sides(14))
            .Ellipsoid(
                "blossom", 0.13f, Petals[(int)(clump.Y * 10) % 3], (0.1f, 0.62f, clump.Z * 0.5f + 0.1f),
                sides: bush.Sides(5)))));

    /// <summary>
    /// Three blades, 120 degrees apart, stand 0.07 from the middle and lean outwards by 22 degrees;
    /// the second is shorter.
    /// </summary>
    public static Model Tuft => field ??= new Model().Repeat(3, (tuft, i) => tuft.Cone(
        "blade", (0.11f, 0.3f - i % 2 * 0.07f), Coat.Gradient(Palette.GrassDark, Color.Hex(0xA9E465)),
        (0, 0.09f, 0) + Quaternion.Euler(0, i * 120, 0) * new Vector3(0, 0, 0.07f), (22, i * 120, 0), sides: 3));

    /// <summary>
    /// They turn their faces to the camera's side. The lighter twin's petals are a flat face, which shows from that
    /// side only, and its heart has four sides.
    /// </summary>
    public static IReadOnlyList<Model> Flowers => field ??= Array.ConvertAll(
        Petals, petals => Flower(petals, new Model()).WithLighter(Flower(petals, new Model { IsLighterTwin = true })));

    /// <summary>
    /// Just one of the two If branches runs for a twin. The flat face lies at 0.0075, half the
    /// extrusion's thickness, and so where the full petals have their front. Yellow petals get an
    /// orange heart, since a gold one would hardly show.
    /// </summary>
    private static Model Flower(Color petals, Model flower) => flower
        .Cone("stem", (0.06f, 0.26f), Palette.Leaf, (0, 0.1f, 0), sides: 3)
        .Group((0, 0.22f, 0), turn: (-58, 45, 0), build: head => head
            .If(!head.IsLighterTwin, full => full
                .Extrusion("petals", Outlines.Flower(0.3f, pointsPerPetal: 3), 0.015f, petals))
            .If(head.IsLighterTwin, lighter => lighter
                .Face(Outlines.Flower(0.3f, pointsPerPetal: 3), petals, (0, 0, 0.0075f)))
            .Cone(
                "heart", (0.11f, 0.04f), petals == Palette.SunYellow ? Palette.Orange : Palette.Gold, (0, 0, 0.025f),
                (90, 0, 0), head.Sides(6)));

    public static Model Sunflower => field ??= new Model(0.7f)
        .Capsule("stem", default, (0, 1.15f, 0), 0.07f, Palette.Leaf)
        .Mirror(side => side
            .Extrusion("leaf", Outlines.Leaf(0.26f, 0.45f), 0.03f, Palette.Leaf, (0, 0.45f, 0), (0, 0, -55)))
        .Group((0, 1.2f, 0.06f), turn: (-22, 0, 0), build: head => head
            .Extrusion("petals", Outlines.Flower(0.68f, 10, 3), 0.04f, Palette.SunYellow)
            .Ellipsoid("seeds", (0.34f, 0.34f, 0.14f), Palette.WoodDark, (0, 0, 0.02f)));

    /// <summary>
    /// The dots are tilted by 38 degrees to lie along the slope of the cap.
    /// </summary>
    public static Model Toadstool => field ??= new Model(0.7f)
        .Cylinder("stalk", (0.13f, 0.2f), Palette.Cream, (0, 0.08f, 0), round: 0)
        .Dome("cap", (0.36f, 0.17f), Palette.BarnRed, (0, 0.16f, 0))
        .Ring(3, cap => cap.Dome("dot", (0.08f, 0.02f), Palette.White, (0, 0.29f, 0.1f), (38, 0, 0), sides: 5));

    /// <summary>
    /// The index spreads the four reeds from x = -0.24 to 0.24 in two staggered rows, with scales
    /// of 1, 0.86, 0.72 and 1.
    /// </summary>
    public static Model Reeds => field ??= new Model(0.5f).Repeat(4, (reeds, i) => reeds.Group(
        (i * 0.16f - 0.24f, 0, i % 2 * 0.2f), turn: (0, i * 70, 9), scale: 1 - i % 3 * 0.14f, build: reed => reed
            .Cone("stem", (0.08f, 1.3f), Palette.Leaf, (0, 0.55f, 0))
            .Cone("blade", (0.12f, 0.8f), Lime, (0.12f, 0.3f, 0), (0, 0, -16))
            .Capsule("head", (0, 0.75f, 0), (0, 0.98f, 0), 0.12f, Palette.WoodDark, sides: 6)));

    /// <summary>
    /// The outline starts at the centre and its arc runs from 20 to 340 degrees, which leaves a
    /// notch of 40. It is drawn upright, and the quarter turn lays it flat on the water.
    /// </summary>
    public static Model WaterLily => field ??= new Model(0.7f)
        .Extrusion("pad", [default, .. Outlines.Arc(0.8f, 0.8f, 20, 340, 11)], 0.03f, Palette.Leaf, turn: (90, 0, 0))
        .Ring(6, lily => lily.Ellipsoid("petal", (0.11f, 0.07f, 0.22f), Palette.Pink, (0, 0.08f, 0.1f), (-35, 0, 0), 5))
        .Ellipsoid("heart", 0.1f, Palette.SunYellow, (0, 0.1f, 0));

    /// <summary>
    /// A null fruit gives a bare crown; detail is handed on to Model.Twins.
    /// </summary>
    private static Model Tree(Color shade, Color light, Color? fruit, float detail = 0.6f)
    {
        var leaves = Coat.Gradient(shade, light);
        // The point round which the fruit is placed; the crown's own centre is 0.25 higher.
        var middle = new Vector3(0, 1.95f, 0);
        // The trunk's profile is open at the top, which at 1.4 lies hidden inside the crown. Ten
        // fruits go round in steps of 36 degrees, by turns at a height of about 1.9 and 2.7. With
        // no fruit the count is 0, so fruit!.Value is never read on null.
        return Model.Twins(detail, tree => tree
            .Lathe("trunk", [(0.42f, 0), (0.24f, 0.25f), (0.18f, 1.4f)], Palette.WoodDark)
            .Ellipsoid("crown", (2.1f, 1.9f), leaves, middle + Vector3.Up * 0.25f)
            .Ring(4, crown => crown.Ellipsoid("bough", (1.35f, 1.2f), leaves, (0, 1.65f, 0.68f)))
            .Repeat(fruit is null ? 0 : 10, (fruits, i) => fruits.Ellipsoid(
                "fruit", 0.27f, fruit!.Value,
                middle + Quaternion.Euler(i % 2 == 0 ? 2 : -42, i * 36, 0) * Vector3.Forward * 1.17f,
                sides: fruits.Sides(7))));
    }

    /// <summary>
    /// Returns the bush itself, so that RoseBush can go on adding to it.
    /// </summary>
    private static Model BushOf(Model bush) => bush
        .Ellipsoid("middle", (1.2f, 1), Coat.Gradient(Palette.LeafDark, Lime), (0, 0.35f, 0))
        .Mirror(side => side
            .Ellipsoid("side", (0.85f, 0.7f), Coat.Gradient(Palette.LeafDark, Lime), (0.6f, 0.22f, 0.1f)));
}
