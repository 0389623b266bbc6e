namespace Zentoro.Sounds;

/// <summary>Animal calls: a buzzing throat heard through the two resonances of a mouth.</summary>
internal static class Creatures
{
    public static Wave Call(double seconds, Curve pitch, Curve jaw, Curve tongue)
    {
        Wave throat = Buzz(seconds, pitch.Wobble(seconds * 31, 0.008)) + Noise(seconds, 1500, 0.5) * 0.1;
        Wave mouth = throat.BandPass(jaw, 4) + throat.BandPass(tongue, 6) * 0.9 + throat.LowPass(350) * 0.12;
        return mouth.Fade(Math.Min(0.06, seconds / 6), seconds / 3).Full();
    }

    /// <summary>The lips stay closed for the "m", then open.</summary>
    public static Wave Moo() =>
        Call(1.3, Glide(105, 128, 150, 152, 146, 130, 100), Glide(220, 250, 480, 560, 480, 380, 280),
            Glide(600, 700, 900, 950, 850, 750, 650)).Shape(Glide(0.4, 0.6, 1, 1, 1, 0.9, 0.8));

    public static Wave Baa() =>
        Call(0.9, Glide(290, 340, 335, 320, 290).Wobble(8, 0.05), Glide(450, 820, 850, 820, 750),
            Glide(1300, 1750, 1800, 1750, 1650)).Shape(Glide(1, 1).Wobble(8, 0.5));

    public static Wave Cluck() => Call(0.09, Glide(330, 430, 300), Glide(500, 800, 500), 1300);

    public static Wave Squawk() =>
        Call(0.36, Glide(420, 690, 720, 700, 560), Glide(700, 1050, 1000, 750), Glide(1300, 1900, 1500));

    public static Wave Chirp(double hz) => Whistle(0.09, Glide(hz * 0.8, hz * 1.15, hz));

    /// <summary>A run of "ha" or "hee" that falls in pitch; the higher the voice, the smaller the mouth.</summary>
    public static Wave Giggle(double hz, int times, double every) =>
        Wave.Mix(Enumerable.Range(0, times).Select(i =>
        {
            double pitch = hz * Math.Pow(0.95, i);
            return (i * every, Call(every * 0.7, Glide(pitch, pitch * 1.12, pitch * 0.9), 450 + hz / 2, 700 + hz * 3));
        }));
}
