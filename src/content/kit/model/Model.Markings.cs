namespace Zentoro.Content;

// Markings have crisp edges and hug the shape named by `on`: the last one of this joint, by default.
public sealed partial class Model
{
    /// <summary>
    /// How far each coat of paint stands above the one below, so that the depth buffer tells them apart.
    /// </summary>
    private const float PaintThickness = 0.003f;

    private readonly List<MarkedSolid> solids = [];

    /// <summary>The model whose shapes a mirrored or repeated group may paint on.</summary>
    private Model? host;

    /// <summary>An oval patch of size (width, height).</summary>
    /// <inheritdoc cref="Stamp"/>
    public Model Spot(
        string name, Extent size, Coat coat, Vector3 at, Vector3? facing = null, float roll = 0, string? on = null)
    {
        var points = Math.Max(SidesFor((size.Value.X + size.Value.Y) / 4) + 3, 7);
        return Stamp(name, Outlines.Ellipse(size.Value.X, size.Value.Y, points), coat, at, facing, roll, on);
    }

    /// <summary>Prints an outline on a shape: a window, a star, a label.</summary>
    /// <param name="at">A point on or near the surface.</param>
    /// <param name="facing">The side from which to print. By default, square onto the surface.</param>
    public Model Stamp(
        string name, Vector2[] outline, Coat coat, Vector3 at, Vector3? facing = null, float roll = 0,
        string? on = null)
    {
        if (facing is null)
            (at, facing) = SurfaceAt(at, on: on);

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

        return Mark(name, solid, print, coat);
    }

    /// <summary>A stripe right round a shape, between two heights (or distances along another axis).</summary>
    public Model Band(string name, float from, float to, Coat coat, Vector3? along = null, string? on = null)
    {
        var (solid, print, axis) = (SolidNamed(on), new Shell(), (along ?? Vector3.Up).Normalized);
        solid.Shell.CopyClipped(print, [(axis * from, axis), (axis * to, -axis)], facing: Vector3.Zero);
        return Mark(name, solid, print, coat);
    }

    /// <summary>
    /// Where a shape's surface lies when seen from a side, or else on the line from its centre to a point.
    /// </summary>
    public (Vector3 Point, Vector3 Normal) SurfaceAt(Vector3 near, Vector3? facing = null, string? on = null)
    {
        var solid = SolidNamed(on);
        var found = solid.Shell.Probe(near, (facing ?? near - solid.Shell.Bounds.Center).Normalized)
            ?? throw new ArgumentException($"The shape \"{solid.Name}\" has no surface at {near}.");
        return (found.Position, found.Normal);
    }

    private MarkedSolid SolidNamed(string? name) =>
        solids.FindLast(solid => name is null || solid.Name == name) ?? host?.SolidNamed(name)
        ?? throw new ArgumentException($"There is no shape \"{name}\" to paint on.");

    private Model Mark(string name, MarkedSolid solid, Shell print, Coat coat)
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
        return Paint(print, coat);
    }

    private sealed record MarkedSolid(string Name, Shell Shell)
    {
        public List<(Bounds Area, int Layer)> Markings { get; } = [];
    }
}
