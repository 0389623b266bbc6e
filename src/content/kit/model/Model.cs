namespace Zentoro.Content;

/// <summary>
/// A toy put together from simple shapes. The shapes of one joint merge into one mesh, which all instances share, so
/// build a model once and keep it. Models face +z and stand on y = 0; sizes are full sizes, turns are in degrees.
/// </summary>
/// <param name="detail">
/// Scales how many sides round shapes get: about 0.6 for what is tiny on screen or numerous.
/// </param>
public sealed class Model(float detail = 1)
{
    private readonly JointMesh own = new();
    private readonly List<Model> joints = [];

    private float detail = detail;
    private Model? lighter;

    public string Name { get; private set; } = "Model";

    /// <summary>
    /// Set on a model built as another's lighter twin (see <see cref="WithLighter"/>), and passed on to the joints and
    /// groups built in it, so that shared details such as leaves can be built with fewer triangles too.
    /// </summary>
    public bool IsLighterTwin { get; init; }

    /// <summary>Where this joint sits in its parent.</summary>
    public Vector3 Position { get; private set; }

    public Quaternion Rotation { get; private set; } = Quaternion.Identity;

    public bool IsHidden { get; private set; }

    public Material Material { get; private set; } = Material.Lit;

    public AnimatorController? Controller { get; private set; }

    public IReadOnlyList<Model> Joints => joints;

    /// <summary>This joint's own shapes, without those of the joints below it.</summary>
    public Mesh Mesh
    {
        get
        {
            var mesh = own.Build(Name);
            markings.Finish();
            if (lighter is { HasOwnShapes: true })
                mesh.Lighter = lighter.Mesh;
            return mesh;
        }
    }

    /// <summary>The same thing with fewer triangles, if it has one: see <see cref="WithLighter"/>.</summary>
    public Model? Lighter => lighter;

    /// <summary>Of all joints that show.</summary>
    public int TriangleCount => Pieces().Sum(static piece => piece.Mesh.TriangleCount);

    /// <summary>The box around all joints that show, at rest.</summary>
    public Bounds Bounds
    {
        get
        {
            // Widened in place: a model's corners would fill an array as large as all its triangles.
            var (min, max, any) = (Vector3.Zero, Vector3.Zero, false);
            foreach (var piece in Pieces())
                piece.Widen(ref min, ref max, ref any);

            return any ? Bounds.FromCorners(min, max) : default;
        }
    }

    /// <summary>This joint has shapes of its own, besides those of the joints below it.</summary>
    internal bool HasOwnShapes => !own.IsEmpty;

    private Matrix Placement => Matrix.Compose(Position, Rotation, Vector3.One);

    /// <summary>Makes an object with a child for each joint, and an animator if the model has a controller.</summary>
    public SceneObject Instantiate(
        Transform? parent = null, string? name = null, Vector3 at = default, Vector3 turn = default, float scale = 1) =>
        ModelObjects.Instantiate(this, parent, name, at, turn, scale);

    /// <summary>Puts the model on an object that exists already. Its joints follow the children that it has.</summary>
    public SceneObject Dress(SceneObject target) => ModelObjects.Dress(this, target);

    /// <summary>The joint of that name, at any depth.</summary>
    public Model JointNamed(string name) => FindJoint(name) ?? throw new MissingContentException("joint", name);

    /// <summary>
    /// Gives the model a lighter twin, which a renderer that spends little on each picture draws instead: each joint's
    /// mesh is drawn as the twin's joint of the same name, and a joint that the twin lacks is drawn as it is. Give it
    /// the same joints, or the clips would move parts that the twin does not have.
    /// </summary>
    public Model WithLighter(Model twin)
    {
        lighter = twin;
        var taken = new HashSet<Model>();
        foreach (var joint in joints)
        {
            if (twin.joints.Find(other => other.Name == joint.Name && taken.Add(other)) is { } match)
                joint.WithLighter(match);
        }

        return this;
    }

    /// <summary>
    /// Builds a model and its lighter twin from one description, the twin at a share of the detail: what stands in
    /// numbers over the farm, as trees and bushes do, and casts a shadow of about the same shape either way.
    /// </summary>
    public static Model Twins(float detail, Func<Model, Model> build, float lighterDetail = 0.6f) =>
        build(new Model(detail)).WithLighter(build(new Model(detail * lighterDetail) { IsLighterTwin = true }));

