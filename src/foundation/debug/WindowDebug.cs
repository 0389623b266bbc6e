namespace Zentoro.HarlTools;

/// <summary>
/// Shows the last few lines given to it over the whole game, across scenes: statistics and downloads write to it in a
/// debug run.
/// </summary>
public sealed class WindowDebug : Component
{
    private const int LinesShown = 4;
    private const int FontSize = 36;

    private static WindowDebug? _instance;

    private readonly Queue<string> m_debugList = [];

    static WindowDebug() => World.OnReset(() => _instance = null);

    public static WindowDebug Instance
    {
        get
        {
            if (_instance == null)
            {
                _instance = new SceneObject("窗口打印").Add<WindowDebug>();
                _instance.SceneObject.KeepAcrossScenes();
            }

            return _instance;
        }
    }

    /// <summary>The text on show, oldest line first.</summary>
    public string m_debug { get; private set; } = "";

    public void Log(string s)
    {
        if (m_debugList.Count >= LinesShown)
            m_debugList.Dequeue();
        m_debugList.Enqueue(s + "\n");
        m_debug = string.Concat(m_debugList);
    }

    protected override void OnOverlay() =>
        Overlay.Label(new Rect(0, 0, Screen.Width, Screen.Height), m_debug, Color.Red, FontSize, Anchor.Bottom);
}
