using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zentoro.Desktop;

/// <summary>
/// Steps the world sixty times a second, however many frames can be drawn, until something asks it to end.
/// </summary>
internal sealed class GameLoop(Display display)
{
    /// <summary>
    /// After a stall, such as a scene load, the game goes on from where it was instead of racing ahead.
    /// </summary>
    private const int MostStepsInFrame = 8;

    /// <summary>A step may come this early, so that a 60 Hz display gets exactly one for each frame.</summary>
    private const double EarlySteps = 0.2;

    /// <summary>How often the game looks whether its data folder is still there, when it writes nothing.</summary>
    private static readonly TimeSpan FolderLooks = TimeSpan.FromSeconds(2);

    private volatile bool signalled;
    private readonly LongFrameLog? longFrames = Application.IsDebugBuild ? new(FaultReport.Write) : null;

    public void Run()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, EndInOrder);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, EndInOrder);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, EndInOrder);
        try
        {
            Loop();
        }
        finally
        {
            // Also after a failure of the graphics driver: this is what stores the farm.
            Application.Shutdown();
        }
    }

    private void Loop()
    {
        var last = Stopwatch.GetTimestamp();
        var lookedAtFolder = last;
        var stepsDue = 1.0;
        while (!signalled && !Application.IsQuitRequested)
        {
            var now = Stopwatch.GetTimestamp();
            stepsDue += Stopwatch.GetElapsedTime(last, now).TotalSeconds * Time.StepsPerSecond;
            (stepsDue, last) = (Math.Min(stepsDue, MostStepsInFrame), now);
            if (stepsDue < 1 - EarlySteps)
            {
                Thread.Sleep(1);
                continue;
            }

            if (Stopwatch.GetElapsedTime(lookedAtFolder, now) >= FolderLooks)
                (_, lookedAtFolder) = (DataFolderHold.IsHeld(), now);
            WindowEvents.Pump(display);
            var (generation, stepping) = (Scenes.Generation, Stopwatch.GetTimestamp());
            for (; stepsDue >= 1 - EarlySteps && !Application.IsQuitRequested; stepsDue--)
                World.Step();
            var drawing = Stopwatch.GetTimestamp();
            display.Present();
            longFrames?.Note(Scenes.Active.Name, Stopwatch.GetElapsedTime(stepping, drawing).TotalMilliseconds,
                Scenes.Generation != generation, Stopwatch.GetElapsedTime(drawing).TotalMilliseconds, display.Device.Stats);
        }
    }

    private void EndInOrder(PosixSignalContext signal) => signal.Cancel = signalled = true;
}
