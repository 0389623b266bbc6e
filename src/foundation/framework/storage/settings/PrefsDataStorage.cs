/*
 * Passes reads and writes straight to Preferences and holds no values of its own, so Load has
 * nothing to do and Save only asks Preferences to save. Changes raise OnSave after the value has
 * been set or deleted.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zentoro.Olvo;

/// <summary>A store kept in the engine's preferences, which limits it to texts, numbers and booleans.</summary>
public class PrefsDataStorage : IAppSettingsProvider
{
    private const string UnsupportedKind = "PlayerPrefs不支持获取其它类型的数据";

    public event EventHandler? OnSave;

    public bool Load(AppSettingsPersistantProvider provider) => true;

    public bool Save(AppSettingsPersistantProvider provider)
    {
        Preferences.Save();
        return true;
    }

    public bool HasKey(string key) => Preferences.HasKey(key);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public string? GetString(string key, string? defaultValue = "") => Preferences.GetString(key, defaultValue);

    /// <summary>
    /// Booleans are kept as the text True or False that SetValue writes. The key is checked first
    /// because an absent one has no text to parse.
    /// </summary>
    public bool GetBool(string key, bool defaultValue = false) =>
        HasKey(key) ? bool.Parse(Preferences.GetString(key)) : defaultValue;

    public int GetInt(string key, int defaultValue = 0) => Preferences.GetInt(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0) => Preferences.GetFloat(key, defaultValue);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public T? GetObject<T>(string key, T? defaultValue = default)
    {
        // The default's runtime type picks the getter. A null default matches no type pattern, so
        // string is recognised by T instead; a null int? is refused.
        object? value = defaultValue switch
        {
            int number => GetInt(key, number),
            float number => GetFloat(key, number),
            bool flag => GetBool(key, flag),
            _ when typeof(T) == typeof(string) => GetString(key, defaultValue as string),
            _ => throw new NotSupportedException(UnsupportedKind),
        };
        return (T)value!;
    }

    public void SetValue<T>(string key, T val)
    {
        // An unsupported kind throws before anything is stored or OnSave is raised. A null string
        // is stored as an empty one.
        if (val is int whole)
            Preferences.SetInt(key, whole);
        else if (val is float real)
            Preferences.SetFloat(key, real);
        else if (val is bool || typeof(T) == typeof(string))
            Preferences.SetString(key, $"{val}");
        else
            throw new NotSupportedException(UnsupportedKind);
        OnSave?.Invoke(this, EventArgs.Empty);
    }

    public void DeleteKey(string key)
    {
        Preferences.DeleteKey(key);
        OnSave?.Invoke(this, EventArgs.Empty);
    }
}
