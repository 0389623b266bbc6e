/*
 * Checks how the town's truck wears and how a station restores it. The tests set the truck's state
 * through Condition, which reads the live TruckData, and then either drive past a station or open
 * one directly with OpenStation. Invoking ADAction stands in for a watched video, after which Run
 * gives the service time to finish.
 */
namespace Zentoro.Tests;

public sealed class ServiceStationTests : TownTest
{
    private static TruckData Condition => TownMediator.Instance.TruckModel.TruckData;

    [Theory]
    [InlineData(1, 1000)]
    [InlineData(2, 900)]
    public void FuelBurnsFromTheThirdVisitOn(int earlierVisits, float left)
    {
        // One earlier visit makes this the second, which burns nothing. On the third, 10 s of
        // creeping take 100 from 1000.
        Enter(earlierVisits);
        GearsLight.instance.SetControlSpeed(GearsLight.Creep);
        Run(10);
        Assert.Equal(left, Condition.OilEndurance);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyAnUnfitTruckIsStoppedInPassing(bool isDirty)
    {
        Enter();
        new SceneObject("Videos").Add<RewardVideoManage>();
        Condition.IsDirty = isDirty;
        var station = TownLayout.Stations[2].Road;
        PutBefore(station, 9, isRight: true, Stop(5));
        // A fit truck is never stopped, so reaching the station's road must end the drive too.
        DriveUntil(() => ShowMaintainAD.Instance.IsRunning || IsNear(station[0, 0, 6], 1));

        Assert.Equal(isDirty, ShowMaintainAD.Instance.IsRunning);
        Assert.True(GameController.instance.driveRoom.ActiveSelf);
    }

    /// <summary>
    /// What stands at 0 comes back at 270 or 3000, but 500 of fuel or 100 of tyres stays as it was.
    /// </summary>
    [Theory]
    [InlineData(0, 500, true, 270, 500)]
    [InlineData(100, 0, true, 100, 3000)]
    [InlineData(100, 0, false, 100, 3000)]
    public void AVideoCompletesTheWholeService(float tyres, float fuel, bool isDirty, float tyresAfter, float fuelAfter)
    {
        OpenStation(tyres, fuel, isDirty);
        ShowMaintainAD.Instance.ADAction!();
        Run(7);

        Assert.Equal(
            (tyresAfter, fuelAfter, false), (Condition.TyreEndurance, Condition.OilEndurance, Condition.IsDirty));
        Assert.Null(MaintainController.instance);
    }

    [Fact]
    public void BackingOutAsTheTruckDrivesOffLeavesOnce()
    {
        OpenStation(tyres: 0, fuel: 500, isDirty: false);
        ShowMaintainAD.Instance.ADAction!();
        // The exit is asked for in the middle of the service. The 4 s after it let the service's
        // own departure come too, so a second exit would be counted.
        Run(4.5f);
        TownMediator.Instance.ExitMaintain();
        Run(4);

        Assert.Equal(1, GameController.instance.ExitCount);
    }

    private static void OpenStation(float tyres, float fuel, bool isDirty)
    {
        Enter();
        (Condition.TyreEndurance, Condition.OilEndurance, Condition.IsDirty) = (tyres, fuel, isDirty);
        TownMediator.Instance.EnterMaintain();
        Run(1);
    }
}
