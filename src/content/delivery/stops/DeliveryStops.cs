using static Zentoro.Content.TownLayout;

namespace Zentoro.Content;

/// <summary>The ten stops: their triggers, landmarks, markers, and the poses and shots of their unloading.</summary>
public static class DeliveryStops
{
    /// <summary>Longer than other volumes, since the truck stalls on the last points of its route.</summary>
    private const float TriggerLength = 5;

    private const float RollLength = 5;

    /// <summary>Of stops 1 to 10. The last has no hand-over, and simply faces the road.</summary>
    public static IReadOnlyList<StopLayout> Layouts { get; } =
    [
        .. Stops.Select(static (place, i) =>
            new StopLayout(place, UnloadScene.All.ElementAtOrDefault(i)?.Facing ?? place.Lot.Yaw)),
    ];

    public static void Build(TownStage stage, ButtonController destinations, NPCController customers)
    {
        var root = stage.Group("Stops").Transform;
        var scenery = new SceneObject("Landmarks", stage.Town).Transform;
        foreach (var (i, name) in Landmarks.Models.Index())
        {
            var layout = Layouts[i];
            var stop = Stops[i].Road.Create($"送货点{i + 1}", root).Transform;
            var trigger = Stops[i].Road.CreateRoadVolume("Trigger", stop);
            trigger.Require<BoxCollider>().Size = (RoadWidth, 4, TriggerLength);
            destinations.NPCPosList.Add(stop);
            AddLandmark(Landmarks.Models[name], layout, scenery);
            if (i >= UnloadScene.All.Count)
                continue;

            customers.ShowNPCPosList.Add(layout.Stand.Create("Stand", stop).Transform);
            destinations.PosGoList.Add(DestinationMarkers.Bay(layout.Bay, stage.Town));
            Stage(UnloadScene.All[i], layout, trigger.Transform, stage.Shots);
        }

        // The map knows the stations' markers by these places in the list.
        destinations.PosGoList.AddRange(
            ((int[])[1, 2, 0]).Select(station => DestinationMarkers.Bay(Stations[station].Road, stage.Town)));
        destinations.PosGoList.AddRange(
            Stations.Select(station => DestinationMarkers.Spanner(station.Road, stage.Town)));

        var truck = stage.Find<DriveCar>();
        (truck.CarTemplate, truck.PipoTemplate) = (TripTrucks.Unloading, TripTrucks.Driver);
    }

    /// <summary>Gives the unloading truck its poses at every stop.</summary>
    internal static void AddPoses(PositionEulerAngles poses)
    {
        foreach (var (scene, layout) in UnloadScene.All.Zip(Layouts))
        {
            foreach (var isRight in (bool[])[true, false])
            {
                var parked = layout.Parked(HasLotOnRight(scene, isRight));
                poses.WithPose(scene.Pose(isRight), parked.Position, parked.Angles);
            }
        }
    }

    /// <summary>The door that opens is the one by the pavement.</summary>
    private static bool HasLotOnRight(UnloadScene scene, bool isRight) => scene.Door(isRight) == UnloadScene.RightDoor;

    private static void AddLandmark(Model landmark, StopLayout layout, Transform parent)
    {
        landmark.Instantiate(parent, "Landmark", layout.Landmark.Position, layout.Landmark.Angles);
        var court = Landmarks.Forecourt.Instantiate(parent, "Forecourt", layout.Stand.Position, layout.Stand.Angles);
        court.IsStatic = true;
        court.Require<Renderer>().CastsShadows = false;
    }

    private static void Stage(UnloadScene scene, StopLayout layout, Transform trigger, JCamera shots)
    {
        foreach (var isRight in (bool[])[true, false])
        {
            var hasLotOnRight = HasLotOnRight(scene, isRight);
            layout.Truck(hasLotOnRight, RollLength).Create(UnloadScene.Entry(isRight), trigger);
            var (from, at) = layout.ArrivalShot(hasLotOnRight);
            shots.LookingAt(scene.Shot(isRight), from, at);
        }

        shots.LookingAt(scene.HandOver, layout.HandOverShot.From, layout.HandOverShot.At);
    }
}
