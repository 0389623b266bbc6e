/*
 * Checks the farmer's record of vehicles, wear, bankruptcy and pose. Work drives a vehicle over
 * plots by calling ConsumeOil, and wear counts only once the guide's IsOpenUpgrade is set, so
 * tests that need wear set it first. Tests of what is stored call Save and then Restart before
 * they compare.
 */
namespace Zentoro.Tests;

public sealed class RoleModelTests : ModelTest
{
    /// <summary>
    /// Looked up at each use, so after Restart it is the model of the restarted game and not the
    /// one that saved.
    /// </summary>
    private RoleModel Role => Get<RoleModel>();

    [Fact]
    public void ANewFarmerHasATractorAFullTankAndOneOfEveryVehicle()
    {
        Role.Save();
        Restart();

        Assert.Equal((FarmobileType.拖拉机, 168, 168), (Role.CurrentFarmobileType, Role.Oil, Role.OilMax));
        Assert.Equal(
            Enum.GetValues<FarmobileType>().Where(type => type != FarmobileType.Null),
            Role.FarmobileDatas.Select(record => record.FarmobileType));
        Assert.All(
            Role.FarmobileDatas, record => Assert.Equal((FarmobileGrade.默认, 1), (record.FarmobileGrade, record.Level)));
    }

    /// <summary>
    /// A seeder starts with 50 plots of life and warns from 5 left down to 0: 44 plots leave 6 and
    /// no warning, 45 leave 5 and one, 50 leave 0 and six.
    /// </summary>
    [Theory]
    [InlineData(44, FarmobileType.拖拉机, 0)]
    [InlineData(45, FarmobileType.播种车, 1)]
    [InlineData(50, FarmobileType.Null, 6)]
    public void ASeederWarnsAndThenBreaksAndTheNextVisitStartsAccordingly(int plots, FarmobileType next, int warnings)
    {
        var warned = Count<NearlyNoOilSignal>();
        Get<GuideModel>().GuideData.IsOpenUpgrade = true;

        Work(FarmobileType.播种车, plots);
        Role.Save();
        Restart();

        Assert.Equal((warnings, next), (warned(), Role.CurrentFarmobile.FarmobileType));
        Assert.Equal(50 - plots, Role.Durability.GetDurability("播种车默认"));
    }

    [Fact]
    public void NothingWearsBeforeTheStationOpensAndTheTopGradeNeverDoes()
    {
        Work(FarmobileType.耕地车, 60);
        Assert.Equal((50, 60), (Role.GetCurrentVehicleDurability(), Role.DisposeLand));

        Get<GuideModel>().GuideData.IsOpenUpgrade = true;
        Role.BuyFarmobile(FarmobileType.耕地车, FarmobileGrade.高级, changeToNewVehicle: true);
        Work(FarmobileType.耕地车, 60);
        Assert.Equal(1000, Role.GetCurrentVehicleDurability());
    }

    [Fact]
    public void ThePlayerIsBankruptWhileNoGradeOfTheBrokenVehicleIsOwned()
    {
        Role.BrokenFarmobileType = FarmobileType.收获车;
        var broken = Role.EnterUpgradeBroke();
        Assert.Equal((FarmobileType.收获车, false), (Role.IsAnyVehicleBroken(), Role.IsAnyVehicleBankrupt()));

        // Broke takes the default grade away, so no grade is left until one is bought.
        Get<UpgradeModel>().Broke(broken);
        Assert.True(Role.IsAnyVehicleBankrupt());

        Role.BuyFarmobile(FarmobileType.收获车, FarmobileGrade.初级, changeToNewVehicle: true);
        Assert.False(Role.IsAnyVehicleBankrupt());
    }

    [Fact]
    public void ThePoseIsKeptOnlyAfterThePlantingGuide()
    {
        var vehicle = new SceneObject().Transform;
        new SceneObject("PP", vehicle).Transform.LocalEulerAngles = (0, 90, 0);
        vehicle.Position = (-1.25f, 0, 7.5f);
        Prefs.SetValue("FirstEnterFarm", 1);
        Role.SavePositionEulerAngles(vehicle);
        // The first save was dropped, so the position is still zero; the same call counts once the
        // guide's harvest step is done.
        Assert.Equal(Vector3.Zero, Role.GetPosition());

        Get<GuideModel>().GuideData.PlantStep2.IsCompleteHarvestGuide = true;
        Role.SavePositionEulerAngles(vehicle);

        Assert.Equal(vehicle.Position, Role.GetPosition());
        Assert.Equal(90f, Role.GetPPLocalEulerAngles().Y, 0.01f);
    }

    private void Work(FarmobileType vehicle, int plots)
    {
        Role.ChangeFarmobile(vehicle);
        for (var i = 0; i < plots; i++)
            Role.ConsumeOil();
    }

    /// <summary>
    /// The first three characters choose the vehicle's table and the next two its grade, so 收获车中级的
    /// still gives 30. Without a known grade the first entry, 10, is used; a vehicle without a
    /// table, or too short a name, gives -1.
    /// </summary>
    [Theory]
    [InlineData("收获车中级", 30)]
    [InlineData("收获车高级", 40)]
    [InlineData("收获车中级的", 30)]
    [InlineData("收获车", 10)]
    [InlineData("收获车3", 10)]
    [InlineData("拖拉机默认", -1)]
    [InlineData("清洁车初级", -1)]
    [InlineData("车", -1)]
    public void ADurabilityIsLookedUpByThreeCharactersOfVehicleAndTwoOfGrade(string name, int durability)
    {
        var table = new FarmobilesDurability(0);
        table.shouHuoCheDurability.durabilities = [10, 20, 30, 40];
        Assert.Equal(durability, table.GetDurability(name));
    }
}
