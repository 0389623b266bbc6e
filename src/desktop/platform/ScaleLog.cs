using System.Diagnostics;

namespace Zentoro.Desktop;

/// <summary>
/// In a debug run, writes a line to the log whenever the governor moves the scale, with the pictures of the second
/// before: so a player's window can be checked from outside against what the game itself measured.
/// </summary>
/// <param name="write">Where the line goes: the data folder's log and the error stream, in the game.</param>
internal sealed class ScaleLog(Action<string> write)
{
    private readonly Queue<(long At, double Milliseconds)> lastSecond = new();
    private readonly List<double> sorted = [];

    /// <summary>Notes one picture shown, and the scale before and after the governor heard of it.</summary>
    public void Note(double milliseconds, float before, float after)
    {
        var now = Stopwatch.GetTimestamp();
        lastSecond.Enqueue((now, milliseconds));
        while (Stopwatch.GetElapsedTime(lastSecond.Peek().At, now).TotalSeconds > 1)
            lastSecond.Dequeue();
        if (before != after)
            write(new LogEntry(LogKind.Info, Line(before, after)).ToString());
    }

    internal string Line(float before, float after)
    {
        sorted.Clear();
        sorted.AddRange(lastSecond.Select(static picture => picture.Milliseconds));
        sorted.Sort();
        return FormattableString.Invariant(
            $"scale {before:0.00} -> {after:0.00}: {sorted.Count} frames in the last second, median {sorted[sorted.Count / 2]:0.0} ms");
    }
}
