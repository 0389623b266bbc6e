/*
 * Writes each line to the engine's log and, in debug builds or the editor, keeps the latest ones
 * for the screen. The static methods go through GetIns, which creates the object on first use.
 * PrintInfo rebuilds debugString only when a line arrives, and OnOverlay just draws it.
 */
namespace Zentoro.Olvo;

/// <summary>Shows the last few lines over the game, in debug builds.</summary>
public sealed class ScreenDebug : SceneSingleton<ScreenDebug>
{
    private const float FontSize = 30;

    private readonly Queue<string> debugList = [];
    private int count = 5;
    private Style gs = new(Color.Red, FontSize, Anchor.Bottom);

    public readonly record struct Style(Color Color, float FontSize, Vector2 Alignment);

    /// <summary>The text on screen.</summary>
    public string debugString { get; private set; } = "";

    public static ScreenDebug GetIns() => Ins ?? new SceneObject("&Olvo_ScreenDebug").Add<ScreenDebug>();

    public static void Log(string s) => GetIns().PrintInfo(s);

    /// <summary>
    /// At least 1, since with a count of 0 PrintInfo would dequeue from an empty queue and throw.
    /// </summary>
    public static void SetMaximumMessageCount(int n) => GetIns().count = Math.Max(n, 1);

    public static void SetGuiStyle(Style gs) => GetIns().gs = gs;

    public void PrintInfo(string s)
    {
        // Qualified because plain Log means this class's own method here.
        Engine.Log.Info(s);
        if (!BasicEntry.Ins.IsDebugBuild() && !Device.IsEditor)
            return;

        if (debugList.Count >= count)
            debugList.Dequeue();
        debugList.Enqueue(s);
        debugString = string.Concat(debugList.Select(line => line + "\n"));
    }

    protected override void OnAwake() => SceneObject.KeepAcrossScenes();

    protected override void OnOverlay()
    {
        // Starts half a line above the middle: a height of 720 gives 345.
        float top = (Screen.Height - FontSize) / 2;
        var lowerHalf = new Rect(0, top, Screen.Width, Screen.Height - top);
        Overlay.Label(lowerHalf, debugString, gs.Color, gs.FontSize, gs.Alignment);
    }
}
