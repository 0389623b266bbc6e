/*
 * Turns a pitch and a held time into a wave by layering partials or noise, then shaping them. Each
 * voice ends scaled to a peak of 1, so a caller's gain means the same for all.
 */
namespace Zentoro.Sounds;

/// <summary>Plays one note that is held for <paramref name="seconds"/>; it may ring on after that.</summary>
internal delegate Wave Instrument(double hz, double seconds);

/// <summary>The toy band.</summary>
internal static class Instruments
{
    /// <summary>
    /// Length stops growing at 0.8 seconds, however long the note is held.
    /// </summary>
    public static Wave Marimba(double hz, double seconds) =>
        Ring(0.3 + Math.Min(seconds, 0.5), hz, (1, 1), (4, 0.22), (9.9, 0.04));

    public static Wave Bell(double hz, double seconds) =>
        Ring(0.6 + seconds, hz, (1, 1), (2, 0.25), (3.01, 0.1), (5.4, 0.04));

    public static Wave Pluck(double hz, double seconds) =>
        Ring(0.25 + seconds, hz, (1, 1), (2, 0.6), (3, 0.35), (4, 0.15), (5, 0.1), (6, 0.05));

    public static Wave Bass(double hz, double seconds) =>
        Tone(0.3 + seconds, hz, 0.6, 0.3, 0.1).Struck(attack: 0.012).Full();

    public static Wave Flute(double hz, double seconds)
    {
        // Noise already peaks at 1, so 0.04 is the breath's true peak.
        Wave tone = Tone(seconds + 0.04, Vibrato(hz, seconds), 0.2, 0.08) + Noise(seconds + 0.04, hz * 2, 4) * 0.04;
        return tone.Shape(Glide(1, 0.9, 0.65)).Fade(0.035, 0.08).Full();
    }

    public static Wave Trumpet(double hz, double seconds) =>
        Buzz(seconds + 0.02, Vibrato(hz, seconds)).LowPass(Glide(1400, 2600, 2000, 1300)).Fade(0.02, 0.06).Full();

    /// <summary>
    /// Curves are read by share of the wave's length, so the first figure grows with the note: 11
    /// for 2 seconds.
    /// </summary>
    private static Curve Vibrato(Curve hz, double seconds) => hz.Wobble(5.5 * seconds, 0.004);
}
