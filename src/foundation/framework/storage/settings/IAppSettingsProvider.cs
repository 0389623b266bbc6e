using System.Diagnostics.CodeAnalysis;

namespace Zentoro.Olvo;

/// <summary>A store of values by key. A read gives the caller's default only when the key is absent.</summary>
public interface IAppSettingsProvider
{
    /// <summary>Raised by every change. A store never writes by itself: its owner saves it from here.</summary>
    event EventHandler? OnSave;

    bool Load(AppSettingsPersistantProvider provider);

    bool HasKey(string key);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    string? GetString(string key, string? defaultValue = "");

    bool GetBool(string key, bool defaultValue = false);

    int GetInt(string key, int defaultValue = 0);

    float GetFloat(string key, float defaultValue = 0);

    /// <summary>The stored object itself, not a copy: changes to it go out with the next write.</summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    T? GetObject<T>(string key, T? defaultValue = default);

    void SetValue<T>(string key, T val);

    void DeleteKey(string key);

    bool Save(AppSettingsPersistantProvider provider);
}
