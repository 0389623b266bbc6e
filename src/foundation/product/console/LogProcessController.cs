/*
 * Runs the console's log view from its buttons. Apart from the pause button, which reads
 * Time.Scale, the labelled buttons keep their state in the label itself: a handler compares the
 * text with a constant, acts, and writes the text for the next press. A label must therefore start
 * with a text its handler knows.
 */
namespace Zentoro.Olvo;

/// <summary>The console's buttons. Each hands in its own label, which names what the next press will do.</summary>
public sealed class LogProcessController : Component
{
    public const string ShowLabel = "显示";
    public const string HideLabel = "隐藏";
    public const string FullScreenLabel = "全屏";
    public const string PauseLabel = "暂停";
    public const string StatisticsLabel = "友盟";

    private const string ErrorsLabel = "错误";

    public RectTransform ViewRectTransform = null!;

    /// <summary>Layouts for the view to copy.</summary>
    public RectTransform SmallWindow = null!, BigWindow = null!;

    public AutoScrollController AutoScroll = null!;

    /// <summary>What is hidden together with the view.</summary>
    public List<SceneObject> ButtonGroup = [];

    public Dropdown? commandDropdown;

    public void FullScreenButton(Text label)
    {
        bool grows = label.Value == FullScreenLabel;
        label.Value = grows ? "窗口" : FullScreenLabel;
        ViewRectTransform.CopyFrom(grows ? BigWindow : SmallWindow);
        // Has to follow the copy, because the size is read from the view once it has taken the new
        // layout.
        AutoScroll.ReSetRectTransformSize(ViewRectTransform.Rect.Width, ViewRectTransform.Rect.Height);
    }

    public void ShowLogConsole(Text label)
    {
        bool shows = label.Value == ShowLabel;
        label.Value = shows ? HideLabel : ShowLabel;
        ViewRectTransform.SetActive(shows);
        ButtonGroup.ForEach(button => button.SetActive(shows));
        if (!shows)
            AutoScroll.RecoveryAutoScroll();
    }

    /// <summary>
    /// The time scale decides, not the label: 1 becomes 0, and any other scale, such as 0.5, goes
    /// back to 1.
    /// </summary>
    public void PauseOrRecoveryGame(Text label) =>
        (Time.Scale, label.Value) = Time.Scale == 1 ? (0, "恢复") : (1, PauseLabel);

    public void CommandDropdown() => Log.Warning("命令这个功能，暂时关闭");

    public void ClearAllLogs()
    {
        AutoScroll.ClearData();
        AutoAddLogMessage.Instance?.Init();
    }

    /// <summary>
    /// Presses go round in a ring: statistics only, then errors only, then no filter. Any text
    /// other than the two constants clears the filter.
    /// </summary>
    public void ShowUmengLogsOrAllLogs(Text label)
    {
        (var filter, label.Value) = label.Value switch
        {
            StatisticsLabel => (LogStyle.Umeng, ErrorsLabel),
            ErrorsLabel => (LogStyle.Error, "全部"),
            _ => (LogStyle.None, StatisticsLabel),
        };
        AutoAddLogMessage.Instance?.LogStyle = filter;
        AutoScroll.RecoveryAutoScroll();
    }
}
