namespace Zentoro.Content;

/// <summary>Where things are in the service station. It stands at the origin, while the town is hidden.</summary>
public static class WorkshopLayout
{
    public const float FieldOfView = 36;

    /// <summary>Just under the lowered lift.</summary>
    public const float Floor = ServiceLift.FloorHeight - 0.025f;

    public const float StageRadius = 2.5f;
    public const float BackWall = 4.6f;
    public const float SideWall = -10.8f;

    /// <summary>The edges of the doorway in the back wall, through which a washed truck reverses.</summary>
    public static readonly (float Left, float Right, float Top) Doorway = (-0.3f, 4.9f, 3.3f);

    public static readonly Site Pump = new((-9, Floor, -0.5f), 180);
    public static readonly Site Turned = new((0, ServiceLift.FloorHeight, 0), 90);
    public static readonly Site AtPump = new((-4.9f, ServiceLift.FloorHeight, 0), 90);

    /// <summary>The filler that faces the camera at the pump, in the truck's space.</summary>
    public static Vector3 FillerOnTruck => DeliveryTruck.Filler * (-1, 1, 1);

    public static Vector3 Filler => AtPump[FillerOnTruck.X, FillerOnTruck.Y, FillerOnTruck.Z];

    /// <summary>Under the end of the bumper that is nearest to a wheel, with its handle clear of the truck.</summary>
    /// <param name="hub">In the truck's space.</param>
    /// <returns>In the space of the lift's tools.</returns>
    public static Site JackFor(Vector3 hub)
    {
        var (truck, isFront) = (new Site(Vector3.Up * ServiceLift.StageHeight, ServiceLift.TruckYaw), hub.Z > 0);
        return new(truck[MathF.Sign(hub.X) * 0.55f, 0, isFront ? 1.26f : -1.7f], truck.Yaw + (isFront ? 0 : 180));
    }

    public static void AddShots(JCamera shots)
    {
        Add(StationShots.Overview, (4.1f, 2.5f, -5.6f), (0, 1.2f, 0));
        Add(StationShots.Wash, (1, 2.4f, -6.9f), (0.8f, 0.9f, 0));
        Add(StationShots.Pump, (-7.1f, 2.3f, -7.4f), (-7.1f, 1.7f, -0.8f));
        foreach (var (plan, wheel) in WheelPlan.All.Zip(DeliveryTruck.WheelPlaces))
        {
            var turn = Quaternion.Euler(0, plan.Turn.Yaw, 0);
            var hub = turn * plan.Undoing.Spanner + Vector3.Up * ServiceLift.Up;
            var outwards = turn * Quaternion.Euler(0, ServiceLift.TruckYaw, 0) * Vector3.Right * MathF.Sign(wheel.At.X);
            Add(plan.Name, hub + outwards * 3.3f + Vector3.Up * 0.45f, hub);

            var jack = JackFor(wheel.At);
            var (focus, along) = (turn * jack[0, 0.75f, -0.3f], turn * (jack[0, 0, 1] - jack.Position));
            Add(plan.JackShot, focus + outwards * 4.4f + along * 1.7f + Vector3.Up * 0.7f, focus);
        }

        void Add(string name, Vector3 from, Vector3 at) =>
            shots.WithShot(name, from, Quaternion.LookRotation(at - from).EulerAngles, FieldOfView);
    }
}
