namespace Zentoro.Sounds;

/// <summary>A mono sound. Every operation gives a new one; <c>+</c> mixes and <c>*</c> sets the volume.</summary>
internal sealed class Wave(float[] samples)
{
    /// <summary>Samples a second: the speech synthesiser's own rate, which is ample for the rest.</summary>
    public const int Rate = 32000;

    /// <summary>The length of the overlap that hides the seam of a steady loop.</summary>
    public const double Overlap = 0.25;

    public float[] Samples => samples;

    public double Seconds => (double)samples.Length / Rate;

    public double Peak => samples.Length == 0 ? 0 : samples.Max(MathF.Abs);

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Calls <paramref name="sampleAt"/> with the time of each sample, in order.</summary>
    public static Wave Of(double seconds, Func<double, double> sampleAt)
    {
        var result = new float[Count(seconds)];
        for (int i = 0; i < result.Length; i++)
            result[i] = (float)sampleAt((double)i / Rate);
        return new Wave(result);
    }

    /// <summary>Mixes sounds that each start at a time of their own.</summary>
    public static Wave Mix(IEnumerable<(double Time, Wave Sound)> parts)
    {
        var placed = parts.Select(part => (Start: Count(part.Time), part.Sound.Samples)).ToList();
        var result = new float[placed.Max(part => part.Start + part.Samples.Length)];
        foreach (var (start, part) in placed)
        {
            for (int i = 0; i < part.Length; i++)
                result[start + i] += part[i];
        }
        return new Wave(result);
    }

    public static Wave operator +(Wave a, Wave b) => Mix([(0, a), (0, b)]);

    public static Wave operator *(Wave wave, double gain) => wave.Map((_, sample) => sample * gain);

    /// <summary>Calls <paramref name="change"/> with the time and value of each sample, in order.</summary>
    public Wave Map(Func<double, double, double> change) => Of(Seconds, time => change(time, samples[Count(time)]));

    public Wave At(double time) => Mix([(time, this)]);

    public Wave Repeat(int times, double every) => Mix(Enumerable.Range(0, times).Select(i => (i * every, this)));

    /// <summary>Scales to a peak of 1, so that the volumes in a recipe mean the same for every ingredient.</summary>
    public Wave Full() => this * (1 / Peak);

    public Wave Shape(Curve volume) => Map((time, sample) => sample * volume.At(time / Seconds));

    public Wave Fade(double attack, double release) => Map((time, sample) => sample * Ramp(time, attack, release));

    /// <summary>Rises softly, then dies away over its length like something struck.</summary>
    public Wave Struck(double attack = 0.003) =>
        Map((time, sample) => sample * Math.Exp(-5 * time / Seconds)).Fade(attack, Seconds / 4);

    /// <summary>Fades the ends of a noise so that it keeps its power where a loop overlaps them.</summary>
    public Wave Bed() => Map((time, sample) => sample * Math.Sqrt(Ramp(time, Overlap, Overlap)));

    /// <summary>Folds whatever rings on after <paramref name="seconds"/> onto the start, leaving no seam.</summary>
    public Wave Wrap(double seconds)
    {
        var result = new float[Count(seconds)];
        for (int i = 0; i < samples.Length; i++)
            result[i % result.Length] += samples[i];
        return new Wave(result);
    }

    /// <summary>Cuts the ends that lie below the share <paramref name="floor"/> of the peak.</summary>
    public Wave Trim(double floor)
    {
        double limit = Peak * floor;
        int first = Array.FindIndex(samples, sample => Math.Abs(sample) > limit);
        int last = Array.FindLastIndex(samples, sample => Math.Abs(sample) > limit);
        int margin = Count(0.02);
        return new Wave(samples[Math.Max(0, first - margin)..Math.Min(samples.Length, last + margin)]);
    }

    private double Ramp(double time, double attack, double release) =>
        Math.Min(1, Math.Min(time / attack, (Seconds - time) / release));
}
