namespace Zentoro.Olvo;

/// <summary>
/// The application's private files folder, which only the host can reach. It exists on Android alone.
/// </summary>
internal sealed class PrivateFiles : IStoreFiles
{
    private static readonly PrivateFiles Instance = new();

    private static bool Exists => BasicEntry.Ins.IsAndroidPlatform() && !Device.IsEditor;

    /// <summary>The paths to try: the private file first, where there is such a folder.</summary>
    public static string[] Before(string privateName, string[] others) => Exists ? [privateName, .. others] : others;

    /// <summary>Null when the path is not that of the private file.</summary>
    public static IStoreFiles? For(string privateName, string filePath) =>
        Exists && filePath == privateName ? Instance : null;

    public byte[]? Read(string path) =>
        ZentoAndroid.IsExistInFilesDir(path) ? ZentoAndroid.ReadFromFilesDir(path) : null;

    public void Write(string path, byte[] bytes) => ZentoAndroid.WriteToFilesDir(path, bytes);
}
