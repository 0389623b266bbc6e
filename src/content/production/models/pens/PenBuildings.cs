/*
 * Builds four pen houses, each on the first read of its property; later reads return the same
 * Model, so a change made to one would show wherever it is used. The coop, hutch and barn extrude
 * an outline from Carpentry and then decorate it. Stamp, Spot and Porthole draw on the last shape,
 * so decorations must follow their wall before another solid is added. The shelter is put together
 * from boxes and domes instead. Roofs are placed by hand to suit the walls: the coop's gable peaks
 * at 0.55 + 1.85 = 2.4 and its ridge lies at 2.42.
 */
using static Zentoro.Content.Carpentry;

namespace Zentoro.Content;

/// <summary>The house of each pen. Each fits 3.6 x 2.4, with its door towards +z.</summary>
public static class PenBuildings
{
    /// <summary>
    /// The dark opening of the coop, hutch and barn; the shelter is open and has no door. It is
    /// stamped after a larger arch in the frame's colour and at the same foot, so the frame shows
    /// only as a border. In the barn, arches 1.5 and 1.24 wide leave 0.13 on both sides, and
    /// heights of 1.5 and 1.37 leave 0.13 above. Stamped the other way round, the frame would cover
    /// the doorway. Both sizes must change together to keep the border even.
    /// </summary>
    private static readonly Color Doorway = Color.Hex(0x5A3622);

    /// <summary>A yellow house on stilts, with a ladder, a nest and a weathercock.</summary>
    public static Model Coop => field ??= new Model(0.7f)
        .Mirror(
            side => side.Each(
                [-0.9f, 0.3f], (legs, z) => legs.Plank((0.18f, 0.6f, 0.18f), Palette.WoodDark, (0.9f, 0.3f, z))))
        .Extrusion("house", Gable(2.1f, 1.1f, 1.85f), 1.5f, Palette.SunYellow, (0, 0.55f, -0.3f), bevel: 0.05f)
        .Repeat(3, (wall, i) => wall.Band("seam", 0.82f + 0.28f * i, 0.845f + 0.28f * i, Palette.Orange))
        .Stamp("frame", Arch(0.9f, 1), Palette.White, (0, 0.6f, 0), Vector3.Forward)
        .Stamp("door", Arch(0.7f, 0.9f), Doorway, (0, 0.6f, 0), Vector3.Forward)
        .Porthole(0.42f, (0, 1.92f, 0), Vector3.Forward)
        .Roof((0, 2.42f, -0.3f), 36, 1.55f, 1.85f, Palette.BarnRed)
        .Group((0, 0.3f, 0.82f), ramp => ramp
            .Plank((0.66f, 0.06f, 0.98f), Palette.Wood, default)
            .Repeat(3, (rungs, i) => rungs.Plank((0.66f, 0.06f, 0.07f), Palette.WoodDark, (0, 0.05f, 0.28f * (i - 1)))),
                (36, 0, 0))
        .Box("nest box", (0.7f, 0.4f, 1.2f), Palette.Wood, (1.38f, 0.72f, -0.25f))
        .Dome("straw", (0.62f, 0.12f, 1.1f), Palette.Straw, (1.38f, 0.91f, -0.25f))
        .Repeat(3, (nest, i) => nest.Ellipsoid("egg", (0.26f, 0.34f), Palette.White, (1.45f, 1.1f, 0.32f * i - 0.55f)))
        .Add(Bale(), (-1.3f, 0, 0.6f), (0, 70, 0), 0.85f)
        .Group((0, 2.5f, 0.3f), cock => cock
            .Stalk(default, (0, 0.35f, 0), 0.07f, Palette.Slate)
            .Ellipsoid("body", (0.55f, 0.4f, 0.26f), Palette.White, (0, 0.48f, 0))
            .Ellipsoid("tail", (0.2f, 0.42f, 0.12f), Palette.Teal, (-0.28f, 0.66f, 0), (0, 0, 25))
            .Ellipsoid("head", 0.3f, Palette.White, (0.2f, 0.74f, 0))
            .Spot("eye", 0.06f, Palette.Ink, (0.23f, 0.76f, 0), Vector3.Forward)
            .Ellipsoid("comb", (0.22f, 0.18f, 0.08f), Fruits.Red, (0.18f, 0.92f, 0))
            .Cone("beak", (0.11f, 0.16f), Palette.Orange, (0.41f, 0.73f, 0), (0, 0, -90)), (0, 45, 0));

