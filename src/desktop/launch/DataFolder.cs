using static System.Environment;

namespace Zentoro.Desktop;

/// <summary>The folder that holds the save and the settings.</summary>
public static class DataFolder
{
    private const string LockFile = ".lock";
    private const string AsideSuffix = ".aside";

    public static string Usual =>
        Path.Combine(GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify), "Farmobile");

    /// <summary>
    /// Makes the folder, and keeps other games out of it, which would overwrite each other's saves. The claim is the
    /// system's lock on one file, so it ends when it is disposed of or the process dies, and a file left behind
    /// claims nothing.
    /// </summary>
    public static IDisposable Claim(string folder)
    {
        var path = Path.Combine(folder, LockFile);
        try
        {
            Directory.CreateDirectory(folder);
            // The lock is never taken through a link, nor on anything but a plain file: whatever else is in its place
            // was not made by a game, and is moved out of the way.
            if (!IsAbsentOrPlainFile(path))
                SetAside(path);
            try
            {
                return Lock(path);
            }
            catch (UnauthorizedAccessException) when (IsPlainFile(path))
            {
                // Left by another user, say: the folder lets us put our own in its place.
                SetAside(path);
                return Lock(path);
            }
        }
        catch (IOException) when (IsPlainFile(path))
        {
            throw new PlatformException(
                $"Farmobile is already running on \"{folder}\": close it, or give another --data-dir.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new PlatformException(
                $"The save cannot be kept in \"{folder}\": give another --data-dir. {exception.Message}");
        }
    }

    private static FileStream Lock(string path) =>
        new(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);

    /// <summary>Looks at the entry itself, not at what a link leads to.</summary>
    private static bool IsAbsentOrPlainFile(string path)
    {
        var entry = new FileInfo(path);
        return entry.LinkTarget == null && (entry.Exists || !Directory.Exists(path));
    }

    private static bool IsPlainFile(string path) => IsAbsentOrPlainFile(path) && File.Exists(path);

    private static void SetAside(string path)
    {
        var aside = path + AsideSuffix;
        for (var number = 2; !IsAbsentOrPlainFile(aside) || File.Exists(aside); number++)
            aside = path + AsideSuffix + number;
        try
        {
            if (new FileInfo(path).LinkTarget == null && Directory.Exists(path))
                Directory.Move(path, aside);
            else
                File.Move(path, aside);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Another game may have moved it a moment ago; then the lock decides which of the two plays.
            if (!IsAbsentOrPlainFile(path))
                throw new PlatformException($"Farmobile cannot use \"{path}\": delete it, or give another --data-dir.");
        }
    }
}
