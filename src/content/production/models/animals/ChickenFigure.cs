/*
 * Builds chickens in three breeds and two stages from simple shapes. Build makes the figure twice,
 * in full and as a lighter twin, and gives the full one the Bird controller. Bird picks Chick or
 * Hen inside the rig joint, and both use Legs, Wings and Face. Joint names have to match those in
 * AnimalMoves, and parts take their side counts from the model they join so that the twin gets
 * fewer.
 */
namespace Zentoro.Content;

/// <summary>Chicks and hens: the white hen, the speckled brown one, and a blue one with a crest and a fan.</summary>
internal static class ChickenFigure
{
    /// <summary>
    /// Indexed by breed - 1, as breeds count from 1. Chicks use Down, while hens use Plumage and
    /// Wing.
    /// </summary>
    private static readonly (Color Down, Color Plumage, Color Wing)[] Breeds =
    [
        (Color.Hex(0xFFE14F), Palette.White, Palette.Path),
        (Color.Hex(0xFFBE5C), Color.Hex(0xE08A42), Color.Hex(0xA95A2E)),
        (Color.Hex(0xAEDFFF), Color.Hex(0x6FB4F2), Palette.Teal),
    ];

    /// <summary>
    /// With a lighter twin of fewer sides, for a computer without a graphics card: a flock walks, so that every corner
    /// of theirs is worked out again for every picture.
    /// </summary>
    public static Model Build(int breed, int stage) =>
        Bird(breed, stage, lighter: false).Animated(AnimalMoves.Bird).WithLighter(Bird(breed, stage, lighter: true));

    /// <summary>
    /// Stage 1 is a chick, and any other stage a hen. The discard only turns the choice into a
    /// statement that the build delegate accepts. Both lie in a scaled group, so sizes in Chick and
    /// Hen are before scaling.
    /// </summary>
    private static Model Bird(int breed, int stage, bool lighter) =>
        new Model(detail: lighter ? 0.6f : 0.85f) { IsLighterTwin = lighter }.Joint("rig", build: rig => _ = stage == 1
            ? rig.Group(default, chick => Chick(chick, breed), scale: 1.25f)
            : rig.Group(default, hen => Hen(hen, breed), scale: 1.15f));

    private static Model Chick(Model rig, int breed)
    {
        var down = Breeds[breed - 1].Down;
        // The body is 0.36 high around 0.24, so its underside lies at 0.06. The shank reaches
        // 0.175 * 0.8 = 0.14, well inside it, and no gap shows when the body bobs.
        return rig.Legs(Leg(rig, 0.8f), x: 0.08f, z: 0).Joint("body", (0, 0.24f, 0), body => body
            .Ellipsoid("body", (0.42f, 0.36f, 0.46f), down)
            .Cone("tail", (0.16f, 0.16f), down, (0, 0.08f, -0.24f), turn: (-55, 0, 0))
            .Wings(down.Darker(0.1f), (0.19f, 0.08f, 0), size: 0.22f)
            .Joint("head", (0, 0.12f, 0.05f), neck => neck.Group((0, 0.14f, 0.02f), turn: (-14, 0, 0), build: head =>
                _ = breed switch
                {
                    1 => Face(head, down).Plumes(3, down, (0, 0.17f, 0), (0.05f, 0.15f), spread: 32),
                    2 => Face(head, down).Group((0, 0.13f, -0.03f), Eggshell, turn: (-12, 0, 10)),
                    _ => Face(head, down).Plumes(2, Palette.Pink, (0, 0.19f, 0.02f), (0.11f, 0.16f), spread: 140),
                })));
    }

