namespace Zentoro.Engine;

/// <summary>An endless flat surface through <paramref name="Point"/>.</summary>
public readonly record struct Plane(Vector3 Normal, Vector3 Point)
{
    public Vector3 Normal { get; } = Normal.Normalized;

    /// <summary>Positive on the side that the normal points to.</summary>
    public float DistanceTo(Vector3 point) => Vector3.Dot(Normal, point - Point);

    /// <summary>
    /// Whether the ray meets the plane ahead. The distance is given even when the plane lies behind,
    /// and is 0 for a parallel ray.
    /// </summary>
    public bool Raycast(Ray ray, out float distance)
    {
        var approach = Vector3.Dot(ray.Direction, Normal);
        distance = MathF.Abs(approach) < 1e-7f ? 0f : -DistanceTo(ray.Origin) / approach;
        return distance > 0;
    }
}
