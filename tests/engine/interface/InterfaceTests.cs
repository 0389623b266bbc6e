/*
 * Checks the interface's placing, filled images, drawing order and text layout on an overlay
 * canvas that the constructor makes for the test. Tests add nodes to it and then read either
 * transforms or the items that Drawn collects from a new DrawList. The text tests ask Typeface,
 * TextLayout and ReadingOrder directly, without drawing. TextShare is the state that outlasts a
 * single drawing, so the test that lowers it also raises it again.
 */
namespace Zentoro.Tests;

public sealed class InterfaceTests : WorldTest
{
    private readonly Canvas canvas;

    public InterfaceTests() => canvas = InterfaceBuilder.OverlayCanvas("Canvas");

    [Fact]
    public void AnchoredLocalAndWorldPositionAreOnePlace()
    {
        // The panel's top right corner is (200, 100) from its centre, so an offset of (-30, -20)
        // from there is (170, 80) locally. The panel's centre is at (683, 384) in the world, which
        // gives (853, 464).
        var panel = canvas.Node("panel", size: (400, 200));
        var button = panel.Node("button", (-30, -20), (10, 10)).Pinned(Anchor.TopRight);
        Assert.Equal(new Vector3(170, 80, 0), button.LocalPosition);
        Assert.Equal(new Vector3(853, 464, 0), button.Position);

        // Placed on the panel's centre, the button is (-200, -100) from the corner it is pinned
        // to.
        button.Position = (683, 384, 5);
        Assert.Equal(new Vector3(-200, -100, 5), button.AnchoredPosition3D);

        // Widening the panel by 200 moves its right edge, and the button pinned to it, by 100: 683
        // becomes 783. A copy and a change of parent must then leave the world position alone.
        panel.SizeDelta = (600, 200);
        Assert.Equal(new Vector3(783, 384, 5), button.Position);
        Assert.Equal(button.Position, button.SceneObject.Copy(panel).Transform.Position);

        button.SetParent(canvas.Transform);
        Assert.Equal(new Vector3(783, 384, 5), button.Position);
    }

    /// <summary>
    /// The image spans -50 to 50 both ways. A quarter rightward ends at x = -25, half downward is
    /// the upper half, and the round fills start at the top, so a quarter clockwise is the upper
    /// right square and half counterclockwise the left side.
    /// </summary>
    [Theory]
    [InlineData(ImageFill.Rightward, 0.25f, -50, -50, -25, 50)]
    [InlineData(ImageFill.Downward, 0.5f, -50, 0, 50, 50)]
    [InlineData(ImageFill.Clockwise, 0.25f, 0, 0, 50, 50)]
    [InlineData(ImageFill.CounterClockwise, 0.5f, -50, -50, 0, 50)]
    public void AFilledImageCoversItsShare(ImageFill fill, float amount, int left, int bottom, int right, int top)
    {
        canvas.Node("image", size: (100, 100)).Having(new Image { Fill = fill, FillAmount = amount });

        var bounds = Assert.Single(Drawn()).Mesh.Bounds;

        Assert.InRange(Vector2.Distance(bounds.Min, (left, bottom)), 0, 0.01f);
        Assert.InRange(Vector2.Distance(bounds.Max, (right, top)), 0, 0.01f);
    }

    [Fact]
    public void GraphicsAreDrawnInHierarchyOrderFadedByGroupsAndDroppedWhenClippedAway()
    {
        // The clip spans -50 to 50 and "outside" spans 150 to 250, so it gives no item. "first" is
        // added after "second" but moved before it, so red comes first.
        var window = canvas.Node("window", size: (100, 100)).Having(new ClipRect());
        window.Having(new CanvasGroup { Alpha = 0.5f });
        window.Cover("second", Color.Green);
        window.Cover("first", Color.Red).Transform.MoveToFirstSibling();
        window.Node("outside", (200, 0), (100, 100)).Having(new Image());

        Assert.Equal([Color.Red.WithAlpha(0.5f), Color.Green.WithAlpha(0.5f)], Drawn().Select(item => item.Tint));
    }

    [Fact]
    public void AShareOfTextIsLaidOutADrawing_AndWhatIsLaidOutDrawsWithoutOne()
    {
        for (var i = 0; i < 5; i++)
            canvas.Paragraph($"line {i}", "ten chars!", (0, i * 40), (200, 40), 24, Color.Black);

        // A text is laid out whole while any of the share is left; what is laid out goes on being drawn.
        var drawn = new List<(int Items, bool LeftOut)>();
        // Each text has ten characters. Of a share of 15 the first leaves 5, which still admits
        // the second whole, and then nothing is left. So two more are laid out in a drawing until
        // the fifth, when none is left out.
        for (var i = 0; i < 4; i++)
        {
            (TextShare.Left, TextShare.LeftOut) = (15, false);
            drawn.Add((Drawn().Length, TextShare.LeftOut));
        }

        // Raised before the assertion, so that a failure does not leave the small share behind.
        TextShare.Left = int.MaxValue;
        Assert.Equal([(2, true), (4, true), (5, false), (5, false)], drawn);
    }

