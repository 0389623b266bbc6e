namespace Zentoro.HarlTools;

/// <summary>Pans its camera so that the point of the target's plane under the finger stays under the finger.</summary>
public sealed class DragCamera : Component
{
    public float _moveSpeed = 1;
    public Transform _target = null!;

    /// <summary>Keeps the camera within the four limits, which are in the target's own space.</summary>
    public bool _isLimit;

    public float XMin;
    public float XMax;
    public float YMin;
    public float YMax;

    private Camera camera = null!;
    private Plane plane;
    private Vector2 lastPointer;

    protected override void OnStart() => (camera, plane) = (Require<Camera>(), new(_target.Forward, _target.Position));

    protected override void OnUpdate()
    {
        if (Input.PointerDown)
            lastPointer = Input.PointerPosition;

        if (!Input.PointerHeld)
            return;

        var move = plane.PointUnder(lastPointer, camera) - plane.PointUnder(Input.PointerPosition, camera);
        var local = _target.InverseTransformPoint(Transform.Position + move * _moveSpeed);
        if (_isLimit)
            (local.X, local.Y) = (Maths.Clamp(local.X, XMin, XMax), Maths.Clamp(local.Y, YMin, YMax));

        Transform.Position = _target.TransformPoint(local);
        lastPointer = Input.PointerPosition;
    }
}
