namespace Zentoro.Olvo;

/// <summary>The kinds of line that the debugging tools tell apart.</summary>
public enum LogLineKind { Error, Assert, Warning, Log, Exception, Statistics }

/// <summary>A component that hears the log for as long as it lives.</summary>
public abstract class LogListener : Behaviour
{
    private Action<string, string, LogLineKind>? receiver;

    /// <summary>Hands over each message with its stack trace and kind, on the thread that wrote it.</summary>
    protected void Listen(Action<string, string, LogLineKind> receive)
    {
        receiver = receive;
        Log.Written += Hear;
    }

    protected override void OnDestroy() => Log.Written -= Hear;

    private static LogLineKind KindOf(LogEntry entry) => entry.Kind switch
    {
        LogKind.Info => LogLineKind.Log,
        LogKind.Warning => LogLineKind.Warning,
        LogKind.Exception => LogLineKind.Exception,
        _ => LogLineKind.Error,
    };

    private void Hear(LogEntry entry)
    {
        // The log outlives a reset of the world, which ends its components without telling them.
        if (IsAlive)
            receiver?.Invoke(entry.Message, entry.Exception?.StackTrace ?? "", KindOf(entry));
        else
            Log.Written -= Hear;
    }
}
