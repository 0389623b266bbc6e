using Jitter2.LinearMath;

namespace Zentoro.Engine;

/// <summary>Between the engine's maths and the collision library's.</summary>
internal static class JitterMaths
{
    // Flat shapes have boxes of no thickness, which rounding would let a ray miss.
    private static readonly Vector3 Padding = Vector3.One * 1e-3f;

    public static JVector ToJitter(this Vector3 v) => new(v.X, v.Y, v.Z);

    public static Vector3 ToEngine(this JVector v) => new(v.X, v.Y, v.Z);

    public static JQuaternion ToJitter(this Quaternion q) => new(q.X, q.Y, q.Z, q.W);

    public static Quaternion ToEngine(this JQuaternion q) => new(q.X, q.Y, q.Z, q.W);

    /// <summary>Whether a ray starts in a box or gets to it within a distance.</summary>
    public static bool RayReaches(Bounds bounds, Ray ray, float maxDistance) =>
        new JBoundingBox((bounds.Min - Padding).ToJitter(), (bounds.Max + Padding).ToJitter())
            .RayIntersect(ray.Origin.ToJitter(), ray.Direction.ToJitter(), out var distance)
        && distance <= maxDistance;
}
