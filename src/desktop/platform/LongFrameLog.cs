namespace Zentoro.Desktop;

/// <summary>
/// In a debug run, writes a line to the log for each frame that takes longer than a child may notice, with where its
/// time went: the steps of the game, a scene opening among them, the drawing, the collector's pauses, and what the
/// drawing did for the first time. So a slow moment seen from outside can be told apart without a profiler.
/// </summary>
/// <param name="write">Where the line goes: the data folder's log and the error stream, in the game.</param>
internal sealed class LongFrameLog(Action<string> write)
{
    /// <summary>A frame over this shows as a hitch, however fast the others are.</summary>
    public const double LongerThanMilliseconds = 50;

    private TimeSpan paused = GC.GetTotalPauseDuration();

    /// <summary>Notes one frame: its steps, whether one of them opened a scene, and its drawing.</summary>
    public void Note(string scene, double steps, bool opened, double drawing, FrameStats stats) =>
        Note(scene, steps, opened, drawing, stats, GC.GetTotalPauseDuration());

    internal void Note(string scene, double steps, bool opened, double drawing, FrameStats stats, TimeSpan pausedSoFar)
    {
        var collecting = (pausedSoFar - paused).TotalMilliseconds;
        paused = pausedSoFar;
        if (steps + drawing <= LongerThanMilliseconds)
            return;

        var opening = opened ? " opening the scene" : "";
        var times = FormattableString.Invariant($"{steps + drawing:0} ms, the steps {steps:0}{opening}, ")
            + FormattableString.Invariant($"the drawing {drawing:0}, the collector's pauses {collecting:0}");
        var made = FormattableString.Invariant($"programs compiled {stats.ShadersCompiled}, ")
            + FormattableString.Invariant($"textures sent {stats.TexturesUploaded}, corners merged {stats.CornersMerged}");
        write(new LogEntry(LogKind.Info, $"long frame in {scene}: {times}; {made}").ToString());
    }
}
