namespace Zentoro.Olvo;

/// <summary>A place where stores keep their files. Failures are thrown.</summary>
public interface IStoreFiles
{
    /// <summary>Null when there is no such file.</summary>
    byte[]? Read(string path);

    /// <summary>Whatever happens meanwhile, the file ends up wholly old or wholly new.</summary>
    void Write(string path, byte[] bytes);
}
