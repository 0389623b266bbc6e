namespace Zentoro.Product;

/// <summary>
/// Sees that a failed background task is reported. Nobody waits for such a task, so its exception would vanish.
/// </summary>
public sealed class CrashAgent : Component
{
    static CrashAgent() => World.OnReset(Stop);

    protected override void OnWake() => TaskScheduler.UnobservedTaskException += Report;

    protected override void OnDestroy() => Stop();

    private static void Stop() => TaskScheduler.UnobservedTaskException -= Report;

    private static void Report(object? sender, UnobservedTaskExceptionEventArgs failure) =>
        ZTCrashReport.OnUnHandledException(sender, new(failure.Exception.GetBaseException(), isTerminating: false));
}
