namespace Zentoro.Playtest;

/// <summary>A round of three deliveries, from the moment that the first customer has been chosen.</summary>
public sealed class TownBenchmark : Benchmark
{
    public override bool IsPlayedOnFewCores => true;

    public override void PrepareSave() => PreparedFarm.AtLevel(5).AfterTownVisits(3)
        .WithPackedOrder(HeadType.Nubi).WithPackedOrder(HeadType.狐狸).WithPackedOrder(HeadType.Pemmi)
        .Write();

    public override async Task Play(Child child)
    {
        await SetOff();
        await MeasureSteps(child, Deliver);
        await child.StartOver(PrepareSave);
        await SetOff();
        await MeasureFrames(child, Deliver);

        async Task SetOff()
        {
            await child.LeaveForTown();
            await child.ChooseCustomer();
        }

        // The last customer is kept waiting, so that the measurement never leaves town.
        async Task Deliver()
        {
            var until = child.Seconds + 1;
            await child.DriveOn(() => child.Seconds >= until);
            if (ShowADmanager.Instance.IsRunning && TownSmoleMap.instance.Num > 0)
                await child.TakePay();
        }
    }
}
