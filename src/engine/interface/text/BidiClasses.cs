namespace Zentoro.Engine;

/// <summary>
/// The bidirectional class and the paired bracket of each character, from the Unicode tables. The tables themselves
/// are the other part, <c>BidiClasses.Table.cs</c>, which a script writes afresh from the Unicode data.
/// </summary>
internal static partial class BidiClasses
{
    public static BidiClass Of(int codePoint)
    {
        var starts = RangeStarts;
        var index = starts.BinarySearch(codePoint);
        return (BidiClass)RangeClasses[index >= 0 ? index : ~index - 1];
    }

    /// <summary>
    /// The opening bracket that a bracket pairs as: itself when it opens, its partner when it closes. Zero when it is
    /// no bracket. The two angle brackets that have a canonical equivalent pair as that.
    /// </summary>
    public static int PairOf(int codePoint, out bool opens)
    {
        codePoint = codePoint switch { 0x2329 => 0x3008, 0x232A => 0x3009, _ => codePoint };
        var pairs = BracketPairs;
        for (var i = 0; i < pairs.Length; i += 2)
        {
            if (pairs[i] == codePoint || pairs[i + 1] == codePoint)
            {
                opens = pairs[i] == codePoint;
                return pairs[i];
            }
        }

        opens = false;
        return 0;
    }
}
