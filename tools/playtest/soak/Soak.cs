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
    private const float LeastVeil = 0.3f;
    private const float MostOfTheScreen = 0.9f;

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
            + " target_mb icon_mb art_mb other_texture_mb batches batch_mb programs scale world"
            + " unsettled_private_mb unsettled_rss_mb");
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
        // Read as it stands, and again once the pictures in flight are drawn: a driver without a graphics card holds
        // tens of megabytes for them, so that the same moment of the same play measured 202 MB in one run and 231 in
        // another.
        if (MemoryMap.Now() is not { } raw)
            throw new PlatformException("The soak reads /proc/self/smaps, which only Linux has");

        device!.Settle();
        var map = MemoryMap.Now()!.Value;

        var world = !device.ShowedTheWorld ? "covered" : !device.ShowedThePlainWorld ? "filtered"
            : IsVeiled() ? "veiled" : "plain";
        var sample = new Sample(seconds / 60, Scenes.Active?.Name ?? "none", world, map, raw);
        samples.Add(sample);
        long[] megabytes =
        [
            map.PrivateDirtyKb, map.ResidentKb, map.ProgramHeapKb, map.AnonymousKb, map.DriverKb, map.LibrariesKb,
            map.MallocKb, map.MallocInUseKb, map.MallocMappedKb, map.ManagedKb, map.ManagedLiveKb,
        ];
        var scene = Scenes.Active?.Name ?? "none";
        var when = FormattableString.Invariant($"{sample.Minute:0.0} {clock.Elapsed.TotalMinutes:0.0} {frames}");
        var (held, kinds) = (device.Held, device.HeldTextureBytes);
        long[] kindMb = [kinds.Targets >> 20, kinds.Icons >> 20, kinds.Art >> 20, kinds.Others >> 20];
        Console.WriteLine($"{when} {scene} {string.Join(' ', megabytes.Select(Mb))} {held.Textures}"
            + $" {held.TextureBytes >> 20} {string.Join(' ', kindMb)} {held.Batches} {held.BatchBytes >> 20}"
            + $" {held.Programs}"
            + FormattableString.Invariant($" {device.Resolution.Scale:0.00} {world}")
            + $" {Mb(raw.PrivateDirtyKb)} {Mb(raw.ResidentKb)}");
    }

    /// <summary>
    /// The most that each measure reached, and its growth after the first third of play: how far the highest sample of
    /// the last two thirds stands over the highest of the first. A farm holds about 40 MB more than the town, so set
    /// against one sample the figure said only which scene the monkey was in at one third: the same play measured 10 %
    /// against a farm sample and would have measured over 30 % against a town one. Growth is judged on the settled
    /// samples, what is held once the pictures in flight are drawn; the budgets hold for both.
    /// </summary>
    private bool Judge()
    {
        foreach (var (scene, seconds) in secondsIn.OrderByDescending(each => each.Value))
            Console.WriteLine(FormattableString.Invariant($"soak.{tier}.minutes_in.{scene} {seconds / 60:0.0}"));

        var third = Math.Clamp(samples.FindIndex(each => each.Minute >= samples[^1].Minute / 3), 1, samples.Count - 1);
        var over = new List<string>();
        Figure("private_mb", each => each.Map.PrivateDirtyKb, each => each.Raw.PrivateDirtyKb, MostPrivateMb);
        Figure("rss_mb", each => each.Map.ResidentKb, each => each.Raw.ResidentKb, MostResidentMb);
        Level("private_mb", each => each.Map.PrivateDirtyKb);
        Level("rss_mb", each => each.Map.ResidentKb);
        foreach (var problem in over)
            Console.Error.WriteLine($"soak.{tier}: {problem}");
        return over.Count == 0;

        void Figure(string name, Func<Sample, long> kb, Func<Sample, long> rawKb, double most)
        {
            var (start, atThird, end) = (kb(samples[0]), kb(samples[third]), kb(samples[^1]));
            var max = Math.Max(samples.Max(kb), samples.Max(rawKb));
            var (early, later) = (samples.Take(third).Max(kb), samples.Skip(third).Max(kb));
            var growth = 100.0 * (later - early) / early;
            var (rawEarly, rawLater) = (samples.Take(third).Max(rawKb), samples.Skip(third).Max(rawKb));
            Console.WriteLine(FormattableString.Invariant(
                $"soak.{tier}.{name} start {Mb(start)} third {Mb(atThird)} end {Mb(end)} max {Mb(max)} ")
                + FormattableString.Invariant($"first_third_max {Mb(early)} later_max {Mb(later)} ")
                + FormattableString.Invariant($"growth_percent {growth:0.0} ")
                + FormattableString.Invariant($"unsettled_first_third_max {Mb(rawEarly)} ")
                + FormattableString.Invariant($"unsettled_later_max {Mb(rawLater)} ")
                + FormattableString.Invariant($"unsettled_growth_percent {100.0 * (rawLater - rawEarly) / rawEarly:0.0}"));
            if (Mb(max) > most)
                over.Add($"{name} reached {Mb(max)}, over {most}");
            if (growth > MostGrowthPercent)
                over.Add($"{name} grew {growth:0.0} % after the first third, over {MostGrowthPercent} %");
        }

        void Level(string name, Func<Sample, long> kb)
        {
            var measured = samples.Select(each => (each.Minute, $"{each.Scene}.{each.World}", kb(each))).ToList();
            foreach (var (scene, early, late) in SceneLevels(measured))
            {
                var growth = 100.0 * (late - early) / early;
                Console.WriteLine(FormattableString.Invariant(
                    $"soak.{tier}.{name}.{scene} first_third_median {Mb(early)} last_third_median {Mb(late)} ")
                    + FormattableString.Invariant($"growth_percent {growth:0.0}"));
                if (growth > MostGrowthPercent)
                    over.Add($"{name} in {scene} grew {growth:0.0} % from the first third to the last, over {MostGrowthPercent} %");
            }
        }
    }

    /// <summary>
    /// Each scene's level in the first third of play and in the last: the median of its samples in each, for a scene
    /// with a few in both. A scene's highest samples are moments, as a farm opening or a close look at a vehicle, which
    /// a sample catches or misses by seconds, and the same moment of the same play measured 5 MB apart from run to run;
    /// what a scene keeps and never lets go raises every sample of it.
    /// </summary>
    internal static List<(string Scene, long Early, long Late)> SceneLevels(
        IReadOnlyList<(double Minute, string Scene, long Kb)> samples)
    {
        const int Fewest = 3;
        var levels = new List<(string, long, long)>();
        if (samples.Count == 0)
            return levels;

        var end = samples[^1].Minute;
        foreach (var scene in samples.Select(each => each.Scene).Distinct())
        {
            var early = Of(scene, each => each.Minute < end / 3);
            var late = Of(scene, each => each.Minute >= 2 * end / 3);
            if (early.Count >= Fewest && late.Count >= Fewest)
                levels.Add((scene, Median(early), Median(late)));
        }

        return levels;

        List<long> Of(string scene, Func<(double Minute, string Scene, long Kb), bool> when) =>
            [.. samples.Where(each => each.Scene == scene && when(each)).Select(each => each.Kb).Order()];

        static long Median(List<long> sorted) => (sorted[(sorted.Count - 1) / 2] + sorted[sorted.Count / 2]) / 2;
    }

    /// <summary>
    /// Whether a dialog's backdrop dims the world from edge to edge, as under a map, an offer or a reward. The town
    /// under its map holds 8-14 MB more than the town driven in, for the map's pictures, and the monkey opens it more
    /// often in some stretches of play than in others.
    /// </summary>
    internal static bool IsVeiled() => SceneObject.FindComponents<Image>().Exists(static image =>
        image.Enabled && image.Sprite is null && image.Color.A >= LeastVeil && image.Transform is RectTransform sheet
        && CoversTheScreen(sheet));

    private static bool CoversTheScreen(RectTransform sheet)
    {
        var screen = sheet;
        while (screen.Parent is RectTransform outer)
            screen = outer;
        var (own, whole) = (sheet.Rect, screen.Rect);
        return own.Width >= MostOfTheScreen * whole.Width && own.Height >= MostOfTheScreen * whole.Height;
    }

    private static long Mb(long kb) => kb >> 10;

    /// <param name="World">How the frame showed the world: plain, veiled behind a dialog's backdrop, filtered behind a
    /// screen, or covered by one.</param>
    private readonly record struct Sample(double Minute, string Scene, string World, MemoryMap Map, MemoryMap Raw);
}
