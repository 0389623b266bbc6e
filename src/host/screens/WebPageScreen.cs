using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Zentoro.Host;

/// <summary>
/// A scrolling view of one of our own pages. It understands no more than they need: well-formed markup with one
/// section for each language, holding headings and paragraphs.
/// </summary>
public sealed partial class WebPageScreen : Component
{
    private const string FallbackLanguage = "en";
    private const float Padding = 26;
    private const float ParagraphGap = 12;

    private readonly List<Text> paragraphs = [];
    private ScrollView view = null!;

    /// <summary>Replaces what is shown by a page's section in a language, or else in English.</summary>
    public void Load(string markup, string language)
    {
        paragraphs.ForEach(static paragraph => paragraph.SceneObject.DestroyNow());
        paragraphs.Clear();
        var sections = XDocument.Parse(markup).Descendants("section")
            .ToLookup(section => (string?)section.Attribute("lang"));
        foreach (var element in sections[language].Concat(sections[FallbackLanguage]).Take(1).Elements())
        {
            var tag = element.Name.LocalName;
            var size = tag switch { "h1" => 38, "h2" => 28, _ => 25 };
            var words = Spaces().Replace(element.Value.Trim(), " ");
            var text = view.Content.Paragraph(tag, words, default, default, size, HostArt.Brown);
            (text.Bold, text.ShrinksToFit) = (tag != "p", false);

            // The page says its language, which picks the forms of its Chinese characters.
            text.Language = (string?)element.Parent?.Attribute("lang");
            text.Alignment = tag == "h1" ? Anchor.Top : Anchor.TopLeft;
            paragraphs.Add(text.Pinned(Anchor.Top).Pivoted(Anchor.Top));
        }

        Flow();
    }

    /// <summary>Places the view by its distances from the screen's edges.</summary>
    public void SetMargins(int left, int top, int right, int bottom)
    {
        view.RectTransform.OffsetMin = (left, bottom);
        view.RectTransform.OffsetMax = (-right, -top);
        Flow();
    }

    internal static WebPageScreen Build(Canvas root)
    {
        var window = root.Cover("Page", Color.Clear).Having(new ClipRect());
        var content = window.Node("Content").Pinned(Anchor.Top).Pivoted(Anchor.Top);
        var thumb = window.Picture("Thumb", "panels/rounded", (-9, 0), (8, -16)).Pinned(Anchor.Right);
        var view = new ScrollView { Content = content, Thumb = thumb.Tinted(Color.Hex(0xB97B3E)).RectTransform };
        return root.SceneObject.Add(new WebPageScreen { view = window.SceneObject.Add(view) }).Inactive();
    }

    [GeneratedRegex(@"\s+")]
    private static partial Regex Spaces();

    private void Flow()
    {
        var width = MathF.Max(view.RectTransform.Rect.Width - 2 * Padding, Padding);
        var y = ParagraphGap;
        foreach (var paragraph in paragraphs)
        {
            paragraph.RectTransform.SizeDelta = (width, 0);
            paragraph.RectTransform.AnchoredPosition = (0, -y);
            y += paragraph.PreferredHeight + ParagraphGap;
        }

        view.Content.SizeDelta = (width, y);
        view.Offset = 0;
    }
}
