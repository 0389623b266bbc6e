/*
 * Drives one long route and checks speed, vehicle and position at points along it. Legs build on
 * each other: TravelOnFoot has to start inside the coop, where the driver has no vehicle, and the
 * last leg leaves the tractor on the ramp so that the restart has an unusual position to restore.
 * Speeds come from the navigation agent while it is under way, so ExpectSpeed is called straight
 * after steering and before any release.
 */
namespace Zentoro.Playtest;

/// <summary>Speeds, stopping, walking in pens, the map, the ramp, and finding the vehicle where it was left.</summary>
public sealed class DrivingJourney : Journey
{
    public override void PrepareSave() => PreparedFarm.AtLevel(8).Write();

    public override async Task Play(Child child)
    {
        await child.EnterFarm();
        var (role, agent) = (child.Model<RoleModel>(), child.Driver.NavMeshAgent);
        var field = FarmLayout.Field1.Blocks;

        await child.DriveTo(FarmLayout.ChargingBay[6, 3]);
        await child.SteerTo(FarmLayout.ChargingBay[1, 3]);
        child.Shot("on-the-lane");
        ExpectSpeed(RoleMove.RoadSpeed);
        await child.SteerTo(field[2].Center);
        await child.SteerTo(field[0].Center);
        ExpectSpeed(RoleMove.FieldSpeed);
        await child.Release();
        // Taken right at the release, so that any rolling on during the next second shows as a
        // difference.
        var parked = child.Whereabouts;
        await child.Wait(1);
        child.ExpectEqual(parked, child.Whereabouts);

        var coop = FarmLayout.Pen(AreaType.鸡圈);
        await child.DriveTo(coop.Inside.Position);
        // Inside a pen the driver is on foot, which the model expresses as a vehicle type of Null.
        child.ExpectEqual((AreaType.鸡圈, FarmobileType.Null), (role.CurrentAreaType, role.CurrentFarmobileType));
        await child.Wait(2);
        await child.SteerTo(coop.Places[0]);
        child.Shot("on-foot");
        ExpectSpeed(RoleMove.WalkingSpeed);
        await child.DriveTo(coop.Outside.Position);
        child.ExpectEqual((AreaType.Null, FarmobileType.拖拉机), (role.CurrentAreaType, role.CurrentFarmobileType));

        // The coop has already been entered and left once before this listener is added. One more
        // trip in and out must therefore count 2, and handlers piling up from earlier changes
        // would push it higher.
        var changes = 0;
        child.Model<ChangeAgriculturalEndSignal>().AddListener(() => changes++);
        await child.DriveOver([coop.Inside.Position, coop.Outside.Position]);
        child.Expect(changes == 2, "each change of vehicle ends once, however many went before");

        await child.DriveTo(coop.Inside.Position);
        await TravelOnFoot(child, role);

        await child.DriveOver([FarmLayout.Ramp[0, 1.3f], FarmLayout.Ramp.Center + Vector3.Up]);
        child.Shot("on-the-ramp");
        // For a forward vector of length 1, a Y above 0.2 means the nose points up by more than
        // about 11.5 degrees.
        child.Expect(child.Driver.View.PP.Transform.Forward.Y > 0.2f, "the tractor tilts to the ramp");

        parked = child.Whereabouts;
        await child.Restart();
        await child.EnterFarm();
        await child.WaitToDrive();
        child.ExpectEqual(parked, child.Whereabouts);

        // Speeds are compared after rounding to one decimal, so 4.96 passes for 5 but 4.94 does
        // not.
        void ExpectSpeed(float speed) => child.ExpectEqual(speed, MathF.Round(agent.Velocity.Length, 1), "the speed");
    }

    private static async Task TravelOnFoot(Child child, RoleModel role)
    {
        await child.OpenMap();
        await child.TapUntil(child.MapEntry(AreaType.种植1区), () => role.IsTransferIng);
        // The clock starts once the transfer is seen to be running, not at the tap, which TapUntil
        // may have to repeat.
        var start = child.Seconds;
        await child.WaitToDrive();
        ExpectTime(2);
        // Driving comes back at 2 seconds, but the transfer and its button effect last until 2.8,
        // so the two moments are checked apart.
        await child.WaitUntil(() => !child.Model<IButtonEffect>().State && !role.IsTransferIng);
        ExpectTime(2.8);
        child.ExpectEqual((AreaType.种植1区, FarmobileType.拖拉机), (role.CurrentAreaType, role.CurrentFarmobileType));

        void ExpectTime(double seconds) =>
            child.ExpectEqual(seconds, Math.Round(child.Seconds - start, 1), "the time since the transfer began");
    }
}
