namespace Zentoro;

/// <summary>The game's log, which is silent unless this is a debug build.</summary>
public static class DebugBuild
{
    public static bool isDebugBuild => Application.IsDebugBuild;

    public static void Log(object? message)
    {
        if (isDebugBuild)
            Engine.Log.Info($"{message}");
    }

    public static void LogWarning(object? message)
    {
        if (isDebugBuild)
            Engine.Log.Warning($"{message}");
    }

    public static void LogError(object? message)
    {
        if (isDebugBuild)
            Engine.Log.Error($"{message}");
    }
}
