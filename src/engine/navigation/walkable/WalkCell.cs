namespace Zentoro.Engine;

/// <summary>A triangle of walkable ground, anticlockwise from above. Side i runs from corner i to the next.</summary>
internal sealed class WalkCell(Vector2 a, Vector2 b, Vector2 c)
{
    public readonly Vector2[] Corners = Vector2.Cross(b - a, c - a) >= 0 ? [a, b, c] : [a, c, b];
    public readonly WalkCell?[] Neighbours = new WalkCell?[3];

    private readonly Vector2 min = Vector2.Min(a, Vector2.Min(b, c));
    private readonly Vector2 max = Vector2.Max(a, Vector2.Max(b, c));

    /// <summary>How the latest search to come here did so.</summary>
    public WalkVisit Visit;

    /// <summary>The ends of a side, as seen by someone leaving through it.</summary>
    public (Vector2 Right, Vector2 Left) Side(int index) => (Corners[index], Corners[(index + 1) % 3]);

    /// <summary>A quick test that is false only when the point is further off than the distance.</summary>
    public bool MayBeWithin(float distance, Vector2 point) =>
        point.X >= min.X - distance && point.X <= max.X + distance
        && point.Y >= min.Y - distance && point.Y <= max.Y + distance;

    public Vector2 Nearest(Vector2 point)
    {
        var nearest = point;
        float least = float.PositiveInfinity;
        for (int i = 0; i < 3; i++)
        {
            var (from, to) = Side(i);
            if (Vector2.Cross(to - from, point - from) > 0)
                continue;

            var candidate = Flat.NearestOnSegment(from, to, point);
            float distance = Vector2.Distance(candidate, point);
            if (distance < least)
                (nearest, least) = (candidate, distance);
        }

        return nearest;
    }
}

/// <summary>A search's way into a cell: through which side of which cell, where, and after what distance.</summary>
internal record struct WalkVisit(int Search, WalkCell? From, int Side, Vector2 Entry, float Cost, bool IsDone = false);
