namespace Zentoro.Product;

/// <summary>Has <see cref="ZTCrashReport"/> send one report a second.</summary>
public sealed class ZTCrashReportScript : Behaviour
{
    protected override void OnWake()
    {
        ZTCrashReport.Initialize();
        TimerSystem.Interval(this, 1, _ => ZTCrashReport.Report());
    }

    protected override void OnDestroy()
    {
        TimerSystem.RemoveTimer(this);
        ZTCrashReport.UnInitialize();
    }
}
