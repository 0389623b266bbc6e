/*
 * Builds the middle-sized garden ornaments, each as a new, unanimated model put together around
 * the origin. Ornaments calls these methods through its table. They lean on shared pieces: bales,
 * roofs and birds are added whole, and mirrored or repeated calls supply the matching sides.
 * Heights are written as numbers and not derived, so whatever rests on another part has to be
 * moved along with it.
 */
using static Zentoro.Content.Carpentry;
using static Zentoro.Content.GardenParts;

namespace Zentoro.Content;

/// <summary>Ornaments of two cells by two.</summary>
internal static class MediumOrnaments
{
    /// <summary>
    /// Mirroring two bales gives a bottom layer of four, with a fifth across the top. That one is
    /// lifted by 0.57 and the bird by twice as much, 1.14, so a new vertical scale for the bales
    /// changes both. The fork's curve has a radius of 0.18 around height 1.38: the middle prong
    /// starts at its lowest point, 1.2, and the outer two at its ends, near 1.37.
    /// </summary>
    public static Model Haystack() => new Model(Detail)
        .Mirror(
            side => side.Add(Bale(), (0.48f, 0, 0.3f), scale: (0.94f, 1.15f, 1.15f))
                .Add(Bale(), (0.48f, 0, -0.42f), scale: (0.94f, 1.15f, 1.15f)))
        .Add(Bale(), (0, 0.57f, -0.1f), (0, 14, 0), 1.15f)
        .Group((0.3f, 0, 0.9f), fork => fork
            .Stalk(default, (0, 1.2f, 0), 0.07f, Palette.WoodDark)
            .Torus("prongs", 0.36f, 0.06f, Palette.Slate, (0, 1.38f, 0), (90, 0, 0), arc: 180)
            .Repeat(3, (prongs, i) => prongs.Stalk(
                (0.18f * (i - 1), i == 1 ? 1.2f : 1.37f, 0), (0.18f * (i - 1), 1.62f, 0), 0.06f, Palette.Slate)),
                (-16, 0, -14))
        .Add(Bird(), (-0.25f, 1.14f, -0.05f), (0, 110, 0), 1.2f);

    /// <summary>
    /// The flowers' spots are stretched 1.45 times along x, close to the tub's own proportions of
    /// 1.25 to 0.85, and moved by 0.15 to its centre. Each is 0.025 lower than the one before, from
    /// 1.3 down to 1.1, which rounds the heap. Colours start again after the last petal, so the
    /// sixth flower is coloured like the first.
    /// </summary>
    public static Model FlowerCart() => new Model(Detail)
        .Box("tub", (1.25f, 0.5f, 0.85f), Palette.Teal, (0.15f, 0.62f, 0), top: (1.15f, 1.15f))
        .Band("stripe", 0.7f, 0.78f, Palette.White)
        .Each([-1, 1], (cart, side) => cart
            .Group((0.3f, 0.42f, 0.52f * side), wheel => wheel.Wheel(0.72f, Palette.Wood))
            .Tube(
                "shaft", [(-0.35f, 0, 0.3f * side), (-0.45f, 0.6f, 0.34f * side), (-0.98f, 0.85f, 0.36f * side)], 0.09f,
                Palette.WoodDark, steps: 1))
        .Dome("leaves", (1.35f, 0.36f, 0.92f), Foliage.Deep, (0.15f, 0.86f, 0))
        .Repeat(9, (heap, i) => heap.Blossom(
            0.42f, Petals[i % Petals.Length],
                Foliage.Strewn(i, 9, 0.42f) * (1.45f, 1, 1) + (0.15f, 1.3f - 0.025f * i, 0), (22, 40, 0)));

    /// <summary>
    /// The stones are stamped over an arc from -70 to 172 degrees, not all the way round, at
    /// heights that alternate between 0.15 and 0.39 like staggered courses. The rope hangs from the
    /// crank at 1.45 and ends at 1.05, below the bucket's rim at 1.13, so the two stay joined.
    /// </summary>
    public static Model Well() => new Model(Detail)
        .Lathe("wall", [(0.72f, 0), (0.72f, 0.62f)], Palette.Stone, sides: 12)
        .Repeat(12, (wall, i) => wall.Stamp(
            "stone", Outlines.Rectangle(0.34f, 0.18f), Palette.Stone.Lighter(0.5f),
            Quaternion.Euler(0, 22 * i - 70, 0) * (0, 0.15f + i % 2 * 0.24f, 0.7f)))
        .Torus("coping", 1.32f, 0.24f, Palette.Stone.Lighter(), (0, 0.62f, 0))
        .Dome("water", (1.2f, 0.02f), Palette.Water, (0, 0.56f, 0))
        .Mirror(side => side.Plank((0.13f, 1.35f, 0.13f), Palette.WoodDark, (0.66f, 1.25f, 0)))
        .Tube(
            "crank", [(-0.66f, 1.45f, 0), (0.86f, 1.45f, 0), (0.86f, 1.2f, 0), (1, 1.2f, 0)], 0.08f, Palette.Wood,
            steps: 1)
        .Stalk((0, 1.05f, 0), (0, 1.45f, 0), 0.05f, Palette.Cream)
        .Cylinder("bucket", (0.28f, 0.3f), Palette.Blue, (0, 0.98f, 0), top: 1.3f, round: 0)
        .Group(default, top => top.Roof((0, 2.2f, 0), 34, 0.68f, 1.65f, Palette.BarnRed, 2), (0, 90, 0));

