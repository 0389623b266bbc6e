namespace Zentoro.Sounds;

/// <summary>
/// What one spoken clip is measured by: how long the speech lasts, the pitch of each voiced moment and the
/// synthesiser's bright bands.
/// </summary>
internal sealed class Listening
{
    /// <summary>Moments are 10 ms apart; each is judged over 40 ms around it.</summary>
    private const double Hop = 0.01, Span = 0.04;

    /// <summary>Pitch is sought at a quarter of the clip's rate, which is ample below 600 Hz.</summary>
    private const int Decimation = 4;

    private const double LowestPitch = 70, HighestPitch = 600;

    /// <summary>A moment is voiced when it repeats itself this well at its pitch, and is loud enough.</summary>
    private const double Periodic = 0.6, QuietestVoiced = 30;

    /// <summary>Below the loudest moment: quieter stretches at the ends are silence, not speech.</summary>
    private const double Silence = 40;

    /// <summary>The synthesiser's fixed bright bands, in Hz, each beside its neighbours below and above.</summary>
    private static readonly (double Low, double High)[] Bands = [(3300, 3500), (4200, 4500)];

    /// <summary>The width, in Hz, of the neighbourhood on each side of a band.</summary>
    private const double Neighbourhood = 400;

    private const int SpectrumSize = 2048;

    private readonly float[] samples;
    private readonly double[] levels;

    public Listening(Wave clip)
    {
        samples = clip.Samples;
        int hop = Wave.Count(Hop), span = Wave.Count(Span);
        levels = new double[Math.Max(0, (samples.Length - span) / hop + 1)];
        for (int moment = 0; moment < levels.Length; moment++)
        {
            double power = 0;
            for (int i = moment * hop; i < moment * hop + span; i++)
                power += samples[i] * samples[i];
            levels[moment] = 10 * Math.Log10(power / span + 1e-12);
        }

        Pitches = [.. Enumerable.Range(0, levels.Length).Select(PitchAt)];
    }

    /// <summary>Hz at each moment, 0 where it is not voiced.</summary>
    public double[] Pitches { get; }

    /// <summary>From the first moment that is heard to the last: the silence the clip ends with is not speech.</summary>
    public double SpokenSeconds
    {
        get
        {
            if (levels.Length == 0)
                return 0;
            double floor = levels.Max() - Silence;
            int first = Array.FindIndex(levels, level => level > floor);
            int last = Array.FindLastIndex(levels, level => level > floor);
            return (last - first) * Hop + Span;
        }
    }

    /// <summary>
    /// In semitones, how far the pitch moves within the clip: from its 10th to its 90th percentile over the voiced
    /// moments, so that a stray octave error does not count. Null when fewer than ten moments are voiced.
    /// </summary>
    public double? PitchRange
    {
        get
        {
            double[] voiced = [.. Pitches.Where(pitch => pitch > 0).Order()];
            if (voiced.Length < 10)
                return null;
            return 12 * Math.Log2(voiced[(int)(voiced.Length * 0.9)] / voiced[(int)(voiced.Length * 0.1)]);
        }
    }

    /// <summary>
    /// The power spectrum, summed over the voiced moments, of which there are <paramref name="moments"/>; the
    /// synthesisers' fixed bands show in it while the moving formants of speech even out.
    /// </summary>
    public double[] VoicedSpectrum(out int moments)
    {
        var sum = new double[SpectrumSize / 2];
        moments = 0;
        int hop = Wave.Count(Hop), span = Wave.Count(Span);
        for (int moment = 0; moment < Pitches.Length; moment++)
        {
            if (Pitches[moment] == 0)
                continue;
            double[] power = Spectrum.Power(samples, moment * hop + span / 2 - SpectrumSize / 2, SpectrumSize);
            for (int i = 0; i < sum.Length; i++)
                sum[i] += power[i];
            moments++;
        }

        return sum;
    }

    /// <summary>
    /// How far, in dB, the bright bands stand above their neighbours in a spectrum: for each band, its mean power over
    /// the mean power of the 400 Hz on either side of it, and the mean of the two bands.
    /// </summary>
    public static double Banding(double[] spectrum)
    {
        double binHz = (double)Wave.Rate / SpectrumSize;
        double Mean(double low, double high)
        {
            int first = (int)Math.Ceiling(low / binHz), last = (int)Math.Floor(high / binHz);
            double sum = 0;
            for (int i = first; i <= last; i++)
                sum += spectrum[i];
            return sum / (last - first + 1);
        }

        return Bands.Average(band =>
        {
            double inside = Mean(band.Low, band.High);
            double beside = (Mean(band.Low - Neighbourhood, band.Low - binHz) + Mean(band.High + binHz, band.High + Neighbourhood)) / 2;
            return 10 * Math.Log10(inside / beside);
        });
    }

    /// <summary>
    /// Normalised autocorrelation at a quarter of the rate; of the lags that come within a tenth of the best, the
    /// shortest is taken, so that a whole number of periods is not mistaken for one.
    /// </summary>
    private double PitchAt(int moment)
    {
        if (levels[moment] < levels.Max() - QuietestVoiced)
            return 0;
        int hop = Wave.Count(Hop), span = Wave.Count(Span);
        int count = span / Decimation;
        var frame = new double[count];
        for (int i = 0; i < count; i++)
        {
            double sum = 0;
            for (int j = 0; j < Decimation; j++)
                sum += samples[moment * hop + i * Decimation + j];
            frame[i] = sum;
        }

        double rate = (double)Wave.Rate / Decimation;
        int shortest = (int)(rate / HighestPitch), longest = Math.Min(count / 2, (int)(rate / LowestPitch));
        var correlation = new double[longest + 1];
        double best = 0;
        for (int lag = shortest; lag <= longest; lag++)
        {
            double product = 0, early = 0, late = 0;
            for (int i = 0; i + lag < count; i++)
            {
                product += frame[i] * frame[i + lag];
                early += frame[i] * frame[i];
                late += frame[i + lag] * frame[i + lag];
            }

            correlation[lag] = product / Math.Sqrt(early * late + 1e-12);
            best = Math.Max(best, correlation[lag]);
        }

        if (best < Periodic)
            return 0;
        for (int lag = shortest + 1; lag < longest; lag++)
        {
            if (correlation[lag] >= 0.9 * best && correlation[lag] >= correlation[lag - 1] && correlation[lag] >= correlation[lag + 1])
                return rate / lag;
        }

        return 0;
    }
}
