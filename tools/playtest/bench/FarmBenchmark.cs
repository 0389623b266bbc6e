namespace Zentoro.Playtest;

/// <summary>Driving round and round a farm at the top level, with something on every plot.</summary>
public sealed class FarmBenchmark : Benchmark
{
    public override bool IsPlayedOnFewCores => true;

    public override void PrepareSave() => FullFarm.Prepare().Write();

    public override async Task Play(Child child)
    {
        await child.EnterFarm();
        await child.SettleIn();
        var next = 0;
        await MeasureSteps(child, DriveOn);
        next = 0;
        await MeasureFrames(child, DriveOn);

        Task DriveOn() => child.DriveTo(TourJourney.Sights[next++ % TourJourney.Sights.Length].At);
    }
}
