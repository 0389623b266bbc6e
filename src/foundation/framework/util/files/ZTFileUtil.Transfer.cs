/*
 * Copies and moves files and folder trees in two ways. Copy and the CopyDirectory overloads can
 * filter: the overloads turn extension lists into predicates, and the work ends in the one that
 * takes two predicates and calls itself for sub-folders. RecursiveMove and RecursiveCopy filter
 * nothing and merge a tree file by file through RecursiveFileAction. Move, by contrast, replaces a
 * target folder whole.
 */
namespace Zentoro.Olvo;

// Copying and moving. A missing source is logged; a target that may not be overwritten is the caller's error.
public static partial class ZTFileUtil
{
    private const int MoveMode = 0;
    private const int CopyMode = 1;

    /// <summary>Moves a file or a folder, replacing what is at the target.</summary>
    public static void Move(string src, string dest)
    {
        // The equality test must come before the deletion below: moving a folder onto itself would
        // otherwise delete it first.
        if (src == dest || IsMissingSource(src))
            return;

        CreateParentDirectory(dest);
        if (Directory.Exists(src))
        {
            // Directory.Move refuses an existing target, so the old folder goes with all its
            // contents; nothing is merged.
            DeleteDirectory(dest);
            Directory.Move(src, dest);
        }
        else
        {
            File.Move(src, dest, overwrite: true);
        }
    }

    /// <summary>Copies a file, or a folder without its ".meta" entries.</summary>
    public static void Copy(string src, string dest, bool overwrite = true)
    {
        if (src == dest || IsMissingSource(src))
            return;

        if (Directory.Exists(src))
            CopyDirectory(src, dest, overwrite, ".meta");
        else
            CopyFile(src, dest, overwrite);
    }

    public static void CopyFile(string sourceFileName, string destFileName, bool overwrite = true)
    {
        if (sourceFileName == destFileName)
            return;
        if (!File.Exists(sourceFileName))
        {
            Log.Error($"!IsFileExists({sourceFileName})");
            return;
        }

        CreateParentDirectory(destFileName);
        File.Copy(sourceFileName, destFileName, overwrite);
    }

    /// <summary>
    /// A null list copies no files, because Including(null) accepts nothing, whereas
    /// Excluding(null) accepts everything. Entries need the dot and the exact case, as in ".png".
    /// Naming filterDirectory picks the predicate overload, which a bare null would leave
    /// ambiguous.
    /// </summary>
    public static void CopyDirectory(string srcPath, string dstPath, string[]? includeFileExtensions) =>
        CopyDirectory(srcPath, dstPath, Including(includeFileExtensions), filterDirectory: null, overwrite: true);

    /// <summary>
    /// The one extension filters folders too: with ".meta", a folder named "a.meta" is skipped with
    /// all it holds.
    /// </summary>
    public static void CopyDirectory(string srcPath, string dstPath, bool overwrite, string excludeExtension) =>
        CopyDirectory(srcPath, dstPath, Excluding([excludeExtension]), Excluding([excludeExtension]), overwrite);

    public static void CopyDirectory(
        string srcPath, string dstPath, string[]? excludeFileExtensions, string[]? excludeDirectoryExtensions,
        bool overwrite) =>
        CopyDirectory(srcPath, dstPath, Excluding(excludeFileExtensions), excludeDirectoryExtensions, overwrite);

    public static void CopyDirectory(
        string srcPath, string dstPath, string[]? excludeFileExtensions, Predicate<string>? filterDirectory,
        bool overwrite) =>
        CopyDirectory(srcPath, dstPath, Excluding(excludeFileExtensions), filterDirectory, overwrite);

    public static void CopyDirectory(
        string srcPath, string dstPath, Predicate<string>? filterFile, string[]? excludeDirectoryExtensions,
        bool overwrite) =>
        CopyDirectory(srcPath, dstPath, filterFile, Excluding(excludeDirectoryExtensions), overwrite);

    /// <summary>Copies what passes the filters, skipping ".svn" folders and leaving no empty sub-folders.</summary>
    public static void CopyDirectory(
        string srcPath, string dstPath, Predicate<string>? filterFile, Predicate<string>? filterDirectory,
        bool overwrite)
    {
        if (!Directory.Exists(srcPath))
        {
            Log.Error($"{srcPath} 文件不存在！");
            return;
        }

        Directory.CreateDirectory(dstPath);
        foreach (string file in GetFiles(srcPath, filterFile)!)
            File.Copy(file, Beneath(dstPath, file), overwrite);

        foreach (string folder in GetDirectories(srcPath, filterDirectory)!.Where(path => !path.Contains(".svn")))
        {
            string target = Beneath(dstPath, folder);
            CopyDirectory(folder, target, filterFile, filterDirectory, overwrite);
            // Runs after the recursion, so emptiness travels upwards: if a/b holds only x.meta and
            // that is filtered out, b is deleted, then a is found empty and goes too. The
            // outermost dstPath stays even when empty.
            if (!Directory.EnumerateFileSystemEntries(target).Any())
                Directory.Delete(target);
        }
    }

    /// <summary>Merges a tree into another by moving its files; the emptied folders stay.</summary>
    public static void RecursiveMove(string from, string to, bool overwrite)
    {
        if (File.Exists(from))
            Move(from, to);
        else
            RecursiveFileAction(from, to, MoveMode, overwrite);
    }

    /// <summary>Merges a tree into another by copying its files.</summary>
    public static void RecursiveCopy(string from, string to, bool overwrite)
    {
        // For a single file, overwrite false makes File.Copy throw on an existing target; in a
        // tree such files are passed over.
        if (File.Exists(from))
            Copy(from, to, overwrite);
        else
            RecursiveFileAction(from, to, CopyMode, overwrite);
    }

    /// <summary>Moves (mode 0) or copies (mode 1) every file of a tree to the same place in another.</summary>
    public static void RecursiveFileAction(string from, string to, int mode, bool overwrite)
    {
        if (!Directory.Exists(from))
            return;

        foreach (string file in Directory.GetFiles(from))
        {
            // Created only once a file is found, so a folder without files anywhere below it
            // leaves nothing at the target.
            Directory.CreateDirectory(to);
            string target = Beneath(to, file);
            // With overwrite false and the target present, neither branch runs, and a moved tree
            // keeps that file at its source.
            if (!File.Exists(target))
                Transfer(file, target, mode);
            else if (overwrite)
                Log.Guard(() => Transfer(file, target, mode));
        }

        foreach (string folder in Directory.GetDirectories(from))
            RecursiveFileAction(folder, Beneath(to, folder), mode, overwrite);
    }

    private static void Transfer(string file, string target, int mode)
    {
        // The caller has already settled overwriting, so both calls may replace. Any other mode
        // does nothing.
        if (mode == MoveMode)
            File.Move(file, target, overwrite: true);
        else if (mode == CopyMode)
            File.Copy(file, target, overwrite: true);
    }

    private static string Beneath(string folder, string entry) => PathUtil.Build(folder, Path.GetFileName(entry));

    private static bool IsMissingSource(string src)
    {
        if (Path.Exists(src))
            return false;

        Log.Error($"找不到源文件(夹):{src}");
        return true;
    }
}
