/*
 * Checks that a charge is paid for only when it completes: the child leaves one charge early, sits
 * out a second, and finds the bay refusing a third for want of coins. Each stage relies on the
 * purse and vehicle the one before left behind, so the order matters. The worn harvester stays in
 * use throughout and is mended at the end.
 */
namespace Zentoro.Playtest;

/// <summary>The charging bay with exactly one charge's worth of coins, and a repair with none.</summary>
public sealed class ChargingJourney : Journey
{
    /// <summary>
    /// Mischief picks points inside a patch with -1 to 1, so 3 lies outside the bay, and the
    /// vehicle has to drive in afresh.
    /// </summary>
    private static readonly Vector3 Lane = FarmLayout.ChargingBay[0, 3];

    // Only a smoking vehicle is kept outside the fields.
    public override void PrepareSave() => PreparedFarm.AtLevel(5).WithCoins(PetrolStationMediator.Price)
        .WithWorn(FarmobileType.收获车, 3).Write();

    public override async Task Play(Child child)
    {
        await child.EnterFarm();
        var (role, wallet) = (child.Model<RoleModel>(), child.Model<GoldCoinModel>());
        var bay = child.Model<IPetrolStationModel>();

        var button = await child.EnterChargingBay();
        child.Shot("coin-button");
        await child.Tap(button);
        await child.Wait(3);
        child.Shot("charging");
        await child.GoBack();
        await child.WaitToDrive();
        await child.Wait(3);
        child.ExpectEqual(PetrolStationMediator.Price, wallet.Num);

        await child.DriveTo(Lane);
        await child.Tap(await child.EnterChargingBay());
        await child.Wait(4.9f);
        // The coins must go between about 4.9 and 5.5 s after the tap, so both sides of that
        // moment are checked.
        child.ExpectEqual(PetrolStationMediator.Price, wallet.Num);
        await child.Wait(0.6f);
        child.Shot("charged");
        child.ExpectEqual((0, role.OilMax), (wallet.Num, role.Oil));

        await child.DriveOver([Lane, FarmLayout.ChargingBay.Center, Lane]);
        child.Expect(!bay.EnterState, "the bay ignores a vehicle that has just been charged");

        await child.Wait(15);
        var refusals = 0;
        child.Model<GoldCoinNoEnoughSignal>().AddListener(() => refusals++);
        // Two refusals show that the button still answers after the first.
        await child.TapUntil(await child.EnterChargingBay(), () => refusals == 2);
        await child.GoBack();

        // With an empty purse, an advert mends the harvester.
        await child.EnterUpgradeStation();
        await child.TapUntil(child.CellOf(FarmobileGrade.中级), () => !child.NeedsRepair);
        await child.ConfirmUpgrade();
        child.ExpectEqual("收获车中级", role.CurrentFarmobile.Name);
    }
}
