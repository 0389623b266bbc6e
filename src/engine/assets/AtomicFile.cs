namespace Zentoro.Engine;

public static class AtomicFile
{
    /// <summary>
    /// Replaces a file so that a crash, a power cut or a full disk leaves it wholly old or wholly new.
    /// Makes its folder if need be. Failures are thrown.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var temporary = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }
}
