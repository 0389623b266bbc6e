/*
 * Keeps a box as its centre and full size and derives the corners from them. Methods that grow or
 * build a box work on corners and return through FromCorners, while the overlap and transform
 * tests work on centre and size directly. Containing a point is an overlap with a box of no size.
 */
namespace Zentoro.Engine;

/// <summary>A box aligned with the axes.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    /// <summary>Half the size.</summary>
    public Vector3 Extents => Size / 2f;

    public Vector3 Min => Center - Extents;
    public Vector3 Max => Center + Extents;

    public static Bounds FromCorners(Vector3 min, Vector3 max) => new((min + max) / 2f, max - min);

    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        // No points give a box of no size at the origin; including more points in it later keeps
        // the origin inside.
        if (points.IsEmpty)
            return default;

        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));

        return FromCorners(min, max);
    }

    public Bounds Including(Vector3 point) => FromCorners(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => FromCorners(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public bool Contains(Vector3 point) => Overlaps(new Bounds(point, Vector3.Zero));

    public bool Overlaps(Bounds other)
    {
        // Per axis, the distance between the facing sides: centres 5 apart with half sizes 2 and 3
        // leave 0, and touching counts as overlapping.
        var gap = Vector3.Abs(other.Center - Center) - Extents - other.Extents;
        return gap.X <= 0 && gap.Y <= 0 && gap.Z <= 0;
    }

    /// <summary>The aligned box around this one after it has been transformed.</summary>
    public Bounds Transformed(in Matrix matrix)
    {
        ref readonly var m = ref matrix.Value;
        // Each row is where one local axis lands. Absolute values add up the reach of all three,
        // so a 2 by 2 square turned 45 degrees becomes about 2.83 wide.
        var size = Vector3.Abs(new(m.M11, m.M12, m.M13)) * Size.X
            + Vector3.Abs(new(m.M21, m.M22, m.M23)) * Size.Y
            + Vector3.Abs(new(m.M31, m.M32, m.M33)) * Size.Z;
        return new(matrix.TransformPoint(Center), size);
    }
}
