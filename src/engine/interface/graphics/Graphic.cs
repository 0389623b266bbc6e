namespace Zentoro.Engine;

/// <summary>Something drawn in a rectangle by the <see cref="Canvas"/> above it. An object has at most one.</summary>
public abstract class Graphic : Component
{
    public Color Color = Color.White;

    /// <summary>Whether the pointer hits its rectangle, however transparent that is.</summary>
    public bool CatchesTouches;

    /// <summary>
    /// The least width and height, in its own units, of the area that takes touches, centred on its rectangle.
    /// A small picture whose place is fixed keeps its look, and a small finger still finds it.
    /// </summary>
    public Vector2 TouchSize;

    private Material? ownMaterial;

    /// <summary>The material in use, which other graphics may wear too.</summary>
    public Material SharedMaterial { get; set; } = Material.Transparent;

    /// <summary>This graphic's own material: the first read copies the shared one.</summary>
    [NotCopied]
    public Material Material
    {
        get
        {
            if (!ReferenceEquals(ownMaterial, SharedMaterial))
                SharedMaterial = ownMaterial = new(SharedMaterial);

            return SharedMaterial;
        }
        set => SharedMaterial = value;
    }

    /// <summary>What a control multiplies the colour by, to show that it is pressed or out of use.</summary>
    internal Color Shade { get; set; } = Color.White;

    /// <summary>The area that takes touches in its own space: its rectangle, grown to <see cref="TouchSize"/>.</summary>
    public Rect TouchArea
    {
        get
        {
            var drawn = this.RectTransform.Rect;
            var size = Vector2.Max(drawn.Size, TouchSize);
            return new(drawn.Center - size / 2, size);
        }
    }

    /// <summary>The shape in the object's own space. Asked for only when a frame is really drawn.</summary>
    internal abstract Mesh Mesh { get; }

    private protected abstract Texture? Texture { get; }

    /// <summary>Whether it may be drawn now: one that is yet to be laid out may wait for its share (see <see cref="TextShare"/>).</summary>
    private protected virtual bool MayDraw => true;

    internal void Draw(DrawList list, float alpha, ClipArea? clip)
    {
        var tint = Color * Shade;
        tint.A *= alpha;
        if (tint.A > 0 && MayDraw)
            list.Add(new(Mesh, SharedMaterial, Transform.LocalToWorld) { Texture = Texture, Tint = tint, Clip = clip });
    }
}
