/*
 * Holds the models that mark the ten delivery stops, and the paving in front of them. Models pairs
 * each name with the method that builds it; the methods are passed uncalled, so filling the list
 * builds no landmark by itself. Each method returns one chain of shapes, measured from the middle
 * of the stop with y up from the ground and +z towards the customer. The shops start from
 * Building, and the extension methods Roofed, Pennant and Striped add shared pieces to a chain.
 * Striped goes on to Gore, which makes its mesh point by point.
 */
namespace Zentoro.Content;

/// <summary>
/// What tells each delivery stop from the others. Each is about 11 wide, with its front at z = 2.5. At a hand-over
/// the customer hides its middle and the shot ends 5 up, so what names it stands low and to the sides.
/// </summary>
public static class Landmarks
{
    /// <summary>
    /// The z of the front wall. Doors, windows and signs are placed from it, so a change moves them
    /// together, but yard pieces with a plain z stay where they are.
    /// </summary>
    private const float Front = 2.5f;
    /// <summary>
    /// The detail setting that the landmarks share; Mushroom works out its own from its number of
    /// spots.
    /// </summary>
    private const float Detail = 0.55f;

    /// <summary>
    /// Picked by index, so order and length both matter: the school takes the first three, the
    /// flower shop takes 0, 2 and 4, and the circus takes all five.
    /// </summary>
    private static readonly Color[] Party =
        [Palette.BarnRed, Palette.SunYellow, Palette.Blue, Palette.Pink, Palette.Purple];

    /// <summary>In the order of the stops.</summary>
    public static ModelSet Models { get; } = new()
    {
        { "Windmill", Windmill },
        { "Toadstool", Toadstool },
        { "FlowerShop", FlowerShop },
        { "School", School },
        { "IceCreamParlour", IceCreamParlour },
        { "FireStation", FireStation },
        { "Harbour", Harbour },
        { "Bakery", Bakery },
        { "Circus", Circus },
        { "Rocket", Rocket },
    };

    /// <summary>The round paving on which a customer waits.</summary>
    public static Model Forecourt => field ??= new Model().Group((0, 0, -0.7f), Pave, turn: (-90, 0, 0));

    /// <summary>
    /// Drawn upright facing +z, then laid flat by Forecourt's turn of -90 degrees, which makes each
    /// z a height above the ground. The layers are 0.012 apart so that they do not flicker, and
    /// each is smaller than the one below, which leaves a border.
    /// </summary>
    private static void Pave(Model paving) => paving
        .Face(Outlines.Ellipse(7, 6, 48), Palette.Cream, (0, 0, 0.012f))
        .Face(Outlines.Ellipse(6.4f, 5.4f, 48), Palette.Peach, (0, 0, 0.024f))
        .Face(Outlines.Flower(4.6f, 8, 7), Palette.Peach.Lighter(0.5f), (0, 0, 0.036f));

    /// <summary>
    /// Walls 6 deep centred on Front - 3, so they run from z = -3.5 to exactly 2.5. The plinth
    /// stands out 0.06 at the sides and 0.03 at front and back, to keep its faces off the walls.
    /// Windows go on the sides and the back only; the front is left to each shop. Side windows at
    /// 0.9 and -1.9 lie 1.4 to either side of the wall's middle.
    /// </summary>
    private static Model Building(float width, float height, Color wall) => new Model(Detail)
        .Box("walls", (width, height, 6), Coat.Gradient(wall.Darker(0.06f), wall), (0, height / 2, Front - 3), round: 0)
        .Box("plinth", (width + 0.12f, 0.45f, 6.06f), wall.Darker(0.22f), (0, 0.22f, Front - 3), round: 0)
        .Mirror(side => side
            .Each([0.9f, -1.9f], (end, z) => end.Add(Facades.Window, (width / 2, 1.9f, z), (0, 90, 0)))
            .Add(Facades.DressedWindow(Palette.Teal), (width / 4, 1.9f, Front - 6), (0, 180, 0)));

