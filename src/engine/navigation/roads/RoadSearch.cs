/*
 * Finds the cheapest way by spreading costs from the start over the whole network, then comparing
 * the ways into the goal's link. Find is the entry: it calls Spread, which fills costs and
 * cameFrom through Reach, and then walks cameFrom back from the goal. These arrays are reused, so
 * each search overwrites the last. Tolls must be set before Find, since Cost reads them as it
 * goes.
 */
namespace Zentoro.Engine;

/// <summary>Dijkstra's search for the cheapest way between two places on the roads.</summary>
internal sealed class RoadSearch(RoadNetwork roads)
{
    private const int None = -1;

    /// <summary>
    /// Sized once from the node count, so the network must be complete before the search is made.
    /// </summary>
    private readonly double[] costs = new double[roads.Nodes.Count];
    private readonly int[] cameFrom = new int[roads.Nodes.Count];
    private readonly PriorityQueue<int, double> open = new();

    public RoadNetwork Roads => roads;

    /// <summary>What it costs to pass certain places, on top of the distance driven.</summary>
    public List<(RoadPlace Place, float Price)> Tolls { get; } = [];

    /// <summary>Lists the start, the nodes passed and the goal. False when no road joins the two.</summary>
    public bool Find(RoadPlace start, RoadPlace goal, List<Vector3> way)
    {
        Spread(start);
        var (from, to) = roads.Links[goal.Link];
        // Only places on one link can be joined without passing a node. Even then a toll between
        // them can make the way round cheaper.
        double direct = start.Link == goal.Link ? Cost(goal.Link, start.Along, goal.Along) : double.PositiveInfinity;
        double viaFrom = costs[from] + Cost(goal.Link, 0, goal.Along);
        double viaTo = costs[to] + Cost(goal.Link, 1, goal.Along);
        double cheapest = Math.Min(direct, Math.Min(viaFrom, viaTo));
        // Returns before touching the list, so a failed search leaves its old contents.
        if (double.IsInfinity(cheapest))
            return false;

        way.Clear();
        way.Add(roads.PositionOf(goal));
        // Exact comparison is sound here because Math.Min returns one of these very values. None
        // means no node is passed.
        int last = cheapest == direct ? None : cheapest == viaFrom ? from : to;
        for (int node = last; node != None; node = cameFrom[node])
            way.Add(roads.Nodes[node]);

        way.Add(roads.PositionOf(start));
        // The way was gathered from goal to start, so it is turned round.
        way.Reverse();
        return true;
    }

    private void Spread(RoadPlace start)
    {
        Array.Fill(costs, double.PositiveInfinity);
        // The start lies inside a link, so both ends are seeded with the cost of getting there,
        // and None ends the walk back.
        Reach(roads.Links[start.Link].From, None, Cost(start.Link, start.Along, 0));
        Reach(roads.Links[start.Link].To, None, Cost(start.Link, start.Along, 1));
        // A node can be queued again when a cheaper way turns up. Its older entry comes out later
        // with a higher cost, and Reach then refuses what it offers.
        while (open.TryDequeue(out int node, out double cost))
        {
            for (int link = 0; link < roads.Links.Count; link++)
            {
                var (from, to) = roads.Links[link];
                if (from == node || to == node)
                    Reach(from == node ? to : from, node, cost + Cost(link, 0, 1));
            }
        }
    }

    private void Reach(int node, int from, double cost)
    {
        if (cost < costs[node])
        {
            costs[node] = cost;
            cameFrom[node] = from;
            open.Enqueue(node, cost);
        }
    }

    private double Cost(int link, float start, float end)
    {
        var (from, to) = roads.Ends(link);
        // Travel may run either way, so the ends are sorted first. On a link of length 10, going
        // from 0.7 to 0.2 costs 5, plus any toll from 0.2 to 0.7, both ends included.
        var (low, high) = start < end ? (start, end) : (end, start);
        double cost = Vector2.Distance(from, to) * (high - low);
        foreach (var (place, price) in Tolls)
        {
            if (place.Link == link && place.Along >= low && place.Along <= high)
                cost += price;
        }

        return cost;
    }
}
