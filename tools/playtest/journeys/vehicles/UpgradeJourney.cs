/*
 * Follows one save from the station's unlock through a plough's wear, breakdown and replacement,
 * then starts over on a higher-level save for the second field. Play runs the stages in order, and
 * each depends on the coins, durability and guide state left by the last. Timings are taken from
 * the child's clock when a signal or model changes, and compared with narrow tolerances. The
 * models are fetched again in each stage, since objects found before a restart are gone.
 */
namespace Zentoro.Playtest;

/// <summary>
/// The station opens at level 4; a plough wears out, is charged in vain, breaks and is replaced. Later the second crop
/// area opens in the same way.
/// </summary>
public sealed class UpgradeJourney : Journey
{
    private const int PlotsLeft = 7;
    private const int NewPloughPrice = 30;

    /// <summary>
    /// The purse is spent exactly: the charge takes its price and leaves 30, and the new plough
    /// takes those 30 and leaves 0.
    /// </summary>
    public override void PrepareSave() => PreparedFarm.AtLevel(3).DueToLevelUp()
        .WithCoins(NewPloughPrice + PetrolStationMediator.Price).WithWorn(FarmobileType.耕地车, PlotsLeft).Write();

    public override async Task Play(Child child)
    {
        await child.EnterFarm();
        await OpenTheStation(child);
        await WearOutThePlough(child);
        // The breakdown and the remaining 30 coins have to come through the save, as the next
        // stage starts from them.
        await child.Restart();
        await child.EnterFarm();
        await ReplaceThePlough(child);
        await OpenTheSecondField(child);
    }

    private static async Task OpenTheStation(Child child)
    {
        var (guide, wallet) = (child.Model<GuideModel>(), child.Model<GoldCoinModel>());
        // NaN stands for "not seen yet". If either signal never comes, the difference is NaN, the
        // comparison below is false and the check fails.
        var (badge, opened) = (double.NaN, double.NaN);
        // Only the first showing of the badge is kept, so later updates cannot shift the start of
        // the measured second. Listening begins before the map guide, ahead of the events it sets
        // off.
        child.Model<UpdateEXPSignal>().AddListener(
            shown => badge = shown && double.IsNaN(badge) ? child.Seconds : badge);
        child.Model<UpgradeSignal>().AddListener(open => opened = open ? child.Seconds : opened);
        await child.FollowMapGuide(AreaType.升级站);
        await child.WaitUntil(() => guide.GuideData.IsOpenUpgrade);
        // The 0.4 s wait for the picture counts towards the 2.3 s, because the level's rise is
        // measured from here.
        var mapClosed = child.Seconds;
        var cloud = FarmCameraView.Instance.CloudObstacle.Upgrade;
        child.Expect(!cloud.Require<NavObstacle>().Enabled, "the clouds over the station to let the vehicle through");
        await child.Wait(0.4f);
        child.Shot("clouds-clear");
        await child.WaitUntil(() => wallet.Level == 4);
        child.Expect(Math.Abs(child.Seconds - mapClosed - 2.3) < 0.1, "the level rises 2.3 s after the map closes");
        await child.WaitUntil(() => child.Station.enterUpgrade, within: 5, "the station to open by itself");
        child.Expect(Math.Abs(opened - badge - 1) < 0.05, "the station opens 1 s after the badge");
        child.Expect(cloud == null, "the clouds to be gone");

        await child.EnterUpgradeStation();
        child.Shot("station-opens");
        await child.GoBack();
        await child.WaitToDrive();
        child.Expect(!guide.IsGuiding);
    }

