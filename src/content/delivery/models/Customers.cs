/*
 * Describes six customers as Biped values, each made from a skin colour, a shirt colour, a head
 * method and some settings; what a customer leaves unset is left to Biped. Heads, Clothes and Tail
 * are handed over as functions that add parts to a model in a chain of calls. Each head method
 * starts from Biped.Skull, and several share Ears and Snout. Faces look towards positive z, and
 * what is written inside Mirror is placed on the side of positive x and appears on both.
 */
namespace Zentoro.Content;

/// <summary>The looks of the six customers.</summary>
internal static class Customers
{
    /// <summary>
    /// The colours must stay above the customers. Static members are set in the order they are
    /// written, so a skin colour moved below its customer would still be unset when that customer
    /// is built.
    /// </summary>
    private static readonly Color HippoSkin = Color.Hex(0xA79BE0);
    private static readonly Color PandaBlack = Color.Hex(0x45404F);
    private static readonly Color FoxFur = Color.Hex(0xFF8A38);
    private static readonly Color MouseFur = Color.Hex(0xBDB8C6);
    private static readonly Color GiraffeFur = Color.Hex(0xFFD35C);
    private static readonly Color GiraffeSpot = Color.Hex(0xD9863B);
    private static readonly Color RabbitFur = Color.Hex(0xFFEFE4);

    /// <summary>A stout sailor.</summary>
    public static Biped Hippo { get; } = new(HippoSkin, Shirt: Palette.White, HippoHead)
    {
        Girth = 1.36f,
        Legs = Palette.Navy,
        Shoes = Palette.SunYellow,
        Clothes = trunk => trunk.Band("shorts", -0.1f, 0.1f, Palette.Navy)
            .Repeat(2, (shirt, i) => shirt.Band("stripe", 0.18f + 0.14f * i, 0.25f + 0.14f * i, Palette.Blue)),
    };

    /// <summary>A baker.</summary>
    public static Biped Panda { get; } = new(PandaBlack, Shirt: Palette.White, PandaHead)
    {
        Girth = 1.2f,
        Sleeves = PandaBlack,
        Shoes = Palette.Leaf,
        Clothes = trunk => trunk.Band("shoulders", 0.37f, 0.6f, PandaBlack)
            .Stamp("apron", Outlines.Rectangle(0.46f, 0.42f, 0.1f), Palette.Leaf, (0, 0.19f, 0), Vector3.Forward)
            .Stamp("pocket", Outlines.Arc(0.24f, 0.24f, 180, 360, 6), Palette.Cream, (0, 0.22f, 0), Vector3.Forward),
        Tail = tail => tail.Ellipsoid("tail", 0.18f, PandaBlack),
    };

    /// <summary>Slim, in a long scarf.</summary>
    public static Biped Fox { get; } = new(FoxFur, Shirt: Palette.Teal, FoxHead)
    {
        Girth = 0.9f,
        Paws = Palette.Outline,
        Shoes = Palette.Outline,
        Clothes = trunk => trunk
            .Repeat(2, (coat, i) => coat.Spot(
                "button", 0.06f, Palette.Cream, (-0.02f, 0.14f + 0.13f * i, 0), Vector3.Forward))
            .Torus("scarf", 0.36f, 0.14f, Palette.SunYellow, (0, 0.46f, 0))
            .Box("scarf end", (0.12f, 0.28f, 0.05f), Palette.SunYellow, (0.12f, 0.3f, 0.23f), turn: (-16, 14, 6)),
        Tail = tail => tail.Group(default, turn: (-48, -48, 0), build: brush => brush
            .Lathe("brush", [(0.05f, 0), (0.16f, 0.2f), (0.2f, 0.42f), (0.14f, 0.62f), (0, 0.8f)], FoxFur)
            .Band("tip", 0.54f, 0.9f, Palette.White)),
    };

