namespace Zentoro.Engine;

/// <summary>
/// A component that shows something, by adding items to the draw list of each camera that sees its layer.
/// </summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> ActiveRenderers = [];

    private Material? material;
    private bool ownsMaterial;
    private int activeIndex = -1;
    private int? firstPose;

    static Renderer() => World.OnReset(ActiveRenderers.Clear);

    /// <summary>Every enabled renderer on an active object, in no particular order.</summary>
    public static IReadOnlyList<Renderer> Active => ActiveRenderers;

    /// <summary>The material in use, which other renderers may wear too.</summary>
    public Material SharedMaterial
    {
        get => material ?? DefaultMaterial;
        set => (material, ownsMaterial) = (value, ownsMaterial && ReferenceEquals(value, material));
    }

    /// <summary>
    /// This renderer's own material: the first read copies the shared one, so changes affect no other.
    /// </summary>
    [NotCopied]
    public Material Material
    {
        get
        {
            if (!ownsMaterial)
                (material, ownsMaterial) = (new Material(SharedMaterial), true);
            return SharedMaterial;
        }
        set => SharedMaterial = value;
    }

    /// <summary>Among see-through things, a higher order is drawn later, whatever the distance.</summary>
    public int SortingOrder { get; set; }

    /// <summary>
    /// Only lit, opaque surfaces ever cast a shadow. Switch it off for the ground and for tiny things.
    /// </summary>
    public bool CastsShadows { get; set; } = true;

    public bool ReceivesShadows { get; set; } = true;

    /// <summary>
    /// It may sway or bounce a little, as a crop does in the breeze, but stays where it stands. Where drawing is
    /// costly, its shadow may then stay as it first stood.
    /// </summary>
    public bool StaysInPlace { get; set; }

    /// <summary>True for a renderer that no camera draws: see <see cref="CollectOverScreen"/>.</summary>
    public virtual bool DrawsOverScreen => false;

    /// <summary>The box around what is shown, in the world.</summary>
    public virtual Bounds Bounds => new(Transform.Position, Vector3.Zero);

    /// <summary>
    /// Whether this may be merged with the scenery around it: its object, or one above it, is static, and it has not
    /// moved since it was first drawn. So the sails of a static windmill need no special care.
    /// </summary>
    public bool StandsStill
    {
        get
        {
            var marked = Transform;
            while (marked is { SceneObject.IsStatic: false })
                marked = marked.Parent;
            return marked is not null && (firstPose ??= Transform.Version) == Transform.Version;
        }
    }

    protected virtual Material DefaultMaterial => Material.Transparent;

    /// <summary>
    /// Adds what this renderer shows. Runs only when a frame is really drawn, so it must change no game state.
    /// </summary>
    public abstract void Collect(DrawList list, Camera camera);

    /// <summary>Adds what lies over the picture of all cameras, in logical pixels from the lower left.</summary>
    public virtual void CollectOverScreen(DrawList list)
    {
    }

    protected override void OnEnable()
    {
        activeIndex = ActiveRenderers.Count;
        ActiveRenderers.Add(this);
    }

    protected override void OnDisable()
    {
        if (activeIndex < 0 || activeIndex >= ActiveRenderers.Count)
            return;

        var last = ActiveRenderers[^1];
        ActiveRenderers[activeIndex] = last;
        last.activeIndex = activeIndex;
        ActiveRenderers.RemoveAt(ActiveRenderers.Count - 1);
        activeIndex = -1;
    }
}
