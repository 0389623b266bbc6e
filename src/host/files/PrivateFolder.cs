namespace Zentoro.Host;

/// <summary>
/// The folder that holds the save. A write returns at once and reads back at once; another thread takes it to the
/// disk moments later, where a file is always wholly old or wholly new. A write that fails is tried until it succeeds.
/// </summary>
public sealed class PrivateFolder
{
    /// <summary>The game saves on every change. Writing only the latest of each burst spares the disk.</summary>
    private static readonly TimeSpan WriteInterval = TimeSpan.FromMilliseconds(250);

    private readonly string folder;
    private readonly Action writesBeganToFail;
    private readonly Timer timer;

    /// <summary>
    /// Held for as long as the disk takes. The game's thread waits for it only in <see cref="Flush"/>.
    /// </summary>
    private readonly Lock disk = new();

    /// <summary>Guards the three collections, and is never held while the disk works.</summary>
    private readonly Lock state = new();

    private readonly Dictionary<string, byte[]> latest = [];
    private readonly Dictionary<string, string> failures = [];

    /// <summary>In the order of their last writes, so that a backup reaches the disk before what replaces it.</summary>
    private readonly List<string> unwritten = [];

    private bool isClosed;

    /// <param name="writesBeganToFail">Called on any thread, and not again until all has been written.</param>
    internal PrivateFolder(string folder, Action writesBeganToFail)
    {
        (this.folder, this.writesBeganToFail) = (folder, writesBeganToFail);
        timer = new Timer(_ => FlushUnlessBusy(), null, WriteInterval, WriteInterval);
    }

    public string PathOf(string name) => PackagedFiles.Below(folder, name);

    public bool Exists(string name) => Latest(name) != null || File.Exists(PathOf(name));

    /// <summary>Null when there is no such file.</summary>
    public byte[]? Read(string name) =>
        Latest(name)?.ToArray() ?? (File.Exists(PathOf(name)) ? File.ReadAllBytes(PathOf(name)) : null);

    /// <exception cref="IOException">The last try at this file failed. These bytes are kept for the next.</exception>
    public void Write(string name, byte[] bytes)
    {
        string path = PathOf(name);
        lock (state)
        {
            latest[path] = [.. bytes];
            unwritten.Remove(path);
            unwritten.Add(path);
        }

        if (isClosed)
            Flush();

        lock (state)
        {
            if (failures.TryGetValue(path, out string? reason))
                throw new IOException($"{name} is not on the disk yet: {reason}");
        }
    }

    /// <summary>Returns once every write has reached the disk or failed again.</summary>
    public void Flush()
    {
        lock (disk)
        {
            (string Path, byte[] Bytes)[] batch;
            lock (state)
            {
                batch = [.. unwritten.Select(path => (path, latest[path]))];
                unwritten.Clear();
            }

            foreach (var (path, bytes) in batch)
                WriteToDisk(path, bytes);
        }
    }

    /// <summary>
    /// Finishes writing. Whatever is saved later, as the game shuts down, is written before the call returns.
    /// </summary>
    internal void Close()
    {
        isClosed = true;
        timer.Dispose();
        Flush();
    }

    private byte[]? Latest(string name)
    {
        lock (state)
            return latest.GetValueOrDefault(PathOf(name));
    }

    private void FlushUnlessBusy()
    {
        if (!disk.TryEnter())
            return;

        try
        {
            if (!isClosed)
                Flush();
        }
        finally
        {
            disk.Exit();
        }
    }

    private void WriteToDisk(string path, byte[] bytes)
    {
        try
        {
            AtomicFile.Write(path, bytes);
            lock (state)
                failures.Remove(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            KeepForRetry(path, failure.Message);
        }
    }

    private void KeepForRetry(string path, string reason)
    {
        bool isFirstOfAll, isFirstOfFile;
        lock (state)
        {
            isFirstOfAll = failures.Count == 0;
            isFirstOfFile = failures.TryAdd(path, reason);
            if (!unwritten.Contains(path))
                unwritten.Add(path);
        }

        if (isFirstOfFile)
            Log.Error($"{path} cannot be written. The old file stays, and the write is tried again. {reason}");
        if (isFirstOfAll)
            writesBeganToFail();
    }
}