    public static Model RoseArch()
    {
        // One path for the whole arch: a foot, the half circle lifted by 1.2, and the other foot.
        // The feet stand at 0.72 either side, half of the arc's width of 1.44, which keeps the
        // legs upright; change these numbers together.
        Vector3[] hoop = [(0.72f, 0, 0), .. Outlines.Arc(1.44f, 1.44f, 0, 180, 7)
            .Select(static point => (Vector3)(point + (0, 1.2f))), (-0.72f, 0, 0)];
        // The same path is drawn at z -0.22 and 0.22, and slats from -0.3 to 0.3 tie the two hoops
        // together. For the leaves the first and last points are cut off, since those are the feet
        // on the ground. Roses alternate by index, red first.
        return new Model(Detail)
            .Each([-0.22f, 0.22f], (arch, z) =>
                arch.Group((0, 0, z), side => side.Tube("hoop", hoop, 0.1f, Palette.White, steps: 1)))
            .Mirror(side => side
                .Repeat(4, (trellis, i) => trellis.Stalk(
                    (0.72f, 0.25f + 0.25f * i, -0.3f), (0.72f, 0.25f + 0.25f * i, 0.3f), 0.07f, Palette.White))
                .Bush((0.52f, 0.55f, 0.8f), (0.72f, 0.2f, 0))
                .Rose(0.32f, Palette.Pink, (0.78f, 0.38f, 0.3f), (45, 30, 0)))
            .Each(hoop[1..^1].Index(), (arch, each) => arch
                .Ellipsoid("leaves", (0.46f, 0.44f, 0.62f), Foliage.Deep, each.Item, sides: 6)
                .Rose(
                    0.32f, each.Index % 2 == 0 ? Fruits.Red : Palette.Pink, each.Item + (0.08f, 0.1f, 0.24f),
                    (55, 30, 0)));
    }

    /// <summary>
    /// The back's three slats rise by 0.22 and step back by 0.04 each, a lean of about 10 degrees,
    /// which is why each is also turned by -10. The bird stands at 1.22 on the top slat, whose
    /// upper edge is near 1.23.
    /// </summary>
    public static Model Bench() => new Model(Detail)
        .Repeat(3, (bench, i) => bench
            .Box("seat", (1.8f, 0.08f, 0.2f), Palette.Orange.Lighter(0.15f), (0, 0.48f, 0.23f * i - 0.18f))
            .Box(
                "back", (1.8f, 0.18f, 0.07f), Palette.Orange.Lighter(0.15f), (0, 0.7f + 0.22f * i, -0.3f - 0.04f * i),
                (-10, 0, 0)))
        .Mirror(side => side
            .Tube("frame", [(0.78f, 0, -0.4f), (0.78f, 0.45f, -0.32f), (0.78f, 1.2f, -0.46f)], 0.1f, Palette.LeafDark)
            .Tube(
                "arm", [(0.84f, 0, 0.38f), (0.84f, 0.45f, 0.36f), (0.84f, 0.76f, 0.28f), (0.82f, 0.78f, -0.34f)], 0.1f,
                Palette.LeafDark))
        .Add(Bird(), (-0.4f, 1.22f, -0.38f), (0, 110, 0), 1.2f);

    /// <summary>
    /// The side, -1 or 1, flips both x and the bend in z, so the trunks cross over near the ground
    /// while curving away from each other. Each gem has its point at 1.15, the centre of its bush,
    /// so the tip is hidden in the leaves.
    /// </summary>
    public static Model TwinTrees() => new Model(Detail)
        .Cylinder("bed", (1.6f, 0.2f), Marble, (0, 0.1f, 0))
        .Dome("grass", (1.35f, 0.12f), Palette.Grass, (0, 0.2f, 0))
        .Each([-1, 1], (bed, side) => bed.Group(default, tree => tree
            .Tube(
                "trunk", [(-0.14f * side, 0.2f, 0), (0.08f * side, 0.6f, 0.08f * side), (0.48f * side, 1.15f, 0)], 0.2f,
                Palette.WoodDark, 0.12f)
            .Bush((0.7f, 0.36f), (0.48f * side, 1.15f, 0))
            .Add(Diamond(side < 0 ? Palette.Water : Color.Hex(0xFF6FA8)), (0.48f * side, 1.15f, 0), scale: 1.02f),
                (0, 35, 0)));

    /// <summary>
    /// The papers hang at x -0.45, 0 and 0.45, the middle one 0.1 higher and the outer two tilted
    /// by 7 degrees. The heart, star and leaf repeat those positions by hand and must follow if the
    /// papers move; the leaf is set at 0.84, half its height of 0.36 below its paper's centre.
    /// </summary>
    public static Model NoticeBoard() => new Model(Detail)
        .Mirror(side => side
            .Box("post", (0.15f, 1.8f, 0.15f), Palette.WoodDark, (0.78f, 0.9f, 0))
            .Rosette(4, (0.14f, 0.4f), 25, Foliage.Fresh, (0.78f, 0, 0.05f)))
        .Box("board", (1.5f, 1, 0.1f), Palette.Wood, (0, 1.1f, 0))
        .Repeat(3, (board, i) => board.Stamp(
            "paper", Outlines.Rectangle(0.4f, 0.54f), Palette.White, (0.45f * (i - 1), 1.02f + i % 2 * 0.1f, 0),
            Vector3.Forward, 7 * (i - 1)))
        .Stamp("heart", Outlines.Heart(0.28f), Fruits.Red, (-0.45f, 1.02f, 0), Vector3.Forward)
        .Stamp("star", Outlines.Star(0.34f), Palette.Gold, (0, 1.12f, 0), Vector3.Forward)
        .Stamp("leaf", Outlines.Leaf(0.22f, 0.36f), Palette.Leaf, (0.45f, 0.84f, 0), Vector3.Forward)
        .Group(default, top => top.Roof((0, 1.98f, 0), 35, 0.36f, 1.9f, Palette.Teal, 1), (0, 90, 0));
}
