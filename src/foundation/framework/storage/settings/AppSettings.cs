namespace Zentoro.Olvo;

/// <summary>The application's settings, apart from the player's save. Every change is written at once.</summary>
public static class AppSettings
{
    private static IAppSettingsProvider? _current;

    static AppSettings() => World.OnReset(() =>
    {
        _current = null;
        DefaultAppSettingsProviderType = typeof(BinaryDataStorage);
        PersistProvider = new AppSettingsPersistantProvider();
    });

    /// <summary>Loaded on first use, and never again.</summary>
    public static IAppSettingsProvider Current => _current ?? Create();

    public static Type DefaultAppSettingsProviderType { get; set; } = typeof(BinaryDataStorage);

    /// <summary>Asked anew at every save, so it may be replaced after the store has loaded.</summary>
    public static AppSettingsPersistantProvider PersistProvider { get; set; } = new();

    private static IAppSettingsProvider Create()
    {
        if (!DefaultAppSettingsProviderType.IsAssignableTo(typeof(IAppSettingsProvider)))
        {
            throw new InvalidCastException(
                "DefaultAppSettingsProviderType is not assignable from \"IAppSettingsProvider\"");
        }

        var store = _current = (IAppSettingsProvider)Activator.CreateInstance(DefaultAppSettingsProviderType)!;
        store.Load(PersistProvider);
        store.OnSave += (_, _) => store.Save(PersistProvider);
        return store;
    }
}
