/*
 * Keeps the texts of one file in memory once the first use has read them, and hands the whole file
 * to the folder again on each set.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zentoro.Host;

/// <summary>Texts by key, in one private file.</summary>
internal sealed class TextTable(PrivateFolder files, string fileName)
{
    private JsonObject Entries => field ??= Read();

    /// <summary>An absent key reads as empty, and writing null removes a key.</summary>
    public string? this[string key]
    {
        get => Entries[key]?.ToString() ?? "";
        set
        {
            if (value == null)
                Entries.Remove(key);
            else
                Entries[key] = value;
            // The entry has already changed, so it stays in memory even if this write throws.
            files.Write(fileName, Encoding.UTF8.GetBytes(Entries.ToJsonString()));
        }
    }

    private JsonObject Read()
    {
        try
        {
            // A missing file, or JSON that is not an object, starts empty without a warning.
            return files.Read(fileName) is { } bytes && JsonNode.Parse(bytes) is JsonObject entries ? entries : [];
        }
        catch (JsonException failure)
        {
            Log.Warning($"{fileName} cannot be read, and starts empty: {failure.Message}");
            return [];
        }
    }
}
