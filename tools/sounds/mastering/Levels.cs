namespace Zentoro.Sounds;

/// <summary>How loud each kind of clip is, in decibels below full scale, and how a clip is brought there.</summary>
internal static class Levels
{
    public const double Voice = -18;
    public const double Effect = -23;
    public const double SoftEffect = -27;
    public const double Loop = -32;
    public const double Music = Voice - 12;

    /// <summary>
    /// The English lines' average integrated loudness, in LUFS, to which the other languages' lines are brought: their
    /// voices are brighter, and at one power they would sound louder.
    /// </summary>
    public const double VoiceLoudness = -20;

    /// <summary>The game ends a clip this many seconds early, so a one-shot must close on silence.</summary>
    public const double CutOff = 0.05;

    /// <summary>Leaves room for the encoder's overshoot, and for music and effects under a voice.</summary>
    private const double Ceiling = 0.65;

    private const double Rumble = 50;
    private const double Window = 0.05;

    public static Wave OneShot(Wave wave, double level) => OneShot(wave, level, Loudness);

    /// <summary>A one-shot brought to <paramref name="level"/> as <paramref name="measure"/> has it.</summary>
    public static Wave OneShot(Wave wave, double level, Func<Wave, double> measure)
    {
        Wave clip = Set(wave.HighPass(Rumble).Trim(floor: 0.006).Fade(0.002, 0.015), level, measure);
        return clip + Wave.Of(clip.Seconds + CutOff + 0.02, _ => 0);
    }

    /// <summary>Starts the loop a moment early, where it is calmest: the encoder is least exact at its ends.</summary>
    public static Wave Looping(Wave wave, double level)
    {
        const int Reach = 32;
        float[] samples = wave.Samples;
        int seam = Enumerable.Range(samples.Length - Reach - Wave.Count(Window), Wave.Count(Window))
            .MinBy(index => samples[(index - Reach)..(index + Reach)].Sum(sample => sample * sample));
        return Set(new Wave([.. samples[seam..], .. samples[..seam]]), level);
    }

    /// <summary>The mean power of the stretches that are heard: pauses and dying tails do not count.</summary>
    public static double Loudness(Wave wave)
    {
        double[] powers = [.. wave.Samples.Chunk(Wave.Count(Window)).Select(part => part.Average(s => s * s))];
        double gate = powers.Max() / 50;
        return 10 * Math.Log10(powers.Where(power => power >= gate).Average());
    }

    /// <summary>
    /// Loudness as broadcasters measure it, in LUFS: the power of the signal weighted as the ear hears it, over
    /// 400 ms blocks that overlap by three quarters, leaving out silence and blocks 10 LU below the rest.
    /// </summary>
    public static double IntegratedLoudness(Wave wave)
    {
        double[] weighted = KWeighted(wave.Samples);
        int block = Wave.Count(0.4), hop = block / 4;
        double[] powers = [.. Enumerable.Range(0, Math.Max(1, (weighted.Length - block) / hop + 1))
            .Select(index => weighted.Skip(index * hop).Take(block).DefaultIfEmpty().Average(s => s * s))];
        double[] heard = [.. powers.Where(power => Lufs(power) > -70)];
        if (heard.Length == 0)
            return double.NegativeInfinity;
        double gate = Lufs(heard.Average()) - 10;
        return Lufs(heard.Where(power => Lufs(power) > gate).Average());

        static double Lufs(double power) => -0.691 + 10 * Math.Log10(power);
    }

    /// <summary>A shelf that lifts the highs by 4 dB, as the head does, then a high pass at 38 Hz.</summary>
    private static double[] KWeighted(float[] samples)
    {
        double[] shelf = Biquad(samples.Select(sample => (double)sample), Shelf(1681.97, 3.99984, 0.7071752));
        return Biquad(shelf, HighPass(38.1355, 0.5003270));
    }

    private static (double B0, double B1, double B2, double A1, double A2) Shelf(double hz, double gain, double q)
    {
        double k = Math.Tan(Math.PI * hz / Wave.Rate), v = Math.Pow(10, gain / 20), vb = Math.Pow(v, 0.4996667741545416);
        double a0 = 1 + k / q + k * k;
        return ((v + vb * k / q + k * k) / a0, 2 * (k * k - v) / a0, (v - vb * k / q + k * k) / a0,
            2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
    }

    private static (double B0, double B1, double B2, double A1, double A2) HighPass(double hz, double q)
    {
        double k = Math.Tan(Math.PI * hz / Wave.Rate);
        double a0 = 1 + k / q + k * k;
        return (1 / a0, -2 / a0, 1 / a0, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
    }

    private static double[] Biquad(IEnumerable<double> input, (double B0, double B1, double B2, double A1, double A2) c)
    {
        double x1 = 0, x2 = 0, y1 = 0, y2 = 0;
        return [.. input.Select(x =>
        {
            double y = c.B0 * x + c.B1 * x1 + c.B2 * x2 - c.A1 * y1 - c.A2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return y;
        })];
    }

    private static Wave Set(Wave wave, double level, Func<Wave, double>? measure = null)
    {
        double gain = Math.Pow(10, (level - (measure ?? Loudness)(wave)) / 20);
        return wave.Map((_, sample) => RoundOff(sample * gain));
    }

    // Only the rare peaks above the knee are bent, so the clip keeps its level and its tone.
    private static double RoundOff(double sample)
    {
        const double Knee = 0.45;
        double excess = Math.Abs(sample) - Knee;
        return excess <= 0
            ? sample
            : Math.CopySign(Knee + (Ceiling - Knee) * Math.Tanh(excess / (Ceiling - Knee)), sample);
    }
}
