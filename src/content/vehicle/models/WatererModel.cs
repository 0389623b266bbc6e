/*
 * Assembles the waterer for one grade: a deck, a tank that is a different shape at each grade, and
 * a boom of nozzles behind. The tanks share Drops for the badge, and two of them share Rose for
 * their sprinkler heads. VehicleMoves squashes "load", sways "tool" and spins "whirl", which only
 * the globe and the whale have.
 */
namespace Zentoro.Content;

/// <summary>The blue waterer. Its tank is a barrel, a watering can, a sprinkler globe and at last a whale.</summary>
internal static class WatererModel
{
    /// <summary>
    /// The top of the deck: the box is 0.12 thick and centred 0.06 lower, so the tank stands on its
    /// upper face.
    /// </summary>
    private static readonly Vector3 Deck = (0, 0.6f, -1.16f);

    /// <summary>
    /// The outline at size 1: a tip at the top, then an arc for the round belly. It is shared, and
    /// Drops scales copies of it.
    /// </summary>
    private static readonly Vector2[] Drop =
        [(0, 0.56f), .. Outlines.Arc(0.7f, 0.7f, 155, 385, 7).Select(static point => point + (0, -0.12f))];

    public static Model Build(int grade)
    {
        var chassis = new Chassis(Palette.Blue, Palette.White, grade);
        return chassis.Build(VehicleStates.Waterer, waterer => waterer
            .Box("deck", (0.8f, 0.12f, 0.84f), Palette.Navy, Deck + (0, -0.06f, 0.04f))
            .Joint("load", Deck, load => _ = grade switch
            {
                1 => Barrel(load),
                2 => Can(load),
                3 => Globe(load),
                _ => Whale(load),
            })
            .Joint("tool", Deck + (0, -0.08f, -0.42f), tool => Boom(tool, chassis))
            .Joint(FarmVehicles.Work, (0, 0.5f, -1.75f)));
    }

    /// <summary>
    /// The profile climbs the outside, crosses the rim and goes down inside to 0.7. The water, 0.31
    /// in radius at 0.75, reaches just past the inner wall of 0.3 and so leaves no gap, yet stays
    /// below the rim at 0.8.
    /// </summary>
    private static Model Barrel(Model load) => load
        .Lathe(
            "barrel", [(0.33f, 0), (0.41f, 0.26f), (0.41f, 0.52f), (0.35f, 0.8f), (0.3f, 0.8f), (0.3f, 0.7f)],
            Palette.Wood)
        .Band("hoop", 0.08f, 0.15f, Palette.Slate).Band("hoop", 0.64f, 0.71f, Palette.Slate)
        .Drops(0.38f, 0.38f, Palette.Blue)
        .Dome("water", (0.62f, 0.04f), Palette.Water, (0, 0.75f, 0));

    /// <summary>
    /// The rose is added at the very point where the spout ends, tipped towards the back; move both
    /// together.
    /// </summary>
    private static Model Can(Model load) => load
        .Cylinder("can", (0.86f, 0.84f), Palette.Water, (0, 0.42f, 0), top: 0.86f)
        .Drops(0.44f, 0.42f, Palette.White)
        .Torus("handle", 0.6f, 0.1f, Palette.SunYellow, (0, 0.82f, 0), turn: (-90, 90, 0), arc: 200)
        .Capsule("spout", (0, 0.2f, -0.3f), (0, 0.8f, -0.76f), 0.22f, Palette.Water, 0.13f)
        .Add(Rose(0.42f), (0, 0.8f, -0.76f), turn: (-58, 0, 0));