    /// <summary>A roof whose ridge runs along the front.</summary>
    private static Model Roofed(this Model building, float width, float height, Color wall, Color tiles) =>
        building.Add(Facades.Gable((6, width), 2.1f, wall, tiles), (0, height, Front - 3), (0, 90, 0));

    /// <summary>
    /// The pole is 1.4 high and the flag takes up 0.72 to 1.38 of it, so its top edge stays just
    /// below the tip. The foot may be sunk into what carries it, as on the tent, where it starts
    /// 0.2 below the peak.
    /// </summary>
    private static Model Pennant(this Model model, Vector3 foot, Color color) => model
        .Stalk(foot, foot + Vector3.Up * 1.4f, 0.1f, Palette.Outline)
        .Extrusion("flag", [(0, 0), (1.1f, 0.33f), (0, 0.66f)], 0.04f, color, foot + Vector3.Up * 0.72f);

    /// <summary>
    /// Each wedge is turned by its share of the circle and is 180 / stripes degrees wide to either
    /// side, so neighbours meet: 18 stripes give steps of 20 degrees and halves of 10. The count
    /// must be even, or the first and last wedge would touch in the same colour.
    /// </summary>
    private static Model Striped(this Model model, int stripes, Vector2[] profile, Color one, Color other) =>
        model.Repeat(stripes, (all, i) => all.Group(default, turn: (0, 360f * i / stripes, 0), build: gore =>
            gore.Add(Gore(profile, 180f / stripes, i % 2 == 0 ? one : other))));

    /// <summary>One wedge of a turned shape, so many degrees to each side of +z.</summary>
    private static Mesh Gore(Vector2[] profile, float halfAngle, Color color)
    {
        // The profile holds (radius, height) pairs and must run from bottom to top; listed
        // downwards, its normals would point inwards.
        var gore = new Mesh();
        // Pairs each point with the next, so n points give n - 1 strips: the tent's wall has one
        // and its roof three. A single point gives an empty mesh.
        foreach (var (low, high) in profile.Zip(profile.Skip(1)))
        {
            // The start index is taken before the four corners are added, as the count grows with
            // them. The normal is the strip's slope turned by a right angle: the wall from (3.8,
            // 0) to (3.7, 2.9) gives (0, 0.1, 2.9) before scaling, outwards and slightly up.
            var (first, normal) = (gore.Positions.Count, new Vector3(0, low.X - high.X, high.Y - low.Y).Normalized);
            // Corners go up one edge and down the other. Each strip gets its own four, not shared
            // with the next, so the folds in the profile stay sharp.
            foreach (var (point, side) in (ReadOnlySpan<(Vector2, int)>)[(low, 1), (high, 1), (high, -1), (low, -1)])
            {
                var turn = Quaternion.Euler(0, side * halfAngle, 0);
                // The radius is laid along +z and then swung to the wedge's edge.
                gore.Positions.Add(turn * new Vector3(0, point.Y, point.X));
                // The normal swings with its edge, so it equals that of the neighbouring wedge
                // there and the light runs smoothly round the tent.
                gore.Normals.Add(turn * normal);
                gore.Colors.Add(color);
            }

            // Two triangles for the strip; the order of the corners decides which side faces out.
            // At the tent's peak the radius is 0, both upper corners coincide and the first
            // triangle has no area, which does no harm.
            gore.Indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
        }

        return gore;
    }

