/*
 * Checks paths and walking agents on a floor from -20 to 20 both ways, cut by blocks, walls, ramps
 * and obstacles. Plan asks Navigation for a path, keeps it in the shared path field and returns
 * its corners as text, so IsComplete and Corners always speak of the latest plan. The agent tests
 * move time on with Step or Run, while the random ones compare many paths with the ground itself.
 */
namespace Zentoro.Tests;

public sealed class WalkableAreaTests : WorldTest
{
    private readonly WalkableArea area;
    private readonly NavPath path = new();

    public WalkableAreaTests() => area = new SceneObject().Add<WalkableArea>().AddFloor(new Rect(-20, -20, 40, 40));

    [Fact]
    public void APathBendsOnlyAtTheCornersOfWhatIsInItsWay()
    {
        // The block covers x -2 to 2 and z -1 to 5. A clearance of 0.5 widens it to -2.5 and -1.5,
        // and the path takes that side because the other lies at 5.5. The second path passes below
        // z = -4 there, so it stays straight.
        area.AddBlock(new Rect(-2, -1, 4, 6));

        Assert.Equal("(-10, 0, 0) (-2.5, 0, -1.5) (2.5, 0, -1.5) (10, 0, 0)", Plan((-10, 0, 0), (10, 0, 0)));
        Assert.Equal("(-15, 0, -9) (15, 0, -2)", Plan((-15, 0, -9), (15, 0, -2)));
    }

    [Theory]
    [InlineData(false, 0.5f, "(-10, 0, 0) (-2.5, 0, -1.5) (2.5, 0, -1.5) (10, 0, 0)")]
    [InlineData(true, 1, "(-10, 0, 0) (-3, 0, -2) (3, 0, -2) (10, 0, 0)")]
    public void WhatChangesAfterTheAreaStartsIsInTheGroundThatItsFirstPathCrosses(
        bool blockedBeforeStarting, float clearance, string expected)
    {
        if (blockedBeforeStarting)
            area.AddBlock(new Rect(-2, -1, 4, 6));

        // Starting works out the open ground beside the game, from the floors and solids of that moment.
        Step();
        // No step comes between this change and the plan, so the path itself must take the new
        // ground into account. With a clearance of 1 the corners move out to -3 and -2.
        if (!blockedBeforeStarting)
            area.AddBlock(new Rect(-2, -1, 4, 6));
        area.Clearance = clearance;

        Assert.Equal(expected, Plan((-10, 0, 0), (10, 0, 0)));
    }

    [Fact]
    public void AClosedGateEndsThePathInFrontOfIt()
    {
        area.AddWall((0, -20), (0, -2)).AddWall((0, 2), (0, 20));
        var gate = new SceneObject().Add(new NavObstacle { Size = (1, 1, 4) });

        // The gate reaches x = -0.5 and the clearance adds another 0.5, so a goal at -0.9 is cut
        // short at -1. For a goal beyond the gate, planning still succeeds, but the path is not
        // complete.
        Assert.Equal("(-9, 0, 0) (-1, 0, 0)", Plan((-9, 0, 0), (-0.9f, 0, 0)));
        Plan((-9, 0, 0), (9, 0, 0));
        Assert.False(path.IsComplete);

        gate.Enabled = false;
        Assert.Equal("(-9, 0, 0) (9, 0, 0)", Plan((-9, 0, 0), (9, 0, 0)));
        Assert.True(path.IsComplete);
    }

    [Fact]
    public void ATerraceIsReachedByItsRamp()
    {
        // The terrace begins at z = 10 at a height of 2, and the ramp climbs to it between x 8 and
        // 12 from z = 4. The goal is only 4 ahead in plan, yet the agent must go round by the
        // ramp.
        area.AddFloor(new Rect(-20, 10, 40, 10), height: 2).AddFloor((8, 0, 4), (12, 0, 4), (12, 2, 10), (8, 2, 10));
        var agent = Agent((0, 0, 8));
        agent.SetDestination((0, 2, 12));

        for (var step = 0; step < 600; step++)
        {
            Step();
            var position = agent.Transform.Position;
            Assert.Equal(area.HeightAt(position.XZ)!.Value, position.Y, 0.35f);
        }

        Assert.Equal(new Vector3(0, 2, 12), agent.Transform.Position);
        // Seen from above this is a straight line, but the slope changes at the ramp's foot and
        // top, so both are corners.
        Assert.Equal("(10, 0, 0) (10, 0, 4) (10, 2, 10) (10, 2, 15)", Plan((10, 0, 0), (10, 2, 15)));
    }

