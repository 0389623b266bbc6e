/*
 * Defines the animation controllers for grazers, birds, hoppers and swimmers, and the legs that
 * walking clips move. Each controller passes Herd five clips, built from shared helpers and then
 * extended for its kind. Clips find their targets by joint name, so the figures must use the same
 * names: rig, body, head, tail, ears, wings, stepA and stepB. Legs creates the two step joints,
 * which Stepping then moves in opposite phase.
 */
using static Zentoro.Content.Motion;

namespace Zentoro.Content;

/// <summary>
/// The five states of every animal. The "rig" is the whole animal and the "body" all but its legs, which step in two
/// diagonal pairs so that a herd stays cheap to draw.
/// </summary>
internal static class AnimalMoves
{
    private const string Idle = "待机";
    private const string Play = "玩耍";
    private const string Walk = "行走";
    private const string Skip = "行走2";
    private const string Eat = "吃东西";

    /// <summary>
    /// While eating, the head is held 22 degrees down on a body tipped by 7, so 29 in all for a
    /// head jointed to the body. The slow sway of 11 then moves it between about 18 and 40.
    /// </summary>
    public static AnimatorController Grazer { get; } = Herd(
        Resting(),
        Frolicking().Turn("rig", t => (-12 * Wave(t, 2) * Pulse(t, 0, 0.5f), 0, 0)),
        Stepping(Walk, 0.7f),
        Stepping(Skip, 0.6f).Hop("rig", 0.13f, times: 1).Sway("rig", (7, 0, 0), phase: 0.5f),
        AnimationClip.Loop(Eat, 1.6f).Hold("body", (7, 0, 0)).Hold("head", (22, 0, 0), offset: (0, -0.06f, 0.03f))
            .Sway("head", (11, 0, 0)).Sway("head", (0, 4, 3), times: 4).Sway("tail", (0, 0, 30), times: 2).Blink());

    /// <summary>
    /// When eating, the body bows for the first three quarters of the loop. Within that time the
    /// absolute value of one and a half waves gives three pecks of the head.
    /// </summary>
    public static AnimatorController Bird { get; } = Herd(
        Resting(),
        Frolicking().Turn("wingR", t => (0, 0, Flutter(t))).Turn("wingL", t => (0, 0, -Flutter(t))),
        Stepping(Walk, 0.44f).Bob("head", (0, 0, 0.04f), times: 2).Sway("body", (0, 0, 5)),
        Stepping(Skip, 0.4f).Hop("rig", 0.12f).Sway("wingR", (0, 0, 30), times: 2).Sway("wingL", (0, 0, -30), times: 2),
        AnimationClip.Loop(Eat, 1.3f).Turn("body", t => (34 * BipedMoves.During(t, 0, 0.75f), 0, 0))
            .Turn("head", t => (34 * MathF.Abs(Wave(Maths.InverseLerp(0.1f, 0.65f, t), 1.5f)), 0, 0)));

    /// <summary>
    /// The spin in play runs from 0.26 to 0.48 of the loop, inside the second of the two jumps. It
    /// ends at a full 360 degrees, so the rabbit faces as before and the loop closes without a
    /// jerk.
    /// </summary>
    public static AnimatorController Hopper { get; } = Herd(
        Resting().Turn("ears", t => (0, 0, 9 * Wave(t, 10) * Pulse(t, 0.2f, 0.4f))),
        Frolicking(height: 0.16f).Turn("rig", t => (0, 360 * Ramp(t, 0.26f, 0.48f), 0)),
        Hopping(Walk, 0.5f, 0.07f),
        Hopping(Skip, 0.65f, 0.14f),
        AnimationClip.Loop(Eat, 1.2f).Hold("body", (12, 0, 0)).Hold("head", (14, 0, 0))
            .Sway("head", (5, 0, 0), times: 5).Sway("ears", (8, 0, 5)));

    /// <summary>
    /// The somersault in play shares its span, 0.1 to 0.45, with the leap, so that the fish turns
    /// over while it is up. A full turn again lets the loop close.
    /// </summary>
    public static AnimatorController Swimmer { get; } = Herd(
        Swimming(Idle, 3, strokes: 3),
        Swimming(Play, 2.4f, strokes: 4)
            .Move("rig", t => Vector3.Up * (0.7f * Pulse(t, 0.1f, 0.45f)))
            .Turn("rig", t => (360 * Ramp(t, 0.1f, 0.45f), 0, 0)),
        Swimming(Walk, 1.4f, strokes: 2),
        Swimming(Skip, 1, strokes: 2),
        Swimming(Eat, 1.2f, strokes: 2).Hold("rig", (-28, 0, 0)).Squash("body", 0.06f, times: 3));

