namespace Zentoro.Playtest;

/// <summary>Prepared saves with something to collect in the yard.</summary>
public static class FinishedMachines
{
    /// <summary>The bread machine has a loaf waiting.</summary>
    public static PreparedFarm WithBreadReady(this PreparedFarm farm) => farm.With<List<FactoryData>>(
        "Factory",
        [new() { Name = FactoryModel.BreadMachine, IsComplete = true, ProductName = "面包", Num = 1 }]);
}