    [Fact]
    public void SteeredIntoAFenceAnAgentSlidesAlongItAndStopsDeadWhenDisabled()
    {
        area.AddWall((-15, 0), (19, 0));
        var agent = Agent((-10, 0, -1));
        for (var step = 0; step < 180; step++)
        {
            // The goal is set anew from where the agent stands, so it stays 1.5 ahead and
            // slantwise into the fence. Only the part along the fence can be walked, which leaves
            // the agent at the clearance of 0.5, facing along x.
            agent.SetDestination(agent.Transform.Position + new Vector3(1, 0, 2).Normalized * 1.5f);
            Step();
        }

        var stop = agent.Transform.Position;
        Assert.Equal(-0.5f, stop.Z, 0.01f);
        Assert.InRange(stop.X, 3, 5);
        Assert.Equal(90, agent.Transform.EulerAngles.Y, 1f);

        // Disabling must drop the goal; otherwise the agent would walk on once enabled again.
        agent.Enabled = false;
        agent.Enabled = true;
        Run(1);
        Assert.Equal(stop, agent.Transform.Position);
    }

    [Fact]
    public void AmongScatteredBlocksEveryPathStaysOnTheGroundAndIsStraightWhereItCanBe()
    {
        for (var i = 0; i < 40; i++)
            area.AddBlock(new Rect(Rng.Range(-20, 20), Rng.Range(-20, 20), Rng.Range(1, 4), Rng.Range(0.2f, 3f)));

        var triangleCorners = Navigation.Triangulate();
        for (var trip = 0; trip < 300; trip++)
        {
            // Points up to 2 outside the floor are drawn on purpose, and Sample brings them onto
            // the ground.
            Navigation.Sample((Rng.Range(-22f, 22f), 0, Rng.Range(-22f, 22f)), out var from);
            Navigation.Sample((Rng.Range(-22f, 22f), 0, Rng.Range(-22f, 22f)), out var to);
            // Every third trip starts exactly on a corner of the triangles, where several of them
            // may meet.
            from = trip % 3 == 0 ? Rng.Pick(triangleCorners) : from;
            Plan(from, to);

            Assert.All(path.Corners.Zip(path.Corners.Skip(1)), leg => Assert.True(IsClear(leg.First, leg.Second)));
            // A bend is allowed only if the straight line leaves the ground somewhere.
            Assert.True(path.Corners.Count == 2 || !IsClear(from, to), $"{string.Join(' ', path.Corners)}");
        }
    }

    [Fact]
    public void ObstaclesCutTheSameGroundAsBlocksAndLeaveItJoinedUp()
    {
        var rects = Enumerable.Range(0, 60)
            .Select(_ => new Rect(Rng.Range(-22, 22), Rng.Range(-22, 22), Rng.Range(1, 4), Rng.Range(0.2f, 3f)))
            .ToList();
        // Both lists are made once, so the two rounds use the same rectangles and trips and not
        // newly drawn ones.
        var trips = Enumerable.Range(0, 200).Select(_ => (From: Anywhere(), To: Anywhere())).ToList();
        rects[..30].ForEach(rect => area.AddBlock(rect));
        var obstacles = rects[30..].ConvertAll(rect => new SceneObject().Add(
            new NavObstacle { Center = (rect.Center.X, 0, rect.Center.Y), Size = (rect.Width, 1, rect.Height) }));
        var carved = trips.ConvertAll(Walk);

        obstacles.ForEach(obstacle => obstacle.Enabled = false);
        rects[30..].ForEach(rect => area.AddBlock(rect));
        // Where a goal is out of reach the path ends short of it, so equal ends show that both
        // ways of cutting leave the same ground connected.
        Assert.All(trips.ConvertAll(Walk).Zip(carved), ends => Assert.True((ends.First - ends.Second).Length < 0.01f));

        static Vector3 Anywhere() => (Rng.Range(-22f, 22f), 0, Rng.Range(-22f, 22f));

        Vector3 Walk((Vector3 From, Vector3 To) trip)
        {
            Plan(trip.From, trip.To);
            return path.Corners[^1];
        }
    }

    /// <summary>
    /// Looks at 300 points, from the start to just before the end, each of which must have ground
    /// within 0.002.
    /// </summary>
    private static bool IsClear(Vector3 from, Vector3 to) =>
        Enumerable.Range(0, 300).All(i => Navigation.Sample(Vector3.Lerp(from, to, i / 300f), out _, 0.002f));

    private static NavAgent Agent(Vector3 position)
    {
        var agent = new SceneObject().Add(new NavAgent { Speed = 5 });
        agent.Transform.Position = position;
        return agent;
    }

    private string Plan(Vector3 from, Vector3 to)
    {
        Assert.True(Navigation.CalculatePath(from, to, path));
        return string.Join(' ', path.Corners);
    }
}
