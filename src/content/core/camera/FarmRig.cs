using static Zentoro.Content.FarmLayout;

namespace Zentoro.Content;

/// <summary>Directs the farm's camera: its shots, how far it pans, and the cast of its two opening scenes.</summary>
public static class FarmRig
{
    private const float FirstDriveSeconds = 4.6f;

    /// <summary>The tractor waits for the barn's doors.</summary>
    private const float FirstDriveDelay = 1.1f;

    public static void Build(FarmStage stage)
    {
        var rig = stage.Camera.SceneObject;
        FarmShots.Author(rig.Add<JCamera>());

        // Lying flat, so that its x and y are the world's x and z.
        var panPlane = stage.Group("PanPlane").Transform;
        panPlane.EulerAngles = (90, 0, 0);
        rig.Add(new DragCamera { _target = panPlane, _isLimit = true, Enabled = false });
        rig.Add(new MaskBlurEffect { Enabled = false });

        var vehicle = stage.Find<RoleView>();
        vehicle.SceneObject.Add(new TweenPlayer { Motion = LeaveBarn });

        var barn = stage.Root.Child(Homestead.BarnName);
        var guides = stage.Find<GuideView>();
        guides.FarmCameraView = rig.Add(new FarmCameraView
        {
            RoleView = vehicle,
            Car = Truck(stage),
            Door1 = Door(barn, BarnModel.RightDoor, 1),
            Door2 = Door(barn, BarnModel.LeftDoor, -1),
            CloudObstacle = guides.CloudObstacle = LockClouds.Build(stage),

            // It must take in the shots of the fences, or the next press would jolt the view and close the dialog.
            DecorateLimit = PanLimit(Grounds.Grown(-4).With(Lawn.Grown(2)), FarmShots.DecoratingOffset),
            ChickenLimit = PenLimit(AreaType.鸡圈),
            PigLimit = PenLimit(AreaType.兔圈),
            CowLimit = PenLimit(AreaType.牛圈),
            SheepLimit = PenLimit(AreaType.羊圈),
        });
    }

    private static Tween LeaveBarn(Transform vehicle)
    {
        vehicle.EulerAngles = BarnDoor.Angles;
        return vehicle.TweenPath(FirstDrive[1..], FirstDriveSeconds, faceTravel: true)
            .WithDelay(FirstDriveDelay)
            .WithEase(Ease.InOutSine);
    }

    /// <summary>Keeps the view near a pen's middle, so that its places can never be dragged off the screen.</summary>
    private static Vector4 PenLimit(AreaType pen) => PanLimit(new Patch(Pen(pen).Center, (4, 4)), CameraOffset);

    private static Vector4 PanLimit(Patch ground, Vector3 offset)
    {
        var (min, max) = (ground.Rect.Min + offset.XZ, ground.Rect.Max + offset.XZ);
        return new(min.X, max.X, min.Y, max.Y);
    }

    private static Transform Truck(FarmStage stage)
    {
        var truck = DeliveryTruck.Model.Instantiate(stage.Root, "Truck", TruckStart.Position, TruckStart.Angles);
        DriverModel.Trucker.Instantiate(truck.Transform.Child(DeliveryTruck.Seat));
        foreach (var crate in DeliveryTruck.Model.Joints.Where(joint => joint.Name.StartsWith("crate")))
            truck.Transform.Child(crate.Name).SceneObject.SetActive(false);

        truck.SetActive(false);
        return truck.Transform.WithPositionPreset("start", TruckStart.Position).WithPositionPreset("end", Barn.Center);
    }

    private static Transform Door(Transform barn, string name, int side) => barn.Child(name)
        .WithEulerAnglesPreset(InformationBase.Initial, BarnDoor.Angles)
        .WithEulerAnglesPreset(FarmCameraView.DoorOpen, BarnDoor.Angles + Vector3.Up * (side * 125));
}
