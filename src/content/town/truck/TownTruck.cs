/*
 * Equips the stage's truck with a body, a trigger collider, navigation and driving. Build also
 * creates the places that these components refer to: the exit, the service stations and the two
 * points that steer the drive.
 */
using static Zentoro.Content.TownLayout;

namespace Zentoro.Content;

/// <summary>The driven truck: its body for the volumes, its routes and its driving.</summary>
public static class TownTruck
{
    public static void Build(TownStage stage)
    {
        var truck = stage.Truck.SceneObject;
        truck.Layer = TownLayers.Volumes;
        truck.Add(new RigidBody { UseGravity = false });

        // The volumes take any collider for the truck, so this must stay its only one.
        truck.Add(new BoxCollider { Size = (2, 2 * DriveHeight, 4), IsTrigger = true });
        truck.Add<NavAgent>();
        // Starts disabled, because the truck has a NavAgent as well and would otherwise block its
        // own way.
        truck.Add(new NavObstacle { Enabled = false });

        var afterService = AfterService.Driving();
        // Both poses are the same spot on the road after the service.
        truck.Add<PositionEulerAngles>()
            .WithPose("维修点1", afterService.Position, afterService.Angles)
            .WithPose("维修点4", afterService.Position, afterService.Angles);

        var exit = Exit.Create("EndPos", stage.Root).Transform;
        // Select is lazy: the station objects come into being when the list is spread into
        // MaintainPosList, once. Their names count from 1.
        var stations = Stations.Select((station, i) => station.Road.Create($"维修站{i + 1}", stage.Town).Transform);
        truck.Add(
            new NavMoveCar { EndPos = exit, targetPos = exit, road = stage.Town, MaintainPosList = [.. stations] });
        truck.Add(new DriveCar
        {
            MianCamera = stage.Camera,
            carCamera = stage.CabCamera,
            _centerPoint = Start.Create("CenterPoint", stage.Root).Transform,
            _targetPoint = Start.Create("TargetPoint", stage.Root).Transform,
        });
        stage.Group("Stop marker").Add<SetStopCarPos>();
    }
}
