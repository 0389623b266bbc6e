/*
 * Reads and writes whole files on disk, answering null for a missing one and leaving writes to
 * AtomicFile.
 */
namespace Zentoro.Olvo;

/// <summary>Files reached by their full paths.</summary>
internal sealed class DiskFiles : IStoreFiles
{
    public static readonly DiskFiles Instance = new();

    public byte[]? Read(string path) => File.Exists(path) ? File.ReadAllBytes(path) : null;

    public void Write(string path, byte[] bytes) => AtomicFile.Write(path, bytes);
}
