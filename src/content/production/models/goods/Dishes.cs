/*
 * Builds the models of cooked food by chaining primitive shapes onto a new Model, each call
 * handing the model on to the next. GoodsModels lists most of these dishes as stock and
 * CookingMachines sets some of them into its machines, so a change of size or origin here shows in
 * both. Smaller pieces are methods of their own, nested through Add: Slice in Bread, Kernel in
 * Popcorn, FriedEgg and Bacon in BaconAndEgg. The only state is a few readonly colours.
 */
namespace Zentoro.Content;

/// <summary>What the machines cook, about one unit large.</summary>
internal static class Dishes
{
    public static readonly Color Crust = Color.Hex(0xE0943D);
    public static readonly Color Popped = Color.Hex(0xFFF3C4);

    private static readonly Color Scorch = Color.Hex(0x7A3A17);

    /// <summary>
    /// The slashes lie at z 0.1, -0.1 and -0.3, which centres them on the loaf at -0.1. The loaf
    /// ends at z 0.3 (-0.1 + 0.8 / 2), so the cut slice at 0.42 stands clear in front of it. Slice
    /// takes no detail, so the value given here does not reach it.
    /// </summary>
    public static Model Bread(float detail = 1) => new Model(detail)
        .Box("loaf", (0.56f, 0.44f, 0.8f), Crust.Lighter(0.15f), (0, 0.22f, -0.1f), round: 0.06f)
        .Box("top", (0.7f, 0.34f, 0.84f), Coat.Gradient(Crust, Crust.Darker(0.25f)), (0, 0.52f, -0.1f), round: 0.16f)
        .Repeat(3, (top, i) => top.Spot("slash", (0.4f, 0.08f), Palette.Peach, (0, 0, 0.1f - 0.2f * i), Vector3.Up, 15))
        .Add(Slice(), (0, 0, 0.42f), (-6, 0, 0));

    public static Model Slice()
    {
        var outline = Outlines.Rounded(
            [(-0.29f, -0.34f), (0.29f, -0.34f), (0.27f, 0.04f), (0.39f, 0.13f), (0.3f, 0.35f), (-0.3f, 0.35f),
                (-0.39f, 0.13f), (-0.27f, 0.04f)], cut: 0.18f);
        // ConvertAll fills a new array, so the crust keeps the full outline while the crumb gets
        // 0.84 of it. The crumb has to be the deeper of the two, 0.125 against 0.11, or the crust
        // would hide it. The lift of 0.34 cancels the outline's lowest y of -0.34 and stands the
        // slice on 0.
        return new Model()
            .Extrusion("crust", outline, 0.11f, Crust, (0, 0.34f, 0))
            .Extrusion(
                "crumb", Array.ConvertAll(outline, static point => point * 0.84f), 0.125f, Color.Hex(0xFFEFA8),
                (0, 0.34f, 0));
    }

    /// <summary>
    /// The stripes widen from 0.11 to 0.16 as the tub flares by 1.4, so red and white stay about
    /// equally wide all the way up. The heap sinks by 0.018 a kernel, from 0.92 for the first to
    /// 0.668 for the last, which is still above the rim at 0.64.
    /// </summary>
    public static Model Popcorn(float detail = 1) => new Model(detail)
        .Cylinder("tub", (0.5f, 0.64f), Palette.White, (0, 0.32f, 0), top: 1.4f, round: 0)
        .Ring(7, tub => tub.Stamp(
            "stripe", [(-0.055f, 0), (0.055f, 0), (0.08f, 0.63f), (-0.08f, 0.63f)], Fruits.Red, default,
            Vector3.Forward))
        .Repeat(15, (heap, i) => heap.Add(
            Kernel(detail), Foliage.Strewn(i, 15, 0.32f).WithY(0.92f - 0.018f * i), (40 * i, 70 * i, 0)));

    public static Model Kernel(float detail) => new Model(detail)
        .Ellipsoid("puff", 0.17f, Popped, (0.045f, 0, 0))
        .Ellipsoid("puff", 0.15f, Palette.White, (-0.05f, 0.02f, 0.03f))
        .Ellipsoid("puff", 0.13f, Color.Hex(0xFFD95E), (0, 0.05f, -0.05f));

    /// <summary>
    /// The 14 crimps sit 0.44 from the centre, about 0.2 apart, and are 0.22 wide, so they overlap
    /// into a closed rim; fewer would leave gaps. The pumpkin on top is shown at a third of its
    /// size and so gets by with 6 lobes and 7 sides.
    /// </summary>
    public static Model Pie(float detail = 1) => new Model(detail)
        .Cylinder("dish", (0.76f, 0.22f), Palette.Teal, (0, 0.11f, 0), top: 1.25f)
        .Dome("filling", (0.88f, 0.09f), Color.Hex(0xFF861F), (0, 0.23f, 0))
        .Ring(14, rim => rim.Ellipsoid(
            "crimp", (0.22f, 0.15f, 0.17f), Color.Hex(0xF5C273), (0, 0.25f, 0.44f), (0, 25, 0)))
        .Ring(6, top => top.Ellipsoid("cream", (0.13f, 0.12f), Palette.White, (0, 0.32f, 0.26f)))
        .Add(Vegetables.Pumpkin(Palette.Orange, 6, 7), (0, 0.3f, 0), scale: 0.33f);

