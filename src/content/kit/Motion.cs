namespace Zentoro.Content;

/// <summary>
/// Short words for the movements that clips are made of. <c>times</c> counts repeats within the clip, and
/// <c>phase</c> shifts them by a share of one repeat.
/// </summary>
public static class Motion
{
    /// <summary>Swings between -1 and 1.</summary>
    public static float Wave(float progress, float times = 1, float phase = 0) =>
        MathF.Sin(MathF.Tau * (progress * times + phase));

    /// <summary>Rises from 0 to 1 and falls back between two points of a clip.</summary>
    public static float Pulse(float progress, float from, float to) =>
        MathF.Sin(MathF.PI * Maths.InverseLerp(from, to, progress));

    /// <summary>Eases from 0 to 1 between two points of a clip.</summary>
    public static float Ramp(float progress, float from, float to) =>
        Maths.SmoothStep(0, 1, Maths.InverseLerp(from, to, progress));

    /// <summary>Taller by a share and thinner to match, or flatter and wider for a negative one.</summary>
    public static Vector3 Stretch(float share) => (1 - share / 2, 1 + share, 1 - share / 2);

    /// <summary>Rocks to and fro.</summary>
    public static AnimationClip Sway(
        this AnimationClip clip, string joint, Vector3 degrees, int times = 1, float phase = 0) =>
        clip.Turn(joint, t => degrees * Wave(t, times, phase));

    /// <summary>Slides to and fro.</summary>
    public static AnimationClip Bob(
        this AnimationClip clip, string joint, Vector3 offset, int times = 1, float phase = 0) =>
        clip.Move(joint, t => offset * Wave(t, times, phase));

    /// <summary>Bounces off its resting place.</summary>
    public static AnimationClip Hop(
        this AnimationClip clip, string joint, float height, int times = 1, float phase = 0) =>
        clip.Move(joint, t => Vector3.Up * (height * MathF.Abs(Wave(t, times / 2f, phase / 2))));

    /// <summary>Turns steadily by so many degrees in the clip.</summary>
    public static AnimationClip Spin(this AnimationClip clip, string joint, Vector3 degrees) =>
        clip.Turn(joint, t => degrees * t);

    /// <summary>Breathes, or squashes. It is flattest at the start, where a <see cref="Hop"/> lands.</summary>
    public static AnimationClip Squash(
        this AnimationClip clip, string joint, float share, int times = 1, float phase = 0) =>
        clip.Scale(joint, t => Stretch(share * Wave(t, times, phase - 0.25f)));

    /// <summary>Keeps a joint turned, and moved, for the whole clip.</summary>
    public static AnimationClip Hold(this AnimationClip clip, string joint, Vector3 degrees, Vector3 offset = default)
    {
        clip.Turn(joint, _ => degrees);
        return offset == default ? clip : clip.Move(joint, _ => offset);
    }

    public static AnimationClip MoveThrough(this AnimationClip clip, string joint, params (float, Vector3)[] keys) =>
        clip.Move(joint, Keyframes.Through(keys));

    public static AnimationClip TurnThrough(this AnimationClip clip, string joint, params (float, Vector3)[] keys) =>
        clip.Turn(joint, Keyframes.Through(keys));

    public static AnimationClip ScaleThrough(this AnimationClip clip, string joint, params (float, Vector3)[] keys) =>
        clip.Scale(joint, Keyframes.Through(keys));

    /// <summary>Closes the eyes for a moment, at a point of the clip.</summary>
    public static AnimationClip Blink(this AnimationClip clip, float at = 0.7f, string joint = Faces.EyesJoint)
    {
        const float Seconds = 0.2f;
        return clip.Scale(joint, t => (1, 1 - 0.88f * Pulse(t, at, at + Seconds / clip.Length), 1));
    }
}
