namespace Zentoro.Engine;

/// <summary>
/// Whether the game still holds the folder it writes its farm to. A parent who deletes that folder while the game
/// runs wants the farm gone: a write into it would bring back the farm that was deleted, so from then on none is made.
/// </summary>
public static class DataFolderHold
{
    private static string folder = "";
    private static Func<bool> isHeld = static () => true;

    /// <summary>Writes below the folder ask the given check first; false stops them.</summary>
    public static void Watch(string dataFolder, Func<bool> check) =>
        (folder, isHeld) = (Path.TrimEndingDirectorySeparator(Path.GetFullPath(dataFolder)), check);

    /// <summary>Writes go anywhere again, as before the game claimed its folder.</summary>
    public static void Stop() => (folder, isHeld) = ("", static () => true);

    /// <summary>Asks the check now, so that a folder deleted while nothing is written is seen as well.</summary>
    public static bool IsHeld() => isHeld();

    /// <summary>False for a path below a folder that was deleted while the game held it.</summary>
    public static bool Allows(string path)
    {
        if (folder == "")
            return true;
        var full = Path.GetFullPath(path);
        var isBelow = full.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal);
        return !isBelow || isHeld();
    }
}
