using System.IO.Compression;

namespace Zentoro.Olvo;

/// <summary>Implement this anywhere in the application to replace the reader of the bundle tables.</summary>
public interface IAssetBundleJsonReader
{
    /// <summary>Throws when the text is not JSON that converts into a T.</summary>
    T Read<T>(string str);
}

public sealed class DefaultAssetBundleJsonReader : IAssetBundleJsonReader
{
    public T Read<T>(string str) => (T)(ZTJson.Deserialize(str)?.To(typeof(T))
        ?? throw new FormatException($"The text is not the JSON of a {typeof(T).Name}."));
}

/// <summary>
/// Reads the bundle tables, plain or gzipped. A failed read leaves the target as it was; it is logged unless there
/// was simply nothing to read.
/// </summary>
public static class AssetBundleJsonReader
{
    private static IAssetBundleJsonReader? chosen;

    static AssetBundleJsonReader() => World.OnReset(() => chosen = null);

    public static IAssetBundleJsonReader reader => chosen ??= ReflectionUtil
        .FindSubClassesInAllAssemblies<IAssetBundleJsonReader>()
        .FindLast(found => found is not DefaultAssetBundleJsonReader) ?? new DefaultAssetBundleJsonReader();

    public static bool ReadFromFile<T>(ref T data, string? file_name) =>
        File.Exists(file_name) && ReadFromBytes(ref data, Attempt.OrDefault(() => File.ReadAllBytes(file_name)));

    public static bool ReadFromBytes<T>(ref T data, byte[]? bytes) =>
        bytes is not null && ReadFromString(ref data, Attempt.OrDefault(() => ToText(bytes)));

    public static bool ReadFromString<T>(ref T data, string? str)
    {
        var read = data;
        var isRead = !string.IsNullOrEmpty(str) && Attempt.Succeeds(() => read = reader.Read<T>(str));
        data = read;
        return isRead;
    }

    private static string ToText(byte[] bytes)
    {
        var isGzip = bytes is [0x1F, 0x8B, _, ..];
        Stream stream = new MemoryStream(bytes);
        using var text = new StreamReader(isGzip ? new GZipStream(stream, CompressionMode.Decompress) : stream);
        return text.ReadToEnd();
    }
}
