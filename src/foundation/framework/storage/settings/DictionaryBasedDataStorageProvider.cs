using System.Diagnostics.CodeAnalysis;

namespace Zentoro.Olvo;

/// <summary>A store that keeps its values in one dictionary and turns the whole of it into bytes to save.</summary>
public abstract class DictionaryBasedDataStorageProvider : IAppSettingsProvider
{
    protected Dictionary<string, object?> _dataDict = [];

    private readonly AppSettingsPersistantProvider? _provider;

    /// <summary>A store that is given a provider loads from it at once.</summary>
    protected DictionaryBasedDataStorageProvider(AppSettingsPersistantProvider? provider = null)
    {
        _provider = provider;
        Load();
    }

    public event EventHandler? OnSave;

    public bool Load() => _provider != null && Load(_provider);

    /// <summary>Takes the first readable content: each of the provider's files in turn, then its backup.</summary>
    public virtual bool Load(AppSettingsPersistantProvider provider) => provider.FilePaths.Any(path =>
        TryLoad(provider, path, fromBackUp: false) || TryLoad(provider, path, fromBackUp: true));

    public bool Save() => _provider != null && Save(_provider);

    /// <summary>Writes to the first of the provider's files that takes the bytes.</summary>
    public virtual bool Save(AppSettingsPersistantProvider provider) =>
        Serialize() is { } bytes && provider.FilePaths.Any(path => provider.Save(path, bytes));

    public virtual bool HasKey(string key) => _dataDict.ContainsKey(key);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public virtual string? GetString(string key, string? defaultValue = "") => GetObject(key, defaultValue);

    public virtual bool GetBool(string key, bool defaultValue = false) => GetObject(key, defaultValue);

    public virtual int GetInt(string key, int defaultValue = 0) => GetObject(key, defaultValue);

    public virtual float GetFloat(string key, float defaultValue = 0) => GetObject(key, defaultValue);

    /// <exception cref="InvalidCastException">The key holds another kind of value; kinds never convert.</exception>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public virtual T? GetObject<T>(string key, T? defaultValue = default) =>
        _dataDict.TryGetValue(key, out var value) ? (T)value! : defaultValue;

    public virtual void SetValue<T>(string key, T val)
    {
        _dataDict[key] = val;
        OnSave?.Invoke(this, EventArgs.Empty);
    }

    public virtual void DeleteKey(string key)
    {
        _dataDict.Remove(key);
        OnSave?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>False, with the reason logged, when the bytes are not a store of this kind.</summary>
    public abstract bool Deserialize(byte[] bytes);

    /// <summary>Null, with the reason logged, when a value cannot be written.</summary>
    public abstract byte[]? Serialize();

    private bool TryLoad(AppSettingsPersistantProvider provider, string path, bool fromBackUp)
    {
        if (provider.Load(path, fromBackUp) is not { } bytes)
            return false;
        if (bytes.Length > 0 && Deserialize(bytes))
            return true;
        provider.MarkUnreadable(path, fromBackUp);
        return false;
    }
}
