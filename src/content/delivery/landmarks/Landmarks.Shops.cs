/*
 * Builds the landmarks of the busy streets: bakery, flower shop, school, ice cream parlour and
 * fire station. Each starts from Building, which gives the walls, the plinth and the side and back
 * windows, and then adds its own top, a shop front at z = Front and large wares out to the sides.
 * Helpers such as Loaf, Bloom and Cornet model a piece about its own origin, and the caller
 * places, turns and scales it. Inside Mirror a piece is written for one side and appears on both.
 */
namespace Zentoro.Content;

// The landmarks in the town's busy streets.
public static partial class Landmarks
{
    private static readonly Color Crust = Color.Hex(0xD98A3D);

    /// <summary>
    /// The caller picks the number of sides to suit the size: 22 for the big loaf over the bakery
    /// door, 10 for the small ones on the shelves.
    /// </summary>
    private static Model Loaf(int sides) => new Model(Detail)
        .Ellipsoid("loaf", (1, 0.5f, 0.5f), Coat.Gradient(Palette.Straw, Crust), sides: sides)
        .Repeat(3, (loaf, i) => loaf.Spot(
            "cut", (0.08f, 0.26f), Palette.Cream, (0.22f * i - 0.22f, 0.06f, 0), Vector3.Forward, roll: 25));

    /// <summary>
    /// Width, height and wall colour go to both Building and Roofed and must agree, or the roof
    /// will not fit the walls. Mirror turns the two loaves into four. Their undersides are at 1.02
    /// - 0.25 = 0.77, slightly sunk into the shelf, whose top is at 0.8.
    /// </summary>
    private static Model Bakery() => Building(8.4f, 3.7f, Color.Hex(0xFFE3B8))
        .Roofed(8.4f, 3.7f, Color.Hex(0xFFE3B8), Palette.WoodDark.Lighter(0.1f))
        .Add(Facades.Chimney, (2.8f, 4.6f, -1.4f))
        .Add(Facades.Door(Palette.BarnRed), (0, 0, Front))
        .Add(Loaf(sides: 22), (0, 4.25f, Front + 0.7f), scale: 3.2f)
        .Mirror(side => side
            .Add(Facades.Glazing((2.5f, 1.6f), 2, 1), (2.55f, 1.7f, Front))
            .Add(Facades.Awning(2.9f, Palette.BarnRed), (2.55f, 3.5f, Front), scale: (1, 0.8f, 0.7f))
            .Box("shelf", (2.5f, 0.8f, 0.8f), Palette.Wood, (2.55f, 0.4f, Front + 0.4f), round: 0)
            .Repeat(2, (shelf, i) => shelf.Add(Loaf(sides: 10), (2 + 1.1f * i, 1.02f, Front + 0.45f))))
        .Group((4.7f, 0, 3.6f), cake => cake
            .Cylinder("case", (1.3f, 1.1f), Palette.Teal, (0, 0.55f, 0), top: 1.35f, round: 0, sides: 16)
            .Lathe(
                "icing", [(0.85f, 1.05f), (1, 1.35f), (0.7f, 1.6f), (0.72f, 1.85f), (0.36f, 2.1f), (0, 2.3f)],
                Coat.Gradient(Palette.Pink, Palette.White), sides: 16)
            .Ellipsoid("cherry", 0.5f, Palette.Berry, (0, 2.45f, 0)));

    /// <summary>
    /// The gable faces the street here, so it is added unturned and not through Roofed. In the
    /// pots, i * 2 picks colours 0, 2 and 4 of Party; a fourth pot would ask for number 6 and
    /// throw.
    /// </summary>
    private static Model FlowerShop() => Building(7, 3.4f, Palette.Mint)
        .Add(Facades.Gable((7, 6), 2.2f, Palette.Mint, Palette.Pink), (0, 3.4f, Front - 3))
        .Add(Facades.Door(Palette.Purple), (0, 0, Front))
        .Add(Bloom(Palette.Pink), (0, 4.05f, Front + 0.1f), scale: 0.95f)
        .Mirror(side => side
            .Add(Facades.Glazing((2, 2), 3, 3), (2.2f, 1.9f, Front))
            .Repeat(3, (row, i) => row.Group((1.6f + 0.75f * i, 0, Front + 0.7f), pot => pot
                .Cylinder("pot", (0.44f, 0.5f), Crust, (0, 0.25f, 0), top: 1.3f, round: 0, sides: 6)
                .Stalk((0, 0.5f, 0), (0, 1, 0), 0.07f, Palette.Leaf, 3)
                .Face(Outlines.Flower(0.7f, 5, 3), Party[i * 2], (0, 1.1f, 0.05f))
                .Face(Outlines.Ellipse(0.2f, 0.2f, 6), Palette.SunYellow, (0, 1.1f, 0.08f)))))
        .Each([(4.6f, 3.5f, Palette.SunYellow), (-4.5f, 3, Palette.BarnRed)], (shop, giant) =>
            shop.Group((giant.Item1, 0, 2.8f), flower => flower
                .Stalk(default, (0, giant.Item2, 0), 0.2f, Palette.Leaf, 5)
                .Mirror(side => side.Blade((0.7f, 1.6f), Foliage.Fresh, (0, 0.5f, 0), (0, 0, -40)))
                .Add(Bloom(giant.Item3), (0, giant.Item2, 0.1f))));