    /// <summary>Four legs, or two if they stand at z = 0, built by their sole on the origin.</summary>
    public static Model Legs(this Model rig, Model leg, float x, float z) =>
        rig.Each([("stepA", 1), ("stepB", -1)], (all, pair) => all.Joint(pair.Item1, build: legs => legs
            .Add(leg, (pair.Item2 * x, 0, z))
            .If(z != 0, hind => hind.Add(leg, (pair.Item2 * -x, 0, -z)))));

    /// <summary>
    /// The shared clips name joints that some figures lack: a chicken has no tail joint and a fish
    /// no head joint. Missing joints must therefore be allowed, which also means that a misspelt
    /// name merely leaves a part still.
    /// </summary>
    private static AnimatorController Herd(params AnimationClip[] states) =>
        new("Animal", states) { IsStaggered = true, AllowsMissingJoints = true };

    /// <summary>
    /// Swings between 10 and 80 degrees, so a wing never folds into the body. The window over the
    /// first half of the loop limits the beating to the two jumps.
    /// </summary>
    private static float Flutter(float t) => (45 + 35 * Wave(t, 14)) * BipedMoves.During(t, 0, 0.5f);

    private static AnimationClip Resting() => AnimationClip.Loop(Idle, 3.6f)
        .Squash("body", 0.02f, times: 2).Sway("head", (0, 16, 0)).Sway("head", (3, 0, 6), times: 2)
        .Sway("tail", (0, 0, 24), times: 3).Blink();

    /// <summary>Two jumps, and then a wag of the head.</summary>
    private static AnimationClip Frolicking(float height = 0.26f) => AnimationClip.Loop(Play, 2.2f)
        .Move("rig", t => Vector3.Up * (height * Air(t)))
        .Scale("rig", t => Stretch((0.2f * Air(t) - 0.12f) * BipedMoves.During(t, 0, 0.55f)))
        .Turn("head", t => (0, 0, 16 * Wave(t, 5) * Pulse(t, 0.55f, 1)))
        .Sway("tail", (0, 0, 35), times: 5).Blink(0.6f);

    /// <summary>
    /// The first half of the loop is spread over one whole wave, whose absolute value makes two
    /// equal arcs. At the top of each, Frolicking stretches the rig by 0.2 - 0.12 = 0.08; on the
    /// ground it squashes it by 0.12.
    /// </summary>
    private static float Air(float t) => MathF.Abs(Wave(Maths.InverseLerp(0, 0.5f, t)));

    /// <summary>
    /// The half-loop offset sets one leg pair down as the other lifts. Body and head move twice in
    /// a loop, once for each pair's step.
    /// </summary>
    private static AnimationClip Stepping(string name, float seconds) => AnimationClip.Loop(name, seconds)
        .Move("stepA", t => Step(t)).Move("stepB", t => Step(t + 0.5f))
        .Hop("body", 0.025f, times: 2).Sway("body", (0, 0, 2.5f))
        .Sway("head", (4, 0, 0), times: 2).Sway("tail", (0, 0, 20));

    /// <summary>Forwards through the air, back along the ground.</summary>
    private static Vector3 Step(float t) => (0, 0.05f * MathF.Max(Wave(t, 1, 0.25f), 0), 0.065f * Wave(t));

    /// <summary>
    /// The whole rig hops, so the step joints stay still. The ears' phase is shifted to let them
    /// trail the body.
    /// </summary>
    private static AnimationClip Hopping(string name, float seconds, float height) => AnimationClip.Loop(name, seconds)
        .Hop("rig", height).Squash("rig", 0.1f).Sway("rig", (-10, 0, 0)).Sway("ears", (-18, 0, 0), phase: -0.15f);

    /// <summary>
    /// The tail is a quarter wave behind the body, so that the bend seems to run along the fish.
    /// </summary>
    private static AnimationClip Swimming(string name, float seconds, int strokes) => AnimationClip.Loop(name, seconds)
        .Sway("body", (0, 7, 3), strokes).Sway("tail", (0, 30, 0), strokes, phase: -0.25f).Bob("rig", (0, 0.02f, 0));
}
