/*
 * Reads the angles once at the start, then writes its own copy back each frame, overriding turns
 * made elsewhere.
 */
namespace Zentoro.HarlTools;

/// <summary>Spins its object steadily about the vertical.</summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100;

    private Vector3 angle;

    protected override void OnStart() => angle = Transform.EulerAngles;

    protected override void OnUpdate()
    {
        angle.Y = (angle.Y + DegreesPerSecond * Time.Delta) % 360;
        Transform.EulerAngles = angle;
    }
}
