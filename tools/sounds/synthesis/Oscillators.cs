namespace Zentoro.Sounds;

/// <summary>The raw tones and noises from which everything else is made.</summary>
internal static class Oscillators
{
    private const double HighestPartial = 9000;
    private static Random chance = new(0);

    /// <summary>Restarts chance from a clip's key, so that editing one recipe changes no other clip.</summary>
    public static void Seed(string key) => chance = new Random(key.Aggregate(17, (hash, next) => hash * 31 + next));

    public static double Between(double low, double high) => double.Lerp(low, high, chance.NextDouble());

    /// <summary>A pure tone, with overtones of the given strengths from the second harmonic up.</summary>
    public static Wave Tone(double seconds, Curve hz, params double[] overtones)
    {
        double phase = 0;
        return Wave.Of(seconds, time =>
        {
            double pitch = hz.At(time / seconds);
            double sample = Math.Sin(phase);
            for (int i = 0; i < overtones.Length && pitch * (i + 2) < HighestPartial; i++)
                sample += overtones[i] * Math.Sin(phase * (i + 2));
            phase += Math.Tau * pitch / Wave.Rate;
            return sample;
        });
    }

    /// <summary>A reedy tone, rich in overtones for a filter to shape.</summary>
    public static Wave Buzz(double seconds, Curve hz) =>
        Tone(seconds, hz, [.. Enumerable.Range(2, 30).Select(harmonic => 1.0 / harmonic)]);

    /// <summary>Noise around the pitch <paramref name="hz"/>.</summary>
    public static Wave Noise(double seconds, Curve hz, double sharpness = 1) =>
        Wave.Of(seconds, _ => Between(-1, 1)).BandPass(hz, sharpness).LowPass(7000).Full();

    /// <summary>A struck body: each mode has a multiple of the pitch and a strength, and high ones die first.</summary>
    public static Wave Ring(double seconds, double hz, params (double Ratio, double Strength)[] modes) =>
        Wave.Mix(modes
            .Where(mode => hz * mode.Ratio < HighestPartial)
            .Select(mode => (0.0, Tone(seconds / Math.Pow(mode.Ratio, 0.7), hz * mode.Ratio).Struck() * mode.Strength)))
        .Full();

    /// <summary>Spreads sounds unevenly over <paramref name="seconds"/>, at uneven volumes.</summary>
    public static Wave Scatter(double seconds, int count, Func<Wave> sound) =>
        Wave.Mix(Enumerable.Range(0, count)
            .Select(i => ((i + Between(0, 0.9)) * seconds / count, sound() * Between(0.35, 1))))
        .Full();
}