    /// <summary>
    /// The heart is a dome turned 90 degrees about x, so it bulges to the front and not upwards.
    /// </summary>
    private static Model Bloom(Color petals) => new Model(Detail)
        .Extrusion("petals", Outlines.Flower(2, 7, 4), 0.16f, petals)
        .Dome("heart", (0.8f, 0.25f), Palette.Orange, (0, 0, 0.06f), (90, 0, 0));

    /// <summary>
    /// The bell hangs in an opening: the piers stand on the porch at 3.2 and carry the small gable
    /// at 4.9, and their inner edges are 0.94 from the middle, which clears the bell's radius of
    /// 0.68. The clapper shows below the bell's rim at 3.6.
    /// </summary>
    private static Model School() => Building(8.6f, 3.5f, Color.Hex(0xF59B7A))
        .Roofed(8.6f, 3.5f, Color.Hex(0xF59B7A), Palette.Blue)
        .Box("porch", (2.6f, 3.2f, 0.8f), Palette.Cream, (0, 1.6f, Front + 0.3f), round: 0)
        .Add(Facades.Door(Palette.Blue), (0, 0, Front + 0.7f))
        .Mirror(side => side
            .Box("pier", (0.36f, 1.7f, 0.8f), Palette.Cream, (1.12f, 4.05f, Front + 0.3f), round: 0)
            .Add(Facades.Glazing((2.2f, 1.6f), 3, 2), (2.8f, 2, Front)))
        .Add(Facades.Gable((2.6f, 1), 1, Palette.Cream, Palette.BarnRed), (0, 4.9f, Front + 0.3f))
        .Lathe("bell", [(0, 0), (0.68f, 0.04f), (0.46f, 0.4f), (0.38f, 0.9f), (0, 1.15f)], Palette.Gold, (0, 3.6f, 3))
        .Ellipsoid("clapper", 0.3f, Palette.WoodDark, (0, 3.52f, 3))
        .Repeat(3, (school, i) => school.Add(
            Pencil(Party[i]), (3.6f + 0.65f * i, 0, 3.7f - 0.2f * i), (0, 0, -5 * i), (1, 1.2f - 0.18f * i, 1)))
        .Add(Block(Palette.Grass, Outlines.Star(0.8f)), (-4.3f, 0.55f, 3.7f), (0, 12, 0))
        .Add(Block(Palette.Blue, Outlines.Ellipse(0.66f, 0.66f)), (-3.1f, 0.55f, 3.8f), (0, -8, 0))
        .Add(Block(Palette.SunYellow, Outlines.Heart(0.7f)), (-3.7f, 1.65f, 3.7f));

    /// <summary>
    /// The cone ends at 2.9, so a band from 2.62 to 3 colours its whole point, in the same paint as
    /// the wood.
    /// </summary>
    private static Model Pencil(Color paint) => new Model()
        .Cylinder("wood", (0.55f, 2.2f), paint, (0, 1.1f, 0), round: 0, sides: 6)
        .Cone("tip", (0.55f, 0.7f), Palette.Peach, (0, 2.55f, 0), sides: 6)
        .Band("lead", 2.62f, 3, paint);

    /// <summary>
    /// The sign lies at 0.56, just proud of the block's face at 0.55; at the same depth the two
    /// would flicker.
    /// </summary>
    private static Model Block(Color paint, Vector2[] sign) => new Model(Detail)
        .Box("block", 1.1f, paint, round: 0.1f).Face(sign, Palette.White, (0, 0, 0.56f));

    /// <summary>
    /// The middle scoop is 2 high and the outer ones 1.6, because only i = 1 gets the extra 0.4.
    /// The cherry at 6.35 therefore belongs to the middle one, whose top is at 4.15 + 2 = 6.15.
    /// </summary>
    private static Model IceCreamParlour() => Building(7, 3.6f, Color.Hex(0xFFD3E0))
        .Box("icing", (7.6f, 0.7f, 6.6f), Palette.White, (0, 3.85f, Front - 3), round: 0.3f)
        .Repeat(3, (roof, i) => roof.Dome(
            "scoop", (2.5f, 1.6f + i % 2 * 0.4f), new[] { Palette.Mint, Palette.Pink, Palette.WoodDark }[i],
            (2.2f * i - 2.2f, 4.15f, 1.3f)))
        .Ellipsoid("cherry", 0.7f, Palette.Berry, (0, 6.35f, 1.3f))
        .Add(Facades.Glazing((5.6f, 1.5f), 4, 1), (0, 1.9f, Front))
        .Box("counter", (6, 0.2f, 0.7f), Palette.Teal, (0, 1.1f, Front + 0.3f), round: 0)
        .Add(Facades.Awning(6.6f, Palette.Teal), (0, 3.5f, Front), scale: (1, 0.8f, 0.8f))
        .Add(Cornet(Palette.Pink, Palette.Cream), (4.3f, 0, 3.5f))
        .Add(Cornet(Palette.WoodDark, Palette.Mint), (-4.3f, 0, 3.5f));

