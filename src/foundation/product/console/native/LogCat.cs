/*
 * Mirrors the log to the Android host and fills its list of debug functions. OnWake decides:
 * outside a debug build the object destroys itself, otherwise it registers the functions,
 * subscribes to the log and survives scene changes. Each entry then gets a host level and is
 * queued for the main thread, where the host is called.
 */
namespace Zentoro.Olvo;

/// <summary>The levels of the host's log.</summary>
public enum NLogType { VERBOSE, DEBUG, INFO, WARN, ERROR, ASSERT }

/// <summary>In a debug build, copies the log to the host's console and lists the debug functions there.</summary>
[ScriptExecutionOrder(-1001)]
public sealed class LogCat : LogListener
{
    public static NLogType handleLogType(LogLineKind type) => type switch
    {
        LogLineKind.Error or LogLineKind.Exception => NLogType.ERROR,
        LogLineKind.Assert => NLogType.ASSERT,
        LogLineKind.Warning => NLogType.WARN,
        _ => NLogType.VERBOSE,
    };

    public static void AddLog(string logString, string stackTrace, LogLineKind type) =>
        AddLog($"{logString}\n{stackTrace}", "LogReceived", handleLogType(type));

    /// <summary>
    /// Queued because listeners are called on whichever thread wrote the message.
    /// </summary>
    public static void AddLog(string msg, string kind, NLogType type) =>
        ThreadHelper.QueueOnMainThread(() => AddLogToConsole(msg, kind, type));

    /// <summary>
    /// The host gets the level's position in NLogType, for example 3 for WARN, so the order of that
    /// enum matters.
    /// </summary>
    public static void AddLogToConsole(string msg, string kind, NLogType type) =>
        ZentoAndroid.CallStatic("addGameLog", msg, kind, (int)type);

    public static void AddFunction(string name, LogFuncListener listener) =>
        ZentoAndroid.CallStatic("addLogFunction", name, listener.GetLogFunction());

    public static void InitFunc()
    {
        foreach (var (mark, method) in MethodEntryAttribute.MethodEntrys)
            AddFunction(mark.Description, new(() => method.Invoke(null, mark.Args)));
    }

    protected override void OnWake()
    {
        if (!BasicEntry.Ins.IsDebugBuild())
        {
            SceneObject.Destroy();
            return;
        }

        InitFunc();
        Listen(AddLog);
        SceneObject.KeepAcrossScenes();
    }
}
