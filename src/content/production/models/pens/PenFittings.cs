/*
 * Builds the small furniture of a pen. Fence, gate and bedding models are made on first read and
 * then shared, so they should be placed and not altered. The three beds come from one Bedding
 * method in different colours, and the dirty one is slightly larger and higher so that it hides a
 * clean one. Trough looks a feed up in Troughs, a set made from the feed names and BuildTrough,
 * which picks the colours and the morsel for that feed.
 */
namespace Zentoro.Content;

/// <summary>Fences, gates, bedding and troughs.</summary>
public static class PenFittings
{
    /// <summary>
    /// Pieces set this far apart join up: the post stands at -1 and the rails end at +1, where the
    /// next piece has its post. The last piece of a run has no post at its +x end.
    /// </summary>
    public const float FenceLength = 2;
    /// <summary>
    /// Two leaves, hinged on opposite sides, fill the gate. The rails are 0.04 shorter and centred,
    /// which leaves 0.02 at both ends. The pickets stand at fixed places from x = 0.3 to 1.46, so
    /// they do not follow a change of width.
    /// </summary>
    public const float GateLeafLength = PenLayout.GateWidth / 2;

    private static readonly Color Rail = Color.Hex(0xEDBE7E);

    /// <summary>Along x, around the origin. Its post is at the -x end, so that pieces join up.</summary>
    public static Model Fence => field ??= new Model(0.6f)
        .Lathe(
            "post", [(0.11f, 0), (0.11f, 0.78f), (0.07f, 0.86f), (0, 0.88f)], Palette.Wood, (-FenceLength / 2, 0, 0),
            sides: 6)
        .Repeat(2, (rails, i) => rails.Plank((FenceLength, 0.15f, 0.07f), Rail, (0, 0.3f + 0.32f * i, 0)));

    /// <summary>
    /// The ball's centre is 0.12 above the post's top at 1.1, low enough for the two to overlap
    /// without a gap.
    /// </summary>
    public static Model GatePost => field ??= new Model(0.6f)
        .Box("post", (0.28f, 1.1f, 0.28f), Palette.White, (0, 0.55f, 0))
        .Ellipsoid("ball", 0.32f, Palette.BarnRed, (0, 1.22f, 0));

    /// <summary>Hinged at the origin, reaching along +x.</summary>
    public static Model GateLeaf => field ??= new Model()
        .Repeat(2, (rails, i) => rails.Plank(
            (GateLeafLength - 0.04f, 0.13f, 0.06f), Palette.BarnRed, (GateLeafLength / 2, 0.28f + 0.36f * i, 0)))
        .Repeat(5, (leaf, i) => leaf.Extrusion(
            "picket", Carpentry.Gable(0.19f, 0.68f + 0.05f * i, 0.8f + 0.05f * i), 0.04f, Palette.White,
            (0.3f + 0.29f * i, 0.1f, 0.05f)));

    /// <summary>Fresh straw for one animal, 1.7 x 3.4.</summary>
    public static Model CleanPlace => field ??= Bedding(Color.Hex(0xFFDF80), Color.Hex(0xEDB340));

    /// <summary>The same in green hay, on which a yellow chick stands out.</summary>
    public static Model CleanCoopPlace => field ??= Bedding(Color.Hex(0xB9D96B), Color.Hex(0xF3E08A));

    /// <summary>Trodden straw with mud and droppings. It covers a clean place at the same spot.</summary>
    public static Model DirtyPlace => field ??= new Model(0.6f)
        .Add(Bedding(Color.Hex(0xBF9C5E), Color.Hex(0x94733F)), (0, 0.02f, 0), scale: (1.02f, 1, 1.01f))
        .Each([(-0.25f, 0.06f, 0.9f), (0.25f, 0.06f, -0.3f), (-0.2f, 0.06f, -1.1f)], (Model place, Vector3 at) =>
            place.Dome("mud", (0.85f, 0.03f, 0.65f), Palette.WetSoil.Lighter(0.1f), at, (0, at.Z * 70, 0), sides: 7))
        .Each([(0.3f, 0.06f, 0.6f), (-0.25f, 0.06f, -0.75f)], (Model place, Vector3 at) => place.Lathe(
            "dropping", [(0.2f, 0), (0.2f, 0.1f), (0.12f, 0.13f), (0.13f, 0.21f), (0, 0.36f)], Palette.Outline, at,
            sides: 6));

    /// <summary>By the feed that it holds.</summary>
    public static ModelSet Troughs => field ??= new([.. FeedCrops.Names], BuildTrough);

    /// <summary>
    /// A trough of 2.8 x 1.4 to be eaten at from +z. The child "food" fills from the middle with "_length", and the
    /// child "machine" plays "工作"; its first child pours.
    /// </summary>
    public static Model Trough(string feed) => Troughs[feed];