    /// <summary>
    /// The shorts take the trunk from -0.1 to 0.1, so the star, centred at 0.27, sits on the shirt.
    /// The tail passes through four points, first back and slightly down, then out to the side and
    /// up to 0.36.
    /// </summary>
    public static Biped Mouse { get; } = new(MouseFur, Shirt: Palette.SunYellow, MouseHead)
    {
        Girth = 0.88f,
        Paws = Palette.Pink,
        Shoes = Palette.Teal,
        Clothes = trunk => trunk.Band("shorts", -0.1f, 0.1f, Palette.Purple)
            .Stamp("star", Outlines.Star(0.2f), Palette.White, (0, 0.27f, 0), Vector3.Forward),
        Tail = tail => tail.Tube(
            "tail", [default, (0.15f, -0.06f, -0.22f), (0.42f, 0.1f, -0.26f), (0.46f, 0.36f, -0.16f)], 0.06f,
            Palette.Pink, 0.035f),
    };

    /// <summary>
    /// The neck cylinder and its spots have heights of their own and do not follow Neck, so change
    /// them together. The seven spots climb in a spiral: the first is at -20 degrees and height
    /// 0.63, the second at 117.5 degrees and 0.685, the last at 0.96. A step of 137.5 degrees,
    /// about the golden angle, keeps them from lining up above one another.
    /// </summary>
    public static Biped Giraffe { get; } = new(GiraffeFur, Shirt: Palette.Blue, GiraffeHead)
    {
        Girth = 0.95f,
        Neck = 0.8f,
        Paws = GiraffeSpot,
        Clothes = trunk => trunk.Band("belt", 0.08f, 0.14f, Palette.White)
            .Mirror(side => side.Cone(
                "bow tie", (0.17f, 0.16f, 0.08f), Palette.BarnRed, (0.07f, 0.49f, 0.18f), (0, 0, 90)))
            .Cylinder("neck", (0.28f, 0.7f), GiraffeFur, (0, 0.82f, 0), top: 0.85f, round: 0)
            .Repeat(7, (neck, i) => neck.Spot(
                "spot", 0.125f, GiraffeSpot, Quaternion.Euler(0, 137.5f * i - 20, 0) * (0, 0.63f + 0.055f * i, 0.13f))),
        Tail = tail => tail.Capsule("tail", default, (0, -0.14f, -0.14f), 0.05f, GiraffeSpot, 0.11f),
    };

    /// <summary>In a spotted frock.</summary>
    public static Biped Rabbit { get; } = new(RabbitFur, Shirt: Palette.Pink, RabbitHead)
    {
        Girth = 0.88f,
        Shoes = Palette.Berry,
        Clothes = trunk => trunk
            .Lathe("skirt", [(0.2f, -0.02f), (0.39f, -0.05f), (0.35f, 0.1f), (0.24f, 0.28f)], Palette.Pink, sides: 14)
            .Band("hem", -0.1f, 0.01f, Palette.White)
            .Ring(7, skirt => skirt.Spot("dot", 0.075f, Palette.White, (0, 0.12f, 0), Vector3.Forward))
            .Torus("collar", 0.33f, 0.09f, Palette.White, (0, 0.47f, 0)),
        Tail = tail => tail.Ellipsoid("puff", 0.2f, Palette.White, (0, 0.03f, -0.16f)),
    };

    /// <summary>A round ear with a lining, which stands on its joint.</summary>
    public static Model Ears(this Model head, Vector3 at, Extent size, Color fur, Color lining, float tilt = 30) =>
        head.Mirror(side => side.Joint("ear", at, turn: (0, 0, -tilt), build: ear => ear
            .Ellipsoid("ear", size, fur, (0, size.Value.Y * 0.38f, 0))
            .Spot("lining", size.Value * 0.62f, lining, (0, size.Value.Y * 0.42f, 0), Vector3.Forward)));

    /// <summary>A small snout with a nose and a laughing mouth.</summary>
    public static Model Snout(this Model head, Color fur, Color nose) => head
        .Ellipsoid("muzzle", (0.32f, 0.24f, 0.2f), fur, (0, -0.14f, 0.28f), sides: 12)
        .Laugh(width: 0.14f, height: -0.14f)
        .Ellipsoid("nose", (0.105f, 0.075f, 0.075f), nose, (0, -0.07f, 0.37f), sides: 8);

