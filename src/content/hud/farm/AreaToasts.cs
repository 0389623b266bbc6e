namespace Zentoro.Content;

/// <summary>Tells a grown-up why an area is closed, on a bump into its cloud or a tap on its lock.</summary>
internal static class AreaToasts
{
    private const float Reach = 0.3f;

    /// <summary>The toasts hang on the clouds, and go with them.</summary>
    public static void Build(CloudObstacle clouds)
    {
        Add(clouds.Plant2, ContentType.经过种植二区);
        Add(clouds.Pig, ContentType.经过兔舍);
        Add(clouds.Cow, ContentType.经过牛棚);
        Add(clouds.Sheep, ContentType.经过羊圈);
        Add(clouds.Fish, ContentType.经过鱼塘);
        Add(clouds.Upgrade, ContentType.经过车库);
    }

    private static void Add(SceneObject cloud, ContentType text)
    {
        var padlock = cloud.Transform.Child($"{CloudObstacle.PuffsName}/Padlock")
            .Having(new SphereCollider { Radius = 0.8f, IsTrigger = true });
        new Patch(cloud.Transform.Position, cloud.Require<NavObstacle>().Size.XZ).Grown(Reach)
            .CreateVolume("Toast", FarmLayers.Triggers, cloud.Transform)
            .Add(new ToastTip { tipString = text, Title = padlock.SceneObject });
    }
}
