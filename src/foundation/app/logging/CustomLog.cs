namespace Zentoro.Olvo;

/// <summary>Writes straight to the console, optionally with a trailer that names a place in the code.</summary>
public static class CustomLog
{
    public static void Log(string info) => Engine.Log.Info(info);

    public static void LogWarning(string info) => Engine.Log.Warning(info);

    public static void LogError(string info) => Engine.Log.Error(info);

    public static void LogErrorType(string info, Type? type = null, int line = 0) =>
        LogError(string.IsNullOrEmpty(type?.FullName) ? info : CustomLogCommon.FormatContent(info, type.Name, line));
}

public static class CustomLogCommon
{
    public const string LogMark = "OLVOMARKPATH..";

    public static string FormatContent(string content, string classFileNameOrFilePath, int line) =>
        $"{content}\n{LogMark}(at {classFileNameOrFilePath}:{line})";
}
