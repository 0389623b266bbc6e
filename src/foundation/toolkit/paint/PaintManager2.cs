namespace Zentoro.HarlTools;

/// <summary>Paints by setting sprites before a hidden camera, and now and then baking them into its backdrop.</summary>
public sealed class PaintManager2 : PaintBase
{
    private const float HalfCanvas = 0.5f;
    private const float CanvasSpacing = 3;
    private const float StampDepth = -0.1f;

    private static readonly Vector3 OutOfSight = (-1000, 0, 0);
    private static readonly Color Blank = Color.FromBytes(49, 77, 121, 0);
    private static PaintManager2? instance;

    private readonly List<Easel> easels = [];
    private readonly List<SceneObject> placed = [];
    private readonly Stack<SceneObject> spare = [];
    private Easel current = null!;
    private Transform root = null!;
    private SceneObject brush = null!;
    private SceneObject? preview;
    private int saveInterval = 200;

    static PaintManager2() => World.OnReset(() => instance = null);

    public static PaintManager2 Instance => instance ??= new();

    /// <param name="brush">An object with a sprite renderer, copied for each stamp.</param>
    public void Init(string modelName, SceneObject brush, int renderTextureSize)
    {
        root = new SceneObject("PaintManager").Transform;
        root.Position = OutOfSight;
        this.brush = brush;
        Begin(modelName);
        UseCamera(0, renderTextureSize);
        SetBrushColor(Color.Black);
    }

    /// <summary>Makes a canvas the one painted on. Canvases are made as they are first asked for, in order.</summary>
    public void UseCamera(int index, int renderTextureSize) => current = EaselAt(index, renderTextureSize);

    public RenderTexture GetRenderTexture(int index, int renderTextureSize) =>
        EaselAt(index, renderTextureSize).Picture;

    public Material GetMaterial(int index, int renderTextureSize) => EaselAt(index, renderTextureSize).Backdrop;

    public List<SceneObject> GetBrushs() => placed;

    public Transform GetTransform() => root;

    public void SetBrushColor(Color color) => ChangeBrushes(sprite => sprite.Color = color);

    public void SetBrushSprite(Sprite sprite) => ChangeBrushes(renderer => renderer.Sprite = sprite);

    /// <summary>After how many stamps they are baked.</summary>
    public void SetSaveInterval(int paintInterval) => saveInterval = paintInterval;

    public void CreateObject(int index, int renderTextureSize)
    {
        var picture = CreateRenderTexture(renderTextureSize);
        var camera = new SceneObject($"Camera{index}", root).Add(new Camera
        {
            Clear = CameraClear.Color,
            BackgroundColor = Blank,
            CullingMask = 1,
            Orthographic = true,
            OrthographicSize = HalfCanvas,
            NearClip = -HalfCanvas,
            FarClip = HalfCanvas,
            TargetTexture = picture,
        }).Transform;
        camera.LocalPosition = (index * CanvasSpacing, 0, 0);
        var backdrop = new Material(Shaders.ColorTexture);
        new SceneObject("Quad", camera).Add(new MeshRenderer { Mesh = Mesh.Quad, SharedMaterial = backdrop });
        easels.Add(new Easel(camera, picture, backdrop));
    }

    public override void Painting(Vector2 screenPosition)
    {
        base.Painting(screenPosition);
        if (HitUVPosition())
            SetPosition(spare.TryPop(out var stamp) ? stamp : brush.Copy(), isShow: false);
    }

    /// <summary>Shows where a stamp would go, at a point of the screen or else under the pointer.</summary>
    public void Showing(Vector2 screenPosition = default)
    {
        Aim(screenPosition == Vector2.Zero ? Input.PointerPosition : screenPosition);
        if (HitUVPosition())
            SetPosition(preview ??= brush.Copy(), isShow: true);
        else
            preview?.SetActive(false);
    }

    /// <summary>Makes the previewed stamp real. False when none is showing.</summary>
    public bool Affix()
    {
        if (preview is not { ActiveSelf: true })
        {
            CancelAffix();
            return false;
        }

        SetPosition(preview, isShow: false);
        preview = null;
        return true;
    }

    public void CancelAffix()
    {
        preview?.Destroy();
        preview = null;
    }

    /// <summary>Puts a stamp where the last pick hit; with <paramref name="isShow"/> only as a preview.</summary>
    public void SetPosition(SceneObject obj, bool isShow)
    {
        obj.Transform.Parent = current.Camera;
        obj.Transform.LocalPosition = (TextureCoord.X - HalfCanvas, TextureCoord.Y - HalfCanvas, StampDepth);
        obj.Transform.LocalScale = Vector3.One * BrushScale;
        obj.SetActive(true);
        if (isShow)
            return;

        placed.Add(obj);
        if (placed.Count >= saveInterval)
            SaveTexture();
    }

    /// <summary>Bakes the stamps into the backdrop, reports the progress and frees them for reuse.</summary>
    public void SaveTexture()
    {
        if (placed.Count == 0)
            return;

        // The newest stamps have not been drawn yet, and would be lost.
        current.Camera.Require<Camera>().Render();
        SaveTexture(current.Picture, current.Backdrop, isProgress: true);
        foreach (var stamp in placed)
        {
            stamp.SetActive(false);
            spare.Push(stamp);
        }

        placed.Clear();
    }

    /// <summary>
    /// Ends this painter. Unless <paramref name="all"/>, its pictures live on for whoever shows them.
    /// </summary>
    public void Destroy(bool all)
    {
        if (all)
        {
            foreach (var easel in easels)
            {
                easel.Picture.Destroy();
                easel.Backdrop.Destroy();
            }

            easels.Clear();
        }

        root?.SceneObject.Destroy();
        instance = null;
    }

    private Easel EaselAt(int index, int renderTextureSize)
    {
        while (easels.Count <= index)
            CreateObject(easels.Count, renderTextureSize);

        return easels[index];
    }

    private void ChangeBrushes(Action<SpriteRenderer> change)
    {
        foreach (var stamp in spare.Append(brush))
            change(stamp.Require<SpriteRenderer>());
    }

    private sealed record Easel(Transform Camera, RenderTexture Picture, Material Backdrop);
}
