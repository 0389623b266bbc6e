/*
 * Draws cucumbers, grapes and dragon fruit, together with what they climb, into a plot model that
 * the caller passes in. CropModels calls a method once for the full plant and once for the lighter
 * twin. Each method first works out a height from the stage and hangs everything else from it, so
 * the support and its vines grow together. The two framed crops are built facing +z and turned as
 * a whole at the end.
 */
namespace Zentoro.Content;

/// <summary>Crops that climb a support. The supports face +x+z, where the camera is.</summary>
internal static class TrainedCrops
{
    private static readonly Vector3 ToCamera = (0, 45, 0);

    public static void Cucumbers(Model plot, int stage) => plot.Group(default, frame =>
    {
        // The bar is at 0.7, 1 and 1.3 for stages 1 to 3, and the canes end 0.1 above it.
        var height = 0.4f + 0.3f * stage;
        // Each pair of canes starts at z = -0.3 and 0.3 and ends at 0.05 and -0.05, so the two
        // cross six sevenths of the way up. At stage 3 that is at 1.2, just under the bar at 1.3,
        // which seems to rest in the fork.
        frame.Each([-0.62f, 0.62f], (canes, x) => canes
                .Each(
                    [-0.3f, 0.3f], (pair, z) => pair.Stalk((x, 0, z), (x, height + 0.1f, -z / 6), 0.07f, Palette.Straw))
                .Rosette(stage == 1 ? 3 : 2, (0.24f, 0.34f), 50, Foliage.Fresh, (x, 0, 0)))
            .Stalk((-0.75f, height, 0), (0.75f, height, 0), 0.08f, Palette.Straw);
        // Seedlings stand at the feet of the canes, and the bar stays bare until stage 2.
        if (stage == 1)
            return;

        // The middle cucumber hangs 0.12 lower than its neighbours. Its end is at 1.3 - 0.96 =
        // 0.34, still clear of the ground.
        frame.Repeat(3, (vine, i) => vine.Group((0.44f * (i - 1), height, 0.05f), shoot => _ = stage == 2
            ? shoot.Rosette(2, (0.3f, 0.38f), 60, Foliage.Fresh)
                .Blossom(0.3f, Palette.SunYellow, (0, -0.1f, 0.15f), (60, 0, 0))
            : shoot.Rosette(2, (0.36f, 0.4f), 45, Foliage.Fresh)
                .Tube(
                    "cucumber", [(0, -0.2f, 0.1f), (0.05f, -0.52f, 0.22f), (-0.03f, -0.84f - i % 2 * 0.12f, 0.3f)],
                    0.22f, Vegetables.CucumberSkin, 0.27f, shoot.Sides(7), 1)));
    }, ToCamera);

    public static void Grapes(Model plot, int stage) => plot.Group(default, frame =>
    {
        // The post is 0.62, 0.94 and 1.26 high. The bar, the leaves and the bunches all follow it.
        var height = 0.3f + 0.32f * stage;
        frame.Box("post", (0.12f, height, 0.12f), Palette.WoodDark, (0, height / 2, 0), round: 0);
        if (stage == 1)
        {
            frame.Rosette(4, (0.32f, 0.5f), 45, Foliage.Fresh, (0, 0.1f, 0))
                .Rosette(3, (0.24f, 0.36f), 45, Foliage.Fresh, (0, 0.4f, 0));
            return;
        }

        // Bunch starts a new model that knows nothing of this one, so it has to be told whether it
        // is for the twin. Unripe grapes are the same bunch in green at half size.
        frame.Box("bar", (1.4f, 0.1f, 0.1f), Palette.WoodDark, (0, height, 0), round: 0)
            .Repeat(3, (vine, i) => vine.Rosette(
                3, (0.36f, 0.42f), 62, Foliage.Deep, (0.48f * (i - 1), height + 0.05f, -0.05f)))
            .Mirror(
                side => side.Add(
                    Bunch(stage == 3 ? Fruits.Grape : Color.Hex(0xC2E672), side.IsLighterTwin),
                    (0.42f, height - 0.1f, 0.16f), scale: stage == 3 ? 1 : 0.5f));
    }, ToCamera);

    public static void DragonFruit(Model plot, int stage)
    {
        var height = 0.3f * stage + 0.05f;
        // There is one arm more than the stage, or as many as the stage for the twin. The arms
        // rise over the trunk's top and droop to 0.36 below it. The three fruit, however, have
        // fixed places that suit the stage 3 height of 0.95, and must be moved by hand if that
        // height changes. Their scales climb by 0.05 and close in by 0.028 at each step.
        plot.Capsule("trunk", default, (0, height, 0), 0.28f, Foliage.Deep, sides: plot.FullOr(5, 4))
            .Ring(stage + plot.FullOr(1, 0), arm => _ = stage == 1
                ? arm.Capsule("shoot", (0, 0.1f, 0.1f), (0, 0.28f, 0.28f), 0.17f, Foliage.Fresh, sides: 4)
                : arm.Tube(
                    "arm", [(0, height - 0.1f, 0), (0, height + 0.08f, 0.32f),
                    (0, height - 0.36f, 0.2f * stage + 0.1f)], 0.22f, Foliage.Deep, 0.17f, 4, 1))
            .If(stage == 2, plant => plant.Blossom(0.36f, Palette.White, (0, height + 0.2f, 0)))
            .If(stage == 3, plant => plant.Each(
                [(0, 1.36f, 0), (0.55f, 0.92f, -0.08f), (-0.08f, 0.92f, 0.55f)], (Model arms, Vector3 at) => arms
                .Ellipsoid("fruit", (0.46f, 0.56f), Fruits.DragonPink, at, sides: arms.Sides(7))
                .Repeat(arms.FullOr(7, 4), (fruit, i) => fruit.Group(at, scale => scale.Cone(
                    "scale", (0.14f, 0.26f), Coat.Gradient(Fruits.DragonPink, Palette.Grass),
                    (0, 0.05f * i, 0.25f - 0.028f * i), (35 - 3 * i, 0, 0), 3),
                    (0, Foliage.GoldenAngle * i, 0)))));
    }

    /// <summary>
    /// Six berries in a triangle that hangs from the origin; a lighter twin's are three larger ones with fewer sides.
    /// </summary>
    private static Model Bunch(Color color, bool lighter)
    {
        // The twin's grapes are 1.4 times as large, so that three of them fill about the room of
        // six.
        var (rows, size) = lighter ? (2, 1.4f) : (3, 1);
        // A row holds rows - row grapes, centred by taking off half of its last index. In row 1 of
        // 3 that is 0 - 0.5 and 1 - 0.5, so x = -0.11 and 0.11. The 2f matters: whole division
        // would push such a row to one side.
        return new Model().Repeat(rows, (bunch, row) => bunch.Repeat(rows - row, (tier, i) => tier.Ellipsoid(
            "grape", 0.3f * size, Coat.Gradient(color.Darker(), color.Lighter(0.15f)),
            (0.22f * size * (i - (rows - 1 - row) / 2f), (-0.14f - 0.21f * row) * size, 0.06f * row * size),
            sides: lighter ? 4 : 5)));
    }
}
