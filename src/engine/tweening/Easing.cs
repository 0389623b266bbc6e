namespace Zentoro.Engine.Tweening;

public static class Easing
{
    /// <summary>The overshoot that makes a "back" ease pass its end by a tenth.</summary>
    private const float Overshoot = 1.70158f;

    /// <summary>The eased progress at <paramref name="t"/>: exactly 0 at the start and 1 at the end.</summary>
    public static float Evaluate(this Ease ease, float t)
    {
        if (t <= 0f || t >= 1f || ease == Ease.Linear)
            return Maths.Clamp01(t);

        if (ease == Ease.Default)
            ease = Ease.OutQuad;

        // Each family is listed as in, out, in-out; the last two are the first one mirrored.
        var variant = (ease - Ease.InSine) % 3;
        var family = ease - variant;
        return variant switch
        {
            0 => In(family, t),
            1 => 1f - In(family, 1f - t),
            _ => t < 0.5f ? In(family, 2f * t) / 2f : 1f - In(family, 2f - 2f * t) / 2f,
        };
    }

    /// <summary>The value between two others at an eased <paramref name="t"/>.</summary>
    public static float Between(this Ease ease, float from, float to, float t) =>
        Maths.LerpUnclamped(from, to, ease.Evaluate(t));

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1f - Maths.CosDegrees(90f * t),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2f, 10f * (t - 1f)),
        Ease.InCirc => 1f - MathF.Sqrt(1f - t * t),
        Ease.InElastic => MathF.Pow(2f, 10f * (t - 1f)) * Maths.CosDegrees(1200f * (1f - t)),
        Ease.InBack => t * t * ((Overshoot + 1f) * t - Overshoot),
        _ => 1f - Bounce(1f - t),
    };

    /// <summary>A fall and three hops, each a quarter as high as the one before.</summary>
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (peakAt, peak) = x switch
        {
            < 1f => (0f, 1f),
            < 2f => (1.5f, 1f / 4),
            < 2.5f => (2.25f, 1f / 16),
            _ => (2.625f, 1f / 64),
        };
        return (x - peakAt) * (x - peakAt) + 1f - peak;
    }
}
