namespace Zentoro.Engine;

/// <summary>
/// Keeps its object gently moving about its first pose, in real time. It writes only what it is asked to move, so
/// tweens can have the rest.
/// </summary>
[MovesInFront]
public sealed class IdleMotion : Component
{
    /// <summary>Seconds for one swing there and back.</summary>
    public float Period = 2;

    /// <summary>Where in the swing it starts, from 0 to 1.</summary>
    public float Phase;

    /// <summary>How far it moves to either side.</summary>
    public Vector3 Bob;

    /// <summary>How many degrees it rocks to either side.</summary>
    public Vector3 Rock;

    /// <summary>Degrees a second of steady turning.</summary>
    public Vector3 Spin;

    /// <summary>The share by which it swells and shrinks.</summary>
    public float Pulse;

    private (Vector3 Position, Quaternion Rotation, Vector3 Scale) rest;
    private float age;

    protected override void OnStart() =>
        rest = (Transform.LocalPosition, Transform.LocalRotation, Transform.LocalScale);

    protected override void OnUpdate()
    {
        age += Time.UnscaledDelta;
        var swing = Maths.SinDegrees((age / Period + Phase) * 360);
        if (Bob != Vector3.Zero)
            Transform.LocalPosition = rest.Position + Bob * swing;

        if (Rock != Vector3.Zero || Spin != Vector3.Zero)
            Transform.LocalRotation = rest.Rotation * Quaternion.Euler(Rock * swing + Spin * age);

        if (Pulse != 0)
            Transform.LocalScale = rest.Scale * (1 + Pulse * swing);
    }
}
