/*
 * Builds the two things the driver holds instead of riding, a pole with feed on a string and a
 * collecting box, each with its controller from VehicleMoves. Each feed gets a joint at the
 * string's end, named as the feed is, and its look comes from the OnString table. Only the first
 * feed starts visible; the others are built hidden. A feed in FeedCrops without an entry in
 * OnString throws MissingContentException while the pole is built, so the two must grow together.
 */
namespace Zentoro.Content;

/// <summary>What the driver carries through the pens.</summary>
public static class CarriedTools
{
    /// <summary>The joints on the pole's string, one for each feed of the seed table, of which the game shows one.</summary>
    public static IReadOnlyList<string> Feeds => FeedCrops.Names;

    /// <summary>How each feed looks, dangling from the string.</summary>
    private static readonly Dictionary<string, Action<Model>> OnString = new() { ["小麦"] = Sheaf, ["胡萝卜"] = Carrot };

    /// <summary>One stalk, standing on the origin.</summary>
    internal static Model WheatEar => field ??= new Model()
        .Cylinder("stalk", (0.03f, 0.26f), Palette.Straw, (0, 0.13f, 0), round: 0, sides: 4)
        .Lathe(
            "ear",
            [(0, 0.2f), (0.075f, 0.29f), (0.045f, 0.32f), (0.075f, 0.39f), (0.04f, 0.42f), (0.055f, 0.48f), (0, 0.58f)],
            Coat.Gradient(Palette.Gold, Palette.Straw.Lighter()), sides: 5);

    /// <summary>It rests on his shoulder, so that the feed dangles before the animals that follow him.</summary>
    internal static Model FeedPole() => new Model().Joint("rig", build: rig => rig
        .Tube(
            "rod", [(0.47f, 0.5f, 0.3f), (0.52f, 1.15f, -0.2f), (0.35f, 1.6f, -0.8f), (0.1f, 1.66f, -1.25f)], 0.075f,
            Palette.WoodDark, 0.045f)
        .Joint("string", (0.1f, 1.66f, -1.25f), line => line
            .Capsule("twine", default, (0, -0.36f, 0), 0.028f, Palette.Cream)
            .Each(Feeds, (Model dangling, string feed) => dangling.Joint(feed, (0, -0.36f, 0), look =>
                (OnString.GetValueOrDefault(feed) ?? throw new MissingContentException("feed on the pole", feed))(
                    feed == Feeds[0] ? look : look.Hidden())))))
        .Animated(VehicleMoves.Controllers[VehicleStates.Pole]);

    /// <summary>
    /// The long sides are one panel that Ring sets front and back, and the ends and handles are
    /// mirrored. The ends stand at x = 0.34 and are 0.06 thick, so they reach 0.37 and cover the
    /// 0.72 wide panels, which stop at 0.36.
    /// </summary>
    internal static Model CollectingBox() => new Model().Joint("rig", build: rig => rig
        .Joint("load", (0, 0.36f, 0.56f), box => box
            .Box("floor", (0.66f, 0.16f, 0.5f), Palette.Straw, (0, 0.1f, 0), round: 0)
            .Mirror(side => side.Box("end", (0.06f, 0.36f, 0.54f), Palette.Wood, (0.34f, 0.18f, 0)))
            .Ring(2, side => side
                .Box("side", (0.72f, 0.34f, 0.05f), Palette.Wood.Lighter(0.15f), (0, 0.17f, 0.26f))
                .Band("gap", 0.16f, 0.18f, Palette.WoodDark)
                .Stamp("heart", Outlines.Heart(0.2f), Palette.BarnRed, (0, 0.17f, 0), Vector3.Forward))
            .Mirror(side => side.Torus(
                "handle", 0.2f, 0.045f, Palette.BarnRed, (0.34f, 0.35f, 0), (-90, 90, 0), arc: 190))))
        .Animated(VehicleMoves.Controllers[VehicleStates.Box]);

    /// <summary>
    /// The origin is the end of the string. Turning the ears by 160 degrees hangs them head down:
    /// each is 0.58 long, 0.725 when scaled, so the tips reach about 0.58 below the string.
    /// </summary>
    private static void Sheaf(Model sheaf) => sheaf
        .Ring(5, stalk => stalk.Add(WheatEar, (0, 0.1f, -0.02f), turn: (160, 0, 0), scale: 1.25f))
        .Torus("ribbon", 0.1f, 0.07f, Palette.BarnRed, (0, -0.03f, 0));

    /// <summary>
    /// The outline is radius and height from the tip at -0.68 up to the shoulder, all below the
    /// string's end, so the leaves hide where it is tied.
    /// </summary>
    private static void Carrot(Model carrot) => carrot
        .Lathe("root", [(0, -0.68f), (0.07f, -0.54f), (0.15f, -0.22f), (0.12f, -0.1f), (0, -0.07f)], Palette.Orange)
        .Ring(4, leaf => leaf.Ellipsoid(
            "leaf", (0.11f, 0.3f, 0.06f), Palette.Leaf, (0, 0.04f, 0.08f), (30, 0, 0), sides: 6));
}
