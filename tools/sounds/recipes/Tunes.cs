/*
 * Builds the two looping music recipes from text: a melody and chord names for each section, and
 * one-bar patterns for the accompaniment. Nothing is synthesised until a recipe's Make runs; then
 * Arrange turns each entry of the form into a wave, and Tune lays these end to end and wraps them
 * into a loop. Section lengths come from the constants and not from the text, so each melody must
 * fill 64 steps and each chord list eight bars.
 */
namespace Zentoro.Sounds;

/// <summary>The two tunes. Each is verse, verse, bridge, verse, in C like every effect, and in eighth notes.</summary>
internal static class Tunes
{
    private const int StepsPerBar = 8;
    private const int BarsPerSection = 8;

    /// <summary>
    /// Chord names are split at single spaces, so a doubled space would look up an empty name in
    /// Chords and throw.
    /// </summary>
    private static readonly Section FarmVerse = new("C F C G C F G C", """
        G4 C5 E5 G5 E5 - C5 - | A4 C5 F5 A5 F5 - - . | E5 - G5 E5 C5 - E5 - | D5 - B4 A4 G4 - - .
        G4 C5 E5 G5 E5 - C5 - | A4 C5 F5 A5 C6 - A5 - | G5 - F5 E5 D5 - B4 - | C5 - - - . . . .
        """);

    private static readonly Section FarmBridge = new("Am Em F C Dm Am Dm G", """
        A5 - - G5 E5 - C5 - | B4 - E5 - G5 - - . | A5 - - G5 F5 - A5 - | G5 - E5 - C5 - - .
        D5 - F5 - A5 - F5 - | E5 - C5 - A4 - C5 - | D5 - - E5 F5 - A5 - | G5 - - - D5 - B4 -
        """);

    private static readonly Section TownVerse = new("C Am Dm G C F G C", """
        E5 E5 . G5 . E5 G5 - | A5 A5 . E5 . C5 E5 - | F5 F5 . A5 . F5 D5 - | B4 D5 G5 - F5 - D5 -
        E5 E5 . G5 . E5 C6 - | A5 - F5 A5 C6 - A5 - | G5 . G5 . F5 D5 B4 D5 | C5 - E5 - C5 - . .
        """);

    private static readonly Section TownBridge = new("F G Em Am Dm C F G", """
        A4 - C5 - F5 - - E5 | D5 - B4 - G4 - - . | G4 - B4 - E5 - - D5 | C5 - E5 - A4 - - .
        F5 - E5 D5 A4 - D5 - | E5 - D5 C5 G4 - C5 - | A4 C5 F5 - A5 - F5 - | G5 . G5 . G4 A4 B4 D5
        """);

    /// <summary>
    /// The bass notes stay between F2 and E3, which puts the fifth below the root for C, Dm and Em
    /// and above it for the rest.
    /// </summary>
    private static readonly Dictionary<string, Chord> Chords = new()
    {
        ["C"] = new("C3", "G2", "G3+C4+E4"),
        ["Dm"] = new("D3", "A2", "A3+D4+F4"),
        ["Em"] = new("E3", "B2", "G3+B3+E4"),
        ["F"] = new("F2", "C3", "A3+C4+F4"),
        ["G"] = new("G2", "D3", "G3+B3+D4"),
        ["Am"] = new("A2", "E3", "A3+C4+E4"),
    };

    public static Recipe[] Recipes =>
    [
        Tune("h03fmbbgm01", new Groove(Tempo: 104, Swing: 0.12, Bass: "R - . . F - . .", Strum: ". . X . . . X X"),
            (FarmVerse, Marimba, 1), (FarmVerse, Flute, 0.5), (FarmBridge, Bell, 0.8), (FarmVerse, Marimba, 1)),
        Tune("h03fmbbgm02", new Groove(Tempo: 128, Swing: 0.28, Bass: "R . F . R . F .", Strum: ". X . X . X . X"),
            (TownVerse, Pluck, 1), (TownVerse, Marimba, 1), (TownBridge, Trumpet, 0.45), (TownVerse, Flute, 0.5)),
    ];

    private static Recipe Tune(string key, Groove groove, params (Section Part, Instrument Lead, double Volume)[] form)
    {
        // At tempo 128 a step lasts 30 / 128 = 0.234 s, so a section takes 15 s and a form of four
        // 60 s.
        double length = groove.Step * StepsPerBar * BarsPerSection;
        // Room comes before Wrap, so echoes that outlast the final bar are part of what Wrap
        // receives.
        return new Recipe(key, Levels.Music, Loops: true, () => Wave
            .Mix(form.Select((turn, i) => (i * length, Arrange(turn.Part, groove, turn.Lead, turn.Volume))))
            .Room(0.25)
            .Wrap(length * form.Length));
    }

    private static Wave Arrange(Section section, Groove groove, Instrument lead, double leadVolume)
    {
        Wave Line(Instrument instrument, string notes) => Play(instrument, groove.Step, notes, groove.Swing);

        Wave Backing(Instrument instrument, string bar) =>
            Line(instrument, string.Join('|', section.Chords.Split(' ').Select(name => Chords[name].Fill(bar))));

        // The last two parts are percussion: their instruments ignore both arguments, so R only
        // marks a hit there.
        return Line(lead, section.Melody) * leadVolume
            + Backing(Bass, groove.Bass) * 0.45
            + Backing(Pluck, groove.Strum) * 0.42
            + Backing((_, _) => Puff(0.07, 5500), "R R R R R R R R") * 0.07
            + Backing((_, _) => Knock(784), ". . R . . . R .") * 0.1;
    }

    private sealed record Section(string Chords, string Melody);

    /// <summary>The backing of one bar, in which R is the chord's root, F its fifth and X all of it.</summary>
    private sealed record Groove(double Tempo, double Swing, string Bass, string Strum)
    {
        /// <summary>
        /// Seconds in an eighth note: half of a beat of 60 / Tempo.
        /// </summary>
        public double Step => 30 / Tempo;
    }

    private sealed record Chord(string Root, string Fifth, string Notes)
    {
        /// <summary>
        /// Over C, "R - . . F - . ." becomes "C3 - . . G2 - . .". F here means the fifth, not the
        /// note or chord F.
        /// </summary>
        public string Fill(string bar) => string.Join(' ', bar.Split(' ').Select(word => word switch
        {
            "R" => Root,
            "F" => Fifth,
            "X" => Notes,
            _ => word,
        }));
    }
}
