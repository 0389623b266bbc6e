namespace Zentoro.Content;

/// <summary>Subtitles along the foot of the screen, in the very words that the voices were made from.</summary>
public static class SubtitleStrip
{
    /// <summary>
    /// The words of the language of the game, where its script lacks a line those of the language that stands in for
    /// it; the product layer's lines also under the file names that it plays them by.
    /// </summary>
    public static TextAsset Table()
    {
        Dictionary<string, string> words = [];
        foreach (var language in ProductVoices.InOrder(BasicEntry.Ins.GetLanguage()).Reverse())
        {
            var script = Path.Combine(Application.AssetsPath, ProductVoices.ScriptOf(language));
            foreach (var line in File.Exists(script) ? File.ReadLines(script) : [])
            {
                if (line.Split('|', StringSplitOptions.TrimEntries) is [var key, _, var said, ..] && !line.StartsWith('#'))
                    words[key] = said;
            }
        }

        foreach (var (path, key) in ProductVoices.Lines)
        {
            if (words.TryGetValue(key, out var said))
                words[path.Split('/')[^1]] = said;
        }

        return new(string.Join('\n', words.Select(pair => $"{pair.Key}\t{pair.Value}")));
    }

    public static SceneObject Build()
    {
        var canvas = InterfaceBuilder.OverlayCanvas(Subtitles.OverlayPath, ScreenLayers.Subtitles);
        var line = canvas.Digits("Text", "", (0, 40), 30).Pinned(Anchor.Bottom).Within(1240);
        return canvas.Having(new ShowSubtitles { subtitlesText = line }).SceneObject;
    }
}
