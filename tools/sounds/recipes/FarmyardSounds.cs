namespace Zentoro.Sounds;

/// <summary>Animals, gates, the pond, ornaments, the thief and the weather.</summary>
internal static class FarmyardSounds
{
    public static Recipe[] Recipes =>
    [
        // A hen.
        Effect("h03fmb01061", () => Cluck().Repeat(3, 0.17) * 0.7 + Squawk().At(0.55)),
        // A sheep.
        Effect("h03fmb01067", () => Baa().Room(0.1)),
        // A cow.
        Effect("h03fmb01070", () => Moo().Room(0.1) + Clank(590).Repeat(2, 0.2) * 0.12),
        // An animal starts to follow.
        Effect("h03fmb01089", () => Boing(390) + Play(Bell, 0.08, ". E6 G6") * 0.4),
        // An animal's goods are collected.
        Effect("h03fmb01071", () => Pop(420) + Puff(0.2, 1500) * 0.4 + Play(Marimba, 0.08, ". G5 E6")),
        // Grain pours into the hens' trough.
        Effect("h03fmb01056", () => Patter(0.8, 110, 3000).Fade(0.08, 0.35) + Knock(440) * 0.4),
        // Fodder tumbles into a trough.
        Effect("h03fmb01057", () => Scatter(0.55, 6, () => Knock(Between(220, 380))) + Whoosh(0.6, 2200) * 0.35),
        // There is no feed in the warehouse.
        Effect("h03fmb01058", () => Knock(330) + Knock(247).At(0.16) + Whistle(0.3, Glide(440, 310)).At(0.16) * 0.4),
        // A gate swings to; the farm's doors open with it too.
        Soft("h03fmb01054", () => Creak(0.28, Glide(130, 95)) * 0.5 + Knock(200).At(0.28) + Tick(2000).At(0.36) * 0.5),
        // A gate swings the other way.
        Soft("h03fmb01055", () =>
            Tick(2200) * 0.6 + Creak(0.35, Glide(100, 170)).At(0.04) * 0.5 + Knock(290).At(0.38) * 0.6),

        // Fish food lands on the pond.
        Effect("h03fmb01073", () => Bubbles(0.45, 7, 1100).Room()),
        // The net is thrown.
        Effect("h04fmb04004", () =>
            Whoosh(0.2, Glide(600, 1400)) * 0.6 + Whoosh(0.35, Glide(800, 2400, 1200)).At(0.15)),
        // The net comes down on the fish.
        Effect("h04fmb04003", () =>
            Whoosh(0.35, Glide(1800, 700)) * 0.4 + Splash(0.9).At(0.35) + Pop(240).At(0.35) * 0.6),

        // An ornament is put down.
        Effect("h03fmb01014", () => Thud(150) + Knock(349) * 0.5 + Play(Bell, 0.1, ". C6") * 0.4),
        // The windmill starts to turn.
        Soft("h03fmb01015", () =>
            Whoosh(0.5, Glide(500, 900, 500)).Repeat(4, 0.42) + Creak(0.3, Glide(90, 120)).Repeat(2, 0.84) * 0.2),

        // The thief tiptoes; it sounds again every 0.8 s.
        Soft("h03fmb01041", () => Play(Pluck, 0.13, "A4 . C5 D#5")),
        // The thief drops what he took.
        Effect("h03fmb01042", () =>
            Boing(200) + Whistle(0.4, Glide(1300, 400)) * 0.4 + Bubbles(0.4, 4, 520).At(0.3) * 0.7),

        // Rain.
        Loop("h03fmb01001", 6, () =>
            Rush(6, 2600, 0.5) * 0.6 + Patter(6, 420, 2800) * 0.6 + Bubbles(6, 26, 1400) * 0.22),
        // Drought: crickets in a hot breeze.
        Loop("h03fmb01002", 6, () =>
            Rush(6, Glide(450, 700, 450), 2) * 0.7 + Chirp(3700).Repeat(4, 0.07).Repeat(5, 1.2) * 0.22
            + Chirp(3200).Repeat(3, 0.08).Repeat(3, 2).At(0.55) * 0.14),
        // Snow: a soft wind and far-off bells.
        Loop("h03fmb01004", 8, () =>
            Rush(8, Glide(500, 850, 600, 1000, 500), 7)
            + Play(Bell, 0.5, "E6 . G6 . . C7 . . A6 . G6 . . D6").Room(0.4) * 0.4),
    ];
}
