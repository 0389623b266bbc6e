namespace Zentoro.Content;

/// <summary>What caring for the truck adds to the town: the fuel gauge, the garages and their workshop.</summary>
public static class ServiceContent
{
    public static void Build(TownStage stage)
    {
        stage.Group("MaintainView").Add<MaintainView>();
        AddFuelGauge(stage.Cab.Child(TownCab.FuelBar));
        Garages.Build(stage);

        var trip = stage.Find<GameController>();
        trip.maintainScence = Workshop.Template;
        WorkshopLayout.AddShots(stage.Shots);
        WorkshopHud.Build(stage, trip);
    }

    private static void AddFuelGauge(Transform bar) => bar.Having(new OilSeekBar
    {
        WhiteEffect = bar.Parent!.Child("WhiteEffect").SceneObject,
        UseUpEffect = bar.Parent.Child("UseUpEffect").SceneObject,
        oilFullEffect = bar.Parent.Child("FullEffect").SceneObject,
    });
}
