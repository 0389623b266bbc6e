using System.Globalization;
using System.Text;

namespace Zentoro.Engine;

/// <summary>
/// Orders a line that mixes scripts of both directions. Each character gets a level: even ones are read from the left,
/// odd ones from the right, and a higher level lies inside a lower one, as a number does in an Arabic phrase.
/// </summary>
internal static class ReadingOrder
{
    private const int FromLeft = 0;
    private const int FromRight = 1;
    private const int Embedded = 2;

    /// <summary>Whether the first letter is Hebrew or Arabic.</summary>
    public static bool IsRightToLeft(string text)
    {
        foreach (var character in text)
        {
            if (char.IsLetter(character))
                return IsRightToLeft(character);
        }

        return false;
    }

    public static int[] Levels(Rune[] line, bool rightToLeft)
    {
        var lineLevel = rightToLeft ? FromRight : FromLeft;
        var sides = SidesOf(line, lineLevel);
        var levels = new int[line.Length];
        for (var i = 0; i < line.Length; i++)
        {
            // A space or sign follows its neighbours where they agree, and the line where they do not.
            var before = Nearest(sides, i, -1) ?? lineLevel;
            var after = Nearest(sides, i, +1) ?? lineLevel;
            var side = before == after ? before : lineLevel;
            var isEmbedded = side == FromRight ? IsInNumber(line, i) : rightToLeft;
            levels[i] = isEmbedded ? Embedded : side;
        }

        return levels;
    }

    /// <summary>Puts pieces that are in reading order into the order in which they are seen, from the left.</summary>
    public static void Arrange<T>(List<T> pieces, Func<T, int> levelOf)
    {
        for (var level = Embedded; level >= FromRight; level--)
        {
            for (int start = 0, end = 0; start < pieces.Count; start = ++end)
            {
                while (end < pieces.Count && levelOf(pieces[end]) >= level)
                    end++;

                pieces.Reverse(start, end - start);
            }
        }
    }

    private static bool IsRightToLeft(int letter) => letter is >= 0x0590 and <= 0x08FF;

    /// <summary>A letter's own direction; for a digit or an accent that of the letter before; else none.</summary>
    private static int?[] SidesOf(Rune[] line, int side)
    {
        var sides = new int?[line.Length];
        for (var i = 0; i < line.Length; i++)
        {
            if (Rune.IsLetter(line[i]))
                side = IsRightToLeft(line[i].Value) ? FromRight : FromLeft;

            var isAccent = Rune.GetUnicodeCategory(line[i]) == UnicodeCategory.NonSpacingMark;
            sides[i] = Rune.IsLetterOrDigit(line[i]) || isAccent ? side : null;
        }

        return sides;
    }

    /// <summary>The first known side from a character on, that one included, going one way.</summary>
    private static int? Nearest(int?[] sides, int from, int step)
    {
        for (var i = from; (uint)i < sides.Length; i += step)
        {
            if (sides[i] is { } side)
                return side;
        }

        return null;
    }

    private static bool IsInNumber(Rune[] line, int index) =>
        Rune.IsDigit(line[index])
        || (line[index].Value is '.' or ',' or ':' or '/'
            && index > 0 && Rune.IsDigit(line[index - 1])
            && index + 1 < line.Length && Rune.IsDigit(line[index + 1]));
}
