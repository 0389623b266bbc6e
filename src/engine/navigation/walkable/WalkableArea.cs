using NetTopologySuite.Geometries;

namespace Zentoro.Engine;

/// <summary>
/// Open ground: floors, less walls, blocks and the enabled <see cref="NavObstacle"/>s. Where two floors meet at
/// different heights there is a cliff, so a terrace is reached only by its ramp. Flat points are (x, z).
/// </summary>
public sealed class WalkableArea : NavSurface
{
    // Gates swing between the same few states all day, and carving one takes longer than a frame.
    private const int RememberedCarvings = 16;

    private readonly Relief relief = new();
    private readonly List<Geometry> fixedSolids = [];
    private readonly List<(HashSet<Footprint> Obstacles, WalkMesh Mesh)> carvings = [];
    private readonly HashSet<Footprint> standing = [];
    private readonly List<Vector2> flatCorners = [];
    private Geometry[]? openGround;
    private Envelope[]? openGroundBoxes;

    /// <summary>The open ground being worked out beside the game, for the floors and solids as they stood then.</summary>
    private Task<Geometry[]>? openGroundComing;
    private float comingClearance;

    /// <summary>How far an agent's middle keeps from every edge. Set it before the first path is planned.</summary>
    public float Clearance = 0.5f;

    /// <summary>Adds a flat polygon, level or sloping. It replaces earlier floors where it overlaps them.</summary>
    public WalkableArea AddFloor(params Vector3[] corners)
    {
        relief.Floors.Add(new Floor(corners));
        return Changed();
    }

    /// <summary>Adds a level rectangle.</summary>
    public WalkableArea AddFloor(Rect area, float height = 0) =>
        AddFloor(Array.ConvertAll(CornersOf(area), corner => Flat.Raise(corner, height)));

    /// <summary>Takes out a polygon for good: a building, a pond.</summary>
    public WalkableArea AddBlock(params Vector2[] outline)
    {
        fixedSolids.Add(Outlines.Area(outline));
        return Changed();
    }

    public WalkableArea AddBlock(Rect area) => AddBlock(CornersOf(area));

    /// <summary>Takes out a line for good: a fence, a hedge.</summary>
    public WalkableArea AddWall(params Vector2[] points)
    {
        fixedSolids.Add(Outlines.Line(points));
        return Changed();
    }

    /// <summary>The height of the floor at (x, z), walkable or not; null where there is no floor.</summary>
    public float? HeightAt(Vector2 point) => relief.HeightAt(point);

    /// <summary>
    /// Working out the open ground is slow: it starts here, beside the game, while the scene opens, and the first path
    /// waits for what is left of it. In the farm's opening it held the frame 33 ms, and the first touch would as well.
    /// Floors and solids added later make it start again.
    /// </summary>
    protected override void OnStart()
    {
        if (openGround is not null || openGroundComing is not null)
            return;

        var floors = new Relief();
        floors.Floors.AddRange(relief.Floors);
        var (solids, clearance) = (fixedSolids.ToArray(), comingClearance = Clearance);
        openGroundComing = Task.Run(() => OpenGround(floors, solids, clearance));
    }

    internal override void Plan(Vector3 from, Vector3 to, float longest, NavPath path)
    {
        path.IsComplete = CarvedMesh().FindPath(from.XZ, to.XZ, longest, flatCorners);
        foreach (var corner in flatCorners)
        {
            if (path.Points.Count == 0)
            {
                path.Points.Add(relief.Raise(corner));
            }
            else
            {
                relief.Extend(path.Points, corner);
            }
        }
    }

    internal override Vector3? Nearest(Vector3 point) =>
        CarvedMesh().Locate(point.XZ, out Vector2 nearest) is null ? null : relief.Raise(nearest);

    /// <summary>The corners of the open ground's triangles, three by three; only the map and the tests ask.</summary>
    internal override Vector3[] Triangulate()
    {
        var cells = CarvedMesh().Cells;
        var corners = new List<Vector3>(cells.Length * 3);
        foreach (var cell in cells)
        {
            foreach (var corner in cell.Corners)
                corners.Add(relief.Raise(corner));
        }

        return [.. corners];
    }

    private static Vector2[] CornersOf(Rect area) =>
        [area.Min, (area.Max.X, area.Y), area.Max, (area.X, area.Max.Y)];

