/*
 * Visits the station twice, first to mend a plough and then to get a seeder as a prize, and checks
 * that the finish view accepts a click after the second although the first visit already ended in
 * success.
 */
using Zentoro.Playtest;

namespace Zentoro.Tests;

public sealed class UpgradeStationTests : FarmTest
{
    [Fact]
    public void AVideoPrizeOffersTheWayOutAlsoAfterAnotherVehicleWasMended()
    {
        Enter(PreparedFarm.AtLevel(4));
        var station = SceneObject.FindComponent<NewUpgradeView>()!;
        Get<RoleModel>().BrokenFarmobileType = FarmobileType.耕地车;
        Visit();
        station.ShowPanel(FarmobileType.耕地车, FarmobileGrade.初级);
        station.HidePanel(success: true, isClickBackButton: false);
        Run(1);
        Get<BackSignal>().Dispatch(true, 0);
        Run(3);

        Visit();
        station.ChangeTurnTableVehicle(FarmobileType.播种车, playVehiceVoice: false);
        Run(1);
        // Must be false here, or the check at the end could pass on what the first visit left
        // behind.
        Assert.False(station.FinishUpgradeView.couldClick);
        station.ShowPanel(FarmobileType.播种车, FarmobileGrade.中级);
        Run(20);
        Assert.True(Get<UpgradeModel>().IsBuyed("播种车中级") && station.FinishUpgradeView.couldClick);

        static void Visit()
        {
            Get<UpgradeModel>().State = true;
            Get<UpgradeSignal>().Dispatch(true);
            Run(4);
        }
    }
}
