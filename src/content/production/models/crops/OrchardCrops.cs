/*
 * Draws banana, apple and cherry trees into a plot model that the caller passes in, at the size
 * and dress of one stage. CropModels calls a method once for the full tree and once for the
 * lighter twin, and the model's own Sides and FullOr give the twin its simpler shapes. Apples and
 * cherries share Trunk, and both start out as a Sapling with leaves of their own colour.
 */
namespace Zentoro.Content;

/// <summary>Little fruit trees, one to a square. Their fruit hangs towards +x+z, where the camera is.</summary>
internal static class OrchardCrops
{
    public static void Bananas(Model plot, int stage)
    {
        // The trunk is 0.2, 0.75 and 1.3 high. A cylinder is placed by its centre, hence the half
        // height, which keeps the foot at 0. The leaves start 0.03 below the top, so they stay
        // joined to it.
        var height = 0.55f * stage - 0.35f;
        plot.Cylinder(
            "trunk", (0.1f + 0.06f * stage, height), Coat.Gradient(Palette.WoodDark, Palette.Wood), (0, height / 2, 0),
            top: 0.7f, round: 0, sides: plot.Sides(6))
            .Rosette(
                stage + plot.FullOr(2, 1), new Vector2(0.12f, 0.24f) * (stage + 0.8f), 30, Foliage.Deep,
                (0, height - 0.03f, 0), curl: 0.6f)
            .If(stage == 3, palm => palm.Group(
                (0.16f, height - 0.1f, 0.16f), bunch => bunch.Repeat(bunch.FullOr(3, 2), (hand, i) => hand.Add(
                Fruits.Banana(sides: bunch.FullOr(5, 4)), (0, 0, 0.04f * i), (-14, 0, 32 - 27 * i), 0.9f)),
                (0, 45, -10)));
    }

    /// <summary>
    /// Blossoms are put straight above the crown's centre and swung outwards with their twig, so
    /// they face away from the tree. For apples the angles turn the position alone, which keeps
    /// every apple upright with its stalk on top.
    /// </summary>
    public static void Apples(Model plot, int stage) => _ = stage switch
    {
        1 => plot.Sapling(Foliage.Fresh),
        2 => plot.Trunk(0.55f).Ellipsoid("crown", (0.8f, 0.72f), Foliage.Fresh, (0, 0.8f, 0), sides: plot.Sides(8))
            .Each([(10, 5), (55, 50), (85, 12)], (tree, angles) => tree.Group(
                (0, 0.8f, 0), twig => twig.Blossom(0.22f, Palette.White, (0, 0.38f, 0)),
                (90 - angles.Item2, angles.Item1, 0))),
        _ => plot.Trunk(0.7f).Ellipsoid("crown", (1.25f, 1.05f), Foliage.Deep, (0, 1.08f, 0), sides: plot.Sides(10))
            .Each([(45, 8), (-12, -2), (102, -2), (5, 48), (95, 50)], (tree, angles) => tree.Group(
                Quaternion.Euler(-angles.Item2, angles.Item1, 0) * (0, 0, 0.58f) + (0, 1.04f, 0), apple => apple
                .Ellipsoid("apple", (0.38f, 0.35f), Fruits.Red, sides: apple.Sides(7))
                .Stalk((0, 0.14f, 0), (0.02f, 0.26f, 0), 0.045f, Palette.Outline, 3))),
    };

    public static void Cherries(Model plot, int stage)
    {
        if (stage == 1)
        {
            plot.Sapling(Foliage.Deep).Blossom(0.2f, Palette.Pink, (0, 0.62f, 0));
            return;
        }

        // The blossoming tree has no separate flowers: the crown and boughs are themselves pink.
        var coat = stage == 2 ? Coat.Gradient(Palette.Pink, Palette.Pink.Lighter(0.5f)) : Foliage.Fresh;
        // The tree is built at full size and the whole group scaled to 0.68 at stage 2, which
        // makes the trunk of 1.1 about 0.75 high. Each of the two boughs carries a pair of
        // cherries, at x = 0.26 and 0.58, so there are four.
        plot.Group(default, tree => tree
            .Trunk(1.1f)
            .Ellipsoid("crown", (0.85f, 0.66f), coat, (0, 1.45f, 0), sides: tree.Sides(7))
            .Mirror(side => side
                .Ellipsoid("bough", (0.76f, 0.54f), coat, (0.42f, 1.18f, 0), sides: side.Sides(7))
                .If(stage == 3, bough => bough.Each([-1, 1], (pair, way) => pair
                    .Stalk((0.42f, 1.1f, 0.3f), (0.42f + 0.15f * way, 0.7f, 0.36f), 0.04f, Palette.LeafDark, 3)
                    .Ellipsoid(
                        "cherry", 0.32f, Fruits.CherryRed, (0.42f + 0.16f * way, 0.6f, 0.36f), sides: pair.Sides(7))))),
            (0, 45, 0), stage == 2 ? 0.68f : 1);
    }

    /// <summary>
    /// The height must be above 0.16, where the flared foot ends, or the outline would fold back on
    /// itself.
    /// </summary>
    private static Model Trunk(this Model tree, float height) =>
        tree.Lathe("trunk", [(0.17f, 0), (0.1f, 0.16f), (0.08f, height)], Palette.WoodDark, sides: tree.Sides(6));

    private static Model Sapling(this Model plot, Coat leaves) => plot
        .Stalk(default, (0, 0.5f, 0), 0.07f, Palette.WoodDark)
        .Rosette(3, (0.22f, 0.34f), 45, leaves, (0, 0.46f, 0))
        .Blade((0.18f, 0.3f), leaves, (0, 0.2f, 0), (55, 120, 0));
}
