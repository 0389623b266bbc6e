/*
 * Assembles the inside of the station under a single root, as the factory of a template. Create
 * adds the room and the lift, gives a MaintainController its references into the truck, and then
 * lets TyreBay, WashBay and FuelBay add their games to the same root. The lift has to come before
 * the games, because they attach things to its truck and tools. Register stands apart: it
 * publishes a template for each tyre model under a resource path.
 */
using static Zentoro.Content.WorkshopLayout;

namespace Zentoro.Content;

/// <summary>The inside of the service station: the room, the lift with the truck on it, and the three games.</summary>
public static class Workshop
{
    public static Template Template { get; } = new("Maintain", Create);

    /// <summary>The tyres that the picker hands out.</summary>
    public static void Register()
    {
        // A foreach variable is new on each pass, so each factory keeps its own tyre and looks its
        // model up when it runs.
        foreach (var tyre in Tyres.Models)
            Resources.AddTemplate($"Town/Maintain/Tyre/Model/{tyre}", () => Tyres.Models[tyre].Instantiate());
    }

    private static SceneObject Create()
    {
        var root = new SceneObject("Maintain").Transform;
        AddRoom(root);
        var lift = AddLift(root);
        var truck = lift.Truck.Transform;
        // The wheel list follows the order of WheelPlaces, as the jacks in TyreBay do, so an index
        // means the same wheel in both.
        root.SceneObject.Add(new MaintainController
        {
            Lift = lift,
            car = truck.Child(DeliveryTruck.Body).SceneObject,
            wheelGoList = [.. DeliveryTruck.WheelPlaces.Select(wheel => truck.Child(wheel.Name).SceneObject)],
            wheelsList = [.. Tyres.Clean],
            dirtyWheelsList = [.. Tyres.Dirty],
            newCar = DeliveryTruck.Clean,
            dirtyCar = DeliveryTruck.Dirty,
            Myshader = FarmShaders.Dirt,
        });

        // The filler's marker must come out as child 4: after the room, the lift, the wash and the pump.
        TyreBay.Build(root, lift);
        // TyreBay gives the root a component but no direct child, and WashBay adds just one,
        // WashTools. With the room as child 0 and the lift's platform as child 1, WashTools is
        // child 2. Another direct child from either would shift what FuelBay adds.
        WashBay.Build(root, truck);
        FuelBay.Build(root, truck);
        return root.SceneObject;
    }

    private static void AddRoom(Transform root)
    {
        var room = new SceneObject("Room", root).Transform;
        room.LocalPosition = Vector3.Up * Floor;
        WorkshopRoom.Shell.Instantiate(room, "Shell").Require<Renderer>().CastsShadows = false;
        WorkshopRoom.Furniture.Instantiate(room, "Furniture");
        WorkshopRoom.Outside.Instantiate(room, "Outside");
    }

    private static ServiceLift AddLift(Transform root)
    {
        var platform = new SceneObject("维修台整体", root).Transform;
        var deck = LiftModels.Deck.Instantiate(platform, "维修区台子").Transform;
        var stage = LiftModels.Stage.Instantiate(deck, "Farmobile-小镇维修站-维修区台子02", Vector3.Up * ServiceLift.Down);
        var tools = new SceneObject("维修", platform).Transform;
        // Level with the stage at the start. JackFor counts StageHeight up from the tools' origin,
        // just as the Stage model does from its own.
        tools.LocalPosition = Vector3.Up * ServiceLift.Down;
        return platform.SceneObject.Add(
            new ServiceLift { Stage = stage.Transform, Tools = tools, Truck = AddTruck(platform) });
    }

    private static BackCar AddTruck(Transform platform)
    {
        var truck = DeliveryTruck.Model.Instantiate(
            platform, "货车", Vector3.Up * ServiceLift.FloorHeight, (0, ServiceLift.TruckYaw, 0));
        // The animator gets its controller but stays off, so it does not drive the truck until it
        // is enabled.
        var animator = truck.Require<Animator>();
        (animator.Controller, animator.Enabled) = (TruckMoves.InStation, false);
        DriverModel.Trucker.Instantiate(truck.Transform.Child(DeliveryTruck.Seat), "Driver");

        var body = truck.Transform.Child(DeliveryTruck.Body).SceneObject;
        body.Layer = Sponge.BodyLayer;
        // The collider uses the mesh that is drawn, so hits follow the body's real shape.
        body.Add(new MeshCollider { Mesh = body.Require<MeshRenderer>().Mesh });
        // Turned keeps the height and place the truck starts with and changes its yaw to 90;
        // AtPump has the same yaw, 4.9 further towards -x.
        truck.Add<PositionEulerAngles>()
            .WithPose(AddOil.TurnedPose, Turned.Position, Turned.Angles)
            .WithPose(AddOil.FuellingPose, AtPump.Position, AtPump.Angles);
        return truck.Add<BackCar>();
    }
}
