using System.Runtime.InteropServices;
using System.Text;
using System.Text.RegularExpressions;

namespace Zentoro.Sounds;

/// <summary>The synthesiser and the voice in which one language's lines are read.</summary>
internal abstract partial record Voice
{
    /// <summary>A little slower than the synthesiser's own pace of 175 words a minute.</summary>
    private const int WordsPerMinute = 150;

    /// <summary>The languages that have clips of their own, each with its voice.</summary>
    public static readonly IReadOnlyDictionary<string, Voice> All = new Dictionary<string, Voice>
    {
        ["en"] = new Festival(),
        // A recorded voice: clearer than the synthesiser's own in this language, and female.
        ["fr"] = new Espeak("mb-fr4") { Pace = 0.85 },
        // Voices made from one speaker's recordings, each with its language's own reading of the words.
        ["pt"] = new RhVoice("Leticia-F123", Rate: 75, Reader: "pt-br"),
        ["es"] = new Pico("es-ES", Rate: 80, Reader: "es"),
        ["ja"] = new OpenJtalk(Rate: 0.62, Semitones: 7, Warp: 0.6),
        ["ru"] = new RhVoice("anna", Rate: 67, Reader: "ru") { Brightened = false },
        // The synthesiser's own voices, with its third female variant.
        ["zh"] = new Espeak("cmn-latn-pinyin+f3") { Brightened = false },
        // Read in Mandarin too, with the words of Taiwan: only the lines that sound different from simplified
        // Chinese's are kept, as the game falls back to those for the rest.
        ["zht"] = new Espeak("cmn-latn-pinyin+f3") { Brightened = false },
        ["ko"] = new Espeak("ko+f3") { Joined = KoreanSpeech.Joined, Brightened = false },
        ["ar"] = new Espeak("ar+f3") { Joined = ArabicSpeech.Joined, Brightened = false },
        ["vi"] = new Espeak("vi+f3"),
        ["in"] = new Espeak("id+f3") { Joined = IndonesianSpeech.Joined, Brightened = false },
        // Its Thai reads the letters nearly one by one, so every word is given to it in sounds, from the table.
        ["th"] = new Espeak("th+f3") { NeedsReading = ThaiWord(), Brightened = false },
    };

    /// <summary>
    /// As the game's loader does: a traditional Chinese line that it has no clip for is played in simplified Chinese.
    /// </summary>
    public static string? FallBackOf(string language) => language == "zht" ? "zh" : null;

    public static Voice Of(string language) => All.GetValueOrDefault(language)
        ?? throw new FormatException($"There is no voice for the language \"{language}\".");

    /// <summary>
    /// Words that the synthesiser cannot read for itself, so that the language's table of readings must give each of
    /// them; null where it reads every word.
    /// </summary>
    public Regex? NeedsReading { get; private init; }

    /// <summary>Whether <see cref="Phonemes"/> shows the sounds that the voice will make, rather than the words.</summary>
    public virtual bool ShowsPhonemes => true;

    /// <summary>
    /// The synthesiser's voice whose phonemes stand for what this one says, for counting syllables and finding
    /// misreadings: this voice's own where the synthesiser has it, else one of the same language.
    /// </summary>
    public abstract string Reader { get; }

    /// <summary>The synthesiser and its voice, as the measures' table names them.</summary>
    public abstract string Engine { get; }

    /// <summary>
    /// Whether the speakers lift the band around 3.5 kHz, where a muffled voice's consonants are. A voice that rings in
    /// bright bands of its own there (1 dB or more by the measures' banding) only sounds harsher for it.
    /// </summary>
    public bool Brightened { get; private init; } = true;

    /// <summary>The words as they run together when said, where the synthesiser reads each word as if alone.</summary>
    public Func<string, string> Joined { get; private init; } = words => words;

    /// <summary>How much faster than <see cref="WordsPerMinute"/> the voice reads, before each speaker's own pace.</summary>
    public double Pace { get; private init; } = 1;

