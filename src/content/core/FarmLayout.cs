namespace Zentoro.Content;

/// <summary>
/// Where everything on the farm is. The camera always looks from +x+z, so on the screen +x runs down to the left
/// and +z down to the right, and whatever is tall stands on the -x-z side of what the child must see.
/// </summary>
/// <remarks><code>
///  -z            cows   sheep            (terrace)
///       coop                ramp   hutch
///       ========= back lane =============
///       machines | station | orchard, windmill
///                |         | bay      barn == gate
///       ========= front lane ============
///       pond      field 2    field 1
///  +z                        lawn             +x
/// </code></remarks>
public static class FarmLayout
{
    public const float TerraceHeight = 1.65f;

    /// <summary>The side of one cell of the decoration grid.</summary>
    public const float LawnCell = 1;

    public const float UpgradeStationRadius = 5.5f;

    private const float FrontLane = 8;
    private const float BackLane = -13;
    private const float YardLane = -9.4f;
    private const float TerraceLane = -21.8f;

    /// <summary>All that can be driven on. A hedge runs round it.</summary>
    public static readonly Patch Grounds = Patch.Between((-34.5f, -37.5f), (33.5f, 32.5f));

    public static readonly Patch Terrace = Patch.Between((-18, -37.5f), (12, -19.8f), TerraceHeight);

    /// <summary>The terrace as it is seen: it runs on behind the hedge.</summary>
    public static readonly Patch Plateau = Patch.Between(Terrace.Rect.Min + (0, -24), Terrace.Rect.Max, TerraceHeight);

    /// <summary>Rises towards -z, from the back lane to the terrace.</summary>
    public static readonly Patch Ramp = Patch.Between((5.4f, -19.8f), (9.6f, -13.8f));

    public static readonly FieldLayout Field1 = new(AreaType.种植1区, (26, 0, 14), (18.4f, 0, 14), (10.8f, 0, 14));

    public static readonly FieldLayout Field2 =
        new(AreaType.种植2区, (-0.4f, 0, 14), (-8, 0, 14), (-0.4f, 0, 21.6f), (-8, 0, 21.6f));

    public static readonly FieldLayout[] Fields = [Field1, Field2];

    /// <summary>In the order of <see cref="AreaType"/>.</summary>
    public static readonly PenLayout[] Pens =
    [
        new(AreaType.鸡圈, (-27, 0, -21.5f)),
        new(AreaType.兔圈, (21, 0, -21.5f)),
        new(AreaType.牛圈, (-10.5f, TerraceHeight, -30)),
        new(AreaType.羊圈, (4.5f, TerraceHeight, -30)),
    ];

    public static readonly PondLayout Pond = new((-22.5f, 0, 17.8f));

    /// <summary>The paved ground under the machines.</summary>
    public static readonly Patch Yard = Patch.Between((-27.6f, -10.2f), (-12, 6));

    /// <summary>In the order of the machine table.</summary>
    public static readonly MachineLayout[] Machines =
    [
        .. new[] { "面包机", "爆米花机", "烤炉", "果酱机", "果汁机", "烧烤架", "织布机", "乳品机", "煎饼机" }
            .Select((name, i) => new MachineLayout(name, (-14.6f - i % 3 * 5.2f, 0, 2.4f - i / 3 * 5.4f))),
    ];

    /// <summary>The middle of the round station. It is entered from +z.</summary>
    public static readonly Site UpgradeStation = new((-1, 0, -2));

    /// <summary>The ground before the station that opens it.</summary>
    public static readonly Patch UpgradeApron = new((-1, 0, 4.4f), (3.6f, 1.6f));

    /// <summary>Where the vehicle parks to be charged. The charger stands just beyond its -z side.</summary>
    public static readonly Patch ChargingBay = new((13.5f, 0, 3.6f), (3, 3));

    public static readonly Patch Barn = new((25, 0, 2.8f), (6, 5.6f));