    /// <summary>
    /// The apple is one tilted spot and its mirror image: each is 0.2 wide and only 0.05 off the
    /// middle, so the halves overlap. The cloth starts at radius 0.44, wider than the jar's 0.39,
    /// to hang over it, and the string ties it where it narrows to about 0.34.
    /// </summary>
    public static Model Jam(float detail = 1) => new Model(detail)
        .Lathe("jar", [(0, 0), (0.32f, 0), (0.39f, 0.08f), (0.39f, 0.6f), (0.3f, 0.74f)], Color.Hex(0xE8702A))
        .Spot("label", (0.54f, 0.48f), Palette.Cream, (0, 0.33f, 0), Vector3.Forward)
        .Mirror(apple => apple.Spot("apple", (0.2f, 0.26f), Fruits.Red, (0.05f, 0.3f, 0), Vector3.Forward, -8))
        .Stamp("leaf", Outlines.Leaf(0.08f, 0.15f), Palette.Leaf, (0, 0.41f, 0), Vector3.Forward, 35)
        .Lathe("cloth", [(0.44f, 0.66f), (0.34f, 0.77f), (0.36f, 0.87f), (0.3f, 0.92f), (0, 0.94f)], Fruits.Red)
        .Repeat(7, (cloth, i) => cloth.Spot("dot", 0.1f, Palette.White, Foliage.Strewn(i, 7, 0.29f), Vector3.Up))
        .Torus("string", 0.7f, 0.05f, Palette.Cream, (0, 0.78f, 0));

    /// <summary>
    /// The rim has to match the flared glass: 0.42 * 1.3 is about 0.54 across, and the glass ends
    /// at y 0.76. The straw starts at 0.7, just below that, so its lower end is hidden.
    /// </summary>
    public static Model StrawberryJuice() => new Model()
        .Cylinder("glass", (0.42f, 0.76f), Color.Hex(0xFF5C7A), (0, 0.38f, 0), top: 1.3f)
        .Band("foot", 0, 0.07f, Palette.Sky)
        .Spot("shine", (0.05f, 0.4f), Palette.Pink.Lighter(), (0.15f, 0.42f, 0), Vector3.Forward)
        .Torus("rim", 0.54f, 0.055f, Palette.White, (0, 0.76f, 0))
        .Straw(0.7f, Palette.Teal)
        .Add(Fruits.Strawberry(), (-0.24f, 0, 0.3f), (0, 0, 10), 0.5f);

    /// <summary>
    /// The rim's 0.24 is twice the outline's last radius of 0.12, at the same height of 0.78. The
    /// neck band runs on to 0.8, past the mouth, so that no strip of grape colour is left at the
    /// top.
    /// </summary>
    public static Model GrapeJuice() => new Model()
        .Lathe(
            "bottle", [(0, 0), (0.2f, 0), (0.33f, 0.14f), (0.34f, 0.34f), (0.24f, 0.54f), (0.12f, 0.64f),
            (0.12f, 0.78f)], Fruits.Grape.Darker(0.1f))
        .Band("neck", 0.6f, 0.8f, Palette.Sky)
        .Spot("shine", (0.06f, 0.2f), Palette.Lilac, (0.2f, 0.34f, 0), Vector3.Forward)
        .Torus("rim", 0.24f, 0.07f, Palette.White, (0, 0.78f, 0))
        .Straw(0.7f, Palette.SunYellow)
        .Add(Fruits.Grapes(), (-0.26f, 0, 0.36f), (0, 0, 10), 0.5f);

    /// <summary>
    /// The scorch rings shrink with the square of i, to 0.4, 0.388 and 0.352, because the cob
    /// tapers faster towards its tip. A change to the rows in Vegetables.Cob calls for new numbers
    /// here.
    /// </summary>
    public static Model GrilledCorn() => Vegetables.Cob(Color.Hex(0xF5AC28))
        .Capsule("stick", (0, -0.34f, 0), (0, 0.3f, 0), 0.08f, Palette.Wood)
        .Repeat(3, (cob, i) => cob.Torus(
            "scorch", 0.4f - 0.012f * i * i, 0.06f, Scorch, (0, 0.28f + 0.21f * i, 0), (0, 0, 16)));

