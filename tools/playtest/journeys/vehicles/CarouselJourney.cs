/*
 * Visits the upgrade station twice and checks what each choice does to the coins and the vehicles.
 * The first visit tries a grade that is too dear, then gets another through an advert and drives
 * off with it. The second only looks at a grade and goes back, which must change nothing. The
 * grade won first stays in the save, so the order of the visits matters.
 */
namespace Zentoro.Playtest;

/// <summary>
/// Window-shopping at the upgrade station: turning, declining, too few coins, an advert, and leaving.
/// </summary>
public sealed class CarouselJourney : Journey
{
    /// <summary>
    /// One coin short of the 30 that the first grade costs.
    /// </summary>
    private const int Coins = 29;

    public override void PrepareSave() => PreparedFarm.AtLevel(5).WithCoins(Coins).Write();

    public override async Task Play(Child child)
    {
        await child.EnterFarm();
        await child.WaitToDrive();
        var (role, wallet) = (child.Model<RoleModel>(), child.Model<GoldCoinModel>());
        var upgrades = child.Model<UpgradeModel>();
        await child.SteerTo(FarmLayout.UpgradeApron[1, 4]);
        child.Shot("driving-up");
        await child.EnterUpgradeStation();
        await child.Wait(0.5f);
        child.Shot("carousel");

        var (table, first) = (child.Station.turnTable, child.Station.selectVehicleType);
        // Picks a type other than the one already in front, so that the carousel has to turn.
        // Either pick must end at the same index and angle.
        await child.ShowOnCarousel(first == FarmobileType.浇水车 ? FarmobileType.收获车 : FarmobileType.浇水车);
        child.ExpectEqual(7, table.firstVehicleIndex);
        child.ExpectEqual(210, MathF.Round(table.Transform.EulerAngles.Y));
        await child.ShowOnCarousel(FarmobileType.播种车);

        await child.LookAtGrade(FarmobileGrade.初级);
        await child.Wait(0.8f);
        child.Shot("grade-panel");
        await child.AnswerGradePanel(yes: true);
        child.Expect(!upgrades.IsBuyed("播种车初级"), "a grade that costs one coin too many is not sold");
        child.ExpectEqual(Coins, wallet.Num);

        await child.TapUntil(child.CellOf(FarmobileGrade.中级), () => PhoneHost.Current!.Videos.IsPlaying);
        // Waits for the confirm view to accept a tap as well, since ConfirmUpgrade comes soon
        // after.
        await child.WaitUntil(() => upgrades.IsBuyed("播种车中级") && child.Station.FinishUpgradeView.couldClick);
        await child.Wait(1);
        child.Shot("advert-prize");
        // The advert pays for the grade, so the wallet must still hold all 29 coins.
        child.ExpectEqual(Coins, wallet.Num);

        await child.ConfirmUpgrade();
        child.ExpectEqual("播种车中级", role.CurrentFarmobile.Name);
        child.ExpectEqual(AreaType.种植1区, role.CurrentAreaType);
        await child.WaitUntil(() => role.Sow.State);
        await child.Wait(1.5f);
        child.Shot("new-seeder-wants-seed");
        await child.GoBack();

        await child.EnterUpgradeStation();
        await child.ShowOnCarousel(FarmobileType.耕地车);
        await child.LookAtGrade(FarmobileGrade.高级);
        await child.Wait(0.5f);
        await child.GoBack();
        await child.WaitToDrive();
        child.Expect(!child.Station.IsPanelOpen && !upgrades.couldClick, "leaving closes the panel and the station");
        // The plough was only looked at, so it keeps its default grade, and the child is back on
        // the tractor.
        child.ExpectEqual(FarmobileGrade.默认, role.GetFarmobile(FarmobileType.耕地车).FarmobileGrade);
        child.ExpectEqual(FarmobileType.拖拉机, role.CurrentFarmobileType);
    }
}
