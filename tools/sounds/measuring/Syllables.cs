using System.Buffers;

namespace Zentoro.Sounds;

/// <summary>
/// Counts a line's syllables from the synthesiser's phonemes, the same way in every language: each phoneme that is a
/// vowel, a diphthong or a syllabic sound is one nucleus, so one syllable. Japanese is counted in morae: its vowels,
/// each moraic n and each doubled consonant.
/// </summary>
public static class Syllables
{
    /// <summary>Between two phonemes of a word, as the synthesiser is asked to write them.</summary>
    public const char Separator = '+';

    /// <summary>The symbols that make a phoneme a vowel, wherever they stand in its name.</summary>
    private static readonly SearchValues<char> Vowels = SearchValues.Create("aeiouyAEIOUVWY@&");

    /// <summary>Vowels that are written with a digit, as the first symbol of the phoneme.</summary>
    private const string VowelDigits = "03678";

    /// <summary>Stress and length marks that come before a phoneme's own symbols.</summary>
    private const string Marks = "',%=_|";

    public static int Count(string sounds, string language)
    {
        int count = 0;
        foreach (string word in sounds.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] phonemes = [.. word.Split(Separator).Select(phoneme => phoneme.TrimStart(Marks.ToCharArray()))
                .Where(phoneme => phoneme.Length > 0)];
            for (int i = 0; i < phonemes.Length; i++)
            {
                string next = i + 1 < phonemes.Length ? phonemes[i + 1] : "";
                if (IsNucleus(phonemes[i]))
                    count++;
                else if (language == "ja" && IsMora(phonemes[i], next))
                    count++;
            }
        }

        return count;
    }

    /// <summary>The phonemes as the synthesiser writes them without separators, as the table of misreadings has them.</summary>
    public static string Plain(string sounds) => sounds.Replace(Separator.ToString(), "", StringComparison.Ordinal);

    private static bool IsNucleus(string phoneme) =>
        VowelDigits.Contains(phoneme[0]) || phoneme.AsSpan().IndexOfAny(Vowels) >= 0;

    /// <summary>A Japanese n before no vowel of its own, or the first of two equal consonants.</summary>
    private static bool IsMora(string phoneme, string next) =>
        phoneme is "n" or "N" ? next.Length == 0 || !IsNucleus(next) : phoneme == next;
}
