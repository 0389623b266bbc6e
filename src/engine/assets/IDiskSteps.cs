namespace Zentoro.Engine;

/// <summary>The steps of <see cref="AtomicFile.Write(string, ReadOnlySpan{byte})"/> that reach the disk.</summary>
internal interface IDiskSteps
{
    /// <summary>Writes a whole file and waits until it is on the disk.</summary>
    void WriteThrough(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Puts one file in the place of another in a single rename.</summary>
    void Replace(string temporary, string path);

    /// <summary>Waits until a folder's list of files is on the disk. False where the system cannot.</summary>
    bool FlushFolder(string folder);
}
