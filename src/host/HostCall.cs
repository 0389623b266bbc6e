/*
 * Pairs a method name with loosely typed arguments, which are read back by zero-based position
 * through Get and Text.
 */
namespace Zentoro.Host;

/// <summary>One call from the game to its host.</summary>
public readonly record struct HostCall(string Method, object?[] Arguments)
{
    /// <summary>
    /// A missing or null argument fails the type test too, so it throws; the message counts from 1,
    /// so index 0 is reported as argument 1.
    /// </summary>
    public T Get<T>(int index) => Arguments.ElementAtOrDefault(index) is T argument
        ? argument
        : throw new ArgumentException($"{Method} needs a {typeof(T).Name} as its argument {index + 1}.");

    /// <summary>A text argument; null reads as empty.</summary>
    public string Text(int index) => Arguments.ElementAtOrDefault(index) is null ? "" : Get<string>(index);

    /// <summary>
    /// Byte arrays appear by length only: a method Save with null and three bytes reads Save(null,
    /// 3 bytes).
    /// </summary>
    public override string ToString() => $"{Method}({string.Join(", ", Arguments.Select(Describe))})";

    private static string Describe(object? argument) => argument switch
    {
        null => "null",
        byte[] bytes => $"{bytes.Length} bytes",
        Dictionary<string, string> map => $"{{{string.Join(", ", map.Select(pair => $"{pair.Key}: {pair.Value}"))}}}",
        _ => $"{argument}",
    };
}
