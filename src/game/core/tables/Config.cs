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

    /// <summary>
    /// Reads the texts and every table once and drops them, so that the reader has learnt the shape of each before a
    /// scene needs it; the first read of a shape is many times slower than the next. Safe off the main thread. A
    /// table that cannot be read is left alone here: the scene's own read reports it.
    /// </summary>
    public static void ReadAhead()
    {
        var tables = new Config();
        Attempt(static () => ReadLanguage());
        Attempt(() => tables.Get<ProductConfig>(DataConfig.ProductConfig));
        Attempt(() => tables.Get<DecorateConfig>(DataConfig.Decorate));
        Attempt(() => tables.Get<MachineConfig>(DataConfig.Machine));
        Attempt(() => tables.Get<FarmobileConfig>(DataConfig.Farmobile));
        Attempt(() => tables.Get<SupplyConfig>(DataConfig.SupplyConfig));
        Attempt(() => tables.Get<PlantSeedConfig>(DataConfig.PlantSeed));
        Attempt(() => tables.Get<YoungAnimalConfig>(DataConfig.YoungAnimal));
        Attempt(() => tables.Get<ModelUnlockConfig>(DataConfig.ModelUnlock));

        static void Attempt(Func<object> read)
        {
            try
            {
                _ = read();
            }
            catch (Exception fault) when (fault is InvalidDataException or MissingContentException or IOException)
            {
            }
        }
    }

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
