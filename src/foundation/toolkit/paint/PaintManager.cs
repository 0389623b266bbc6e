namespace Zentoro.HarlTools;

/// <summary>Paints a brush straight into one texture, which a model wears as a mask.</summary>
public class PaintManager : PaintBase
{
    private static PaintManager? instance;

    private readonly Material brush = new(Shaders.Brush);
    private RenderTexture picture = null!;

    static PaintManager() => World.OnReset(() => instance = null);

    public static PaintManager Instance => instance ??= new();

    /// <summary>Starts a new picture. Set the brush's scale and colour and the UV set afterwards.</summary>
    public void Init(string modelName, Texture brushTexutre, Color color, int renderTextureSize)
    {
        Begin(modelName);
        picture = CreateRenderTexture(renderTextureSize);
        InitRenderTexture(color);
        SetBrushScale(1);
        SetBrushColor(Color.White);
        SetBrushTexture(brushTexutre);
    }

    public void InitRenderTexture(Color color) => picture.Fill(color);

    public void SetBrushTexture(Texture texture) => brush.MainTexture = texture;

    public void SetBrushColor(Color color) => brush.Color = color;

    public RenderTexture GetRenderTexture() => picture;

    public override void Painting(Vector2 screenPosition)
    {
        base.Painting(screenPosition);
        if (HitUVPosition())
            OnDrawEachCoord(TextureCoord.X, TextureCoord.Y);
    }

    /// <summary>
    /// Dabs once at a point of the texture. At scale 1 a pixel of the brush covers one of the picture.
    /// </summary>
    public virtual void OnDrawEachCoord(float x, float y)
    {
        var side = brush.MainTexture!.Width * BrushScale / picture.Width;
        picture.Stamp(brush.MainTexture, new Rect(x - side / 2, y - side / 2, side, side), brush.Color);
    }

    /// <summary>Ends this painter; the next <see cref="Instance"/> is a fresh one.</summary>
    public void Destroy()
    {
        picture?.Destroy();
        brush.Destroy();
        instance = null;
    }
}
