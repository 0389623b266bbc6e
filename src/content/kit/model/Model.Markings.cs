namespace Zentoro.Content;

// Markings have crisp edges and hug the shape named by `on`: the last one of this joint, by default.
public sealed partial class Model
{
    private Markings markings = new();

    /// <summary>An oval patch of size (width, height).</summary>
    /// <inheritdoc cref="Stamp"/>
    public Model Spot(
        string name, Extent size, Coat coat, Vector3 at, Vector3? facing = null, float roll = 0, string? on = null)
    {
        var points = Math.Max(Shapes.SidesFor((size.Value.X + size.Value.Y) / 4) + 3, 7);
        return Stamp(name, Outlines.Ellipse(size.Value.X, size.Value.Y, points), coat, at, facing, roll, on);
    }

    /// <summary>Prints an outline on a shape: a window, a star, a label.</summary>
    /// <param name="at">A point on or near the surface.</param>
    /// <param name="facing">The side from which to print. By default, square onto the surface.</param>
    public Model Stamp(
        string name, Vector2[] outline, Coat coat, Vector3 at, Vector3? facing = null, float roll = 0,
        string? on = null)
=>
        Paint(markings.Stamp(name, outline, at, facing, roll, on), coat);

    /// <summary>A stripe right round a shape, between two heights (or distances along another axis).</summary>
    public Model Band(string name, float from, float to, Coat coat, Vector3? along = null, string? on = null) =>
        Paint(markings.Band(name, from, to, along, on), coat);

    /// <summary>
    /// Where a shape's surface lies when seen from a side, or else on the line from its centre to a point.
    /// </summary>
    public (Vector3 Point, Vector3 Normal) SurfaceAt(Vector3 near, Vector3? facing = null, string? on = null) =>
        markings.SurfaceAt(near, facing, on);
}
