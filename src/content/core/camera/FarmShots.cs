using static Zentoro.Content.FarmLayout;
using static Zentoro.Content.UpgradeStationObjects;

namespace Zentoro.Content;

/// <summary>
/// The rig's named shots. All share the driving camera's settings, since only poses are ever put back.
/// </summary>
public static class FarmShots
{
    /// <summary>Where the camera stands while the child decorates, seen from what it looks at.</summary>
    public static readonly Vector3 DecoratingOffset = (17, 18, 17);

    private static readonly Vector3 DecoratingAngles = (35, -135, 0);

    public static void Author(JCamera shots)
    {
        // Shots 5 to 8 are widened on narrow screens, so those whose settings outlast them come first.
        shots.WithShot(FarmCameraView.DefaultShot, Start.Position + CameraOffset, CameraAngles)
            .Looking("测试2", (-13, 0, -7), distance: 135, pitch: 33, yaw: -112)
            .Looking("贴地3", BarnDoor[0, 2.3f, 0], distance: 25, pitch: 16, yaw: -104)
            .Looking("衔接1", BarnDoor[0.3f, 1.2f, 8.5f], distance: 23, pitch: 28, yaw: -152)
            .WithShot("衔接2", shots.GetPosition("衔接1") + new Vector3(-6.6f, 0.7f, -0.6f), shots.GetAngle("衔接1"))
            .Looking("贴地4", Start[-0.5f, 1.6f, -3], distance: 31, pitch: 19, yaw: -146)
            .Looking("全景", (0, 0, -1), distance: 150, pitch: 34, yaw: -135)
            .Looking("测试1", (-3, 0, -22), distance: 112, pitch: 32, yaw: -165)
            .Looking("测试3", (8, 0, 17), distance: 70, pitch: 32, yaw: -140)
            .Looking("测试4", (23, 0, 12), distance: 42, pitch: 31, yaw: -136)
            .Looking("升级", ShotCenter, ShotDistance, ShotPitch, yaw: 180)
            .Looking("升级远镜头", UpgradeStation[0, 1, 2], distance: 44, pitch: 30, yaw: -135)
            .Looking(PondLayout.StandName, Pond.Center + Vector3.Forward * 0.2f, distance: 28, pitch: 38, yaw: 180)
            .WithShot("装饰引导镜头", Lawn[0.25f, 0.4f] + DecoratingOffset, DecoratingAngles);
        foreach (var fence in Fences)
            shots.WithShot(fence.Name, fence.Site.Position + DecoratingOffset, DecoratingAngles);
    }

    private static JCamera Looking(
        this JCamera shots, string name, Vector3 at, float distance, float pitch, float yaw) =>
        shots.WithShot(name, at + Quaternion.Euler(pitch, yaw, 0) * Vector3.Back * distance, (pitch, yaw, 0));
}
