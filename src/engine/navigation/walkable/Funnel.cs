/*
 * Shortens a route through a row of gates to the points where it must bend. Pull stands at the
 * last corner found and asks NextCorner for the next one and the gate it belongs to, then goes on
 * from the gate after that. The gate returned is never before the one asked from, so the loop
 * ends.
 */
namespace Zentoro.Engine;

/// <summary>Pulls a string taut through a row of gates.</summary>
internal static class Funnel
{
    /// <summary>Appends the start, the bends and the end. The last gate is the end itself, of no width.</summary>
    public static void Pull(Vector2 start, List<(Vector2 Right, Vector2 Left)> gates, List<Vector2> corners)
    {
        corners.Add(start);
        for (int next = 0; next < gates.Count;)
        {
            var (corner, gate) = NextCorner(corners[^1], gates, next);
            next = gate + 1;
            if (corners.Count > 1 && IsOnTheWay(corners[^2], corners[^1], corner))
            {
                corners[^1] = corner;
            }
            else if (corners.Count == 1 || corner != corners[^1])
                corners.Add(corner);
        }
    }

    private static (Vector2 Corner, int Gate) NextCorner(
        Vector2 apex, List<(Vector2 Right, Vector2 Left)> gates, int first)
    {
        (Vector2 Point, int Gate) right = (gates[first].Right, first);
        (Vector2 Point, int Gate) left = (gates[first].Left, first);
        for (int i = first + 1; i < gates.Count; i++)
        {
            if (Vector2.Cross(right.Point - apex, gates[i].Right - apex) >= 0)
            {
                // The right edge has swung past the left, so the string bends at the left point.
                // From (0, 0) with left at (2, 1), a new right at (4, 3) gives a cross of 2, and
                // (2, 1) is returned.
                if (Vector2.Cross(left.Point - apex, gates[i].Right - apex) > 0)
                    return left;

                right = (gates[i].Right, i);
            }

            if (Vector2.Cross(left.Point - apex, gates[i].Left - apex) <= 0)
            {
                if (Vector2.Cross(right.Point - apex, gates[i].Left - apex) < 0)
                    return right;

                left = (gates[i].Left, i);
            }
        }

        return (gates[^1].Right, gates.Count - 1);
    }

    private static bool IsOnTheWay(Vector2 from, Vector2 point, Vector2 to) =>
        Vector2.Distance(Flat.NearestOnSegment(from, to, point), point) < 1e-3f;
}
