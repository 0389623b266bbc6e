namespace Zentoro.Sounds;

/// <summary>Coins, gifts, experience, lightning and everything that celebrates.</summary>
internal static class RewardSounds
{
    public static Recipe[] Recipes =>
    [
        // Goods land in the warehouse.
        Soft("h03fmb01009", () => Pop(700) * 0.7 + Play(Marimba, 0.05, ". A6")),
        // Coins are gained.
        Effect("h03fmb01010", () => Play(Bell, 0.07, "G6 C7") + Coins(0.15, 3) * 0.4),
        // Coins are spent; it sounds for every square that is sown.
        Soft("h03fmb01011", () => Coin(2349) + Coin(1760).At(0.06)),
        // There are too few coins.
        Effect("h03fmb01072", () => Play(Pluck, 0.17, "E4 C4 -") + Knock(260) * 0.4),
        // A coin is tapped.
        Effect("h03fmb02048", () => Pop(990) * 0.6 + Coin(2093).At(0.02) + Coin(3136).At(0.09) * 0.6),
        // A bag of coins bursts.
        Effect("h03fmb02050_3", () => Thud(140) + Puff(0.3, 1200) * 0.6 + Coins(0.8, 14).At(0.08) * 0.7),
        // Coins rain down for three seconds before they fly to the purse.
        Effect("h04fmb05009", () =>
            Coins(2.8, 36).Shape(Glide(1, 0.9, 0.4)) + Play(Marimba, 0.11, "C5 E5 G5 C6") * 0.7),
        // Twice as many coins rain down.
        Effect("h04fmb05013", () =>
            Coins(3, 75).Shape(Glide(1, 1, 0.5)) + Play(Marimba, 0.11, "C5 E5 G5 C6 . E5 G5 C6 E6") * 0.7),

        // The gift box drops in.
        Effect("h04fmb05005", () =>
            Whistle(0.45, Glide(1500, 1200, 500)) * 0.5 + Thud(130).At(0.45) + Boing(260).At(0.5) * 0.6),
        // The gift box opens.
        Effect("h04fmb05006", () =>
            Pop(380) + Play(Bell, 0.06, "C5 E5 G5 C6 E6 G6 C7 - -").Room() + Sparkle(1.2).At(0.3) * 0.4),

        // Hearts of experience shoot out on the farm.
        Effect("h04fmb05019", () => Bubbles(0.5, 7, 900) * 0.6 + Play(Bell, 0.13, "E5 G5 A5 C6 D6 E6 G6 -").Room()),
        // A customer throws three hearts.
        Effect("h04fmb05008", () => Pop(660).Repeat(3, 0.14) * 0.6 + Play(Bell, 0.14, "C6 D6 G6").Room()),
        // Ribbons fly for a new level.
        Effect("h04fmb05016", () =>
            (Pop(300) + Puff(0.25, 2200)).Repeat(3, 0.3) + Whistle(0.5, Glide(700, 1900)) * 0.3
            + Sparkle(1.8).At(0.5) * 0.6),
        // The badge of the new level appears.
        Effect("h04fmb05017", () =>
            Play(Trumpet, 0.13, "E4+G4 E4+C5 G4+E5 C5+G5 - A4+F5 B4+G5 - E5+C6 - - - -").Room()
            + Play(Bass, 0.13, "C3 - - - - F3 G3 - C3 - - -") * 0.4 + Sparkle(1).At(1.04) * 0.3),

        // Lightning is gained.
        Effect("h04fmb05011", () =>
            Whistle(0.3, Glide(500, 1800).Wobble(9, 0.1)) * 0.6 + Play(Bell, 0.08, "D6 A6").At(0.25)),
        // Lightning ripens a crop or an animal.
        Effect("h04fmb05007", () =>
            Whistle(0.18, Glide(2400, 500).Wobble(8, 0.2)) * 0.7
            + Play(Marimba, 0.07, "G4 C5 E5 G5 C6 E6 G6").At(0.15).Room()),
        // Lightning hurries a machine.
        Effect("h04fmb05010", () =>
            Whistle(0.2, Glide(2000, 400).Wobble(7, 0.2)) * 0.7 + Whirr(1.1, Glide(120, 260, 620)).At(0.15) * 0.6
            + Sparkle(0.6).At(0.8) * 0.5),

        // The clouds clear from a new area.
        Effect("h03fmb01080", () =>
            Whoosh(1.1, Glide(400, 1100, 2600)) + Play(Pluck, 0.08, "G4 A4 C5 D5 E5 G5 A5 C6 D6 E6").Room() * 0.6),
        // A field or pen opens.
        Effect("h03fmb01012", () =>
            Play(Flute, 0.13, "G5 E5 G5 C6 - - -").Room() + Play(Pluck, 0.39, "C4+G4 C4+E4+G4 -") * 0.6),
        // A machine is unlocked.
        Effect("h03fmb01013", () =>
            Ratchet(4, 0.06, 1700) * 0.7 + Play(Trumpet, 0.12, "E4+G4 . E4+C5 - - -").At(0.25).Room()
            + Sparkle(0.7).At(0.5) * 0.4),
    ];
}
