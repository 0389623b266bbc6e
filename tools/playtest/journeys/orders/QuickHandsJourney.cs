namespace Zentoro.Playtest;

/// <summary>
/// Presses that come close together in the yard. The warehouse opened in the moment after a product is collected,
/// before the machine's panel comes back, keeps the farm still under it: a finger held over the shelves walks the
/// farmer nowhere, and the buttons take presses as soon as the finger is lifted.
/// </summary>
public sealed class QuickHandsJourney : Journey
{
    private const string Machine = FactoryModel.BreadMachine;

    /// <summary>Where a finger lands over the warehouse's barn, above the shelves and clear of its buttons.</summary>
    private static readonly Vector2 OverTheBarn = (1150, 10);

    public override void PrepareSave() => PreparedFarm.AtLevel(6).WithBreadReady().Write();

    public override async Task Play(Child child)
    {
        await child.EnterFarm();
        await child.GoToMachine(Machine);
        var batch = child.Batch(Machine);
        child.Expect(batch.IsComplete, "a loaf waiting over the bread machine");
        await child.WaitUntil(() => !child.Model<IButtonEffect>().State, what: "the buttons to take presses");

        // The loaf bounces, is collected when the bounce ends, and the warehouse button is pressed in the next step.
        await child.Press(new MachineItem(child.Factory.IndexOf(Machine), batch.ProductName).ProductName);
        await child.Release();
        await child.WaitUntil(() => !batch.IsComplete, within: 1, "the loaf to be collected");
        await child.Tap(FarmUIView.Instance._warehouseButton);
        await child.WaitUntil(() => child.WarehouseIsOpen, within: 1, "the warehouse to open");
        await child.Wait(0.5f);

        var standing = child.Whereabouts;
        await HoldOverTheBarn(child, seconds: 6);
        child.Expect(Vector3.Distance(standing, child.Whereabouts) < 0.1f, "the farmer to stay put under the warehouse");
        child.ExpectEqual(AreaType.加工区, child.Model<RoleModel>().CurrentAreaType);

        // The farm's watchdog frees a lock still held 5 s after a lift, and logs it as a fault.
        await child.Wait(6);
        child.Expect(!child.Model<IButtonEffect>().State, "the buttons to take presses after the finger is lifted");
        await child.CloseWarehouse();
        await child.Wait(1);
        child.Shot("back in the yard");
        await child.WaitToDrive(within: 2);
    }

    /// <summary>
    /// Presses the barn and keeps the finger down, moving it each step towards where the farmer would walk out of the
    /// yard, as a child who is not looking at the screen does.
    /// </summary>
    private static async Task HoldOverTheBarn(Child child, float seconds)
    {
        var exit = FarmLayout.Areas[AreaType.种植1区].Center;
        await child.PressAt(OverTheBarn);
        for (var end = child.Seconds + seconds; child.Seconds < end && Camera.Main is { } camera;)
        {
            var ahead = Vector3.MoveTowards(child.Whereabouts, exit, 2);
            await child.MoveFinger(camera.WorldToScreenPoint(ahead));
        }

        await child.Release();
    }
}
