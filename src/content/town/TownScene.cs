namespace Zentoro.Content;

/// <summary>The town, put together one topic a line. A builder may look up what the lines above it have made.</summary>
public static class TownScene
{
    public static void Register() => Scenes.Register(nameof(SceneName.FMBTown), Build);

    private static void Build()
    {
        var stage = CreateStage();

        // The town and its traffic
        TownJunctions.Build(stage);
        TownScenery.Build(stage, keptClear: TownCrossings.Build(stage));
        RouteArrows.Build(stage);

        // The truck and its cab
        TownTruck.Build(stage);
        TownCab.Build(stage);

        // HUD
        TownHud.Build(stage);

        // Stops, customers, the map and the trip
        DeliveryContent.Build(stage);

        // Service stations
        ServiceContent.Build(stage);

        // Offers, over the rest of the HUD
        TownOffers.Build(stage);
    }

    private static TownStage CreateStage()
    {
        var root = new SceneObject(TownRoot.ObjectName).Add<TownRoot>().Transform;
        new SceneObject("TownView", root).Add<TownView>();
        var town = new SceneObject("Town", root).Transform;
        var truck = TownLayout.Start.Driving().Create("Car", root).Transform;
        var (cab, cabCamera) = TownCameras.BuildCab(truck);
        var hud = HudKit.Root("TownUIRoot", TownCameras.HudDepth, root);
        return new(root, town, truck, TownCameras.BuildMain(root), cab, cabCamera, hud, hud.Sheet("Panel"));
    }
}
