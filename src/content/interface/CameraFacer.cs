namespace Zentoro.Content;

/// <summary>Turns a flat sign as the main camera is turned, so that it is always seen square on.</summary>
public sealed class CameraFacer : Component
{
    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera)
            Transform.Rotation = camera.Transform.Rotation;
    }
}
