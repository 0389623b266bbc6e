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

    /// <summary>
    /// Takes the first readable content: each of the provider's files in turn, then its backup. Each before it that
    /// is damaged is told in the log as a warning, with what opens instead.
    /// </summary>
    public virtual bool Load(AppSettingsPersistantProvider provider)
    {
        var damaged = new List<string>();
        string? opened = null;
        foreach (var path in provider.FilePaths)
        {
            foreach (var fromBackUp in (ReadOnlySpan<bool>)[false, true])
            {
                if (TryLoad(provider, path, fromBackUp, damaged))
                {
                    opened = AppSettingsPersistantProvider.PathOf(path, fromBackUp);
                    break;
                }
            }
            if (opened is not null)
                break;
        }

        foreach (var line in damaged)
            Log.Warning($"{line} {(opened is null ? "They start afresh" : $"They are taken from {opened}")}.");
        return opened is not null;
    }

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

    /// <summary>
    /// Takes the bytes, or says why they are not a store of this kind, for the loader to tell with what it takes
    /// instead; a store that logs its own reasons says nothing.
    /// </summary>
    protected virtual bool Deserialize(byte[] bytes, out string? damage)
    {
        damage = null;
        return Deserialize(bytes);
    }

    /// <summary>Null, with the reason logged, when a value cannot be written.</summary>
    public abstract byte[]? Serialize();

    private bool TryLoad(AppSettingsPersistantProvider provider, string path, bool fromBackUp, List<string> damaged)
    {
        if (provider.Load(path, fromBackUp) is not { } bytes)
            return false;
        string? damage = "it is empty";
        if (bytes.Length > 0 && Deserialize(bytes, out damage))
            return true;
        provider.MarkUnreadable(path, fromBackUp);
        if (damage is not null)
        {
            var place = AppSettingsPersistantProvider.PathOf(path, fromBackUp);
            damaged.Add(bytes.Length > 0
                ? $"The settings in {place} cannot be read: {damage}. The file is kept, to be set aside."
                : $"The settings in {place} are empty.");
        }
        return false;
    }
}
