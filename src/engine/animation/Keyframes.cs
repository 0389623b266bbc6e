/*
 * Builds curves as functions that search their keys anew at each call; the version for numbers
 * runs through the one for vectors.
 */
namespace Zentoro.Engine;

/// <summary>Turns keys, in order of progress, into a track that eases from each key to the next.</summary>
public static class Keyframes
{
    public static Func<float, Vector3> Through(params (float At, Vector3 Value)[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        return progress =>
        {
            var next = 0;
            while (next < keys.Length - 1 && keys[next].At < progress)
                next++;

            // Before the first key or after the last, that key's value holds. Beyond this check,
            // progress lies strictly between two keys, so their times differ.
            if (next == 0 || progress >= keys[next].At)
                return keys[next].Value;

            var (from, to) = (keys[next - 1], keys[next]);
            var eased = Maths.SmoothStep(0, 1, Maths.InverseLerp(from.At, to.At, progress));
            return Vector3.Lerp(from.Value, to.Value, eased);
        };
    }

    public static Func<float, float> Through(params (float At, float Value)[] keys)
    {
        // The number rides in X.
        var track = Through(Array.ConvertAll(keys, static key => (key.At, Vector3.Right * key.Value)));
        return progress => track(progress).X;
    }
}
