namespace Zentoro.Content;

// Every shape is centred on `at`, and gets as many sides as its size deserves unless `sides` says otherwise.
public sealed partial class Model
{
    private const float SidesAtUnitRadius = 25;
    private const int FewestSides = 4;
    private const int MostSides = 32;

    /// <summary>How much darker the underside of every shape is painted.</summary>
    private const float UndersideShade = 0.15f;

    /// <summary>A box with rounded edges.</summary>
    /// <param name="round">
    /// The radius of the edges: a fifth of the shortest side by default, 0 for 12 triangles.
    /// </param>
    /// <param name="top">The top's width and depth as shares of the bottom's, for a box that tapers.</param>
    public Model Box(
        string name, Extent size, Coat coat, Vector3 at = default, Vector3 turn = default, float? round = null,
        Vector2? top = null)
    {
        var shortest = MathF.Min(size.Value.X, MathF.Min(size.Value.Y, size.Value.Z));
        var radius = MathF.Min(round ?? shortest / 5, shortest / 2);
        var shell = Shells.Box(size.Value, radius, Math.Clamp(SidesFor(radius) / 4, 1, 4)).Measured();
        if (top is { } share)
        {
            shell.Change(vertex => vertex with
            {
                Position = Taper(vertex.Position),
                Normal = Morph.MovedNormal(Taper, vertex.Position, vertex.Normal),
            });
        }

        return Solid(name, shell.Placed(at, Quaternion.Euler(turn)), coat);

        Vector3 Taper(Vector3 point) =>
            point * Vector3.LerpUnclamped(Vector3.One, (share.X, 1, share.Y), point.Y / size.Value.Y + 0.5f);
    }

    public Model Ellipsoid(
        string name, Extent size, Coat coat, Vector3 at = default, Vector3 turn = default, int? sides = null)
    {
        var half = size.Value / 2;
        var around = sides ?? SidesFor((half.X + half.Y + half.Z) / 3);
        return Place(name, Shells.Ball(around, Math.Max(around / 2 + 1, 3)).Scaled(half), coat, at, turn);
    }

    /// <summary>The upper half of an ellipsoid, open below. It stands on <paramref name="at"/>.</summary>
    public Model Dome(
        string name, Extent size, Coat coat, Vector3 at = default, Vector3 turn = default, int? sides = null)
    {
        var half = size.Value * (0.5f, 1, 0.5f);
        var around = sides ?? SidesFor((half.X + half.Z) / 2);
        return Place(name, Shells.Ball(around, Math.Max(around / 4, 2), 0).Scaled(half), coat, at, turn);
    }

    /// <summary>An upright cylinder of size (diameter, height) with soft rims.</summary>
    /// <param name="top">The top's diameter as a share of the bottom's.</param>
    /// <param name="round">How much of each rim is rounded off; 0 halves the triangles.</param>
    public Model Cylinder(
        string name, Extent size, Coat coat, Vector3 at = default, Vector3 turn = default, float top = 1,
        float? round = null, int? sides = null)
    {
        var (radius, height) = (size.Value.X / 2, size.Value.Y);
        var bevel = round ?? MathF.Min(radius, height) / 5;
        var shell = Shells.Cylinder(radius, radius * top, height, bevel, sides ?? SidesFor(radius * MathF.Max(top, 1)));
        return Place(name, shell.Scaled((1, 1, size.Value.Z / size.Value.X)), coat, at, turn);
    }

    /// <summary>A cone of size (diameter, height) that points up.</summary>
    public Model Cone(
        string name, Extent size, Coat coat, Vector3 at = default, Vector3 turn = default, int? sides = null) =>
        Cylinder(name, size, coat, at, turn, top: 0, round: 0, sides);

    /// <summary>A profile of (radius, height) points turned about y. List it from the bottom up the outside.</summary>
    public Model Lathe(
        string name, Vector2[] profile, Coat coat, Vector3 at = default, Vector3 turn = default, int? sides = null,
        Extent? scale = null)
    {
        var rim = Polygons.WithNormals(profile, isClosed: false).ConvertAll(static each => (each.Point, each.Normal));
        var shell = Shells.Lathe(rim, sides ?? SidesFor(profile.Max(static point => point.X)));
        return Place(name, shell.Scaled(scale?.Value ?? Vector3.One), coat, at, turn);
    }

