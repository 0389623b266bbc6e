namespace Zentoro.Content;

/// <summary>
/// Where everything in town is. The town is flat, +z is north, and a site on a road faces along it. Roads, routes,
/// volumes, scenery and the map all derive from here.
/// </summary>
public static class TownLayout
{
    public const float North = 0;
    public const float East = 90;
    public const float South = 180;
    public const float West = 270;

    public const float RoadWidth = 10;
    public const float PavementWidth = 2.5f;

    /// <summary>The top of pavements and of the land behind them. The roads lie at 0.</summary>
    public const float KerbHeight = 0.15f;

    /// <summary>From a road's centre line to the back of its pavement.</summary>
    public const float BuildingLine = RoadWidth / 2 + PavementWidth;

    /// <summary>The height of the driven truck's origin, which puts the driver's eyes well above the road.</summary>
    public const float DriveHeight = 1.4f;

    /// <summary>The lanes west of this x are muddy.</summary>
    public const float MudLine = -62.5f;

    /// <summary>The driver's view, in the driven truck's space.</summary>
    public static readonly Site Eyes = new((0, 1.082f, -5.423f), 1.514f);

    /// <summary>The centre lines, as (x, z). They join wherever they touch.</summary>
    public static readonly Vector2[][] Roads =
    [
        [(-100, 0), (100, 0), (100, 60), (-100, 60), (-100, 0)],
        [(-70, 30), (70, 30)],
        [(-70, 0), (-70, 60)],
        [(70, 0), (70, 60)],
        [(-15, 60), (-15, 90), (15, 90), (15, 60)],
        [(0, -55), (0, -15)],
        [(-15, 0), (0, -15), (15, 0)],
    ];

    /// <summary>The road to the farm, which goes on from the town's exit and is never routed over.</summary>
    public static readonly Vector2[] CountryRoad = [(0, -55), (0, -150)];

    /// <summary>Where the truck stands when the drive begins, on the ground.</summary>
    public static readonly Site Start = At(0, -40, North);

    public static readonly Site Exit = At(0, -55, South);

    /// <summary>The arch over the road into town.</summary>
    public static readonly Site Gate = At(0, -30, South);

    /// <summary>The truck's place when it comes out of a service station, on the ground.</summary>
    public static readonly Site AfterService = At(-30, 30, East);

    public static readonly Site TownHall = new((0, KerbHeight, 15), South);

    /// <summary>The middle of the square where the way in forks.</summary>
    public static readonly Vector3 Island = (0, 0, -6.2f);

    /// <summary>Where flags are strung across a road.</summary>
    public static readonly Site[] BuntingLines =
        [At(-54, 30, East), At(13, 30, East), At(-44, 60, East), At(29, 60, East), At(48, 0, East), At(84, 0, East)];

    /// <summary>The ten delivery stops, in order.</summary>
    public static readonly Roadside[] Stops =
    [
        new(At(-70, 50, North), shift: -5),
        new(At(-100, 42, South)),
        new(At(-43, 0, West)),
        new(At(-18, 30, West)),
        new(At(22, 30, West)),
        new(At(70, 50, South), shift: 5),
        new(At(70, 10, North), shift: 5),
        new(At(43, 60, West)),
        new(At(-85, 60, West)),
        new(At(100, 45, North)),
    ];

    /// <summary>The three service stations, in order.</summary>
    public static readonly Roadside[] Stations =
    [
        new(At(-38, 30, West)),
        new(At(-15, 72, South), shift: -3),
        new(At(40, 30, West)),
    ];

    /// <summary>The seven traffic lights, in order, each facing the way of the traffic that it holds.</summary>
    public static readonly Crossing[] Crossings =
    [
        new(At(3, 30, West)),
        new(At(-2, 60, East)),
        new(At(-26, 0, West)),
        new(At(32, 0, East)),
        new(At(-3, 90, East)),
        new(At(-100, 20, South)),
        new(At(100, 20, South)),
    ];

    /// <summary>The volumes and obstacles that steer the route, by their number.</summary>
    public static readonly IReadOnlyDictionary<int, Site> JudgePoints = new Dictionary<int, Site>
    {
        [1] = At(-60, 0, West),
        [2] = At(-60, 60, West),
        [3] = At(-60, 30, West),
        [4] = At(-25, 60, East),
        [5] = At(60, 60, East),
        [6] = At(60, 0, East),
        [7] = At(60, 30, East),
        [8] = At(25, 60, West),
        [9] = At(0, -22, North),
        [10] = At(-20, 0, East),
        [11] = At(20, 0, West),
        [12] = At(-15, 82, North),
        [13] = At(-8, 60, East),
        [14] = At(15, 82, North),
        [15] = At(8, 60, East),
        [16] = At(-6, -9, -45),
        [17] = At(6, -9, 45),
        [18] = At(100, 30, North),
        [19] = At(70, 40, North),
        [20] = At(70, 20, North),
        [21] = At(-100, 25, North),
        [22] = At(-33, 60, East),
        [23] = At(-70, 40, North),
        [24] = At(-70, 15, North),
        [25] = At(0, -30, North),
        [26] = At(-52, 0, East),
        [27] = At(-52, 60, East),
        [28] = At(-52, 30, East),
        [29] = At(33, 60, East),
        [30] = At(52, 60, East),
        [31] = At(52, 30, East),
        [32] = At(52, 0, East),
        [33] = At(-24, 0, East),
        [34] = At(24, 0, East),
        [35] = At(0, -50, South),
        [36] = At(-54, 60, West),
        [37] = At(45, 0, East),
    };

    /// <summary>What tells junction 4 that the truck comes from the west.</summary>
    public static readonly Site FourthJunctionApproach = At(-37, 60, East);

    /// <summary>Every straight piece of road, the country road included.</summary>
    public static readonly Lane[] Lanes =
    [
        .. Roads.Append(CountryRoad)
            .SelectMany(static road => road.Zip(road.Skip(1), static (from, to) => new Lane(from, to, RoadWidth))),
    ];

    /// <summary>How far a point (x, z) lies from the nearest kerb; negative on a road.</summary>
    public static float DistanceToKerb(Vector2 point) => Lanes.Min(lane => lane.DistanceTo(point));

    /// <summary>The pose of the driven truck over a site on the ground.</summary>
    public static Site Driving(this Site site) => site with { Position = site.Position.WithY(DriveHeight) };

    /// <summary>Makes a trigger right across the road, which only the truck sets off.</summary>
    public static SceneObject CreateRoadVolume(this Site site, string name, Transform parent)
    {
        var volume = site.Create(name, parent);
        volume.Layer = TownLayers.Volumes;
        volume.Add(new BoxCollider { Center = (0, 2, 0), Size = (RoadWidth, 4, 4), IsTrigger = true });
        return volume;
    }

    private static Site At(float x, float z, float heading) => new((x, 0, z), heading);
}
