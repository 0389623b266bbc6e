namespace Zentoro.Product;

// Morvane is our own statistics channel. All that it takes are texts.
public static partial class Analytics
{
    /// <summary>Records an event of one to four texts.</summary>
    public static void onEvent4Morvane(params string?[] texts) => Morvane("recordEvent", texts);

    public static void StartTrackMap(string str1, string str2, string dictkey, string dictvalue) =>
        Morvane("startTrackMap", str1, str2, Map(dictkey, dictvalue));

    public static void StartTrackMap(string str1, string dictkey, string dictvalue) =>
        Morvane("startTrackMap", str1, Map(dictkey, dictvalue));

    /// <summary>Starts a track of two or three texts.</summary>
    public static void StartTrack(params string?[] texts) => Morvane("startTrack", texts);

    /// <summary>Starts an event of one to three texts.</summary>
    public static void StartEvent(params string?[] texts)
    {
        if (!Device.IsEditor || texts.Length > 1)
            Morvane("startEvent", texts);
    }

    public static void EndEvent(string str1)
    {
        if (!Device.IsEditor)
            Morvane("endEvent", str1);
    }

    private static string Map(string key, string value) => $"{{\"{key}\":\"{value}\"}}";

    private static void Morvane(string method, params string?[] texts) =>
        Send($"Morvane({string.Join(':', texts)})", method, [.. texts]);
}
