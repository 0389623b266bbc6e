namespace Zentoro.Engine;

/// <summary>Geometry seen from above, where a point is its x and z.</summary>
internal static class Flat
{
    public static Vector3 Raise(Vector2 point, float height) => new(point.X, height, point.Y);

    /// <summary>How far along a segment, from 0 to 1, it comes nearest to a point.</summary>
    public static float NearestFraction(Vector2 from, Vector2 to, Vector2 point)
    {
        var along = to - from;
        float squaredLength = Vector2.Dot(along, along);
        return squaredLength > 0 ? Math.Clamp(Vector2.Dot(point - from, along) / squaredLength, 0, 1) : 0;
    }

    public static Vector2 NearestOnSegment(Vector2 from, Vector2 to, Vector2 point) =>
        from + (to - from) * NearestFraction(from, to, point);

    /// <summary>Where the segments a-b and c-d meet, ends included, as a fraction of a-b.</summary>
    public static bool Meet(Vector2 a, Vector2 b, Vector2 c, Vector2 d, out float fraction)
    {
        const float Slack = 1e-4f;
        float turn = Vector2.Cross(b - a, d - c);
        fraction = Vector2.Cross(c - a, d - c) / turn;
        float other = Vector2.Cross(c - a, b - a) / turn;

        // Parallel segments divide by zero, and neither infinity nor NaN passes these tests.
        return fraction is >= -Slack and <= 1 + Slack && other is >= -Slack and <= 1 + Slack;
    }
}