    /// <summary>The middle of the barn's doorway, facing out.</summary>
    public static readonly Site BarnDoor = new(Barn[1, 0], 90);

    /// <summary>Where the truck from town comes into view. It drives straight into the barn.</summary>
    public static readonly Site TruckStart = new(BarnDoor[0, 0, 13], -90);

    public static readonly Site Windmill = new((12.6f, 0, -3.2f), 45);

    /// <summary>The decoration grid, a whole number of cells each way.</summary>
    public static readonly Patch Lawn = new((18.5f, 0, 25.5f), (12, 8));

    /// <summary>One on each side of the lawn, with room to drive in at the corners.</summary>
    public static readonly FenceLayout[] Fences =
    [
        new("围栏区1", new(Lawn.Grown(1.2f)[0, -1]), 10),
        new("围栏区2", new(Lawn.Grown(1.2f)[-1, 0], 90), 6),
        new("围栏区3", new(Lawn.Grown(1.2f)[0, 1]), 10),
        new("围栏区4", new(Lawn.Grown(1.2f)[1, 0], 90), 6),
    ];

    public static readonly Lane[] Lanes =
    [
        new((-30.5f, FrontLane), (31, FrontLane)),
        new((-30.5f, BackLane), (31, BackLane)),
        new((-30.5f, BackLane), (-30.5f, FrontLane), 2.2f),
        new((31, BackLane), (31, FrontLane), 2.2f),
        new((YardLane, BackLane), (YardLane, FrontLane), 2.2f),
        new((Ramp.Center.X, BackLane), (Ramp.Center.X, FrontLane)),
        new((Ramp.Center.X - 0.6f, TerraceLane + 0.5f), (Ramp.Center.X + 0.6f, TerraceLane + 0.5f)),
        new((Pens[2].Center.X, TerraceLane), (Ramp.Center.X, TerraceLane), 2.2f),
        new((5.2f, FrontLane), (5.2f, Lawn.Center.Z), 1.8f),
        new((5.2f, Lawn.Center.Z), (9.6f, Lawn.Center.Z), 1.8f),
        new(BarnDoor.Position.XZ, BarnDoor[0, 0, 70].XZ, 3.2f),
        new(Pond.Landing[0, 0, -0.2f].XZ, (Pond.Center.X, FrontLane), 2.2f),
        new(UpgradeApron.Center.XZ, (UpgradeApron.Center.X, FrontLane), 4.4f),
        new(ChargingBay.Center.XZ, (ChargingBay.Center.X, FrontLane), 3.6f),
        .. Pens.Select(pen => new Lane(pen.Gate.Position.XZ, pen.Outside.Position.XZ)),
    ];

    /// <summary>Where the two inner lanes meet the front and the back lane.</summary>
    public static readonly Vector3[] Crossings =
    [
        (Ramp.Center.X, 0, FrontLane), (Ramp.Center.X, 0, BackLane), (YardLane, 0, FrontLane), (YardLane, 0, BackLane),
    ];

    /// <summary>Where a new farmer starts: between the barn and the first block, facing the plots.</summary>
    public static readonly Site Start = new((26.9f, 0, 10.3f));

    /// <summary>The vehicle's way out of the barn on the first visit, ending at <see cref="Start"/>.</summary>
    public static readonly Vector3[] FirstDrive =
    [
        BarnDoor[0, 0, -2.6f], BarnDoor[0, 0, 0.6f], BarnDoor[-1, 0, 2.9f], BarnDoor[-3.4f, 0, 2.9f],
        Start[1.7f, 0, -2.8f], Start[0.2f, 0, -1.5f], Start.Position,
    ];

    /// <summary>
    /// Where the camera stands, seen from the vehicle that it follows. It aims a little above the ground, which leaves
    /// room under the HUD for the signs over the driver and the machines.
    /// </summary>
    public static readonly Vector3 CameraOffset = (17, 14.8f, 17);