    /// <summary>
    /// The muzzle, 0.86 across, is wider than the skull's 0.8, and the mouth is set at its height
    /// of -0.17. Cap, band and pompom share a tilted group, so their heights count from its origin:
    /// the pompom's 0.16 comes to about 0.49 on the head. Ears gets no tilt here and uses its
    /// default of 30.
    /// </summary>
    private static void HippoHead(Model head) => Biped.Skull(head, HippoSkin, (0.8f, 0.74f, 0.7f))
        .Eyes(spacing: 0.3f, height: 0.14f, size: 0.125f)
        .Ears((0.28f, 0.24f, 0), (0.19f, 0.2f, 0.1f), HippoSkin, Palette.Pink)
        .Ellipsoid("muzzle", (0.86f, 0.48f, 0.58f), HippoSkin.Lighter(0.35f), (0, -0.17f, 0.24f), sides: 16)
        .Laugh(width: 0.3f, height: -0.17f)
        .Cheeks(spacing: 0.58f, height: -0.14f, size: 0.14f)
        .Mirror(side => side.Spot("nostril", (0.07f, 0.09f), HippoSkin.Darker(0.7f), (0.14f, -0.01f, 0.44f)))
        .Group((0, 0.33f, 0), turn: (-8, 0, 8), build: cap => cap
            .Cylinder("cap", (0.32f, 0.14f), Palette.White, (0, 0.06f, 0), top: 1.3f)
            .Band("band", 0, 0.07f, Palette.Navy)
            .Ellipsoid("pompom", 0.1f, Palette.BarnRed, (0, 0.16f, 0)));

    /// <summary>
    /// The skull is given white here, since the skin colour handed to Biped is PandaBlack. Patches
    /// and eyes must move together: a patch is 0.2 from the middle and an eye 0.185, half the
    /// spacing. The hat is a band at 0.4 under a ring of three puffs at 0.54.
    /// </summary>
    private static void PandaHead(Model head) => Biped.Skull(head, Palette.White, (0.92f, 0.74f, 0.74f))
        .Mirror(side => side.Spot("patch", (0.23f, 0.3f), PandaBlack, (0.2f, 0.01f, 0.33f), roll: 24))
        .Eyes(spacing: 0.37f, height: 0.03f, size: 0.105f, white: Palette.White)
        .Cheeks(spacing: 0.64f, height: -0.15f, size: 0.13f)
        .Snout(Palette.White, Palette.Ink)
        .Ears((0.32f, 0.21f, 0), (0.29f, 0.28f, 0.15f), PandaBlack, PandaBlack.Lighter(0.15f), tilt: 38)
        .Cylinder("hatband", (0.36f, 0.16f), Palette.Cream, (0, 0.4f, 0), round: 0)
        .Ring(3, at: (0, 0.54f, 0), build: toque => toque.Ellipsoid(
            "puff", (0.32f, 0.25f), Palette.White, (0, 0, 0.1f)));

    /// <summary>
    /// The ears are cones built here and not by Ears. Their heights count from the joint: the
    /// lining, 0.19 tall and raised by 0.08, ends at 0.27, just short of the dark tip that starts
    /// at 0.3. The nose sits at z 0.49, past the snout's end at 0.44, so move the two together.
    /// </summary>
    private static void FoxHead(Model head) => Biped.Skull(head, FoxFur, (0.82f, 0.68f, 0.7f))
        .Mirror(side => side.Spot("jowl", (0.5f, 0.34f), Palette.White, (0.2f, -0.19f, 0), Vector3.Forward, roll: 18))
        .Eyes(spacing: 0.34f, height: 0.05f, size: 0.13f)
        .Laugh(width: 0.15f, height: -0.19f)
        .Cheeks(spacing: 0.54f, height: -0.12f, size: 0.12f)
        .Capsule("snout", (0, -0.08f, 0.26f), (0, -0.08f, 0.44f), 0.2f, Palette.White, 0.11f)
        .Ellipsoid("nose", (0.11f, 0.085f), Palette.Ink, (0, -0.06f, 0.49f), sides: 8)
        .Mirror(side => side
            .Cone("ruff", (0.26f, 0.24f, 0.22f), Palette.White, (0.43f, -0.13f, 0.03f), turn: (0, 0, -104))
            .Joint("ear", (0.23f, 0.2f, 0), turn: (0, 0, -22), build: ear => ear
                .Cone("ear", (0.38f, 0.44f, 0.2f), FoxFur, (0, 0.2f, 0))
                .Band("tip", 0.3f, 0.5f, Palette.Outline)
                .Stamp(
                    "lining", [(-0.08f, 0), (0.08f, 0), (0, 0.19f)], Palette.Cream, (0, 0.08f, 0), Vector3.Forward)));

