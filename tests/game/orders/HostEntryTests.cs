/*
 * Follows entry into the farm scene, through a customer's task and the ordinary way. Each test
 * prepares a farm with an order, enters through FMB and waits for scenes by name. Time then runs
 * on before the vehicle's place or the task flag is checked.
 */
using Zentoro.Playtest;

namespace Zentoro.Tests;

public sealed class HostEntryTests : FarmTest
{
    private static Transform Vehicle => SceneObject.FindComponent<RoleView>()!.Transform;

    [Theory]
    [InlineData("鸡蛋", "鸡圈")]
    [InlineData("鱼1", "鱼塘")]
    [InlineData("茄子", "种植1区")]
    [InlineData("奶酪", "解锁乳品机")]
    public void ATaskPutsTheVehicleWhereItsOrderIsMade(string product, string place)
    {
        Prepare(PreparedFarm.AtLevel(GoldCoinModel.TopLevel).Ordering(HeadType.狐狸, (product, 2)));
        FMB.TaskEnter(FMB.GetRoleName()!);
        WaitForScene(SceneName.FMBFarm);
        Run(4);

        Assert.InRange(Vector3.Distance(Vehicle.GetPosition(place), Vehicle.Position), 0, 0.5f);
        Assert.True(Get<RoleModel>().CurrentAreaType != AreaType.Null && !Get<IButtonEffect>().State);
    }

    [Fact]
    public void AnOrdinaryEntryDropsTheTaskAndIsNoReturnFromTown()
    {
        Prepare(PreparedFarm.AtLevel(5).Ordering(HeadType.狐狸, ("鸡蛋", 2)));
        FMB.TaskEnter(nameof(HeadType.狐狸));
        WaitForScene(SceneName.FMBFarm);
        Run(3);

        // The farm is already loaded here, so the loading scene is awaited first; waiting for the
        // farm alone could end before the new entry.
        FMB.EnterGame();
        WaitForScene(SceneName.FMBLoading);
        WaitForScene(SceneName.FMBFarm);
        Run(0.5f);
        Assert.False(FMB.IsTask);
        Assert.NotNull(SceneObject.Find("FarmUI"));
    }
}
