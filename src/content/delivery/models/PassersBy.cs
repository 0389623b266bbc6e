/*
 * Describes the four animals who pass by as Biped values, plus the balloon that one of them holds.
 * Each value pairs colours with a head method, which starts from Biped.Skull and adds features in
 * front of it and fur, spines or a cap around it. Nothing is posed or animated here: Townsfolk
 * builds the figures and adds their joints and moves, and TowTruck builds the loris again as its
 * driver. The static values are made from top to bottom, so their order matters.
 */
namespace Zentoro.Content;

/// <summary>The looks of those who only cross the road.</summary>
internal static class PassersBy
{
    /// <summary>
    /// The loris's eye rings use this colour too, so a change for the hedgehogs also shows on her.
    /// </summary>
    private static readonly Color Spines = Color.Hex(0x96603C);
    /// <summary>
    /// Must stay above Teacher, whose initialiser reads it; placed below, it would still be unset
    /// at that moment.
    /// </summary>
    private static readonly Color SheepSkin = Color.Hex(0xB99480);
    /// <summary>
    /// Loris reads it while the class initialises, so it must stay above her as well.
    /// </summary>
    private static readonly Color LorisFur = Color.Hex(0xD3A273);
    /// <summary>
    /// From front to back, the spines in each ring round the z axis and their turn about x in
    /// degrees. At 8 a spine tips slightly forward, at -90 it points straight back, where a ring
    /// would lay more than one on the same spot.
    /// </summary>
    private static readonly (int Count, float Lean)[] SpineRows = [(12, 8), (10, -22), (6, -52), (1, -90)];

    /// <summary>Carries an apple home on her spines.</summary>
    public static Biped Hedgehog { get; } = new(Palette.Peach, Shirt: Palette.BarnRed, head => HedgehogHead(head)
        .Ellipsoid("apple", (0.26f, 0.23f), Palette.Berry, (0.14f, 0.56f, 0))
        .Ellipsoid("leaf", (0.15f, 0.04f, 0.08f), Palette.Leaf, (0.2f, 0.7f, 0), turn: (0, 0, 35)))
    {
        // Stouter than the young one, who sets no girth and has spines on her head alone. The
        // clothes repeat the head's bristles at three quarters of their size, so the tips end 0.58
        // * 0.75 = 0.435 from their centre.
        Girth = 1.15f,
        Clothes = trunk => trunk.Spot("apron", (0.36f, 0.4f), Palette.Cream, (0, 0.2f, 0), Vector3.Forward)
            .Group((0, 0.22f, -0.12f), Bristles, scale: 0.75f),
    };

    /// <summary>Holds <see cref="Balloon"/>.</summary>
    public static Biped YoungHedgehog { get; } = new(Palette.Peach, Shirt: Palette.Mint, head => HedgehogHead(head))
    {
        Shoes = Palette.Blue,
        Clothes = trunk => trunk.Stamp("heart", Outlines.Heart(0.2f), Palette.Berry, (0, 0.24f, 0), Vector3.Forward),
    };

    /// <summary>A balloon on its string, which rises from the origin and leans out to the right.</summary>
    public static Model Balloon => field ??= new Model()
        .Capsule("string", default, (0.3f, 1.25f, -0.15f), 0.02f, Palette.Cream)
        .Ellipsoid("balloon", (0.52f, 0.62f), Palette.Berry, (0.36f, 1.53f, -0.18f), turn: (0, 0, -12));

    /// <summary>The sheep who teaches school, with spectacles and a satchel.</summary>
    public static Biped Teacher { get; } = new(SheepSkin, Shirt: Palette.Purple, TeacherHead)
    {
        Girth = 1.1f,
        Clothes = trunk => trunk
            .Band("strap", 0.2f, 0.26f, Palette.WoodDark, along: (0.7f, 0.7f, 0))
            .Box("satchel", (0.26f, 0.22f, 0.1f), Palette.WoodDark, (0.22f, 0.06f, 0.24f), turn: (0, 35, 0))
            .Ring(6, collar => collar.Ellipsoid("wool", 0.2f, Palette.White, (0, 0.45f, 0.17f), sides: 7)),
        Tail = tail => tail.Ellipsoid("puff", 0.2f, Palette.White, (0, 0, -0.06f)),
    };

    /// <summary>All eyes, under a nightcap.</summary>
    public static Biped Loris { get; } = new(LorisFur, Shirt: Palette.Leaf, LorisHead)
    {
        Girth = 0.85f,
        Shoes = Palette.Orange,
        Clothes = trunk => trunk.Repeat(3, (pyjamas, i) => pyjamas.Band(
            "stripe", 0.02f + 0.14f * i, 0.08f + 0.14f * i, Palette.Cream)),
    };

