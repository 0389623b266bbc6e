namespace Zentoro.Farmobile;

/// <summary>Keeps its object turned as the main camera is, so that it lies flat on the screen.</summary>
public class LookCamera : Component
{
    private Transform? _camera;

    protected override void OnWake() => _camera = Camera.Main?.Transform;

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        if (_camera != null)
            TurnLike(_camera);
        else
            _camera = Camera.Main?.Transform;
    }

    protected virtual void TurnLike(Transform camera) => Transform.Rotation = camera.Rotation;
}

/// <summary>Turns with the main camera, but stays upright.</summary>
public sealed class LookCameraNew : LookCamera
{
    protected override void TurnLike(Transform camera) => Transform.EulerAngles = (0, camera.EulerAngles.Y, 0);
}
