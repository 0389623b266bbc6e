/*
 * Assembles the seeder for one grade: a deck, a hopper that is a different shape at each grade,
 * and a row of seed pipes behind. The hopper methods share two helpers, Emblem for the badge and
 * Seeds for the heap on top. VehicleMoves squashes "load", sways "tool" and spins "whirl", which
 * only the two highest hoppers have.
 */
namespace Zentoro.Content;

/// <summary>The green seeder. Its hopper is a sack, a funnel, a flower pot and at last a sunflower.</summary>
internal static class SeederModel
{
    /// <summary>
    /// The top of the deck, on which the hopper stands. The deck box is 0.12 thick and centred 0.06
    /// lower, so its upper face lies exactly here.
    /// </summary>
    private static readonly Vector3 Deck = (0, 0.62f, -1.14f);

    public static Model Build(int grade)
    {
        var chassis = new Chassis(Palette.Leaf, Palette.Cream, grade);
        return chassis.Build(VehicleStates.Seeder, seeder => seeder
            .Box("deck", (0.8f, 0.12f, 0.8f), Palette.LeafDark, Deck + (0, -0.06f, 0.04f))
            .Joint("load", Deck, load => _ = grade switch
            {
                1 => Sack(load),
                2 => Funnel(load),
                3 => Pot(load),
                _ => Sunflower(load),
            })
            .Joint("tool", Deck + (0, -0.08f, -0.34f), tool => Pipes(tool, chassis))
            .Joint(FarmVehicles.Hopper, Deck + (0, 0.9f, 0))
            .Joint(FarmVehicles.Work, (0, 0.2f, -1.7f)));
    }

    private static Model Sack(Model load) => load
        .Lathe("sack", [(0.24f, 0), (0.38f, 0.12f), (0.4f, 0.36f), (0.31f, 0.62f)], Palette.Path)
        .Emblem(0.3f, 0.32f)
        .Torus("hem", 0.64f, 0.14f, Palette.Path.Lighter(), (0, 0.62f, 0))
        .Seeds(0.58f, 0.63f);

    private static Model Funnel(Model load) => load
        .Lathe("funnel", [(0.14f, 0), (0.16f, 0.14f), (0.46f, 0.44f), (0.5f, 0.82f)], Palette.SunYellow)
        .Emblem(0.32f, 0.6f)
        .Torus("rim", 1, 0.09f, Palette.LeafDark, (0, 0.82f, 0))
        .Seeds(0.96f, 0.8f);

    /// <summary>
    /// The heap lies at 0.84, the top of the lip (0.74 plus half of 0.2). It is outside the "whirl"
    /// joint, so the sprout turns while the seeds stay.
    /// </summary>
    private static Model Pot(Model load) => load
        .Cylinder("pot", (0.7f, 0.7f), Color.Hex(0xE98552), (0, 0.35f, 0), top: 1.35f, round: 0)
        .Emblem(0.36f, 0.32f)
        .Cylinder("lip", (1.06f, 0.2f), Color.Hex(0xF29A66), (0, 0.74f, 0))
        .Seeds(0.9f, 0.84f)
        .Joint("whirl", (0, 0.95f, 0), sprout => sprout
            .Capsule("stem", default, (0, 0.5f, 0), 0.08f, Palette.Leaf)
            .Mirror(side => side.Ellipsoid(
                "leaf", (0.52f, 0.1f, 0.3f), Palette.Grass, (0.25f, 0.58f, 0), (0, 0, 24), sides: 8)));

    /// <summary>
    /// The joint sits on the vase's mouth at 1.02. Here the seeds are inside it, at height 0, and
    /// turn with the petals.
    /// </summary>
    private static Model Sunflower(Model load) => load
        .Lathe("vase", [(0.26f, 0), (0.46f, 0.2f), (0.47f, 0.5f), (0.3f, 0.8f), (0.42f, 1.02f)], Palette.LeafDark)
        .Band("hoop", 0.7f, 0.86f, Palette.Gold)
        .Emblem(0.36f, 0.38f)
        .Joint("whirl", (0, 1.02f, 0), flower => flower
            .Ring(10, petal => petal.Extrusion(
                "petal", Outlines.Leaf(0.3f, 0.46f), 0.04f, Coat.Gradient(Palette.Gold, Palette.SunYellow.Lighter()),
                (0, 0, 0.33f), turn: (68, 0, 0)))
            .Seeds(0.82f, 0));

    /// <summary>A sprout on a cream disc, on either side and behind.</summary>
    private static Model Emblem(this Model hopper, float size, float height) =>
        hopper.Each([Vector3.Left, Vector3.Right, Vector3.Back], (side, facing) => side
            .Stamp("disc", Outlines.Ellipse(size, size, 10), Palette.White, (0, height, 0), facing)
            .Each([-38, 38], (disc, roll) => disc.Stamp(
                "leaf", Outlines.Leaf(size * 0.3f, size * 0.6f), Palette.Leaf, (0, height - size * 0.24f, 0), facing,
                roll)));

    /// <summary>
    /// Expects the height of the hopper's mouth, and a width that fits into it.
    /// </summary>
    private static Model Seeds(this Model hopper, float width, float height) => hopper
        .Dome("heap", (width, 0.16f), Palette.WoodDark, (0, height, 0), sides: 12)
        .Repeat(8, (heap, i) =>
        {
            // The square root spreads the seeds evenly over the area instead of crowding them in
            // the middle: reach runs from 0.19 for the first to 0.96 for the last.
            var reach = MathF.Sqrt((i + 0.3f) / 8);
            // Steps of 137.5 degrees, the golden angle, keep the seeds from lining up in spokes.
            // The drop of 0.07 * reach * reach follows the dome, from about 0.17 above its base to
            // 0.106.
            var at =
                Quaternion.Euler(0, 137.5f * i, 0) * (0, height + 0.17f - 0.07f * reach * reach, width * 0.36f * reach);
            heap.Ellipsoid("seed", (0.11f, 0.09f, 0.18f), Palette.Straw, at, turn: (0, 67 * i, 0), sides: 5);
        });

    private static void Pipes(Model tool, Chassis chassis)
    {
        // Grades 1 to 4 get 2 to 5 spouts, each in the middle of its slot: two stand at a quarter
        // of the width either side.
        var (count, width) = (chassis.Grade + 1, chassis.ToolWidth);
        tool.Capsule("bar", (-width / 2 + 0.12f, 0, -0.08f), (width / 2 - 0.12f, 0, -0.08f), 0.14f, chassis.Metal)
            .Repeat(count, (bar, i) => bar.Lathe(
                "spout", [(0, -0.4f), (0.04f, -0.38f), (0.1f, -0.16f), (0.1f, 0)], Palette.SunYellow,
                (width * ((i + 0.5f) / count - 0.5f), 0, -0.08f), turn: (22, 0, 0), sides: 7));
    }
}
