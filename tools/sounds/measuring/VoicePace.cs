namespace Zentoro.Sounds;

/// <summary>
/// Every language speaks at a pace that a four-year-old can follow: its syllables a second over all its lines are
/// at most a little more than English's, and no single line is rushed.
/// </summary>
public static class VoicePace
{
    /// <summary>A language's pace over English's, at most.</summary>
    public const double Bound = 1.3;

    /// <summary>
    /// One line's pace over its language's bound, at most: lines differ, and a short one is quicker, but not by much.
    /// </summary>
    public const double LineAllowance = 1.2;

    /// <summary>Lines this short are too few syllables to have a pace of their own.</summary>
    private const int FewestSyllables = 4;

    /// <summary>One line for each fault, naming the language, and the key where one line is at fault.</summary>
    public static IEnumerable<string> Faults(string root, IEnumerable<string> languages)
    {
        var faults = new List<string>();
        var measured = new Dictionary<string, List<LineMeasure>>();
        foreach (string language in languages.Prepend("en").Distinct())
        {
            if (HeardLine.Read(root, language) is { } heard)
                measured[language] = LineMeasure.Of(root, language, heard);
            else
                faults.Add($"{language}: there is no {HeardLine.PathOf(language)} to count its syllables in");
        }

        if (!measured.TryGetValue("en", out var english) || english.Count == 0)
            return faults;
        double bound = Bound * PaceOf(english);
        foreach (var (language, lines) in measured)
        {
            double pace = PaceOf(lines);
            if (pace > bound)
                faults.Add($"{language}: says {pace:0.00} syllables a second, more than {Bound} times English's"
                    + $" ({bound:0.00})");
            faults.AddRange(
                from line in lines
                where line.Syllables >= FewestSyllables && line.Pace > bound * LineAllowance
                select $"{language} {line.Key}: says {line.Syllables} syllables in {line.SpokenSeconds:0.00} s,"
                    + $" {line.Pace:0.00} a second, more than a line's {bound * LineAllowance:0.00}");
        }

        return faults;
    }

    /// <summary>Over all the lines, as a child hears them one after another.</summary>
    internal static double PaceOf(IReadOnlyCollection<LineMeasure> lines) =>
        lines.Sum(line => line.Syllables) / Math.Max(1e-9, lines.Sum(line => line.SpokenSeconds));
}