    /// <summary>
    /// Ears lifts each ear by 0.38 of its height along its own tilted axis. Here that is about 0.2,
    /// and at 44 degrees it carries the ear's middle from the joint at (0.24, 0.18) to about (0.38,
    /// 0.32).
    /// </summary>
    private static void MouseHead(Model head) => Biped.Skull(head, MouseFur, (0.76f, 0.68f, 0.7f))
        .Eyes(spacing: 0.3f, height: 0.05f, size: 0.135f)
        .Cheeks(spacing: 0.5f, height: -0.1f, size: 0.12f)
        .Laugh(width: 0.17f, height: -0.17f)
        .Capsule("snout", (0, -0.07f, 0.26f), (0, -0.07f, 0.41f), 0.2f, MouseFur.Lighter(), 0.11f)
        .Ellipsoid("nose", 0.1f, Palette.Pink.Darker(0.1f), (0, -0.055f, 0.47f), sides: 8)
        .Whiskers()
        .Ears((0.24f, 0.18f, -0.02f), (0.5f, 0.52f, 0.12f), MouseFur, Palette.Pink, tilt: 44);

    /// <summary>
    /// Two spots are placed singly and the third is mirrored, so the head has four. Each knob is
    /// centred just above the end of its horn, at 0.5 against 0.46, and must move with it. A tilt
    /// of 68 lays the ears out almost sideways.
    /// </summary>
    private static void GiraffeHead(Model head) => Biped.Skull(head, GiraffeFur, (0.7f, 0.64f, 0.64f))
        .Spot("spot", 0.13f, GiraffeSpot, (0.06f, 0.25f, 0.2f)).Spot("spot", 0.16f, GiraffeSpot, (0, 0.05f, -0.3f))
        .Mirror(side => side.Spot("spot", 0.14f, GiraffeSpot, (0.33f, 0, 0.02f)))
        .Eyes(spacing: 0.3f, height: 0.08f, size: 0.125f)
        .Ellipsoid("muzzle", (0.52f, 0.34f, 0.42f), Palette.Peach.Lighter(), (0, -0.16f, 0.22f), sides: 14)
        .Laugh(width: 0.19f, height: -0.17f)
        .Mirror(side => side
            .Spot("nostril", 0.05f, GiraffeSpot, (0.08f, -0.07f, 0.39f))
            .Capsule("horn", (0.11f, 0.26f, 0), (0.14f, 0.46f, 0), 0.075f, GiraffeFur)
            .Ellipsoid("knob", 0.14f, GiraffeSpot, (0.145f, 0.5f, 0)))
        .Ears((0.28f, 0.15f, 0), (0.17f, 0.3f, 0.08f), GiraffeFur, Palette.Blush, tilt: 68);

    /// <summary>
    /// The teeth go on the part named muzzle, which Snout adds, so Snout has to come first and the
    /// two names must match. The flower is added outside Mirror and so sits on one side only, that
    /// of negative x.
    /// </summary>
    private static void RabbitHead(Model head) => Biped.Skull(head, RabbitFur, (0.8f, 0.68f, 0.7f))
        .Eyes(spacing: 0.34f, height: 0.03f, size: 0.135f)
        .Cheeks(spacing: 0.54f, height: -0.11f, size: 0.14f)
        .Snout(Palette.White, Palette.Pink.Darker(0.1f))
        .Stamp("teeth", Outlines.Rectangle(0.06f, 0.03f), Palette.White, (0, -0.163f, 0), Vector3.Forward, on: "muzzle")
        .Ears((0.16f, 0.26f, 0), (0.23f, 0.6f, 0.12f), RabbitFur, Palette.Pink, tilt: 10)
        .Add(Trinkets.Flower, (-0.25f, 0.25f, 0.19f), turn: (-28, -28, 0));

    /// <summary>
    /// Both whiskers of a cheek start at one point; one ends 0.04 higher and the other 0.06 lower,
    /// so they fan out, four in all.
    /// </summary>
    private static Model Whiskers(this Model head) => head.Mirror(side => side.Each([-0.04f, -0.14f], (cheek, height) =>
        cheek.Capsule("whisker", (0.1f, -0.08f, 0.36f), (0.42f, height, 0.34f), 0.014f, Palette.Outline)));
}
