namespace Zentoro.Playtest;

/// <summary>The garage and the service station sell what their screens show, and strand nobody.</summary>
public sealed class VehiclesAndSupplies : IRule
{
    // A repair gives this much fuel and tyre without changing the gauges' full marks.
    private const int RepairFuel = 3000;
    private const int RepairTyre = 270;

    /// <summary>The pump charges these prices whatever the table says.</summary>
    private static readonly Dictionary<string, int> PumpPrices = new() { ["1L"] = 0, ["2L"] = 12, ["3L"] = 24 };

    public IEnumerable<string> Faults()
    {
        var (vehicles, oils, tyres) = (Table.Vehicles, Table.Oils, Table.Tyres);
        return
        [
            .. vehicles.MustList(["耕地车", "播种车", "浇水车", "收获车"]),
            .. vehicles.SelectMany(vehicle => Grades(vehicle.Rows("Levels"))),
            .. oils.MustList([.. PumpPrices.Keys]),
            .. oils.Require(row => row.Cost == PumpPrices.GetValueOrDefault(row.Name), "Cost is not the pump's price"),
            .. oils.Require(row => row.Number("Endurance") is > 0 and <= RepairFuel,
                $"Endurance must be from 1 to {RepairFuel}"),
            .. oils.Require(row => row.Name != "3L" || row.Number("Endurance") == RepairFuel,
                $"is the full tank, {RepairFuel}"),
            .. tyres.MustList([.. Enumerable.Range(0, 6).Select(number => $"轮胎{number}")]),
            .. tyres.Require(row => row.Number("Endurance") >= RepairTyre, $"Endurance must be {RepairTyre} or more"),
            .. tyres.Require(row => row.Name != "轮胎0" || row.Cost == 0, "must be free, for a player without coins"),
        ];
    }

    private static IEnumerable<string> Grades(Table grades) =>
    [
        .. grades.MustList(["默认", "初级", "中级", "高级"], "Grade"),
        .. grades.Require(row => row.Cost > 0 || row.Text("Grade") == "高级",
            "Cost must be above 0, or a worn-out vehicle is chosen without being renewed"),
    ];
}
