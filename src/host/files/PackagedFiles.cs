namespace Zentoro.Host;

/// <summary>The read-only files that ship with the game.</summary>
internal static class PackagedFiles
{
    /// <summary>No bytes when there is no such file, as on a phone.</summary>
    public static byte[] Read(string name) =>
        Below(Application.AssetsPath, name) is var path && File.Exists(path) ? File.ReadAllBytes(path) : [];

    /// <summary>The full path of a name in a folder; a name that leads out of the folder is refused.</summary>
    public static string Below(string folder, string name)
    {
        string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        string path = Path.GetFullPath(name, root);
        return path.StartsWith(root, StringComparison.Ordinal)
            ? path
            : throw new ArgumentException($"\"{name}\" lies outside {root}.");
    }
}
