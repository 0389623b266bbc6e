/*
 * Gives the power at each frequency around a point in a clip, which Listening sums over the voiced
 * moments to compare bands. Power windows the samples, Transform replaces them in place with their
 * Fourier transform, and the squared magnitudes of the lower half are returned, not scaled by the
 * size.
 */
namespace Zentoro.Sounds;

/// <summary>The power spectrum of a stretch of samples, through a Hann window.</summary>
internal static class Spectrum
{
    /// <summary>Power in each of <paramref name="size"/> / 2 bins, <see cref="Wave.Rate"/> / size Hz apart.</summary>
    /// <param name="size">A power of two.</param>
    public static double[] Power(ReadOnlySpan<float> samples, int start, int size)
    {
        var real = new double[size];
        var imaginary = new double[size];
        for (int i = 0; i < size; i++)
        {
            int at = start + i;
            // The window may reach past either end of the clip, as start can be negative; zeros
            // stand in there.
            double sample = at >= 0 && at < samples.Length ? samples[at] : 0;
            real[i] = sample * (0.5 - 0.5 * Math.Cos(2 * Math.PI * i / (size - 1)));
        }

        Transform(real, imaginary);
        // For real input the upper half only mirrors the lower.
        var power = new double[size / 2];
        for (int i = 0; i < power.Length; i++)
            power[i] = real[i] * real[i] + imaginary[i] * imaginary[i];
        return power;
    }

    /// <summary>In place, radix two.</summary>
    private static void Transform(double[] real, double[] imaginary)
    {
        int n = real.Length;
        // Reorders by reversed index bits, as the merging passes below need: for n = 8, 1 swaps
        // with 4 and 3 with 6. Testing i < j keeps a pair from being swapped back.
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
            {
                (real[i], real[j]) = (real[j], real[i]);
                (imaginary[i], imaginary[j]) = (imaginary[j], imaginary[i]);
            }
        }

        for (int length = 2; length <= n; length <<= 1)
        {
            double angle = -2 * Math.PI / length;
            for (int i = 0; i < n; i += length)
            {
                for (int k = 0; k < length / 2; k++)
                {
                    double cos = Math.Cos(angle * k), sin = Math.Sin(angle * k);
                    int a = i + k, b = i + k + length / 2;
                    double re = real[b] * cos - imaginary[b] * sin, im = real[b] * sin + imaginary[b] * cos;
                    // The b half is written first, since both results need the old value at a.
                    real[b] = real[a] - re;
                    imaginary[b] = imaginary[a] - im;
                    real[a] += re;
                    imaginary[a] += im;
                }
            }
        }
    }
}
