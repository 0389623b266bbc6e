/*
 * Finds how high the ground is at a flat point by asking the floors from last to first, and builds
 * two things on that. Extend raises a flat path and bends it where it crosses floor edges; Cliffs
 * compares the heights on both sides of those edges. Extend refills one shared list, so its calls
 * must not overlap on the same Relief.
 */
namespace Zentoro.Engine;

/// <summary>The height of the ground. Where floors overlap, the one added last counts.</summary>
internal sealed class Relief
{
    private const float HighestStep = 0.35f;
    private const float CliffSampleSpacing = 0.25f;
    private const float BesideEdge = 0.02f;
    private const float Flatness = 0.02f;

    private readonly List<float> crossings = [];

    public List<Floor> Floors { get; } = [];

    public float? HeightAt(Vector2 point)
    {
        for (int i = Floors.Count - 1; i >= 0; i--)
        {
            if (Floors[i].Contains(point))
                return Floors[i].HeightAt(point);
        }

        return null;
    }

    public Vector3 Raise(Vector2 point) => Flat.Raise(point, HeightAt(point) ?? 0);

    /// <summary>Continues a path in a straight line, with a corner wherever the slope changes on the way.</summary>
    public void Extend(List<Vector3> path, Vector2 to)
    {
        var from = path[^1].XZ;
        crossings.Clear();
        foreach (var floor in Floors)
        {
            for (int i = 0; i < floor.Outline.Length; i++)
            {
                var (a, b) = floor.Edge(i);
                if (Flat.Meet(from, to, a, b, out float fraction))
                    crossings.Add(fraction);
            }
        }

        crossings.Sort();
        var end = Raise(to);
        for (int i = 0; i < crossings.Count; i++)
        {
            var crossing = Raise(Vector2.Lerp(from, to, crossings[i]));
            var next = i + 1 < crossings.Count ? Raise(Vector2.Lerp(from, to, crossings[i + 1])) : end;
            float along = Flat.NearestFraction(path[^1].XZ, next.XZ, crossing.XZ);
            // A crossing on the line from the last kept point to the next crossing adds nothing.
            // Between heights 0 and 1, one halfway at 0.5 is dropped and one at 0 is kept.
            if (MathF.Abs(float.Lerp(path[^1].Y, next.Y, along) - crossing.Y) > Flatness)
                path.Add(crossing);
        }

        path.Add(end);
    }

    /// <summary>The stretches of floor edges that are too high to step over.</summary>
    public List<Vector2[]> Cliffs()
    {
        var cliffs = new List<Vector2[]>();
        foreach (var floor in Floors)
        {
            for (int i = 0; i < floor.Outline.Length; i++)
            {
                var (from, to) = floor.Edge(i);
                AddCliffsAlong(from, to, cliffs);
            }
        }

        return cliffs;
    }

    private void AddCliffsAlong(Vector2 from, Vector2 to, List<Vector2[]> cliffs)
    {
        int pieces = (int)MathF.Ceiling(Vector2.Distance(from, to) / CliffSampleSpacing);
        var aside = new Vector2(from.Y - to.Y, to.X - from.X).Normalized * BesideEdge;
        Vector2 At(float piece) => Vector2.Lerp(from, to, piece / pieces);
        // Where one side has no floor its height is null, and so is the difference, which matches
        // neither bound: an outer rim is no cliff.
        bool IsCliff(Vector2 point) =>
            HeightAt(point + aside) - HeightAt(point - aside) is > HighestStep or < -HighestStep;

        for (int piece = 0; piece < pieces; piece++)
        {
            int first = piece;
            while (piece < pieces && IsCliff(At(piece + 0.5f)))
                piece++;

            // Neighbouring cliff pieces become one line. An edge of length 1.1 has 5 pieces of
            // 0.22; if pieces 1 and 2, counted from 0, are cliffs, the line runs from 0.22 to
            // 0.66.
            if (piece > first)
                cliffs.Add([At(first), At(piece)]);
        }
    }
}
