namespace Zentoro.Olvo;

/// <summary>A table of subtitles by file name and the overlay that shows them, both loaded on first use.</summary>
public abstract class SubtitleBoard<TBoard>
{
    /// <summary>A text with one line a sound: its file name, a tab, its words.</summary>
    public const string TablePath = "audiomaster-subtitles";

    public const string OverlayPath = "SubtitlesCanvas";

    private static Dictionary<string, string>? keyValuePairs;
    private static ShowSubtitles? overlay;

    static SubtitleBoard() => World.OnReset(() => (keyValuePairs, overlay) = (null, null));

    /// <summary>
    /// Shows the file name, a colon and the words, so that whoever checks the sounds sees which clip played. A sound
    /// without a subtitle leaves the last one standing.
    /// </summary>
    public static void ShowAudioSubtitles(string key)
    {
        if (keyValuePairs is null)
            LoadAudioSubtitles();
        if (overlay == null)
            LoadShowAudioSubtitlesCanvas();
        if (keyValuePairs!.TryGetValue(key, out string? text))
            overlay?.Show($"{key}:{text}");
    }

    /// <summary>Of two lines with one key, the later holds.</summary>
    public static void LoadAudioSubtitles()
    {
        keyValuePairs = [];
        foreach (string line in Resources.TryLoad<TextAsset>(TablePath)?.Text.Split('\n') ?? [])
        {
            if (line.TrimEnd('\r').Split('\t') is [not "" and var key, not "" and var text, ..])
                keyValuePairs[key] = text;
        }
    }

    public static void LoadShowAudioSubtitlesCanvas() =>
        overlay = Resources.TryLoad<Template>(OverlayPath)?.Instantiate().Get<ShowSubtitles>();
}
