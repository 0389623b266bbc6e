namespace Zentoro.Playtest;

/// <summary>
/// Presses that come close together: the warehouse opened in the moment after something that gives the vehicle back
/// its pointer a little later keeps the farm still under it. A finger held over the shelves walks or drives nobody out
/// of the area, and the buttons take presses as soon as the finger is lifted.
/// </summary>
public sealed class QuickHandsJourney : Journey
{
    private const string Machine = FactoryModel.BreadMachine;

    /// <summary>Where a finger lands over the warehouse's barn, above the shelves and clear of its buttons.</summary>
    private static readonly Vector2 OverTheBarn = (1150, 10);

    /// <summary>What the child does just before the warehouse button, and where the finger then heads for.</summary>
    private static readonly (string What, Func<Child, Task> Press, AreaType Away)[] FirstPresses =
    [
        ("loads the seeder", LoadTheSeeder, AreaType.加工区),
        ("collects a loaf", CollectTheLoaf, AreaType.种植1区),
    ];

    public override void PrepareSave() => PreparedFarm.AtLevel(6).WithBreadReady().Write();

    public override async Task Play(Child child)
    {
        await child.EnterFarm();
        foreach (var (what, press, away) in FirstPresses)
        {
            await press(child);
            await child.TapUntil(FarmUIView.Instance._warehouseButton, () => child.WarehouseIsOpen, within: 3);
            await child.Wait(0.5f);

            var (standing, area) = (child.Whereabouts, child.Model<RoleModel>().CurrentAreaType);
            await HoldOverTheBarn(child, FarmLayout.Areas[away].Center, seconds: 6);
            child.Expect(
                Vector3.Distance(standing, child.Whereabouts) < 0.1f, $"the vehicle to stay put after the child {what}");
            child.ExpectEqual(area, child.Model<RoleModel>().CurrentAreaType);

            // The farm's watchdog frees a lock still held 5 s after a lift, and logs it as a fault.
            await child.Wait(6);
            child.Expect(!child.Model<IButtonEffect>().State, $"the buttons to take presses after the child {what}");
            await child.CloseWarehouse();
            await child.Wait(1);
            child.Shot($"after the child {what}");
            await child.WaitToDrive(within: 2);
        }
    }

    /// <summary>The seeder's hopper is filled, and the warehouse button is pressed as soon as it is back.</summary>
    private static async Task LoadTheSeeder(Child child)
    {
        await child.Plough(CropBlock.First, squares: 3);
        await child.TakeVehicle(CropBlock.First, DemandType.播种车);
        await child.FindInPicker("小麦");
        await child.DropFromPicker("小麦", child.Driver.View.SeedPosition.Position);
        var button = FarmUIView.Instance._warehouseButton;
        await child.WaitUntil(() => child.CanTouch(button) && !child.Model<IButtonEffect>().State, within: 3);
    }

    /// <summary>The loaf bounces and is collected as the bounce ends; the warehouse button is pressed in the next step.</summary>
    private static async Task CollectTheLoaf(Child child)
    {
        await child.GoToMachine(Machine);
        var batch = child.Batch(Machine);
        child.Expect(batch.IsComplete, "a loaf waiting over the bread machine");
        await child.WaitUntil(() => !child.Model<IButtonEffect>().State, what: "the buttons to take presses");
        await child.Press(new MachineItem(child.Factory.IndexOf(Machine), batch.ProductName).ProductName);
        await child.Release();
        await child.WaitUntil(() => !batch.IsComplete, within: 1, "the loaf to be collected");
    }

    /// <summary>
    /// Presses the barn and keeps the finger down, moving it each step towards where the vehicle would leave its
    /// area, as a child who is not looking at the screen does.
    /// </summary>
    private static async Task HoldOverTheBarn(Child child, Vector3 away, float seconds)
    {
        await child.PressAt(OverTheBarn);
        for (var end = child.Seconds + seconds; child.Seconds < end && Camera.Main is { } camera;)
            await child.MoveFinger(camera.WorldToScreenPoint(Vector3.MoveTowards(child.Whereabouts, away, 2)));
        await child.Release();
    }
}
