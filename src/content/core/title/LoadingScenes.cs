namespace Zentoro.Content;

/// <summary>What is shown while a scene loads.</summary>
public static class LoadingScenes
{
    public static void BuildFarmLoading() => TitleFarm.Build();

    public static void BuildRoadLoading()
    {
        TitleFarm.Build();
        var truck = new SceneObject("Truck");
        truck.Transform.WithLocalEulerAnglesPreset("去小镇", (0, -70, 0)).WithLocalEulerAnglesPreset("回农场", (0, 70, 0));
        truck.Add(new Loading2 { Product = new SceneObject("Product", truck.Transform) });
    }
}
