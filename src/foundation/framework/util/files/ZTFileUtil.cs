using System.Text;

namespace Zentoro.Olvo;

/// <summary>
/// Whole-file reads and writes, listings and digests. Questions about missing things answer quietly. Copying and
/// moving, which log a missing source where the rest answers quietly, are <c>ZTFileUtil.Transfer.cs</c>.
/// </summary>
public static partial class ZTFileUtil
{
    /// <summary>The file's text, or the empty text when there is no such file.</summary>
    public static string LoadTextFile(string path) => File.Exists(path) ? File.ReadAllText(path) : "";

    public static string ReadAllText(string path) => File.ReadAllText(path);

    public static byte[] ReadAllBytes(string path) => File.ReadAllBytes(path);

    public static void CreateParentDirectory(string path)
    {
        if (Path.GetDirectoryName(path) is { Length: > 0 } folder)
            Directory.CreateDirectory(folder);
    }

    /// <summary>Writes UTF-8 text, creating its folder. A failure is logged, not raised.</summary>
    public static void WriteAllText(string? path, string? content) => WriteAllBytes(path, GetBytes(content ?? ""));

    /// <summary>Writes a file, creating its folder. A failure is logged, not raised.</summary>
    public static void WriteAllBytes(string? path, byte[] bytes)
    {
        if (string.IsNullOrEmpty(path))
            return;

        try
        {
            CreateParentDirectory(path);
            File.WriteAllBytes(path, bytes);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    /// <summary>Has no effect: our platform has no flag that keeps a file out of backups.</summary>
    public static void SetNoBackupFlag(string path)
    {
    }

    public static void DeleteFile(string path)
    {
        if (File.Exists(path))
            File.Delete(path);
    }

    public static void DeleteDirectory(string path, bool recursive = true)
    {
        if (Directory.Exists(path))
            Directory.Delete(path, recursive);
    }

    /// <summary>Deletes whatever is at the path; false when nothing is.</summary>
    public static bool DeleteFileOrDirectory(string path)
    {
        if (!Path.Exists(path))
            return false;

        DeleteFile(path);
        DeleteDirectory(path);
        return true;
    }

    /// <summary>Leaves an empty folder at the path.</summary>
    public static void CreateOrCleanDirectory(string directoryName)
    {
        Directory.CreateDirectory(directoryName);
        foreach (string entry in Directory.GetFileSystemEntries(directoryName))
            DeleteFileOrDirectory(entry);
    }

    /// <summary>The files directly in a folder, or null when there is no such folder.</summary>
    public static List<string>? GetFiles(string path, Predicate<string>? filter = null) =>
        ListEntries(path, Directory.GetFiles, filter);

    public static List<string>? GetFiles(string path, string[]? includeExtensions) =>
        GetFiles(path, Including(includeExtensions));

    public static List<string> GetFilesName(string path, Predicate<string>? filter = null) =>
        Names(GetFiles(path, filter), Path.GetFileName);

    public static List<string> GetFilesName(string path, string[]? includeExtensions) =>
        GetFilesName(path, Including(includeExtensions));

    public static List<string> GetFilesNameWithoutExtension(string path, Predicate<string>? filter = null) =>
        Names(GetFiles(path, filter), Path.GetFileNameWithoutExtension);

    public static List<string> GetFilesNameWithoutExtension(string path, string[]? includeExtensions) =>
        GetFilesNameWithoutExtension(path, Including(includeExtensions));

    /// <summary>The folders directly in a folder, or null when there is no such folder.</summary>
    public static List<string>? GetDirectories(string path, Predicate<string>? filter = null) =>
        ListEntries(path, Directory.GetDirectories, filter);

    public static List<string> GetDirectoriesName(string path, Predicate<string>? filter = null) =>
        Names(GetDirectories(path, filter), Path.GetFileName);

    public static string GetFullPathWithoutExtension(string path) =>
        $"{Path.GetDirectoryName(path)}/{Path.GetFileNameWithoutExtension(path)}";

    public static int GetFileSize(string path) => File.Exists(path) ? (int)new FileInfo(path).Length : 0;

    public static byte[] GetBytes(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>The MD5 digest as 32 upper-case hexadecimal digits.</summary>
    public static string GetMD5Hash(byte[] buffer) => Convert.ToHexString(Md5.HashData(buffer));

    public static string GetMD5Hash(string text) => GetMD5Hash(GetBytes(text));

    public static string? GetMD5HashFromFile(string path) =>
        File.Exists(path) ? GetMD5Hash(File.ReadAllBytes(path)) : null;

    private static List<string>? ListEntries(string path, Func<string, string[]> list, Predicate<string>? filter) =>
        Directory.Exists(path) ? [.. list(path).Where(entry => filter?.Invoke(entry) ?? true)] : null;

    private static List<string> Names(List<string>? paths, Func<string, string?> nameOf) =>
        paths?.ConvertAll(path => nameOf(path)!) ?? [];

    private static Predicate<string> Including(string[]? extensions) =>
        path => extensions != null && extensions.Contains(Path.GetExtension(path));

    private static Predicate<string> Excluding(string[]? extensions) =>
        path => extensions == null || !extensions.Contains(Path.GetExtension(path));
}
