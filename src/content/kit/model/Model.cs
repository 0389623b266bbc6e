namespace Zentoro.Content;

/// <summary>
/// A toy put together from simple shapes. The shapes of one joint merge into one mesh, which all instances share, so
/// build a model once and keep it. Models face +z and stand on y = 0; sizes are full sizes, turns are in degrees.
/// </summary>
/// <param name="detail">
/// Scales how many sides round shapes get: about 0.6 for what is tiny on screen or numerous.
/// </param>
public sealed partial class Model(float detail = 1)
{
    private readonly JointMesh own = new();
    private readonly List<Model> joints = [];

    private float detail = detail;

    public string Name { get; private set; } = "Model";

    /// <summary>Where this joint sits in its parent.</summary>
    public Vector3 Position { get; private set; }

    public Quaternion Rotation { get; private set; } = Quaternion.Identity;

    public bool IsHidden { get; private set; }

    public Material Material { get; private set; } = Material.Lit;

    public AnimatorController? Controller { get; private set; }

    public IReadOnlyList<Model> Joints => joints;

    /// <summary>This joint's own shapes, without those of the joints below it.</summary>
    public Mesh Mesh => own.Build(Name);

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
}
