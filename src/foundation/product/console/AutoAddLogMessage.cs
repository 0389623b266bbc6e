/*
 * Collects log lines and passes them on for display. Once awake, the window listens with AddLog,
 * which queues each line for the main thread; there AddLogToConsole stores it and hands it to a
 * scroll controller on the first child if it passes the filter. That child reads GetAllLogs back
 * when it scrolls or rebuilds.
 */
namespace Zentoro.Olvo;

/// <summary>The console's filter: every line, statistics only, or errors only.</summary>
public enum LogStyle { None, Umeng, Error }

/// <summary>The console's window. It keeps every line; its first child is the list that shows them.</summary>
public sealed class AutoAddLogMessage : LogListener
{
    private List<AutoLog> allLogs = [];

    static AutoAddLogMessage() => World.OnReset(() => Instance = null);

    public static AutoAddLogMessage? Instance { get => field.OrNull(); private set; }

    /// <summary>
    /// A change redraws nothing by itself; AutoScrollController.RecoveryAutoScroll rebuilds the
    /// slots from the new selection.
    /// </summary>
    public LogStyle LogStyle { get; set; }

    /// <summary>The lines that pass the filter.</summary>
    public List<AutoLog> GetAllLogs => GetLogsForType(LogStyle);

    public static Color GetLogColor(LogLineKind type) => type switch
    {
        LogLineKind.Warning => Color.Yellow,
        LogLineKind.Log => Color.White,
        LogLineKind.Statistics => Color.Green,
        _ => Color.Red,
    };

    public void Init() => (LogStyle, allLogs) = (LogStyle.None, []);

    /// <summary>
    /// None returns the live list, which grows with later lines; the other styles return a fresh
    /// copy.
    /// </summary>
    public List<AutoLog> GetLogsForType(LogStyle style) =>
        style == LogStyle.None ? allLogs : allLogs.FindAll(line => Passes(line, style));

    public void AddLog(string logString, string stackTrace, LogLineKind type) =>
        ThreadHelper.QueueOnMainThread(() => AddLogToConsole(logString, stackTrace, type));

    public void AddLogOnMainThread(string logString, string stackTrace, LogLineKind type) =>
        AddLogToConsole(logString, stackTrace, type);

    public void AddLogToConsole(string logString, string stackTrace, LogLineKind type)
    {
        // The time is read when the queued call runs, not when the line was logged.
        var line = new AutoLog(logString, stackTrace, type, Time.LocalDate, GetLogColor(type));
        // Stored before the filter check, so that a line hidden now appears once the style
        // changes.
        allLogs.Add(line);
        if (!IsAlive || !Passes(line, LogStyle))
            return;

        if (ManualScrollController.IsManualMove)
            Transform.Child(0).Require<ManualScrollController>().AddLog(line);
        else
            Transform.Child(0).Require<AutoScrollController>().AddLog(line);
    }

    protected override void OnWake()
    {
        Instance = this;
        Listen(AddLog);
    }

    private static bool Passes(AutoLog line, LogStyle style) => style switch
    {
        LogStyle.Umeng => line.type == LogLineKind.Statistics,
        LogStyle.Error => line.type == LogLineKind.Error,
        _ => true,
    };
}
