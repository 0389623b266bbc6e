/*
 * Keeps recent log messages as coloured text and draws them on request. OnWake registers a
 * callback that passes each main-thread message to Add, which trims the list. OnOverlay draws the
 * toggle on every pass and, while _open is set, the scrolling list above it.
 */
namespace Zentoro.HarlTools;

/// <summary>A button in the corner that opens the last messages of the log, newest first.</summary>
public sealed class LogCheck : LogListener
{
    private const int MostEntries = 30;
    private const float ListWidth = 500;
    private const float Margin = 12;

    private static readonly Vector2 ButtonSize = (200, 80);
    private static readonly Color Backdrop = Color.Black.WithAlpha(0.88f);

    private readonly List<string> _logList = [];
    private bool _open;
    private float _scrollPosition;

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<string> Entries => _logList;

    protected override void OnWake() => Listen((message, stackTrace, type) =>
    {
        // Messages from other threads are dropped, so they cannot change _logList while DrawList
        // walks it.
        if (ThreadHelper.IsMainThread())
            Add(message, stackTrace, type);
    });

    protected override void OnOverlay()
    {
        float listHeight = Screen.Height - ButtonSize.Y;
        // A click yields true, and the exclusive or then flips _open; without a click it stays as
        // it is.
        _open ^= Overlay.Button(new((0, listHeight), ButtonSize), _open ? "Log:Off" : "Log:On");
        if (_open)
            DrawList(new(0, 0, ListWidth, listHeight));
    }

    private void Add(string message, string stackTrace, LogLineKind type)
    {
        string color = type switch { LogLineKind.Error => "red", LogLineKind.Warning => "yellow", _ => "white" };
        _logList.Add($"<color={color}>{type}:{message}\n stack: {stackTrace}</color>");
        if (_logList.Count > MostEntries)
            _logList.RemoveAt(0);
    }

    private void DrawList(Rect window)
    {
        const float width = ListWidth - 2 * Margin;
        Span<float> heights = stackalloc float[_logList.Count];
        float total = 0;
        // Heights are measured first because BeginScroll needs the total before any label is
        // placed.
        for (int i = 0; i < heights.Length; i++)
            total += heights[i] = Overlay.LabelHeight(_logList[i], width) + Margin;

        Overlay.Box(window, Backdrop);
        _scrollPosition = Overlay.BeginScroll(window, _scrollPosition, total);
        // Counting total down puts the oldest entry at the bottom: heights 40 and 60 place entry 0
        // at 60 and entry 1 at 0.
        for (int i = 0; i < heights.Length; i++)
            Overlay.Label(new(Margin, total -= heights[i], width, heights[i]), _logList[i]);
        Overlay.EndScroll();
    }
}
