/*
 * Draws a file as five stacked rows, so that a byte's position becomes a row and a place along it.
 * OnOverlay lays out the panel, then draws the sections, the fading reads and writes, and the
 * controls, and last applies the pointer. SpanOf does the mapping for sections, position marks and
 * accesses alike. The stream reports accesses through OnAction into recent, which both sides lock.
 * Pointer results are kept in lastPointer, dragOffset and scale, and show from the next drawing
 * on.
 */
namespace Zentoro.Olvo;

/// <summary>
/// For debugging: draws a stream's file as five rows, with its sections, its latest reads and writes, and the details
/// of the section last clicked. Make it the stream's <see cref="SectionedFileStream.Debugger"/>.
/// </summary>
public sealed class SectionedFileStreamDebugDrawer : Component, ISectionedFileStreamDebugger
{
    private const float REF_HEIGHT = 720;
    private const float BOX_SIZE = 300;
    private const float BarsWidth = 375;
    private const float RowHeight = 25;
    private const float Inset = 5;
    private const float Border = 8;
    private const int Rows = 5;
    private const int Controls = 6;
    private const int TextModes = 5;
    private const float ScalePerDiagonal = 1.5f;
    private const float SmallestScale = 0.2f;

    /// <summary>The panel's top left corner, in screen heights.</summary>
    public Vector2 viewPortAnchor = (0.1f, 0.1f);

    public float scale = 1;
    public float widthSize = 1;
    public TextMode textMode;
    public bool textModeShuffle = true;
    public float shuffleInterval = 3;
    public float readWriteFadeTime = 3;
    public string extraInfo = "";

    private readonly List<DebugActionInfo> recent = [];
    private SectionedFileStream? target;
    private Vector2 lastPointer;
    private Vector2 dragOffset;
    /// <summary>
    /// The state when a handle was pressed. Moves are worked out from these starting values, so
    /// repeated drawing does not add the same movement twice. The default value means no drag.
    /// </summary>
    private (DragMode Mode, Vector2 Pointer, float Scale, Vector2 Offset) drag;

    public enum TextMode { Index, Start, StartPercent, Size, SizePercent }

    private enum DragMode { None, Scaling, Moving }

    private float Row => Pix(RowHeight);

    public void SetTarget(SectionedFileStream? target) => this.target = target;

    public void OnAction(DebugActionInfo action)
    {
        // DrawAccesses trims and walks the list under the same lock, so a report from another
        // thread cannot change it midway.
        lock (recent)
            recent.Add(action);
    }

    /// <summary>
    /// The remainder of a negative number is negative in C#, hence the added TextModes: -1 becomes
    /// 4, so stepping back from Index wraps to SizePercent.
    /// </summary>
    public void ChangeTextMode(int value) => textMode = (TextMode)((value % TextModes + TextModes) % TextModes);

    /// <summary>
    /// Sizes are given for a screen 720 high: at 1440 and scale 1, a row of 25 becomes 50.
    /// </summary>
    public float Pix(float size) => size * Screen.Height / REF_HEIGHT * scale;

    /// <summary>The rectangles of a run of bytes: one for each row that it touches.</summary>
    internal static IEnumerable<Rect> SpanOf(DebugBaseInfo span, long fileLength, Rect bars)
    {
        // Positions are counted in rows. In a file of 100 bytes, 20 bytes from 10 run from 0.5 to
        // 1.5: the right half of row 0 and the left half of row 1. An empty file counts as one
        // byte to avoid dividing by zero.
        var rowsPerByte = Rows / (float)Math.Max(fileLength, 1);
        var (from, to) = (span.startPos * rowsPerByte, (span.startPos + span.length) * rowsPerByte);
        var height = bars.Height / Rows;
        // Stops at the last row, so a span reaching past the file's length is cut off at the
        // panel's edge.
        for (var row = (int)from; row < MathF.Min(to, Rows); row++)
        {
            var (left, right) = (MathF.Max(from - row, 0), MathF.Min(to - row, 1));
            yield return new(bars.X + left * bars.Width, bars.Y + row * height, (right - left) * bars.Width, height);
        }
    }

    protected override void OnWake() => TimerSystem.Interval(this, shuffleInterval, _ =>
    {
        if (textModeShuffle)
            ChangeTextMode((int)textMode + 1);
    });

    protected override void OnOverlay()
    {
        // Both axes use the screen's height, so an anchor of 0.1 is 72 pixels each way at 720. The
        // drag offset is already in pixels.
        var corner = viewPortAnchor * Screen.Height + dragOffset;
        var bars = new Rect(corner + Vector2.One * Pix(Inset), (Pix(widthSize * BarsWidth), Rows * Row));
        var extraHeight = extraInfo == "" ? 0 : Overlay.LabelHeight(extraInfo, bars.Width, Row / 2);
        var size = bars.Size + (0, Row + extraHeight) + Vector2.One * Pix(Border);
        Overlay.Box(new(corner, size), Color.White.WithAlpha(0.5f));
        if (target is null)
        {
            Overlay.Label(bars, "请设置target", Color.Black);
            return;
        }

        DrawSections(target.GetDebugInfo(), target.Length, bars);
        DrawAccesses(target.Length, bars);
        if (extraInfo != "")
            Overlay.Label(new(bars.X, bars.Max.Y, bars.Width, extraHeight), extraInfo, Color.Black, Row / 2);
        // DrawControls runs first, as an argument, so a handle pressed now has set drag before
        // FollowPointer reads it.
        FollowPointer(keepsDetail: DrawControls(new(bars.X, bars.Max.Y + extraHeight, bars.Width / Controls, Row)));
    }

