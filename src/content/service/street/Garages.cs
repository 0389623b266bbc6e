using static Zentoro.Content.TownLayout;

namespace Zentoro.Content;

/// <summary>The three service stations as they stand in the street, with the triggers that stop the truck.</summary>
public static class Garages
{
    /// <summary>Longer than other volumes, since the truck stalls on the last points of its route.</summary>
    private const float TriggerLength = 5;

    public static void Build(TownStage stage)
    {
        var (trip, loopFork) = (stage.Find<GameController>(), stage.Find<JudgePointsFour>());

        // Every marker that may have led here goes, the loop's spanners too: the truck stops under one of them.
        List<SceneObject> signs =
        [
            .. stage.Find<ButtonController>().PosGoList.Skip(UnloadScene.All.Count), trip.UpEffect,
            loopFork.go1, loopFork.go2,
        ];
        foreach (var (station, target) in Stations.Zip(stage.Find<NavMoveCar>().MaintainPosList))
        {
            GarageModel.Model.Instantiate(stage.Town, "Garage", station.Lot.Position, station.Lot.Angles)
                .IsStatic = true;
            var trigger = station.Road.CreateRoadVolume("Trigger", target);
            trigger.Require<BoxCollider>().Size = (RoadWidth, 4, TriggerLength);
            trigger.Add(new MainTainCollider { goList = signs, Mapgo = stage.Find<TownSmoleMap>().SceneObject });
            trigger.Add<MainTainColliderOther>();
            trigger.Add<CloseGear>();
        }
    }
}