    /// <summary>
    /// The globe's top is at 0.96 and the joint at 0.94, so the riser starts just under the surface
    /// and shows no gap as it turns.
    /// </summary>
    private static Model Globe(Model load) => load
        .Ellipsoid("globe", (1.06f, 1), Palette.White, (0, 0.46f, 0))
        .Band("water", -0.1f, 0.72f, Coat.Gradient(Palette.Blue, Palette.Water))
        .Drops(0.42f, 0.45f, Palette.White)
        .Joint("whirl", (0, 0.94f, 0), sprinkler => sprinkler
            .Capsule("riser", default, (0, 0.4f, 0), 0.12f, Palette.BarnRed)
            .Ring(3, arm => arm
                .Capsule("arm", (0, 0.36f, 0), (0, 0.5f, 0.3f), 0.08f, Palette.BarnRed)
                .Add(Rose(0.26f), (0, 0.5f, 0.3f), turn: (62, 0, 0))));

    /// <summary>
    /// The joint at 1 lies just inside the back, whose top is at 1.02, so the jets seem to rise out
    /// of the whale.
    /// </summary>
    private static Model Whale(Model load) => load
        .Ellipsoid("whale", (1.2f, 1.04f, 1.24f), Coat.Gradient(Palette.Water, Palette.Blue), (0, 0.5f, -0.06f))
        .Band("belly", -0.1f, 0.36f, Palette.White)
        .Mirror(side => side
            .Add(Faces.Eye(0.15f), (0.53f, 0.62f, 0.18f), turn: (-14, 66, 0))
            .Spot("cheek", (0.17f, 0.11f), Palette.Blush, (0.58f, 0.45f, 0.04f))
            .Ellipsoid("flipper", (0.44f, 0.1f, 0.26f), Palette.Blue, (0.66f, 0.3f, -0.2f), (0, 25, -24), sides: 8)
            .Ellipsoid("fluke", (0.46f, 0.26f, 0.1f), Palette.Blue, (0.19f, 1.1f, -0.94f), (-15, 0, 28), sides: 8))
        .Tube(
            "tail", [(0, 0.45f, -0.45f), (0, 0.62f, -0.8f), (0, 1, -0.92f)], 0.6f, Palette.Blue.Lighter(0.1f), 0.16f,
            sides: 10)
        .Joint("whirl", (0, 1, -0.05f), spout => spout.Ring(4, jet => jet.Tube(
            "jet", [default, (0, 0.44f, 0.1f), (0, 0.46f, 0.32f)], 0.06f, Coat.Gradient(Palette.Water, Palette.White),
            0.17f, sides: 6)));

    /// <summary>
    /// ConvertAll returns a new array, so the shared outline keeps its size.
    /// </summary>
    private static Model Drops(this Model tank, float size, float height, Color color) =>
        tank.Each([Vector3.Left, Vector3.Right], (side, facing) =>
            side.Stamp("drop", Array.ConvertAll(Drop, point => point * size), color, (0, height, 0), facing));

    /// <summary>A sprinkler head that points up.</summary>
    private static Model Rose(float size) => new Model()
        .Lathe("rose", [(size * 0.15f, 0), (size / 2, size * 0.42f), (0, size * 0.52f)], Palette.SunYellow, sides: 8)
        .Ring(5, hole => hole.Stamp(
            "hole", Outlines.Ellipse(size * 0.13f, size * 0.13f, 4), Palette.Navy, (0, 0, size * 0.26f), Vector3.Up));

    /// <summary>
    /// Nozzles run from end to end of the boom, unlike the seeder's spouts: 2 at grade 1 sit at
    /// -0.5 and 0.5 of the width, 5 at grade 4 are a quarter apart. The 1f keeps the division from
    /// being a whole-number one. Grade must be at least 1, since a single nozzle would divide zero
    /// by zero.
    /// </summary>
    private static void Boom(Model tool, Chassis chassis)
    {
        var (count, width) = (chassis.Grade + 1, chassis.ToolWidth);
        tool.Capsule("boom", (-width / 2, 0, 0), (width / 2, 0, 0), 0.11f, chassis.Metal)
            .Repeat(count, (boom, i) => boom.Cone(
                "nozzle", (0.22f, 0.2f), Palette.SunYellow, (width * (i / (count - 1f) - 0.5f), -0.08f, -0.06f),
                (35, 0, 0), sides: 7));
    }
}
