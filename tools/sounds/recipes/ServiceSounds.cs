namespace Zentoro.Sounds;

/// <summary>The service station. Sounds that repeat while a finger moves are short, and stop with it.</summary>
internal static class ServiceSounds
{
    public static Recipe[] Recipes =>
    [
        // The lift moves, for one second.
        Soft("h03fmb02024", () =>
            Whirr(0.95, Glide(95, 135, 140)) + Puff(0.4, 2800).At(0.9) * 0.5 + Thud(115).At(0.92) * 0.7),
        // The platform turns.
        Loop("h03fmb02025", 2, () => Hum(2, 87) * 0.6 + Knock(260).Repeat(8, 0.25) * 0.3),
        // The jack is pumped.
        Effect("h03fmb02026", () => Creak(0.22, Glide(180, 280)) * 0.5 + Ratchet(3, 0.06, 1800).At(0.18)),
        // The jack reaches the top.
        Effect("h03fmb02027", () =>
            Creak(0.22, Glide(230, 360)) * 0.5 + Clank(660).At(0.22) + Play(Marimba, 0.1, "G5 C6").At(0.4)),
        // The spanner turns.
        Soft("h03fmb02028", () => Ratchet(4, 0.055, 2600)),
        // The old wheel comes off.
        Effect("h03fmb02029", () => Pop(260) + Whistle(0.7, Glide(350, 600, 1300).Wobble(6, 0.04)).At(0.08) * 0.5),
        // The new tyre goes on.
        Effect("h03fmb02030", () => Thud(135) + Boing(310).At(0.04) * 0.6 + Sparkle(0.4).At(0.2) * 0.3),

        // The sponge scrubs.
        Soft("h03fmb02031", () =>
            Whoosh(0.2, Glide(1400, 2600)) + Whoosh(0.2, Glide(2400, 1300)).At(0.18) + Bubbles(0.3, 5, 1300) * 0.35),
        // Water sprays from the gun.
        Loop("h03fmb02035", 2, () => Rush(2, 3300, 0.7) + Bubbles(2, 30, 950) * 0.25),
        // The truck gleams.
        Effect("h03fmb02045", () => Whistle(0.14, Glide(1300, 2200)).Repeat(2, 0.16) * 0.5 + Sparkle(1).At(0.3).Room()),

        // A button of the pump goes in.
        Effect("h03fmb02018", () => Knock(370) + Tick(2400).At(0.05) * 0.6),
        // The pump shows the amount.
        Soft("h03fmb02046", () => Play(Flute, 0.08, "C6 E6 G6")),
        // The nozzle is unhooked.
        Soft("h03fmb02019", () => Clank(740) + Whoosh(0.25, Glide(700, 1500)).At(0.05) * 0.5),
        // The nozzle goes into the filler.
        Effect("h03fmb02020", () => Knock(250) + Clank(560).At(0.07) * 0.6),
        // Fuel glugs through the hose.
        Soft("h03fmb02022", () => Pop(230).Repeat(3, 0.14) + Bubbles(0.36, 4, 480) * 0.4),
        // The gauge climbs a mark.
        Soft("h03fmb02047", () => Play(Bell, 0.05, "E6")),
        // The amount has run.
        Effect("h03fmb02023", () => Tick(1500) + Play(Bell, 0.13, "C6 E6 C6 G6 -").Room()),
        // The nozzle is hung up.
        Soft("h03fmb02021", () =>
            Whoosh(0.3, Glide(1400, 600)) * 0.4 + Clank(495).At(0.35) + Knock(210).At(0.42) * 0.7),
    ];
}
