namespace Zentoro.Content;

/// <summary>
/// The shapes of a joint that can be painted on, and the markings on them. Markings have crisp edges and hug a shape,
/// each coat a little above the one below.
/// </summary>
internal sealed class Markings
{
    /// <summary>
    /// How far each coat of paint stands above the one below, so that the depth buffer tells them apart.
    /// </summary>
    private const float PaintThickness = 0.003f;

    private List<MarkedSolid> solids = [];

    /// <summary>Whether shapes were let go of, as the mesh was finished, so that one asked for later is no mistake.</summary>
    private bool isFinished;

    /// <summary>Those of the model whose shapes a mirrored or repeated group may paint on.</summary>
    public Markings? Host { get; init; }

    public void Add(string name, Shell shell) => solids.Add(new(name, shell));

    /// <summary>
    /// Lets go of the shapes painted so far, once the joint's mesh is finished: their shells took a tenth of the
    /// farm's managed heap, kept only for markings that no model adds after it is shown.
    /// </summary>
    public void Finish()
    {
        if (solids.Count == 0)
            return;

        (solids, isFinished) = ([], true);
    }

    /// <summary>
    /// Where a shape's surface lies when seen from a side, or else on the line from its centre to a point.
    /// </summary>
    public (Vector3 Point, Vector3 Normal) SurfaceAt(Vector3 near, Vector3? facing, string? on)
    {
        var solid = SolidNamed(on);
        var found = solid.Shell.Probe(near, (facing ?? near - solid.Shell.Bounds.Center).Normalized)
            ?? throw new ArgumentException($"The shape \"{solid.Name}\" has no surface at {near}.");
        return (found.Position, found.Normal);
    }

    /// <summary>The print of an outline on a shape, ready to paint.</summary>
    public Shell Stamp(string name, Vector2[] outline, Vector3 at, Vector3? facing, float roll, string? on)
    {
        if (facing is null)
            (at, facing) = SurfaceAt(at, null, on);

        var (solid, print) = (SolidNamed(on), new Shell());
        var frame = Quaternion.LookRotation(facing.Value) * Quaternion.Euler(0, 0, roll);
        outline = Polygons.CounterClockwise(outline);
        var pieces = Polygons.IsConvex(outline)
            ? [outline]
            : Polygons.Triangulate(outline).Select(each => new[] { outline[each.A], outline[each.B], outline[each.C] });
        foreach (var piece in pieces)
        {
            var edges = piece.Select((corner, i) =>
            {
                var edge = piece[(i + 1) % piece.Length] - corner;
                return (at + frame * (Vector3)corner, frame * new Vector3(-edge.Y, edge.X, 0));
            });
            solid.Shell.CopyClipped(print, [.. edges], facing.Value);
        }

        return Layered(name, solid, print);
    }

    /// <summary>The print of a stripe right round a shape, ready to paint.</summary>
    public Shell Band(string name, float from, float to, Vector3? along, string? on)
    {
        var (solid, print, axis) = (SolidNamed(on), new Shell(), (along ?? Vector3.Up).Normalized);
        solid.Shell.CopyClipped(print, [(axis * from, axis), (axis * to, -axis)], facing: Vector3.Zero);
        return Layered(name, solid, print);
    }

    private static Shell Layered(string name, MarkedSolid solid, Shell print)
    {
        if (print.Indices.Count == 0)
            throw new ArgumentException($"The marking \"{name}\" misses the shape \"{solid.Name}\".");

        var area = print.Bounds;
        var layer = 1 + solid.Markings.Where(below => below.Area.Overlaps(area))
            .Select(static below => below.Layer).DefaultIfEmpty().Max();
        solid.Markings.Add((area with { Size = area.Size + Vector3.One * PaintThickness }, layer));
        print.Measured().Change(vertex => vertex with
        {
            Position = vertex.Position + vertex.Normal * (layer * PaintThickness),
        });
        return print;
    }

    private MarkedSolid SolidNamed(string? name) =>
        solids.FindLast(solid => name is null || solid.Name == name) ?? Host?.SolidNamed(name)
        ?? throw new ArgumentException(isFinished
            ? $"The shape \"{name}\" was let go of as the model's mesh was finished: paint on it before the mesh is read."
            : $"There is no shape \"{name}\" to paint on.");

    private sealed record MarkedSolid(string Name, Shell Shell)
    {
        public List<(Bounds Area, int Layer)> Markings { get; } = [];
    }
}
