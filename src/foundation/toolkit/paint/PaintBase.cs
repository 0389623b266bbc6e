namespace Zentoro.HarlTools;

/// <summary>Finds the spot of a model's texture under the finger, and measures how much has been painted.</summary>
public class PaintBase
{
    private const float Reach = 1000;
    private const float DefaultBrightness = 0.95f;

    private readonly List<RaycastHit> hits = [];
    private Camera? camera;
    private string modelName = "";
    private int uvIndex = 1;
    private bool measuresBrightness;
    private float brightness;
    private Vector2 screenPosition;
    private Action<float>? whiteProgress;
    private Action<float>? blackProgress;
    private Action? paintSuccess;

    protected float BrushScale { get; private set; } = 0.08f;

    /// <summary>Where the last pick hit the texture.</summary>
    protected Vector2 TextureCoord { get; private set; }

    public static RenderTexture CreateRenderTexture(int renderTextureSize) => new(renderTextureSize, renderTextureSize);

    public static Texture GetMiniTexture(Color color, int size) => Texture.Solid(color, size);

    /// <summary>Which UV set of the mesh is painted: 1 or 2.</summary>
    public void SetUVIndex(int uvIndex) => this.uvIndex = uvIndex;

    public void SetBrushScale(float brushScale) => BrushScale = brushScale;

    public void SetWhiteProgressAction(Action<float>? action) => whiteProgress = action;

    public void SetBlackProgressAction(Action<float>? action) => blackProgress = action;

    public void SetPaintSuccessAction(Action? paintSuccessAction) => paintSuccess = paintSuccessAction;

    /// <summary>
    /// Counts a pixel as light above a brightness and as dark below its opposite. Otherwise only full and no red count.
    /// </summary>
    public void UseSHV(bool isShv, float brightness = DefaultBrightness) =>
        (measuresBrightness, this.brightness) = (isShv, brightness);

    public virtual void Painting(Vector2 screenPosition) => Aim(screenPosition);

    /// <summary>Whether the model's mesh lies under the last point given, even behind other things.</summary>
    public bool HitUVPosition()
    {
        Physics.RaycastAll(camera!.ScreenPointToRay(screenPosition), hits, Reach);
        foreach (var hit in hits)
        {
            if (!hit.Collider.Name.Contains(modelName))
                continue;

            if (hit.Collider is not MeshCollider)
                return false;

            TextureCoord = uvIndex == 2 ? hit.Uv2 : hit.Uv;
            DebugBuild.Log(TextureCoord);
            paintSuccess?.Invoke();
            return true;
        }

        return false;
    }

    /// <summary>
    /// Copies the picture, and on request shows the copy, reports the progress and writes it as a PNG.
    /// </summary>
    public Texture SaveTexture(
        RenderTexture renderTexture,
        Material? material = null,
        bool isProgress = false,
        bool isSave = false,
        string path = "")
    {
        var copy = renderTexture.Snapshot();
        material?.MainTexture = copy;
        if (isProgress && (blackProgress ?? whiteProgress) is not null)
            ReportProgress(copy);

        if (isSave)
            File.WriteAllBytes(path, copy.EncodePng());

        return copy;
    }

    protected void Aim(Vector2 screenPosition) => this.screenPosition = screenPosition;

    /// <summary>Starts a picture on the object whose name contains a text, as seen by the main camera.</summary>
    protected void Begin(string modelName)
    {
        this.modelName = modelName;
        camera = camera.OrNull() ?? Camera.Main;
        UseSHV(true);
    }

    private void ReportProgress(Texture picture)
    {
        var pixels = picture.Pixels;
        var (dark, light) = (0, 0);
        for (var i = 0; i < pixels.Length; i += Texture.BytesPerPixel)
        {
            var (red, green, blue) = (pixels[i], pixels[i + 1], pixels[i + 2]);
            var value = (measuresBrightness ? Math.Max(red, Math.Max(green, blue)) : red) / 255f;
            if (measuresBrightness ? value < 1 - brightness : value == 0)
                dark++;

            if (measuresBrightness ? value > brightness : value == 1)
                light++;
        }

        float all = picture.Width * picture.Height;
        blackProgress?.Invoke(dark / all);
        whiteProgress?.Invoke(light / all);
    }
}
