namespace Zentoro.Content;

/// <summary>Subtitles along the foot of the screen, in the very words that the voices were made from.</summary>
public static class SubtitleStrip
{
    public static TextAsset Table() => new(string.Join('\n',
        from line in TextAsset.FromAssets("product/script.txt").Text.Split('\n')
        let columns = line.Split('|', StringSplitOptions.TrimEntries)
        where columns.Length >= 3 && !line.StartsWith('#')
        select $"{columns[0]}\t{columns[2]}"));

    public static SceneObject Build()
    {
        var canvas = InterfaceBuilder.OverlayCanvas(Subtitles.OverlayPath, ScreenLayers.Subtitles);
        var line = canvas.Digits("Text", "", (0, 40), 30).Pinned(Anchor.Bottom).Within(1240);
        return canvas.Having(new ShowSubtitles { subtitlesText = line }).SceneObject;
    }
}