    public static readonly Vector3 CameraAngles = (30, -135, 0);

    /// <summary>The ground of each area but the station: what its volume covers, and its centre.</summary>
    public static readonly IReadOnlyDictionary<AreaType, Patch> Areas = new Dictionary<AreaType, Patch>(
    [
        .. Fields.Select(field => KeyValuePair.Create(field.Area, field.Ground.Grown(FieldLayout.Headland))),
        .. Pens.Select(pen => KeyValuePair.Create(pen.Area, pen.Fence.Grown(-0.3f))),
        new(AreaType.鱼塘, Pond.Shore),
        new(AreaType.加工区, Yard),
    ]);

    /// <summary>The ground of each section whose needs show over the vehicle.</summary>
    public static readonly IReadOnlyDictionary<DemandAreaType, Patch> Sections = new Dictionary<DemandAreaType, Patch>(
    [
        .. Fields.SelectMany(field => field.Blocks)
            .Select((block, i) => KeyValuePair.Create(DemandAreaType.种植1区0 + i, block.Grown(FieldLayout.Headland))),
        .. Pens.Select((pen, i) => KeyValuePair.Create(DemandAreaType.鸡圈 + i, Areas[pen.Area])),
        new(DemandAreaType.鱼塘, Pond.Shore),
    ]);

    /// <summary>Every named pose of the vehicle: its start, the map's targets and where unlocking puts it.</summary>
    public static readonly IReadOnlyDictionary<string, Site> VehiclePoses = new Dictionary<string, Site>(
    [
        new("默认", Start),
        new("初始1", new(FirstDrive[0], BarnDoor.Yaw)),
        new("种植1区", Start),
        new("解锁种植1区剩余", Before(Field1.Blocks[1])),
        new("种植2区", Before(Field2.Blocks[0])),
        new("解锁种植2区", Before(Field2.Blocks[0])),
        new("鱼塘", Pond.Landing),
        new("解锁鱼塘", Pond.Landing),
        new("加工区", new((-17.2f, 0, 5.6f), 180)),
        new("升级站", new((-1, 0, FrontLane), 180)),
        new("解锁升级站", new((-1, 0, FrontLane), 180)),
        new("升级站左", new((4.6f, 0, 7.4f), 45)),
        new("升级站右", new((-6.6f, 0, 7.4f), -45)),
        .. Pens.Select(pen => KeyValuePair.Create($"{pen.Area}", pen.Outside)),
        .. Pens.Select(pen => KeyValuePair.Create($"解锁{pen.Area}", pen.Inside)),
        .. Machines.Select(machine => KeyValuePair.Create($"解锁{machine.Name}", machine.Stand)),
    ]);

    public static PenLayout Pen(AreaType area) => Pens[area - AreaType.鸡圈];

    /// <summary>The ground that an entry of the unlock table opens.</summary>
    public static Patch GroundOf(string entry) => entry switch
    {
        "种植1区剩余" => Field1.Blocks[1].With(Field1.Blocks[2]),
        "升级站" => new(UpgradeStation.Position, Vector2.One * (2 * UpgradeStationRadius)),
        _ when Enum.TryParse(entry, out AreaType area) => Areas[area],
        _ => Machines.Single(machine => machine.Name == entry).Footprint,
    };

    /// <summary>The height at which one drives at (x, z).</summary>
    public static float HeightAt(Vector2 point) =>
        Terrace.Rect.Contains(point) ? TerraceHeight
        : Ramp.Rect.Contains(point) ? TerraceHeight * (Ramp.Rect.Max.Y - point.Y) / Ramp.Size.Y
        : 0;

    /// <summary>The height at which scenery stands at (x, z), within the hedge or beyond it.</summary>
    public static float SceneryHeightAt(Vector2 point) => Plateau.Rect.Contains(point) ? TerraceHeight : 0;

    private static Site Before(Patch block) => new(block.Center + (Start.Position - Field1.Blocks[0].Center));
}
