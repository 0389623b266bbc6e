using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Zentoro.Olvo;

/// <summary>A store written as JSON text. Its reads convert between kinds, and loading adds to what it holds.</summary>
public class JsonDataStorage : DictionaryBasedDataStorageProvider
{
    public JsonDataStorage()
    {
    }

    public JsonDataStorage(AppSettingsPersistantProvider provider) : base(provider)
    {
    }

    public override void SetValue<T>(string key, T val) => base.SetValue(key, new ZTJsonObject(val));

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public override T? GetObject<T>(string key, T? defaultValue = default) where T : default =>
        _dataDict.GetValueOrDefault(key) switch
        {
            // A list or record set in this run has not been through JSON yet, so there is nothing to convert.
            ZTJsonObject { Raw: T stored } => stored,
            ZTJsonObject json => json.To<T>()!,
            _ => defaultValue,
        };

    public override bool Deserialize(byte[] bytes) => bytes.Length > 0 && Attempt.Succeeds(() =>
    {
        var entries = ZTJson.Deserialize(Encoding.UTF8.GetString(bytes))?.AsDictionary()
            ?? throw new FormatException("The stored text is not a JSON object.");
        foreach (var (key, value) in entries)
            _dataDict.Add(key, value);
    });

    public override byte[]? Serialize() => Attempt.OrDefault(() => Encoding.UTF8.GetBytes(ZTJson.Serialize(_dataDict)));
}
