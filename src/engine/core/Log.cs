namespace Zentoro.Engine;

public enum LogKind
{
    Info,
    Warning,
    Error,

    /// <summary>Something thrown that nobody expected.</summary>
    Exception,

    /// <summary>A template, preset, child, state, sprite or sound that was asked for and does not exist.</summary>
    Missing,
}

public readonly record struct LogEntry(LogKind Kind, string Message, Exception? Exception = null)
{
    public bool IsFault => Kind >= LogKind.Error;

    public override string ToString() => $"[{Kind}] {(Exception is null ? Message : Exception)}";
}

/// <summary>Where every message goes. Whoever runs the game decides what becomes of them.</summary>
public static class Log
{
    /// <summary>Raised on the thread that wrote the entry. Survives a reset of the world.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new(LogKind.Info, message));

    public static void Warning(string message) => Written?.Invoke(new(LogKind.Warning, message));

    public static void Error(string message) => Written?.Invoke(new(LogKind.Error, message));

    public static void Exception(Exception exception) =>
        Written?.Invoke(new(LogKind.Exception, $"{exception.GetType().Name}: {exception.Message}", exception));

    /// <summary>Reports a gap in the content, such as <c>Missing("template", path)</c>.</summary>
    public static void Missing(string what, string name) =>
        Written?.Invoke(new(LogKind.Missing, $"Missing {what} \"{name}\""));

    /// <summary>Runs a callback; what it throws is logged, so that the caller's loop goes on.</summary>
    public static void Guard(Action? callback) => Guard(callback, static action => action?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