    [Theory]
    [InlineData("Fresh bread from the farm for everyone in town")]
    [InlineData("农场里新鲜出炉的面包送给小镇上的每一个人")]
    [InlineData("خبز طازج من المزرعة لكل سكان المدينة")]
    [InlineData("ขนมปังสดใหม่จากฟาร์มสำหรับทุกคนในเมือง")]
    public void EveryScriptHasGlyphsAndWrapsWithinItsBox(string words)
    {
        const float Width = 150;

        Assert.All(words.EnumerateRunes(), letter => Assert.True(Typeface.For(letter, bold: true).Has(letter)));
        var lines = TextLayout.BreakLines(words, 24, bold: true, Width);

        Assert.True(lines.Count > 1);
        Assert.All(lines, line => Assert.InRange(TextLayout.Write(line, 24, bold: true), 1, Width));
        // Spaces are left out of the comparison because a break may drop the one it falls on; any
        // other lost or doubled character shows.
        Assert.Equal(words.Replace(" ", ""), string.Concat(lines).Replace(" ", ""));
    }

    [Fact]
    public void ArabicLettersJoinTheirNeighbours()
    {
        // Joined, each letter takes a narrower form than it has on its own.
        const string Word = "بكم";
        var apart = Word.Sum(letter => TextLayout.Write($"{letter}", 24, bold: false));
        Assert.InRange(TextLayout.Write(Word, 24, bold: false, rightToLeft: true), 1, apart * 0.9f);
    }

    [Fact]
    public void AnArabicWordWiderThanItsBoxGetsALineOfItsOwn_WhereALatinOneIsCut()
    {
        const string Long = "والمستشفيات";
        Assert.Equal([Long], Lines(Long));
        Assert.Equal(["في", Long, "كلها"], Lines($"في {Long} كلها"));

        // The pieces must join up to the whole word again, so cutting neither loses a letter nor
        // adds a hyphen.
        var cut = Lines("Unbreakable");
        Assert.Equal(("Unbreakable", true), (string.Concat(cut), cut.Count > 1));

        static List<string> Lines(string words) => TextLayout.BreakLines(words, 24, bold: false, width: 60);
    }

    /// <summary>
    /// The second string lists the pieces from left to right as they are drawn. In the first case
    /// the line runs left to right, so the Arabic part is turned round as a whole: its last word
    /// comes first, then 12, then its first word, while 12 keeps its digits' order.
    /// </summary>
    [Theory]
    [InlineData("Say مرحبا 12 بكم now", "Say | بكم|12|مرحبا | now")]
    [InlineData("Log: عند 3.5, 7", "Log: |7|, |3.5|عند ")]
    [InlineData("شغل Wi-Fi 5 الآن", " الآن|Wi-Fi 5|شغل ")]
    [InlineData("Level 12!", "Level 12!")]
    [InlineData("هَذِهِ هِيَ الْمَدِينَة! هَيَّا نَذْهَبُ إِلَى أَصْدِقَائِنَا.", "هَذِهِ هِيَ الْمَدِينَة! هَيَّا نَذْهَبُ إِلَى أَصْدِقَائِنَا.")]
    [InlineData("عند (12) فقط", ") فقط|12|عند (")]
    public void WordsOfTheOtherDirectionKeepTheirOwnOrderInsideALine(string line, string fromTheLeft)
    {
        var runs = TextLayout.Runs(line, bold: false, ReadingOrder.IsRightToLeft(line));

        // Which font has a space or a comma depends on the computer, so neighbours of one level count as one.
        List<(string Text, int Level)> pieces = [];
        foreach (var (text, _, level) in runs)
        {
            // Runs come from the left. At an odd level, which reads right to left, the run further
            // right is the earlier text, so it goes in front; at an even level it goes behind.
            if (pieces is [.., var last] && last.Level == level)
                pieces[^1] = (level % 2 == 1 ? text + last.Text : last.Text + text, level);
            else
                pieces.Add((text, level));
        }

        Assert.Equal(fromTheLeft, string.Join('|', pieces.Select(piece => piece.Text)));
    }

    private static DrawItem[] Drawn()
    {
        var list = new DrawList();
        list.CollectOverScreen();
        return list.Items.ToArray();
    }
}
