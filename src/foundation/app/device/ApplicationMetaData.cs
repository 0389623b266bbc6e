namespace Zentoro.Olvo;

/// <summary>The meta-data of the application's manifest. A failed read is logged, and gives "", false or 0.</summary>
public static class ApplicationMetaData
{
    private static readonly HostClass Bundle = new(HostNames.MetaData);

    public static string GetString(string key, string defaultValue = "") => Read("getString", key, defaultValue) ?? "";

    public static bool GetBoolean(string key, bool defaultValue = false) => Read("getBoolean", key, defaultValue);

    public static int GetInt(string key, int defaultValue = 0) => Read("getInt", key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) => Read("getFloat", key, defaultValue);

    private static T? Read<T>(string method, string key, T defaultValue) =>
        Attempt.OrDefault(() => Bundle.Call<T>(method, key, defaultValue));
}

/// <summary>Has no operations: all that is read of the package is its <see cref="ApplicationMetaData"/>.</summary>
internal static class PackageManager;
