namespace Zentoro.Engine;

/// <summary>Path finding on the scene's <see cref="WalkableArea"/> or <see cref="RoadGraph"/>.</summary>
public static class Navigation
{
    internal static readonly List<NavSurface> Surfaces = [];
    internal static readonly List<NavObstacle> Obstacles = [];

    static Navigation() => World.OnReset(() =>
    {
        Surfaces.Clear();
        Obstacles.Clear();
    });

    private static NavSurface? Surface => Surfaces.Count > 0 ? Surfaces[^1] : null;

    /// <summary>Plans a path to the target, or as near to it as one can get. False when it has no corners.</summary>
    public static bool CalculatePath(Vector3 from, Vector3 to, NavPath path) =>
        CalculatePath(from, to, float.PositiveInfinity, path);

    /// <summary>Finds the nearest place where an agent can be, if there is one within the distance.</summary>
    public static bool Sample(Vector3 point, out Vector3 nearest, float maxDistance = float.PositiveInfinity)
    {
        Vector3? found = Surface?.Nearest(point);
        nearest = found ?? point;
        return found.HasValue && Vector3.Distance(nearest, point) <= maxDistance;
    }

    /// <summary>The walkable ground as three points a triangle.</summary>
    public static Vector3[] Triangulate() => Surface?.Triangulate() ?? [];

    internal static bool CalculatePath(Vector3 from, Vector3 to, float longest, NavPath path)
    {
        path.Clear();
        Surface?.Plan(from, to, longest, path);
        return path.Points.Count > 0;
    }
}
