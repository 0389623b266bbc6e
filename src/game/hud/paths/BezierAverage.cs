namespace Zentoro.Farmobile;

/// <summary>Divides a quadratic curve into steps of equal length. It holds one curve at a time.</summary>
public static class BezierAverage
{
    private const float Precision = 1e-6f;
    private const int MaxIterations = 32;

    private static Vector2 _p0, _p1, _p2;
    private static double _a, _b, _c;
    private static float _totalLength;
    private static int _step;

    static BezierAverage() => World.OnReset(() =>
    {
        (_p0, _p1, _p2, _a, _b, _c, _totalLength) = (default, default, default, 0, 0, 0, 0);
        _step = -1;
    });

    /// <summary>
    /// With its points in a line, the closed form of the length divides by zero or takes the log of it.
    /// </summary>
    private static bool IsStraight => 4 * _a * _c - _b * _b <= Precision * _a * _c;

    /// <summary>
    /// Makes a curve the current one, and answers into how many steps of about this length it divides.
    /// </summary>
    public static int GetTotalStep(Vector2 p0, Vector2 p1, Vector2 p2, float speed)
    {
        (_p0, _p1, _p2) = (p0, p1, p2);
        var (bend, start) = (p0 - 2 * p1 + p2, 2 * (p1 - p0));
        (_a, _b, _c) = (4 * bend.LengthSquared, 4 * Vector2.Dot(bend, start), start.LengthSquared);
        _totalLength = Length(1);
        _step = (int)(_totalLength / speed) + (_totalLength % speed > speed / 2 ? 1 : 0);
        Log.Info("曲长：" + _totalLength);
        Log.Info("步数：" + _step);
        return _step;
    }

    /// <returns>The point after so many steps; zero for a number outside the curve.</returns>
    public static Vector2 GetPoint(float nIndex)
    {
        if (nIndex < 0 || nIndex > _step)
            return Vector2.Zero;

        var share = _step == 0 ? 0 : nIndex / _step;
        if (IsStraight)
            return Vector2.Lerp(_p0, _p2, share);

        var t = InvertL(share, share * _totalLength);
        return (1 - t) * (1 - t) * _p0 + 2 * t * (1 - t) * _p1 + t * t * _p2;
    }

    public static float Speed(float t) => (float)Math.Sqrt(_a * t * t + _b * t + _c);

    /// <summary>The length of the curve up to <paramref name="t"/>.</summary>
    public static float Length(float t)
    {
        if (IsStraight)
            return Vector2.Distance(_p0, _p2) * t;

        var (s, rootA, rootC) = (Math.Sqrt(_a * t * t + _b * t + _c), Math.Sqrt(_a), Math.Sqrt(_c));
        var logs = Math.Log(_b + 2 * rootA * rootC) - Math.Log(2 * _a * t + _b + 2 * rootA * s);
        return (float)((2 * rootA * (2 * _a * t * s + _b * (s - rootC)) + (_b * _b - 4 * _a * _c) * logs)
            / (8 * _a * rootA));
    }

    /// <summary>The parameter at which the length is <paramref name="l"/>, by Newton's method from a guess.</summary>
    public static float InvertL(float t, float l)
    {
        for (var i = 0; i < MaxIterations && Speed(t) > 0; i++)
        {
            var correction = (Length(t) - l) / Speed(t);
            t -= correction;
            if (MathF.Abs(correction) < Precision)
                break;
        }

        return t;
    }
}