    // The landmarks on the edge of town.
    private static Model Windmill() => new Model(Detail)
        .Cylinder("tower", (5, 5), Palette.Cream, (0, 2.5f, 0), top: 0.7f, round: 0)
        .Band("plinth", 0.01f, 0.6f, Palette.Stone)
        .Dome("cap", (4.2f, 2), Palette.BarnRed, (0, 5, 0))
        .Add(Facades.Door(Palette.Teal), (0, 0, Front - 0.02f), (-6, 0, 0), 0.9f)
        .Capsule("shaft", (0, 4.3f, 1), (0, 4.3f, 2.7f), 0.4f, Palette.WoodDark)
        .Joint("sails", (0, 4.3f, 2.7f), sails => sails
            .Ellipsoid("hub", 0.8f, Palette.SunYellow)
            .Ring(4, axis: Vector3.Forward, build: sail => sail
                .Box("spar", (0.16f, 3.3f, 0.14f), Palette.WoodDark, (0, 1.65f, 0), round: 0)
                .Box("cloth", (1.05f, 2.4f, 0.06f), Palette.White, (0.55f, 2.05f, 0), round: 0)
                .Repeat(2, (cloth, i) => cloth.Band("stripe", 1.3f + i, 1.8f + i, Palette.BarnRed))))
        .Mirror(side => side.Add(TownTrees.Shrub, (4.4f, 0, 0.6f), scale: 1.3f))
        .Each<Vector3>([(3.2f, 0, 2.6f), (4.2f, 0, 2.9f), (-3.4f, 0, 2.8f)], (yard, at) => yard
            .Lathe(
                "sack", [(0.4f, 0), (0.55f, 0.4f), (0.42f, 0.95f), (0.14f, 1.15f), (0.3f, 1.4f), (0, 1.3f)],
                Palette.Path, at)
            .Band("stripe", 0.4f, 0.6f, Palette.Blue))
        .Animated(AnimationClip.Loop("turn", 12).Spin("sails", (0, 0, 360)));

    /// <summary>
    /// The house is stretched 7.6 in width but 6.2 in height, so its top is at 0.93 * 6.2 = 5.8.
    /// The two small mushrooms keep their proportions, stay below 2 high and stand well to the
    /// sides, where a hand-over still shows them.
    /// </summary>
    private static Model Toadstool() => new Model(Detail)
        .Add(Mushroom(Palette.BarnRed, 9), scale: (7.6f, 6.2f, 7.6f))
        .Add(Facades.Door(Palette.Grass), (0, 0, 2.3f), scale: 0.9f)
        .Mirror(side => side.Group(
            default, turn: (0, 48, 0), build: wall => wall.Add(Facades.RoundWindow, (0, 1.8f, 2.25f))))
        .Add(Facades.Chimney, (1.6f, 5, -0.4f), (0, 0, -10), 0.8f)
        .Add(Mushroom(Palette.Orange, 4), (4.2f, 0, 2.4f), scale: 2.1f)
        .Add(Mushroom(Palette.Purple, 4), (-4, 0, 2.6f), scale: 1.7f);

    /// <summary>
    /// The spots share 300 of the 360 degrees, which leaves the widest gap towards the back. The
    /// division spots / 2 drops the remainder: 9 spots run from -133 to 133 degrees, and 4 stand at
    /// -150, -75, 0 and 75. Odd ones sit higher, at 0.74 and not 0.6.
    /// </summary>
    private static Model Mushroom(Color cap, int spots) => new Model(spots / 9f)
        .Lathe("stem", [(0.28f, 0), (0.31f, 0.15f), (0.27f, 0.5f)], Palette.Path, sides: spots + 5)
        .Lathe("gills", [(0.2f, 0.52f), (0.5f, 0.48f)], Palette.Peach, sides: 2 * spots + 2)
        .Dome("cap", (1, 0.45f), cap, (0, 0.48f, 0), sides: 2 * spots + 2)
        .Repeat(spots, (top, i) => top.Spot(
            "spot", 0.16f, Palette.White,
            Quaternion.Euler(0, (i - spots / 2) * 300f / spots, 0) * (0, 0.6f + i % 2 * 0.14f, 0.42f), on: "cap"));

