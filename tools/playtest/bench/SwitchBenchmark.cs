using System.Diagnostics;

namespace Zentoro.Playtest;

/// <summary>Going to and fro between the title and a full farm: how long it takes, and what is left behind.</summary>
public sealed class SwitchBenchmark : Benchmark
{
    private const int Switches = 50;

    /// <summary>The first visits fill the caches of models and pictures, each thief's among them.</summary>
    private const int WarmUpVisits = 10;

    /// <summary>The last visits of each stretch after which the heap is measured.</summary>
    private const int SampledVisits = 5;

    public override void PrepareSave() => FullFarm.Prepare().Write();

    public override async Task Play(Child child)
    {
        Photographer.PackUp();
        using (var display = Display.OpenHidden(Quality.Software))
        {
            // The first is the slowest switch there is: no model has been shaped yet, and no shader compiled.
            Report("scene_switch_s", await TimeEntry(child, display));
            await Leave(child);
            Report("later_switch_s", await TimeEntry(child, display));
        }

        var settled = await HeapAfter(child, WarmUpVisits);
        Report("memory_growth_percent", 100.0 * (await HeapAfter(child, Switches / 2) - settled) / settled);
    }

    private static async Task Leave(Child child)
    {
        await child.SettleIn();
        await child.GoBack();
    }

    /// <summary>
    /// The least that the heap held after each of the last few of so many visits. What a visit leaves for a while comes
    /// and goes: over 85 visits the heap after each fifth held 40.1 MB, and 43.7 MB in two of them, so one sample said
    /// only whether the visit measured was one of those. What every visit leaves behind raises the least as well.
    /// </summary>
    private static async Task<long> HeapAfter(Child child, int visits)
    {
        var least = long.MaxValue;
        for (var visit = 0; visit < visits; visit++)
        {
            await Leave(child);
            await child.EnterFarm();
            if (visit >= visits - SampledVisits)
                least = Math.Min(least, GC.GetTotalMemory(forceFullCollection: true));
        }

        return least;
    }

    /// <summary>Seconds from leaving the title to the first picture of the farm, at the pace of real play.</summary>
    private static async Task<double> TimeEntry(Child child, Display display)
    {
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
        child.Playthrough.StepWorld = World.Step;
        return clock.Elapsed.TotalSeconds;
    }
}
