namespace Zentoro.Olvo;

/// <summary>The overlay that holds the latest subtitle.</summary>
public sealed class ShowSubtitles : Component
{
    public Text subtitlesText = null!;

    public void Show(string s) => subtitlesText.Value = s;

    protected override void OnWake() => SceneObject.KeepAcrossScenes();
}
