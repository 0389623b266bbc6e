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
    /// stretches the pauses far more than the sounds, so the sound is stretched afterwards instead, keeping its pitch.
    /// </param>
    private sealed partial record OpenJtalk(double Rate, double Semitones, double Warp) : Voice
    {
        private const string Dictionary = "/var/lib/mecab/dic/open-jtalk/naist-jdic";
        private const string Model = "/usr/share/hts-voice/nitech-jp-atr503-m001/nitech_jp_atr503_m001.htsvoice";

        public override float[] Say(string words, double pace) => Tightened(FromWave(
            Run(words, "-ow", "/dev/stdout", "-fm", $"{Semitones}", "-a", $"{Warp}"), "wav",
            "tempo", "-s", $"{Rate * pace:0.###}"));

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
        private IEnumerable<(string Written, string Said, string Accent)> Analysis(string words)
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

        [GeneratedRegex(@"[ \u3000]+")]
        private static partial Regex Spaces();

        [GeneratedRegex(@"^[\p{IsKatakana}ー’、？！]+$")]
        private static partial Regex Kana();
    }
}
