using System.Diagnostics;

namespace Zentoro.Playtest;

/// <summary>How long a first start takes, from the start of the process until the title can be used.</summary>
public sealed class TitleBenchmark : Benchmark
{
    public override bool HasSteadyFigures => false;

    public override async Task Play(Child child)
    {
        Photographer.PackUp();
        using var display = Display.OpenHidden(Quality.Software);
        var clock = Stopwatch.StartNew();

        // As in the window: no faster than real time, and a frame whenever the steps have caught up.
        child.Playthrough.StepWorld = () =>
        {
            World.Step();
            if (clock.Elapsed.TotalSeconds < child.Seconds)
                display.Present();
            Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, child.Seconds - clock.Elapsed.TotalSeconds)));
        };
        await child.WaitUntil(() => child.CanTouch($"{TitleSkills.FirstReading}/Agree") && !HostScreens.IsSplashShown);
        display.Present();
        display.Device.Finish();

        using var process = Process.GetCurrentProcess();
        Report("title_s", (DateTime.Now - process.StartTime).TotalSeconds);
    }
}
