/*
 * Prepares a full farm, lets the child in and checks the ground in two passes. The first samples
 * the navigation ground at the vehicle poses without moving; the second drives to the sights in
 * the order of the array, so a drive starts where the last one ended.
 */
namespace Zentoro.Playtest;

/// <summary>A drive round the finished farm: every area can be reached, and is worth a picture.</summary>
public sealed class TourJourney : Journey
{
    /// <summary>
    /// Must match the key in VehiclePoses exactly, or the ground check would sample this pose too.
    /// </summary>
    private const string InsideTheBarn = "初始1";

    public static readonly (string Name, Vector3 At)[] Sights =
    [
        ("field-1", FarmLayout.Field1.Blocks[1].Center),
        ("lawn", FarmLayout.Lawn.Center),
        ("field-2", FarmLayout.Field2.Ground.Center),
        ("pond", FarmLayout.Pond.Shore[1, 0]),
        ("machines", FarmLayout.VehiclePoses[nameof(AreaType.加工区)].Position),
        ("coop", FarmLayout.Pens[0].Inside.Position),
        ("ramp", FarmLayout.Ramp.Center),
        ("cows", FarmLayout.Pens[2].Inside.Position),
        ("sheep", FarmLayout.Pens[3].Inside.Position),
        ("hutch", FarmLayout.Pens[1].Inside.Position),
        ("windmill", FarmLayout.Windmill[0, 0, 4]),
        ("station", FarmLayout.VehiclePoses[nameof(AreaType.升级站)].Position),
    ];

    public override void PrepareSave() => FullFarm.Prepare().Write();

    public override async Task Play(Child child)
    {
        await child.EnterFarm();
        await child.SettleIn();
        foreach (var (name, site) in FarmLayout.VehiclePoses.Where(pose => pose.Key != InsideTheBarn))
            child.Expect(Navigation.Sample(site.Position, out _, maxDistance: 0.1f), $"open ground at \"{name}\"");

        foreach (var (name, at) in Sights)
        {
            await child.DriveTo(at);
            await child.Wait(1);
            // Height is left out of the comparison, because a sight such as the windmill's point
            // may lie above the ground the vehicle stands on.
            child.Expect(Vector2.Distance(child.Whereabouts.XZ, at.XZ) < 1, $"to stand at the {name}");
            child.Shot(name);
        }
    }
}
