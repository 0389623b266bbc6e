namespace Zentoro.Sounds;

/// <summary>Reads music written as text.</summary>
internal static class Score
{
    /// <summary>
    /// Plays one word every <paramref name="step"/> seconds: a note ("F#5"), a chord ("C4+E4"), "-" to hold or "."
    /// to rest. Bar lines are for the eye. <paramref name="swing"/> delays every second word by a share of a step.
    /// </summary>
    public static Wave Play(Instrument instrument, double step, string notes, double swing = 0)
    {
        string[] words = notes.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        var played = new List<(double, Wave)>();
        for (int i = 0; i < words.Length; i++)
        {
            if (words[i] is "-" or ".")
                continue;
            int steps = 1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count();
            double time = (i + i % 2 * swing) * step;
            foreach (string note in words[i].Split('+'))
                played.Add((time, instrument(Pitch(note), steps * step) * Between(0.85, 1)));
        }
        return Wave.Mix(played).Full();
    }

    private static double Pitch(string note)
    {
        int semitone = "C D EF G A B".IndexOf(note[0]);
        if (semitone < 0 || !char.IsAsciiDigit(note[^1]))
            throw new FormatException($"\"{note}\" is not a note.");
        int fromA4 = semitone - 9 + (note.Contains('#') ? 1 : 0) + 12 * (note[^1] - '4');
        return 440 * Math.Pow(2, fromA4 / 12.0);
    }
}