    /// <summary>
    /// An outline in the xy plane (see <see cref="Outlines"/>), made thick along z, with bevelled edges.
    /// </summary>
    public Model Extrusion(
        string name, Vector2[] outline, float depth, Coat coat, Vector3 at = default, Vector3 turn = default,
        float bevel = 0) =>
        Place(name, Shells.Extrusion(outline, depth, MathF.Min(bevel, depth / 2)), coat, at, turn);

    /// <summary>An outline in the xy plane that has no thickness and shows from +z only: the cheapest detail.</summary>
    public Model Face(Vector2[] outline, Coat coat, Vector3 at = default)
    {
        var (shell, face) = (Shells.Extrusion(outline, 1, 0), new Shell());
        shell.CopyClipped(face, [(Vector3.Forward * 0.25f, Vector3.Forward)], facing: Vector3.Forward);
        face.Measured().Change(vertex => vertex with { Position = vertex.Position.WithZ(0) + at });
        return Paint(face, coat);
    }

    /// <summary>A ring lying flat, as wide as <paramref name="diameter"/> from the middle of its tube.</summary>
    /// <param name="arc">Less than 360 leaves an open-ended part of the ring, centred on +z.</param>
    public Model Torus(
        string name, float diameter, float thickness, Coat coat, Vector3 at = default, Vector3 turn = default,
        float arc = 360, int? sides = null)
    {
        var around = sides ?? Math.Max((int)(SidesFor(diameter / 2) * arc / 360), FewestSides);
        return Place(
            name, Shells.Torus(diameter / 2, thickness / 2, arc, around, SidesFor(thickness / 2)), coat, at, turn);
    }

    /// <summary>A rod with round ends, between two points.</summary>
    public Model Capsule(
        string name, Vector3 from, Vector3 to, float thickness, Coat coat, float? endThickness = null,
        int? sides = null) =>
        Tube(name, [from, to], thickness, coat, endThickness, sides, steps: 1);

    /// <summary>A tube with round ends, along a smooth curve through the points.</summary>
    /// <param name="steps">Segments from each point to the next; 1 joins them straight.</param>
    public Model Tube(
        string name, Vector3[] path, float thickness, Coat coat, float? endThickness = null, int? sides = null,
        int steps = 2)
    {
        var (start, end) = (thickness / 2, (endThickness ?? thickness) / 2);
        var around = sides ?? SidesFor(MathF.Max(start, end));
        var shell = Shells.Tube(
            Shells.Spline(path, steps), along => Maths.Lerp(start, end, along), around, Math.Max((around + 1) / 4, 1));
        return Solid(name, shell, coat);
    }

    private int SidesFor(float radius) =>
        Math.Clamp(Maths.RoundToInt(SidesAtUnitRadius * MathF.Sqrt(radius) * detail), FewestSides, MostSides);

    private Model Place(string name, Shell shell, Coat coat, Vector3 at, Vector3 turn) =>
        Solid(name, shell.Measured().Placed(at, Quaternion.Euler(turn)), coat);

    private Model Solid(string name, Shell shell, Coat coat)
    {
        if (shell.Indices.Count == 0 || shell.Vertices.Exists(static vertex => !float.IsFinite(vertex.Normal.Length)))
            throw new ArgumentException($"The shape \"{name}\" has no size.");

        solids.Add(new(name, shell));
        return Paint(shell, coat);
    }

    private Model Paint(Shell shell, Coat coat)
    {
        var first = geometry.Positions.Count;
        geometry.Positions.EnsureCapacity(first + shell.Vertices.Count);
        geometry.Normals.EnsureCapacity(first + shell.Vertices.Count);
        geometry.Colors.EnsureCapacity(first + shell.Vertices.Count);
        foreach (var (position, normal, place) in shell.Vertices)
        {
            geometry.Positions.Add(position);
            geometry.Normals.Add(normal);
            geometry.Colors.Add(coat.ColorAt(place).Darker(UndersideShade * Maths.InverseLerp(0.2f, -1, normal.Y)));
        }

        geometry.Indices.EnsureCapacity(geometry.Indices.Count + shell.Indices.Count);
        foreach (var index in shell.Indices)
            geometry.Indices.Add(first + index);
        MarkChanged();
        return this;
    }
}