    private static Model Hen(Model rig, int breed)
    {
        var (_, plumage, wing) = Breeds[breed - 1];
        // The brown hen is broader, 0.74 against 0.64, so its wings are set at 0.34 instead of
        // 0.29; both lie 0.03 inside the flank. Its seven speckles stand 51 degrees apart, nearly
        // a full circle, at alternating heights. Tail feathers lengthen with the breed number:
        // 0.43, 0.5 and 0.57.
        return rig.Legs(Leg(rig, 1.2f), x: 0.12f, z: 0).Joint("body", (0, 0.38f, 0), body => body
            .Ellipsoid("body", breed == 2 ? (0.74f, 0.58f, 0.76f) : (0.64f, 0.56f, 0.74f), plumage)
            .If(breed == 2, speckled => speckled.Repeat(7, (back, i) => back.Spot(
                "speckle", 0.08f, Palette.Cream,
                Quaternion.Euler(0, 51 * i, 0) * (0, i % 2 == 0 ? 0.1f : 0.24f, 0.26f))))
            .Group((0, 0.08f, -0.27f), turn: (-32, 0, 0), build: tail => tail.Plumes(
                breed == 3 ? 5 : 3, breed == 3 ? Coat.Gradient(wing, Palette.SunYellow) : Coat.Gradient(plumage, wing),
                default, (0.19f, 0.36f + 0.07f * breed), spread: 30))
            .Wings(wing, (breed == 2 ? 0.34f : 0.29f, 0.12f, 0), size: 0.4f)
            .Joint("head", (0, 0.18f, 0.16f), neck => neck.Group((0, 0.18f, 0.03f), Head, (-14, 0, 0), 1.12f)));

        // A local function, as it needs the hen's breed and plumage. Plumes fans out sideways, so
        // the quarter turn about the vertical lays the comb from front to back.
        void Head(Model head) => Face(head, plumage)
            .Ellipsoid("wattle", (0.09f, 0.14f, 0.07f), Palette.BarnRed, (0, -0.14f, 0.18f))
            .Group((0, 0.13f, 0), turn: (0, 90, 0), build: comb =>
                comb.Plumes(3, Palette.BarnRed, default, (0.13f, breed == 3 ? 0.3f : 0.22f), spread: 38));
    }

    /// <summary>
    /// Shared by chicks and hens, with the same measures for both; the callers' group scales make
    /// the difference in size.
    /// </summary>
    private static Model Face(Model head, Color color) => head
        .Ellipsoid("skull", (0.44f, 0.41f, 0.42f), color, sides: head.Sides(12))
        .Eyes(spacing: 0.22f, height: 0.03f, size: 0.085f)
        .Cheeks(spacing: 0.33f, height: -0.06f, size: 0.08f)
        .Cone("beak", (0.14f, 0.14f, 0.1f), Palette.Orange, (0, -0.035f, 0.26f), turn: (94, 0, 0), sides: head.Sides(6));

    /// <summary>A fan of feathers.</summary>
    private static Model Plumes(this Model model, int count, Coat coat, Vector3 at, Vector2 size, float spread) =>
        model.Repeat(count, (fan, i) => fan.Group(at, turn: (0, 0, spread * (i - (count - 1) / 2f)), build: plume =>
            plume.Ellipsoid("plume", (size.X, size.Y, size.X * 0.65f), coat, (0, size.Y * 0.45f, 0), sides: plume.Sides(6))));

    /// <summary>
    /// The shape's centre hangs 0.24 of the size below the joint and its half height is 0.34, so
    /// the wing turns about a point near its top. The Bird clips move wingR and wingL, so renaming
    /// the joint would leave the wings still.
    /// </summary>
    private static Model Wings(this Model body, Color color, Vector3 at, float size) =>
        body.Mirror(side => side.Joint("wing", at, wing => wing.Ellipsoid(
            "wing", new Vector3(0.3f, 0.68f, 1) * size, color, new Vector3(0.08f, -0.24f, -0.08f) * size, (14, 0, 8),
            sides: wing.Sides(8))));

    /// <summary>
    /// A cap for the chick of breed 2. Turning the cones by 170 degrees points them downwards,
    /// which gives the rim its broken edge.
    /// </summary>
    private static void Eggshell(Model shell) => shell
        .Dome("shell", (0.36f, 0.17f), Palette.White, sides: shell.Sides(10))
        .Ring(7, rim => rim.Cone(
            "shard", (0.15f, 0.08f, 0.04f), Palette.White, (0, -0.035f, 0.17f), (170, 0, 0), sides: 4));

    /// <summary>
    /// This is a separate model, so it must copy the twin flag from the rig; otherwise the lighter
    /// bird would get legs with the full number of sides. The sole rests on the origin, as Legs
    /// requires.
    /// </summary>
    private static Model Leg(Model rig, float scale) =>
        new Model { IsLighterTwin = rig.IsLighterTwin }.Group(default, scale: scale, build: leg => leg
            .Cylinder("shank", (0.045f, 0.17f), Palette.Orange, (0, 0.09f, 0), round: 0, sides: leg.Sides(5))
            .Dome("foot", (0.13f, 0.04f, 0.17f), Palette.Orange, (0, 0, 0.04f), sides: leg.Sides(5)));
}
