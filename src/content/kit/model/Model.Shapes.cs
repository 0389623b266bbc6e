namespace Zentoro.Content;

// Every shape is centred on `at`, and gets as many sides as its size deserves unless `sides` says otherwise.
public sealed partial class Model
{
    private RoundShells Shapes => new(detail);

    /// <summary>A box with rounded edges.</summary>
    /// <param name="round">
    /// The radius of the edges: a fifth of the shortest side by default, 0 for 12 triangles.
    /// </param>
    /// <param name="top">The top's width and depth as shares of the bottom's, for a box that tapers.</param>
    public Model Box(
        string name, Extent size, Coat coat, Vector3 at = default, Vector3 turn = default, float? round = null,
        Vector2? top = null) =>
        Solid(name, Shapes.Box(size.Value, round, top).Placed(at, Quaternion.Euler(turn)), coat);

    public Model Ellipsoid(
        string name, Extent size, Coat coat, Vector3 at = default, Vector3 turn = default, int? sides = null) =>
        Place(name, Shapes.Ellipsoid(size.Value, sides), coat, at, turn);

    /// <summary>The upper half of an ellipsoid, open below. It stands on <paramref name="at"/>.</summary>
    public Model Dome(
        string name, Extent size, Coat coat, Vector3 at = default, Vector3 turn = default, int? sides = null) =>
        Place(name, Shapes.Dome(size.Value, sides), coat, at, turn);

    /// <summary>An upright cylinder of size (diameter, height) with soft rims.</summary>
    /// <param name="top">The top's diameter as a share of the bottom's.</param>
    /// <param name="round">How much of each rim is rounded off; 0 halves the triangles.</param>
    public Model Cylinder(
        string name, Extent size, Coat coat, Vector3 at = default, Vector3 turn = default, float top = 1,
        float? round = null, int? sides = null) =>
        Place(name, Shapes.Cylinder(size.Value, top, round, sides), coat, at, turn);

    /// <summary>A cone of size (diameter, height) that points up.</summary>
    public Model Cone(
        string name, Extent size, Coat coat, Vector3 at = default, Vector3 turn = default, int? sides = null) =>
        Cylinder(name, size, coat, at, turn, top: 0, round: 0, sides);

    /// <summary>A profile of (radius, height) points turned about y. List it from the bottom up the outside.</summary>
    public Model Lathe(
        string name, Vector2[] profile, Coat coat, Vector3 at = default, Vector3 turn = default, int? sides = null,
        Extent? scale = null) =>
        Place(name, Shapes.Lathe(profile, sides, scale?.Value ?? Vector3.One), coat, at, turn);

    /// <summary>
    /// An outline in the xy plane (see <see cref="Outlines"/>), made thick along z, with bevelled edges.
    /// </summary>
    public Model Extrusion(
        string name, Vector2[] outline, float depth, Coat coat, Vector3 at = default, Vector3 turn = default,
        float bevel = 0) =>
        Place(name, Shells.Extrusion(outline, depth, MathF.Min(bevel, depth / 2)), coat, at, turn);

    /// <summary>An outline in the xy plane that has no thickness and shows from +z only: the cheapest detail.</summary>
    public Model Face(Vector2[] outline, Coat coat, Vector3 at = default) =>
        Paint(RoundShells.Face(outline, at), coat);

    /// <summary>A ring lying flat, as wide as <paramref name="diameter"/> from the middle of its tube.</summary>
    /// <param name="arc">Less than 360 leaves an open-ended part of the ring, centred on +z.</param>
    public Model Torus(
        string name, float diameter, float thickness, Coat coat, Vector3 at = default, Vector3 turn = default,
        float arc = 360, int? sides = null) =>
        Place(name, Shapes.Torus(diameter, thickness, arc, sides), coat, at, turn);

    /// <summary>A rod with round ends, between two points.</summary>
    public Model Capsule(
        string name, Vector3 from, Vector3 to, float thickness, Coat coat, float? endThickness = null,
        int? sides = null) =>
        Tube(name, [from, to], thickness, coat, endThickness, sides, steps: 1);

    /// <summary>A tube with round ends, along a smooth curve through the points.</summary>
    /// <param name="steps">Segments from each point to the next; 1 joins them straight.</param>
    public Model Tube(
        string name, Vector3[] path, float thickness, Coat coat, float? endThickness = null, int? sides = null,
        int steps = 2) =>
        Solid(name, Shapes.Tube(path, thickness, endThickness, sides, steps), coat);

    private Model Place(string name, Shell shell, Coat coat, Vector3 at, Vector3 turn) =>
        Solid(name, shell.Measured().Placed(at, Quaternion.Euler(turn)), coat);

    private Model Solid(string name, Shell shell, Coat coat)
    {
        if (shell.Indices.Count == 0 || shell.Vertices.Exists(static vertex => !float.IsFinite(vertex.Normal.Length)))
            throw new ArgumentException($"The shape \"{name}\" has no size.");

        markings.Add(name, shell);
        return Paint(shell, coat);
    }

    private Model Paint(Shell shell, Coat coat)
    {
        own.Paint(shell, coat);
        return this;
    }
}
