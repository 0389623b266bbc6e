namespace Zentoro.Content;

/// <summary>What the layers beneath the game need from it.</summary>
public static class ProductContent
{
    public static void Register()
    {
        // Start-up steps and the back-key module are looked for in the game's code too.
        ReflectionUtil.AddModule(typeof(GlobalData).Assembly);
        Resources.Add(EscapeTipManager.ResourcePath, () => TextAsset.FromAssets("config/back_tip.plist"));
        Resources.AddEachTime(Subtitles.TablePath, SubtitleStrip.Table);
        Resources.AddTemplate(Subtitles.OverlayPath, SubtitleStrip.Build);
        Resources.AddTemplate(GroveoEscapeWindow.TemplatePath, ExitWindow.Build);
        Resources.AddTemplate(SceneTrans.TemplatePath, SceneChanges.Iris);
        Resources.Add("Audio/tap", () => SoundClip.FromOgg("tap", TextAsset.FromAssets("product/tap.ogg").Bytes));

        // Asked for at every play, so that a line follows the language as the game's voices do.
        var voices = new ProductVoices();
        foreach (var (path, key) in ProductVoices.Lines)
            Resources.AddEachTime(path, () => voices.Clip(key));
    }
}