    /// <summary>
    /// The wafer bands have to come before the scoops, since they mark the shape added last, the
    /// cone.
    /// </summary>
    private static Model Cornet(Color lower, Color upper) => new Model(Detail)
        .Cylinder("stand", (1, 0.3f), Palette.Teal, (0, 0.15f, 0), round: 0)
        .Lathe("cone", [(0.1f, 0.2f), (0.66f, 2.2f)], Palette.Straw)
        .Repeat(3, (cone, i) => cone.Band("wafer", 0.8f + 0.45f * i, 0.88f + 0.45f * i, Crust))
        .Ellipsoid("scoop", (1.55f, 1.2f), lower, (0, 2.5f, 0))
        .Ellipsoid("scoop", (1.3f, 1.1f), upper, (0, 3.25f, 0))
        .Ellipsoid("cherry", 0.4f, Palette.Berry, (0, 3.92f, 0));

    /// <summary>
    /// The round badge reaches up to 4.55 and so crosses the cornice, whose front is at 2.75. That
    /// is why it stands at Front + 0.3 = 2.8. The two flames lie 0.04 further out each, to stay
    /// visible on top of it.
    /// </summary>
    private static Model FireStation() => Building(8, 4.2f, Palette.BarnRed)
        .Box("cornice", (8.5f, 0.4f, 6.5f), Palette.Cream, (0, 4.3f, Front - 3), round: 0)
        .Box("tower", (2.2f, 3, 2.2f), Palette.BarnRed, (-2.6f, 5.9f, 0.6f), round: 0)
        .Add(Facades.RoundWindow, (-2.6f, 6.2f, 1.7f))
        .Box("cap", (2.8f, 1.3f, 2.8f), Palette.Navy, (-2.6f, 8, 0.6f), round: 0, top: (0.05f, 0.05f))
        .Face(Outlines.Ellipse(1.7f, 1.7f, 14), Palette.Cream, (0, 3.7f, Front + 0.3f))
        .Face(Outlines.Leaf(1, 1.35f), Coat.Gradient(Palette.Orange, Palette.BarnRed), (0, 3.05f, Front + 0.34f))
        .Face(Outlines.Leaf(0.5f, 0.7f), Palette.SunYellow, (0, 3.1f, Front + 0.38f))
        .Mirror(side => side
            .Face(Outlines.Rectangle(2.8f, 3.1f, 0.4f), Palette.Cream, (2.2f, 1.5f, Front + 0.05f))
            .Repeat(5, (door, i) => door.Face(
                Outlines.Rectangle(2.4f, 0.46f), i == 3 ? Palette.Water : Palette.Steel,
                (2.2f, 0.35f + 0.56f * i, Front + 0.1f))))
        .Add(FireEngine, (-3.3f, 0, 4), (0, 68, 0), 1.05f)
        .Group((4, 0, 4), hydrant => hydrant
            .Lathe("post", [(0.42f, 0), (0.3f, 0.2f), (0.3f, 0.9f), (0.4f, 1), (0, 1.35f)], Palette.SunYellow)
            .Capsule("spouts", (-0.42f, 0.7f, 0), (0.42f, 0.7f, 0), 0.26f, Palette.BarnRed));

    /// <summary>
    /// The rungs climb as the rails do: 0.17 up for 0.48 along matches the rails' 0.85 for 2.4.
    /// Move one and the other must follow.
    /// </summary>
    private static Model FireEngine => new Model(Detail)
        .Box("body", (1.4f, 1.15f, 3), Palette.Berry, (0, 0.9f, 0), round: 0.2f)
        .Band("stripe", 0.72f, 0.88f, Palette.White)
        .Box("windows", (1.44f, 0.4f, 0.9f), Palette.Sky, (0, 1.15f, 1.08f), round: 0)
        .Dome("beacon", (0.4f, 0.35f), Palette.Blue, (0, 1.45f, 1.1f))
        .Mirror(side => side
            .Stalk((0.3f, 1.55f, -1.5f), (0.3f, 2.4f, 0.9f), 0.12f, Palette.White)
            .Each([0.9f, -0.9f], (axles, z) => axles
                .Cylinder("wheel", (0.75f, 0.25f), Palette.Tyre, (0.65f, 0.37f, z), Wheels.Outwards, round: 0)
                .Cylinder("hub", (0.36f, 0.3f), Palette.Steel, (0.65f, 0.37f, z), Wheels.Outwards, round: 0)))
        .Repeat(5, (ladder, i) => ladder.Box(
            "rung", (0.6f, 0.1f, 0.1f), Palette.White, (0, 1.63f + 0.17f * i, -1.27f + 0.48f * i), round: 0));
}
