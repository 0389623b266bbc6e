using System.Text;
using System.Text.RegularExpressions;

namespace Zentoro.Sounds;

internal abstract partial record Voice
{
    /// <summary>
    /// A Japanese voice that knows words, their long vowels and their pitch accent from a dictionary. The voice is a
    /// man's; raising it by <see cref="Semitones"/> and narrowing the vocal tract a little with <see cref="Warp"/>
    /// brings it to a woman's.
    /// </summary>
    /// <param name="Rate">
    /// The voice's speed at a pace of 1, from its own, which is too quick for a small child. Its own setting of speed
    /// stretches the pauses far more than the sounds, so the sound is stretched afterwards instead, keeping its pitch,
    /// but no further than <see cref="Voice.LeastStretch"/>: past that, the voice itself speaks slower. A speaker's
    /// pitch and size are the voice's own too, so that nothing plays it faster and it need not be slowed for that.
    /// </param>
    private sealed partial record OpenJtalk(double Rate, double Semitones, double Warp) : Voice
    {
        private const string Dictionary = "/var/lib/mecab/dic/open-jtalk/naist-jdic";
        private const string Model = "/usr/share/hts-voice/nitech-jp-atr503-m001/nitech_jp_atr503_m001.htsvoice";

        /// <summary>Not used: this voice writes out the phonemes that it says itself.</summary>
        public override string Reader => "ja";

        public override string Engine => "open_jtalk, nitech_jp_atr503_m001";

        /// <summary>
        /// The phonemes that the voice says, from its own labels, in the synthesiser's manner: each clause one word
        /// of phonemes joined by <see cref="Syllables.Separator"/>, the clauses by " / ". A long vowel is its vowel
        /// twice, and the stop before a doubled consonant is written as that consonant, as the synthesiser does.
        /// </summary>
        public override string Sounds(string words)
        {
            string trace = Encoding.UTF8.GetString(Run(words, "-ow", "/dev/null", "-ot", "/dev/stdout"));
            var phonemes = new List<string>();
            foreach (Match label in Label().Matches(trace))
                phonemes.Add(label.Groups[1].Value);

            var clauses = new List<string>();
            var clause = new List<string>();
            for (int i = 0; i < phonemes.Count; i++)
            {
                string phoneme = phonemes[i];
                if (phoneme is "pau" or "sil")
                {
                    if (clause.Count > 0)
                        clauses.Add(string.Join(Syllables.Separator, clause));
                    clause.Clear();
                    continue;
                }

                // Its "ky" and "y" are the synthesiser's "kj" and "j": a y is one of its vowels.
                clause.Add(phoneme == "cl" && i + 1 < phonemes.Count ? Palatal(phonemes[i + 1]) : Palatal(phoneme));
            }

            return string.Join(" / ", clauses);
        }

        public override bool SaysPitch => true;

        public override double Stretch(double pace) => Math.Max(Rate * pace, LeastStretch);

        public override float[] Say(string words, double pace) => Say(words, pace, 1);

        /// <summary>
        /// Higher by the factor <paramref name="pitch"/>, and with a vocal tract as much smaller: its warp is the
        /// all-pass constant at which the lowest frequencies are scaled by 1 / pitch from <see cref="Warp"/>'s.
        /// </summary>
        public override float[] Say(string words, double pace, double pitch)
        {
            double stretch = Stretch(pace), speed = Rate * pace / stretch;
            double scale = (1 + Warp) / (1 - Warp) / pitch, warp = (scale - 1) / (scale + 1);
            string[] voice = ["-fm", $"{Semitones + 12 * Math.Log2(pitch):0.##}", "-a", $"{warp:0.###}"];
            string[] slower = Math.Round(speed, 3) < 1 ? ["-r", $"{speed:0.###}"] : [];
            return Tightened(FromWave(Run(words, ["-ow", "/dev/stdout", .. voice, .. slower]), "wav",
                "tempo", "-s", $"{stretch:0.###}"));
        }

        /// <summary>Each word as it is pronounced, with the mora on which its pitch falls (0 where it does not).</summary>
        public override string Phonemes(string words) => string.Join(' ', Analysis(words)
            .Select(word => word.Accent == "0" || word.Said == "、" ? word.Said : $"{word.Said}/{word.Accent}"));

        /// <summary>A word that the dictionary does not know is spelled out, or said as nothing at all.</summary>
        public override string? Misread(string words) =>
            Analysis(words).FirstOrDefault(word => !Kana().IsMatch(word.Said)) is { Written: { } unknown }
                ? $"it has no pronunciation for \"{unknown}\": {Phonemes(words)}"
                : null;

        /// <summary>
        /// The analysis as the voice prints it, a word a line: its written form, then comma-separated fields of which
        /// the tenth is the pronunciation and the eleventh the accent as fall/morae.
        /// </summary>
        private static IEnumerable<(string Written, string Said, string Accent)> Analysis(string words)
        {
            string trace = Encoding.UTF8.GetString(Run(words, "-ow", "/dev/null", "-ot", "/dev/stdout"));
            int start = trace.IndexOf("[Text analysis result]", StringComparison.Ordinal);
            int end = trace.IndexOf("[Output label]", StringComparison.Ordinal);
            if (start < 0 || end < start)
                throw new FormatException($"open_jtalk printed no analysis of \"{words}\".");
            foreach (string line in trace[start..end].Split('\n').Skip(1))
            {
                if (line.Split(',') is { Length: >= 11 } fields)
                    yield return (fields[0], fields[9], fields[10].Split('/')[0]);
            }
        }

        /// <summary>
        /// The script puts spaces between words for the child's eye, as picture books do; the voice would pause at
        /// each, so they are taken out.
        /// </summary>
        private static byte[] Run(string words, params string[] output)
        {
            byte[] said = Tool.Run("open_jtalk", Encoding.UTF8.GetBytes(Spaces().Replace(words, "") + "\n"),
                out string errors, ["-x", Dictionary, "-m", Model, .. output]);
            return errors.Length > 0
                ? throw new FormatException($"open_jtalk cannot read \"{words}\" cleanly: {errors.Trim()}")
                : said;
        }

        private static string Palatal(string phoneme) => phoneme.EndsWith('y') ? phoneme[..^1] + "j" : phoneme;

        /// <summary>A line of the voice's labels, whose phoneme stands between "-" and "+".</summary>
        [GeneratedRegex(@"^\d+ \d+ [^-]*-([^+]+)\+", RegexOptions.Multiline)]
        private static partial Regex Label();

        [GeneratedRegex(@"[ \u3000]+")]
        private static partial Regex Spaces();

        [GeneratedRegex(@"^[\p{IsKatakana}ー’、？！]+$")]
        private static partial Regex Kana();
    }
}
