using System.Text;

namespace Zentoro.Sounds;

/// <summary>
/// Korean as it is said where the synthesiser reads it letter by letter, by the standard rules of pronunciation. Within
/// a word: a final ㅎ runs into a ㄱ, ㄷ or ㅈ after it, which are then said ㅋ, ㅌ and ㅊ, so that 넣고 is said 너코, not
/// with a stopped t between; ㄴ and ㄹ meet as ㄹㄹ (신라 실라), and ㄹ after ㅁ or ㅇ is said ㄴ (심리 심니). Within a word
/// and across words with no pause between: a final stop before ㄴ or ㅁ is said as its nasal (목말라 몽말라, 밥 먹는 밤
/// 멍는), and a plain ㄱ, ㄷ, ㅂ, ㅅ or ㅈ after a final stop is tensed (하나씩 가 하나씩 까). Across words: a final
/// stop before a word that begins with ㅏ, ㅓ, ㅗ, ㅜ or ㅟ is carried over to it, as the stop that it is said as at the
/// end of a syllable (짚 위에 지뷔에, 흙 위를 흐귀를). Within a word the synthesiser carries a consonant over itself.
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

    /// <summary>The first letters ㄱ, ㄷ, ㅂ, ㅅ and ㅈ, each with its tensed sound: ㄲ, ㄸ, ㅃ, ㅆ and ㅉ.</summary>
    private static readonly Dictionary<int, int> Tensed = new() { [0] = 1, [3] = 4, [7] = 8, [9] = 10, [12] = 13 };

    /// <summary>
    /// Each last letter that is said as a stop, with the stop: ㄱ for ㄱ, ㄲ, ㅋ, ㄳ and ㄺ; ㄷ for ㄷ, ㅅ, ㅆ, ㅈ, ㅊ and ㅌ;
    /// ㅂ for ㅂ, ㅍ, ㄿ and ㅄ.
    /// </summary>
    private static readonly Dictionary<int, int> Stops = new[] { (1, new[] { 1, 2, 24, 3, 9 }),
        (7, [7, 19, 20, 22, 23, 25]), (17, [17, 26, 14, 18]) }
        .SelectMany(group => group.Item2.Select(final => (Final: final, Stop: group.Item1)))
        .ToDictionary(pair => pair.Final, pair => pair.Stop);

    /// <summary>Each stop with the nasal that it is said as before ㄴ or ㅁ: ㅇ, ㄴ and ㅁ.</summary>
    private static readonly Dictionary<int, int> Nasal = new() { [1] = 21, [7] = 4, [17] = 16 };

    /// <summary>Each stop with the first letter that says it at the start of a syllable: ㄱ, ㄷ and ㅂ.</summary>
    private static readonly Dictionary<int, int> Carried = new() { [1] = 0, [7] = 3, [17] = 7 };

    /// <summary>ㅏ, ㅓ, ㅗ, ㅜ and ㅟ: a word that begins with one of them takes the consonant before it.</summary>
    private static readonly HashSet<int> TakesConsonant = [0, 4, 8, 13, 16];

    private const int N = 2, R = 5, M = 6, Silent = 11;

    public static string Joined(string words)
    {
        var said = new StringBuilder(words);
        for (int i = 0; i + 1 < said.Length; i++)
        {
            if (!IsSyllable(said[i]))
                continue;
            bool across = said[i + 1] == ' ' && i + 2 < said.Length && IsSyllable(said[i + 2]);
            if (!across && !IsSyllable(said[i + 1]))
                continue;
            int next = across ? i + 2 : i + 1;
            int final = FinalOf(said[i]), first = FirstOf(said[next]);
            if (!across && WithH.TryGetValue(final, out int kept) && Aspirated.TryGetValue(first, out int aspirated))
            {
                (final, first) = (kept, aspirated);
            }
            else if (across && first == Silent && TakesConsonant.Contains(VowelOf(said[next]))
                && Stops.TryGetValue(final, out int carriedStop) && Carried.TryGetValue(carriedStop, out int carried))
            {
                // Said as one word.
                (final, first) = (0, carried);
                said.Remove(i + 1, 1);
                next = i + 1;
            }
            else if (Stops.TryGetValue(final, out int stop))
            {
                if (first is N or M)
                    final = Nasal[stop];
                else if (first == R && !across)
                    (final, first) = (Nasal[stop], N);
                else if (Tensed.TryGetValue(first, out int tensed))
                    first = tensed;
            }
            else if (!across && (final, first) is (4, R) or (8, N))
            {
                (final, first) = (8, R);
            }
            else if (!across && final is 16 or 21 && first == R)
            {
                first = N;
            }

            said[i] = WithFinal(said[i], final);
            said[next] = WithFirst(said[next], first);
        }

        return said.ToString();
    }

    private static bool IsSyllable(char letter) => letter is >= FirstSyllable and <= LastSyllable;

    private static int FirstOf(char syllable) => (syllable - FirstSyllable) / (Vowels * Finals);

    private static int VowelOf(char syllable) => (syllable - FirstSyllable) / Finals % Vowels;

    private static int FinalOf(char syllable) => (syllable - FirstSyllable) % Finals;

    private static char WithFinal(char syllable, int final) => (char)(syllable - FinalOf(syllable) + final);

    private static char WithFirst(char syllable, int first) =>
        (char)(FirstSyllable + (first * Vowels * Finals) + ((syllable - FirstSyllable) % (Vowels * Finals)));
}