    /// <summary>
    /// The lighthouse parts overlap a little so that no gap shows: the tower ends at 3.8, inside
    /// the gallery's 3.75 to 3.95, and the lamp starts at 3.9. The lifebelt's band is measured
    /// along x, 0.15 to each side of its middle at 2.4. Mast, sails and pennant are built inside
    /// the boat's joint so that they sway with the hull.
    /// </summary>
    private static Model Harbour() => new Model(Detail)
        .Cylinder("quay", (11, 0.24f, 8), Palette.Path, (0, 0.1f, -0.6f), round: 0, sides: 20)
        .Cylinder("water", (10.2f, 0.3f, 7.2f), Palette.Water, (0, 0.12f, -0.6f), round: 0, sides: 20)
        .Repeat(6, (jetty, i) => jetty.Box(
            "plank", (1.5f, 0.14f, 0.5f), Palette.Wood.Darker(i % 2 * 0.1f), (0, 0.4f, 3.2f - 0.56f * i), round: 0))
        .Group((3.3f, 0, 0.4f), lighthouse => lighthouse
            .Dome("rock", (3.2f, 0.9f), Palette.Stone)
            .Cylinder("tower", (2, 3.4f), Palette.White, (0, 2.1f, 0), top: 0.65f, round: 0)
            .Repeat(2, (tower, i) => tower.Band("stripe", 1.1f + 1.35f * i, 1.8f + 1.35f * i, Palette.BarnRed))
            .Cylinder("gallery", (2, 0.2f), Palette.Navy, (0, 3.85f, 0), round: 0)
            .Cylinder("lamp", (1.05f, 0.8f), Palette.SunYellow, (0, 4.3f, 0), round: 0)
            .Cone("roof", (1.6f, 0.8f), Palette.BarnRed, (0, 5.1f, 0)))
        .Joint("boat", (-2.8f, 0.2f, 0.6f), boat => boat
            .Extrusion("hull", [(-1.2f, 0), (1.2f, 0), (1.9f, 0.95f), (-1.7f, 0.95f)], 1.3f, Palette.Blue, bevel: 0.18f)
            .Band("stripe", 0.6f, 0.76f, Palette.White)
            .Stalk((0, 0.9f, 0), (0, 3.3f, 0), 0.14f, Palette.WoodDark)
            .Extrusion("sail", [(-0.12f, 1.2f), (-0.12f, 3.7f), (-1.6f, 1.2f)], 0.06f, Palette.White)
            .Extrusion("jib", [(0.12f, 1.2f), (1.6f, 1.2f), (0.12f, 3.3f)], 0.06f, Palette.SunYellow)
            .Pennant((0, 3, 0), Palette.BarnRed))
        .Mirror(side => side.Cylinder("bollard", (0.4f, 1), Palette.WoodDark, (0.95f, 0.5f, 3.2f), round: 0))
        .Torus("lifebelt", 0.9f, 0.3f, Palette.Orange, (2.4f, 0.62f, 3.3f), (72, 0, 0))
        .Band("stripe", 2.25f, 2.55f, Palette.White, Vector3.Right)
        .Animated(AnimationClip.Loop("float", 4).Sway("boat", (2, 0, 4)));

