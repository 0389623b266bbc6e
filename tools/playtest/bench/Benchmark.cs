using System.Diagnostics;

namespace Zentoro.Playtest;

/// <summary>
/// A journey that prints figures, one "name value" a line. The class FarmBenchmark is the benchmark "farm".
/// </summary>
public abstract class Benchmark : Journey
{
    private const int WarmUpSteps = 1800;
    private const int MeasuredSteps = 3600;
    private const int WarmUpFrames = 20;
    private const int MeasuredFrames = 200;

    /// <summary>Pictures whose passes are timed one by one.</summary>
    private const int TimedFrames = 100;

    /// <summary>A player's stretch of play in which no picture may hold the main thread too long.</summary>
    private const int GovernedFrames = 2000;

    /// <summary>
    /// Over this, a picture's share of the main thread leaves a slower core no room, and the next picture is late.
    /// </summary>
    private const double BurstMs = 8;

    /// <summary>How many of the longest pictures the frame log describes.</summary>
    private const int LoggedBursts = 8;

    /// <summary>Frames are drawn this far apart, so that they cover a long stretch of play.</summary>
    private const int StepsInFrame = 6;

    /// <summary>The most that each figure may be.</summary>
    private static readonly Dictionary<string, Budget> Budgets = new()
    {
        ["step_ms_median"] = new(0.5, HangsOnComputer: true),
        ["step_ms_p99"] = new(4, HangsOnComputer: true),
        ["step_alloc_bytes"] = new(1024, HangsOnComputer: false),
        ["draw_calls"] = new(250, HangsOnComputer: false),
        ["triangles"] = new(80_000, HangsOnComputer: false),
        ["frame_ms_software"] = new(1000.0 / 60, HangsOnComputer: true),
        ["frame_cpu_ms_software"] = new(BurstMs, HangsOnComputer: true),
        ["frame_ms_governed"] = new(1000.0 / 60, HangsOnComputer: true),
        ["frame_ms_p95_governed"] = new(1000.0 / 60, HangsOnComputer: true),
        ["bursts_governed"] = new(0, HangsOnComputer: true),
        ["title_s"] = new(2, HangsOnComputer: true),
        ["scene_switch_s"] = new(1.5, HangsOnComputer: true),
        ["memory_mb"] = new(450, HangsOnComputer: true),
        ["private_mb"] = new(250, HangsOnComputer: true),
        ["memory_growth_percent"] = new(5, HangsOnComputer: false),
    };

    private readonly List<string> overBudget = [];

    /// <summary>
    /// Leaves out every figure that hangs on the speed or the make of the computer, and keeps those that any computer
    /// gives alike: what is drawn, and what is allocated and kept.
    /// </summary>
    public bool OnlySteadyFigures { get; set; }

    /// <summary>False for one whose every figure hangs on the computer.</summary>
    public virtual bool HasSteadyFigures => true;

    /// <summary>
    /// Whether it draws what a family's computer without a graphics card must keep up with, so that it is timed on a
    /// few cores too, and its pictures are drawn at the scale that the governor chooses through a long stretch.
    /// </summary>
    public virtual bool IsPlayedOnFewCores => false;

    /// <summary>The cores that it was given, for a run pinned to a few of them; its figures are named so.</summary>
    public int? Cores { get; set; }

    private string Label => Cores is { } cores ? $"{Name}.{cores}_cores" : Name;

    /// <summary>"name value > budget", for each figure so far that was over its budget.</summary>
    public IReadOnlyList<string> OverBudget => overBudget;

    protected sealed override string Kind => nameof(Benchmark);

    protected void Report(string figure, double value)
    {
        var budget = Budgets.GetValueOrDefault(figure);
        if (OnlySteadyFigures && budget is not { HangsOnComputer: false })
            return;

        Console.WriteLine($"{Label}.{figure} {value:0.###}");
        if (budget is not null && value > budget.Most)
        {
            overBudget.Add($"{Label}.{figure} {value:0.###} > {budget.Most}");
            Console.Error.WriteLine($"{Label}.{figure} is over its budget of {budget.Most}");
        }
    }

    /// <summary>Times the steps while <paramref name="keepBusy"/> is played over and over.</summary>
    protected async Task MeasureSteps(Child child, Func<Task> keepBusy)
    {
        var steps = new List<(double Milliseconds, long Bytes)>(2 * (WarmUpSteps + MeasuredSteps));
        await Repeat(child, keepBusy, until: () => steps.Count >= WarmUpSteps + MeasuredSteps, step: () =>
        {
            var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            World.Step();
            steps.Add((MillisecondsSince(start), GC.GetAllocatedBytesForCurrentThread() - allocated));
        });

        steps.RemoveRange(0, WarmUpSteps);
        Report("step_ms_median", Percentile(steps.Select(step => step.Milliseconds), 50));
        Report("step_ms_p99", Percentile(steps.Select(step => step.Milliseconds), 99));
        Report("step_alloc_bytes", steps.Average(step => step.Bytes));
    }

