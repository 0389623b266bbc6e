using System.Diagnostics;

namespace Zentoro.Playtest;

/// <summary>Going to and fro between the title and a full farm: how long it takes, and what is left behind.</summary>
public sealed class SwitchBenchmark : Benchmark
{
    private const int Switches = 50;

    /// <summary>The first visits fill the caches of models and pictures.</summary>
    private const int WarmUpVisits = 2;

    public override void PrepareSave() => FullFarm.Prepare().Write();

    public override async Task Play(Child child)
    {
        await TimeFirstEntry(child);
        var settled = 0L;
        for (var visit = 0; visit <= WarmUpVisits + Switches / 2; visit++)
        {
            await child.SettleIn();
            await child.GoBack();
            await child.EnterFarm();
            if (visit == WarmUpVisits)
                settled = GC.GetTotalMemory(forceFullCollection: true);
        }

        Report("memory_growth_percent", 100.0 * (GC.GetTotalMemory(forceFullCollection: true) - settled) / settled);
    }

    /// <summary>
    /// The slowest switch there is: from leaving the title to the first picture of a farm never built before.
    /// </summary>
    private async Task TimeFirstEntry(Child child)
    {
        Photographer.PackUp();
        using var display = Display.OpenHidden(Quality.Software);
        await child.WaitForScene(EnterFarm.TitleSceneName);
        display.Present();
        var (clock, leftAt) = (new Stopwatch(), 0.0);
        child.Playthrough.StepWorld = () =>
        {
            if (Scenes.Active.Name == EnterFarm.TitleSceneName)
            {
                clock.Restart();
                leftAt = child.Seconds;
            }

            World.Step();
            Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, child.Seconds - leftAt - clock.Elapsed.TotalSeconds)));
        };
        await child.EnterFarm();
        await child.Step();
        display.Present();
        display.Device.Finish();
        Report("scene_switch_s", clock.Elapsed.TotalSeconds);
        child.Playthrough.StepWorld = World.Step;
    }
}
