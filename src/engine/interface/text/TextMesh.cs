namespace Zentoro.Engine;

/// <summary>Text that needs no canvas: it stands in its object's XY plane, readable when looking along +Z.</summary>
public sealed class TextMesh : Renderer
{
    private const float PaintedSize = 48;

    public string Value = "";
    public Color Color = Color.White;
    public bool Bold = true;

    /// <summary>The font size, in units of the object's own space.</summary>
    public float FontSize = 1;

    /// <summary>The point of the text that sits on the object: one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment = Anchor.Center;

    /// <summary>The outline's width as a share of the font size; 0.12 is bold.</summary>
    public float Outline;

    public Color OutlineColor = Color.Black;

    private Mesh? mesh;
    private TextBlock? block;
    private (TextLook Look, float FontSize, Vector2 Alignment) shown;

    public override void Collect(DrawList list, Camera camera)
    {
        var look = new TextLook(Value ?? "", PaintedSize)
        {
            Bold = Bold,
            Alignment = Alignment.X,
            OutlineWidth = Outline * PaintedSize,
            OutlineColor = OutlineColor,
        };
        mesh ??= new("Text");
        if (block is null || shown != (look, FontSize, Alignment))
        {
            shown = (look, FontSize, Alignment);
            block = TextBlock.Of(look);
            block.Place(mesh, default, Alignment, FontSize / PaintedSize);
        }

        list.Add(new(mesh, SharedMaterial, Transform.LocalToWorld) { Texture = block.Texture, Tint = Color });
    }
}