    /// <summary>A round pink cottage with a rabbit's ears, and a carrot by the door.</summary>
    public static Model Hutch => field ??= new Model(0.7f)
        .Extrusion("house", Arch(2.5f, 1.9f), 1.8f, Palette.Cream, (0, 0, -0.15f), bevel: 0.06f)
        .Stamp("frame", Arch(1.05f, 1.05f), Palette.Teal, default, Vector3.Forward)
        .Stamp("door", Arch(0.82f, 0.93f), Doorway, default, Vector3.Forward)
        .Stamp("nose", Outlines.Heart(0.26f), Palette.Berry, (0, 1.2f, 0), Vector3.Forward)
        .Mirror(
            side => side.Porthole(0.42f, (0.56f, 1.32f, 0), Vector3.Forward)
                .Spot("cheek", 0.3f, Palette.Pink, (0.88f, 0.85f, 0), Vector3.Forward))
        .Repeat(7, (roof, i) => roof.Group((0, 0.65f, -0.15f), board => board.Box(
            "board", (0.62f, 0.15f, 2.1f), Palette.Pink.Darker(i % 2 * 0.14f), (0, 1.3f, 0)), (0, 0, 25 * (i - 3))))
        .Mirror(side => side
            .Ellipsoid("ear", (0.66f, 1.5f, 0.3f), Palette.White, (0.55f, 2.5f, 0.6f), (0, 0, -14), sides: 14)
            .Spot("lining", (0.32f, 0.95f), Palette.Pink, (0.56f, 2.55f, 0), Vector3.Forward, -14))
        .Add(Vegetables.Carrot(), (1.45f, -0.2f, 0.9f), (0, 45, 8), 1.4f);

    /// <summary>A blue barn with a cow's patches, a bell and a milk churn.</summary>
    public static Model CowBarn => field ??= new Model(0.7f)
        .Extrusion("barn", Gable(2.8f, 1.55f, 2.5f), 1.9f, Palette.White, (0, 0, -0.15f), bevel: 0.05f)
        .Each([(1.1f, 1.2f), (-1.05f, 0.55f), (-0.75f, 1.65f)], (wall, at) =>
            wall.Spot("patch", (0.56f, 0.42f), Palette.Tyre, (at.Item1, at.Item2, 0), Vector3.Forward, 30))
        .Each([(0.3f, 0.5f), (-0.55f, 0.95f)], (wall, at) =>
            wall.Spot("patch", (0.7f, 0.5f), Palette.Tyre, (0, at.Item2, at.Item1), Vector3.Right, 20))
        .Stamp("frame", Arch(1.5f, 1.5f), Palette.BarnRed, default, Vector3.Forward)
        .Stamp("door", Arch(1.24f, 1.37f), Doorway, default, Vector3.Forward)
        .Mirror(side => side
            .Plank((0.58f, 0.66f, 0.06f), Palette.BarnRed, (0.31f, 0.38f, 0.83f))
            .Each([-42, 42], (leaf, roll) =>
                leaf.Stamp(
                    "brace", Outlines.Rectangle(0.07f, 0.8f), Palette.White, (0.31f, 0.38f, 0), Vector3.Forward,
                    roll)))
        .Roof((0, 2.52f, -0.15f), 34, 2, 2.2f, Palette.Blue, 4)
        .Lathe("bell", [(0, 0), (0.24f, 0), (0.16f, 0.12f), (0.13f, 0.32f), (0, 0.4f)], Palette.Gold, (0, 1.72f, 0.95f))
        .Lathe(
            "churn", [(0.26f, 0), (0.26f, 0.5f), (0.15f, 0.66f), (0.2f, 0.8f), (0, 0.85f)], Palette.Steel, (1.3f, 0, 1))
        .Band("hoop", 0.25f, 0.4f, Palette.Blue);

    /// <summary>An open shed full of hay, under a roof like a fleece.</summary>
    public static Model SheepShelter => field ??= new Model(0.7f)
        .Box("back", (2.9f, 1.7f, 0.14f), Palette.Teal, (0, 0.85f, -0.95f))
        .Repeat(5, (wall, i) => wall.Band(
            "seam", 0.48f * i - 0.98f, 0.48f * i - 0.94f, Palette.Teal.Darker(), Vector3.Right))
        .Mirror(side => side
            .Box("post", (0.2f, 1.8f, 0.2f), Palette.Wood, (1.3f, 0.9f, 0.35f))
            .Repeat(
                2, (rails, i) => rails.Box("rail", (0.1f, 0.26f, 1.3f), Palette.Teal, (1.32f, 0.3f + 0.4f * i, -0.3f))))
        .Dome("straw", (2.7f, 0.22f, 1.8f), Palette.Straw)
        .Add(Bale(), (-0.6f, 0.1f, 0.1f))
        .Add(Bale(), (0.6f, 0.1f, 0.3f), (0, 20, 0))
        .Repeat(5, (fleece, i) => fleece.Dome(
            "curl", (1.25f, 0.65f), Palette.White, Foliage.Strewn(i, 5, 0.5f) * (1.8f, 1, 1) + (0, 2.05f, -0.15f)))
        .Repeat(11, (fleece, i) => fleece.Ellipsoid(
            "curl", (0.9f, 0.7f), Palette.White,
            Quaternion.Euler(0, 360f * i / 11, 0) * Vector3.Forward * (1.32f, 0, 0.76f) + (0, 1.95f, -0.15f), sides: 9))
        .Ellipsoid("head", (0.9f, 0.85f, 0.7f), Palette.Peach, (0, 2.05f, 0.98f))
        .Eyes(0.36f, 2.1f, 0.13f, blinks: false)
        .Smile(0.22f, 1.9f)
        .Mirror(
            side => side.Ellipsoid(
                "ear", (0.5f, 0.22f, 0.16f), Palette.Peach.Darker(), (0.6f, 2.15f, 1.05f), (0, 0, -20)))
        .Ellipsoid("forelock", (0.7f, 0.4f, 0.6f), Palette.White, (0, 2.48f, 0.95f));
}
