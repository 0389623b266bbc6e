/*
 * Describes a piece of ground by its outline seen from above and the plane through it. The
 * constructor derives both from the corners; Contains then works on the outline alone, and
 * HeightAt on the plane alone, so a height is also given for points outside.
 */
namespace Zentoro.Engine;

/// <summary>One flat piece of ground, level or sloping.</summary>
internal sealed class Floor
{
    private readonly Vector3 origin;
    private readonly Vector3 normal;

    public Floor(Vector3[] corners)
    {
        Outline = Array.ConvertAll(corners, corner => corner.XZ);
        // Sums the cross products of a fan of triangles from the first corner, so corners in a row
        // do no harm. The sum stays unscaled, as HeightAt uses only ratios.
        for (int i = 2; i < corners.Length; i++)
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);

        // HeightAt divides by this component.
        if (normal.Y == 0)
            throw new ArgumentException("A floor must cover some ground, seen from above.", nameof(corners));

        origin = corners[0];
    }

    public Vector2[] Outline { get; }

    public (Vector2 From, Vector2 To) Edge(int index) => (Outline[index], Outline[(index + 1) % Outline.Length]);

    /// <summary>
    /// With normal (-1, 1, 0), a point 2 further along x lies 2 higher.
    /// </summary>
    public float HeightAt(Vector2 point) =>
        origin.Y - Vector2.Dot(point - origin.XZ, normal.XZ) / normal.Y;

    /// <summary>The outline counts as inside, so that no seam opens between two floors that meet.</summary>
    public bool Contains(Vector2 point)
    {
        const float Seam = 1e-3f;
        var inside = false;
        for (int i = 0; i < Outline.Length; i++)
        {
            var (from, to) = Edge(i);
            if (Vector2.Distance(Flat.NearestOnSegment(from, to, point), point) < Seam)
                return true;

            // Counts the edges crossed by a ray towards greater x; an odd count means inside. The
            // comparison with to.Y > from.Y makes either winding work.
            if (from.Y > point.Y != to.Y > point.Y && Vector2.Cross(to - from, point - from) > 0 == to.Y > from.Y)
                inside = !inside;
        }

        return inside;
    }
}
