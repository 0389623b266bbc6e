/*
 * Turns a list of centre lines into a graph of nodes and straight links, once, in the constructor.
 * Each line is cut wherever it meets another, and the cuts become nodes that nearby lines share,
 * which is what joins the roads. Afterwards a place on the roads is a link and a fraction along
 * it, converted from and to world positions by Nearest and PositionOf.
 */
namespace Zentoro.Engine;

/// <summary>Centre lines cut into straight links that meet only at their ends.</summary>
internal sealed class RoadNetwork
{
    public const float SamePlace = 0.01f;

    public RoadNetwork(List<(Vector3 From, Vector3 To)> lines)
    {
        foreach (var (from, to) in lines)
        {
            // The set keeps the cuts in order along the line and drops equal ones; 0 and 1 make
            // sure both ends become nodes. A line compared with itself is parallel and adds
            // nothing.
            SortedSet<float> cuts = [0, 1];
            foreach (var (otherFrom, otherTo) in lines)
            {
                if (Flat.Meet(from.XZ, to.XZ, otherFrom.XZ, otherTo.XZ, out float cut))
                    cuts.Add(cut);
            }

            // Cuts that lie closer together than a node meet in one.
            var nodes = new List<int>(cuts.Count);
            foreach (var cut in cuts)
            {
                // Lerp clamps, so a cut that Meet's slack puts just outside 0 to 1 lands on the
                // end. Height comes from this line, so roads crossing at heights 0 and 5 get
                // separate nodes and do not join.
                var node = NodeAt(Vector3.Lerp(from, to, cut));
                // Skipping a node already listed keeps links of no length out of the graph.
                if (!nodes.Contains(node))
                    nodes.Add(node);
            }

            for (var i = 1; i < nodes.Count; i++)
                Links.Add((nodes[i - 1], nodes[i]));
        }
    }

    public List<Vector3> Nodes { get; } = [];

    public List<(int From, int To)> Links { get; } = [];

    public (Vector2 From, Vector2 To) Ends(int link) =>
        (Nodes[Links[link].From].XZ, Nodes[Links[link].To].XZ);

    public Vector3 PositionOf(RoadPlace place) =>
        Vector3.Lerp(Nodes[Links[place.Link].From], Nodes[Links[place.Link].To], place.Along);

    /// <summary>
    /// Measures from above, ignoring height, and on a tie keeps the earlier link. Without links it
    /// returns link 0, which does not exist, so callers check Links first.
    /// </summary>
    public RoadPlace Nearest(Vector3 position)
    {
        var point = position.XZ;
        RoadPlace nearest = default;
        float least = float.PositiveInfinity;
        for (int link = 0; link < Links.Count; link++)
        {
            var (from, to) = Ends(link);
            float along = Flat.NearestFraction(from, to, point);
            float distance = Vector2.Distance(Vector2.Lerp(from, to, along), point);
            if (distance < least)
                (nearest, least) = (new RoadPlace(link, along), distance);
        }

        return nearest;
    }

    private int NodeAt(Vector3 position)
    {
        int index = Nodes.FindIndex(node => Vector3.Distance(node, position) < SamePlace);
        if (index >= 0)
            return index;

        Nodes.Add(position);
        return Nodes.Count - 1;
    }
}

/// <summary>A place on a link, from 0 at its start to 1 at its end.</summary>
internal readonly record struct RoadPlace(int Link, float Along);
