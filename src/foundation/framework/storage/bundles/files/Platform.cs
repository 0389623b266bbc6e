/*
 * Keeps both paths in static fields, which the getters fill from Application only while they are
 * null, at first use or after a world reset.
 */
namespace Zentoro.Olvo;

/// <summary>The engine's two folders, as last read on the main thread.</summary>
public static class Platform
{
    private static string? cachedStreamingAssetsPath;
    private static string? cachedPersistantDataPath;

    static Platform() => World.OnReset(() => (cachedStreamingAssetsPath, cachedPersistantDataPath) = (null, null));

    public static string STREAMING_ASSETS_PATH => cachedStreamingAssetsPath ??= Application.AssetsPath;

    public static string PERSISTENT_DATA_PATH => cachedPersistantDataPath ??= Application.PersistentDataPath;

    /// <summary>
    /// Reads both paths again even when the fields are already filled.
    /// </summary>
    public static void Init()
    {
        cachedStreamingAssetsPath = Application.AssetsPath;
        cachedPersistantDataPath = Application.PersistentDataPath;
    }
}
