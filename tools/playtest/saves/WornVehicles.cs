namespace Zentoro.Playtest;

/// <summary>Saves in which a vehicle has seen some work.</summary>
public static class WornVehicles
{
    /// <summary>
    /// Leaves the first grade of a vehicle so many plots to work. From 5 down the visit starts in it.
    /// </summary>
    public static PreparedFarm WithWorn(this PreparedFarm farm, FarmobileType type, int plotsLeft)
    {
        DataManager.FileName = FarmBaseContext.SaveName;
        var role = new RoleModel();
        var durability = new FarmobilesDurability(role.MaxDurability(FarmobileGrade.默认));
        durability.Of(type)![FarmobileGrade.默认] = plotsLeft;
        farm.With("VehicleDurabilityDatas", durability);
        return plotsLeft > RoleModel.WarningDurability ? farm : farm
            .With("BrokenVehicle", new FarmobileData(type))
            .With("FarmobileDatas", new AllFarmobileData
            {
                Oil = 1,
                OilMax = role.OilMax,
                CurrentFarmobileType = type,
                FarmobileDatas = role.FarmobileDatas,
            });
    }
}
