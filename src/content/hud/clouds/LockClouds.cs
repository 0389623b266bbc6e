using static Zentoro.Content.FarmLayout;

namespace Zentoro.Content;

/// <summary>The clouds over the farm's locked areas. All start hidden.</summary>
public static class LockClouds
{
    public static CloudObstacle Build(FarmStage stage)
    {
        var sky = stage.Group("Clouds");
        var border = Patch.Between((-12, Grounds.Rect.Max.Y + 2), (Grounds.Rect.Max.X, Grounds.Rect.Max.Y + 6));
        return sky.Add(new CloudObstacle
        {
            // Wide enough to keep the vehicle's tools off the nearest locked plots.
            Plant1 = Over(UnlockModel.RestOfFirstField, margin: 1.5f),
            Plant2 = Over("种植2区"),
            Fish = Locked("鱼塘", GroundOf("鱼塘").Grown(-0.8f), margin: 0.8f),
            Sheep = Over("羊圈"),
            Cow = Over("牛圈"),
            Pig = Over("兔圈"),
            Chicken = Over("鸡圈"),
            Factory = Locked("加工区", Yard, margin: 0),
            FactoryDisapper = Locked("加工区消散", Yard, margin: 0),
            Upgrade = Locked("升级站云", GroundOf("升级站").With(UpgradeApron), margin: 1),
            Limit = Cloud("边界", border, sky.Transform),
        });

        SceneObject Over(string entry, float margin = 0.7f) => Locked(entry, GroundOf(entry), margin);

        SceneObject Locked(string name, Patch ground, float margin) =>
            Lock(Cloud(name, ground, sky.Transform), ground, margin);
    }

    private static SceneObject Cloud(string name, Patch ground, Transform parent)
    {
        var cloud = new Site(ground.Center).Create(name, parent);
        cloud.SetActive(false);
        CloudModels.Bank(ground.Size).Instantiate(cloud.Transform, CloudObstacle.PuffsName)
            .Add(new IdleMotion { Period = 5, Phase = ground.Center.X / 10, Bob = (0.08f, 0.1f, -0.08f) });
        return cloud;
    }

    private static SceneObject Lock(SceneObject cloud, Patch ground, float margin)
    {
        var barred = ground.Grown(margin).Size;
        cloud.Add(new NavObstacle { Size = (barred.X, 3, barred.Y) });

        // At the corner that the camera sees, unless the lane passes on the far side.
        var corner = ground.Grown(-0.6f)[1, ground.Center.Z > Start.Position.Z ? 0 : 1] - ground.Center;
        var at = corner + new Vector3(0.5f, 2.2f, 0);
        CloudModels.Padlock.Instantiate(cloud.Transform.Child(CloudObstacle.PuffsName), "Padlock", at, (-15, 45, 0))
            .Add(new IdleMotion { Period = 2.5f, Rock = (0, 0, 7) });
        return cloud;
    }
}
