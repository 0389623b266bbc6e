namespace Zentoro.Sounds;

/// <summary>The delivery trip: the truck, the clock, the tow truck and the customers.</summary>
internal static class TownSounds
{
    public static Recipe[] Recipes =>
    [
        // The truck's engine.
        Loop("h03fmb02006", 4, () => Putter(4, 16, 92) + Hum(4, 98) * 0.2),
        // The engine with a flat tyre flapping.
        Loop("h03fmb02007", 2, () => Putter(2, 13, 84) * 0.7 + (Thud(125) + Puff(0.1, 900) * 0.5).Repeat(5, 0.4)),
        // Wheels on the road; it also stands for the whole truck as it comes and goes.
        Loop("h03fmb02010", 4, () => Rush(4, 380) + Hum(4, 131) * 0.22 + Putter(4, 12, 110) * 0.35),
        // Wheels in mud.
        Loop("h03fmb02009", 3, () => Rush(3, Glide(600, 600).Wobble(6, 0.4), 2) * 0.7 + Bubbles(3, 26, 250)),
        // The horn.
        Effect("h03fmb02005", () => Honk(0.13, 392) + Honk(0.26, 392).At(0.19)),
        // The gear lever clicks.
        Effect("h03fmb02011", () => Ratchet(2, 0.06, 1900) + Knock(280).At(0.06) * 0.7),
        // First gear takes hold.
        Soft("h03fmb02044", () => Knock(230) * 0.6 + Whirr(0.55, Glide(75, 150, 165, 130))),
        // The truck stops.
        Soft("h03fmb02012", () =>
            Whirr(0.4, Glide(150, 70)) * 0.7 + Whistle(0.25, Glide(1500, 1300)).At(0.1) * 0.15
            + Puff(0.45, 3200).At(0.35) * 0.7),
        // The truck's door opens.
        Effect("h03fmb02013", () => Ratchet(2, 0.05, 1400) + Creak(0.45, Glide(150, 230, 210)).At(0.12) * 0.35),
        // The driver hops out.
        Effect("h04fmb04001", () => Whistle(0.17, Glide(380, 900)) * 0.6 + Thud(200).At(0.19)),

        // The truck needs the service station.
        Effect("h03fmb02008", () => Play(Flute, 0.2, "G5 E5 G5 E5 G5 E5")),
        // The tank is empty.
        Effect("h03fmb02036", () =>
            Putter(1, 6, 100).Shape(Glide(1, 0.7, 0.3)) + Whistle(0.6, Glide(520, 200)).At(0.7) * 0.4),
        // A tyre bursts.
        Effect("h03fmb02037", () => Pop(220) + Puff(0.1, 1200) + Puff(1.2, Glide(4200, 1600)).At(0.08) * 0.5),
        // A car bumps to a halt.
        Effect("h03fmb02038", () =>
            Thud(105) + Clank(350) * 0.6 + Boing(230).At(0.12) * 0.7 + Clank(900).Repeat(3, 0.13).At(0.4) * 0.2),
        // The tow truck arrives in two seconds.
        Effect("h03fmb02015", () =>
            Putter(2, 12, 78).Fade(0.7, 0.4) + Play(Flute, 0.25, "C6 G5 C6 G5 C6 G5").At(0.2) * 0.3),
        // Its crane reaches out.
        Soft("h03fmb02016", () => Whirr(1.9, Glide(120, 190, 210)) + Clank(470).At(1.9) * 0.8),
        // Its winch lifts the car.
        Soft("h03fmb02017", () => Ratchet(14, 0.09, 1600) + Whirr(1.3, Glide(160, 240)) * 0.4 + Thud(130).At(1.3)),

        // The clock appears for a timed order.
        Effect("h03fmb02041", () =>
            Play(Bell, 0.05, "A6 G6 A6 G6 A6 G6 A6 G6") + (Knock(990) + Knock(740).At(0.2)).At(0.6) * 0.7),
        // Time is running short.
        Loop("h03fmb02033", 1, () => (Knock(1175) + Knock(880).At(0.25)).Repeat(2, 0.5)),
        // Time is up: a gentle "oh well".
        Effect("h03fmb02042", () => Play(Trumpet, 0.24, "G4 F4 E4 D4 - -").LowPass(1400).Room()),

        // The hippo chuckles.
        Soft("h04fmb04031", () => Giggle(150, 3, 0.24)),
        // The fox yips.
        Soft("h04fmb04032", () => Call(0.16, Glide(500, 860, 620), 900, Glide(2300, 1700)).Repeat(2, 0.22)),
        // The mouse squeaks.
        Soft("h04fmb04033", () => Chirp(2300).Repeat(2, 0.12) + Chirp(2800).At(0.3)),
        // The panda hums with joy.
        Soft("h04fmb04035", () => Call(0.6, Glide(230, 250, 360, 300), Glide(300, 620, 420), Glide(800, 1200, 900))),
        // The rabbit giggles.
        Soft("h04fmb04036", () => Giggle(640, 5, 0.12)),
    ];
}