    /// <summary>
    /// The outline is drawn upright and turned 90 degrees about x, so its 3.25 runs along z and the
    /// bed lies from y = 0 to 0.04. The stalks are stamped on it afterwards. Their strewn places
    /// are stretched by 2.1 in z because the bed is about twice as long as wide, and turning them
    /// by 67 * i keeps neighbours from lying parallel.
    /// </summary>
    private static Model Bedding(Color straw, Color stalks) => new Model()
        .Extrusion("straw", Outlines.Rectangle(1.62f, 3.25f, 0.3f), 0.04f, straw, (0, 0.02f, 0), (90, 0, 0))
        .Repeat(16, (bed, i) => bed.Stamp(
            "stalk", [(0, -0.2f), (0.03f, 0), (0, 0.2f), (-0.03f, 0)], stalks,
            Foliage.Strewn(i, 16, 0.68f) * (1, 1, 2.1f), Vector3.Up, 67 * i));

    /// <summary>
    /// The names "food", "machine" and "工作" are what callers go by, and "pour" must stay the first
    /// child of "machine". It hangs beside the hopper, not in it, so the falling feed does not sway
    /// with the hopper.
    /// </summary>
    private static Model BuildTrough(string feed)
    {
        // Only this feed gets the grain look. Any other name falls through to carrots and green,
        // without an error.
        var isGrain = feed == "小麦";
        var (color, paint) = isGrain ? (Palette.SunYellow, Palette.BarnRed) : (Palette.Grass, Palette.Teal);
        // The same morsel lies on the food, lies in the hopper and falls in the pour, so the three
        // match. The carrot's cones are turned 80 degrees about x to lie almost flat.
        var morsel = isGrain
            ? new Model().Ellipsoid("grain", (0.15f, 0.12f, 0.26f), Palette.Straw.Lighter(), sides: 5)
            : new Model().Cone("carrot", (0.2f, 0.5f), Palette.Orange, turn: (80, 0, 0), sides: 5)
                .Cone("top", (0.18f, 0.2f), Palette.Leaf, (0, -0.04f, -0.32f), (80, 0, 0), 4);
        // Mapped replaces the food's texture coordinates with the distance from the middle, |x| /
        // 1.4, for the gauge shader to fill by. A heap at x = 0.19 gets 0.14 and one at 0.95 gets
        // 0.68, so the middle fills first and both sides fill alike.
        return new Model(0.6f)
            .Plank((2.5f, 0.1f, 0.6f), Palette.WoodDark, (0, 0.12f, 0.3f))
            .Each([-1, 1], (trough, way) =>
                trough.Box(
                    "side", (2.6f, 0.38f, 0.09f), Palette.Wood, (0, 0.26f, 0.3f + 0.32f * way), (16 * way, 0, 0)))
            .Mirror(side => side
                .Box("end", (0.12f, 0.5f, 0.66f), paint, (1.3f, 0.25f, 0.3f), top: (1, 1.35f))
                .Plank((0.12f, 1.1f, 0.12f), Palette.WoodDark, (0.42f, 0.55f, -0.4f)))
            .Part("food", new Material(Shaders.LitGauge, "Feed"), food => food
                .Repeat(6, (row, i) => row.Dome(
                    "heap", (0.75f, 0.28f, 0.62f), color, (0.38f * i - 0.95f, 0.22f, 0.3f), sides: 6))
                .Repeat(10, (row, i) => row.Add(
                    morsel, (0.21f * i - 0.95f, 0.54f, 0.22f + i % 2 * 0.16f), (0, 67 * i, 0), 0.85f))
                .Mapped(static (point, _) => (MathF.Abs(point.X) / 1.4f, 0)))
            .Joint("machine", (0, 0.75f, -0.35f), machine => machine
                .Joint(
                    "pour", (0, 0.05f, 0.45f),
                    Flurry.Of(morsel, 5, 0.5f, (i, t) => (0.4f * (i - 2) * t, -0.4f * t * t, 0.25f * t)))
                .Joint("hopper", default, hopper => hopper
                    .Lathe("funnel", [(0, 0), (0.16f, 0), (0.48f, 0.4f), (0.5f, 0.85f)], paint)
                    .Band("hoop", 0.48f, 0.62f, Palette.Cream)
                    .Torus("rim", 1, 0.1f, Palette.Cream, (0, 0.85f, 0))
                    .Dome("heap", (0.95f, 0.2f), color, (0, 0.82f, 0))
                    .Repeat(4, (heap, i) => heap.Add(morsel, Foliage.Strewn(i, 4, 0.3f).WithY(1.04f), (0, 100 * i, 0)))
                    .Capsule("spout", (0, 0.2f, 0), (0, 0.06f, 0.42f), 0.24f, Palette.Steel))
                .Animated(
                    AnimationClip.Loop("待机", 1),
                    AnimationClip.Once("工作", 3).Sway("hopper", (0, 0, 6), 9).Squash("hopper", 0.08f, 6, 0.25f)));
    }
}
