namespace Zentoro.Content;

/// <summary>The farm, put together one topic a line. A builder may look up what the lines above it have made.</summary>
public static class FarmScene
{
    public static void Register()
    {
        Scenes.Register(nameof(SceneName.FMBFarm), Build);

        // The land and the clouds are slow to shape and need nothing of the world, so that is done while the title
        // is up. What every visit builds is shaped while a loading screen is up; after the first visit, it already is.
        Scenes.Loaded += (scene, _) =>
        {
            if (scene.Name == EnterFarm.TitleSceneName)
                Task.Run(ShapeAhead);
            else if (scene.Name is nameof(SceneName.FMBLoading) or nameof(SceneName.FMBLoading2))
                ModelWarmUp.Begin(BuiltOnEveryVisit());
        };
    }

    /// <summary>
    /// The machines, fences, troughs and vehicles, all of which stand on the farm, locked or not; then the buildings,
    /// the trucks and the figures that every farm has as well.
    /// </summary>
    private static IEnumerable<Func<Model>> BuiltOnEveryVisit()
    {
        foreach (var set in new[] { MachineModels.Models, FarmVehicles.Models, FenceStyles.Models, PenFittings.Troughs })
        {
            foreach (var name in set)
                yield return () => set[name];
        }

        yield return () => BarnModel.Barn;
        yield return () => PenBuildings.Coop;
        yield return () => PenBuildings.Hutch;
        yield return () => PenBuildings.CowBarn;
        yield return () => PenBuildings.SheepShelter;
        yield return () => StationModels.Workshop;
        yield return () => StationModels.Deck;
        yield return () => DeliveryTruck.Model;
        yield return () => DriverModel.Trucker;
        yield return () => GiftChest.Model;
        yield return () => ThiefFigure.Model;
    }

    private static void ShapeAhead()
    {
        _ = (FarmGround.Pieces.Value, Undergrowth.Chunks.Value);
        LockClouds.ShapeModels();
    }

    private static void Build()
    {
        var stage = CreateStage();

        // The land
        FarmScenery.Build(stage);
        Homestead.Build(stage);

        // Fields
        CropFields.Build(stage);
        GrowthSigns.Build(stage);

        // Pens and pond
        PenObjects.Build(stage);
        PondObjects.Build(stage);

        // Machines
        MachineYard.Build(stage);

        // Vehicle and stations
        VehicleObjects.Build(stage);
        CropFields.AddFeelers(stage);
        ChargingStationObjects.Build(stage);

        // HUD
        FarmHud.Build(stage);

        // Developers' tools, in a debug run only
        CoinFlightTest.Build(stage);
        PaintPadTest.Build(stage);

        // Orders and pickers
        WarehouseBuilder.Build(stage);
        NeedRow.Build(stage);
        PickerBar.BuildAll(stage);

        // Guides and events
        GuideContent.Build(stage);
        ExtensionOffer.BuildGuide(stage);

        // Offers and rewards, over the rest of the HUD
        FarmOverlays.Build(stage);

        // The upgrade station, which needs the banner among those
        UpgradeStationObjects.Build(stage);

        // The ground comes late, to be painted only where nothing stands on it
        WeatherEffects.Build(stage, FarmGround.Build(stage.Root));

        // The camera's direction
        FarmRig.Build(stage);
        AreaToasts.Build(stage.Find<CloudObstacle>());
    }

    private static FarmStage CreateStage()
    {
        var root = new SceneObject(FarmRoot.ObjectName);
        root.Add(new FarmRoot { RewardManager = new("RewardManager", CreateRewardManager) });
        new SceneObject("GlobalView", root.Transform).Add<GlobalView>();
        new SceneObject("Texts", root.Transform).Add(new TestDownload { asset = Config.ReadLanguage() });
        new SceneObject("Toast", root.Transform).Add<Kerrowtoast>();
        new SceneObject("Pointer", root.Transform).Add<MouseButtonView>();

        var (main, demands, props) = FarmCameras.Build(root.Transform);
        var hud = HudKit.Root("FarmUIRoot", FarmCameras.HudDepth, root.Transform);
        return new(root.Transform, main, demands, props, hud, hud.Sheet("FarmUI"), FarmFloor.Build(root.Transform));
    }

    private static SceneObject CreateRewardManager() =>
        new SceneObject("RewardManager").Add<RewardVideoManage>().SceneObject;
}
