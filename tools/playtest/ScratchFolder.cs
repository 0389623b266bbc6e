/*
 * Makes a new temporary directory, filled from another folder if one is given, and deletes it with
 * all its contents on Dispose, so CopyTo must come before that.
 */
namespace Zentoro.Playtest;

/// <summary>A data folder that lasts for one run.</summary>
public sealed class ScratchFolder : IDisposable
{
    /// <param name="from">A folder whose files it starts with.</param>
    public ScratchFolder(string? from = null)
    {
        // Checked before the directory is made, as a constructor that throws leaves its caller
        // nothing to dispose.
        if (from is not null && !Directory.Exists(from))
            throw new PlatformException($"There is no folder \"{from}\".");

        Path = Directory.CreateTempSubdirectory("farmobile-").FullName;
        if (from is not null)
            Copy(from, Path);
    }

    public string Path { get; }

    public void CopyTo(string folder) => Copy(Path, folder);

    public void Dispose() => Directory.Delete(Path, recursive: true);

    private static void Copy(string from, string to)
    {
        // Merges into the target: files of the same name are replaced, others there stay.
        Directory.CreateDirectory(to);
        foreach (var file in new DirectoryInfo(from).GetFiles())
            file.CopyTo(System.IO.Path.Combine(to, file.Name), overwrite: true);
        foreach (var folder in new DirectoryInfo(from).GetDirectories())
            Copy(folder.FullName, System.IO.Path.Combine(to, folder.Name));
    }
}
