namespace Zentoro;

/// <summary>The framework's log, which any thread may write to. Arguments are joined with blanks.</summary>
public static class ULog
{
    private static IULog? logger;

    static ULog() => World.OnReset(() => logger = null);

    public static IULog Logger
    {
        get => logger ??= new DefaultULogger();
        set => logger = value;
    }

    public static void Info(params object?[] args) => Logger.Info(args);

    public static void Debug(params object?[] args) => Logger.Debug(args);

    public static void Warning(params object?[] args) => Logger.Warning(args);

    public static void Error(params object?[] args) => Logger.Error(args);

    /// <summary>Writes the exceptions among the arguments, and nothing else.</summary>
    public static void Exception(params object?[] args) => Logger.Exception(args);
}
