namespace Zentoro.Content;

/// <summary>What the layers beneath the game need from it.</summary>
public static class ProductContent
{
    private static readonly (string Path, string File)[] Clips =
    [
        ("Audio/tap", "tap"),
        ("Audio/这里还有好多好玩的", "morefun"),
        (GroveoEscapeWindow.IntroVoice, "exitintro"),
        (GroveoEscapeWindow.NoNetworkVoice, "exitnonetwork"),
        (DownloadSoundManager.NoNetworkClip, "promptnonetwork"),
        (DownloadSoundManager.DownloadingClip, "promptdownloading"),
        (DownloadSoundManager.NoSpaceClip, "promptnospace"),
    ];

    public static void Register()
    {
        // Start-up steps and the back-key module are looked for in the game's code too.
        ReflectionUtil.AddModule(typeof(GlobalData).Assembly);
        Resources.Add(EscapeTipManager.ResourcePath, () => TextAsset.FromAssets("config/back_tip.plist"));
        Resources.Add(Subtitles.TablePath, SubtitleStrip.Table);
        Resources.AddTemplate(Subtitles.OverlayPath, SubtitleStrip.Build);
        Resources.AddTemplate(GroveoEscapeWindow.TemplatePath, ExitWindow.Build);
        Resources.AddTemplate(SceneTrans.TemplatePath, SceneChanges.Iris);
        foreach (var (path, file) in Clips)
            Resources.Add(path, () => SoundClip.FromOgg(file, TextAsset.FromAssets($"product/{file}.ogg").Bytes));
    }
}
