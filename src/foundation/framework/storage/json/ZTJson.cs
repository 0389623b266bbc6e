namespace Zentoro.Olvo;

/// <summary>Reads and writes JSON. Safe on any thread.</summary>
public static class ZTJson
{
    /// <summary>
    /// Null for a blank or malformed text. Throws when the text ends in the middle of a value or holds a bad \u escape.
    /// </summary>
    public static ZTJsonObject? Deserialize(string? json) =>
        string.IsNullOrWhiteSpace(json) ? null : (ZTJsonObject?)ZTJsonParser.Parse(json, noWrapperObj: false);

    /// <summary>As <see cref="Deserialize"/>, into plain dictionaries, lists and values.</summary>
    public static object? DeserializeWithoutWrapper(string? json) =>
        string.IsNullOrWhiteSpace(json) ? null : ZTJsonParser.Parse(json, noWrapperObj: true);

    /// <summary>Compact, ASCII-only JSON.</summary>
    public static string Serialize(object? obj) => ZTJsonSerializer.Serialize(obj);
}
