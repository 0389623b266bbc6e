namespace Zentoro.Content;

/// <summary>A piece of ground in world space, coloured by its vertices and lit as if it were level.</summary>
public sealed class GroundMesh
{
    private const float EdgeStep = 1.2f;
    private const int CornerSteps = 5;

    // A lighter outline's points lie three times as far apart along the sides, and its corners turn in three steps.
    private const float LighterEdgeStep = 3 * EdgeStep;
    private const int LighterCornerSteps = 3;

    public Mesh Mesh { get; } = new("Ground");

    /// <summary>
    /// The same ground with fewer triangles, drawn where the processor draws every pixel (<see cref="Mesh.Lighter"/>).
    /// Each tile laid on this piece is laid on its twin too; its bands and fills are the twin's builder's own.
    /// </summary>
    public GroundMesh? Twin
    {
        get;
        set
        {
            field = value;
            Mesh.Lighter = value?.Mesh;
        }
    }

    /// <summary>
    /// Goes round a patch with rounded corners, at a distance from it. Outlines of one patch, radius and lightness have
    /// the same number of points, whatever the distance.
    /// </summary>
    /// <param name="wobble">How far it strays, as a worn edge does.</param>
    /// <param name="lighter">With fewer points, for a lighter twin.</param>
    public static Vector3[] Outline(
        Patch patch, float radius, float distance, float rise, float wobble = 0, bool lighter = false)
    {
        var (edgeStep, cornerSteps) = lighter ? (LighterEdgeStep, LighterCornerSteps) : (EdgeStep, CornerSteps);
        var corners = patch.Grown(-radius).Corners;
        var points = new List<Vector3>();
        for (var side = 0; side < corners.Length; side++)
        {
            var (corner, next) = (corners[side], corners[(side + 1) % corners.Length]);
            for (var step = 0; step < cornerSteps; step++)
                Add(corner, 90 * (side + (float)step / cornerSteps));

            var steps = Maths.CeilingToInt(Vector3.Distance(corner, next) / edgeStep - 0.01f);
            for (var step = 0; step < steps; step++)
                Add(Vector3.Lerp(corner, next, (float)step / steps), 90 * (side + 1));
        }

        return [.. points];

        void Add(Vector3 pivot, float degrees)
        {
            var outward = new Vector3(Maths.CosDegrees(degrees), 0, Maths.SinDegrees(degrees));
            var stray = wobble * (2 * Dice.Noise((pivot + outward * radius).XZ * 0.45f) - 1);
            points.Add(pivot + outward * MathF.Max(radius + distance + stray, 0) + Vector3.Up * rise);
        }
    }

    /// <summary>Covers the ring between two outlines.</summary>
    public GroundMesh Band(
        Vector3[] outer, Func<Vector3, Color> outerPaint, Vector3[] inner, Func<Vector3, Color> innerPaint)
    {
        var (first, count) = (Mesh.Positions.Count, outer.Length);
        for (var i = 0; i < count; i++)
        {
            AddVertex(outer[i], outerPaint);
            AddVertex(inner[i], innerPaint);
            var (here, next) = (first + 2 * i, first + 2 * ((i + 1) % count));
            Mesh.Indices.AddRange(here, here + 1, next + 1, here, next + 1, next);
        }

        return this;
    }

    /// <summary>Covers all that is inside an outline of the patch.</summary>
    public GroundMesh Fill(Patch patch, Vector3[] outline, Func<Vector3, Color> paint)
    {
        var spine = patch.Grown(-MathF.Min(patch.Size.X, patch.Size.Y) / 2).Rect;
        return Band(outline, paint, Array.ConvertAll(outline, OnSpine), paint);

        Vector3 OnSpine(Vector3 point) =>
            (Maths.Clamp(point.X, spine.X, spine.Max.X), point.Y, Maths.Clamp(point.Z, spine.Y, spine.Max.Y));
    }

    public GroundMesh Tile(Patch patch, float rise, Func<Vector3, Color> paint)
    {
        Twin?.Tile(patch, rise, paint);
        var first = Mesh.Positions.Count;
        foreach (var corner in patch.Corners)
            AddVertex(corner + Vector3.Up * rise, paint);

        Mesh.Indices.AddRange(first, first + 2, first + 1, first, first + 3, first + 2);
        return this;
    }

    private void AddVertex(Vector3 point, Func<Vector3, Color> paint)
    {
        Mesh.Positions.Add(point);
        Mesh.Normals.Add(Vector3.Up);
        Mesh.Colors.Add(paint(point));
    }
}
