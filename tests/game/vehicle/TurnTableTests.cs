/*
 * Turns the table between vehicles and checks which points hold models and which turns are
 * refused. The constructor gives each point a preset per work vehicle before InitCreat places the
 * seeder's four grades at points 0 to 3, and the finish reports collect in one list.
 */
namespace Zentoro.Tests;

public sealed class TurnTableTests : WorldTest
{
    private readonly TurnTable table;
    private readonly List<(FarmobileType, bool)> finished = [];

    public TurnTableTests()
    {
        VehicleContent.Register();
        table = new SceneObject("table").Add<TurnTable>();
        for (var i = 0; i < TurnTable.Points; i++)
        {
            var point = new SceneObject($"{i}", table.Transform).Transform;
            foreach (var type in NewUpgradeView.WorkVehicles)
                point.WithLocalPositionPreset(type.ToString(), default);
            table.vehiclePoints.Add(point);
        }

        table.AddFinishListener((type, success) => finished.Add((type, success)));
        table.InitCreat(FarmobileType.播种车);
    }

    private int[] OccupiedPoints =>
        [.. table.GetAllInChildren<CarSelfEffect>().Select(model => int.Parse(model.Transform.Parent!.Name))];

    [Theory]
    [InlineData(0.8f)]
    [InlineData(0.001f)]
    public void EachTurnLeavesOnlyTheFourNewGradesSevenPointsOn(float duration)
    {
        table.duration = duration;
        table.StartRotate(FarmobileType.收获车);
        // The old grades are still there while the first two new ones already stand at 7 and 8.
        Assert.Equal([0, 1, 2, 3, 7, 8], OccupiedPoints);
        Run(0.85f);
        Assert.Equal([7, 8, 9, 10], OccupiedPoints);
        Assert.Equal(210, table.Transform.EulerAngles.Y, 0.01);

        table.StartRotate(FarmobileType.播种车);
        Run(0.85f);
        // Seven points made the 210 degrees above, so each takes 30 and twelve fill the circle: 7
        // + 7 = 14 lands on point 2.
        Assert.Equal([2, 3, 4, 5], OccupiedPoints);
        Assert.Equal([-1, 1, 4, -1], new[] { 1, 2, 5, 6 }.Select(table.CellGrade));
    }

    [Fact]
    public void ATurnToTheShownVehicleOrDuringATurnIsRefused()
    {
        table.StartRotate(FarmobileType.播种车);
        table.StartRotate(FarmobileType.播种车, failCallback: true);
        table.StartRotate(FarmobileType.耕地车);
        Run(0.7f);
        table.StartRotate(FarmobileType.浇水车);
        Run(2);
        // A refusal is reported only with failCallback, so the first and last calls leave no
        // entry.
        Assert.Equal([(FarmobileType.播种车, false), (FarmobileType.耕地车, true)], finished);
    }
}
