/*
 * Draws wheat, carrots, corn, strawberries, eggplants and pumpkins into a plot model that the
 * caller passes in. CropModels picks the method by seed and calls it twice, for the full plant and
 * for the lighter twin, so the methods ask the model itself, through FullOr, Sides or
 * IsLighterTwin, for the cheaper shapes. The stage chooses between seedling, green plant and ripe
 * crop. Plants are spread over shared tables of spots or, for wheat, over a grid.
 */
namespace Zentoro.Content;

/// <summary>Crops that stand by themselves in rows. Their fruit leans towards +x+z, where the camera is.</summary>
internal static class FieldCrops
{
    /// <summary>
    /// The spots lie at height 0 and a little off a regular grid. Carrots also takes its lean from
    /// them, so moving a spot changes how its carrot tilts.
    /// </summary>
    private static readonly Vector3[] Four = [(-0.4f, 0, -0.45f), (0.42f, 0, -0.42f), (-0.42f, 0, 0.42f),
        (0.4f, 0, 0.45f)];
    private static readonly Vector3[] Three = [(-0.36f, 0, -0.36f), (0.45f, 0, -0.2f), (-0.15f, 0, 0.45f)];
    /// <summary>
    /// Wheat needs both sides drawn because its grains are cones without a base, and one would
    /// otherwise see through them from behind.
    /// </summary>
    private static readonly Material TwoSided = new(Shaders.Lit, "Wheat") { IsDoubleSided = true };

    /// <summary>
    /// The finish is set on the plot before anything is added to it. The nine tufts then differ by
    /// their index alone, so the full plant and its twin stand in the same places.
    /// </summary>
    public static void Wheat(Model plot, int stage) => plot.Finish(TwoSided).Repeat(9, (field, i) =>
    {
        // The remainder gives the column and the whole division the row: i = 5 is column 2 and row
        // 1, at x = 0.5 and z = 0.
        Vector3 at = (0.5f * (i % 3 - 1), 0, 0.52f * (i / 3 - 1));
        if (stage < 3)
        {
            // Each tuft is turned by another 40 degrees, so that the blades do not line up across
            // the plot. Once ripe, the tufts lean by -15, -8 or -1 degrees by column instead, and
            // those with an even index get a second ear.
            var (height, count) = stage == 1 ? (0.3f, 3) : (0.72f, 5);
            // The lighter twin's blades are straight spikes.
            field.Ring(count, tuft => tuft.Lathe(
                "blade",
                tuft.FullOr<Vector2[]>([(0.03f, 0), (0.055f, height / 2), (0, height)], [(0.05f, 0), (0, height)]),
                Foliage.Fresh, turn: (20, 40 * i, 0), sides: 3), at);
            return;
        }

        // The lighter twin has one ear to a tuft, with three-sided grains.
        field.Group(at, tuft => tuft
            .Add(WheatEar(tuft.FullOr(4, 3)), turn: (-8, 0, i % 3 * 7 - 15), scale: 1.1f)
            .If(i % 2 == 0 && !tuft.IsLighterTwin, pair => pair.Add(
                WheatEar(4), (0, 0, 0.1f), (4, 0, i == 4 ? -22 : 22), 0.9f)), (0, 45, 0));
    });

    /// <summary>
    /// The discard lets a switch expression stand as a statement, since the models it returns are
    /// not needed. A ripe carrot leans by 14 degrees per unit of its place: at (0.4, 0, 0.45) that
    /// is 5.6 and 6.3 degrees. Its leaves start at 0.48, below the root's tip at 0.54, so no gap
    /// shows.
    /// </summary>
    public static void Carrots(Model plot, int stage) => plot.Each(Four, (field, at) => _ = stage switch
    {
        1 => field.Rosette(3, (0.14f, 0.36f), 22, Foliage.Fresh, at),
        2 => field.Rosette(4, (0.17f, 0.55f), 22, Foliage.Fresh, at)
            .Dome("shoulder", (0.2f, 0.1f), Palette.Orange, at, sides: field.Sides(6)),
        _ => field.Group(at, carrot => carrot
            .Lathe(
                "root", [(0.1f, -0.05f), (0.22f, 0.36f), (0.17f, 0.5f), (0, 0.54f)], Vegetables.CarrotSkin,
                sides: carrot.Sides(8))
            .Rosette(carrot.FullOr(4, 3), (0.2f, 0.58f), 16, Foliage.Fresh, (0, 0.48f, 0)), (at.X * 14, 0, at.Z * 14)),
    });

