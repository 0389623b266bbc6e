namespace Zentoro.Olvo;

/// <summary>
/// Shows a run of the console's lines in its children, which it reuses as it scrolls. It follows the newest line.
/// </summary>
public sealed class AutoScrollController : Component
{
    private const int LinesShown = 9;
    private const float _leftMargin = 10;

    /// <summary>Text is drawn from one picture, whose size has a limit.</summary>
    private const int MostCharacters = 600;

    /// <summary>The slots from the top down; the first <see cref="CurrentShowCount"/> are in use.</summary>
    private readonly List<RectTransform> item = [];

    private AutoAddLogMessage console = null!;

    /// <summary>How far the first slot's top lies above the window's.</summary>
    private float scrolled;

    /// <summary>The line in the lowest slot, among those that pass the filter; -1 when there is none.</summary>
    public int CurrentIndex { get; private set; } = -1;

    public int CurrentShowCount { get; private set; }

    /// <summary>Where a slot rests when it is not slid aside.</summary>
    public float DefaultItemX => Size.X / 2;

    public bool HasFreeSlot => CurrentShowCount < LinesShown;

    private Vector2 Size => this.RectTransform.SizeDelta;

    private float MostScrolled => MathF.Max(0, item.Take(CurrentShowCount).Sum(slot => slot.SizeDelta.Y) - Size.Y);

    public void AddLog(AutoLog line)
    {
        Append(line);
        ScrollTo(MostScrolled);
    }

    /// <summary>Puts the next line at the bottom: into a free slot, or else into the top one.</summary>
    public void Append(AutoLog line)
    {
        if (HasFreeSlot)
        {
            CurrentShowCount++;
        }
        else
        {
            scrolled -= item[0].SizeDelta.Y;
            MoveSlot(0, LinesShown - 1);
        }

        SetTextForItemChild(item[CurrentShowCount - 1], line, ++CurrentIndex);
        ScrollTo(scrolled);
    }

    /// <summary>Moves the lines up, or down for a negative distance, bringing in the next one at either end.</summary>
    public void MoveItem(float distance)
    {
        scrolled += distance;
        if (distance > 0 && scrolled > MostScrolled)
            MoveToBottom();
        else if (distance < 0 && scrolled < 0)
            MoveToTop();
        ScrollTo(scrolled);
    }

    public void ClearData()
    {
        ManualScrollController.IsManualMove = false;
        (CurrentIndex, CurrentShowCount, scrolled) = (-1, 0, 0);
        item.ForEach(slot => slot.SetActive(false));
    }

    /// <summary>Shows the newest lines that pass the filter, and follows them again.</summary>
    public void RecoveryAutoScroll()
    {
        ClearData();
        var lines = console.GetAllLogs;
        CurrentIndex += Math.Max(0, lines.Count - LinesShown);
        foreach (var line in lines.TakeLast(LinesShown))
            AddLog(line);
    }

    public void ReSetRectTransformSize(float width, float height)
    {
        this.RectTransform.SizeDelta = (width, height);
        this.RectTransform.AnchoredPosition = (-width / 2, height / 2);
        RecoveryAutoScroll();
    }

    protected override void OnWake()
    {
        console = Transform.Parent!.Require<AutoAddLogMessage>();
        item.AddRange(Transform.Select(slot => slot.RectTransform));
        ClearData();
    }

    private void MoveToBottom()
    {
        if (console.GetAllLogs.ElementAtOrDefault(CurrentIndex + 1) is { } later)
            Append(later);
    }

    private void MoveToTop()
    {
        int earlier = CurrentIndex - LinesShown;
        if (earlier < 0)
            return;

        CurrentIndex--;
        MoveSlot(LinesShown - 1, 0);
        scrolled += SetTextForItemChild(item[0], console.GetAllLogs[earlier], earlier);
    }

    private void MoveSlot(int from, int to)
    {
        var slot = item[from];
        item.RemoveAt(from);
        item.Insert(to, slot);
        slot.SiblingIndex = to;
    }

    /// <returns>The height that the line takes.</returns>
    private float SetTextForItemChild(RectTransform slot, AutoLog line, int index)
    {
        var text = slot.Child("Text").Require<Text>();
        string whole = $"No.{index + 1}  {line}";
        (text.Value, text.Color) = (whole.Length > MostCharacters ? $"{whole[..MostCharacters]}…" : whole, line.color);

        Vector2 size = (text.PreferredWidth, text.PreferredHeight);
        text.RectTransform.SizeDelta = size;
        text.RectTransform.AnchoredPosition = (_leftMargin + size.X / 2, -size.Y / 2);
        slot.SizeDelta = (Size.X, size.Y);
        slot.SetAnchoredX(DefaultItemX);
        slot.SetActive(true);
        return size.Y;
    }

    private void ScrollTo(float offset)
    {
        float top = scrolled = Maths.Clamp(offset, 0, MostScrolled);
        foreach (var slot in item.Take(CurrentShowCount))
        {
            slot.SetAnchoredY(top - slot.SizeDelta.Y / 2);
            top -= slot.SizeDelta.Y;
        }
    }
}
