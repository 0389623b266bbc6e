using System.Text.Json;

namespace Zentoro.Playtest;

/// <summary>
/// A row as it stands in its file. The game's own reader would turn a misspelt member into a silent zero.
/// </summary>
public sealed class Row(string place, JsonElement members)
{
    public string Name => Text("Name");

    public int Cost => Number("Cost");

    public string Text(string member) => Get(member, JsonValueKind.String).GetString()!;

    public int Number(string member) => Get(member, JsonValueKind.Number).TryGetInt32(out var number) && number >= 0
        ? number
        : throw new TableException(Fault($"{member} must be a whole number, 0 or more"));

    /// <summary>A number that the game reads as a float, so that a fraction is allowed.</summary>
    public double Decimal(string member) => Get(member, JsonValueKind.Number).GetDouble() is >= 0 and var number
        ? number
        : throw new TableException(Fault($"{member} must be 0 or more"));

    public List<string> Texts(string member) =>
    [
        .. Get(member, JsonValueKind.Array).EnumerateArray()
            .Select(item => item.ValueKind == JsonValueKind.String ? item.GetString()! : ""),
    ];

    public Table Rows(string member) => new($"{this}, {member}", Get(member, JsonValueKind.Array));

    public string Fault(string what) => $"{this}: {what}";

    public override string ToString() => (Find("Name") ?? Find("type")) is { } name ? $"{place} ({name})" : place;

    private JsonElement? Find(string member) =>
        members.ValueKind == JsonValueKind.Object && members.TryGetProperty(member, out var value) ? value : null;

    private JsonElement Get(string member, JsonValueKind kind) => Find(member) is { } value && value.ValueKind == kind
        ? value
        : throw new TableException(Fault($"has no {kind.ToString().ToLowerInvariant()} \"{member}\""));
}
