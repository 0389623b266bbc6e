namespace Zentoro.Olvo;

/// <summary>Facts that only a development environment has. A shipped game has none of them.</summary>
public static class BasicEntryEditor
{
    public static bool IsOrientationPortrait => false;
    public static bool IsInBatchMode => false;
    public static string? ProjectRoot => null;
    public static string? OlvoRootDir => null;
    public static string? OlvoSecretDir => null;

    public static string? AssetDatabaseRelativePath(string path) => null;
}
