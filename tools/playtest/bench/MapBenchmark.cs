namespace Zentoro.Playtest;

/// <summary>The map open over a full farm at the top level, the farm dimmed behind it, where the animals roam.</summary>
public sealed class MapBenchmark : Benchmark
{
    public override bool IsPlayedOnFewCores => true;

    public override void PrepareSave() => FullFarm.Prepare().Write();

    public override async Task Play(Child child)
    {
        await child.EnterFarm();
        await child.SettleIn();
        await child.OpenMap();
        await MeasureFrames(child, () => child.Wait(1));
        child.Expect(child.MapIsOpen, "the map to stay open throughout");
    }
}
