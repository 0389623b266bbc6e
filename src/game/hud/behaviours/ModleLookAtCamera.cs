namespace Zentoro.Farmobile;

/// <summary>Points its object's front at the main camera.</summary>
public sealed class ModleLookAtCamera : Component
{
    /// <summary>Turns about the vertical axis only, so that the object stays upright.</summary>
    public const int AboutUpright = 1;

    /// <summary>The axis to turn about: 0 for x, 1 for y, 2 for z, or 3 for all of them.</summary>
    public int IntAxial = AboutUpright;

    private Transform? _camera;

    protected override void OnUpdate()
    {
        if (_camera == null)
            _camera = Camera.Main?.Transform;

        if (_camera == null || IntAxial is < 0 or > 3)
            return;

        var (eye, own) = (_camera.Position, Transform.Position);
        Transform.LookAt((IntAxial == 0 ? own.X : eye.X, IntAxial == 1 ? own.Y : eye.Y, IntAxial == 2 ? own.Z : eye.Z));
    }
}
