using System.Diagnostics;

namespace Zentoro.Playtest;

/// <summary>
/// Steps the world and shows it as the game's window does: as many steps as the time of the last picture calls for, at
/// most eight, then a picture. Where a picture takes less than a step, the window would wait for the next step; the
/// soak takes it at once, so that its play goes no slower than the game's clock.
/// </summary>
internal sealed class WindowPace(Display display)
{
    private const int MostStepsInFrame = 8;
    private const double EarlySteps = 0.2;

    private double stepsDue = 1;
    private long last = Stopwatch.GetTimestamp();

    public int Frames { get; private set; }

    public void Step()
    {
        World.Step();
        if (--stepsDue >= 1 - EarlySteps)
            return;

        display.Present();
        Frames++;
        var now = Stopwatch.GetTimestamp();
        stepsDue = Math.Clamp(stepsDue + (Stopwatch.GetElapsedTime(last, now).TotalSeconds * Time.StepsPerSecond), 1,
            MostStepsInFrame);
        last = now;
    }
}
