namespace Zentoro.Sounds;

/// <summary>The sounds of things: wood, metal, air, water and motors.</summary>
internal static class Foley
{
    // The pentatonic scale of C, which agrees with every bar of both tunes.
    private static readonly double[] SparklePitches = [1568, 1760, 2093, 2349, 2637, 3136];

    public static Wave Pop(double hz) => Tone(0.1, Glide(hz * 0.6, hz * 1.3, hz * 1.6), 0.15).Struck();

    public static Wave Tick(double hz) => Noise(0.025, hz, 4).Struck(attack: 0.001).Full();

    public static Wave Knock(double hz) => Ring(0.13, hz, (1, 1), (2.3, 0.5), (3.9, 0.2)) + Tick(hz * 4) * 0.2;

    public static Wave Thud(double hz) =>
        Tone(0.22, Glide(hz * 1.7, hz, hz * 0.8), 0.4, 0.15).Struck() + Noise(0.08, hz * 4).Struck() * 0.4;

    public static Wave Clank(double hz) => Ring(0.35, hz, (1, 1), (1.59, 0.7), (2.76, 0.5), (4.1, 0.25));

    public static Wave Coin(double hz) => Ring(0.3, hz, (1, 1), (1.5, 0.4), (2.7, 0.25));

    public static Wave Coins(double seconds, int count) => Scatter(seconds, count, () => Coin(Between(1700, 3000)));

    public static Wave Sparkle(double seconds) =>
        Scatter(seconds, (int)(seconds * 16), () => Bell(SparklePitches[(int)Between(0, SparklePitches.Length)], 0))
            .Shape(Glide(1, 0.7, 0.3));

    public static Wave Ratchet(int clicks, double every, double hz) =>
        (Tick(hz) + Knock(hz / 2) * 0.3).Repeat(clicks, every);

    public static Wave Whoosh(double seconds, Curve hz) => Noise(seconds, hz, 2).Fade(seconds * 0.45, seconds * 0.55);

    public static Wave Puff(double seconds, Curve hz) => Noise(seconds, hz).Struck(attack: 0.015).Full();

    public static Wave Whistle(double seconds, Curve hz) => Tone(seconds, hz, 0.1).Fade(0.02, seconds / 3);

    public static Wave Boing(double hz) =>
        Tone(0.55, Glide(hz * 0.7, hz * 1.2, hz * 1.3, hz * 1.35).Wobble(9, 0.13), 0.4, 0.2).Struck().Full();

    public static Wave Creak(double seconds, Curve hz) =>
        Buzz(seconds, hz.Wobble(seconds * 23, 0.06)).BandPass(1100, 4).Fade(0.05, 0.08).Full();

    public static Wave Honk(double seconds, double hz) =>
        (Buzz(seconds, hz) + Buzz(seconds, hz * 1.26)).BandPass(1000, 1).Fade(0.015, 0.04).Full();

    /// <summary>Many tiny ticks: seeds, gravel, straw or fat in a pan, by their pitch and number.</summary>
    public static Wave Patter(double seconds, int count, double hz) =>
        Scatter(seconds, count, () => Tick(hz * Between(0.6, 1.4)));

    public static Wave Bubbles(double seconds, int count, double hz) =>
        Scatter(seconds, count, () => Pop(hz * Between(0.65, 1.5)));

    public static Wave Splash(double seconds) =>
        Puff(seconds, Glide(1200, 2800, 2000)) + Bubbles(seconds * 0.8, (int)(seconds * 16), 800) * 0.5;

    /// <summary>An electric motor that starts and stops.</summary>
    public static Wave Whirr(double seconds, Curve hz) =>
        Buzz(seconds, hz.Wobble(seconds * 14, 0.015)).BandPass(650, 1).Fade(0.08, 0.12).Full();

    /// <summary>A motor for a loop of <paramref name="seconds"/>, which must hold a whole number of cycles.</summary>
    public static Wave Hum(double seconds, double hz) =>
        Buzz(seconds + Wave.Overlap, hz).LowPass(hz * 5).Fade(Wave.Overlap, Wave.Overlap).Full();

    /// <summary>Steady noise for a loop of <paramref name="seconds"/>.</summary>
    public static Wave Rush(double seconds, Curve hz, double sharpness = 1) =>
        Noise(seconds + Wave.Overlap, hz, sharpness).Bed();

    /// <summary>A toy engine's putt-putt, every second stroke softer.</summary>
    public static Wave Putter(double seconds, int strokesPerSecond, double hz) =>
        Wave.Mix(Enumerable.Range(0, (int)(seconds * strokesPerSecond))
            .Select(i => ((double)i / strokesPerSecond, Stroke(hz * Between(0.97, 1.03)) * (i % 2 == 0 ? 1 : 0.7))))
        .Full();

    private static Wave Stroke(double hz) =>
        (Tone(0.14, Glide(hz * 1.25, hz), 0.8, 0.6, 0.35, 0.2) + Noise(0.14, hz * 5, 1.5) * 0.8).Struck(attack: 0.008);
}
