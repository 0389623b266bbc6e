/*
 * Initialises the shared PaintManager for a quad, shows its render texture as the quad's mask,
 * then hands it the pointer's position on every update.
 */
namespace Zentoro.Farmobile;

/// <summary>Tries out painting a quad's mask with the pointer.</summary>
public sealed class TestPaint : Component
{
    public Texture BrushTexture = null!;
    public SceneObject Quad = null!;
    public float Scale;

    protected override void OnStart()
    {
        var painter = PaintManager.Instance;
        painter.Init(Quad.Name, BrushTexture, Color.Black, 256);
        Quad.Require<Renderer>().Material.SetTexture("_MaskTex", painter.GetRenderTexture());
        painter.SetBrushColor(Color.White);
        painter.SetBrushScale(Scale);
    }

    /// <summary>
    /// The position is passed on whether or not anything is pressed.
    /// </summary>
    protected override void OnUpdate() => PaintManager.Instance.Painting(Input.PointerPosition);
}