    /// <summary>
    /// The roof begins at 2.8, below the wall's top at 2.9, and 0.4 further out, so it covers the
    /// seam like eaves. The ball rests on the drum, both meeting at 0.8. The balloons' joint lies
    /// on the ground, so the bunch swings from there.
    /// </summary>
    private static Model Circus() => new Model(Detail)
        .Group((0, 0, -1.2f), tent => tent
            .Striped(18, [(3.8f, 0), (3.7f, 2.9f)], Palette.BarnRed, Palette.White)
            .Striped(18, [(4.1f, 2.8f), (2, 4.1f), (0.7f, 5.3f), (0, 6.5f)], Palette.Blue, Palette.SunYellow)
            .Ring(18, hem => hem.Face(Outlines.Arc(1.42f, 1, 180, 360, 6), Palette.SunYellow, (0, 2.82f, 4.04f)))
            .Pennant((0, 6.3f, 0), Palette.BarnRed))
        .Extrusion("way in", [(-1.2f, 0), (1.2f, 0), (0, 2.6f)], 0.5f, Palette.Purple.Darker(0.5f), (0, 0, Front))
        .Extrusion("star", Outlines.Star(1.5f), 0.2f, Palette.White, (0, 3.7f, Front + 0.2f), bevel: 0.05f)
        .Cylinder("drum", (1.5f, 0.8f), Palette.Blue, (4.3f, 0.4f, 2.9f), top: 0.8f, round: 0)
        .Ellipsoid("ball", 1.4f, Palette.SunYellow, (4.3f, 1.5f, 2.9f))
        .Stamp("star", Outlines.Star(0.9f), Palette.BarnRed, (4.3f, 1.5f, 3.5f), Vector3.Forward)
        .Joint("balloons", (-4.2f, 0, 3), bunch => bunch.Repeat(5, (all, i) =>
        {
            // Strewn spreads the balloons sideways, and WithY then sets the height, from 3.6 for
            // the first to 2.4 for the fifth.
            var at = Foliage.Strewn(i, 5, 0.85f).WithY(3.6f - 0.3f * i);
            // The strings all start at the joint's origin, so they meet in one point, and each
            // ends hidden in the middle of its balloon.
            all.Stalk(default, at, 0.03f, Palette.White, 3).Ellipsoid("balloon", (0.85f, 1), Party[i], at);
        }))
        .Animated(AnimationClip.Loop("breeze", 4).Sway("balloons", (2, 0, 4)));

    /// <summary>
    /// The nozzle spans 0.4 to 1.8, so it stands on the pad and ends inside the hull, which starts
    /// at 1. The fins come down to 0.4 as well. The nose band goes to 8, past the tip at 7.8, to be
    /// sure of covering it.
    /// </summary>
    private static Model Rocket() => new Model(Detail)
        .Cylinder("pad", (7, 0.4f), Palette.Steel, (0, 0.2f, 0), round: 0)
        .Band("edge", 0.1f, 0.3f, Palette.SunYellow)
        .Lathe("hull", [(0.9f, 1), (1.5f, 2.4f), (1.6f, 4), (1.2f, 5.8f), (0.6f, 7), (0, 7.8f)], Palette.White)
        .Band("nose", 5.9f, 8, Palette.BarnRed)
        .Band("belt", 2.2f, 2.7f, Palette.Blue)
        .Torus("porthole", 1.2f, 0.25f, Palette.SunYellow, (0, 4.2f, 1.55f), (90, 0, 0))
        .Dome("glass", (1.1f, 0.2f), Palette.Water, (0, 4.2f, 1.55f), (90, 0, 0))
        .Cone("nozzle", (2, 1.4f), Palette.Slate, (0, 1.1f, 0))
        .Group(default, turn: (0, 45, 0), build: fins => fins.Ring(4, fin => fin.Extrusion(
            "fin", [(1, 1.3f), (2.6f, 0.4f), (2.5f, 2), (1.4f, 3.4f)], 0.26f, Palette.BarnRed, bevel: 0.08f)))
        .Mirror(side => side
            .Stalk((4.4f, 0, 2), (4.4f, 2.6f, 2), 0.14f, Palette.White)
            .Extrusion("star", Outlines.Star(1.7f), 0.3f, Palette.SunYellow, (4.4f, 3, 2), bevel: 0.08f));

    // The landmarks in the town's busy streets.
    private static readonly Color Crust = Color.Hex(0xD98A3D);

    /// <summary>
    /// A loaf 1 long, with cuts at -0.22, 0 and 0.22, so a caller's scale is also its length.
    /// </summary>
    private static Model Loaf(int sides) => new Model(Detail)
        .Ellipsoid("loaf", (1, 0.5f, 0.5f), Coat.Gradient(Palette.Straw, Crust), sides: sides)
        .Repeat(3, (loaf, i) => loaf.Spot(
            "cut", (0.08f, 0.26f), Palette.Cream, (0.22f * i - 0.22f, 0.06f, 0), Vector3.Forward, roll: 25));

