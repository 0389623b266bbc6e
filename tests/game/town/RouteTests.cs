/*
 * Checks how the truck finds its way: steering at forks, routes to stops and stations, and the
 * arrows that show a route. PutBefore sets the truck ahead of a site with its heading and target,
 * SetPlayerOffset turns the wheel, and DriveUntil runs the game until a condition holds. Where no
 * driving is needed, the tests ask NavMoveCar for a route directly. JudgePoints, Stations and the
 * headings come from TownLayout.
 */
using static Zentoro.Content.TownLayout;

namespace Zentoro.Tests;

public sealed class RouteTests : TownTest
{
    /// <summary>
    /// A row gives the fork, the heading on which the truck meets it, PutBefore's side flag, the
    /// links to the right and left, and the stop to reach.
    /// </summary>
    [Theory]
    [InlineData(1, West, false, 24, 21, 8)]
    [InlineData(2, West, true, 21, 23, 7)]
    [InlineData(3, West, true, 23, 24, 7)]
    [InlineData(4, East, false, 13, 12, 7)]
    [InlineData(5, East, false, 19, 18, 3)]
    [InlineData(6, East, true, 18, 20, 9)]
    [InlineData(7, East, false, 20, 19, 9)]
    [InlineData(8, West, true, 14, 15, 3)]
    [InlineData(9, North, false, 17, 16, 8)]
    public void TheWheelChoosesTheWayAtAForkAndTheTruckStillArrives(
        int fork, float heading, bool isRight, int rightLink, int leftLink, int stop)
    {
        // Both ways are tried from a fresh town: 0.7 is a turn to the right and 0.3 one to the
        // left.
        foreach (var (steering, link) in ((float, int)[])[(0.7f, rightLink), (0.3f, leftLink)])
        {
            Enter();
            PutBefore(JudgePoints[fork] with { Yaw = heading }, 17, isRight, Stop(stop));
            Truck.SetPlayerOffset(steering);
            // Reaching either link ends the drive, so a wrong turn fails at once with the message
            // below.
            DriveUntil(() => IsNear(JudgePoints[rightLink].Position, 3) || IsNear(JudgePoints[leftLink].Position, 3));
            Assert.True(IsNear(JudgePoints[link].Position, 3), $"Steering {steering} should take link {link}.");

            Truck.SetPlayerOffset(DriveCar.Straight);
            // The stop must be reached from both links, so the way that the player chose has to be
            // routed anew.
            DriveUntil(() => IsNear(Stop(stop).Position, 6));
            Restart();
        }
    }

    [Fact]
    public void ACentredWheelLeavesTheRouteAlone()
    {
        Enter();
        PutBefore(JudgePoints[6], 10, isRight: true, Stop(10));
        Step(2);
        // The count is taken after two steps, when the first route is already set, so that any
        // change comes from the fork.
        var routes = Truck.num;
        DriveUntil(() => IsNear(JudgePoints[18].Position, 3));
        Assert.Equal(routes, Truck.num);
    }

    [Fact]
    public void SteeringOnTheWayToAStationLeavesTheDeliveriesOver()
    {
        Enter();
        var station = Stations[2].Road.Create("Station", null).Transform;
        NavMoveCar.instance.MaintainPosList.Add(station);
        GameController.instance.IsSendGoodsOver = true;
        PutBefore(JudgePoints[6], 10, isRight: true, station);
        Truck.SetPlayerOffset(1);
        // The obstacle shows that the truck has gone through the junction, where the flag might
        // have been cleared.
        DriveUntil(() => JudgePointThirtyTwo.instance.obstacle.Enabled);
        Assert.True(GameController.instance.IsSendGoodsOver);
    }

    [Fact]
    public void TheSpannersThatLedToTheLoopsStationGoWhenTheTruckStopsThere()
    {
        Enter();
        new SceneObject("Videos").Add<RewardVideoManage>();
        var (fork, station) = (JudgePointsFour.instance, NavMoveCar.instance.MaintainPosList[1]);
        GameController.instance.IsSendGoodsOver = true;
        fork.go1.SetActive(true);
        fork.go2.SetActive(true);
        PutBefore(Stations[1].Road, 12, isRight: false, station);
        // The spanners were lit by hand above, so it is the stop at the station that must put them
        // out.
        DriveUntil(() => ShowMaintainAD.Instance.IsRunning);

        Assert.False(fork.go1.ActiveSelf || fork.go2.ActiveSelf);
    }

    [Fact]
    public void APlaceWithNoWayToItIsNeverTheNearest()
    {
        Enter();
        // This road joins no other, so the route to it is empty.
        SceneObject.FindComponent<RoadGraph>()!.AddRoad((900, 0, 890), (900, 0, 910));
        var offTheMap = new Site((900, 0, 900)).Create("A road of its own", null).Transform;
        Assert.Empty(NavMoveCar.instance.SetTargetPos(offTheMap));

        NavMoveCar.instance.targetTransformList.Add(offTheMap);
        // An empty route must not count as one of length zero, or it would beat every real stop.
        Assert.Equal(Stop(8), NavMoveCar.instance.CreatSecondTarget());
    }

    [Fact]
    public void ARouteAskedForTwiceIsHeldOnceAndItsLastArrowPointsToItsEnd()
    {
        Enter();
        var end = new Site((-2, 0, -13)).Create("Just past the fork", null).Transform;
        // Only the count is kept, because a list that the second call filled again would otherwise
        // be compared with itself.
        var points = NavMoveCar.instance.SetTargetPos(end).Count;
        var route = NavMoveCar.instance.SetTargetPos(end);
        Assert.Equal(points, route.Count);

        route.RemoveRange(route.Count - 2, 2);
        NewNavEffect.instance.EveryPos(route);
        var arrow = NewNavEffect.instance.EffectList.Single(group => group.Position == new Vector3(0, 0, -15)).Child(0);
        // From (0, -15) to the end at (-2, -13) the way leads 2 to the left and 2 ahead. That is
        // 45 degrees left of forward, or 315.
        Assert.Equal(315, arrow.EulerAngles.Y, 1f);
    }
}
