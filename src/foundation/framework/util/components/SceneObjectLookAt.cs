namespace Zentoro.Olvo;

/// <summary>Turns a head towards a target, or else towards the pointer, as far as a neck would allow.</summary>
public sealed class SceneObjectLookAt : Behaviour
{
    public Transform pivot = null!;

    /// <summary>Says which way is forward and up; the world's axes when unset.</summary>
    public Transform? referenceTransform;

    public bool useCustomOriginRotation;
    public Vector3 customOriginRotation;
    public Transform? target;
    public Camera? mouseCamera;

    /// <summary>The share of the remaining turn that is made in each frame.</summary>
    public float turnSpeed = 0.4f;

    /// <summary>The whole range from side to side, in degrees; 0 for no limit.</summary>
    public float maxHorizontalAngle = 60;

    public float maxVerticalAngle = 60;

    private Quaternion reference;
    private Quaternion originRotation;

    public void SetOriginRotation(Vector3 euler) => originRotation = Quaternion.Euler(euler);

    public void SetOriginRotationLocal(Vector3 euler) =>
        originRotation = (pivot.Parent?.Rotation ?? Quaternion.Identity) * Quaternion.Euler(euler);

    protected override void OnWake()
    {
        mouseCamera = mouseCamera.OrNull() ?? Camera.Main;
        ULog.Info(mouseCamera?.Name);
        reference = referenceTransform.OrNull()?.Rotation ?? Quaternion.Identity;
        originRotation = pivot.Rotation;
        if (useCustomOriginRotation)
            SetOriginRotationLocal(customOriginRotation);
    }

    protected override void OnLateUpdate()
    {
        if (AimPoint() is not { } aim)
            return;

        var direction = aim - pivot.Position;
        var horizontal = TurnTowards(direction, reference * Vector3.Up, maxHorizontalAngle);
        var vertical = TurnTowards(direction, reference * Vector3.Right, maxVerticalAngle);
        pivot.Rotation = Quaternion.Lerp(pivot.Rotation, vertical * horizontal * originRotation, turnSpeed);
    }

    private Vector3? AimPoint()
    {
        if (target != null)
            return target.Position;
        if (mouseCamera == null)
            return null;

        float depth = Vector3.Distance(pivot.Position, mouseCamera.Transform.Position) / 2;
        return mouseCamera.ScreenToWorldPoint((Input.PointerPosition.X, Input.PointerPosition.Y, depth));
    }

    private Quaternion TurnTowards(Vector3 direction, Vector3 axis, float range)
    {
        float angle = Vector3.SignedAngle(reference * Vector3.Forward, Vector3.ProjectOnPlane(direction, axis), axis);
        return Quaternion.AroundAxis(axis, range > 0 ? Math.Clamp(angle, -range / 2, range / 2) : angle);
    }
}
