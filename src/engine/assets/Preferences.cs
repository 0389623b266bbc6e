using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zentoro.Engine;

/// <summary>
/// Small values that outlive the process, in a file apart from the settings and the save. A change is on its way to
/// the disk at once, without holding up the step. A key that holds another kind of value reads as absent.
/// </summary>
public static class Preferences
{
    private const string FileName = "preferences.json";

    private static JsonObject? values;
    private static string? path;
    private static Task writing = Task.CompletedTask;
    private static byte[]? unwritten;

    static Preferences() => World.OnReset(() =>
    {
        writing.Wait();
        (values, unwritten, path) = (null, null, null);
    });

    private static JsonObject Values => values ??= Read();

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, "int", fallback);

    public static float GetFloat(string key, float fallback = 0f) => Get(key, "float", fallback);

    [return: NotNullIfNotNull(nameof(fallback))]
    public static string? GetString(string key, string? fallback = "") => Get(key, "text", fallback);

    public static void SetInt(string key, int value) => Set(key, "int", value);

    public static void SetFloat(string key, float value) => Set(key, "float", value);

    public static void SetString(string key, string value) => Set(key, "text", value);

    public static void DeleteKey(string key)
    {
        if (Values.Remove(key))
            BeginWrite();
    }

    /// <summary>Waits until every change is on the disk, giving one that failed another try.</summary>
    public static void Save()
    {
        writing.Wait();
        WriteLatest();
    }

    // Each value is kept as text under the name of its kind, since JSON alone cannot tell 1 from 1f, nor hold NaN.
    [return: NotNullIfNotNull(nameof(fallback))]
    private static T? Get<T>(string key, string kind, T? fallback) where T : IParsable<T> =>
        T.TryParse((Values[key] as JsonObject)?[kind]?.ToString(), null, out var value) ? value : fallback;

    private static void Set<T>(string key, string kind, T value)
    {
        Values[key] = new JsonObject { [kind] = $"{value}" };
        BeginWrite();
    }

    private static JsonObject Read()
    {
        path = Application.PersistentDataPath == "" ? null : Path.Combine(Application.PersistentDataPath, FileName);
        Application.HasQuit += Save;
        try
        {
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            return File.Exists(path) ? JsonNode.Parse(File.ReadAllText(path), null, strict) as JsonObject ?? [] : [];
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences cannot be read, and start empty: {exception.Message}");
            return [];
        }
    }

    private static void BeginWrite()
    {
        Volatile.Write(ref unwritten, System.Text.Encoding.UTF8.GetBytes(Values.ToJsonString()));
        writing = writing.ContinueWith(static _ => WriteLatest(), TaskScheduler.Default);
    }

    private static void WriteLatest()
    {
        if (path is null || Volatile.Read(ref unwritten) is not { } bytes)
            return;

        try
        {
            AtomicFile.Write(path, bytes);
            Interlocked.CompareExchange(ref unwritten, null, bytes);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences cannot be written: {exception.Message}");
        }
    }
}
