using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Zentoro.Desktop;

/// <summary>
/// Times the passes of a frame for <see cref="FrameStats.TimesPasses"/>, waiting for each pass to be drawn before the
/// next is asked for. Does nothing while that is not set.
/// </summary>
internal sealed class PassClock(GL gl, FrameStats stats)
{
    private long start;
    private double worldAsked, worldDrawCalls, worldPixels, enlarging;

    public void Begin()
    {
        if (!stats.TimesPasses)
            return;

        // What the frame before left undrawn is not this one's.
        gl.Finish();
        (worldAsked, worldDrawCalls, worldPixels, enlarging) = (0, 0, 0, 0);
        start = Stopwatch.GetTimestamp();
    }

    public void WorldAsked()
    {
        if (!stats.TimesPasses)
            return;

        var asked = Stopwatch.GetTimestamp();
        (worldAsked, worldDrawCalls) = (Since(start, asked), stats.DrawCallMilliseconds);
        worldPixels = Lap(asked);
    }

    public void Enlarged()
    {
        if (stats.TimesPasses)
            enlarging = Lap(start);
    }

    public void End()
    {
        if (stats.TimesPasses)
            stats.Passes = new(worldAsked, worldDrawCalls, worldPixels, enlarging, Interface: Lap(start));
    }

    private static double Since(long from, long to) => Stopwatch.GetElapsedTime(from, to).TotalMilliseconds;

    /// <summary>Waits for what was asked, and gives the time since <paramref name="from"/>, starting the next lap.</summary>
    private double Lap(long from)
    {
        gl.Finish();
        var now = Stopwatch.GetTimestamp();
        start = now;
        return Since(from, now);
    }
}
