/*
 * Gathers file, folder and picture helpers behind one static class. Most calls pass straight on to
 * ZTFileUtil or PhotoManager, while moving, copying and listing are done here with the platform's
 * file classes. Move and Copy first create the target's parent folder, and the copying of trees
 * recurses folder by folder with the same filters.
 */
namespace Zentoro.HarlTools;

/// <summary>The toolkit's names for file work, most of which <see cref="ZTFileUtil"/> does.</summary>
public static class FileManager
{
    public static string GetStreamingAssetsPath(string fileName) =>
        Path.Combine(Application.AssetsPath + "/Android", fileName);

    /// <summary>Creates the folder that a file's path lies in.</summary>
    public static void CreateDirectory(string path) => ZTFileUtil.CreateParentDirectory(path);

    public static void WriteAllText(string? path, string content) => ZTFileUtil.WriteAllText(path, content);

    public static void WriteAllBytes(string? path, byte[] bytes) => ZTFileUtil.WriteAllBytes(path, bytes);

    public static void Move(string sourceFileName, string destFileName)
    {
        // A missing source is passed over in silence here, whereas Copy lets File.Copy throw for
        // it.
        if (sourceFileName == destFileName || !File.Exists(sourceFileName))
            return;

        // File.Move does not create folders, so the target's parent has to exist first.
        CreateDirectory(destFileName);
        File.Move(sourceFileName, destFileName, overwrite: true);
    }

    public static void DeleteFile(string path) => ZTFileUtil.DeleteFile(path);

    public static void Copy(string sourceFileName, string destFileName, bool overwrite)
    {
        // File.Copy throws when source and target are the same file, so equal paths end here.
        if (sourceFileName == destFileName)
            return;

        CreateDirectory(destFileName);
        File.Copy(sourceFileName, destFileName, overwrite);
    }

    /// <summary>Copies a tree without the files and folders of one extension, replacing a file in the way.</summary>
    public static void CopyDirectory(
        string srcPath, string dstPath, bool overwrite = true, string excludeExtension = ".meta")
    {
        // A file standing at dstPath would make Directory.CreateDirectory throw, so it goes first.
        // The overload below does not do this.
        DeleteFile(dstPath);
        CopyDirectory(srcPath, dstPath, [excludeExtension], [excludeExtension], overwrite);
    }

    /// <summary>
    /// Merges into an existing folder: files found only in the target stay. With overwrite false, a
    /// file that already exists there makes File.Copy throw, and what was copied before it remains.
    /// </summary>
    public static void CopyDirectory(
        string srcPath, string dstPath, string[]? excludeFileExtensions,
        string[]? excludeDirectoryExtensions = null, bool overwrite = true)
    {
        Directory.CreateDirectory(dstPath);
        foreach (var file in Without(Directory.GetFiles(srcPath), excludeFileExtensions))
            File.Copy(file, Target(file), overwrite);

        foreach (var folder in Without(Directory.GetDirectories(srcPath), excludeDirectoryExtensions))
            CopyDirectory(folder, Target(folder), excludeFileExtensions, excludeDirectoryExtensions, overwrite);

        string Target(string source) => Path.Combine(dstPath, Path.GetFileName(source));
    }

    public static void DeleteDirectory(string path) => ZTFileUtil.DeleteDirectory(path);

    public static string GetFullPathWithoutExtension(string path) => ZTFileUtil.GetFullPathWithoutExtension(path);

    public static int GetFileSize(string path) => ZTFileUtil.GetFileSize(path);

    /// <param name="extension">A search pattern, such as "*.png".</param>
    public static string[] GetFiles(string path, string extension = "*") =>
        Directory.GetFiles(path, extension, SearchOption.AllDirectories);

    public static void TakePhoto(Camera camera, string path, int width, int height, bool hideCamera = true) =>
        PhotoManager.TakePhoto(camera, path, width, height, hideCamera);

    public static Texture LoadTextureByIO(string path, int width, int height) =>
        PhotoManager.LoadTextureByIO(path, width, height);

    public static Sprite LoadSpriteByIO(string fileName, int width, int height) =>
        PhotoManager.LoadSpriteByIO(fileName, width, height);

    /// <summary>
    /// Path.GetExtension keeps the dot and the comparison respects case, so ".meta" leaves out
    /// "a.meta" but "meta" or ".META" does not. Null leaves out nothing.
    /// </summary>
    private static IEnumerable<string> Without(string[] paths, string[]? extensions) =>
        paths.Where(path => extensions is null || !extensions.Contains(Path.GetExtension(path)));
}
