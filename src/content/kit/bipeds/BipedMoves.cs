using static Zentoro.Content.Motion;

namespace Zentoro.Content;

/// <summary>What any <see cref="Biped"/> can do. Each word adds a movement to a clip, so they combine.</summary>
public static class BipedMoves
{
    /// <summary>The seconds that two steps take.</summary>
    public const float Stride = 0.56f;

    public const float StepHeight = 0.07f;

    public static AnimatorController Controller(string name, params IEnumerable<AnimationClip> clips) =>
        new(name, clips) { AllowsMissingJoints = true };

    /// <summary>Breathes, looks about, blinks and wags.</summary>
    public static AnimationClip Idle(this AnimationClip clip) => clip
        .Squash("torso", 0.025f, times: 2)
        .Sway("head", (0, 11, 0)).Sway("head", (2, 0, 4), times: 2, phase: 0.2f)
        .Flap(4, times: 2)
        .Sway("tail", (0, 24, 0), times: 4)
        .Blink();

    /// <summary>Waddles, but leaves the arms free.</summary>
    public static AnimationClip Tread(this AnimationClip clip) => clip
        .Hop("body", StepHeight, times: 2)
        .Sway("body", (0, 0, 4))
        .Sway("legR", (42, 0, 0)).Sway("legL", (-42, 0, 0))
        .Squash("torso", 0.035f, times: 2)
        .Sway("head", (3, 0, 0), times: 2, phase: 0.2f)
        .Flap(13, times: 2)
        .Sway("tail", (0, 28, 0));

    public static AnimationClip Walk(this AnimationClip clip) =>
        clip.Tread().Hold("torso", (5, 0, 0)).Sway("armR", (-46, 0, 0)).Sway("armL", (46, 0, 0));

    /// <summary>
    /// Turns both arms alike; the degrees are the right arm's. Negative x is forwards, positive z outwards.
    /// </summary>
    public static AnimationClip Arms(this AnimationClip clip, Func<float, Vector3> degrees) =>
        clip.Turn("armR", degrees).Turn("armL", t => degrees(t) * (1, -1, -1));

    /// <summary>Holds the arms out in front, as far as a share that may change over the clip.</summary>
    public static AnimationClip Reach(this AnimationClip clip, Func<float, float>? share = null) =>
        clip.Arms(t => new Vector3(-78, 0, -26) * (share?.Invoke(t) ?? 1));

    /// <summary>Waves the right paw between two points of the clip.</summary>
    public static AnimationClip Greet(this AnimationClip clip, float from = 0, float to = 1)
    {
        var swings = 2.4f * clip.Length;
        return clip
            .Turn("armR", t => new Vector3(-24, 0, 92 + 24 * Wave(t, swings)) * During(t, from, to))
            .Lengthen("armR", from, to)
            .Turn("torso", t => new Vector3(0, 0, 7) * During(t, from, to))
            .Turn("head", t => new Vector3(-5, 0, 9) * During(t, from, to));
    }

    /// <summary>Nods and gestures between two points of the clip.</summary>
    public static AnimationClip Talk(this AnimationClip clip, float from = 0, float to = 1)
    {
        var nods = MathF.Round(2.5f * clip.Length);
        return clip
            .Turn("head", t => new Vector3(7 * Wave(t, nods), 0, 6 * Wave(t, nods / 2)) * During(t, from, to))
            .Scale("head", t => Stretch(0.03f * Wave(t, 2 * nods) * During(t, from, to)));
    }

    /// <summary>Jumps for joy, so many times between two points of the clip.</summary>
    public static AnimationClip Jump(this AnimationClip clip, float height, int times, float from = 0, float to = 1)
    {
        return clip
            .Move("body", t => Vector3.Up * (height * Air(t)))
            .Scale("body", t => Stretch((0.22f * Air(t) - 0.13f) * During(t, from, to)))
            .Turn("legR", t => (0, 0, 22 * Air(t))).Turn("legL", t => (0, 0, -22 * Air(t)))
            .Turn("earR", t => (0, 0, 26 * Air(t))).Turn("earL", t => (0, 0, -26 * Air(t)));

        float Air(float t) => MathF.Abs(Wave(Maths.InverseLerp(from, to, t), times / 2f));
    }

    public static AnimationClip Cheer(this AnimationClip clip, int jumps) => clip
        .Jump(0.32f, jumps)
        .Arms(t => new Vector3(-20, 0, 92 + 18 * Wave(t, jumps, -0.25f)) * During(t, 0, 1))
        .Lengthen("armR", 0, 1).Lengthen("armL", 0, 1)
        .Turn("head", t => new Vector3(-9, 0, 8 * Wave(t, jumps / 2f)) * During(t, 0, 1))
        .Sway("tail", (0, 35, 0), times: 3 * jumps);

    /// <summary>Sits at a steering wheel, with the hips at a place.</summary>
    public static AnimationClip Sit(this AnimationClip clip, Vector3 seat, Func<float, float>? share = null)
    {
        share ??= static _ => 1;
        return clip
            .Move("body", t => (seat - Vector3.Up * Biped.HipHeight) * share(t))
            .Turn("legR", t => new Vector3(-68, 14, 0) * share(t))
            .Turn("legL", t => new Vector3(-68, -14, 0) * share(t));
    }

    public static AnimationClip Flap(this AnimationClip clip, float degrees, int times) => clip
        .Sway("earR", (0, 0, degrees), times, phase: -0.2f).Sway("earL", (0, 0, -degrees), times, phase: -0.2f);

    /// <summary>A raised arm grows, or it would be lost beside the big head.</summary>
    private static AnimationClip Lengthen(this AnimationClip clip, string arm, float from, float to) =>
        clip.Scale(arm, t => Vector3.One + new Vector3(0.3f, 0.5f, 0.1f) * During(t, from, to));

    /// <summary>1 between two points of a clip, easing in and out just inside them.</summary>
    public static float During(float progress, float from, float to)
    {
        var edge = (to - from) / 7;
        return Ramp(progress, from, from + edge) - Ramp(progress, to - edge, to);
    }
}
