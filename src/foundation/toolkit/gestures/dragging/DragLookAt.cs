namespace Zentoro.HarlTools;

/// <summary>Swings the main camera round a target as the finger moves sideways.</summary>
public sealed class DragLookAt : Component
{
    public Transform _lookAtTarget = null!;
    public float _speed = 5;
    public bool _isDrag;

    private Transform camera = null!;

    public void SetDragState(bool isDrag) => _isDrag = isDrag;

    protected override void OnWake() => camera = Camera.Main!.Transform;

    protected override void OnUpdate()
    {
        if (_isDrag && Input.PointerMoving)
            camera.RotateAround(_lookAtTarget.Position, Vector3.Up, Input.PointerAxes.X * Time.Delta * _speed);
    }
}
