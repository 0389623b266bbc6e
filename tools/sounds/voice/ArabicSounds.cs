using System.Text;

namespace Zentoro.Sounds;

/// <summary>
/// A vocalised Arabic word, as <see cref="ArabicSpeech"/> has made it ready to be said, in the synthesiser's sounds: its
/// consonants, its vowels, short and long, and the second half of each diphthong, which the synthesiser writes as a
/// vowel of its own but which closes the syllable as a consonant does.
/// </summary>
internal static class ArabicSounds
{
    public enum Kind
    {
        Consonant,
        Vowel,
        Glide,
    }

    /// <param name="Doubled">A doubled stop, which the synthesiser writes as one long sound.</param>
    public sealed record Sound(string Name, Kind Kind, bool Long = false, bool Doubled = false);

    /// <summary>Each letter that is a consonant, with its sound.</summary>
    private static readonly Dictionary<char, string> Consonants = "بتثجحخدذرزسشصضطظعغفقكلمنهءأإؤئة"
        .Zip("b t T dZ H X d D R z s S s[ dH t[ Z A Q f q k l m n h ? ? ? ? ? t".Split(' '))
        .ToDictionary(pair => pair.First, pair => pair.Second);

    /// <summary>The stops that the synthesiser says long when doubled; it says the others twice.</summary>
    private static readonly HashSet<string> LongStops = ["b", "t", "dZ", "d", "s[", "dH", "t[", "q", "k"];

    /// <summary>The emphatic consonants, after which a vowel is darkened.</summary>
    private static readonly HashSet<string> Emphatic = ["s[", "dH", "t[", "Z"];

    private const char Fatha = '\u064E', Damma = '\u064F', Kasra = '\u0650', Shadda = '\u0651', Sukun = '\u0652';

    private const char Fathatan = '\u064B', Dammatan = '\u064C', Kasratan = '\u064D';

    /// <summary>The word's sounds; null where it holds a letter or mark that is not read here.</summary>
    public static List<Sound>? Of(string word)
    {
        var sounds = new List<Sound>();
        bool afterDouble = false;
        for (int at = 0; at < word.Length; at++)
        {
            char letter = word[at];
            char next = at + 1 < word.Length ? word[at + 1] : '\0';
            bool voweled = next is Fatha or Damma or Kasra or Fathatan or Dammatan or Kasratan or Shadda;
            Sound? before = sounds.Count > 0 ? sounds[^1] : null;
            switch (letter)
            {
                case '\u0671':
                    // The alif that joins: not said.
                    break;
                case 'ا' when at == 0:
                    // With a vowel, said with a glottal stop; bare, before the article's lam, its a alone.
                    if (voweled)
                        sounds.Add(new Sound("?", Kind.Consonant));
                    else
                        sounds.Add(new Sound("a", Kind.Vowel));
                    break;
                case 'ا' or 'ى':
                    // Lengthens a fatha; after a double vowel, or any other, it is only written.
                    if (before is { Name: "a", Kind: Kind.Vowel, Long: false } && !afterDouble)
                        sounds[^1] = before with { Long = true };
                    break;
                case 'ل' when !voweled && at + 2 < word.Length && word[at + 1] != Sukun && word[at + 2] == Shadda:
                    // The article's lam after لِ, as in لِلسَّمَك, is said as the doubled letter after it.
                    break;
                case 'آ':
                    sounds.Add(new Sound("?", Kind.Consonant));
                    sounds.Add(new Sound("a", Kind.Vowel, Long: true));
                    break;
                case 'و' or 'ي' when !voweled && before is { Kind: Kind.Vowel, Long: false }:
                    // After its own vowel it lengthens it; after a fatha it ends a diphthong.
                    string own = letter == 'و' ? "u" : "i";
                    if (before.Name == own)
                        sounds[^1] = before with { Long = true };
                    else if (before.Name == "a")
                        sounds.Add(new Sound(own, Kind.Glide));
                    else
                        return null;
                    break;
                case 'و' or 'ي':
                    Consonant(sounds, letter == 'و' ? "w" : "j", next == Shadda);
                    break;
                case Fatha or Damma or Kasra:
                    sounds.Add(new Sound(letter == Fatha ? "a" : letter == Damma ? "u" : "i", Kind.Vowel));
                    break;
                case Fathatan or Dammatan or Kasratan:
                    sounds.Add(new Sound(letter == Fathatan ? "a" : letter == Dammatan ? "u" : "i", Kind.Vowel));
                    sounds.Add(new Sound("n", Kind.Consonant));
                    break;
                case Sukun or Shadda:
                    break;
                default:
                    if (!Consonants.TryGetValue(letter, out string? sound))
                        return null;
                    Consonant(sounds, sound, next == Shadda);
                    break;
            }

            afterDouble = letter is Fathatan or Dammatan or Kasratan;
        }

        Darkened(sounds);
        return sounds;
    }

    /// <summary>The sounds as the synthesiser reads them between [[ and ]], with the stress before the vowel given.</summary>
    public static string Written(IReadOnlyList<Sound> sounds, int stressed)
    {
        var written = new StringBuilder();
        for (int i = 0; i < sounds.Count; i++)
        {
            if (i == stressed)
                written.Append('\'');
            string name = sounds[i].Name + (sounds[i].Long || sounds[i].Doubled ? ":" : "");
            // d before H or Z would be read as one sound, ض or ج.
            if (written.Length > 0 && written[^1] == 'd' && name[0] is 'H' or 'Z')
                written.Append('|');
            written.Append(name);
        }

        return written.ToString();
    }

    private static void Consonant(List<Sound> sounds, string sound, bool doubled)
    {
        if (doubled && LongStops.Contains(sound))
        {
            sounds.Add(new Sound(sound, Kind.Consonant, Doubled: true));
            return;
        }

        sounds.Add(new Sound(sound, Kind.Consonant));
        if (doubled)
            sounds.Add(new Sound(sound, Kind.Consonant));
    }

    /// <summary>A vowel after an emphatic consonant, and the glide after it, is darkened, as the synthesiser says it.</summary>
    private static void Darkened(List<Sound> sounds)
    {
        for (int i = 1; i < sounds.Count; i++)
        {
            bool afterEmphatic = Emphatic.Contains(sounds[i - 1].Name) && sounds[i - 1].Kind == Kind.Consonant;
            bool afterDark = sounds[i - 1].Kind == Kind.Vowel && sounds[i - 1].Name.EndsWith('.');
            if ((sounds[i].Kind == Kind.Vowel && afterEmphatic) || (sounds[i].Kind == Kind.Glide && afterDark))
                sounds[i] = sounds[i] with { Name = sounds[i].Name + "." };
        }
    }
}
