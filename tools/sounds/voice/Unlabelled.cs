namespace Zentoro.Sounds;

internal abstract partial record Voice
{
    /// <summary>Syllables a second, as heard: slower is a word stretched or spelled out, quicker one skipped.</summary>
    private const double Slowest = 1.5, Quickest = 6.5;

    /// <summary>Longer than the pause between two sentences.</summary>
    private const double LongestSilence = 0.8;

    /// <summary>The share of the loudest part's level below which a stretch is taken for silence.</summary>
    private const double Quiet = 0.03;

    private const double Window = 0.02;

    /// <summary>
    /// Why a clip cannot be words of so many syllables said, judged by how long it speaks for them and how long it
    /// falls silent in the middle; or null.
    /// </summary>
    public static string? Unheard(int syllables, Wave clip)
    {
        double[] levels = Levels(clip);
        double loudest = levels.Length == 0 ? 0 : levels.Max();
        int first = Array.FindIndex(levels, level => level > loudest * Quiet);
        if (syllables == 0 || first < 0)
            return $"has {syllables} syllables and a clip of {clip.Seconds:0.00} s that is silent";

        int last = Array.FindLastIndex(levels, level => level > loudest * Quiet);
        double speaking = (last - first + 1) * Window;
        double rate = syllables / speaking;
        if (rate is < Slowest or > Quickest)
            return $"says {syllables} syllables in {speaking:0.00} s, {rate:0.0} a second, where"
                + $" {Slowest}–{Quickest} is a voice that says what is written";

        int gap = 0, longest = 0;
        for (int i = first; i <= last; i++)
            longest = Math.Max(longest, gap = levels[i] > loudest * Quiet ? 0 : gap + 1);
        return longest * Window > LongestSilence
            ? $"falls silent for {longest * Window:0.00} s in the middle, longer than a pause of {LongestSilence} s"
            : null;
    }

    /// <summary>The root mean square of each window of the clip.</summary>
    private static double[] Levels(Wave clip)
    {
        int size = Wave.Count(Window);
        var levels = new double[clip.Samples.Length / size];
        for (int i = 0; i < levels.Length; i++)
        {
            double sum = 0;
            for (int j = i * size; j < (i + 1) * size; j++)
                sum += clip.Samples[j] * (double)clip.Samples[j];
            levels[i] = Math.Sqrt(sum / size);
        }

        return levels;
    }

    /// <summary>
    /// A voice that shows nothing of what it will say, sound by sound, so that each clip is checked by how long it
    /// speaks for its syllables and how long it falls silent instead: a word skipped, spelled out or stuck shows there.
    /// Its syllables are counted in the phonemes of <see cref="Reader"/>, the synthesiser's voice of its language.
    /// </summary>
    private abstract record Unlabelled(string Reader) : Voice
    {
        public override string Reader { get; } = Reader;

        public override bool ShowsPhonemes => false;

        public override string? Unlike(string words, Wave clip) => Unheard(Syllables.Count(Sounds(words), Reader), clip);
    }
}
