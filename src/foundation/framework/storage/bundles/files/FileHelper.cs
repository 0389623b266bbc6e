using System.Collections;
using System.Text;

namespace Zentoro.Olvo;

/// <summary>The file operations of the bundle and download code. Writes throw unless they say otherwise.</summary>
public static class FileHelper
{
    private const int BytesPerKiB = 1024;

    /// <summary>Copies a packaged file at once, through the host. A failure is logged.</summary>
    public static void CopyStreamingAssetsToFile(string src, string dest) => Log.Guard(() =>
    {
        if (AndroidStreamingAssetSyncLoader.LoadFile(src) is { } bytes)
            WriteBytesToFile(dest, bytes, bytes.Length);
    });

    public static IEnumerator CopyStreamingAssetsToFileAsync(string src, string dest)
    {
        using var request = UrlRequest.Get(src.ToWWWUrl());
        yield return request;
        if (request.Error is null)
            WriteBytesToFile(dest, request.Bytes, request.Bytes.Length);
        else
            Log.Error($"{src}\n{request.Error}");
    }

    public static void WriteBytesToFile(string path, byte[]? bytes, int length)
    {
        ZTFileUtil.CreateParentDirectory(path);
        CreateAssetbundleFile(path, bytes, length);
    }

    /// <summary>Writes into a folder that exists already.</summary>
    public static void CreateAssetbundleFile(string path, byte[]? bytes, int length) =>
        File.WriteAllBytes(path, bytes is null || length <= 0 ? [] : bytes.AsSpan(0, length));

    public static void WriteTextToFile(string path, string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        WriteBytesToFile(path, bytes, bytes.Length);
    }

    /// <summary>Appends a line to a diary of events. It never fails.</summary>
    public static void WriteTextLineToFile(string path, string text)
    {
        try
        {
            ZTFileUtil.CreateParentDirectory(path);
            using var file = File.Open(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            using var writer = new StreamWriter(file);
            writer.WriteLine(text);
        }
        catch (Exception)
        {
            // A lost line is not worth disturbing the work that it tells of.
        }
    }

    public static bool CopyFile(string src, string dest, bool overwrite = false)
    {
        if (!File.Exists(src))
            return false;

        ZTFileUtil.CreateParentDirectory(dest);
        File.Copy(src, dest, overwrite);
        return true;
    }

    public static bool RenameFile(string src, string? dest, bool overwrite = false)
    {
        if (!File.Exists(src) || string.IsNullOrEmpty(dest))
            return false;

        if (File.Exists(dest))
        {
            if (!overwrite)
            {
                Log.Error($"{dest}文件已存在,移动文件 {src}失败");
                return false;
            }

            Log.Info($"重命名：{src}, 文件 {dest} 被覆盖!");
        }

        ZTFileUtil.CreateParentDirectory(dest);
        File.Move(src, dest, overwrite);
        return true;
    }

    /// <summary>
    /// Copies a tree, making only the folders that receive a file. A failure is logged, ends the copy of its folder
    /// and makes the answer false.
    /// </summary>
    public static bool CopyDirectoryAllChildren(
        string scr_folder, string dest_folder, string[]? ignore_extensions = null, string[]? ignore_folders = null,
        bool is_cover = true, Action<string>? notify_callback = null)
    {
        return Copy(scr_folder, dest_folder);

        bool Copy(string from, string to)
        {
            var isWhole = true;
            return IsIgnoreFolder(from, ignore_folders) || Attempt.Succeeds(() =>
            {
                foreach (var file in Directory.GetFiles(from))
                    CopyOne(file, Path.Join(to, Path.GetFileName(file)));

                foreach (var folder in Directory.GetDirectories(from))
                    isWhole &= Copy(folder, Path.Join(to, Path.GetFileName(folder)));
            }) && isWhole;
        }

        void CopyOne(string file, string target)
        {
            if (IsIgnoreFile(file, ignore_extensions) || !is_cover && File.Exists(target))
                return;

            CopyFile(file, target, overwrite: true);
            notify_callback?.Invoke(target);
        }
    }

    public static bool IsIgnoreFile(string file_name, string[]? ignore_extensions) =>
        ignore_extensions?.Contains(Path.GetExtension(file_name)) ?? false;

    public static bool IsIgnoreFolder(string full_name, string[]? ignore_folders) =>
        ignore_folders?.Contains(Path.GetFileName(Path.TrimEndingDirectorySeparator(full_name))) ?? false;

    public static void DeleteFile(string filePath) => ZTFileUtil.DeleteFile(filePath);

    public static void DeleteFile(string path, string name) => DeleteFile(path + name);

    /// <summary>False when there was no such file, or it could not be deleted.</summary>
    public static bool DeleteFiles(string path, string filesName)
    {
        var file = PathUtil.Build(path, filesName);
        return Directory.Exists(path) && File.Exists(file) && Attempt.Succeeds(() => File.Delete(file));
    }

    /// <summary>Empties a folder, but for what has one of the given attributes.</summary>
    public static void DeleteAllChild(string path, FileAttributes filter = FileAttributes.None)
    {
        if (!Directory.Exists(path))
            return;

        foreach (var child in new DirectoryInfo(path).GetFileSystemInfos())
        {
            if ((child.Attributes & filter) == 0)
                ZTFileUtil.DeleteFileOrDirectory(child.FullName);
        }
    }

    public static long GetFileSize(string file_path) => File.Exists(file_path) ? new FileInfo(file_path).Length : 0;

    /// <summary>The size of a tree in KiB, with each file rounded down.</summary>
    public static int GetAllFileSize(string filePath) => Directory.Exists(filePath)
        ? (int)Directory.GetFiles(filePath, "*", SearchOption.AllDirectories)
            .Sum(file => GetFileSize(file) / BytesPerKiB)
        : 0;

    /// <summary>Cuts at the last dot, even one in a folder's name.</summary>
    public static string GetPathWithoutExtension(string full_name) =>
        full_name.LastIndexOf('.') is >= 0 and var dot ? full_name[..dot] : full_name;

    /// <summary>What follows the last occurrence of the root; the whole path when there is none.</summary>
    public static string AbsoluteToRelativePath(string root_path, string absolute_path)
    {
        var path = absolute_path.Replace('\\', '/');
        var start = path.LastIndexOf(root_path, StringComparison.Ordinal);
        if (start < 0)
            return path;

        var rest = path[(start + root_path.Length)..];
        return rest.StartsWith('/') ? rest[1..] : rest;
    }

    /// <summary>In upper case. Empty, with the reason logged, when the file cannot be read.</summary>
    public static string GetMd5(string filePath)
    {
        try
        {
            if (File.Exists(filePath))
                return ToMd5(File.ReadAllBytes(filePath));

            Log.Info("文件不存在,MD5值无法计算.");
        }
        catch (Exception exception)
        {
            Log.Error($"{filePath}md5Log:{exception.Message}");
        }

        return "";
    }

    public static string ToMd5(byte[] data) => ZTFileUtil.GetMD5Hash(data);

    public static string ToMd5(string str) => str.ToMD5String();
}
