/*
 * Builds the model of one hopping rabbit from a breed and a stage, both counted from 1. Build
 * makes the figure twice, in full and as the lighter twin, and gives the moves to the full one
 * before it attaches the twin. Rabbit nests the joints rig, body, head and ears, has Trunk and
 * Head fill them with shapes, and scales the whole for its stage. The tables are shared and only
 * read, and their lengths bound the input: a breed or stage outside 1 to 3 throws.
 */
namespace Zentoro.Content;

/// <summary>
/// Rabbits: one with tall ears, a lop, and a fluffy one with a ruff. Each has the colour of its wool.
/// </summary>
internal static class RabbitFigure
{
    private static readonly Color[] Furs = [Palette.White, Color.Hex(0xD9A574), Color.Hex(0xFFBBD0)];

    /// <summary>The size at which each stage is seen, over the scale that the game gives it.</summary>
    private static readonly float[] Scales = [0.92f / 2.3f, 1.04f / 1.58f, 1.18f / 1.58f];

    /// <summary>
    /// With a lighter twin of fewer sides, for a computer without a graphics card: a hutch hops, so that every corner
    /// of theirs is worked out again for every picture.
    /// </summary>
    public static Model Build(int breed, int stage) =>
        Rabbit(breed, stage, lighter: false).Animated(AnimalMoves.Hopper)
            .WithLighter(Rabbit(breed, stage, lighter: true));

    private static Model Rabbit(int breed, int stage, bool lighter)
    {
        // Plump is 0.8, 0.9 and 1 for stages 1 to 3. It scales the trunk and the place of the neck
        // but not the head, so a young rabbit has a big head for its body. At stage 1 the neck
        // sits at 0.41 * 0.8 = 0.328, which keeps it on the shrunken trunk.
        var (fur, plump) = (Furs[breed - 1], 0.7f + 0.1f * stage);
        // The ruff and the collar stand outside the scaled trunk group with full-size
        // measurements. They fit because they appear at stage 3 alone, where plump is 1.
        var rabbit = new Model(detail: lighter ? 0.6f : 0.8f) { IsLighterTwin = lighter }.Joint("rig", build: rig => rig.Joint("body", build: body => body
            .Group(default, trunk => Trunk(trunk, fur), scale: plump)
            .If(stage == 3, grown => _ = breed == 3
                ? grown.Ring(7, at: (0, 0.4f, 0.14f), build: ruff => ruff.Ellipsoid(
                    "tuft", 0.22f, Palette.White, (0, 0, 0.2f), sides: ruff.Sides(6)))
                : grown.Torus(
                    "collar", 0.4f, 0.09f, breed == 1 ? Palette.BarnRed : Palette.Teal, (0, 0.39f, 0.13f), (14, 0, 0)))
            .Joint("head", (0, 0.41f * plump, 0.14f * plump), neck => neck
                .Group((0, 0.19f, 0.03f), head => Head(head, breed, stage), turn: (-12, 0, 0)))));
        return new Model().Add(rabbit, scale: Scales[stage - 1]);
    }

    private static void Trunk(Model trunk, Color fur) => trunk
        .Ellipsoid("body", (0.6f, 0.56f, 0.7f), fur, (0, 0.24f, -0.03f), sides: trunk.Sides(12))
        .Spot("bib", (0.3f, 0.3f), Palette.White, (0, 0.26f, 0), Vector3.Forward)
        .Ellipsoid("tail", 0.23f, Palette.White, (0, 0.25f, -0.41f))
        .Mirror(side => side
            .Dome("hind foot", (0.17f, 0.13f, 0.36f), fur.Lighter(), (0.23f, 0, 0.02f), turn: (0, 18, 0), sides: side.Sides(7))
            .Dome("paw", (0.15f, 0.17f, 0.24f), fur.Lighter(), (0.1f, 0, 0.21f), sides: side.Sides(7)));

    private static void Head(Model head, int breed, int stage)
    {
        // Ears grow with the stage: 0.41 to 0.55 for breed 1 and 0.34 to 0.48 for the others. The
        // ear's centre lies 0.45 of its length above the root, so that a longer ear reaches
        // further out and stays attached. The lop is the same ear turned by 138 degrees, past the
        // horizontal, so that it hangs.
        var (fur, length) = (Furs[breed - 1], (breed == 1 ? 0.34f : 0.27f) + 0.07f * stage);
        head.Ellipsoid("skull", (0.58f, 0.48f, 0.5f), fur, sides: head.Sides(14))
            .If(breed == 2, marked => marked.Spot(
                "muzzle", (0.24f, 0.22f), Palette.White, (0, -0.09f, 0), Vector3.Forward))
            .Eyes(spacing: 0.27f, height: 0.03f, size: 0.1f)
            .Cheeks(spacing: 0.41f, height: -0.08f, size: 0.1f)
            .Stamp("teeth", Outlines.Rectangle(0.06f, 0.05f), Palette.White, (0, -0.125f, 0), Vector3.Forward)
            .Smile(width: 0.11f, height: -0.075f)
            .Ellipsoid("nose", (0.07f, 0.05f), Palette.Berry.Lighter(0.4f), (0, -0.03f, 0.25f))
            .If(breed == 3, fluffy => fluffy.Ellipsoid("forelock", (0.22f, 0.16f), Palette.White, (0, 0.23f, 0.08f)))
            .Joint("ears", (0, 0.16f, 0), ears => ears.Mirror(side => side.Group(
                (breed == 2 ? 0.19f : 0.11f, 0, 0), turn: (0, 0, breed switch { 1 => -9, 2 => -138, _ => -30 }),
                build: ear => ear
                    .Ellipsoid(
                        "ear", (0.19f, length, 0.1f), breed == 2 ? fur.Darker(0.25f) : fur, (0, length * 0.45f, 0),
                        sides: ear.Sides(8))
                    .Spot(
                        "lining", (0.1f, length * 0.62f), Palette.Pink.Darker(0.05f), (0, length * 0.5f, 0),
                        Vector3.Forward))));
    }
}
