namespace Zentoro.Tests;

/// <summary>
/// With no hand on the wheel, the truck gets everywhere. Nobody waits at the stops, so the tests stand in for the
/// arrival, and the truck drives on through whatever the junctions have left closed behind it.
/// </summary>
public sealed class ReachTests : TownTest
{
    private const float LongestLeg = 90;

    private static NavMoveCar Routes => NavMoveCar.instance;

    private static List<Transform> Stops => ButtonController.instance.NPCPosList[..StopChoice.Stops];

    private static List<Transform> Places => [.. Stops, .. Routes.MaintainPosList];

    [Fact]
    public void EveryStopAndStationIsReachedFromTheStart()
    {
        for (var place = 0; place < StopChoice.Stops + TownLayout.Stations.Length; place++)
        {
            EnterEmptyTown();
            DriveTo(Places[place]);
            Restart();
        }
    }

    [Fact]
    public void EveryStopAndStationIsReachedFromEveryStop()
    {
        EnterEmptyTown();
        foreach (var (index, stop) in Stops.Index())
        {
            // The ways back cover the pairs that this leaves out.
            DriveTo(stop);
            foreach (var other in Places.Skip(index + 1))
            {
                DriveTo(other);
                DriveTo(stop);
            }
        }
    }

    private static void EnterEmptyTown()
    {
        Enter();
        SetStopCarPos.instance.Enabled = false;
        SceneObject.FindComponents<GoodsArrive>().ForEach(arrival => arrival.Destroy());
        Step();
    }

    private static void DriveTo(Transform place)
    {
        var (trigger, body) = (place.Child(0).Require<BoxCollider>(), Truck.Require<BoxCollider>());
        var (from, deadline) = (Routes.targetPos.Name, Time.Now + LongestLeg);
        TownSmoleMap.instance.SetOutFor(place);
        Routes.ChangeTimeToLow();
        DriveUntil(() =>
        {
            var position = Truck.Transform.Position;
            Assert.True(TownLayout.DistanceToKerb(position.XZ) < 0, $"{from} to {place.Name} leaves the road.");
            Assert.True(Time.Now < deadline, $"{from} to {place.Name} ends at {position}.");
            return trigger.Bounds.Overlaps(body.Bounds);
        });

        Truck.SetSpeedZero();
        GoodsArrive.SwitchRoads(Stops.IndexOf(place) + 1, isLast: false);
        Routes.OldPath.Clear();
        Routes.OldPath.AddRange(Routes.SetTargetPos(place));
    }
}
