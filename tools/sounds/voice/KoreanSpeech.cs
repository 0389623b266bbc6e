using System.Text;

namespace Zentoro.Sounds;

/// <summary>
/// Korean as it is said where the synthesiser reads it letter by letter: a final ㅎ runs into a ㄱ, ㄷ or ㅈ after it,
/// which are then said ㅋ, ㅌ and ㅊ, so that 넣고 is said 너코, not with a stopped t between.
/// </summary>
internal static class KoreanSpeech
{
    private const char FirstSyllable = '가', LastSyllable = '힣';

    /// <summary>Each syllable is a first letter, a vowel and a last letter, numbered in that order.</summary>
    private const int Vowels = 21, Finals = 28;

    /// <summary>The last letters ㅎ, ㄶ and ㅀ, each with what stays of it when its ㅎ has gone: none, ㄴ and ㄹ.</summary>
    private static readonly Dictionary<int, int> WithH = new() { [27] = 0, [6] = 4, [15] = 8 };

    /// <summary>The first letters ㄱ, ㄷ and ㅈ, each with its aspirated sound: ㅋ, ㅌ and ㅊ.</summary>
    private static readonly Dictionary<int, int> Aspirated = new() { [0] = 15, [3] = 16, [12] = 14 };

    public static string Joined(string words)
    {
        var said = new StringBuilder(words);
        for (int i = 0; i + 1 < said.Length; i++)
        {
            if (!IsSyllable(said[i]) || !IsSyllable(said[i + 1]))
                continue;
            int syllable = said[i] - FirstSyllable, next = said[i + 1] - FirstSyllable;
            if (WithH.TryGetValue(syllable % Finals, out int kept)
                && Aspirated.TryGetValue(next / (Vowels * Finals), out int aspirated))
            {
                said[i] = (char)(said[i] - syllable % Finals + kept);
                said[i + 1] = (char)(FirstSyllable + aspirated * Vowels * Finals + next % (Vowels * Finals));
            }
        }

        return said.ToString();
    }

    private static bool IsSyllable(char letter) => letter is >= FirstSyllable and <= LastSyllable;
}
