namespace Zentoro.Engine;

public enum CanvasMode
{
    /// <summary>Stands in the scene like any other object.</summary>
    World,

    /// <summary>Fills the view of its camera, so that models and particles can mix with it.</summary>
    Camera,

    /// <summary>Lies over the picture of all cameras. Its world positions are screen positions.</summary>
    Overlay,
}

/// <summary>
/// Draws the graphics under its object in hierarchy order, and finds those under the pointer. Its own layer decides
/// which cameras see them. A canvas inside another only gives its graphics a sorting order of their own.
/// </summary>
[ScriptExecutionOrder(BeforeAnyScript)]
public sealed class Canvas : Renderer, IRaycaster
{
    private const int BeforeAnyScript = -20000;

    public CanvasMode Mode;

    /// <summary>The camera it is seen and touched through. In the world, any that sees its layer will do.</summary>
    public Camera? Camera;

    /// <summary>How far in front of its camera a camera canvas stands.</summary>
    public float PlaneDistance = 100;

    /// <summary>The screen's height in canvas units.</summary>
    public float ReferenceHeight = Screen.DefaultHeight;

    /// <summary>Logical pixels to a canvas unit.</summary>
    public float ScaleFactor => Screen.Height / ReferenceHeight;

    public override bool DrawsOverScreen => Outermost.Mode == CanvasMode.Overlay;

    private Canvas Outermost => Transform.Parent?.GetInParent<Canvas>()?.Outermost ?? this;

    /// <summary>Gives a screen canvas its size and place. It does so itself when enabled and in every step.</summary>
    public void Fit()
    {
        if (Mode == CanvasMode.World)
            return;

        this.RectTransform.SizeDelta = Screen.Size / ScaleFactor;
        if (Mode == CanvasMode.Overlay)
        {
            Transform.Position = Screen.Size / 2;
            Transform.LocalScale = Vector3.One * ScaleFactor;
        }
        else if (Camera != null)
        {
            Transform.Position = Camera.Transform.Position + Camera.Transform.Forward * PlaneDistance;
            Transform.Rotation = Camera.Transform.Rotation;
            Transform.LocalScale = Vector3.One * (2 * Camera.HalfExtentAt(PlaneDistance).Y / ReferenceHeight);
        }
    }

    public override void Collect(DrawList list, Camera camera)
    {
        if (Outermost is not { Mode: CanvasMode.Camera } outermost || outermost.Camera == camera)
            Draw(Transform, list, alpha: 1, clip: null);
    }

    public override void CollectOverScreen(DrawList list) => Draw(Transform, list, alpha: 1, clip: null);

    void IRaycaster.AddHits(Vector2 screenPosition, List<PointerHit> hits)
    {
        var camera = DrawsOverScreen ? null : FindViewer();
        if (camera is null && !DrawsOverScreen)
            return;

        var distance = camera is null ? 0 : camera.WorldToViewportPoint(Transform.Position).Z;
        AddHits(Transform, screenPosition, new(null, camera, default, distance, SortingOrder), hits);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        EventSystem.Register(this);
        Fit();
    }

    protected override void OnLateUpdate() => Fit();

    protected override void OnDisable()
    {
        base.OnDisable();
        EventSystem.Unregister(this);
    }

    private static bool IsOutside(Graphic graphic, ClipArea clip)
    {
        var box = graphic.Mesh.Bounds.Transformed(clip.Matrix.Inverse * graphic.Transform.LocalToWorld);
        return !clip.Rect.Overlaps(Rect.FromCorners(box.Min, box.Max));
    }

    private Camera? FindViewer()
    {
        if (Outermost.Camera.OrNull() is { } own)
            return own.IsRunning && own.Sees(SceneObject.Layer) ? own : null;

        var cameras = Camera.All;
        for (var i = cameras.Count - 1; i >= 0; i--)
        {
            if (cameras[i].TargetTexture is null && cameras[i].Sees(SceneObject.Layer))
                return cameras[i];
        }

        return null;
    }

    private static bool Owns(Transform child) => child.SceneObject.ActiveInHierarchy && child.Get<Canvas>() is null;

    private static void Draw(Transform node, DrawList list, float alpha, ClipArea? clip)
    {
        if (node.Get<CanvasGroup>() is { Enabled: true } group)
            alpha *= group.Alpha;

        if (alpha <= 0 || node.LocalScale.X == 0 || node.LocalScale.Y == 0)
            return;

        if (node.Get<Graphic>() is { Enabled: true } graphic && !(clip is { } area && IsOutside(graphic, area)))
            graphic.Draw(list, alpha, clip);

        if (node.Get<ClipRect>() is { Enabled: true } clipper)
            clip = clipper.Within(clip);

        foreach (var child in node)
        {
            if (Owns(child))
                Draw(child, list, alpha, clip);
        }
    }

    private static void AddHits(Transform node, Vector2 point, in PointerHit shared, List<PointerHit> hits)
    {
        if (node.Get<CanvasGroup>() is { Enabled: true, CatchesTouches: false })
            return;

        if (node.Get<Graphic>() is { Enabled: true, CatchesTouches: true } graphic
            && node.RectTransform.ContainsScreenPoint(point, shared.Camera, graphic.TouchArea))
        {
            node.RectTransform.ScreenToWorldPoint(point, shared.Camera, out var world);
            hits.Add(shared with { SceneObject = node.SceneObject, WorldPosition = world, DrawIndex = hits.Count });
        }

        if (node.Get<ClipRect>() is { Enabled: true } && !node.RectTransform.ContainsScreenPoint(point, shared.Camera))
            return;

        foreach (var child in node)
        {
            if (Owns(child))
                AddHits(child, point, shared, hits);
        }
    }
}
