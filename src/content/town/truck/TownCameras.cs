/*
 * Creates the cameras that together make up the picture, each limited to its layers by a culling
 * mask. BuildMain sets up the world view with its named shots and a camera for props, and BuildCab
 * makes the cab's space with a camera facing it. Cameras with a higher depth draw later, and those
 * above the main one clear just the depth, so the picture beneath stays.
 */
namespace Zentoro.Content;

/// <summary>The town's cameras. They draw the world, then the cab, then the HUD, then what is carried.</summary>
public static class TownCameras
{
    public const float HudDepth = 10;

    private const float CabDepth = 1;

    /// <summary>The cab rides high above the town, where no shadow of a house falls on it.</summary>
    private const float CabHeight = 300;

    public static Camera BuildMain(Transform parent)
    {
        var start = TownLayout.Start;
        var rig = new SceneObject("Main Camera", parent) { Tag = Camera.MainTag };
        rig.Transform.Position = start[9, 10, -26];
        rig.Transform.LookAt(start[0, 2, 0]);
        // The far plane reaches 10 beyond the sky's radius, so that the sky is not cut off.
        var main = AddCamera(
            rig, new() { CullingMask = TownLayers.WorldMask, NearClip = 0.5f, FarClip = TownSky.Radius + 10 });
        rig.Add<SoundListener>();
        rig.Add<JCamera>()
            .WithShot("推进", start[2.5f, 5.5f, -13], (12, -7, 0))
            .WithShot("推进2", start[0, 3.6f, -6.5f], (4, 0, 0))
            .WithShot("路面镜头", start.Driving().Position + TownLayout.Eyes.Position, TownLayout.Eyes.Angles);
        // As a child of the main rig it moves with every shot. Its depth of 11 puts it above the
        // HUD.
        AddCamera(
            new("PropCamera", rig.Transform),
            new() { CullingMask = 1 << TownLayers.Props, Depth = HudDepth + 1, Clear = CameraClear.Depth });
        return main;
    }

    public static (Transform Cab, Camera Camera) BuildCab(Transform truck)
    {
        var cab = new SceneObject("Cab", truck) { Layer = TownLayers.Cab }.Transform;
        cab.LocalPosition = (0, CabHeight, 0);
        var holder = new SceneObject("CarUICamera", truck);
        holder.Transform.LocalPosition = (0, CabHeight, -CabLayout.CameraDistance);
        // Stays off until something activates it, so the cab is not drawn at first.
        holder.SetActive(false);
        return (cab, AddCamera(holder, new()
        {
            CullingMask = 1 << TownLayers.Cab,
            Depth = CabDepth,
            Clear = CameraClear.Depth,
            FieldOfView = CabLayout.FieldOfView,
            NearClip = CabLayout.CameraDistance / 2,
            FarClip = CabLayout.CameraDistance * 2,
        }));
    }

    private static Camera AddCamera(SceneObject holder, Camera camera)
    {
        // Leaves the Volumes layer out of the raycasts, so that a touch passes through road
        // volumes and the truck's own collider to what lies behind.
        holder.Add(new ColliderRaycaster { EventMask = ~(1 << TownLayers.Volumes) });
        return holder.Add(camera);
    }
}
