namespace Zentoro.Content;

/// <summary>The order of the canvases that lie over every scene, lowest first.</summary>
public static class ScreenLayers
{
    public const int Subtitles = 500;
    public const int Transition = 510;
    public const int ExitWindow = 520;
    public const int Console = 530;
}
