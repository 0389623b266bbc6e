using System.Diagnostics;

namespace Zentoro.Playtest;

/// <summary>
/// The monkey's long play in a window that is shown as often as a player's would be, with what the process holds
/// sampled as it goes: what a scene no longer needs must be let go, or the samples climb.
/// </summary>
internal sealed class Soak(Quality quality, string tier, float minutes, float sampleSeconds)
{
    private const double MostPrivateMb = 250;
    private const double MostResidentMb = 450;
    private const double MostGrowthPercent = 5;

    private readonly List<Sample> samples = [];
    private readonly Dictionary<string, double> secondsIn = [];
    private readonly Stopwatch clock = new();
    private double lastSeconds;
    private double nextSample;
    private GlDevice? device;

    /// <summary>Plays, prints the samples and the figures, and says whether they kept to their budgets.</summary>
    public bool Run(PlayOptions options, Action prepareSave)
    {
        Photographer.PackUp();
        using var display = Display.OpenHidden(quality, likeAShownOne: true);
        var pace = new WindowPace(display);
        device = display.Device;
        using var playthrough = new Playthrough(new Monkey(minutes, prepareSave, then: null), options);
        playthrough.StepWorld = () =>
        {
            pace.Step();
            Note(playthrough.Seconds, pace.Frames);
        };

        Console.WriteLine("minute wall_min frames scene private_mb rss_mb heap_mb anonymous_mb driver_mb libraries_mb"
            + " malloc_mb malloc_used_mb malloc_mapped_mb managed_mb managed_live_mb textures texture_mb"
            + " target_mb icon_mb art_mb other_texture_mb batches batch_mb programs scale");
        clock.Start();
        if (!playthrough.Play())
            return false;

        Take(playthrough.Seconds, pace.Frames);
        return Judge();
    }

    private void Note(double seconds, int frames)
    {
        var scene = Scenes.Active?.Name ?? "none";
        secondsIn[scene] = secondsIn.GetValueOrDefault(scene) + Math.Max(0, seconds - lastSeconds);
        lastSeconds = seconds;
        if (seconds < nextSample)
            return;

        nextSample = seconds + sampleSeconds;
        Take(seconds, frames);
    }

    private void Take(double seconds, int frames)
    {
        if (MemoryMap.Now() is not { } map)
            throw new PlatformException("The soak reads /proc/self/smaps, which only Linux has");

        var sample = new Sample(seconds / 60, map);
        samples.Add(sample);
        long[] megabytes =
        [
            map.PrivateDirtyKb, map.ResidentKb, map.ProgramHeapKb, map.AnonymousKb, map.DriverKb, map.LibrariesKb,
            map.MallocKb, map.MallocInUseKb, map.MallocMappedKb, map.ManagedKb, map.ManagedLiveKb,
        ];
        var scene = Scenes.Active?.Name ?? "none";
        var when = FormattableString.Invariant($"{sample.Minute:0.0} {clock.Elapsed.TotalMinutes:0.0} {frames}");
        var (held, kinds) = (device!.Held, device.HeldTextureBytes);
        long[] kindMb = [kinds.Targets >> 20, kinds.Icons >> 20, kinds.Art >> 20, kinds.Others >> 20];
        Console.WriteLine($"{when} {scene} {string.Join(' ', megabytes.Select(Mb))} {held.Textures}"
            + $" {held.TextureBytes >> 20} {string.Join(' ', kindMb)} {held.Batches} {held.BatchBytes >> 20}"
            + $" {held.Programs}"
            + FormattableString.Invariant($" {device.Resolution.Scale:0.00}"));
    }

    /// <summary>
    /// The most that each measure reached, and its growth after the first third of play: how far the highest sample of
    /// the last two thirds stands over the highest of the first. A farm holds about 40 MB more than the town, so set
    /// against one sample the figure said only which scene the monkey was in at one third: the same play measured 10 %
    /// against a farm sample and would have measured over 30 % against a town one.
    /// </summary>
    private bool Judge()
    {
        foreach (var (scene, seconds) in secondsIn.OrderByDescending(each => each.Value))
            Console.WriteLine(FormattableString.Invariant($"soak.{tier}.minutes_in.{scene} {seconds / 60:0.0}"));

        var third = Math.Clamp(samples.FindIndex(each => each.Minute >= samples[^1].Minute / 3), 1, samples.Count - 1);
        var over = new List<string>();
        Figure("private_mb", each => each.Map.PrivateDirtyKb, MostPrivateMb);
        Figure("rss_mb", each => each.Map.ResidentKb, MostResidentMb);
        foreach (var problem in over)
            Console.Error.WriteLine($"soak.{tier}: {problem}");
        return over.Count == 0;

        void Figure(string name, Func<Sample, long> kb, double most)
        {
            var (start, atThird, end) = (kb(samples[0]), kb(samples[third]), kb(samples[^1]));
            var max = samples.Max(kb);
            var (early, later) = (samples.Take(third).Max(kb), samples.Skip(third).Max(kb));
            var growth = 100.0 * (later - early) / early;
            Console.WriteLine(FormattableString.Invariant(
                $"soak.{tier}.{name} start {Mb(start)} third {Mb(atThird)} end {Mb(end)} max {Mb(max)} ")
                + FormattableString.Invariant($"first_third_max {Mb(early)} later_max {Mb(later)} ")
                + FormattableString.Invariant($"growth_percent {growth:0.0}"));
            if (Mb(max) > most)
                over.Add($"{name} reached {Mb(max)}, over {most}");
            if (growth > MostGrowthPercent)
                over.Add($"{name} grew {growth:0.0} % after the first third, over {MostGrowthPercent} %");
        }
    }

    private static long Mb(long kb) => kb >> 10;

    private readonly record struct Sample(double Minute, MemoryMap Map);
}
