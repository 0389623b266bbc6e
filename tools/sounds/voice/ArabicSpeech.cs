using System.Text;
using System.Text.RegularExpressions;

namespace Zentoro.Sounds;

/// <summary>
/// Arabic as it is said, not word by word as the synthesiser reads it: within a clause, the alif of the article, and
/// that of a word which begins with two consonants, is silent; the article's lam is said as the sun letter after it;
/// a doubled letter keeps its vowel; and the word that ends a clause is said in pause, without its last short vowel
/// and with a bare ta marbuta as -a, not -at. A double vowel is said where it is written, in pause too.
/// </summary>
internal static partial class ArabicSpeech
{
    private const char Alif = 'ا', Lam = 'ل', Shadda = '\u0651', Sukun = '\u0652', Fatha = '\u064E';

    private const char TaMarbuta = 'ة', Hamza = 'ء', AlifMaqsura = 'ى', Fathatan = '\u064B';

    /// <summary>The alif that joins a word to the vowel before it.</summary>
    private const char AlifWasla = '\u0671';

    /// <summary>The letters that the article's lam is said as.</summary>
    private const string SunLetters = "تثدذرزسشصضطظلن";

    /// <summary>Fatha, damma and kasra.</summary>
    private const string ShortVowels = "\u064E\u064F\u0650";

    /// <summary>The double vowels, said with an n: -an, -un and -in.</summary>
    private const string Tanwin = "\u064B\u064C\u064D";

    /// <summary>The letters of "and", "so", "with" and "like", which are written as part of the word that follows.</summary>
    private const string Prefixes = "وفبك";

    private const string ClauseEnds = ".,!?،؛؟:";

    public static string Joined(string words) =>
        Word().Replace(Lettered(words), word => Stressed(word.Value));

    /// <summary>The words as said, still in letters: the article joined, and the word before a pause said in pause.</summary>
    public static string Lettered(string words)
    {
        // The synthesiser drops the vowel of a doubled letter unless the doubling is written first, as the keyboard
        // does but the usual order of the marks does not.
        string text = VowelThenShadda().Replace(words, match => $"{Shadda}{match.Groups[1].Value}");

        // It says the -an of a double vowel written on an alif maqsura, as in مُرَبًّى, as a bare -a; on an alif it
        // says it.
        text = text.Replace($"{Fathatan}{AlifMaqsura}", $"{Fathatan}{Alif}", StringComparison.Ordinal);
        var said = new StringBuilder();
        int last = 0;
        string? before = null;
        foreach (Match word in Word().Matches(text))
        {
            said.Append(text, last, word.Index - last);
            bool afterVowel = before is not null && EndsInVowel(before);
            string spoken = Article(word.Value, afterVowel);
            said.Append(EndsClause(word.Value) ? InPause(spoken) : spoken);
            last = word.Index + word.Length;
            before = word.Value;
        }

        return said.Append(text, last, text.Length - last).ToString();
    }

    /// <summary>The word as said, where it begins with the article, or with "and", "so", "with" or "like" and then the article.</summary>
    private static string Article(string word, bool afterVowel)
    {
        if (word.Length > 2 && Prefixes.Contains(word[0]) && ShortVowels.Contains(word[1]))
            return word[..2] + Article(word[2..], afterVowel: true);
        if (word.Length > 3 && word[0] == Alif && word[1] != Lam)
            return Cluster(word, afterVowel);
        if (word.Length < 3 || word[0] != Alif || word[1] != Lam)
            return word;
        int next = word[2] == Sukun ? 3 : 2;
        if (next >= word.Length)
            return word;
        char letter = word[next];
        if (!SunLetters.Contains(letter))
            return afterVowel ? AlifWasla + word[1..] : word;

        // The lam is not said: the sun letter is doubled instead, and the alif is said only after a pause.
        string rest = word[(next + 1)..];
        string doubled = rest.StartsWith(Shadda) ? $"{letter}{rest}" : $"{letter}{Shadda}{rest}";
        return afterVowel ? doubled : $"{Alif}{Fatha}{doubled}";
    }

    /// <summary>
    /// A word that begins with two consonants, such as "look!" (انْظُرْ), has an alif before them that is said only
    /// after a pause. Its alif, with or without a vowel, stands before a letter that has none.
    /// </summary>
    private static string Cluster(string word, bool afterVowel)
    {
        int letter = ShortVowels.Contains(word[1]) ? 2 : 1;
        bool wasla = letter + 1 < word.Length && word[letter + 1] == Sukun;
        return afterVowel && wasla ? AlifWasla + word[letter..] : word;
    }

