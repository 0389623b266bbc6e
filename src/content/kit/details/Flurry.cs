namespace Zentoro.Content;

/// <summary>Little things that follow one another along a path for ever, swelling and shrinking as they go.</summary>
public static class Flurry
{
    /// <summary>It starts hidden, and has an animator of its own.</summary>
    /// <param name="path">Where a bit is, from its number and its progress.</param>
    public static Model Of(Model bit, int count, float seconds, Func<int, float, Vector3> path, Vector3 spin = default)
    {
        var (flurry, clip) = (new Model().Hidden(), AnimationClip.Loop("flow", seconds));
        foreach (var i in Enumerable.Range(0, count))
        {
            flurry.Joint($"bit{i}", default, bit);
            clip.Move($"bit{i}", t => path(i, Progress(t)))
                .Turn($"bit{i}", t => spin * Progress(t))
                .Scale($"bit{i}", t => Vector3.One * MathF.Sqrt(MathF.Abs(Motion.Pulse(Progress(t), 0, 1))));

            float Progress(float t) => (t + (float)i / count) % 1;
        }

        return flurry.Animated(clip);
    }

    public static Model Rising(Model bit, float height, float spread, float seconds = 1.6f, int count = 4) =>
        Of(bit, count, seconds, (i, t) => Foliage.Strewn(i, count, spread).WithY(height * t));

    public static Model Steam(float spread = 0.2f) => Rising(
        new Model(0.6f).Ellipsoid("puff", 0.42f, Palette.White)
            .Ellipsoid("wisp", 0.3f, Palette.White, (0.2f, -0.05f, -0.1f)),
        height: 1.1f, spread);

    /// <summary>Thrown up from the origin, to fall all round it.</summary>
    public static Model Fountain(Model bit, float height, float reach, int count = 6, float seconds = 1) => Of(
        bit, count, seconds,
        (i, t) => Quaternion.Euler(0, Foliage.GoldenAngle * i, 0) * (0, height * t * (4 - 4.4f * t), reach * t),
        (200, 0, 90));
}
