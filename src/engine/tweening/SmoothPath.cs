/*
 * Turns a share of a curve's length into a point on it. The constructor drops repeated points and
 * sums the chords between close samples into a table of distances. PointAt searches that table for
 * a sample number, which Sample turns into a point.
 */
namespace Zentoro.Engine.Tweening;

/// <summary>A Catmull-Rom curve through points, measured so that it can be travelled at an even pace.</summary>
public sealed class SmoothPath
{
    private const int SamplesPerSegment = 10;

    private readonly List<Vector3> points = [];
    private readonly float[] distances;

    public SmoothPath(IEnumerable<Vector3> through)
    {
        foreach (var point in through)
        {
            if (points.Count == 0 || Vector3.Distance(point, points[^1]) > Maths.Tiny)
                points.Add(point);
        }

        // Needs at least one point: three give 21 entries, one gives a single 0, and none gives a
        // negative size, which throws.
        distances = new float[(points.Count - 1) * SamplesPerSegment + 1];
        for (var i = 1; i < distances.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(Sample(i - 1), Sample(i));
    }

    public float Length => distances[^1];

    /// <summary>The point a share of the length along.</summary>
    public Vector3 PointAt(float share)
    {
        if (share >= 1f || points.Count == 1)
            return points[^1];

        var distance = MathF.Max(share, 0f) * Length;
        var found = Array.BinarySearch(distances, distance);
        // A miss yields the complement of the next larger entry's index: with distances 0, 1, 3, a
        // distance of 2 gives entry 1 and so sample 1.5.
        var before = Math.Min(found >= 0 ? found : ~found - 1, distances.Length - 2);
        return Sample(before + Maths.InverseLerp(distances[before], distances[before + 1], distance));
    }

    public Vector3 DirectionAt(float share)
    {
        const float reach = 0.005f;
        return (PointAt(share + reach) - PointAt(share - reach)).Normalized;
    }

    private Vector3 Sample(float sample)
    {
        // The cap keeps the last sample in the last segment, at t = 1.
        var segment = Math.Min((int)(sample / SamplesPerSegment), points.Count - 2);
        var t = sample / SamplesPerSegment - segment;
        var (from, to) = (points[segment], points[segment + 1]);
        // A missing neighbour is mirrored from the segment itself, so two points make a straight
        // line.
        var before = segment > 0 ? points[segment - 1] : 2f * from - to;
        var after = segment + 2 < points.Count ? points[segment + 2] : 2f * to - from;
        return from + 0.5f * t * (to - before
            + t * (2f * before - 5f * from + 4f * to - after + t * (3f * (from - to) + after - before)));
    }
}
