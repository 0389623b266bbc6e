namespace Zentoro.Playtest;

/// <summary>
/// Presses that come close together: a screen opened over the farm in the moment after something that gives the
/// vehicle back its pointer a little later keeps the farm still under it. A finger held over the screen walks or drives
/// nobody out of the area, and the buttons take presses as soon as the finger is lifted.
/// </summary>
public sealed class QuickHandsJourney : Journey
{
    private const string Machine = FactoryModel.BreadMachine;

    /// <summary>Where a finger lands over the screen's top right, clear of its buttons.</summary>
    private static readonly Vector2 TopRight = (1150, 10);

    /// <summary>What the child does just before opening the screen, where the finger then heads for, and the screen.</summary>
    private static readonly (string What, Func<Child, Task> Press, AreaType Away, Cover Cover)[] Moments =
    [
        ("loads the seeder", LoadTheSeeder, AreaType.加工区, Cover.Warehouse),
        ("collects a loaf", CollectTheLoaf, AreaType.种植1区, Cover.Warehouse),
        ("collects a loaf", CollectTheLoaf, AreaType.种植1区, Cover.Map),
    ];

    private enum Cover
    {
        Warehouse,
        Map,
    }

    public override void PrepareSave() => PreparedFarm.AtLevel(6).WithBreadReady().Write();

    public override async Task Play(Child child)
    {
        foreach (var (index, (what, press, away, cover)) in Moments.Index())
        {
            if (index > 0)
                await child.StartOver(PrepareSave);
            await child.EnterFarm();
            await press(child);
            await (cover == Cover.Warehouse
                ? child.TapUntil(FarmUIView.Instance._warehouseButton, () => child.WarehouseIsOpen, within: 3)
                : child.TapUntil(FarmUIView.Instance._mapButton, () => child.MapIsOpen, within: 3));
            await child.Wait(0.5f);

            var (standing, area) = (child.Whereabouts, child.Model<RoleModel>().CurrentAreaType);
            await HoldTopRight(child, FarmLayout.Areas[away].Center, seconds: 6);
            var after = $"after the child {what} and opens the {cover}";
            child.Expect(Vector3.Distance(standing, child.Whereabouts) < 0.1f, $"the vehicle to stay put {after}");
            child.ExpectEqual(area, child.Model<RoleModel>().CurrentAreaType);

            // The farm's watchdog frees a lock still held 5 s after a lift, and logs it as a fault.
            await child.Wait(6);
            child.Expect(!child.Model<IButtonEffect>().State, $"the buttons to take presses {after}");
            await (cover == Cover.Warehouse ? child.CloseWarehouse() : child.CloseMap());
            await child.Wait(1);
            child.Shot(after);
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
    /// Presses the screen's top right and keeps the finger down, moving it each step towards where the vehicle would
    /// leave its area, as a child who is not looking at the screen does.
    /// </summary>
    private static async Task HoldTopRight(Child child, Vector3 away, float seconds)
    {
        await child.PressAt(TopRight);
        for (var end = child.Seconds + seconds; child.Seconds < end && Camera.Main is { } camera;)
            await child.MoveFinger(camera.WorldToScreenPoint(Vector3.MoveTowards(child.Whereabouts, away, 2)));
        await child.Release();
    }
}