    /// <summary>A new, empty model at this one's detail, and a lighter twin if this is one: for parts built apart.</summary>
    public Model Blank() => new(detail) { IsLighterTwin = IsLighterTwin };

    /// <summary>As many sides as a shape gets here: about two thirds as many in a lighter twin, and at least four.</summary>
    public int Sides(int full) => IsLighterTwin ? Math.Min(full, Math.Max((full * 2 + 1) / 3, 4)) : full;

    /// <summary>The first for the model itself, the second for its lighter twin: a count of leaves, a profile.</summary>
    public T FullOr<T>(T full, T lighter) => IsLighterTwin ? lighter : full;

    /// <summary>Sets the detail of the shapes that follow.</summary>
    public Model Detail(float share)
    {
        detail = share;
        return this;
    }

    /// <summary>Sets the material of this joint's own shapes.</summary>
    public Model Finish(Material material)
    {
        Material = material;
        return this;
    }

    public Model Animated(AnimatorController controller)
    {
        Controller = controller;
        return this;
    }

    /// <summary>Gives the model a controller of these states, starting in the first.</summary>
    public Model Animated(params AnimationClip[] clips) => Animated(new AnimatorController(clips[0].Name, clips));

    /// <summary>Makes this joint start inactive.</summary>
    public Model Hidden()
    {
        IsHidden = true;
        return this;
    }

    /// <summary>Gives this joint's mesh both UV sets, from each vertex's position and its face's normal.</summary>
    public Model Mapped(Func<Vector3, Vector3, Vector2> uv)
    {
        own.UvAt = uv;
        return this;
    }

    /// <summary>Lays the six sides of this joint's mesh out in a 3 x 2 atlas, in both UV sets.</summary>
    public Model Unwrapped() => Mapped((position, facing) => Unwrapping.BoxAtlas(own.Bounds, position, facing));

    /// <summary>Every mesh that shows, placed as it stands at rest.</summary>
    public IEnumerable<PlacedMesh> Pieces() => Pieces(Matrix.Identity);

    private IEnumerable<PlacedMesh> Pieces(Matrix placement)
    {
        var below = joints.Where(static joint => !joint.IsHidden)
            .SelectMany(joint => joint.Pieces(placement * joint.Placement));
        return HasOwnShapes ? below.Prepend(new(Mesh, Material, placement)) : below;
    }

    private Model? FindJoint(string name) => joints
        .Select(joint => joint.Name == name ? joint : joint.FindJoint(name))
        .FirstOrDefault(static found => found is not null);

    /// <summary>A child object that pivots at a point. Its shapes are placed from that point.</summary>
    /// <param name="build">Leave it out for a bare point, such as the place of an effect.</param>
    public Model Joint(string name, Vector3 at = default, Action<Model>? build = null, Vector3 turn = default)
    {
        var joint = new Model(detail)
        {
            Name = name,
            Position = at,
            Rotation = Quaternion.Euler(turn),
            IsLighterTwin = IsLighterTwin,
        };
        build?.Invoke(joint);
        joints.Add(joint);
        return this;
    }

    /// <summary>Another model as a child object, with its material and its controller.</summary>
    public Model Joint(string name, Vector3 at, Model model, Vector3 turn = default, float scale = 1) =>
        Joint(name, at, joint => joint.Adopt(model, Matrix.Scale(Vector3.One * scale), ""), turn);

    /// <summary>A child object with a material of its own. Its shapes are placed as this joint's are.</summary>
    public Model Part(string name, Material material, Action<Model> build) =>
        Joint(name, default, part => build(part.Finish(material)));

    /// <summary>Merges a copy of another model into this joint. Its joints become joints of this one.</summary>
    public Model Add(Model model, Vector3 at = default, Vector3 turn = default, Extent? scale = null) =>
        Merge(model, Matrix.Compose(at, Quaternion.Euler(turn), scale?.Value ?? Vector3.One));

    /// <summary>Merges a mesh that was made by hand, with normals and colours, into this joint.</summary>
    public Model Add(Mesh source)
    {
        own.Append(source, Matrix.Identity);
        return this;
    }