    /// <summary>
    /// Shared by both hedgehogs, and returns the head so that the mother can add her apple. The
    /// coat sits 0.1 back, so its front ends at -0.1 + 0.35 = 0.25 and the snout, from 0.27, stays
    /// clear. The highest spine tips come to about 0.61, so the apple at 0.56 sits among them; move
    /// both together.
    /// </summary>
    private static Model HedgehogHead(Model head) => Biped.Skull(head, Palette.Peach, (0.78f, 0.68f, 0.7f))
        .Eyes(spacing: 0.31f, height: 0.03f, size: 0.125f)
        .Cheeks(spacing: 0.5f, height: -0.11f, size: 0.13f)
        .Smile(width: 0.16f, height: -0.18f)
        .Capsule("snout", (0, -0.08f, 0.27f), (0, -0.06f, 0.42f), 0.18f, Palette.Peach, 0.1f)
        .Ellipsoid("nose", 0.1f, Palette.Ink, (0, -0.05f, 0.47f), sides: 8)
        .Ears((0.33f, 0.12f, 0.14f), (0.16f, 0.16f, 0.08f), Palette.Peach, Palette.Blush, tilt: 60)
        .Group((0, 0.04f, -0.1f), Bristles);

    /// <summary>A ball that bristles sideways and backwards.</summary>
    private static void Bristles(Model coat) => coat
        .Ellipsoid("coat", (0.86f, 0.78f, 0.7f), Spines, sides: 12)
        .Each(SpineRows, (all, row) => all.Ring(row.Count, axis: Vector3.Forward, build: spine => spine.Lathe(
            "spine", [(0.11f, 0.3f), (0, 0.58f)], Coat.Gradient(Spines, Palette.Wood), turn: (row.Lean, 0, 0),
            sides: 5)));

    /// <summary>
    /// The fleece is centred 0.14 back and reaches only to z 0.16, which leaves the face bare. The
    /// spectacles sit at 0.14 on either side to match eyes spaced 0.29 apart. The curls turn by
    /// -60, -30, 0, 30 and 60 degrees about z, so they form an arc over the brow at one depth.
    /// </summary>
    private static void TeacherHead(Model head) => Biped.Skull(head, SheepSkin, (0.74f, 0.7f, 0.7f))
        .Eyes(spacing: 0.29f, height: 0, size: 0.105f)
        .Cheeks(spacing: 0.48f, height: -0.16f, size: 0.11f)
        .Group((0, -0.06f, 0.02f), face => face.Snout(SheepSkin.Lighter(0.5f), Palette.Ink))
        .Mirror(side => side.Torus(
            "spectacles", 0.25f, 0.03f, Palette.Navy, (0.14f, 0, 0.35f), turn: (90, 12, 0), sides: 12))
        .Ears((0.33f, 0.05f, 0), (0.19f, 0.38f, 0.09f), SheepSkin, Palette.Blush, tilt: 108)
        .Ellipsoid("fleece", (0.78f, 0.7f, 0.6f), Palette.White, (0, 0.08f, -0.14f), sides: 10)
        .Mirror(side => side.Tube(
            "horn", [(0.22f, 0.34f, 0), (0.38f, 0.45f, 0), (0.52f, 0.33f, 0), (0.45f, 0.2f, 0.1f)], 0.16f,
            Palette.Straw, 0.06f))
        .Repeat(5, (fringe, i) => fringe.Ellipsoid(
            "curl", 0.27f, Palette.White, Quaternion.Euler(0, 0, 30 * i - 60) * (0, 0.29f, 0.13f), sides: 8));

    /// <summary>
    /// The rings stand at 0.18, half the eye spacing of 0.36, so the two must change together. The
    /// cuff is as wide as the nightcap's lower end and hides its rim.
    /// </summary>
    private static void LorisHead(Model head) => Biped.Skull(head, LorisFur, (0.84f, 0.72f, 0.7f))
        .Spot("face", (0.72f, 0.54f), Palette.Cream, (0, -0.04f, 0), Vector3.Forward)
        .Mirror(side => side.Spot("ring", (0.3f, 0.38f), Spines, (0.18f, 0.03f, 0), Vector3.Forward, roll: 12))
        .Eyes(spacing: 0.36f, height: 0.02f, size: 0.165f, white: Palette.Gold)
        .Smile(width: 0.14f, height: -0.21f)
        .Ellipsoid("nose", (0.08f, 0.06f), Palette.Pink.Darker(), (0, -0.13f, 0.33f))
        .Ears((0.37f, 0.1f, 0), (0.19f, 0.19f, 0.1f), LorisFur, Palette.Peach, tilt: 65)
        .Torus("cuff", 0.46f, 0.12f, Palette.Cream, (0, 0.3f, -0.02f))
        .Tube(
            "nightcap", [(0, 0.32f, -0.02f), (0.08f, 0.54f, -0.06f), (0.32f, 0.58f, -0.1f)], 0.46f, Palette.Leaf, 0.08f,
            sides: 9)
        .Ellipsoid("pompom", 0.16f, Palette.Cream, (0.39f, 0.55f, -0.1f));
}
