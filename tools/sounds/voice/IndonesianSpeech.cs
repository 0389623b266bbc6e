using System.Text;
using System.Text.RegularExpressions;

namespace Zentoro.Sounds;

/// <summary>
/// Indonesian as it is said, where its spelling does not show it: one letter e stands for two vowels, the schwa of
/// "tekan" and the open e of "enak". The synthesiser says the e of a stressed syllable open and the others as a schwa,
/// so "tekan" comes out as "t'Ekan". Here every e is a schwa but those of the words in <see cref="OpenE"/>, and each
/// word with an e is handed to the synthesiser in its sounds, stressed as Indonesian is: on the last syllable but one,
/// or on the last where that one holds a schwa.
/// </summary>
internal static partial class IndonesianSpeech
{
    private const string Schwa = "@", Open = "E";

    /// <summary>
    /// The words whose e is open, each written with é where it is: every other e is a schwa. A word is found here with
    /// the endings -nya, -ku, -mu, -kan, -an, -i and -lah too, and each half of a doubled word by itself.
    /// </summary>
    private static readonly string[] OpenE =
    [
        "énak", "émber", "héwan", "péta", "mésin", "kéju", "hébat", "bésok", "déwasa", "béngkél", "gésér", "meréka",
        "kempés", "internét", "horé", "kué", "vidéo", "bébék", "mérah", "méja", "ékor", "soré", "désa",
    ];

    private static readonly string[] Endings = ["nya", "ku", "mu", "kan", "an", "i", "lah"];

    private static readonly Dictionary<string, string> Marked = OpenE.ToDictionary(word => word.Replace('é', 'e'));

    /// <summary>The letters that the synthesiser names otherwise, alone or with the one or two after them, and its names.</summary>
    private static readonly (string Letters, string Sound)[] Sounds =
    [
        ("ngg", "Ng"), ("ng", "N"), ("ny", "n^"), ("sy", "S"), ("kh", "x"), ("c", "tS"), ("j", "dZ"), ("y", "j"),
        ("q", "k"), ("x", "ks"),
    ];

    private const string Vowels = "aeéiou";

    public static string Joined(string words)
    {
        var pieces = new List<(string Text, bool Sounds)>();
        int last = 0;
        foreach (Match word in Word().Matches(words))
        {
            if (!word.Groups["word"].Success || !word.Value.Contains('e', StringComparison.OrdinalIgnoreCase))
                continue;
            pieces.Add((words[last..word.Index], false));
            pieces.Add((Said(word.Value), true));
            last = word.Index + word.Length;
        }

        pieces.Add((words[last..], false));
        // The synthesiser breaks off a little before a word that begins with a vowel after one that ends in a vowel.
        // It cannot see the letters of a word given in sounds, so the break is written into that word.
        for (int i = 1; i < pieces.Count; i += 2)
        {
            string before = pieces[i - 1].Text, after = pieces[i + 1].Text;
            bool afterVowel = before.EndsWith(' ')
                && (before.Length > 1 ? EndsInVowel(before) : i > 1 && EndsInVowel(pieces[i - 2].Text));
            if (afterVowel && StartsWithVowel(pieces[i].Text))
                pieces[i] = ("_|" + pieces[i].Text, true);
            if (after.Length > 1 && after[0] == ' ' && StartsWithVowel(after[1..]) && EndsInVowel(pieces[i].Text))
                pieces[i] = (pieces[i].Text + "_|", true);
        }

        return string.Concat(pieces.Select(piece => piece.Sounds ? $"[[{piece.Text}]]" : piece.Text));
    }

    /// <summary>In letters or in sounds; a reading given in sounds by the table, or a mark, does not.</summary>
    private static bool EndsInVowel(string text)
    {
        string bare = text.TrimEnd();
        return bare.Length > 0 && IsVowel(bare[^1]) && !bare.EndsWith("]]", StringComparison.Ordinal);
    }

    private static bool StartsWithVowel(string text)
    {
        string bare = text.TrimStart('\'', ',');
        return bare.Length > 0 && IsVowel(bare[0]);
    }

    /// <summary>A vowel in letters or in the synthesiser's sounds.</summary>
    private static bool IsVowel(char letter) => "aeiouAEIOU@".Contains(letter);

    /// <summary>A word, or a doubled one such as "teman-teman", in the synthesiser's sounds.</summary>
    private static string Said(string word) =>
        string.Join(' ', word.ToLowerInvariant().Split('-').Select(half => Sounded(Spelled(half))));

    /// <summary>The word with é for each open e, by <see cref="OpenE"/>, with or without one of the endings.</summary>
    private static string Spelled(string word)
    {
        if (Marked.TryGetValue(word, out string? marked))
            return marked;
        foreach (string ending in Endings)
        {
            if (word.EndsWith(ending, StringComparison.Ordinal)
                && Marked.TryGetValue(word[..^ending.Length], out string? stem))
                return stem + ending;
        }

        return word;
    }

    /// <summary>
    /// Letter by letter, with the stress before the vowel of its syllable. A word of one syllable, such as "ke", is left
    /// unstressed, as the synthesiser leaves its short words.
    /// </summary>
    private static string Sounded(string word)
    {
        var sounds = new List<(string Sound, bool Vowel)>();
        for (int at = 0; at < word.Length;)
        {
            char letter = word[at];
            if (Vowels.Contains(letter))
            {
                // "ai" and "au" end a word as one vowel, as in "selai".
                bool glide = at + 2 == word.Length && letter == 'a' && word[at + 1] is 'i' or 'u';
                sounds.Add((glide ? $"a{char.ToUpperInvariant(word[at + 1])}" : Vowel(word, at), true));
                at += glide ? 2 : 1;
                continue;
            }

            var pair = Sounds.FirstOrDefault(sound => word.AsSpan(at).StartsWith(sound.Letters, StringComparison.Ordinal));
            if (pair.Letters is null)
            {
                // An r before a vowel is tapped, and rolled at the end of a syllable.
                bool beforeVowel = at + 1 < word.Length && Vowels.Contains(word[at + 1]);
                sounds.Add((letter == 'r' ? beforeVowel ? "R2" : "R" : letter.ToString(), false));
                at++;
                continue;
            }

            sounds.Add((pair.Sound, false));
            at += pair.Letters.Length;
        }

        int[] nuclei = [.. sounds.Select((sound, index) => sound.Vowel ? index : -1).Where(index => index >= 0)];
        if (nuclei.Length < 2)
            return string.Concat(sounds.Select(sound => sound.Sound));
        int stressed = sounds[nuclei[^2]].Sound == Schwa ? nuclei[^1] : nuclei[^2];
        var said = new StringBuilder();
        for (int i = 0; i < sounds.Count; i++)
        {
            if (i == stressed)
                said.Append('\'');
            else if (i == nuclei[0] && nuclei.Length >= 4 && sounds[i].Sound != Schwa && Array.IndexOf(nuclei, stressed) >= 2)
                said.Append(',');
            said.Append(sounds[i].Sound);
        }

        return said.ToString();
    }

    /// <summary>An o before r is open, as the synthesiser says it; e is a schwa unless marked é.</summary>
    private static string Vowel(string word, int at) => word[at] switch
    {
        'e' => Schwa,
        'é' => Open,
        'o' when at + 1 < word.Length && word[at + 1] == 'r' => "O",
        var vowel => vowel.ToString(),
    };

    /// <summary>A word of letters, or two joined by a hyphen, not within a reading already given in sounds.</summary>
    [GeneratedRegex(@"\[\[.*?\]\]|(?<word>\p{L}+(-\p{L}+)*)")]
    private static partial Regex Word();
}
