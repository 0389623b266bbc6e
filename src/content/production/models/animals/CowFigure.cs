/*
 * Builds cows in three breeds and three stages. Build makes a full figure with the Grazer
 * controller and a lighter twin, both through Cow, which sets the proportions and joins the legs,
 * Trunk and Head. Trunk and Head work in fixed measures, and the groups round them scale these to
 * the stage. The joints rig, body, head and tail, and the step joints from Legs, are what the
 * clips move.
 */
namespace Zentoro.Content;

/// <summary>Cows: black and white, a shaggy brown one with long horns, and a pink one with a flower.</summary>
internal static class CowFigure
{
    /// <summary>
    /// Indexed by breed - 1, as breeds count from 1.
    /// </summary>
    private static readonly (Color Hide, Color Patch, Color Muzzle)[] Breeds =
    [
        (Palette.White, Color.Hex(0x4A4453), Color.Hex(0xFFB5B8)),
        (Color.Hex(0xC9803F), Palette.Cream, Palette.Peach),
        (Color.Hex(0xFFE6EC), Color.Hex(0xF77FA2), Color.Hex(0xFFB5B8)),
    ];

    /// <summary>
    /// Places are in the trunk's own measures, before it is scaled to the stage, so the pattern
    /// grows with the cow.
    /// </summary>
    private static readonly (Vector3 At, float Size)[] Patches =
    [
        ((0.42f, 0.12f, 0.12f), 0.36f), ((0.25f, 0.32f, -0.34f), 0.4f), ((-0.42f, 0.08f, -0.22f), 0.4f),
        ((-0.2f, 0.36f, 0.14f), 0.3f),
    ];

    /// <summary>
    /// A calf is mostly head; the body catches up. With a lighter twin of fewer sides, for a computer without a
    /// graphics card: a herd walks, so that every corner of theirs is worked out again for every picture.
    /// </summary>
    public static Model Build(int breed, int stage) =>
        Cow(breed, stage, lighter: false).Animated(AnimalMoves.Grazer).WithLighter(Cow(breed, stage, lighter: true));

    private static Model Cow(int breed, int stage, bool lighter)
    {
        var (hide, patch, _) = Breeds[breed - 1];
        // From stage 1 to 3 the body scale goes 0.58, 0.79, 1 and the head scale 0.77, 0.88, 0.99.
        // A calf's head is thus a third larger in proportion than its body.
        var (body, head) = (0.37f + 0.21f * stage, 0.66f + 0.11f * stage);
        // The leg is a model of its own and needs the twin flag before its sides are worked out.
        var leg = new Model { IsLighterTwin = lighter };
        leg.Cylinder("leg", (0.27f, 0.42f), hide, (0, 0.21f, 0), round: 0.05f, sides: leg.Sides(12))
            .Band("hoof", 0, 0.1f, Palette.Outline);
        // Distances between joints are multiplied by body, to keep the parts together at each
        // stage. The trunk's underside lies at 0.64 - 0.37 = 0.27 of the body scale and the leg
        // top at 0.42, so they overlap. The head joint stands beside the scaled trunk group, not
        // in it; otherwise the head would be scaled by both factors.
        return new Model(detail: lighter ? 0.6f : 0.8f) { IsLighterTwin = lighter }.Joint("rig", build: rig => rig
            .Legs(new Model().Add(leg, scale: body), x: 0.25f * body, z: 0.34f * body)
            .Joint("body", (0, 0.64f * body, 0), trunk => trunk
                .Group(default, shape => Trunk(shape, hide, patch, isGrown: stage == 3), scale: body)
                .Joint("head", new Vector3(0, 0.2f, 0.46f) * body, neck => neck
                    .Group(new Vector3(0, 0.22f, 0.16f) * head, face => Head(face, breed, stage), (-10, 0, 0), head))));
    }

