using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Zentoro.Engine;

/// <summary>Breaks text into lines, and lines into runs of one font, in the order in which they are seen.</summary>
internal static class TextLayout
{
    /// <summary>Breaks at line feeds, and where a line would grow wider than <paramref name="width"/>.</summary>
    public static List<string> BreakLines(string text, float size, bool bold, float width, string? language = null)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            var line = "";
            foreach (var word in float.IsFinite(width) ? Words(paragraph) : [paragraph])
            {
                // Arabic letters take their shapes from their neighbours, so a word cut in two reads as nonsense.
                // One that is wider than the box gets a line of its own and runs over its sides.
                var keepsWhole = Fits(word) || ReadingOrder.IsRightToLeft(word);
                foreach (var piece in keepsWhole ? [word] : Letters(word))
                {
                    if (line.Length > 0 && !Fits(line + piece))
                    {
                        lines.Add(line.TrimEnd());
                        line = "";
                    }

                    line += piece;
                }
            }

            lines.Add(line.TrimEnd());
        }

        return lines;

        bool Fits(string candidate) => !float.IsFinite(width) || Write(candidate.TrimEnd(), size, bold, language) <= width;
    }

    /// <summary>Measures one line and, given a path, appends its outlines to that.</summary>
    /// <returns>The line's width.</returns>
    public static float Write(
        string line, float size, bool bold, string? language = null, bool rightToLeft = false,
        SKPathBuilder? outlines = null)
    {
        var pen = 0f;
        foreach (var run in Runs(line, bold, rightToLeft, language))
            pen = run.Typeface.Write(run.Text, run.Level % 2 == 1, size, pen, outlines);

        return pen;
    }

    /// <summary>A line's runs from left to right.</summary>
    /// <param name="rightToLeft">The direction of the whole text, which the line's first word need not share.</param>
    /// <param name="language">A language tag, which picks the forms of Chinese characters.</param>
    public static List<Run> Runs(string line, bool bold, bool rightToLeft, string? language = null)
    {
        Rune[] characters = [.. line.EnumerateRunes()];
        var levels = ReadingOrder.Levels(characters, rightToLeft);
        var runs = new List<Run>();
        for (var i = 0; i < characters.Length; i++)
        {
            var (character, level) = (characters[i], levels[i]);
            // Spaces and signs keep the font of the word before them, if it has them.
            var open = runs is [.., var last] && last.Level == level ? last : null;
            var typeface = open is not null && !Rune.IsLetterOrDigit(character) && open.Typeface.Has(character)
                ? open.Typeface
                : Typeface.For(character, bold, language);
            if (open?.Typeface == typeface)
                runs[^1] = open with { Text = open.Text + character };
            else
                runs.Add(new($"{character}", typeface, level));
        }

        ReadingOrder.Arrange(runs, run => run.Level);
        return runs;
    }

    /// <summary>
    /// The pieces between which a line may break: after a space, and before a Chinese or Japanese sign.
    /// </summary>
    private static IEnumerable<string> Words(string paragraph)
    {
        var start = 0;
        for (var i = 1; i <= paragraph.Length; i++)
        {
            if (i < paragraph.Length && paragraph[i - 1] != ' ' && paragraph[i] is not (>= '\u3041' and <= '\u9FFF'))
                continue;

            yield return paragraph[start..i];
            start = i;
        }
    }

    private static IEnumerable<string> Letters(string word)
    {
        for (var letters = StringInfo.GetTextElementEnumerator(word); letters.MoveNext();)
            yield return letters.GetTextElement();
    }

    /// <summary>Text in one font and at one level of <see cref="ReadingOrder"/>.</summary>
    public sealed record Run(string Text, Typeface Typeface, int Level);
}
