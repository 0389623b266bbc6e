using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zentoro.Farmobile;

/// <summary>Reads each table from the JSON file of its name in assets/tables, once a scene.</summary>
[Singleton<IConfig>(CrossContext = true)]
public sealed class Config : IConfig
{
    // Strict, so that a slip in a hand-edited table is reported instead of read as a zero.
    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    private readonly Dictionary<string, object> _tables = [];

    public static LanguageConfig ReadLanguage() => Read<LanguageConfig>("texts/Language.json");

    /// <summary>A table as the files have it, for what is built before any scene has its own.</summary>
    public static T ReadTable<T>(string path) => Read<T>($"tables/{Path.GetFileNameWithoutExtension(path)}.json");

    public T Get<T>(string path) where T : class
    {
        if (!_tables.TryGetValue(path, out var table))
            _tables[path] = table = Read<T>($"tables/{Path.GetFileNameWithoutExtension(path)}.json");
        return (T)table;
    }

    private static T Read<T>(string file)
    {
        var path = Path.Combine(Application.AssetsPath, file);
        if (!File.Exists(path))
            throw new MissingContentException("table", file);
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllText(path), Format)
                ?? throw new JsonException("No table.");
        }
        catch (JsonException fault)
        {
            throw new InvalidDataException($"{file} is malformed at {fault.Path}: {fault.Message}", fault);
        }
    }
}
