/*
 * Tries CurveMover with three kinds of target. OnStart notes where the two flyers stand, OnUpdate
 * picks a flight by key, and Fly puts the flyer back and starts the move.
 */
namespace Zentoro.Olvo;

/// <summary>
/// A sample: keys 1, 2 and 3 fly to a marker in the world, under one on the screen, and on the screen.
/// </summary>
public sealed class CurveMoverTest3D : Component
{
    private const float Seconds = 2;

    public Transform red = null!;
    public Transform worldMarker = null!;
    public Transform screenMarker = null!;
    public Transform element = null!;
    public Transform elementMarker = null!;

    /// <summary>
    /// Kept because a flight moves the object: a repeated key must start from the same place, not
    /// from where the last flight ended.
    /// </summary>
    private Vector3 redStart;
    private Vector3 elementStart;

    protected override void OnStart() => (redStart, elementStart) = (red.Position, element.Position);

    protected override void OnUpdate()
    {
        if (Input.KeyDown(Key.Digit1))
            Fly(red, redStart, worldMarker.Position, Vector3.Back, lift: 0.75f);
        else if (Input.KeyDown(Key.Digit2))
            Fly(red, redStart, UnderScreenMarker(Camera.Main!), Vector3.Right, lift: 0.5f);
        else if (Input.KeyDown(Key.Digit3))
            Fly(element, elementStart, elementMarker.Position, Vector3.Right, lift: 0.2f);
    }

    private static void Fly(Transform flyer, Vector3 from, Vector3 to, Vector3 side, float lift)
    {
        flyer.Position = from;
        CurveMover.Move(flyer.SceneObject, to, side, Seconds, null, lift, Ease.OutCubic, overwrite: true);
    }

    /// <summary>
    /// A point on the screen has no depth, so the camera's distance to red's starting place is
    /// passed as its z.
    /// </summary>
    private Vector3 UnderScreenMarker(Camera camera) =>
        camera.ScreenToWorldPoint(screenMarker.Position.WithZ(Vector3.Distance(camera.Transform.Position, redStart)));
}
