namespace Zentoro.Olvo;

/// <summary>
/// Object graphs as [MS-NRBF] bytes. Failures are logged and give null; nothing is thrown. A reader that tells damage
/// itself is given the reason in place of the log.
/// </summary>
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

    /// <summary>
    /// Reads the stream in the first <paramref name="length"/> bytes, and tells where it ended. Damage in the bytes is
    /// no fault of the game's: it is not logged but given as <paramref name="damage"/>, for the caller to tell with
    /// what it does instead.
    /// </summary>
    /// <param name="end">Where the stream's end record ends; -1 when it could not be read.</param>
    /// <param name="damage">Why the bytes hold no <typeparamref name="T"/>, or null when they do.</param>
    internal static T? DeserializeBinary<T>(byte[] bytes, int length, out long end, out string? damage)
        where T : class
    {
        long at = -1;
        string? told = null;
        var value = Attempt.OrDefault(() =>
        {
            try
            {
                var root = NrbfReader.Read(bytes, length, out at);
                if (root is T value)
                    return value;
                told = root is null ? "its root is null" : $"its root is a {root.GetType().Name}";
            }
            catch (InvalidDataException cause)
            {
                told = cause.Message.TrimEnd('.');
            }
            return null;
        });
        (end, damage) = value is null ? (-1L, told ?? "it cannot be read") : (at, null);
        return value;
    }

    public static T? DeserializeBinary<T>(string path) =>
        File.Exists(path) ? Attempt.OrDefault(() => DeserializeBinary<T>(File.ReadAllBytes(path))) : default;
}