    private static async Task WearOutThePlough(Child child)
    {
        var role = child.Model<RoleModel>();
        // Wears the plough down just to the warning: with 7 plots left and a warning at 5, that is
        // 2 squares.
        await child.Plough(CropBlock.First, squares: PlotsLeft - RoleModel.WarningDurability);
        child.Expect(child.NeedsRepair, "the plough smokes with five plots left");
        await child.Wait(1);
        child.Shot("smoking");

        // Charging costs coins but does not mend the plough, which is why the sweep below still
        // breaks it.
        await child.Tap(await child.EnterChargingBay());
        await child.WaitToDrive();
        child.ExpectEqual(NewPloughPrice, child.Model<GoldCoinModel>().Num);

        var fresh = CropBlock.First.Squares.Where(square => !square.IsOpen).Select(CropBlock.First.PlaceOf);
        await child.Sweep(fresh, until: () => role.IsAnyVehicleBroken() != FarmobileType.Null);
        child.ExpectEqual(FarmobileType.耕地车, role.IsAnyVehicleBroken());
        var broke = child.Seconds;
        await child.Wait(0.4f);
        child.Shot("breakdown");
        // About 0.4 s have gone since the breakdown, so this gives up at about 2.4 s, just past
        // the 2.3 s that the next check allows.
        await child.WaitUntil(() => role.CurrentFarmobileType == FarmobileType.Null, within: 2);
        child.Expect(Math.Abs(child.Seconds - broke - 2.2) < 0.1, "the driver gets off 2.2 s after the breakdown");
        await child.WaitToDrive();
    }

    private static async Task ReplaceThePlough(Child child)
    {
        var (role, guide) = (child.Model<RoleModel>(), await child.WaitFor<GuideView>());
        await child.WaitUntil(() => guide.Arrows.Count > 0);
        await child.WaitToDrive();
        child.ExpectEqual(FarmobileType.Null, role.CurrentFarmobileType);
        child.Shot("arrows-to-the-station");
        // The farmer is on foot here, and the walk ends as soon as the station registers him, even
        // short of the path's end.
        await child.DriveTo(guide.YellowEndPath.Transform.Position, until: () => role.IsUpgrade);

        await child.EnterUpgradeStation();
        await child.Wait(0.5f);
        child.Expect(!child.Station.selectTable.SceneObject.ActiveSelf, "no other vehicle is offered yet");
        child.Shot("broken-at-the-station");
        await child.LookAtGrade(FarmobileGrade.初级);
        await child.AnswerGradePanel(yes: true);
        await child.Wait(1.2f);
        child.Shot("bought");
        child.ExpectEqual(0, child.Model<GoldCoinModel>().Num);

        await child.ConfirmUpgrade();
        child.ExpectEqual(("耕地车初级", 70), (role.CurrentFarmobile.Name, role.GetCurrentVehicleDurability()));
        child.ExpectEqual(AreaType.种植1区, role.CurrentAreaType);
        child.Expect(child.Driver.IsDrivingOpen, "the new plough can be driven at once");
        // Counted before ploughing, which opens the squares. Each one costs a point of durability,
        // so 10 closed squares would take the new plough from 70 to 60.
        var unploughed = CropBlock.First.Squares.Count(square => !square.IsOpen);
        await child.Plough(CropBlock.First);
        child.Shot("new-plough");
        child.ExpectEqual(70 - unploughed, role.GetCurrentVehicleDurability());
    }

    /// <summary>The farmer who comes on the tractor gets off for the unlock; the buttons come back after it.</summary>
    private static async Task OpenTheSecondField(Child child)
    {
        // Write is handed over uncalled, so that the new save is written as part of the restart.
        // Level 11 is due to rise, hence the 12 expected below.
        await child.StartOver(PreparedFarm.AtLevel(11).DueToLevelUp().Write);
        await child.EnterFarm();
        var (role, guide) = (child.Model<RoleModel>(), child.Model<GuideModel>());
        child.ExpectEqual(FarmobileType.拖拉机, role.CurrentFarmobileType);
        await child.FollowMapGuide(AreaType.种植2区);
        await child.WaitUntil(() => guide.GuideData.ZZ2Q.IsCompleteUnlock);
        child.ExpectEqual(FarmobileType.Null, role.CurrentFarmobileType);
        await child.Wait(1);
        child.Shot("second-field-opens");
        await child.WaitUntil(() => guide is { IsCanClickMapButton: true, IsCanClickWarehouseButton: true });
        child.ExpectEqual(12, child.Model<GoldCoinModel>().Level);
        // Going back to the first field and being able to drive there shows that the unlock has
        // left neither travel nor vehicle locked.
        await child.TravelTo(AreaType.种植1区);
        await child.WaitToDrive();
    }
}
