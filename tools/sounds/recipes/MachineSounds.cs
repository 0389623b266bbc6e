namespace Zentoro.Sounds;

/// <summary>The nine machines at work, each known by its sound alone.</summary>
internal static class MachineSounds
{
    public static Recipe[] Recipes =>
    [
        // The grill sizzles.
        Loop("h03fmb01045", 3, () => Rush(3, 4200) * 0.5 + Patter(3, 130, 3300)),
        // The bread machine kneads.
        Loop("h03fmb01046", 2.4, () => Hum(2.4, 110) * 0.2 + (Thud(140) + Pop(260).At(0.3) * 0.5).Repeat(4, 0.6)),
        // Popcorn pops.
        Loop("h03fmb01047", 3, () =>
            Scatter(3, 24, () => Pop(Between(500, 1200)) + Tick(2000) * 0.6) + Rush(3, 900) * 0.08),
        // The oven glows while its timer ticks.
        Loop("h03fmb01048", 3, () => Rush(3, 320) * 0.7 + (Knock(1050) + Knock(790).At(0.5)).Repeat(3, 1) * 0.6),
        // Jam simmers.
        Loop("h03fmb01049", 3, () => Bubbles(3, 20, 290) + Bubbles(3, 9, 620) * 0.4),
        // The juicer whirls.
        Loop("h03fmb01050", 2, () =>
            Whirr(1.15, Glide(200, 290, 300, 220)).Repeat(2, 1) * 0.6 + Bubbles(2, 24, 760) * 0.6),
        // The loom clacks.
        Loop("h03fmb01051", 2.4, () =>
            (Knock(420) + Whoosh(0.25, 2000).At(0.08) * 0.4 + Knock(620).Repeat(2, 0.1).At(0.35) * 0.7).Repeat(4, 0.6)),
        // The churn sloshes.
        Loop("h03fmb01052", 2.4, () =>
            (Whoosh(0.55, Glide(400, 1000, 500)) + Bubbles(0.3, 3, 430).At(0.3) * 0.5 + Knock(190) * 0.4)
                .Repeat(3, 0.8)),
        // The pan fries and flips.
        Loop("h03fmb01053", 3, () =>
            Rush(3, 3000) * 0.35 + Patter(3, 60, 2200) * 0.6 + Whistle(0.3, Glide(500, 900, 500)).At(1.2) * 0.25
            + Clank(520).At(1.5) * 0.5),
        // A machine has finished.
        Effect("h03fmb01088", () => Play(Bell, 0.16, "C6+C7 - G6 - -").Room() + Puff(0.35, 2600) * 0.25),
    ];
}
