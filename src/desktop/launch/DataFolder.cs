using static System.Environment;

namespace Zentoro.Desktop;

/// <summary>The folder that holds the save and the settings.</summary>
public static class DataFolder
{
    private const string LockFile = ".lock";

    public static string Usual =>
        Path.Combine(GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify), "Farmobile");

    /// <summary>
    /// Makes the folder, and keeps other games out of it, which would overwrite each other's saves. The claim is the
    /// system's lock on one file, so it ends when it is disposed of or the process dies, and a file left behind
    /// claims nothing.
    /// </summary>
    public static FolderClaim Claim(string folder)
    {
        var path = Path.Combine(folder, LockFile);
        try
        {
            Directory.CreateDirectory(folder);
            // The lock is never taken through a link, nor on anything but a plain file: whatever else is in its place
            // was not made by a game, and is moved out of the way.
            try
            {
                return new FolderClaim(folder, path, Lock(path));
            }
            catch (UnauthorizedAccessException) when (IsPlainFile(path))
            {
                // Left by another user, say: the folder lets us put our own in its place.
                OwnedFile.SetAside(path);
                return new FolderClaim(folder, path, Lock(path));
            }
        }
        catch (OwnedFile.InTheWay)
        {
            throw new PlatformException($"Farmobile cannot use \"{path}\": delete it, or give another --data-dir.");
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

    /// <summary>Opens nothing but a plain file: whatever else is in its place is moved aside first.</summary>
    internal static FileStream Lock(string path) => OwnedFile.Open(path, FileMode.OpenOrCreate, FileShare.None);

    private static bool IsPlainFile(string path) => OwnedFile.IsAbsentOrPlainFile(path) && File.Exists(path);
}
