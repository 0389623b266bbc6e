namespace Zentoro.Content;

/// <summary>The town, put together one topic a line. A builder may look up what the lines above it have made.</summary>
public static class TownScene
{
    public static void Register() => Scenes.Register(nameof(SceneName.FMBTown), Build);

    private static void Build()
    {
        var stage = CreateStage();

        // The town and its traffic

        // The truck and its cab

        // HUD

        // Stops, customers, the map and the trip

        // Service stations
    }

    private static TownStage CreateStage()
    {
        var root = new SceneObject("TownRoot").Transform;
        var town = new SceneObject("Town", root).Transform;
        var truck = TownLayout.Start.Driving().Create("Car", root).Transform;
        var (cab, cabCamera) = TownCameras.BuildCab(truck);
        var hud = HudKit.Root("TownUIRoot", TownCameras.HudDepth, root);
        return new(root, town, truck, TownCameras.BuildMain(root), cab, cabCamera, hud, hud.Sheet("Panel"));
    }
}