    /// <summary>The grooves between the kernels of a cob: a shade of its own yellow, so they read as grain.</summary>
    private static readonly Color Kernel = Color.Hex(0xE8A317);

    /// <summary>
    /// Each plant is built around its own origin and the group moves it to its spot, so the heights
    /// below count from the foot of the stalk.
    /// </summary>
    public static void Corn(Model plot, int stage) => plot.Each(Three, (field, at) => field.Group(at, plant =>
    {
        if (stage == 1)
        {
            plant.Rosette(3, (0.12f, 0.45f), 14, Foliage.Fresh, curl: 0.45f);
            return;
        }

        // The leaves hang at fractions of this height, starting from 0.9 and going down by 0.24.
        // For the green plant that is 0.63 for the first and 0.126 for the fourth; a fifth would
        // be below the ground.
        var height = stage == 2 ? 0.7f : 1.25f;
        plant.Stalk(default, (0, height, 0), 0.1f, Palette.Leaf)
            .Repeat(stage == 2 ? 4 : 2, (stem, i) => stem.Blade(
                (0.2f, 0.66f), Foliage.Deep, (0, height * (0.9f - 0.24f * i), 0), (25, 125 + 170 * i, 0), curl: 0.55f));
        // Three grooves run along the cob at x = -0.075, 0 and 0.075, and three cross it at
        // heights 0.3, 0.43 and 0.56. The twin asks for zero cross grooves, which leaves that loop
        // empty. The cob tilts by 40 degrees per unit of x, so the three plants differ.
        if (stage == 3)
        {
            // The lighter twin's cob is rounder, with its grooves along it only.
            plant.Cone("tassel", (0.12f, 0.3f), Palette.Straw, (0, height + 0.1f, 0), sides: 4)
                .Group((0.06f, 0.3f, 0.06f), cob => cob
                .Lathe(
                    "cob", cob.FullOr<Vector2[]>(
                        [(0.07f, 0.06f), (0.15f, 0.2f), (0.16f, 0.42f), (0.13f, 0.64f), (0.07f, 0.78f), (0, 0.82f)],
                        [(0.07f, 0.06f), (0.16f, 0.3f), (0.13f, 0.64f), (0, 0.82f)]),
                    Color.Hex(0xFFD92E), sides: cob.Sides(8))
                .Repeat(3, (rows, i) => rows.Stamp(
                    "row", Outlines.Rectangle(0.022f, 0.5f), Kernel, (0.075f * (i - 1), 0.42f, 0), Vector3.Forward))
                .Repeat(cob.FullOr(3, 0), (rows, i) => rows.Stamp(
                    "ring", Outlines.Rectangle(0.3f, 0.018f), Kernel, (0, 0.3f + 0.13f * i, 0), Vector3.Forward))
                .Mirror(husk => husk.Blade((0.2f, 0.5f), Foliage.Fresh, (0.1f, 0.02f, 0.04f), (-6, 0, -12), curl: 0.1f)),
                    (16, 45, at.X * 40));
        }
    }));

