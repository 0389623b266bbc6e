namespace Zentoro.HarlTools;

/// <summary>One object in a file, in the format of the save. Failures reach the caller.</summary>
public sealed class BinDataDispose
{
    public void Write<T>(string path, T t) => File.WriteAllBytes(path, NrbfWriter.Write(t));

    public T Read<T>(string path) => (T)NrbfReader.Read(File.ReadAllBytes(path))!;
}
