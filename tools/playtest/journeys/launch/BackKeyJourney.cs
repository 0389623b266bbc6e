namespace Zentoro.Playtest;

/// <summary>
/// The back key leaves a moving truck for the farm; on the farm the back button closes the warehouse only and then
/// leaves for the title, as the back key does. No order is lost. A back button pressed under the town's map takes the
/// truck home while the parent is still at the map.
/// </summary>
public sealed class BackKeyJourney : Journey
{
    public override void PrepareSave() =>
        PreparedFarm.AtLevel(5).AfterTownVisits(3).WithPackedOrder(HeadType.Nubi).Write();

    public override async Task Play(Child child)
    {
        await child.LeaveForTown();
        await child.ChooseCustomer();
        await child.ShiftGear();
        await child.Wait(2);

        await child.Escape();
        await child.WaitUntil(() => Scenes.Active.Name == nameof(SceneName.FMBFarm));
        await child.OpenWarehouse();
        await child.GoBack();
        await child.WaitUntil(() => !child.WarehouseIsOpen, within: 1, what: "the warehouse to close");
        await child.Wait(2);
        child.ExpectEqual(nameof(SceneName.FMBFarm), Scenes.Active.Name, "the farm after closing the warehouse");
        await child.GoBack();
        await LeaveForTheTitle(child);

        await child.LeaveForTown();
        await child.DeliverAll();
        await child.Wait(2);
        await child.Escape();
        await LeaveForTheTitle(child);

        await child.StartOver(PrepareSave);
        await child.LeaveForTown();
        await child.WaitUntil(() => TownSmoleMap.instance is { isCouldClick: true }, what: "the town's map to open");
        // Lifted at once, so that the parent turns to the map while the button still bounces.
        await child.Press((await child.WaitFor<BaseUIView>())._backButton);
        await child.Release();
        await child.DeliverAll();
        child.ExpectEqual(nameof(SceneName.FMBFarm), Scenes.Active.Name, "the farm after the back button in town");
    }

    private static async Task LeaveForTheTitle(Child child)
    {
        await child.WaitForScene(nameof(SceneName.FMBLoading));
        await child.WaitForScene(EnterFarm.TitleSceneName);
        await child.Aim(TitleSkills.PlayButton);
        child.Expect(!child.GameHasQuit, "the title to wait for two more presses");
    }
}
