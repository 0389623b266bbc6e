namespace Zentoro.Engine;

/// <summary>
/// A file that only the game makes, at a name of its own, such as a lock or the temporary copy of a write. Whatever
/// else stands there was not made by the game, and is moved out of the way instead of being written through: a link
/// would lead the write elsewhere, a folder fails every write, and a pipe holds the game for good.
/// </summary>
public static class OwnedFile
{
    private const string AsideSuffix = ".aside";

    /// <summary>
    /// Opens the file to read and write, with the sharing given. What is in its place and is no plain file is moved
    /// aside first, with a warning in the log.
    /// </summary>
    /// <exception cref="InTheWay">Something that is no plain file stays in its place.</exception>
    public static FileStream Open(string path, FileMode mode, FileShare share)
    {
        if (!IsAbsentOrPlainFile(path))
            SetAside(path);
        // Opened to read and write, a pipe opens at once, where opened for one of the two it would wait for the
        // other end; then it shows itself by being no file that can seek.
        var stream = new FileStream(path, mode, FileAccess.ReadWrite, share);
        if (stream.CanSeek)
            return stream;
        stream.Dispose();
        SetAside(path);
        stream = new FileStream(path, mode, FileAccess.ReadWrite, share);
        if (stream.CanSeek)
            return stream;
        stream.Dispose();
        throw new InTheWay(path, null);
    }

    /// <summary>
    /// Nothing is there, or a file that is no link and no folder. Looks at the entry itself, not at what a link leads
    /// to; a pipe passes, and only opening it tells.
    /// </summary>
    public static bool IsAbsentOrPlainFile(string path)
    {
        var entry = new FileInfo(path);
        return entry.LinkTarget == null && (entry.Exists || !Directory.Exists(path));
    }

    /// <summary>Moves what is at the path to the first free name beside it, and says where.</summary>
    /// <exception cref="InTheWay">It could not be moved, and something that is no plain file is there.</exception>
    public static void SetAside(string path)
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
            Log.Warning($"\"{path}\" was not a plain file, and is kept as \"{aside}\".");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Another game may have moved it a moment ago.
            if (!IsAbsentOrPlainFile(path))
                throw new InTheWay(path, exception);
        }
    }

    /// <summary>Something that is no plain file is at the path, and cannot be moved.</summary>
    public sealed class InTheWay(string path, Exception? cause)
        : IOException($"\"{path}\" is not a plain file, and cannot be moved aside.", cause);
}