    /// <summary>
    /// The big loaf over the door is 3.2 wide and is the sign of the shop. It may be out of the
    /// shot at a hand-over, so a cake 2.7 high stands at x = 4.7 as well. Its icing starts at 1.05,
    /// inside the case, which ends at 1.1.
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
    /// Each giant flower is given as x, height and petal colour. The stalk ends at the middle of
    /// the bloom, which is set 0.1 forward, the stalk's own radius. In the pots the yellow centre
    /// lies 0.03 in front of the petals so that it is not lost behind them.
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
    /// The petals are 2 wide before scaling; the flower shop uses 0.95 of that over its door and
    /// the full size for the giant flowers.
    /// </summary>
    private static Model Bloom(Color petals) => new Model(Detail)
        .Extrusion("petals", Outlines.Flower(2, 7, 4), 0.16f, petals)
        .Dome("heart", (0.8f, 0.25f), Palette.Orange, (0, 0, 0.06f), (90, 0, 0));

    /// <summary>
    /// The third block sits at 1.65, which is one block of 1.1 and half another, and at x = -3.7,
    /// midway between the two it rests on. The pencils get shorter outwards, 1.2, 1.02 and 0.84
    /// times their height, and lean 5 degrees more each time.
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
    /// Six sides for both wood and cone, so their edges line up. The pencil stands on its origin
    /// and can be stretched in height without leaving the ground.
    /// </summary>
    private static Model Pencil(Color paint) => new Model()
        .Cylinder("wood", (0.55f, 2.2f), paint, (0, 1.1f, 0), round: 0, sides: 6)
        .Cone("tip", (0.55f, 0.7f), Palette.Peach, (0, 2.55f, 0), sides: 6)
        .Band("lead", 2.62f, 3, paint);

    /// <summary>
    /// Centred on its origin, so a block on the ground needs y = 0.55, half its size.
    /// </summary>
    private static Model Block(Color paint, Vector2[] sign) => new Model(Detail)
        .Box("block", 1.1f, paint, round: 0.1f).Face(sign, Palette.White, (0, 0, 0.56f));

    /// <summary>
    /// The scoops start at 4.15, slightly inside the icing, whose top is at 4.2. The array of
    /// flavours is read by the same i and needs one colour for each scoop.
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
    /// Upper and lower scoop overlap, 2.7 to 3.8 against 1.9 to 3.1, so they look pressed together.
    /// The whole cornet ends at 4.12, which keeps it in a shot that stops at 5.
    /// </summary>
    private static Model Cornet(Color lower, Color upper) => new Model(Detail)
        .Cylinder("stand", (1, 0.3f), Palette.Teal, (0, 0.15f, 0), round: 0)
        .Lathe("cone", [(0.1f, 0.2f), (0.66f, 2.2f)], Palette.Straw)
        .Repeat(3, (cone, i) => cone.Band("wafer", 0.8f + 0.45f * i, 0.88f + 0.45f * i, Crust))
        .Ellipsoid("scoop", (1.55f, 1.2f), lower, (0, 2.5f, 0))
        .Ellipsoid("scoop", (1.3f, 1.1f), upper, (0, 3.25f, 0))
        .Ellipsoid("cherry", 0.4f, Palette.Berry, (0, 3.92f, 0));

    /// <summary>
    /// Each door is five slats 0.46 high and 0.56 apart, with the cream behind showing through the
    /// gaps; the fourth, i == 3, is the row of panes. The tower starts at 4.4, inside the cornice,
    /// whose top is at 4.5, and the cap narrows to almost a point.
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
    /// Makes a new model at each read, unlike Forecourt, which keeps its own. The rungs are 0.6
    /// wide to span the rails at 0.3 on either side, and the hubs are 0.05 thicker than the wheels
    /// so that they show.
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
