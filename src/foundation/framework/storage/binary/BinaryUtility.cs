namespace Zentoro.Olvo;

/// <summary>Object graphs as [MS-NRBF] bytes. Failures are logged and give null; nothing is thrown.</summary>
public static class BinaryUtility
{
    public static byte[]? SerializeBinary(object? o) => Attempt.OrDefault(() => NrbfWriter.Write(o));

    public static void SerializeBinary(string? path, object? o)
    {
        if (!string.IsNullOrEmpty(path) && SerializeBinary(o) is { } bytes)
            ZTFileUtil.WriteAllBytes(path, bytes);
    }

    public static T? DeserializeBinary<T>(byte[] bytes) =>
        Attempt.OrDefault(() => NrbfReader.Read(bytes) is { } root ? (T)root : default);

    /// <summary>Reads the stream in the first <paramref name="length"/> bytes, and tells where it ended.</summary>
    /// <param name="end">Where the stream's end record ends; -1 when it could not be read.</param>
    internal static T? DeserializeBinary<T>(byte[] bytes, int length, out long end)
    {
        long at = -1;
        var value = Attempt.OrDefault(() => NrbfReader.Read(bytes, length, out at) is { } root ? (T)root : default);
        end = at;
        return value;
    }

    public static T? DeserializeBinary<T>(string path) =>
        File.Exists(path) ? Attempt.OrDefault(() => DeserializeBinary<T>(File.ReadAllBytes(path))) : default;
}
