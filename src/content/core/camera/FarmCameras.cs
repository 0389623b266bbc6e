namespace Zentoro.Content;

/// <summary>
/// The rig's three cameras. They draw the world, the need bubbles and, over the HUD, what is carried.
/// </summary>
public static class FarmCameras
{
    public const float HudDepth = 10;

    /// <summary>Far enough for the view of the whole farm.</summary>
    private const float ShadowDistance = 200;

    public static (Camera Main, Camera Demands, Camera Props) Build(Transform parent)
    {
        Atmosphere.Current.ShadowDistance = ShadowDistance;
        var rig = new SceneObject("Main Camera", parent) { Tag = Camera.MainTag };
        rig.Transform.Position = FarmLayout.Start.Position + FarmLayout.CameraOffset;
        rig.Transform.EulerAngles = FarmLayout.CameraAngles;
        rig.Add<SoundListener>();
        return (
            AddCamera(rig, FarmLayers.WorldMask, 0, CameraClear.Sky),
            AddCamera(new("DemandCamera", rig.Transform), 1 << FarmLayers.Demands, 1, CameraClear.Depth),
            AddCamera(new("PropCamera", rig.Transform), 1 << FarmLayers.Props, HudDepth + 1, CameraClear.Depth));
    }

    private static Camera AddCamera(SceneObject holder, int mask, float depth, CameraClear clear)
    {
        var camera = holder.Add(new Camera
        {
            CullingMask = mask,
            Depth = depth,
            Clear = clear,
            FieldOfView = FarmCameraView.DrivingFieldOfView,
            NearClip = 1,
            FarClip = 300,
        });
        holder.Add(new ColliderRaycaster { EventMask = ~FarmLayers.UntouchableMask });
        return camera;
    }
}
