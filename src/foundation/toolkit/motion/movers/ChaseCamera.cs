namespace Zentoro.HarlTools;

/// <summary>Eases towards a seat near a target, and looks ahead of the target.</summary>
public abstract class ChaseCamera : Component
{
    private const float LookAhead = 10;

    public Transform _followTarget = null!;
    public float _smooth = 1;

    /// <summary>From the target to where the camera belongs.</summary>
    protected abstract Vector3 Offset { get; }

    protected override void OnPhysicsStep()
    {
        Transform.Position = Vector3.Lerp(Transform.Position, _followTarget.Position + Offset, _smooth * Time.Delta);
        Transform.LookAt(_followTarget.Position + _followTarget.Forward * LookAhead);
    }
}

/// <summary>Chases from behind and above, whichever way the target turns.</summary>
public sealed class CameraFollow : ChaseCamera
{
    public float _distanceBack = 5;
    public float _distanceUp = 2;

    protected override Vector3 Offset => Vector3.Up * _distanceUp - _followTarget.Forward * _distanceBack;
}

/// <summary>Chases at the offset it woke with.</summary>
public sealed class CameraFollow1 : ChaseCamera
{
    private Vector3 offset;

    protected override Vector3 Offset => offset;

    protected override void OnWake() => offset = Transform.Position - _followTarget.Position;
}
