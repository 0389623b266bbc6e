namespace Zentoro.Sounds;

/// <summary>How loud each kind of clip is, in decibels below full scale, and how a clip is brought there.</summary>
internal static class Levels
{
    public const double Voice = -18;
    public const double Effect = -23;
    public const double SoftEffect = -27;
    public const double Loop = -32;
    public const double Music = Voice - 12;

    /// <summary>The game ends a clip this many seconds early, so a one-shot must close on silence.</summary>
    public const double CutOff = 0.05;

    /// <summary>Leaves room for the encoder's overshoot, and for music and effects under a voice.</summary>
    private const double Ceiling = 0.65;

    private const double Rumble = 50;
    private const double Window = 0.05;

    public static Wave OneShot(Wave wave, double level)
    {
        Wave clip = Set(wave.HighPass(Rumble).Trim(floor: 0.006).Fade(0.002, 0.015), level);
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

    private static Wave Set(Wave wave, double level)
    {
        double gain = Math.Pow(10, (level - Loudness(wave)) / 20);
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