    /// <summary>
    /// Udder, collar and bell appear only at stage 3. The tail hangs from a joint at its root, so
    /// that swaying turns the tassel with it.
    /// </summary>
    private static void Trunk(Model trunk, Color hide, Color patch, bool isGrown) => trunk
        .Box("body", (0.86f, 0.74f, 1.2f), hide, round: 0.34f)
        .Each(Patches, (flank, each) => flank.Spot("patch", (each.Size, each.Size * 0.8f), patch, each.At, roll: 30))
        .If(isGrown, grown => grown
            .Dome("udder", (0.36f, 0.16f), Palette.Pink, (0, -0.32f, -0.08f), turn: (180, 0, 0), sides: grown.Sides(7))
            .Band("collar", 0.42f, 0.52f, Palette.BarnRed, along: (0, 0.3f, 1), on: "body")
            .Lathe(
                "bell", [(0, 0), (0.13f, 0), (0.085f, 0.13f), (0, 0.2f)], Palette.Gold, (0, -0.26f, 0.63f),
                (-15, 0, 0)))
        .Joint("tail", (0, 0.2f, -0.56f), tail => tail
            .Capsule("tail", default, (0, -0.28f, -0.14f), 0.06f, hide)
            .Ellipsoid("tassel", (0.13f, 0.2f), patch, (0, -0.34f, -0.15f), sides: tail.Sides(5)));

    private static void Head(Model head, int breed, int stage)
    {
        var (hide, patch, muzzle) = Breeds[breed - 1];
        // Horns are 0 at stage 1 and are then left out. Stages 2 and 3 give 0.08 and 0.16, or 0.17
        // and 0.34 for the shaggy breed.
        var horn = (stage - 1) * (breed == 2 ? 0.17f : 0.08f);
        // The forelock's sideways formula gives 0, 0.14 and -0.14 for tufts 0, 1 and 2. The first
        // is central and a little higher, so the breeds with a single tuft get it in the middle.
        head.Ellipsoid("skull", (0.76f, 0.7f, 0.66f), hide, sides: head.Sides(14))
            .If(breed != 2, marked => marked.Spot("patch", (0.3f, 0.32f), patch, (-0.25f, 0.24f, 0.12f)))
            .Eyes(spacing: 0.32f, height: 0.07f, size: 0.115f)
            .Ellipsoid("muzzle", (0.66f, 0.36f, 0.42f), muzzle, (0, -0.17f, 0.2f), sides: head.Sides(12))
            .Smile(width: 0.22f, height: -0.2f, thickness: 0.024f)
            .Mirror(side => side
                .Spot("nostril", (0.06f, 0.075f), muzzle.Darker(0.6f), (0.12f, -0.09f, 0.37f))
                .Ellipsoid(
                    "ear", (0.32f, 0.21f, 0.13f), breed == 2 ? hide : patch, (0.46f, 0.12f, 0), (-25, 0, 6), sides: side.Sides(8))
                .Spot("lining", (0.17f, 0.1f), muzzle, (0.49f, 0.14f, 0), Vector3.Forward)
                .If(horn > 0, horned => horned.Tube(
                    "horn",
                    [(0.19f, 0.26f, 0), (0.21f + horn * 0.8f, 0.3f + horn * 0.3f, 0), (0.22f + horn, 0.34f + horn, 0)],
                    0.15f, Palette.Straw.Lighter(), 0.07f, sides: 5, steps: 1)))
            .Repeat(breed == 2 ? 3 : 1, (fringe, i) => fringe.Ellipsoid(
                "forelock", (0.22f, 0.16f, 0.26f), breed == 2 ? hide.Darker(0.35f) : patch,
                ((i + 1) % 3 * 0.14f - 0.14f, i == 0 ? 0.31f : 0.27f, 0.14f), turn: (35, 0, 0), sides: fringe.Sides(6)))
            .If(breed == 3, adorned => adorned.Add(Trinkets.Flower, (0.26f, 0.25f, 0.18f), turn: (-35, 30, 0)));
    }
}
