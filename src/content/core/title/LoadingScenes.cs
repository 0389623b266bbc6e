namespace Zentoro.Content;

/// <summary>What is shown while a scene loads.</summary>
public static class LoadingScenes
{
    private const int FirstCrate = 7;
    private const int Crates = 5;
    private const int OverTheMeadow = 1;

    /// <summary>The tractor drives along the lane.</summary>
    public static void BuildFarmLoading() =>
        ToyTheatre.Tractor(Stage("icons/sprout"), x: 0, size: 170, heading: 112, VehicleStates.Move);

    /// <summary>The truck drives right to the town, or left to the farm, as dirty or smoking as it is.</summary>
    public static void BuildRoadLoading()
    {
        var stage = Stage(Loading2.IsGoTown ? "icons/home" : "icons/warehouse");
        var truck = ToyTheatre.Stand(stage, DeliveryTruck.Model, (0, ToyTheatre.Lane), size: 170, heading: 0);
        DriverModel.Trucker.Instantiate(truck.Transform.Child(DeliveryTruck.Seat));
        var product = new SceneObject("Product", truck.Transform);
        for (var i = 0; i < Crates; i++)
            truck.Transform.Child(FirstCrate).SetParent(product.Transform, keepWorldPose: false);

        truck.Transform.WithLocalEulerAnglesPreset("去小镇", (0, 108, 0)).WithLocalEulerAnglesPreset("回农场", (0, 252, 0));
        truck.Add(new Loading2 { Product = product });
        truck.Transform.Child(DeliveryTruck.Body).SceneObject.Add(new CarStatus
        {
            BlackEffect = Smoke(GameController.BlackSmokeName, truck, Palette.Tyre),
            WhiteEffect = Smoke(GameController.WhiteSmokeName, truck, Palette.White),
            dirtyCar = DeliveryTruck.Dirty,
        });
    }

    private static SceneObject Smoke(string name, SceneObject truck, Color color)
    {
        var smoke = TripTrucks.Smoke(name, truck, color);
        smoke.Require<Renderer>().SortingOrder = OverTheMeadow;
        return smoke;
    }

    /// <summary>The meadow under a picture of where the journey goes and three hopping dots.</summary>
    private static RectTransform Stage(string destination)
    {
        var hud = HudKit.Root("Loading");
        var stage = ToyTheatre.Stage(hud);
        hud.Picture("Destination", "buttons/round-cream", (0, 270), 170).Picture("Icon", destination, (0, 5), 104);
        for (var i = -1; i <= 1; i++)
        {
            hud.Picture("Dot", "bars/knob", (i * 48, 155), 34)
                .Having(new IdleMotion { Period = 0.6f, Phase = -i * 0.2f, Bob = (0, 8, 0) });
        }

        return stage;
    }
}