    private void DrawSections(List<DebugSectionInfo> sections, long fileLength, Rect bars)
    {
        // Later boxes cover earlier ones. The sort is stable, so overflowed sections come last and
        // lower indexes end on top within each group: 0, 1 and 2 with 1 overflowed are drawn 2, 0,
        // 1. Index runs before Reverse, so each keeps its own number.
        foreach (var (index, section) in sections.Index().Reverse().OrderBy(each => each.Item.overflowed))
        {
            var areas = SpanOf(section, fileLength, bars).ToList();
            areas.ForEach(area => Overlay.Box(area, section.overflowed ? Color.Red : Color.Green));
            // Marks the byte just before the current position: start 100 and position 20 mark byte
            // 119. The clamp keeps the mark inside the file when both are 0.
            foreach (var mark in SpanOf(new(Math.Max(section.startPos + section.curPos - 1, 0), 1), fileLength, bars))
                Overlay.Box(mark with { Width = 2 }, Color.Black.WithAlpha(0.2f));

            if (areas.Exists(area => area.Contains(lastPointer)))
            {
                var label = new Rect(areas[0].Min, (Pix(BOX_SIZE), Row));
                Overlay.Label(label, DetailOf(section, index, fileLength), Color.Black, Row * 2 / 3);
            }
        }
    }

    private string DetailOf(DebugSectionInfo section, int index, long fileLength) => textMode switch
    {
        TextMode.Start => $"<{section.startPos}",
        TextMode.StartPercent => $"<{section.startPos * 100.0 / fileLength:F1}%",
        TextMode.Size => $"[{section.length}]",
        TextMode.SizePercent => $"[{section.length * 100.0 / fileLength:F1}%]",
        _ => $"#{index}",
    };

    private void DrawAccesses(long fileLength, Rect bars)
    {
        lock (recent)
        {
            // The newest entry stays however old it is. Ages are cut to whole seconds, so with a
            // fade time of 3 an entry goes once it is 4 seconds old.
            while (recent.Count > 1 && (int)AgeOf(recent[0]) > readWriteFadeTime)
                recent.RemoveAt(0);

            for (var i = recent.Count - 1; i >= 0; i--)
            {
                // Fades evenly, so an age of 1.5 out of 3 gives 0.5. The newest access never falls
                // below 0.1 and stays visible.
                var alpha = MathF.Max(1 - AgeOf(recent[i]) / readWriteFadeTime, i == recent.Count - 1 ? 0.1f : 0);
                var color = recent[i].action == SectionDebugFlag.Read ? Color.Yellow : Color.Blue;
                foreach (var area in SpanOf(recent[i], fileLength, bars))
                    Overlay.Box(area, color.WithAlpha(alpha));
            }
        }

        static float AgeOf(DebugActionInfo access) => (float)(Time.LocalDate - access.time).TotalSeconds;
    }

    /// <returns>Whether a button that changes the label was clicked, which must leave its section chosen.</returns>
    private bool DrawControls(Rect first)
    {
        var (back, shuffle, forward) = (Button(0, "<"), Button(1, textModeShuffle ? "SH:Y" : "SH:N"), Button(2, ">"));
        // Adds 0 when neither arrow is clicked; ChangeTextMode wraps at both ends.
        ChangeTextMode((int)textMode + (forward ? 1 : 0) - (back ? 1 : 0));
        textModeShuffle ^= shuffle;
        Handle(3, "SCL", DragMode.Scaling);
        Handle(4, "MOV", DragMode.Moving);
        if (Button(5, "X"))
            Enabled = false;
        return back || shuffle;

        Rect Cell(int index) => first with { X = first.X + index * first.Width };

        bool Button(int index, string text) => Overlay.Button(Cell(index), text, Row / 2);

        void Handle(int index, string text, DragMode mode)
        {
            // Drawn as a button for its looks only. A drag must begin on the press, so the cell is
            // tested against the pointer directly.
            Button(index, text);
            if (Input.PointerDown && Cell(index).Contains(Overlay.Pointer))
                drag = (mode, Overlay.Pointer, scale, dragOffset);
        }
    }

    private void FollowPointer(bool keepsDetail)
    {
        var moved = Overlay.Pointer - drag.Pointer;
        if (drag.Mode == DragMode.Moving)
            dragOffset = drag.Offset + moved;
        if (drag.Mode == DragMode.Scaling)
        {
            // The horizontal direction decides between growing and shrinking, and the whole
            // distance decides how much. Dragging right by half the screen's diagonal takes scale
            // 1 to 1.75; a purely vertical drag changes nothing.
            var change = MathF.Sign(moved.X) * ScalePerDiagonal * moved.Length / Screen.Size.Length;
            scale = MathF.Max(drag.Scale + change, SmallestScale);
        }

        if (drag.Mode != DragMode.None || (Input.PointerUp && !keepsDetail))
            lastPointer = Overlay.Pointer;
        // Cleared last, so the movement of the releasing frame still counts.
        if (Input.PointerUp)
            drag = default;
    }
}