    public static Model GrilledEggplant()
    {
        var outline = Outlines.Rounded(
            [(-0.3f, 0), (0.3f, 0), (0.3f, 0.45f), (0.14f, 0.9f), (-0.14f, 0.9f), (-0.3f, 0.45f)], 2);
        // The flesh is the same outline shrunk by 0.76 across and 0.83 upwards. Raised by 0.065 it
        // spans y 0.065 to 0.812 inside a skin of 0 to 0.9, which leaves an edge of skin all
        // round, and its greater depth brings it out in front.
        return new Model()
            .Capsule("stick", (0, -0.32f, 0), (0, 0.3f, 0), 0.08f, Palette.Wood)
            .Extrusion("skin", outline, 0.2f, Vegetables.Aubergine, bevel: 0.04f)
            .Extrusion(
                "flesh", Array.ConvertAll(outline, static point => point * (0.76f, 0.83f)), 0.24f, Color.Hex(0xFFDC8A),
                (0, 0.065f, 0))
            .Repeat(4, (flesh, i) => flesh.Stamp(
                "scorch", Outlines.Rectangle(0.5f, 0.05f), Scorch, (0, 0.2f + 0.15f * i, 0), Vector3.Forward, 25))
            .Lathe(
                "cap", [(0, 0.8f), (0.2f, 0.78f), (0.14f, 0.92f), (0.04f, 0.97f), (0.04f, 1.08f), (0, 1.09f)],
                Palette.Leaf);
    }

    public static Model Cheese(float detail = 1)
    {
        var hole = Color.Hex(0xE59A12);
        // The tip comes first and the arc points are moved by the same (0.56, -0.3), so both
        // offsets must change together or the wedge loses its shape. The arc sweeps 48 degrees,
        // from 132 to 180.
        Vector2[] wedge = [(0.56f, -0.3f), .. Outlines.Arc(2.1f, 2.1f, 132, 180, 5)
            .Select(static point => point + (0.56f, -0.3f))];
        // The outline is drawn upright and laid flat by the turn of -90, which makes its depth of
        // 0.48 the height of the cheese. In both hole lists the third number is the size; the
        // first two are x and y on the side, but x and z on the top.
        return new Model(detail)
            .Extrusion("wedge", wedge, 0.48f, Color.Hex(0xFFD23F), (0, 0.24f, 0), (-90, 0, 0), 0.025f)
            .Each(
                [(-0.28f, 0.28f, 0.2f), (0.02f, 0.13f, 0.14f), (0.17f, 0.33f, 0.12f), (0.36f, 0.17f, 0.1f)],
                (side, each) =>
                side.Spot("hole", each.Item3, hole, (each.Item1, each.Item2, 0), Vector3.Forward))
            .Each([(-0.17f, -0.18f, 0.19f), (0.12f, 0.13f, 0.14f), (-0.27f, 0.14f, 0.11f)], (top, each) =>
                top.Spot("hole", each.Item3, hole, (each.Item1, 0, each.Item2), Vector3.Up));
    }

    public static Model BaconAndEgg() => new Model()
        .Lathe(
            "plate", [(0, 0), (0.4f, 0), (0.56f, 0.08f), (0.55f, 0.1f), (0.42f, 0.05f), (0, 0.05f)],
            Color.Hex(0x6FC0F5), sides: 20)
        .Add(FriedEgg(), (0.15f, 0.07f, 0))
        .Repeat(2, (plate, i) => plate.Add(Bacon(), (-0.19f - 0.17f * i, 0.11f, 0.02f), (0, 8, 0)));

    public static Model FriedEgg() => new Model()
        .Extrusion(
            "white", Outlines.Rounded(Outlines.Star(0.68f, 5, 0.75f)), 0.05f, Palette.White, (0, 0.02f, 0), (90, 0, 0))
        .Dome("yolk", (0.28f, 0.12f), Palette.Gold, (0, 0.04f, 0));

    /// <summary>
    /// The streaks are 0.06 thick but only 0.045 apart, so they merge into one rasher. Odd points
    /// shift by 0.035 sideways and 0.03 up, the same for all three, which makes the waves run side
    /// by side from z -0.3 to 0.3.
    /// </summary>
    public static Model Bacon() => new Model().Each([-1, 0, 1], (rasher, strip) => rasher.Tube(
        "streak", [.. Enumerable.Range(0, 6)
            .Select(i => new Vector3(0.045f * strip + i % 2 * 0.035f, i % 2 * 0.03f, 0.12f * i - 0.3f))],
        0.06f, strip == 0 ? Palette.Peach : Color.Hex(0xD1453B), steps: 1));

    /// <summary>
    /// Everything is measured from the given height, which should lie a little below the rim of the
    /// vessel. At 0.7 the straw rises to 0.96, then bends towards +x and ends at (0.28, 1.07).
    /// </summary>
    private static Model Straw(this Model drink, float height, Color color) => drink.Tube(
        "straw", [(0, height, 0), (0.04f, height + 0.26f, 0), (0.1f, height + 0.33f, 0), (0.28f, height + 0.37f, 0)],
        0.07f, color);
}