    /// <summary>
    /// The word as said before a pause: a ta marbuta, bare or with a vowel, as -a, and no short vowel at the end. The -a
    /// is written as a hamza, which the synthesiser closes the vowel with and which is not heard, so that the ta marbuta
    /// stays a consonant of the last syllable, as its -ah is. The vowel after a waw or ya that follows a vowel, as in
    /// هُوَ, is the word's own and stays. A ك or ه left without a vowel, as a pronoun is, is given a sukun: the
    /// synthesiser adds a vowel after a bare one.
    /// </summary>
    private static string InPause(string word)
    {
        string bare = word.TrimEnd(ClauseEnds.ToCharArray()), marks = word[bare.Length..];
        if (bare.Length > 2 && ShortVowels.Contains(bare[^1]) && bare[^2] == TaMarbuta)
            bare = bare[..^1];
        if (bare.Length > 1 && bare[^1] == TaMarbuta)
            return $"{bare[..^1]}{Hamza}{marks}";
        bool own = bare.Length > 2 && bare[^2] is 'و' or 'ي' && ShortVowels.Contains(bare[^3]);
        if (bare.Length > 1 && ShortVowels.Contains(bare[^1]) && !own)
            bare = bare[..^1];
        if (bare.Length > 1 && bare[^1] is 'ك' or 'ه')
            bare += Sukun;
        return bare + marks;
    }

    /// <summary>
    /// A word in its sounds, stressed, where it has more than one syllable or ends a clause, where the synthesiser
    /// leaves some words of one syllable unstressed; another as it is.
    /// </summary>
    private static string Stressed(string word)
    {
        string bare = word.TrimEnd(ClauseEnds.ToCharArray());
        var sounds = ArabicSounds.Of(bare);
        int vowels = sounds?.Count(sound => sound.Kind == ArabicSounds.Kind.Vowel) ?? 0;
        return sounds is null || vowels == 0 || (vowels == 1 && !EndsClause(word))
            ? word
            : $"[[{ArabicSounds.Written(sounds, Stress(sounds))}]]{word[bare.Length..]}";
    }

    /// <summary>
    /// The vowel that carries the stress, by the rule of the standard language: a last syllable that is superheavy (a
    /// long vowel and a consonant, or a short vowel and two), else the last but one where it is heavy (a long vowel, or
    /// a vowel and a consonant), else the one before it. The consonants before a word's first vowel belong to the word
    /// before.
    /// </summary>
    private static int Stress(List<ArabicSounds.Sound> sounds)
    {
        int[] vowels = [.. Enumerable.Range(0, sounds.Count).Where(i => sounds[i].Kind == ArabicSounds.Kind.Vowel)];
        // The consonants after each vowel, up to the next vowel or the end; a glide or a doubled stop counts as it is said.
        int After(int at) => sounds.Skip(at + 1).TakeWhile(sound => sound.Kind != ArabicSounds.Kind.Vowel)
            .Sum(sound => sound.Doubled ? 2 : 1);
        int last = vowels[^1];
        bool superheavy = sounds[last].Long ? After(last) >= 1 : After(last) >= 2;
        if (superheavy || vowels.Length == 1)
            return last;
        int penult = vowels[^2];
        if (sounds[penult].Long || After(penult) >= 2 || vowels.Length == 2)
            return penult;
        return vowels[^3];
    }

    private static bool EndsClause(string word) => ClauseEnds.Contains(word[^1]);

    /// <summary>
    /// In a short vowel, a double one or a long one (alif, alif maqsura, or waw or ya after the vowel that they
    /// lengthen), and not at the end of a clause, after which the speaker pauses.
    /// </summary>
    private static bool EndsInVowel(string word)
    {
        string bare = word.TrimEnd(ClauseEnds.ToCharArray());
        if (bare.Length == 0 || bare.Length < word.Length)
            return false;
        char end = bare[^1];
        // The n of the double vowels runs into the next word as well.
        if (ShortVowels.Contains(end) || Tanwin.Contains(end) || end is Alif or 'ى')
            return true;
        return bare.Length >= 2 && (end, bare[^2]) is ('ي', '\u0650') or ('و', '\u064F');
    }

    [GeneratedRegex("([\u064B-\u0650])\u0651")]
    private static partial Regex VowelThenShadda();

    [GeneratedRegex(@"\S+")]
    private static partial Regex Word();
}
