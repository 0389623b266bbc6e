namespace Zentoro.Playtest;

/// <summary>Getting about the farm, in any vehicle or on foot, by holding a finger on the ground ahead.</summary>
public static class DrivingSkills
{
    private const float Arrived = 0.25f;
    private const float AimAhead = 1.5f;
    private const float SlowestSpeed = 1.2f;
    private const int StepsPerPlan = 6;

    /// <summary>Ground that opens a station, and so is driven round unless it is the goal.</summary>
    private static readonly Patch[] Stations = [FarmLayout.UpgradeApron, FarmLayout.ChargingBay];

    extension(Child child)
    {
        public RoleMediator Driver =>
            SceneObject.FindComponent<RoleMediator>() ?? throw new JourneyFailure("There is no vehicle to drive");

        /// <summary>Where the vehicle, or the walking driver, is.</summary>
        public Vector3 Whereabouts => child.Driver.Transform.Position;

        /// <summary>Waits until a press would drive.</summary>
        public Task WaitToDrive(float within = Child.Patience) => child.WaitUntil(
            () => SceneObject.FindComponent<RoleMediator>() is { IsDrivingOpen: true, RoleModel.Changing: false },
            within,
            "driving to be open");

        /// <summary>
        /// Touches the ground beside the vehicle and lifts the finger: a short drive where the vehicle can move, else
        /// a tap where no button, bubble or animal takes it, as at the end of the pond's jetty, where a drive to a
        /// point so near would end before it began and touch nothing.
        /// </summary>
        public async Task TouchTheGround()
        {
            var (from, aside) = (child.Whereabouts, child.Whereabouts + Vector3.Right / 2);
            if (Navigation.Sample(aside, out var goal) && Flat(goal - from) > Arrived)
                await child.DriveTo(aside);
            else
                await child.Tap(FreeGround(from, aside) ?? throw new JourneyFailure($"No free ground round {from}"));
        }

        /// <summary>Drives to a point, round whatever is in the way, and lifts the finger.</summary>
        /// <param name="until">Ends the drive early: for a goal that takes the wheel out of the child's hands.</param>
        public Task DriveTo(Vector3 point, Func<bool>? until = null) => child.DriveOver([point], until);

        /// <summary>Drives over the points in their order without lifting the finger, and then lifts it.</summary>
        /// <inheritdoc cref="DriveTo"/>
        public async Task DriveOver(IEnumerable<Vector3> points, Func<bool>? until = null)
        {
            foreach (var point in points)
                await child.SteerTo(point, until);
            await child.Release();
        }

        /// <summary>Like <see cref="DriveOver"/>, but always on to the nearest point that is left.</summary>
        public async Task Sweep(IEnumerable<Vector3> points, Func<bool>? until = null)
        {
            for (var left = points.ToList(); left.Count > 0;)
            {
                var nearest = left.MinBy(point => Vector3.Distance(point, child.Whereabouts));
                left.Remove(nearest);
                await child.SteerTo(nearest, until);
            }

            await child.Release();
        }

        /// <summary>
        /// Like <see cref="DriveTo"/>, but leaves the finger down, so the next step must follow at once.
        /// </summary>
        public async Task SteerTo(Vector3 point, Func<bool>? until = null)
        {
            var vehicle = child.Driver.Transform;
            if (!Navigation.Sample(point, out var goal))
                throw new JourneyFailure($"There is no ground near {point}");

            var route = new NavPath();
            var aim = NextAim(vehicle.Position, goal, route);
            var deadline = child.Seconds + Child.Patience + 2 * Vector3.Distance(vehicle.Position, goal) / SlowestSpeed;
            for (var step = 1; until?.Invoke() != true && Flat(goal - vehicle.Position) > Arrived; step++)
            {
                if (child.Seconds > deadline)
                    throw new JourneyFailure(WhyStuck(child, goal, route));
                if (step % StepsPerPlan == 0 || Flat(aim - vehicle.Position) < AimAhead / 2)
                    aim = NextAim(vehicle.Position, goal, route);

                if (child.IsPressing)
                    await child.MoveFinger(Camera.Main!.WorldToScreenPoint(aim));
                else if (child.Driver.IsDrivingOpen && FreeGround(vehicle.Position, aim) is { } free)
                    await child.Press(free);
                else
                    await child.Step();
            }
        }
    }

    private static float Flat(Vector3 offset) => offset.XZ.Length;

    /// <summary>A point of the route a little ahead, but never round a corner.</summary>
    private static Vector3 NextAim(Vector3 from, Vector3 goal, NavPath route)
    {
        Navigation.CalculatePath(from, goal, route);
        var corner = route.Corners.Skip(1).FirstOrDefault(each => Flat(each - from) > Arrived, goal);
        foreach (var station in Stations)
        {
            var keepOut = station.Grown(VehicleObjects.BodyRadius + Arrived);
            if (!keepOut.Rect.Contains(goal.XZ) && !keepOut.Rect.Contains(from.XZ) && Crosses(from, corner, keepOut))
                corner = WayRound(keepOut, from, corner);
        }

        return Vector3.MoveTowards(from, corner, AimAhead);
    }

    private static bool Crosses(Vector3 from, Vector3 to, Patch patch) =>
        Enumerable.Range(0, (int)(4 * Flat(to - from)) + 1)
            .Any(quarter => patch.Rect.Contains(Vector3.MoveTowards(from, to, quarter / 4f).XZ));

    /// <summary>Both stations are open to the lane on their +z side, so that is the side to pass them on.</summary>
    private static Vector3 WayRound(Patch keepOut, Vector3 from, Vector3 to)
    {
        var wide = keepOut.Grown(Arrived);
        var side = MathF.Sign(to.X - from.X);
        return from.Z < keepOut.Rect.Max.Y ? wide[MathF.Sign(from.X - wide.Center.X), 1] : wide[side, 1];
    }

    /// <summary>
    /// A point of the screen where a press would hit no button, bubble or animal, as near the aim as can be.
    /// </summary>
    private static Vector2? FreeGround(Vector3 from, Vector3 aim)
    {
        var ahead = (aim - from).WithY(0).Normalized;
        foreach (var turn in new[] { 0, 45, -45, 90, -90, 180 })
        {
            foreach (var distance in new[] { AimAhead, 2 * AimAhead })
            {
                Vector2 point = Camera.Main!.WorldToScreenPoint(from + Quaternion.Euler(0, turn, 0) * ahead * distance);
                var hit = EventSystem.Raycast(point).SceneObject;
                if (hit?.Get<Graphic>() == null && EventSystem.FindHandler<IPointerDownHandler>(hit) == null)
                    return point;
            }
        }

        return null;
    }

    private static string WhyStuck(Child child, Vector3 goal, NavPath route) =>
        $"Could not drive from {child.Whereabouts} to {goal}: " + (
            !child.Driver.IsDrivingOpen ? "driving is closed"
            : !child.IsPressing ? "the ground is covered"
            : !route.IsComplete ? "no way leads there"
            : "the vehicle does not get on");
}