    /// <summary>
    /// Draws frames at the tier of a computer without a graphics card, and then at full quality, each at a scale that
    /// stays put, and reports the fullest and the median of each.
    /// </summary>
    protected async Task MeasureFrames(Child child, Func<Task> keepBusy)
    {
        Photographer.PackUp();
        using (var software = Display.OpenHidden(Quality.Software.Steady))
        {
            var frames = await DrawFrames(child, keepBusy, software, "software");
            Report("draw_calls", frames.Max(frame => frame.Calls));
            Report("triangles", frames.Max(frame => frame.Triangles));
            Report("scale_software", software.Device.Resolution.Scale);
            ReportMemory();
            child.Shot("software");
            if (!OnlySteadyFigures)
                await TimePasses(child, keepBusy, software, "software");
        }

        // The same moment at full quality, for the pictures to be compared side by side.
        using (var full = Display.OpenHidden(Quality.Full.Steady))
        {
            child.Shot("full");
            var frames = await DrawFrames(child, keepBusy, full, "full");
            Report("triangles_full", Percentile(frames.Select(frame => (double)frame.Triangles), 50));
            if (ThreadClock.IsAvailable)
                Report("frame_cpu_ms_max_full", frames.Max(frame => frame.MainThreadMilliseconds));
        }

        if (IsPlayedOnFewCores && !OnlySteadyFigures)
            await MeasureGoverned(child, keepBusy);
    }

    /// <summary>
    /// Plays on at the tier of a computer without a graphics card, with the scale left to the governor, as in a
    /// player's window: the scale that it reaches, the pictures at that scale and the pictures that hold the main
    /// thread too long, bursts, such as one that draws an icon or compiles a shader.
    /// </summary>
    private async Task MeasureGoverned(Child child, Func<Task> keepBusy)
    {
        using (var governed = Display.OpenHidden(Quality.Software, likeAShownOne: true))
        {
            var frames = await DrawFrames(child, keepBusy, governed, "governed", GovernedFrames);
            Report("frame_ms_p95_governed", Percentile(frames.Select(frame => frame.Milliseconds), 95));
            Report("bursts_governed", frames.Count(frame => frame.MainThreadMilliseconds > BurstMs));
            Report("full_collections_governed", frames.Count(frame => frame.Collected == GC.MaxGeneration));
            Report("shadow_redraws_governed", frames.Count(frame => frame.ShadowTriangles > 0));
            Report("bursts_without_shadows_governed", frames.Count(frame =>
                frame.MainThreadMilliseconds > BurstMs && frame.ShadowTriangles == 0));
            Report("frame_cpu_ms_p99_governed", Percentile(frames.Select(frame => frame.MainThreadMilliseconds), 99));
            Report("frame_cpu_ms_max_governed", frames.Max(frame => frame.MainThreadMilliseconds));
            LogLongest(frames);
            Report("scale_governed", Percentile(frames.Select(frame => (double)frame.Scale), 50));
            Report("scale_least_governed", frames.Min(frame => frame.Scale));
            child.Shot("governed");
        }

        using var full = Display.OpenHidden(Quality.Full.Steady);
        child.Shot("governed-full");
    }

    /// <summary>
    /// Where the pictures go, pass by pass, each drawn before the next is asked for: the world asked for on the main
    /// thread, and how much of that the draw calls took; the wait for its pixels; enlarging it to the screen; and the
    /// interface over it. Nothing overlaps, so the passes add up to more than a picture.
    /// </summary>
    private async Task TimePasses(Child child, Func<Task> keepBusy, Display display, string tier)
    {
        var passes = new List<PassTimes>();
        display.Device.Stats.TimesPasses = true;
        await Repeat(child, keepBusy, until: () => passes.Count >= WarmUpFrames + TimedFrames, step: () =>
        {
            World.Step();
            if (Time.Frame % StepsInFrame != 0)
                return;

            display.Present();
            passes.Add(display.Device.Stats.Passes);
        });
        display.Device.Stats.TimesPasses = false;

        passes.RemoveRange(0, WarmUpFrames);
        Report($"pass_world_asked_ms_{tier}", Percentile(passes.Select(pass => pass.WorldAsked), 50));
        Report($"pass_world_draw_calls_ms_{tier}", Percentile(passes.Select(pass => pass.WorldDrawCalls), 50));
        Report($"pass_world_pixels_ms_{tier}", Percentile(passes.Select(pass => pass.WorldPixels), 50));
        Report($"pass_enlarging_ms_{tier}", Percentile(passes.Select(pass => pass.Enlarging), 50));
        Report($"pass_interface_ms_{tier}", Percentile(passes.Select(pass => pass.Interface), 50));
    }

