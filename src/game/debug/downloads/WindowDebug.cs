/*
 * Keeps the latest log lines in a queue and draws them as red text through a single object that is
 * created on first use and outlives scene changes.
 */
namespace Zentoro.GameDownload;

/// <summary>Shows the download code's last few lines over the game, when it is switched on.</summary>
public sealed class WindowDebug : Component
{
    private const int LinesShown = 6;
    private const int FontSize = 30;

    private static WindowDebug? _instance;

    private readonly Queue<string> m_debugList = [];

    static WindowDebug() => World.OnReset(() => (_instance, isCanDebug) = (null, false));

    public static bool isCanDebug { get; set; }

    public static WindowDebug Ins
    {
        get
        {
            if (_instance == null)
            {
                _instance = new SceneObject("windebug").Add<WindowDebug>();
                _instance.SceneObject.KeepAcrossScenes();
            }

            return _instance;
        }
    }

    public string m_debug { get; private set; } = "";

    public void WinDebug(string line)
    {
        // Lines sent while the switch is off are dropped, not held back for later.
        if (!isCanDebug)
            return;

        m_debugList.Enqueue(line + "\n");
        // The text is joined before the trim: a seventh line shows lines two to seven, then the
        // first leaves the queue.
        m_debug = string.Concat(m_debugList.TakeLast(LinesShown));
        if (m_debugList.Count > LinesShown)
            m_debugList.Dequeue();
    }

    protected override void OnOverlay()
    {
        if (isCanDebug)
            Overlay.Label(new(Vector2.Zero, Screen.Size), m_debug, Color.Red, FontSize, Anchor.Bottom);
    }
}
