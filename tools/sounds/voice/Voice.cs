using System.Runtime.InteropServices;
using System.Text;
using System.Text.RegularExpressions;

namespace Zentoro.Sounds;

/// <summary>The synthesiser and the voice in which one language's lines are read.</summary>
internal abstract partial record Voice
{
    /// <summary>Traditional Chinese is read aloud as Mandarin, like simplified Chinese: the game plays those clips.</summary>
    public const string SharedByTraditionalChinese = "zh";

    /// <summary>A little slower than the synthesiser's own pace of 175 words a minute.</summary>
    private const int WordsPerMinute = 150;

    /// <summary>The languages that have clips of their own, each with its voice.</summary>
    public static readonly IReadOnlyDictionary<string, Voice> All = new Dictionary<string, Voice>
    {
        ["en"] = new Festival(),
        // Recorded voices: clearer than the synthesiser's own in these languages, and female.
        ["fr"] = new Espeak("mb-fr4"),
        ["pt"] = new Espeak("mb-br4"),
        // The synthesiser's own voices, with its third female variant.
        ["es"] = new Espeak("es+f3"),
        ["zh"] = new Espeak("cmn-latn-pinyin+f3"),
        ["ja"] = new Espeak("ja+f3"),
        ["ko"] = new Espeak("ko+f3"),
        ["ru"] = new Espeak("ru+f3"),
        ["ar"] = new Espeak("ar+f3"),
        ["vi"] = new Espeak("vi+f3"),
        ["in"] = new Espeak("id+f3"),
        ["th"] = new Espeak("th+f3"),
    };

    /// <summary>The language whose clips the game plays in <paramref name="language"/>.</summary>
    public static string ClipsOf(string language) => language == "zht" ? SharedByTraditionalChinese : language;

    public static Voice Of(string language) => All.GetValueOrDefault(language)
        ?? throw new FormatException($"There is no voice for the language \"{language}\".");

    /// <summary>Mono samples at <see cref="Wave.Rate"/>, read faster by the factor <paramref name="pace"/>.</summary>
    public abstract float[] Say(string words, double pace);

    /// <summary>Why the words would not be read as the language's own, or null.</summary>
    public virtual string? Misread(string words) => null;

    private sealed record Festival : Voice
    {
        public override float[] Say(string words, double pace) => Pcm(Tool.Run("text2wave",
            Encoding.ASCII.GetBytes(words), "-otype", "raw", "-F", $"{Wave.Rate}",
            "-eval", "(voice_cmu_us_slt_arctic_hts)",
            "-eval", $"(set! hts_engine_params (cons '(\"-r\" {pace}) hts_engine_params))"));
    }

    private sealed partial record Espeak(string Name) : Voice
    {
        public override float[] Say(string words, double pace)
        {
            byte[] wav = Tool.Run("espeak-ng", Encoding.UTF8.GetBytes(words), out string errors,
                "-v", Name, "-s", $"{Math.Round(WordsPerMinute * pace)}", "--stdout");
            // A recorded voice that lacks a pair of sounds leaves a gap in the word.
            if (errors.Length > 0)
                throw new FormatException($"{Name} cannot read \"{words}\" whole: {errors.Trim()}");
            return Pcm(Tool.Run("sox", wav, "-t", "wav", "-", "-t", "raw", "-r", $"{Wave.Rate}", "-e", "signed",
                "-b", "16", "-c", "1", "-"));
        }

        /// <summary>The synthesiser marks each word that it reads in another language's sounds.</summary>
        public override string? Misread(string words)
        {
            string phonemes = Encoding.UTF8.GetString(
                Tool.Run("espeak-ng", Encoding.UTF8.GetBytes(words), out _, "-v", Name, "-x", "-q"));
            return Switch().Match(phonemes) is { Success: true } other
                ? $"part of it is read as \"{other.Groups[1].Value}\": {phonemes.Trim()}"
                : null;
        }

        [GeneratedRegex(@"\((\w\w\w?)\)")]
        private static partial Regex Switch();
    }

    private static float[] Pcm(byte[] raw) =>
        [.. MemoryMarshal.Cast<byte, short>(raw).ToArray().Select(sample => (float)sample)];
}
