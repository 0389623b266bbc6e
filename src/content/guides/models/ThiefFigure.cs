/*
 * Builds the animated raccoon thief from a shared biped recipe, and draws his icon from the head
 * alone. Raccoon describes the body, Model adds the sack and the animation controller to it, and
 * Head serves both the recipe and the icon. Clips find the sack by the Sack name, so the joint and
 * the clips must use the same constant. In the taunt, the sack's two pulses copy the time windows
 * and heights of the two jumps (0.08 to 0.24 and 0.7 to 0.86), so these have to be changed
 * together.
 */
using static Zentoro.Content.Motion;

namespace Zentoro.Content;

/// <summary>The thief: a raccoon in a striped jumper, more cheeky than frightening.</summary>
public static class ThiefFigure
{
    /// <summary>A direct child with a mesh of its own, which he drops when he is caught.</summary>
    public const string Sack = "Farmobile-Skeff麻袋";

    /// <summary>
    /// Also the state that the taunt hands over to, so the clip and the controller must share this
    /// constant.
    /// </summary>
    private const string Peek = "小偷_主场景_探头";
    private const string Run = "小偷_主场景_逃跑";
    private const string Taunt = "小偷_农场_示威";

    /// <summary>
    /// Both colours must stay above Raccoon: static fields are set in textual order, and its
    /// initializer reads them at once.
    /// </summary>
    private static readonly Color Fur = Color.Hex(0xA9A5B5);
    private static readonly Color Dark = Color.Hex(0x453F58);

    /// <summary>
    /// The jumper's stripes run from 0.16 to 0.24 and from 0.32 to 0.40, which leaves gaps as wide
    /// as the stripes. The tail's rings grow towards the tip: 0.16 to 0.27, 0.37 to 0.50, then 0.58
    /// to 0.73, past the brush's end at 0.7.
    /// </summary>
    private static readonly Biped Raccoon = new(Fur, Shirt: Palette.White, Head)
    {
        Girth = 1.08f,
        ChinUp = 12,
        Sleeves = Dark,
        Legs = Dark,
        Shoes = Palette.Purple,
        Clothes = trunk => trunk.Band("trousers", -0.1f, 0.08f, Dark)
            .Repeat(2, (jumper, i) => jumper.Band("stripe", 0.16f + 0.16f * i, 0.24f + 0.16f * i, Dark)),
        Tail = tail => tail.Group(default, turn: (-70, -55, 0), build: brush => brush
            .Lathe("brush", [(0.05f, 0), (0.13f, 0.16f), (0.16f, 0.4f), (0.11f, 0.6f), (0, 0.7f)], Fur)
            .Repeat(3, (rings, i) => rings.Band("ring", 0.16f + 0.21f * i, 0.27f + 0.23f * i, Dark))),
    };

    /// <summary>
    /// Built on the first read and then kept, so later readers share one instance. The sack's
    /// outline narrows to 0.08 at height 0.38, where the cord is tied, then flares into a mouth
    /// that dips from 0.55 to 0.5.
    /// </summary>
    public static Model Model => field ??= Raccoon.Build()
        .Joint(Sack, (-0.3f, 0.72f, -0.5f), turn: (32, 0, 8), build: sack => sack
            .Lathe(
                "sack",
                [
                    (0, -0.42f), (0.24f, -0.38f), (0.38f, -0.22f), (0.41f, -0.02f), (0.32f, 0.2f), (0.08f, 0.38f),
                    (0.19f, 0.55f), (0, 0.5f),
                ],
                Palette.Path.Darker(0.12f))
            .Stamp("patch", Outlines.Rectangle(0.22f, 0.2f), Palette.BarnRed, (-0.3f, 0, -0.25f), roll: 15)
            .Torus("cord", 0.19f, 0.07f, Palette.WoodDark, (0, 0.38f, 0)))
        .Animated(BipedMoves.Controller("Thief", Peeking(), Running()).State(Taunting(), then: Peek));

    /// <summary>His face.</summary>
    public static Sprite Icon => Icons[0];

    /// <summary>
    /// Filled when the type is initialized, without building Model. Icon reads the first entry, so
    /// the list must not be empty.
    /// </summary>
    public static IReadOnlyList<Sprite> Icons { get; } =
        [ModelIcons.Draw("小偷", () => new Model(detail: 1.5f).Group(default, Head), Viewpoint.Front)];

    /// <summary>
    /// The eyes, at height 0.03, lie inside the mask's band from -0.05 to 0.1; move both together.
    /// </summary>
    private static void Head(Model head) => Biped.Skull(head, Fur, (0.88f, 0.7f, 0.72f))
        .Mirror(side => side.Spot("brow", (0.34f, 0.3f), Palette.White, (0.2f, 0.07f, 0), Vector3.Forward))
        .Band("mask", -0.05f, 0.1f, Dark)
        .Mirror(side => side.Spot("mask", (0.34f, 0.27f), Dark, (0.2f, 0.02f, 0), Vector3.Forward, roll: -12))
        .Eyes(spacing: 0.36f, height: 0.03f, size: 0.115f, white: Palette.White)
        .Snout(Palette.White, Palette.Ink)
        .Mirror(side => side.Cone(
            "ruff", (0.24f, 0.2f, 0.22f), Palette.White, (0.44f, -0.15f, 0.02f), turn: (0, 0, -108)))
        .Ears((0.3f, 0.2f, 0), (0.23f, 0.28f, 0.11f), Fur, Dark, tilt: 36)
        .Dome("cap", (0.5f, 0.2f), Palette.Purple, (0, 0.29f, -0.02f))
        .Ellipsoid("bobble", 0.14f, Palette.SunYellow, (0, 0.52f, -0.02f));

    /// <summary>The left paw holds the sack over his shoulder.</summary>
    private static AnimationClip Burdened(AnimationClip clip) => clip.Hold("armL", (-125, 0, -25));

    /// <summary>
    /// Burdened fixes armL in each clip, so the sway is left to the torso, head and tail.
    /// </summary>
    private static AnimationClip Peeking() => Burdened(AnimationClip.Loop(Peek, 3))
        .Sway("torso", (0, 10, -15)).Sway("head", (0, 30, -8), phase: -0.05f).Squash("body", 0.06f, times: 2)
        .Bob(Sack, (0.1f, 0, 0)).Sway("tail", (0, 25, 0), times: 3).Blink(0.5f);

    /// <summary>
    /// Only armR is given a swing, because Burdened holds armL. The sack hops twice in each loop,
    /// shifted by -0.15 of phase.
    /// </summary>
    private static AnimationClip Running() => Burdened(AnimationClip.Loop(Run, 0.32f))
        .Tread().Hold("torso", (14, 0, 0)).Sway("armR", (-60, 0, 0))
        .Hop(Sack, 0.16f, times: 2, phase: -0.15f);

    /// <summary>He jumps out, waggles his bottom and waves.</summary>
    private static AnimationClip Taunting() => Burdened(AnimationClip.Once(Taunt, 3.6f))
        .Jump(0.4f, times: 1, from: 0.08f, to: 0.24f).Jump(0.3f, times: 1, from: 0.7f, to: 0.86f)
        .Greet(0.22f, 0.72f)
        .Turn("body", t => new Vector3(0, 22, 9) * (Wave(t, 8) * BipedMoves.During(t, 0.24f, 0.7f)))
        .Sway("tail", (0, 40, 0), times: 8)
        .Move(Sack, t => Vector3.Up * (0.4f * Pulse(t, 0.08f, 0.24f) + 0.3f * Pulse(t, 0.7f, 0.86f)));
}
