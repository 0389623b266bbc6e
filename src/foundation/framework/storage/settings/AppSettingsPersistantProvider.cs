namespace Zentoro.Olvo;

/// <summary>
/// Decides where a store's bytes live, and keeps them safe: the content before the last write stays in a ".bak"
/// file, and a file that failed to load, or that loaded only once mended, is neither made the backup nor overwritten
/// before it has been set aside.
/// </summary>
public class AppSettingsPersistantProvider
{
    protected const string SettingsFileName = ".appsettings";

    private const string BackupSuffix = ".bak";
    private const string SetAsideSuffix = ".unreadable";
    private const string MendedSuffix = ".mended";

    /// <summary>The files to set aside at the next write, each with the suffix of its copy.</summary>
    private readonly Dictionary<string, string> unreadable = [];

    /// <summary>The files to try, in order.</summary>
    public virtual string[] FilePaths => [PathUtil.Build(Application.PersistentDataPath, SettingsFileName)];

    /// <summary>False, with the reason logged and the old content in place, when the write fails.</summary>
    public virtual bool Save(string filePath, byte[] bytes) => Attempt.Succeeds(() =>
    {
        var files = FilesFor(filePath);
        var backupPath = filePath + BackupSuffix;
        SetAsideIfUnreadable(files, backupPath);
        SetAsideIfUnreadable(files, filePath);
        if (!unreadable.ContainsKey(filePath))
            BackUp(files, filePath, backupPath);
        files.Write(filePath, bytes);
        unreadable.Remove(filePath);
    });

    /// <summary>Null when the file is absent or cannot be read.</summary>
    public virtual byte[]? Load(string filePath, bool fromBackUp)
    {
        byte[]? bytes = null;
        if (!Attempt.Succeeds(() => bytes = FilesFor(filePath).Read(PathOf(filePath, fromBackUp))))
            MarkUnreadable(filePath, fromBackUp);
        return bytes;
    }

    /// <summary>Called by a store that could make nothing of what <see cref="Load"/> gave it.</summary>
    public void MarkUnreadable(string filePath, bool fromBackUp) =>
        unreadable.TryAdd(PathOf(filePath, fromBackUp), SetAsideSuffix);

    /// <summary>
    /// Called by a store that took what <see cref="Load"/> gave it only once it had mended it, so that the file is
    /// kept as it was.
    /// </summary>
    public void MarkMended(string filePath, bool fromBackUp) =>
        unreadable.TryAdd(PathOf(filePath, fromBackUp), MendedSuffix);

    /// <summary>The name of a file or of its backup, as the log gives it.</summary>
    public static string PathOf(string filePath, bool backup) => backup ? filePath + BackupSuffix : filePath;

    /// <summary>The place that holds one of <see cref="FilePaths"/> and its backup.</summary>
    protected virtual IStoreFiles FilesFor(string filePath) => DiskFiles.Instance;

    private void BackUp(IStoreFiles files, string filePath, string backupPath)
    {
        try
        {
            if (files.Read(filePath) is not { } previous)
                return;
            files.Write(backupPath, previous);
            unreadable.Remove(backupPath);
        }
        catch (Exception)
        {
            // An older backup is no reason to hold back newer progress, and a full disk is reported by the write.
        }
    }

    private void SetAsideIfUnreadable(IStoreFiles files, string path)
    {
        if (!unreadable.TryGetValue(path, out var suffix) || files.Read(path) is not { Length: > 0 } damaged)
            return;

        // What an earlier mishap set aside stays too.
        var copyPath = path + suffix;
        for (var number = 2; files.Read(copyPath) is { } earlier; number++)
        {
            if (earlier.SequenceEqual(damaged))
                return;
            copyPath = path + suffix + number;
        }
        files.Write(copyPath, damaged);
        Log.Warning(suffix == MendedSuffix
            ? $"{path} needed mending. It is kept as it was in {copyPath}."
            : $"{path} could not be loaded. It is kept as {copyPath}.");
    }
}
