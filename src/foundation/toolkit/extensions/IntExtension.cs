/*
 * Spells whole numbers by cutting them into groups of four digits from the right. ToChinese spells
 * each group through ToChineseWithinTenThousand and puts 万 or 亿 behind it.
 */
using System.Text.RegularExpressions;

namespace Zentoro.HarlTools;

/// <summary>Chinese numerals.</summary>
public static partial class IntExtension
{
    private const string Digits = "零一二三四五六七八九";
    private const int GroupSize = 10000;

    private static readonly string[] Places = ["", "十", "百", "千"];
    private static readonly string[] Groups = ["", "万", "亿"];

    /// <returns>An empty text for a value outside 0 to 9999.</returns>
    public static string ToChineseWithinTenThousand(this int value)
    {
        if (value == 0)
            return "零";

        if (value is < 0 or >= GroupSize)
            return "";

        var text = "";
        for (var place = 0; value > 0; place++, value /= 10)
            text = Digits[value % 10] + (value % 10 == 0 ? "" : Places[place]) + text;

        // Zeros within a group shrink to one and those at its end vanish: 1050 is first 一千零五十零,
        // then 一千零五十.
        text = RunOfZeros().Replace(text, "零").TrimEnd('零');
        // 15 comes out as 一十五 and is shortened to 十五.
        return text.StartsWith("一十", StringComparison.Ordinal) ? text[1..] : text;
    }

    public static string ToChinese(this int value)
    {
        if (value == 0)
            return "零";

        var text = "";
        // Widened to long because the absolute value of int.MinValue does not fit an int.
        var rest = Math.Abs((long)value);
        for (var place = 0; rest > 0; place++)
        {
            (rest, var group) = Math.DivRem(rest, GroupSize);
            // A group below 1000 with more digits to its left needs a 零: 10005 splits into 5 and 1
            // and gives 一万零五.
            var gap = group < 1000 && rest > 0 ? "零" : "";
            if (group != 0)
                text = gap + ((int)group).ToChineseWithinTenThousand() + Groups[place] + text;
        }

        return value < 0 ? "负" + text : text;
    }

    [GeneratedRegex("零+")]
    private static partial Regex RunOfZeros();
}