    private WalkableArea Changed()
    {
        (openGround, openGroundBoxes, openGroundComing) = (null, null, null);
        carvings.Clear();
        return this;
    }

    private WalkMesh CarvedMesh()
    {
        standing.Clear();
        foreach (var obstacle in Navigation.Obstacles)
        {
            if (!obstacle.IsOnAgent)
                standing.Add(obstacle.Footprint);
        }

        foreach (var (obstacles, mesh) in carvings)
        {
            if (AreStanding(obstacles))
                return mesh;
        }

        if (carvings.Count == RememberedCarvings)
            carvings.RemoveAt(0);

        carvings.Add(([.. standing], Carve()));
        return carvings[^1].Mesh;
    }

    // HashSet.SetEquals would box an enumerator, and this runs in every step of a drive.
    private bool AreStanding(HashSet<Footprint> obstacles)
    {
        foreach (var obstacle in obstacles)
        {
            if (!standing.Contains(obstacle))
                return false;
        }

        return obstacles.Count == standing.Count;
    }

    /// <summary>Cuts anew only the triangles that an obstacle touches, so that a swinging gate costs little.</summary>
    // Runs only when an obstacle has moved.
    private WalkMesh Carve()
    {
        openGround ??= TakeOpenGround();
        openGroundBoxes ??= Array.ConvertAll(openGround, static triangle => triangle.EnvelopeInternal);
        var holes = new List<Geometry>(standing.Count);
        foreach (var obstacle in standing)
            holes.Add(WithClearance(Outlines.Area(obstacle.Corners())));

        var reaches = holes.ConvertAll(Outlines.Reach)
            .ConvertAll(static reach => (Shape: reach, Box: reach.EnvelopeInternal));
        var (touched, untouched) = (new List<Geometry>(), new List<Geometry>(openGround.Length));
        for (var i = 0; i < openGround.Length; i++)
            (Touches(i, reaches) ? touched : untouched).Add(openGround[i]);

        var recut = Outlines.Triangulate(Outlines.Cut(Outlines.JoinTiles(touched), holes));
        var cells = new WalkCell[untouched.Count + recut.Length];
        for (var i = 0; i < untouched.Count; i++)
            cells[i] = Outlines.ToCell(untouched[i]);
        for (var i = 0; i < recut.Length; i++)
            cells[untouched.Count + i] = Outlines.ToCell(recut[i]);

        return new WalkMesh(cells);
    }

    /// <summary>What started on starting, if nothing has changed since; otherwise worked out now.</summary>
    private Geometry[] TakeOpenGround()
    {
        var coming = openGroundComing;
        openGroundComing = null;
        if (coming is not null && comingClearance == Clearance)
            return coming.GetAwaiter().GetResult();

        return OpenGround(relief, [.. fixedSolids], Clearance);
    }

    /// <summary>The floors, shrunk by the clearance, less the walls, blocks and cliffs, in triangles.</summary>
    private static Geometry[] OpenGround(Relief relief, Geometry[] fixedSolids, float clearance)
    {
        var floors = relief.Floors.ConvertAll(static floor => Outlines.Area(floor.Outline));
        var solids = new List<Geometry>(fixedSolids.Length);
        foreach (var solid in fixedSolids)
            solids.Add(WithClearance(solid, clearance));
        foreach (var cliff in relief.Cliffs())
            solids.Add(WithClearance(Outlines.Line(cliff), clearance));

        return Outlines.Triangulate(Outlines.Cut(Outlines.Grow(Outlines.Join(floors), -clearance), solids));
    }

    // Most triangles lie far from every obstacle. Their boxes are kept, for asking a shape for its box copies it, and
    // this runs for every triangle each time that a gate opens.
    private bool Touches(int triangle, List<(Geometry Shape, Envelope Box)> reaches)
    {
        foreach (var reach in reaches)
        {
            if (openGroundBoxes![triangle].Intersects(reach.Box) && openGround![triangle].Intersects(reach.Shape))
                return true;
        }

        return false;
    }

    private Geometry WithClearance(Geometry solid) => WithClearance(solid, Clearance);

    private static Geometry WithClearance(Geometry solid, float clearance)
    {
        // Even with no clearance a wall needs some thickness to cut anything.
        const float Thinnest = 0.01f;
        return Outlines.Grow(solid, MathF.Max(clearance, Thinnest));
    }
}
