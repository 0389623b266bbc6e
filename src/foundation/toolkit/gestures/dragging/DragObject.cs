/*
 * While the pointer is held, each frame finds the spot by a ray and moves and turns _obj towards
 * it.
 */
namespace Zentoro.HarlTools;

/// <summary>Walks an object towards the spot of one layer that the finger is held on.</summary>
public sealed class DragObject : Component
{
    private const float Reach = 100;

    public Transform _obj = null!;
    public float _speed;
    public int _layerIndex;

    private Camera camera = null!;
    private Vector3 spot;

    protected override void OnWake() => camera = Camera.Main!;

    protected override void OnUpdate()
    {
        if (!Input.PointerHeld)
            return;

        // The shift makes a mask of one layer: index 3 gives 8. When the ray misses, the last spot
        // stays the goal.
        if (Physics.Raycast(camera.ScreenPointToRay(Input.PointerPosition), out var hit, Reach, 1 << _layerIndex))
            spot = hit.Point.WithY(Transform.Position.Y);

        _obj.Position += (spot - _obj.Position).Normalized * (Time.Delta * _speed);
        _obj.LookAt(spot);
        _obj.LocalEulerAngles = (0, Transform.LocalEulerAngles.Y, 0);
    }
}
