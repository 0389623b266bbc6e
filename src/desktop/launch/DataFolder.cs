using static System.Environment;

namespace Zentoro.Desktop;

/// <summary>The folder that holds the save and the settings.</summary>
public static class DataFolder
{
    private const string LockFile = ".lock";

    public static string Usual =>
        Path.Combine(GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify), "Farmobile");

    /// <summary>
    /// Makes the folder, and keeps other games out of it, which would overwrite each other's saves. The claim ends
    /// when it is disposed of or the process dies.
    /// </summary>
    public static IDisposable Claim(string folder)
    {
        var path = Path.Combine(folder, LockFile);
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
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
}