    /// <summary>
    /// The phonemes that <see cref="Reader"/> says, those of a word joined by <see cref="Syllables.Separator"/>, and
    /// the clauses, between which it pauses, by " / ".
    /// </summary>
    public virtual string Sounds(string words) => string.Join(" / ", Encoding.UTF8.GetString(Tool.Run("espeak-ng",
            Encoding.UTF8.GetBytes(words), out _, "-v", Reader, "-x", "-q", $"--sep={Syllables.Separator}"))
        .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));

    /// <summary>
    /// The least share of the synthesiser's own speed to which a clip may be slowed by stretching its sound: slower
    /// than that, the stretching blurs the words.
    /// </summary>
    public const double LeastStretch = 0.55;

    /// <summary>Mono samples at <see cref="Wave.Rate"/>, read faster by the factor <paramref name="pace"/>.</summary>
    public abstract float[] Say(string words, double pace);

    /// <summary>
    /// Whether the synthesiser raises or lowers a speaker's voice itself, so that it is not played faster or slower
    /// like a tape, and so not first said slower or faster to make up for that.
    /// </summary>
    public virtual bool SaysPitch => false;

    /// <summary>As <see cref="Say(string, double)"/>, with the voice's pitch and size by the factor <paramref name="pitch"/>.</summary>
    public virtual float[] Say(string words, double pace, double pitch) =>
        pitch == 1 ? Say(words, pace) : throw new NotSupportedException($"{Engine} keeps its own pitch.");

    /// <summary>
    /// The share of the synthesiser's speed to which the sound is stretched, keeping its pitch, at the pace given:
    /// 1 where the synthesiser speaks at that pace itself.
    /// </summary>
    public virtual double Stretch(double pace) => 1;

    /// <summary>Why the words would not be read as the language's own, or null.</summary>
    public virtual string? Misread(string words) => null;

    /// <summary>What the synthesiser will say, sound by sound: the same for two texts that sound the same.</summary>
    public virtual string Phonemes(string words) => words;

    /// <summary>Why the finished clip cannot be the words said, or null; for a voice whose phonemes cannot show it.</summary>
    public virtual string? Unlike(string words, Wave clip) => null;

    /// <summary>
    /// A sound file of the kind given, at the tool's rate, as floating point so that no loud voice clips; passed
    /// through sox's <paramref name="effects"/> on the way.
    /// </summary>
    private static float[] FromWave(byte[] sound, string kind, params string[] effects)
    {
        byte[] raw = Tool.Run("sox", sound, ["-v", "0.5", "-t", kind, "-", "-t", "raw", "-r", $"{Wave.Rate}",
            "-e", "floating-point", "-b", "32", "-c", "1", "-", .. effects]);
        return [.. MemoryMarshal.Cast<byte, float>(raw).ToArray().Select(sample => sample * short.MaxValue)];
    }

    private sealed record Festival : Voice
    {
        public override string Reader => "en-us";

        public override string Engine => "Festival, cmu_us_slt_arctic_hts";

        public override float[] Say(string words, double pace) => Pcm(Tool.Run("text2wave",
            Encoding.ASCII.GetBytes(words), "-otype", "raw", "-F", $"{Wave.Rate}",
            "-eval", "(voice_cmu_us_slt_arctic_hts)",
            "-eval", $"(set! hts_engine_params (cons '(\"-r\" {pace}) hts_engine_params))"));
    }
    /// <param name="Name">The synthesiser's name of the voice; a recorded voice's begins with "mb-".</param>
    private sealed partial record Espeak(string Name) : Voice
    {
        public override string Reader => Name;

        public override string Engine => Name.StartsWith("mb-", StringComparison.Ordinal)
            ? $"espeak-ng and MBROLA, {Name}"
            : $"espeak-ng, {Name}";

        public override float[] Say(string words, double pace)
        {
            string[] reading = ["-v", Name, "-s", $"{Math.Round(WordsPerMinute * pace)}"];
            byte[] sound;
            string errors, kind = "wav";
            if (Name.StartsWith("mb-", StringComparison.Ordinal))
            {
                string sounds = Encoding.UTF8.GetString(
                    Tool.Run("espeak-ng", Encoding.UTF8.GetBytes(words), out _, [.. reading, "-q", "--pho"]));
                (sound, errors) = Recorded(sounds);
                kind = "au";
            }
            else
            {
                sound = Tool.Run("espeak-ng", Encoding.UTF8.GetBytes(words), out errors, [.. reading, "--stdout"]);
            }

            if (errors.Length > 0)
                throw new FormatException($"{Name} cannot read \"{words}\" cleanly: {errors.Trim()}");

            return FromWave(sound, kind);
        }

        public override string Phonemes(string words) => Encoding.UTF8.GetString(
            Tool.Run("espeak-ng", Encoding.UTF8.GetBytes(words), out _, "-v", Name, "-x", "-q")).Trim();

        /// <summary>The synthesiser marks each word that it reads in another language's sounds.</summary>
        public override string? Misread(string words)
        {
            string phonemes = Phonemes(words);
            return Switch().Match(phonemes) is { Success: true } other
                ? $"part of it is read as \"{other.Groups[1].Value}\": {phonemes.Trim()}"
                : null;
        }

        /// <summary>
        /// The recorded voice is asked for directly, at a lower volume than its own, at which it clips. A pair of
        /// sounds that it lacks would stop it, so the pair is bridged and it is asked again.
        /// </summary>
        private (byte[] Sound, string Errors) Recorded(string sounds)
        {
            string database = Name["mb-".Length..];
            for (int tries = 0; ; tries++)
            {
                try
                {
                    // Into a pipe, a sound file must be of a kind that need not know its length in advance.
                    byte[] sound = Tool.Run("mbrola", Encoding.UTF8.GetBytes(sounds), out string errors,
                        "-v", "0.6", $"/usr/share/mbrola/{database}/{database}", "-", "-.au");
                    return (sound, errors);
                }
                catch (IOException failed) when (tries < 30 && Missing().Match(failed.Message) is { Success: true } pair)
                {
                    sounds = Bridged(sounds, pair.Groups[1].Value, pair.Groups[2].Value);
                }
            }
        }

        /// <summary>Takes the shortest breath between the two sounds.</summary>
        private static string Bridged(string sounds, string first, string second)
        {
            string[] lines = sounds.Split('\n');
            var bridged = new List<string>();
            for (int i = 0; i < lines.Length; i++)
            {
                bool joins = lines[i].Split('\t')[0] == first
                    && i + 1 < lines.Length && lines[i + 1].Split('\t')[0] == second;
                bridged.Add(lines[i]);
                if (joins)
                    bridged.Add("_\t10");
            }

            return string.Join('\n', bridged);
        }

        [GeneratedRegex(@"\((\w\w\w?)\)")]
        private static partial Regex Switch();

        [GeneratedRegex(@"Unknown recovery for (\S+)-(\S+) segment")]
        private static partial Regex Missing();
    }

    [GeneratedRegex(@"\p{IsThai}+")]
    private static partial Regex ThaiWord();

    private static float[] Pcm(byte[] raw) =>
        [.. MemoryMarshal.Cast<byte, short>(raw).ToArray().Select(sample => (float)sample)];
}
