namespace Zentoro.Engine;

/// <summary>What a camera wipes before it draws.</summary>
public enum CameraClear { Sky, Color, Depth, Nothing }

/// <summary>
/// Draws the layers of its mask, looking along its object's +Z. Screen points are logical pixels from the lower left,
/// viewport points run from 0 to 1, and the Z of both is the distance in front of the camera.
/// </summary>
[ScriptExecutionOrder(int.MinValue)] // Whatever wakes with the scene can already look through it.
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    public CameraClear Clear = CameraClear.Sky;
    public Color BackgroundColor = Color.Black;
    public int CullingMask = -1;

    /// <summary>Cameras draw from the lowest depth to the highest.</summary>
    public float Depth;

    public bool Orthographic;

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize = 5;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView = 60;

    public float NearClip = 0.3f;
    public float FarClip = 1000;

    /// <summary>Where to draw in place of the screen.</summary>
    public RenderTexture? TargetTexture;

    private static readonly List<Camera> ActiveCameras = [];

    /// <summary>Those of <see cref="All"/> that are drawn while <see cref="SceneCurtain.Drawn"/> chooses.</summary>
    private static readonly List<Camera> Shown = [];

    private static Camera? lastMain;

    static Camera() => World.OnReset(() =>
    {
        ActiveCameras.Clear();
        Shown.Clear();
        lastMain = null;
    });

    /// <summary>
    /// The enabled camera that is tagged <see cref="MainTag"/>. While it is switched off behind a full-screen panel
    /// it stays the main one, since the world goes on. There may be none.
    /// </summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in ActiveCameras)
            {
                if (camera.SceneObject.Tag == MainTag && !IsInFront(camera))
                    return camera;
            }

            return lastMain.OrNull();
        }
    }

    /// <summary>The enabled cameras in drawing order.</summary>
    public static IReadOnlyList<Camera> All
    {
        get
        {
            // Depths change at any time and the list is tiny; an insertion sort keeps equal depths in their order.
            var cameras = ActiveCameras;
            for (int i = 1; i < cameras.Count; i++)
            {
                for (int j = i; j > 0 && cameras[j].Depth < cameras[j - 1].Depth; j--)
                    (cameras[j], cameras[j - 1]) = (cameras[j - 1], cameras[j]);
            }

            if (SceneCurtain.Drawn is null)
                return cameras;

            Shown.Clear();
            foreach (var camera in cameras)
            {
                if (!SceneCurtain.LeavesOut(camera.SceneObject))
                    Shown.Add(camera);
            }

            return Shown;
        }
    }

    /// <summary>
    /// Called with the picture so far once this camera has drawn; it must fill the second texture, usually by
    /// <see cref="Graphics.Blit"/>.
    /// </summary>
    [NotCopied]
    public Action<RenderTexture, RenderTexture>? AfterEffect { get; set; }

    public int PixelWidth => TargetTexture?.Width ?? Screen.Width;

    public int PixelHeight => TargetTexture?.Height ?? Screen.Height;

    public float Aspect => (float)PixelWidth / PixelHeight;

    public bool Sees(int layer) => (CullingMask & (1 << layer)) != 0;

    /// <summary>Half the width and height of what is seen at a distance in front of the camera.</summary>
    public Vector2 HalfExtentAt(float distance)
    {
        float height = Orthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        return (height * Aspect, height);
    }

    public Vector3 WorldToViewportPoint(Vector3 point)
    {
        var local = Transform.Rotation.Inverse * (point - Transform.Position);
        var half = HalfExtentAt(local.Z);
        return half.Y == 0 ? Vector3.Zero : ((local.X / half.X + 1) / 2, (local.Y / half.Y + 1) / 2, local.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 point)
    {
        var half = HalfExtentAt(point.Z);
        var local = new Vector3((point.X * 2 - 1) * half.X, (point.Y * 2 - 1) * half.Y, point.Z);
        return Transform.Position + Transform.Rotation * local;
    }

    public Vector3 ScreenToViewportPoint(Vector3 point) => (point.X / PixelWidth, point.Y / PixelHeight, point.Z);

    public Vector3 ViewportToScreenPoint(Vector3 point) => (point.X * PixelWidth, point.Y * PixelHeight, point.Z);

    public Vector3 WorldToScreenPoint(Vector3 point) => ViewportToScreenPoint(WorldToViewportPoint(point));

    public Vector3 ScreenToWorldPoint(Vector3 point) => ViewportToWorldPoint(ScreenToViewportPoint(point));

    /// <summary>The ray through a screen point, starting on the near plane.</summary>
    public Ray ScreenPointToRay(Vector2 point) => ViewportPointToRay((point.X / PixelWidth, point.Y / PixelHeight));

    public Ray ViewportPointToRay(Vector2 point)
    {
        var half = Orthographic ? Vector2.Zero : HalfExtentAt(1);
        var direction = new Vector3((point.X * 2 - 1) * half.X, (point.Y * 2 - 1) * half.Y, 1);
        return new Ray(ViewportToWorldPoint((point.X, point.Y, NearClip)), (Transform.Rotation * direction).Normalized);
    }

    /// <summary>Draws into <see cref="TargetTexture"/> now. Does nothing without a graphics device.</summary>
    public void Render() => Graphics.Device?.Render(this);

    protected override void OnEnable() => ActiveCameras.Add(this);

    /// <summary>A camera of a scene held in front of an opening belongs to no scene that play can look into.</summary>
    private static bool IsInFront(Camera camera) =>
        SceneCurtain.Front is { } front && camera.SceneObject.Scene == front;

    protected override void OnDisable()
    {
        ActiveCameras.Remove(this);
        if (SceneObject.Tag == MainTag)
            lastMain = this;
    }

    /// <summary>
    /// A main camera that goes with its scene is no longer the main one, and is let go: kept, it held the whole scene
    /// it belonged to, a farm's 10-15 MB of objects, until another main camera was switched off.
    /// </summary>
    protected override void OnDestroy()
    {
        if (ReferenceEquals(lastMain, this))
            lastMain = null;
    }
}
