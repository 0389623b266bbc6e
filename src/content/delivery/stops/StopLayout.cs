namespace Zentoro.Content;

/// <summary>
/// How one stop is staged. Its customer's facing at the hand-over is given, so the landmark stands behind that line
/// of sight, turned half way towards the road.
/// </summary>
public sealed class StopLayout
{
    /// <summary>How far the camera may leave the customer's line of sight, to look more squarely at the lot.</summary>
    private const float MostCameraTurn = 30;

    private const float StandDistance = 6.2f;
    private const float KerbsideLane = 2.9f;
    private const float ParkingSkew = 20;

    private readonly Site road;

    /// <param name="facing">The customer's yaw at the hand-over.</param>
    public StopLayout(Roadside place, float facing)
    {
        var toLot = Maths.DeltaAngle(facing, place.Lot.Yaw);
        var view = facing + Maths.Clamp(toLot * 0.4f, -MostCameraTurn, MostCameraTurn);
        var skew = Maths.DeltaAngle(place.Lot.Yaw, view);
        Landmark = new(place.Lot[-2 * Maths.SinDegrees(skew), 0, -0.3f], place.Lot.Yaw + skew / 2);
        Stand = new((Landmark with { Yaw = view })[0, 0, StandDistance], view);

        var along = Vector3.Dot(Stand.Position - place.Road.Position, place.Road[0, 0, 1] - place.Road.Position);
        road = place.Road with { Position = place.Road[0, 0, along] };
    }

    public Site Landmark { get; }

    /// <summary>Where the customer waits, facing the hand-over's camera.</summary>
    public Site Stand { get; }

    /// <summary>Where the truck unloads: at the kerb, by the customer.</summary>
    public Site Bay => road with { Position = road[KerbsideLane, 0, 0] };

    /// <summary>The hand-over's camera, and what it looks at.</summary>
    public (Vector3 From, Vector3 At) HandOverShot => (Stand[0, 2, 9.6f], Stand[0, 1.95f, 0]);

    /// <summary>The truck, some way short of the bay.</summary>
    /// <param name="hasLotOnRight">The way it drives.</param>
    public Site Truck(bool hasLotOnRight, float shortOfBay = 0) =>
        new(Bay[0, 0, hasLotOnRight ? -shortOfBay : shortOfBay], road.Yaw + (hasLotOnRight ? 0 : 180));

    /// <summary>The truck in the bay. Its nose points a little into the road, so that the opening door shows.</summary>
    public Site Parked(bool hasLotOnRight) =>
        Bay with { Yaw = Truck(hasLotOnRight).Yaw + (hasLotOnRight ? -ParkingSkew : ParkingSkew) };

    /// <summary>From ahead of the truck, so that its face, its door and the customer all show.</summary>
    public (Vector3 From, Vector3 At) ArrivalShot(bool hasLotOnRight) =>
        (road[-3, 3.8f, hasLotOnRight ? 13 : -13], Vector3.Lerp(Bay.Position, Stand.Position, 0.42f).WithY(1.6f));
}
