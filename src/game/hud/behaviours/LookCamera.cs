namespace Zentoro.Farmobile;

/// <summary>Keeps its object turned as the main camera is, so that it lies flat on the screen.</summary>
/// <remarks>
/// It turns late in the frame, after tweens have moved the camera and the object's parents, so that a sign on a
/// turning vehicle does not lag a frame behind.
/// </remarks>
public class LookCamera : Component
{
    private Transform? _camera;

    protected override void OnWake() => _camera = Camera.Main?.Transform;

    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate()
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
