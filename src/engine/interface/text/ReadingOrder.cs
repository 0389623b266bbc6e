using System.Text;
using static Zentoro.Engine.BidiClass;

namespace Zentoro.Engine;

/// <summary>
/// Orders a line that mixes scripts of both directions, by the Unicode Bidirectional Algorithm. Each character gets a
/// level: even ones are read from the left, odd ones from the right, and a higher level lies inside a lower one, as a
/// number does in an Arabic phrase. Our texts hold no explicit embeddings, overrides or isolates, so the line is one
/// run at the paragraph's level; such marks, were one to come, are passed over like the invisible characters.
/// </summary>
internal static class ReadingOrder
{
    /// <summary>How deep brackets may nest before the rest are no longer paired.</summary>
    private const int DeepestBrackets = 63;

    /// <summary>Whether the first letter with a direction of its own is read from the right.</summary>
    public static bool IsRightToLeft(string text)
    {
        var classes = new List<BidiClass>(text.Length);
        foreach (var character in text.EnumerateRunes())
            classes.Add(BidiClasses.Of(character.Value));

        return ParagraphLevel(classes) == 1;
    }

    /// <summary>1 when the first letter with a direction of its own, outside any isolate, is read from the right.</summary>
    public static int ParagraphLevel(IReadOnlyList<BidiClass> classes)
    {
        var isolates = 0;
        foreach (var kind in classes)
        {
            if (kind is LRI or RLI or FSI)
                isolates++;
            else if (kind == PDI && isolates > 0)
                isolates--;
            else if (isolates == 0 && kind is L or R or AL)
                return kind == L ? 0 : 1;
        }

        return 0;
    }

    /// <summary>The level of each character. One that takes no part gets the level of the one before it.</summary>
    public static int[] Levels(Rune[] line, bool rightToLeft)
    {
        var classes = new BidiClass[line.Length];
        var codePoints = new int[line.Length];
        for (var i = 0; i < line.Length; i++)
            (classes[i], codePoints[i]) = (BidiClasses.Of(line[i].Value), line[i].Value);

        var paragraph = rightToLeft ? 1 : 0;
        var levels = Resolve(classes, codePoints, paragraph);
        for (var i = 0; i < levels.Length; i++)
        {
            if (levels[i] < 0)
                levels[i] = i == 0 ? paragraph : levels[i - 1];
        }

        return levels;
    }

    /// <summary>
    /// The resolved level of each character of one line of a paragraph, or -1 for one that the algorithm removes.
    /// </summary>
    /// <param name="codePoints">The characters, which pair brackets; without them no brackets are paired.</param>
    public static int[] Resolve(BidiClass[] classes, int[]? codePoints, int paragraphLevel)
    {
        var kept = new List<int>(classes.Length);
        for (var i = 0; i < classes.Length; i++)
        {
            if (!IsRemoved(classes[i]))
                kept.Add(i);
        }

        var types = new BidiClass[kept.Count];
        for (var k = 0; k < types.Length; k++)
            types[k] = classes[kept[k]];

        var edge = paragraphLevel % 2 == 0 ? L : R;
        ResolveWeak(types, edge);
        if (codePoints is not null)
            ResolveBrackets(types, classes, codePoints, kept, edge);

        ResolveNeutrals(types, edge);

        var levels = new int[classes.Length];
        Array.Fill(levels, -1);
        for (var k = 0; k < types.Length; k++)
            levels[kept[k]] = paragraphLevel + Raise(types[k], paragraphLevel);

        ResetTrailingSpaces(classes, levels, paragraphLevel);
        return levels;
    }

    /// <summary>Puts pieces that are in reading order into the order in which they are seen, from the left.</summary>
    public static void Arrange<T>(List<T> pieces, Func<T, int> levelOf)
    {
        var (highest, lowestOdd) = (0, int.MaxValue);
        foreach (var piece in pieces)
        {
            var level = levelOf(piece);
            highest = Math.Max(highest, level);
            if (level % 2 == 1)
                lowestOdd = Math.Min(lowestOdd, level);
        }

        for (var level = highest; level >= lowestOdd; level--)
        {
            for (int start = 0, end = 0; start < pieces.Count; start = ++end)
            {
                while (end < pieces.Count && levelOf(pieces[end]) >= level)
                    end++;

                pieces.Reverse(start, end - start);
            }
        }
    }

    /// <summary>The positions, from the left, of the characters that a line of these levels shows.</summary>
    public static List<int> VisualOrder(int[] levels)
    {
        var shown = new List<int>(levels.Length);
        for (var i = 0; i < levels.Length; i++)
        {
            if (levels[i] >= 0)
                shown.Add(i);
        }

        Arrange(shown, index => levels[index]);
        return shown;
    }

    private static bool IsRemoved(BidiClass kind) => kind is BN or LRE or RLE or LRO or RLO or PDF;

    private static bool IsNeutral(BidiClass kind) => kind is B or S or WS or ON or LRI or RLI or FSI or PDI;

    /// <summary>A strong direction, with numbers read as right-to-left, or none.</summary>
    private static BidiClass? Strength(BidiClass kind) => kind switch
    {
        L => L,
        R or AL or EN or AN => R,
        _ => null,
    };

