namespace Zentoro.Playtest;

/// <summary>The back key leaves a moving truck for the farm, and the farm for the title. No order is lost.</summary>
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
        await child.Wait(2);
        await child.Escape();
        await child.Aim(TitleSkills.PlayButton);
        child.Expect(!child.GameHasQuit, "the title to wait for two more presses");

        await child.LeaveForTown();
        await child.DeliverAll();
    }
}