    /// <summary>
    /// When ripe, the leaves move back by 0.1 and the berry forward by 0.16, so that it is not
    /// hidden. Seeds go three to a row, and the whole division i / 3 gives the row: i = 5 is at x =
    /// 0.15 * 0.7 = 0.105 and height 0.25. The twin's three seeds fill the upper row alone.
    /// </summary>
    public static void Strawberries(Model plot, int stage) => plot.Each(Three, (field, at) => _ = stage switch
    {
        1 => field.Rosette(3, (0.24f, 0.34f), 32, Foliage.Fresh, at),
        2 => field.Rosette(5, (0.3f, 0.44f), 45, Foliage.Deep, at).Blossom(0.32f, Palette.White, at + (0, 0.34f, 0)),
        _ => field.Rosette(3, (0.4f, 0.6f), 35, Foliage.Deep, at + (-0.1f, 0, -0.1f))
            .Group(at + (0.16f, 0.02f, 0.16f), berry => berry
            .Lathe(
                "berry", [(0, 0), (0.19f, 0.17f), (0.27f, 0.4f), (0.19f, 0.54f), (0, 0.56f)], Fruits.Red,
                sides: berry.Sides(8))
            .Repeat(berry.FullOr(6, 3), (skin, i) => skin.Stamp(
                "seed", [(0, -0.04f), (0.025f, 0.025f), (-0.025f, 0.025f)], Palette.Cream,
                (0.15f * (i % 3 - 1) * (1 - i / 3 * 0.3f), 0.4f - i / 3 * 0.15f, 0), Vector3.Forward))
            .Extrusion("cap", Outlines.Star(0.44f, 4, 0.35f), 0.03f, Palette.Grass, (0, 0.57f, 0), (90, 0, 0)),
                (-18, 45, 0)),
    });

    public static void Eggplants(Model plot, int stage) => plot.Each(Three, (field, at) =>
    {
        // The stalk is 0.18, 0.48 and 0.78 high. Leaves and blossom are placed from this height,
        // while the ripe fruit lies at the foot of the plant, 0.26 towards the camera on both
        // axes.
        var height = 0.3f * stage - 0.12f;
        field.Stalk(at, at.WithY(height), 0.07f, Vegetables.Aubergine.Darker())
            .Rosette(
                stage == 1 ? 3 : 4, new Vector2(0.13f, 0.2f) * (stage + 0.4f) * 0.8f, 50, Foliage.Deep,
                at.WithY(height))
            .If(stage == 2, plant => plant.Blossom(0.28f, Palette.Lilac, at.WithY(height + 0.2f)))
            .If(stage == 3, plant => plant.Add(
                Vegetables.Eggplant(plant.FullOr(0.55f, 0.4f)), at + (0.26f, 0.02f, 0.26f), (0, 135, 0), 0.85f));
    });

    /// <summary>
    /// Three seedlings give way to a single plant in the middle from stage 2 on. The green pumpkin
    /// is about half the size of the ripe one, at scale 0.48 against 0.95, and has fewer ribs or
    /// sides to draw.
    /// </summary>
    public static void Pumpkin(Model plot, int stage) => _ = stage switch
    {
        1 => plot.Each(Three, (field, at) => field.Rosette(3, (0.28f, 0.42f), 35, Foliage.Fresh, at)),
        2 => plot.Rosette(plot.FullOr(5, 4), (0.44f, 0.7f), 62, Foliage.Deep)
            .Add(Vegetables.Pumpkin(Color.Hex(0xB4D95A), 5, plot.Sides(6)), (0, 0.12f, 0), scale: 0.48f)
            .Blossom(0.32f, Palette.SunYellow, (0.5f, 0.25f, -0.3f)),
        _ => plot.Rosette(plot.FullOr(5, 4), (0.5f, 0.9f), 66, Foliage.Deep)
            .Add(Vegetables.Pumpkin(Color.Hex(0xFF8A1E), plot.FullOr(7, 6), plot.Sides(8)), scale: 0.95f),
    };

    /// <summary>Its grains are open at the back, which halves their triangles.</summary>
    private static Model WheatEar(int sides)
    {
        // The quarter turn lays the cone down, so that its tip points out of the ear and its open
        // base is at the back.
        var grain = new Model().Lathe(
            "grain", [(0.085f, 0), (0, 0.06f)], Coat.Gradient(Color.Hex(0xFFBE26), Color.Hex(0xFFEB8F)),
            turn: (90, 0, 0), sides: sides, scale: (0.85f, 1, 1.75f));
        // One grain model serves the whole ear: three mirrored pairs at heights 0.5, 0.65 and 0.8,
        // and one on the tip, seven in all.
        return new Model()
            .Stalk(default, (0, 0.85f, -0.02f), 0.06f, Palette.Straw, sides: 3)
            .Repeat(3, (ear, i) => ear.Mirror(side => side.Add(grain, (0.075f, 0.5f + 0.15f * i, 0), (0, 0, -32))))
            .Add(grain, (0, 0.96f, 0));
    }
}
