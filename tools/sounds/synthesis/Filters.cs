/*
 * Shapes finished waves. The three passes share Split, which computes low and band together and
 * lets the caller pick; Room dulls a copy of the wave and sums five feedback echoes of it under
 * the dry sound.
 */
namespace Zentoro.Sounds;

/// <summary>What colours a sound: filters that can sweep, and a small room.</summary>
internal static class Filters
{
    private const double Flat = 0.707;
    private const double RoomTail = 0.7;
    private static readonly double[] EchoDelays = [0.0297, 0.0371, 0.0411, 0.0437, 0.0533];

    public static Wave LowPass(this Wave wave, Curve hz) => wave.Split(hz, Flat, (_, low, _) => low);

    public static Wave HighPass(this Wave wave, Curve hz) => wave.Split(hz, Flat, (all, low, band) => all - low - band);

    public static Wave BandPass(this Wave wave, Curve hz, double sharpness) =>
        wave.Split(hz, sharpness, (_, _, band) => band);

    /// <summary>Adds soft echoes that die away within <see cref="RoomTail"/> seconds.</summary>
    public static Wave Room(this Wave wave, double amount = 0.2)
    {
        // The added silence gives the echoes room to ring on after the sound ends.
        Wave dull = (wave + Wave.Of(wave.Seconds + RoomTail, _ => 0)).LowPass(3500);
        return wave + Wave.Mix(EchoDelays.Select(delay => (delay, dull.Echo(delay)))) * (amount / 2);
    }

    private static Wave Echo(this Wave wave, double delay)
    {
        float[] samples = [.. wave.Samples];
        int gap = Wave.Count(delay);
        // Repeats fall to a thousandth after RoomTail: a delay of 0.0297 s gives about 0.75 per
        // pass.
        float feedback = (float)Math.Pow(0.001, delay / RoomTail);
        for (int i = gap; i < samples.Length; i++)
            samples[i] += samples[i - gap] * feedback;
        return new Wave(samples);
    }

    // A state-variable filter in its trapezoidal form, which stays stable however fast it sweeps.
    private static Wave Split(this Wave wave, Curve hz, double sharpness, Func<double, double, double, double> pick)
    {
        // Both states carry over between samples, so Map must visit these in time order.
        double bandState = 0;
        double lowState = 0;
        return wave.Map((time, sample) =>
        {
            double step = Math.Tan(Math.PI * hz.At(time / wave.Seconds) / Wave.Rate);
            double band = (bandState + step * (sample - lowState)) / (1 + step * (step + 1 / sharpness));
            double low = lowState + step * band;
            bandState = 2 * band - bandState;
            lowState = 2 * low - lowState;
            // Dividing by sharpness keeps the band's peak gain at 1 and makes HighPass's
            // subtraction exact.
            return pick(sample, low, band / sharpness);
        });
    }
}