    /// <summary>Builds some shapes around the origin and places them together.</summary>
    public Model Group(Vector3 at, Action<Model> build, Vector3 turn = default, Extent? scale = null) =>
        Add(Draft(build), at, turn, scale);

    /// <summary>
    /// Builds the right side (+x) and adds it with its mirror image. Joints get "R" and "L" appended.
    /// </summary>
    public Model Mirror(Action<Model> build)
    {
        var side = Draft(build);
        return Merge(side, Matrix.Identity, "R").Merge(side, Matrix.Scale((-1, 1, 1)), "L");
    }

    /// <summary>
    /// Builds something once and repeats it round an axis (y by default). Joints get their number appended.
    /// </summary>
    public Model Ring(int count, Action<Model> build, Vector3 at = default, Vector3? axis = null)
    {
        var spoke = Draft(build);
        for (var i = 0; i < count; i++)
        {
            var turn = Quaternion.AroundAxis(axis ?? Vector3.Up, 360f * i / count);
            Merge(spoke, Matrix.Compose(at, turn, Vector3.One), $"{i}");
        }

        return this;
    }

    /// <summary>A loop that keeps the description in one piece.</summary>
    public Model Repeat(int count, Action<Model, int> build) => Each(Enumerable.Range(0, count), build);

    /// <inheritdoc cref="Repeat"/>
    public Model Each<T>(IEnumerable<T> items, Action<Model, T> build)
    {
        foreach (var item in items)
            build(this, item);
        return this;
    }

    /// <summary>A condition that keeps the description in one piece.</summary>
    public Model If(bool condition, Action<Model> build) => Repeat(condition ? 1 : 0, (model, _) => build(model));

    /// <summary>Adds a blend shape that, at weight 100, has moved each point of this joint's shapes so far.</summary>
    /// <param name="build">If given, it adds the only shapes that move: a door in a body.</param>
    public Model Blend(string name, Func<Vector3, Vector3> move, Action<Model>? build = null)
    {
        var first = build is null ? 0 : own.VertexCount;
        build?.Invoke(this);
        own.Blend(name, first, move);
        return this;
    }

    /// <summary>Moves each point of this joint's shapes so far: to bend a banana, or to rumple a sack.</summary>
    public Model Bend(Func<Vector3, Vector3> move)
    {
        own.Bend(move);
        return this;
    }

    /// <summary>A still copy in as few meshes as its materials allow.</summary>
    public Model Merged()
    {
        var merged = new Model();
        foreach (var group in Pieces().GroupBy(static piece => piece.Material))
        {
            var target =
                group.Key == Material.Lit ? merged : merged.Part(group.Key.Name, group.Key, _ => { }).joints[^1];
            foreach (var piece in group)
                target.own.Append(piece.Mesh, piece.Placement);
        }

        return merged;
    }

    private Model Draft(Action<Model> build)
    {
        var draft = new Model(detail) { markings = new() { Host = markings }, IsLighterTwin = IsLighterTwin };
        build(draft);
        return draft;
    }

    private void Adopt(Model source, Matrix placement, string suffix)
    {
        (Material, Controller, IsHidden) = (source.Material, source.Controller, source.IsHidden);
        own.UvAt = source.own.UvAt;
        Merge(source, placement, suffix);
    }

    private Model Merge(Model source, Matrix placement, string suffix = "")
    {
        own.Merge(source.own, placement);
        foreach (var joint in source.joints)
        {
            // Scale and mirroring are baked into the joint's shapes, so that the joint itself only moves and turns.
            var placed = placement * joint.Placement;
            var copy = new Model(detail)
            {
                Name = joint.Name + suffix,
                Position = placed.Translation,
                Rotation = Quaternion.LookRotation(
                    placed.TransformVector(Vector3.Forward), placed.TransformVector(Vector3.Up)),
            };
            copy.Adopt(joint, copy.Placement.Inverse * placed, suffix);
            joints.Add(copy);
        }

        return this;
    }

    // Markings have crisp edges and hug the shape named by `on`: the last one of this joint, by default.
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

    // Every shape is centred on `at`, and gets as many sides as its size deserves unless `sides` says otherwise.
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
