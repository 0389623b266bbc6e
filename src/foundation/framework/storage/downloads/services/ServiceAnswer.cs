using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zentoro.Olvo;

/// <summary>
/// Reads the download services' answers, which all look like <c>{"data":[{"member":…}]}</c>. Whatever is missing or
/// malformed reads as empty.
/// </summary>
internal static class ServiceAnswer
{
    public static string Text(string answer, string member) => TextOf(Member(answer, member));

    public static List<string> Texts(string answer, string member) =>
        Member(answer, member) is JsonArray items ? [.. items.Select(TextOf)] : [];

    private static string TextOf(JsonNode? node) => node?.GetValueKind() == JsonValueKind.String ? (string)node! : "";

    private static JsonNode? Member(string answer, string member)
    {
        try
        {
            return JsonNode.Parse(answer.TrimStart('\uFEFF'))?["data"]?[0]?[member];
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }
}
