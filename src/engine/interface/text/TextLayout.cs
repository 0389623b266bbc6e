using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Zentoro.Engine;

/// <summary>Breaks text into lines, and lines into runs of one font, in the order in which they are seen.</summary>
internal static class TextLayout
{
    /// <summary>Breaks at line feeds, and where a line would grow wider than <paramref name="width"/>.</summary>
    public static List<string> BreakLines(string text, float size, bool bold, float width)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            var line = "";
            foreach (var word in float.IsFinite(width) ? Words(paragraph) : [paragraph])
            {
                foreach (var piece in Fits(word) ? [word] : Letters(word))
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

        bool Fits(string candidate) => !float.IsFinite(width) || Write(candidate.TrimEnd(), size, bold) <= width;
    }

    /// <summary>Measures one line and, given a path, appends its outlines to that.</summary>
    /// <returns>The line's width.</returns>
    public static float Write(string line, float size, bool bold, SKPathBuilder? outlines = null)
    {
        var runs = SplitRuns(line, bold);
        if (IsRightToLeft(line))
            runs.Reverse();

        var pen = 0f;
        foreach (var (typeface, text) in runs)
            pen = typeface.Write(text.ToString(), size, pen, outlines);

        return pen;
    }

    /// <summary>Whether the first letter is Hebrew or Arabic.</summary>
    public static bool IsRightToLeft(string text) => text.FirstOrDefault(char.IsLetter) is >= '\u0590' and <= '\u08FF';

    private static List<(Typeface Typeface, StringBuilder Text)> SplitRuns(string line, bool bold)
    {
        var runs = new List<(Typeface Typeface, StringBuilder Text)>();
        var mirrored = IsRightToLeft(line);
        foreach (var character in line.EnumerateRunes())
        {
            // Spaces and signs stay with the run before them, unless that runs against the line and would take
            // them to its wrong end.
            var stays = runs.Count > 0 && !Rune.IsLetterOrDigit(character) && runs[^1].Typeface.Has(character);
            var isGap = stays && mirrored && Rune.IsWhiteSpace(character) && !IsRightToLeft($"{runs[^1].Text}");
            var typeface = isGap ? runs[0].Typeface : stays ? runs[^1].Typeface : Typeface.For(character, bold);
            if (runs.Count == 0 || runs[^1].Typeface != typeface)
                runs.Add((typeface, new()));

            runs[^1].Text.Append(character);
        }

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
}
