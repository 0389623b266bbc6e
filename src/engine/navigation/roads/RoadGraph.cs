namespace Zentoro.Engine;

/// <summary>
/// Two-way roads, planned along their centre lines. A path's corners are its start, its true bends and its target.
/// An enabled <see cref="NavObstacle"/> across a road makes it a last resort and not impassable, so that nobody
/// is ever left without a route.
/// </summary>
public sealed class RoadGraph : NavSurface
{
    // Any detour beats turning round, and turning round beats a closed road.
    private const float TurningRoundPrice = 10_000;
    private const float ClosedRoadPrice = 1_000_000;
    private const float BehindAgent = 2.5f;
    private const float StraightOn = 0.9999f;

    private readonly List<(Vector3 From, Vector3 To)> lines = [];
    private readonly List<Vector3> way = [];
    private RoadSearch? search;

    private RoadSearch Search => search ??= new RoadSearch(new RoadNetwork(lines));

    /// <summary>Adds a centre line through the points. Roads join wherever they touch or cross.</summary>
    public RoadGraph AddRoad(params Vector3[] points)
    {
        for (var i = 1; i < points.Length; i++)
            lines.Add((points[i - 1], points[i]));
        search = null;
        return this;
    }

    internal override Vector3? Nearest(Vector3 point) =>
        Search.Roads.Links.Count > 0 ? Search.Roads.PositionOf(Search.Roads.Nearest(point)) : null;

    internal override void Plan(Vector3 from, Vector3 to, float longest, NavPath path)
    {
        var roads = Search.Roads;
        if (roads.Links.Count == 0)
            return;

        PriceObstacles(roads);
        if (!Search.Find(roads.Nearest(from), roads.Nearest(to), way))
            return;

        // Bends are judged on the centre line: a driver keeping to one side of it adds no corner.
        path.Points.Add(from);
        var previous = way[0];
        for (int i = 1; i < way.Count - 1; i++)
        {
            if (IsBend(way[i] - previous, way[i + 1] - way[i]))
                path.Points.Add(previous = way[i]);
        }

        path.Points.Add(to);
        path.IsComplete = true;
    }

    private static bool IsBend(Vector3 arriving, Vector3 leaving) =>
        arriving.Length > RoadNetwork.SamePlace
        && leaving.Length > RoadNetwork.SamePlace
        && Vector3.Dot(arriving.Normalized, leaving.Normalized) < StraightOn;

    private void PriceObstacles(RoadNetwork roads)
    {
        Search.Tolls.Clear();
        foreach (var obstacle in Navigation.Obstacles)
        {
            if (obstacle.IsOnAgent)
            {
                var behind = obstacle.Transform.Position - obstacle.Transform.Forward * BehindAgent;
                Search.Tolls.Add((roads.Nearest(behind), TurningRoundPrice));
                continue;
            }

            var footprint = obstacle.Footprint;
            for (int link = 0; link < roads.Links.Count; link++)
            {
                var (from, to) = roads.Ends(link);
                if (footprint.Cuts(from, to, out float along))
                    Search.Tolls.Add((new RoadPlace(link, along), ClosedRoadPrice));
            }
        }
    }
}
