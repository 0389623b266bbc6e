/*
 * Links triangles that share a side, then finds ways across them. FindPath moves the start onto
 * the mesh, lets Search spread through Leave until it reaches the goal or runs out of cells,
 * follows the visits back to collect the sides passed, and has Funnel turn these into corners.
 * Visits are stored in the cells, and the queue and gate list are reused, so a mesh can run one
 * search at a time.
 */
namespace Zentoro.Engine;

/// <summary>Linked triangles, and the A* search over them.</summary>
internal sealed class WalkMesh
{
    private const float Touching = 1e-3f;

    private readonly PriorityQueue<WalkCell, float> open = new();
    private readonly List<(Vector2 Right, Vector2 Left)> gates = [];
    private int search;

    public WalkMesh(WalkCell[] cells)
    {
        Cells = cells;
        Dictionary<(Vector2, Vector2), (WalkCell Cell, int Side)> unmatched = new(2 * Cells.Length);
        foreach (var cell in Cells)
        {
            for (int side = 0; side < 3; side++)
            {
                var (right, left) = cell.Side(side);
                // Both cells run anticlockwise, so a shared side has its ends swapped in the
                // other. It is found by lookup, so the ends must be equal, not just close; a side
                // without a partner keeps a null neighbour.
                if (unmatched.Remove((left, right), out var other))
                {
                    cell.Neighbours[side] = other.Cell;
                    other.Cell.Neighbours[other.Side] = cell;
                }
                else
                {
                    unmatched[(right, left)] = (cell, side);
                }
            }
        }
    }

    public WalkCell[] Cells { get; }

    /// <summary>The cell nearest to a point; null only when the mesh is empty.</summary>
    public WalkCell? Locate(Vector2 point, out Vector2 nearest) =>
        NearestWithin(Touching, point, out nearest) ?? NearestWithin(float.PositiveInfinity, point, out nearest);

    /// <summary>
    /// Finds the corners of a way to the goal, or to the nearest place to it. True when it gets there.
    /// </summary>
    public bool FindPath(Vector2 from, Vector2 goal, float longest, List<Vector2> corners)
    {
        corners.Clear();
        if (Locate(from, out Vector2 start) is not { } first)
            return false;

        var last = Search(first, start, goal, longest);
        var end = last.Nearest(goal);
        gates.Clear();
        gates.Add((end, end));
        // This walks back from the end, so the break also drops the gates nearer the start.
        for (WalkCell cell = last; cell.Visit.From is { } previous; cell = previous)
        {
            var (right, left) = previous.Side(cell.Visit.Side);

            // A gate that the start lies in is passed already, and has no left or right from there.
            if (Vector2.Distance(Flat.NearestOnSegment(right, left, start), start) <= Touching)
                break;

            gates.Add((right, left));
        }

        gates.Reverse();
        Funnel.Pull(start, gates, corners);
        return Vector2.Distance(end, goal) <= Touching;
    }

    private WalkCell? NearestWithin(float reach, Vector2 point, out Vector2 nearest)
    {
        WalkCell? found = null;
        nearest = point;
        foreach (var cell in Cells)
        {
            if (!cell.MayBeWithin(reach, point))
                continue;

            var candidate = cell.Nearest(point);
            float distance = Vector2.Distance(candidate, point);
            // Each find narrows the reach, so the box test can rule out more of the cells that
            // follow. On a tie the earlier cell stays.
            if (distance < reach)
                (found, nearest, reach) = (cell, candidate, distance);
        }

        return found;
    }

    private WalkCell Search(WalkCell first, Vector2 start, Vector2 goal, float longest)
    {
        // A new number makes the visits of earlier searches stale without resetting any cell.
        first.Visit = new WalkVisit(++search, null, 0, start, 0);
        open.Clear();
        open.Enqueue(first, 0);
        var best = first;
        float bestGap = float.PositiveInfinity;
        while (bestGap > 0 && open.TryDequeue(out WalkCell? cell, out _))
        {
            // A cell is queued again when a better way in turns up, and its leftover entries are
            // skipped here.
            if (cell.Visit.IsDone)
                continue;

            cell.Visit.IsDone = true;
            float gap = Vector2.Distance(cell.Nearest(goal), goal);
            if (gap < bestGap)
                (best, bestGap) = (cell, gap);

            for (int side = 0; side < 3; side++)
                Leave(cell, side, goal, longest);
        }

        return best;
    }

    private void Leave(WalkCell cell, int side, Vector2 goal, float longest)
    {
        if (cell.Neighbours[side] is not { } next)
            return;

        var entry = BestCrossing(cell.Visit.Entry, cell.Side(side), goal);
        float cost = cell.Visit.Cost + Vector2.Distance(cell.Visit.Entry, entry);
        float estimate = cost + Vector2.Distance(entry, goal);
        var known = next.Visit;
        var isBeaten = known.Search == search
            && (known.IsDone || known.Cost + Vector2.Distance(known.Entry, goal) <= estimate);
        // The limit applies to the distance so far plus the straight line to the goal: after 6
        // with 5 to go, a longest of 10 turns this way down.
        if (!isBeaten && estimate <= longest)
        {
            next.Visit = new WalkVisit(search, cell, side, entry, cost);
            open.Enqueue(next, estimate);
        }
    }

    // Measuring through the sides' middles would misjudge the long thin triangles of open ground.
    private static Vector2 BestCrossing(Vector2 from, (Vector2 Right, Vector2 Left) side, Vector2 goal)
    {
        var along = side.Left - side.Right;
        float before = MathF.Abs(Vector2.Cross(along, from - side.Right));
        float after = MathF.Abs(Vector2.Cross(along, goal - side.Right));
        // The cross products grow with the distance from the side's line: with from 1 away and the
        // goal 3 away, the crossing is 1 / (1 + 3) = 0.25 of the way. When from is on the line it
        // is the crossing itself, which also avoids 0 / 0.
        var crossing = before > 0 ? Vector2.Lerp(from, goal, before / (before + after)) : from;
        return Flat.NearestOnSegment(side.Right, side.Left, crossing);
    }
}