    /// <summary>What happened in the pictures that held the main thread longest, for whoever looks for the cause.</summary>
    private void LogLongest(List<Frame> frames)
    {
        foreach (var frame in frames.OrderByDescending(frame => frame.MainThreadMilliseconds).Take(LoggedBursts))
        {
            var collected = frame.Collected < 0 ? "none" : $"up to generation {frame.Collected}";
            Console.Error.WriteLine(
                $"{Label} frame log: {frame.MainThreadMilliseconds:0.0} ms on the main thread, {frame.Milliseconds:0.0} ms"
                + $" in all; shaders compiled {frame.ShadersCompiled}, textures uploaded {frame.TexturesUploaded},"
                + $" corners merged {frame.CornersMerged}, collected {collected}; triangles {frame.Triangles},"
                + $" {frame.ShadowTriangles} of them into the shadow map, at scale {frame.Scale:0.##}");
        }
    }

    private async Task<List<Frame>> DrawFrames(
        Child child, Func<Task> keepBusy, Display display, string tier, int measured = MeasuredFrames)
    {
        var frames = new List<Frame>();
        var (pixelThreads, callsThread) = (0.0, 0.0);
        await Repeat(child, keepBusy, until: () => frames.Count >= WarmUpFrames + measured, step: () =>
        {
            World.Step();
            if (Time.Frame % StepsInFrame != 0)
                return;

            if (frames.Count == WarmUpFrames)
                (pixelThreads, callsThread) = (PixelThreads.Milliseconds(), PixelThreads.CallsMilliseconds());

            var (start, busy) = (Stopwatch.GetTimestamp(), ThreadClock.Milliseconds());
            var collections = Collections();
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            display.Present();
            display.Device.Finish();
            allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
            var collected = OldestCollectedSince(collections);
            var stats = display.Device.Stats;
            frames.Add(new(
                MillisecondsSince(start), ThreadClock.Milliseconds() - busy, allocated, stats.DrawCalls,
                stats.Triangles, stats.ShadowTriangles, display.Device.Resolution.Scale, stats.ShadersCompiled,
                stats.TexturesUploaded, stats.CornersMerged, collected));
        });

        pixelThreads = PixelThreads.Milliseconds() - pixelThreads;
        callsThread = PixelThreads.CallsMilliseconds() - callsThread;
        frames.RemoveRange(0, WarmUpFrames);
        Report($"frame_ms_{tier}", Percentile(frames.Select(frame => frame.Milliseconds), 50));
        if (pixelThreads > 0)
            Report($"pixel_threads_ms_{tier}", pixelThreads / frames.Count);
        if (callsThread > 0)
            Report($"driver_thread_ms_{tier}", callsThread / frames.Count);
        Report($"frame_alloc_bytes_{tier}", frames.Average(frame => frame.Bytes));
        Report($"corners_merged_{tier}", Percentile(frames.Select(frame => (double)frame.CornersMerged), 50));
        if (ThreadClock.IsAvailable)
            Report($"frame_cpu_ms_{tier}", Percentile(frames.Select(frame => frame.MainThreadMilliseconds), 50));
        return frames;
    }

    /// <summary>Resident memory, with the part of it that is the game's own where the system tells it.</summary>
    private void ReportMemory()
    {
        Report("memory_mb", Environment.WorkingSet >> 20);
        if (ProcessMemory.Now() is { } memory)
        {
            Report("private_mb", memory.PrivateDirtyKb >> 10);
            Report("pss_mb", memory.ProportionalKb >> 10);
        }

        Report("heap_mb", GC.GetGCMemoryInfo().HeapSizeBytes >> 20);
    }

    private static async Task Repeat(Child child, Func<Task> keepBusy, Func<bool> until, Action step)
    {
        child.Playthrough.StepWorld = step;
        while (!until())
            await keepBusy();
        child.Playthrough.StepWorld = World.Step;
    }

    private static int[] Collections() => [.. Enumerable.Range(0, GC.MaxGeneration + 1).Select(GC.CollectionCount)];

    private static int OldestCollectedSince(int[] before)
    {
        var oldest = -1;
        for (var generation = 0; generation < before.Length; generation++)
            oldest = GC.CollectionCount(generation) != before[generation] ? generation : oldest;
        return oldest;
    }

    private static double MillisecondsSince(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

    private static double Percentile(IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        return sorted[(sorted.Count - 1) * percent / 100];
    }

    private sealed record Budget(double Most, bool HangsOnComputer);

    /// <param name="Scale">The share of the screen at which the world was drawn, as the governor set it after.</param>
    /// <param name="ShadowTriangles">Those drawn into the shadow map, which is drawn again only as its patch moves.</param>
    /// <param name="Collected">The oldest generation that the collector went through meanwhile, or -1.</param>
    private readonly record struct Frame(
        double Milliseconds, double MainThreadMilliseconds, long Bytes, int Calls, int Triangles, int ShadowTriangles,
        float Scale, int ShadersCompiled, int TexturesUploaded, int CornersMerged, int Collected);
}
