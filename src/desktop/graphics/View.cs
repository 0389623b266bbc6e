/*
 * Turns a camera, or the screen itself, into one view-projection matrix, with the frustum and
 * lighting that go with it. Both factories compose a projection with a move into the viewer's
 * space, and start out lit by the studio; only a camera that shows the world then takes the
 * current atmosphere and its sun.
 */
using Matrix4x4 = System.Numerics.Matrix4x4;

namespace Zentoro.Desktop;

/// <summary>A point of view with its lighting. This is where the engine's space becomes OpenGL's.</summary>
internal readonly record struct View(Matrix ViewProjection, Vector3 Position, Quaternion Rotation, bool IsOrthographic)
{
    /// <summary>Models in the interface are lit from the viewer's upper left, whatever the scene's sun does.</summary>
    private static readonly Vector3 StudioLight = (0.4f, -0.6f, 0.7f);

    private static readonly Atmosphere Studio = new()
    {
        ShadeColor = new(0.8f, 0.83f, 0.9f),
        BounceColor = new(0.72f, 0.68f, 0.7f),
    };

    /// <summary>
    /// Worked out once, at construction: a copy made by `with` that changes the matrix would keep
    /// the old frustum.
    /// </summary>
    public Frustum Frustum { get; } = new(ViewProjection);

    public Atmosphere Atmosphere { get; private init; } = Studio;

    /// <summary>
    /// Turned with the viewer, so the studio's light stays put relative to the picture.
    /// </summary>
    public Vector3 SunDirection { get; private init; } = Rotation * StudioLight.Normalized;

    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>Logical pixels from the lower left of the screen.</summary>
    public static View OfScreen()
    {
        const float Reach = 2000;
        Vector3 center = Screen.Size / 2;
        // On a screen 1920 wide, x = 0 lands on -960 / 960 = -1 and x = 1920 on 1.
        var projection = Orthographic(Screen.Size / 2, -Reach, Reach);
        return new View(projection * Matrix.Translate(-center), center, Quaternion.Identity, IsOrthographic: true);
    }

    public static View Of(Camera camera)
    {
        var (position, rotation) = (camera.Transform.Position, camera.Transform.Rotation);
        var half = camera.HalfExtentAt(1);
        var projection = camera.Orthographic
            ? Orthographic(half, camera.NearClip, camera.FarClip)
            : Perspective(half, camera.NearClip, camera.FarClip);
        var toView = Matrix.Rotate(rotation.Inverse) * Matrix.Translate(-position);
        var view = new View(projection * toView, position, rotation, camera.Orthographic);
        // An orthographic camera that leaves the colours beneath it counts as interface and keeps
        // the studio's light.
        var showsInterface = camera is { Orthographic: true, Clear: CameraClear.Depth or CameraClear.Nothing };
        return showsInterface
            ? view
            : view with { Atmosphere = Atmosphere.Current, SunDirection = Atmosphere.Current.SunDirection.Normalized };
    }

    public static Matrix Orthographic(Vector2 half, float near, float far) => new Matrix4x4(
        1 / half.X, 0, 0, 0,
        0, 1 / half.Y, 0, 0,
        0, 0, 2 / (far - near), 0,
        0, 0, (near + far) / (near - far), 1);

    /// <summary>
    /// Takes the half extent at distance 1, since w becomes z: depth near gives -near / near = -1,
    /// and far gives 1.
    /// </summary>
    private static Matrix Perspective(Vector2 half, float near, float far) => new Matrix4x4(
        1 / half.X, 0, 0, 0,
        0, 1 / half.Y, 0, 0,
        0, 0, (far + near) / (far - near), 1,
        0, 0, 2 * far * near / (near - far), 0);
}
