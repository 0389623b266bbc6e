namespace Zentoro.Sounds;

/// <summary>The farm vehicles: driving, working, wearing out and being upgraded.</summary>
internal static class VehicleSounds
{
    public static Recipe[] Recipes =>
    [
        // The tractor drives.
        Loop("h04fmb05014", 2, () => Putter(2, 9, 105)),
        // The plough drives.
        Loop("h03fmb01030", 2, () => Putter(2, 7, 86) + Clank(430).Repeat(4, 0.5) * 0.1),
        // The seeder drives.
        Loop("h03fmb01032", 2, () => Putter(2, 11, 128) + Patter(0.1, 8, 3200).Repeat(6, 2.0 / 6) * 0.25),
        // The waterer drives.
        Loop("h03fmb01034", 2, () => Putter(2, 10, 115) + Bubbles(2, 9, 380) * 0.4),
        // The harvester drives.
        Loop("h03fmb01036", 2, () => Putter(2, 8, 94) + Whoosh(0.2, 1700).Repeat(8, 0.25) * 0.3),
        // The cleaner drives.
        Loop("h03fmb01038", 2, () => Hum(2, 140) * 0.4 + Whoosh(0.4, Glide(1500, 2600)).Repeat(6, 2.0 / 6)),
        // The driver walks.
        Loop("h04fmb04005", 1.2, () => (Thud(190) + Puff(0.08, 1900) * 0.3 + Thud(235).At(0.3) * 0.8).Repeat(2, 0.6)),

        // A square is ploughed.
        Soft("h03fmb01031", () => Thud(110) + Patter(0.28, 34, 900).Fade(0.02, 0.15) + Puff(0.3, 450) * 0.6),
        // A square is sown.
        Soft("h03fmb01033", () => Patter(0.2, 9, 2800) * 0.7 + Play(Marimba, 0.06, "A5 E5 D6") * 0.6),
        // A square is watered.
        Soft("h03fmb01035", () => Noise(0.8, 3200).Fade(0.08, 0.4) * 0.7 + Bubbles(0.7, 12, 1000) * 0.6),
        // A square is harvested.
        Effect("h03fmb01037", () => Puff(0.09, 3400).Repeat(2, 0.07) * 0.6 + Pop(560).At(0.11)),
        // A stall is swept.
        Soft("h04fmb05015", () =>
            Whoosh(0.17, Glide(1600, 3200)).Repeat(2, 0.17) + Play(Bell, 0.1, "G6").At(0.32) * 0.35),

        // The tractor, seeder or waterer appears.
        Effect("h03fmb01025", () =>
            Pop(340) + Whistle(0.25, Glide(400, 1100)) * 0.5 + Putter(0.5, 14, 125).Fade(0.05, 0.3).At(0.22) * 0.8),
        // The plough, harvester or cleaner appears.
        Effect("h03fmb01028", () =>
            Whirr(0.35, Glide(130, 300)) * 0.6 + Ratchet(4, 0.07, 1500) * 0.6 + Clank(392).At(0.34) * 0.7
            + Thud(120).At(0.34)),
        // The driver takes up the pole or the box.
        Effect("h03fmb01090", () => Whoosh(0.18, Glide(800, 2200)) * 0.6 + Knock(587).At(0.15) + Knock(784).At(0.24)),

        // A vehicle breaks down.
        Effect("h04fmb05004", () =>
            Putter(0.6, 7, 90) * 0.7 + Thud(95).At(0.7) + Boing(170).At(0.8) * 0.7
            + Clank(640).Repeat(2, 0.2).At(1) * 0.3 + Puff(1, Glide(3000, 1200)).At(1.1) * 0.4),
        // A worn vehicle asks for the garage.
        Loop("h03fmb01040", 2, () => Play(Flute, 0.22, "A5 E5 -") + Putter(0.4, 5, 80).At(1) * 0.6),
        // The garage's table turns a step.
        Soft("h03fmb01022", () => Ratchet(2, 0.05, 1300)),
        // The garage's belt brings new parts.
        Soft("h03fmb01023", () => Whirr(0.32, Glide(170, 230, 190)) + Knock(310).At(0.3)),
        // An upgrade is fitted.
        Effect("h03fmb01024", () =>
            Clank(880).Repeat(3, 0.12) * 0.6 + Play(Trumpet, 0.1, "C5 E5 G5 - -").At(0.4).Room()),
    ];
}
