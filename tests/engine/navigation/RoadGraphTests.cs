/*
 * Checks the routes that a NavAgent finds on a RoadGraph of a ring with a cross street, which join
 * at (50, 0) and (50, 40). Route writes the corners as text, from the truck's position to the
 * goal.
 */
namespace Zentoro.Tests;

public sealed class RoadGraphTests : WorldTest
{
    private readonly NavAgent truck;

    // A block of 100 by 40, with a street across its middle. The truck heads east, right of the centre line.
    public RoadGraphTests()
    {
        new SceneObject().Add<RoadGraph>()
            .AddRoad((0, 0, 0), (100, 0, 0), (100, 0, 40), (0, 0, 40), (0, 0, 0))
            .AddRoad((50, 0, 0), (50, 0, 40));
        truck = new SceneObject().Add<NavAgent>();
        (truck.Transform.Position, truck.Transform.Forward) = ((20, 0, -1), Vector3.Right);
    }

    [Fact]
    public void OnlyBendsAreCorners()
    {
        Assert.Equal("(20, -1) (90, 0)", Route(90, 0));
        // Over the middle street the way is 30 + 40 + 5 = 75 long, against 105 round the west
        // side.
        Assert.Equal("(20, -1) (50, 0) (50, 40) (45, 40)", Route(45, 40));

        truck.Transform.Position = (50, 0, 0);
        Assert.Equal("(50, 0) (50, 30)", Route(50, 30));
    }

    [Fact]
    public void ClosedRoadsAreAvoidedWhileAnotherWayIsLeft()
    {
        // The obstacle shuts the south side between 50 and 100, so 60 is still reached directly
        // and 90 only from the east. With the north side shut as well, no open way is left and the
        // closures are disregarded.
        Close(70, 0);
        Assert.Equal("(20, -1) (60, 0)", Route(60, 0));
        Assert.Equal("(20, -1) (50, 0) (50, 40) (100, 40) (100, 0) (90, 0)", Route(90, 0));

        Close(70, 40);
        Assert.Equal("(20, -1) (90, 0)", Route(90, 0));
    }

    [Fact]
    public void ItsOwnObstacleKeepsTheTruckFromTurningRoundUnlessTheRoadAheadIsClosed()
    {
        Assert.Equal("(20, -1) (10, 0)", Route(10, 0));

        truck.SceneObject.Add<NavObstacle>();
        Assert.Equal("(20, -1) (50, 0) (50, 40) (0, 40) (0, 0) (10, 0)", Route(10, 0));

        // This shuts the road between the truck and the junction at 50, its only way ahead.
        Close(30, 0);
        Assert.Equal("(20, -1) (10, 0)", Route(10, 0));
    }

    private static void Close(float x, float z) =>
        new SceneObject().Add(new NavObstacle { Center = (x, 0, z), Size = (1, 1, 10) });

    private string Route(float x, float z)
    {
        var path = new NavPath();
        truck.CalculatePath((x, 0, z), path);
        return string.Join(' ', path.Corners.Select(corner => corner.XZ));
    }
}
