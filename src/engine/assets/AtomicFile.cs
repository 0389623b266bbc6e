using System.Runtime.InteropServices;
using System.Text;

namespace Zentoro.Engine;

public static class AtomicFile
{
    private const int ReadOnly = 0;

    /// <summary>
    /// Replaces a file so that a crash, a power cut or a full disk leaves it wholly old or wholly new.
    /// Makes its folder if need be. Failures are thrown. Whatever stands at the temporary copy's name is moved aside.
    /// Nothing is written into a data folder that was deleted while the game held it (<see cref="DataFolderHold"/>),
    /// which said so in the log when it saw it gone.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes) => Write(path, bytes, RealDisk.Instance);

    /// <summary>The same, with the steps that reach the disk taken by the given one, so that a test sees them.</summary>
    internal static void Write(string path, ReadOnlySpan<byte> bytes, IDiskSteps disk)
    {
        if (!DataFolderHold.Allows(path))
            return;
        var temporary = path + ".tmp";
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        disk.WriteThrough(temporary, bytes);
        disk.Replace(temporary, path);
        disk.FlushFolder(folder);
    }

    /// <summary>
    /// Until its folder reaches the disk, a rename can be lost, and a power cut would bring the old file back. Windows
    /// cannot open a folder to flush it, and there the rename is as safe as the system makes it. A file system that
    /// cannot flush a folder answers false, which changes nothing.
    /// </summary>
    internal static bool FlushFolder(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return false;

        var name = Encoding.UTF8.GetBytes(folder + '\0');
        var handle = OperatingSystem.IsLinux() ? Linux.open(name, ReadOnly) : Mac.open(name, ReadOnly);
        if (handle < 0)
            return false;

        var isFlushed = (OperatingSystem.IsLinux() ? Linux.fsync(handle) : Mac.fsync(handle)) == 0;
        _ = OperatingSystem.IsLinux() ? Linux.close(handle) : Mac.close(handle);
        return isFlushed;
    }

    private sealed class RealDisk : IDiskSteps
    {
        public static readonly RealDisk Instance = new();

        public void WriteThrough(string path, ReadOnlySpan<byte> bytes)
        {
            using var file = OwnedFile.Open(path, FileMode.Create, FileShare.None);
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }

        public void Replace(string temporary, string path) => File.Move(temporary, path, overwrite: true);

        public bool FlushFolder(string folder) => AtomicFile.FlushFolder(folder);
    }

    private static class Linux
    {
        [DllImport("libc.so.6")]
        public static extern int open(byte[] path, int flags);

        [DllImport("libc.so.6")]
        public static extern int fsync(int handle);

        [DllImport("libc.so.6")]
        public static extern int close(int handle);
    }

    private static class Mac
    {
        [DllImport("libc")]
        public static extern int open(byte[] path, int flags);

        [DllImport("libc")]
        public static extern int fsync(int handle);

        [DllImport("libc")]
        public static extern int close(int handle);
    }
}
