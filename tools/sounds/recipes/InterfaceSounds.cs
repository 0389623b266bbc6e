namespace Zentoro.Sounds;

/// <summary>Buttons, hints, the item picker, the warehouse and the maps.</summary>
internal static class InterfaceSounds
{
    public static Recipe[] Recipes =>
    [
        // A button is pressed.
        Effect("h03fmb00001", () => Pop(620) + Knock(784) * 0.4),
        // A bubble or marker pops up.
        Soft("h03fmb01081", () => Pop(880) + Pop(1320).At(0.05) * 0.4),
        // Something wants to be tapped.
        Soft("h03fmb01079", () => Play(Marimba, 0.12, "G5 C6 . . G5 C6")),
        // A new order slides in.
        Effect("h03fmb02034", () => Play(Bell, 0.22, "E6 C6 -").Room() + Whoosh(0.25, Glide(700, 1800)) * 0.25),

        // An item is lifted out of the picker.
        Effect("h03fmb01075", () => Whistle(0.16, Glide(420, 560, 980)) + Pop(500) * 0.7),
        // The picker slides away.
        Soft("h03fmb01076", () => Whoosh(0.3, Glide(2000, 600)) + Knock(392).At(0.24) * 0.5),
        // The picker scrolls to show what it holds.
        Soft("h03fmb01077", () => Play(Marimba, 0.07, "C5 D5 E5 G5 A5 C6 D6 E6") + Whoosh(0.6, 1400) * 0.3),
        // An arrow bobs over the place to drop an item.
        Loop("h03fmb01078", 1.2, () => Play(Marimba, 0.3, "E6 . C6")),

        // Goods fly into a box.
        Effect("h03fmb01085", () => Whistle(0.3, Glide(600, 1000, 520)) * 0.5 + Thud(170).At(0.33)),
        // One line of an order is packed.
        Effect("h03fmb01087", () => Play(Marimba, 0.09, "E5 G5 C6").Room()),
        // The full box closes.
        Effect("h03fmb01084", () =>
            Thud(210).Repeat(2, 0.12) + Play(Bell, 0.09, "G5 C6 E6 G6 -").At(0.28).Room() * 0.8),
        // A new warehouse shelf opens.
        Effect("h04fmb05002", () => Ratchet(2, 0.07, 2200) + Play(Bell, 0.1, "C5 G5 C6 E6+G6 -").At(0.15).Room()),
        // A locked item in the picker opens.
        Effect("h04fmb05001", () => Clank(1300) * 0.5 + Play(Bell, 0.07, "E6 G6 C7").At(0.1) + Sparkle(0.5) * 0.3),

        // A place on the farm map lights up.
        Effect("h03fmb01082", () => Play(Pluck, 0.07, "C4 E4 G4 C5 E5 G5 C6 -").Room() + Sparkle(0.8).At(0.4) * 0.4),
        // The town map unfolds.
        Soft("h03fmb02039", () => Patter(0.25, 16, 2600) * 0.5 + Play(Pluck, 0.09, "G4 C5 G5")),
        // The town map folds up.
        Soft("h03fmb02040", () => Patter(0.22, 14, 2000) * 0.5 + Play(Pluck, 0.08, "G5 E5 C5")),
        // A customer is ticked off.
        Effect("h03fmb02043", () => Knock(520) + Play(Bell, 0.1, "G5 E6+G6").At(0.04)),
    ];
}
