/*
 * Plays the farm's bread machine through signals and presses, then reads the outcome from the
 * farm's models. A test enters a prepared farm, acts, and lets time pass with Run before it
 * asserts. Yard and Batch look their objects up at every use, so they are valid only once Enter
 * has built the scene.
 */
using Zentoro.Playtest;

namespace Zentoro.Tests;

public sealed class MachineTests : FarmTest
{
    private const string Oven = FactoryModel.BreadMachine;

    private static FactoryView Yard => SceneObject.FindComponent<FactoryView>()!;

    private static FactoryData Batch => Get<FactoryModel>().FactoryDatas[0];

    [Fact]
    public void ABatchStartsEvenIfTheVehicleLeavesWhileTheMaterialFliesIn()
    {
        Enter(PreparedFarm.AtLevel(4).Stocking(("小麦", 10)));
        Get<FactorySignal>().Dispatch(true, Oven);
        Run(0.5f);
        var icon = Yard.GetInChildren<NumText>()!.Image.SceneObject;
        Yard.DownMaterialSignal.Dispatch(icon, icon.Require<DragGestures3D>());
        Yard.UpMaterialSignal.Dispatch(icon);
        Get<FactorySignal>().Dispatch(false, Oven);
        // The vehicle has already left when this time passes, so the batch must start without it.
        Run(0.4f);

        Assert.Equal((true, "面包"), (Batch.IsWorking, Batch.ProductName));
        // Some wheat must be used, but not all ten.
        Assert.InRange(Get<ProductModel>().GetNum("小麦"), 1, 9);
    }

    [Theory]
    [InlineData(10, false)]
    [InlineData(9, true)]
    public void ALoafWaitsAtItsMachineUntilTheWarehouseHasRoom(int kinds, bool isCollected)
    {
        // One of each is stocked: ten goods leave the loaf no room, nine do.
        string[] goods = ["小麦", "胡萝卜", "玉米", "黄瓜", "葡萄", "香蕉", "鸡蛋", "牛奶", "鱼1", "茄子"];
        List<FactoryData> machines = [new() { Name = Oven, IsComplete = true, ProductName = "面包", Num = 1 }];
        var save = PreparedFarm.AtLevel(4).Stocking([.. goods.Take(kinds).Select(name => (name, 1))])
            .With("Factory", machines);
        save.Guides.IsCompleteWareExtention = true;
        Enter(save);
        var loaf = Yard.Transform.Child("UITip/0|面包").SceneObject;
        Press(loaf);
        Run(2);

        Assert.Equal((isCollected ? 1 : 0, !isCollected), (Get<ProductModel>().GetNum("面包"), Batch.IsComplete));
        Assert.Equal(!isCollected, loaf.ActiveSelf && loaf.Require<DownEvent>().Enabled);
    }
}
