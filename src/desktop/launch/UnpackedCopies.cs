using System.Reflection;

namespace Zentoro.Desktop;

/// <summary>
/// The portable Farmobile.exe unpacks itself on its first start into the temporary folder, into a folder named after
/// its contents, beside the copies that the versions before it unpacked, which the runtime never deletes: each version
/// left some 170 MB behind. A game on Windows, the portable one or the installed one whose versions before it were one
/// file too, deletes the copies of older versions of itself on start. Never the copy it runs from, nor one of a version
/// as new or newer, which that version would only unpack again, nor a copy that a game still runs from, nor anything
/// that is not a copy of this game.
/// </summary>
internal static class UnpackedCopies
{
    /// <summary>What a copy being deleted is renamed to first, so that no game starts from it halfway gone.</summary>
    internal const string Doomed = ".deleting";

    /// <summary>The file whose details say which game, of which version, a copy is.</summary>
    private const string GameLibrary = "Farmobile.dll";

    /// <summary>Deletes the older copies on a thread of their own, so that the start waits for none.</summary>
    public static void TidyInBackground()
    {
        if (!OperatingSystem.IsWindows() || Folder() is not { } folder || !Directory.Exists(folder))
            return;
        var version = typeof(UnpackedCopies).Assembly.GetName().Version!;
        var tidying = new Thread(() => Tidy(folder, AppContext.BaseDirectory, version, FaultReport.Write))
        {
            IsBackground = true,
            Priority = ThreadPriority.Lowest,
            Name = "Unpacked copies",
        };
        tidying.Start();
    }

    /// <summary>
    /// Where the runtime unpacks a one-file game of this program's name: the folder that the environment names, or
    /// ".net" in the temporary folder, and in it one named after the program's file.
    /// </summary>
    private static string? Folder()
    {
        if (Environment.ProcessPath is not { } program || Path.GetFileNameWithoutExtension(program) is "dotnet" or "")
            return null;
        var under = Environment.GetEnvironmentVariable("DOTNET_BUNDLE_EXTRACT_BASE_DIR") is { Length: > 0 } chosen
            ? chosen
            : Path.Combine(Path.GetTempPath(), ".net");
        return Path.Combine(under, Path.GetFileNameWithoutExtension(program));
    }

    /// <summary>
    /// Deletes the copies in the folder that are of this game at a version older than the running one, which no game
    /// runs from, and any that an earlier start began to delete. Says each in the log, and what it freed.
    /// </summary>
    internal static void Tidy(string folder, string running, Version version, Action<string> say)
    {
        try
        {
            foreach (var copy in Directory.GetDirectories(folder))
            {
                if (SameFolder(copy, running))
                    continue;
                var doomed = copy.EndsWith(Doomed, StringComparison.Ordinal);
                if (!doomed && (VersionOf(copy) is not { } older || older >= version || InUse(copy)))
                    continue;
                Delete(copy, doomed, say);
            }
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            say($"The unpacked copies of older versions in \"{folder}\" cannot be looked at: {problem.Message}");
        }
    }

    private static void Delete(string copy, bool doomed, Action<string> say)
    {
        try
        {
            var size = SizeOf(copy);
            var version = doomed ? null : VersionOf(copy);
            var path = copy;
            if (!doomed)
            {
                path = copy + Doomed;
                Directory.Move(copy, path);
            }
            Directory.Delete(path, recursive: true);
            var which = version?.ToString(3) ?? "that was begun before";
            say($"Deleted the unpacked copy of Farmobile {which} in \"{copy}\", {size / (1 << 20)} MB");
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            // A game started from it after all, or something else holds one of its files: the next start tries again.
            say($"The unpacked copy in \"{copy}\" cannot be deleted yet: {problem.Message}");
        }
    }

    /// <summary>The version of the game that a copy holds, or null where it holds none of this game's.</summary>
    private static Version? VersionOf(string copy)
    {
        var library = Path.Combine(copy, GameLibrary);
        try
        {
            var name = AssemblyName.GetAssemblyName(library);
            return name.Name == Path.GetFileNameWithoutExtension(GameLibrary) ? name.Version : null;
        }
        catch (Exception problem)
            when (problem is IOException or BadImageFormatException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>
    /// A game that runs from a copy holds its libraries, which Windows then lets nobody else open for writing. One file
    /// that cannot be had alone is enough to leave the copy be.
    /// </summary>
    private static bool InUse(string copy)
    {
        foreach (var file in Directory.EnumerateFiles(copy, "*", SearchOption.AllDirectories))
        {
            try
            {
                using var alone = new FileStream(file, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
            }
            catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
            {
                return true;
            }
        }
        return false;
    }

    private static long SizeOf(string copy)
    {
        long size = 0;
        foreach (var file in new DirectoryInfo(copy).EnumerateFiles("*", SearchOption.AllDirectories))
            size += file.Length;
        return size;
    }

    private static bool SameFolder(string one, string other) => string.Equals(
        Path.TrimEndingDirectorySeparator(Path.GetFullPath(one)),
        Path.TrimEndingDirectorySeparator(Path.GetFullPath(other)),
        OperatingSystem.IsWindows() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal);
}
