namespace Zentoro.Farmobile;

/// <summary>Spins its object about its own x, y and z axes in turn.</summary>
public sealed class EffectAutoRotating : Component
{
    /// <summary>Degrees a second.</summary>
    public Vector3 XYZspeed;

    protected override void OnUpdate()
    {
        var turn = XYZspeed * Time.Delta;
        Transform.Rotate((turn.X, 0, 0));
        Transform.Rotate((0, turn.Y, 0));
        Transform.Rotate((0, 0, turn.Z));
    }
}
