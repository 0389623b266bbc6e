namespace Zentoro.Sounds;

/// <summary>
/// A character's voice. In each language all come from one voice, played faster or slower like a tape, or raised and
/// lowered by its synthesiser where that can.
/// </summary>
/// <param name="Pitch">The speed of the tape, or the voice's pitch and size: above 1 the speaker sounds smaller.</param>
/// <param name="Pace">The speed of the words as heard, whatever the pitch.</param>
internal sealed record Speaker(double Pitch, double Pace)
{
    public static Speaker Named(string name) => name switch
    {
        // Any change of pitch costs clarity, so whoever gives the instructions has none.
        "Narrator" => new(Pitch: 1, Pace: 0.94),
        "Hippo" => new(Pitch: 0.74, Pace: 0.86),
        "Panda" => new(Pitch: 0.87, Pace: 0.92),
        "Giraffe" => new(Pitch: 1.1, Pace: 0.9),
        "Fox" => new(Pitch: 1.2, Pace: 1),
        "Rabbit" => new(Pitch: 1.33, Pace: 1),
        "Mouse" => new(Pitch: 1.5, Pace: 1.04),
        _ => throw new FormatException($"There is no speaker called \"{name}\"."),
    };

    /// <summary>The share of its synthesiser's speed to which this speaker's words are stretched.</summary>
    public double StretchIn(Voice voice) => voice.Stretch(PaceIn(voice));

    public Wave Say(Voice voice, string words)
    {
        Wave tape = voice.SaysPitch
            ? new Wave(voice.Say(words, PaceIn(voice), Pitch)).LowPass(10000)
            : Replay(new Wave(voice.Say(words, PaceIn(voice))).LowPass(10000));

        // Some synthesisers are a little muffled, and it is the consonants that a child tells words apart by.
        return voice.Brightened ? tape.HighPass(90) + tape.BandPass(3500, 0.8) * 0.5 : tape.HighPass(90);
    }

    /// <summary>A tape played faster to sound smaller is said slower first.</summary>
    private double PaceIn(Voice voice) => voice.SaysPitch ? voice.Pace * Pace : voice.Pace * Pace / Pitch;

    private Wave Replay(Wave tape) => Wave.Of(tape.Seconds / Pitch - 0.001, time =>
    {
        double position = time * Pitch * Wave.Rate;
        int index = (int)position;
        return double.Lerp(tape.Samples[index], tape.Samples[index + 1], position - index);
    });
}
