using static Zentoro.Content.FarmLayout;

namespace Zentoro.Content;

/// <summary>The clouds over the farm's locked areas. All start hidden.</summary>
public static class LockClouds
{
    /// <summary>How much higher than the others a cloud is heaped to hide the machines' tops.</summary>
    private const float MachineCover = 2.3f;

    private static readonly string[] CoveredAreas = [UnlockModel.RestOfFirstField, "种植2区", "羊圈", "牛圈", "兔圈", "鸡圈"];

    private static Patch Pond => GroundOf("鱼塘").Grown(-0.8f);

    private static Patch Station => GroundOf("升级站").With(UpgradeApron);

    private static Patch Border =>
        Patch.Between((-12, Grounds.Rect.Max.Y + 2), (Grounds.Rect.Max.X, Grounds.Rect.Max.Y + 6));

    /// <summary>Shapes the models of all the clouds below, which takes long and needs nothing of the world.</summary>
    public static void ShapeModels()
    {
        foreach (var ground in CoveredAreas.Select(GroundOf).Append(Pond).Append(Station).Append(Border))
            CloudModels.Bank(ground.Size, height: 1);
        CloudModels.Bank(Yard.Size, MachineCover);
    }

    public static CloudObstacle Build(FarmStage stage)
    {
        var sky = stage.Group("Clouds");
        return sky.Add(new CloudObstacle
        {
            // Wide enough to keep the vehicle's tools off the nearest locked plots.
            Plant1 = Over(UnlockModel.RestOfFirstField, margin: 1.5f),
            Plant2 = Over("种植2区"),
            Fish = Locked("鱼塘", Pond, margin: 0.8f),
            Sheep = Over("羊圈"),
            Cow = Over("牛圈"),
            Pig = Over("兔圈"),
            Chicken = Over("鸡圈"),
            Factory = OverMachines("加工区"),
            FactoryDisapper = OverMachines("加工区消散"),
            Upgrade = Locked("升级站云", Station, margin: 1),
            Limit = Cloud("边界", Border, sky.Transform),
        });

        SceneObject Over(string entry, float margin = 0.7f) => Locked(entry, GroundOf(entry), margin);

        SceneObject OverMachines(string name) => Lock(Cloud(name, Yard, sky.Transform, MachineCover), Yard, margin: 0);

        SceneObject Locked(string name, Patch ground, float margin) =>
            Lock(Cloud(name, ground, sky.Transform), ground, margin);
    }

    private static SceneObject Cloud(string name, Patch ground, Transform parent, float height = 1)
    {
        var cloud = new Site(ground.Center).Create(name, parent);
        cloud.SetActive(false);
        CloudModels.Bank(ground.Size, height).Instantiate(cloud.Transform, CloudObstacle.PuffsName)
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