    /// <summary>Accents, numbers and the signs around numbers take their parts from their neighbours.</summary>
    private static void ResolveWeak(BidiClass[] types, BidiClass edge)
    {
        var strong = edge;
        for (var k = 0; k < types.Length; k++)
        {
            if (types[k] == NSM)
                types[k] = k == 0 ? edge : types[k - 1] is LRI or RLI or FSI or PDI ? ON : types[k - 1];

            if (types[k] is L or R or AL)
                strong = types[k];
            else if (types[k] == EN && strong == AL)
                types[k] = AN;
        }

        for (var k = 0; k < types.Length; k++)
        {
            if (types[k] == AL)
                types[k] = R;
        }

        for (var k = 1; k + 1 < types.Length; k++)
        {
            var (before, after) = (types[k - 1], types[k + 1]);
            if (types[k] == ES && before == EN && after == EN)
                types[k] = EN;
            else if (types[k] == CS && before == after && before is EN or AN)
                types[k] = before;
        }

        for (var k = 0; k < types.Length; k++)
        {
            if (types[k] != ET)
                continue;

            var end = k;
            while (end < types.Length && types[end] == ET)
                end++;

            var nearNumber = (k > 0 && types[k - 1] == EN) || (end < types.Length && types[end] == EN);
            for (; k < end; k++)
                types[k] = nearNumber ? EN : ET;

            k--;
        }

        strong = edge;
        for (var k = 0; k < types.Length; k++)
        {
            if (types[k] is ES or ET or CS)
                types[k] = ON;

            if (types[k] is L or R)
                strong = types[k];
            else if (types[k] == EN && strong == L)
                types[k] = L;
        }
    }

    /// <summary>A pair of brackets takes the direction of what they enclose, or of what stands before them.</summary>
    private static void ResolveBrackets(
        BidiClass[] types, BidiClass[] original, int[] codePoints, List<int> kept, BidiClass edge)
    {
        var pairs = new List<(int Open, int Close)>();
        var open = new List<(int Bracket, int At)>();
        for (var k = 0; k < types.Length; k++)
        {
            if (types[k] != ON || BidiClasses.PairOf(codePoints[kept[k]], out var opens) is not (> 0 and var bracket))
                continue;

            if (opens)
            {
                if (open.Count == DeepestBrackets)
                    break;

                open.Add((bracket, k));
                continue;
            }

            var match = open.FindLastIndex(entry => entry.Bracket == bracket);
            if (match < 0)
                continue;

            pairs.Add((open[match].At, k));
            open.RemoveRange(match, open.Count - match);
        }

        pairs.Sort();
        foreach (var (first, last) in pairs)
        {
            BidiClass? inside = null;
            for (var k = first + 1; k < last && inside != edge; k++)
                inside = Strength(types[k]) ?? inside;

            if (inside is not { } found)
                continue;

            var direction = edge;
            if (found != edge)
            {
                var before = edge;
                for (var k = first - 1; k >= 0; k--)
                {
                    if (Strength(types[k]) is { } strength)
                    {
                        before = strength;
                        break;
                    }
                }

                direction = before == found ? found : edge;
            }

            SetBracket(types, original, kept, first, direction);
            SetBracket(types, original, kept, last, direction);
        }
    }

    /// <summary>A changed bracket carries the accents that follow it along.</summary>
    private static void SetBracket(BidiClass[] types, BidiClass[] original, List<int> kept, int at, BidiClass to)
    {
        types[at] = to;
        for (var k = at + 1; k < types.Length && original[kept[k]] == NSM; k++)
            types[k] = to;
    }

    /// <summary>Spaces and signs between two stretches of one direction take it; others that of the paragraph.</summary>
    private static void ResolveNeutrals(BidiClass[] types, BidiClass edge)
    {
        for (var k = 0; k < types.Length; k++)
        {
            if (!IsNeutral(types[k]))
                continue;

            var end = k;
            while (end < types.Length && IsNeutral(types[end]))
                end++;

            var before = k == 0 ? edge : Strength(types[k - 1]) ?? edge;
            var after = end == types.Length ? edge : Strength(types[end]) ?? edge;
            for (; k < end; k++)
                types[k] = before == after ? before : edge;

            k--;
        }
    }

    private static int Raise(BidiClass kind, int level) => (level % 2, kind) switch
    {
        (0, R) => 1,
        (0, AN or EN) => 2,
        (1, L or EN or AN) => 1,
        _ => 0,
    };

    /// <summary>
    /// Tabs, and the spaces before a tab or at the end of the line, stand at the paragraph's level, so that they
    /// stay at its end and do not break into a word of the other direction.
    /// </summary>
    private static void ResetTrailingSpaces(BidiClass[] classes, int[] levels, int paragraphLevel)
    {
        var trailing = true;
        for (var i = classes.Length - 1; i >= 0; i--)
        {
            if (classes[i] is S or B)
            {
                trailing = true;
                levels[i] = paragraphLevel;
            }
            else if (classes[i] is WS or LRI or RLI or FSI or PDI || IsRemoved(classes[i]))
            {
                if (trailing && levels[i] >= 0)
                    levels[i] = paragraphLevel;
            }
            else
            {
                trailing = false;
            }
        }
    }
}
