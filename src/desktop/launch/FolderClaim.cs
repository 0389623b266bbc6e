namespace Zentoro.Desktop;

/// <summary>
/// The game's hold on its data folder: the system's lock on the folder's lock file. A parent may delete the whole
/// folder while the game runs; the lock then holds a file that no longer has a name, and would let a second game in.
/// <see cref="Hold"/> sees that, takes the lock again so that a second game is still refused, and from then on lets
/// nothing of this farm be written: the parent wanted it gone, and the next start opens a new one.
/// </summary>
public sealed class FolderClaim : IDisposable
{
    private readonly string folder;
    private readonly string path;
    private readonly Lock gate = new();
    private FileStream? held;

    /// <summary>The lock file as it was when taken: a file made in its place by another game is a new one.</summary>
    private DateTime taken;

    internal FolderClaim(string folder, string path, FileStream held)
    {
        (this.folder, this.path, this.held) = (folder, path, held);
        taken = File.GetLastWriteTimeUtc(path);
    }

    /// <summary>True once the folder has been seen deleted, or its lock file replaced, since the claim.</summary>
    public bool IsLost { get; private set; }

    /// <summary>
    /// True while the lock file that was claimed is still in the folder. Costs a look at one file's times, so it may
    /// be asked before every write and every few seconds.
    /// </summary>
    public bool Hold()
    {
        lock (gate)
        {
            if (IsLost || held is null)
                return false;
            if (File.Exists(path) && File.GetLastWriteTimeUtc(path) == taken)
                return true;

            IsLost = true;
            held.Dispose();
            held = null;
            Retake();
            return false;
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            held?.Dispose();
            held = null;
        }
    }

    private void Retake()
    {
        const string Gone = "was deleted while the game ran. This farm is not written back, so the next start opens a new one";
        try
        {
            Directory.CreateDirectory(folder);
            held = DataFolder.Lock(path);
            taken = File.GetLastWriteTimeUtc(path);
            // The log went with the folder; the parent reads this one.
            FaultReport.KeepIn(folder, isAgain: true);
            Log.Warning($"The data folder \"{folder}\" {Gone}; no second game opens there until this one ends.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Another game was started there before this one looked: its farm is the one to keep.
            Log.Warning($"The data folder \"{folder}\" {Gone}, and another game holds it now: {exception.Message}");
        }
    }
}
