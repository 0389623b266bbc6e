/*
 * Builds the landmarks at the edge of town out of simple solids: windmill, toadstool house,
 * harbour, circus and rocket. Each method is one chain of calls that returns a new Model, with its
 * front towards +z. Order counts in a chain, since a Band marks the shape added just before it.
 * Whatever moves sits in a Joint, and the clip at the end finds that joint by name, so the two
 * names must change together.
 */
namespace Zentoro.Content;

// The landmarks on the edge of town.
public static partial class Landmarks
{
    /// <summary>
    /// The shaft ends at (0, 4.3, 2.7), which is also the joint's origin, so the sails turn about
    /// the hub. They reach about 3.4 from it, which keeps the lowest corner nearly 0.9 above the
    /// ground and clear of the sacks. A full 360 degrees lets the loop run on without a jump.
    /// </summary>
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
    /// The large mushroom is the house. Its stem has a radius of about 0.294 at window height,
    /// times 7.6 makes 2.23, so windows at 2.25 sit just on the wall. A new scale means moving the
    /// door and windows too.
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
    /// The cap is 1 wide, for the caller to scale. The number of spots also sets the fineness: 9
    /// give the cap 20 sides and 4 give it 10. The gills have the same number of sides and end on
    /// the cap's rim, at radius 0.5 and height 0.48, so no gap opens there.
    /// </summary>
    private static Model Mushroom(Color cap, int spots) => new Model(spots / 9f)
        .Lathe("stem", [(0.28f, 0), (0.31f, 0.15f), (0.27f, 0.5f)], Palette.Path, sides: spots + 5)
        .Lathe("gills", [(0.2f, 0.52f), (0.5f, 0.48f)], Palette.Peach, sides: 2 * spots + 2)
        .Dome("cap", (1, 0.45f), cap, (0, 0.48f, 0), sides: 2 * spots + 2)
        .Repeat(spots, (top, i) => top.Spot(
            "spot", 0.16f, Palette.White,
            Quaternion.Euler(0, (i - spots / 2) * 300f / spots, 0) * (0, 0.6f + i % 2 * 0.14f, 0.42f), on: "cap"));

    /// <summary>
    /// The water is narrower than the quay but 0.05 higher, 0.27 against 0.22, which leaves the
    /// quay showing as a rim 0.4 wide. The planks are 0.5 deep and set 0.56 apart, so 0.06 stays
    /// open between them.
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
    /// The hem follows from the 18 stripes. At the roof's edge, radius 4.1, a stripe is 2 * 4.1 *
    /// sin 10° = 1.42 wide and its middle is 4.1 * cos 10° = 4.04 out. With another count or radius
    /// the scallops would no longer fit.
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
            // Each balloon hangs 0.3 lower than the one before. The same i picks from Party, whose
            // five colours are just enough.
            var at = Foliage.Strewn(i, 5, 0.85f).WithY(3.6f - 0.3f * i);
            all.Stalk(default, at, 0.03f, Palette.White, 3).Ellipsoid("balloon", (0.85f, 1), Party[i], at);
        }))
        .Animated(AnimationClip.Loop("breeze", 4).Sway("balloons", (2, 0, 4)));

    /// <summary>
    /// Nose and belt must directly follow the hull, as they are bands on it. The hull's radius at
    /// 4.2 is about 1.56, so the porthole at 1.55 sits in its skin. Turning the fins by 45 degrees
    /// keeps any of them from pointing straight at the viewer.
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
}
