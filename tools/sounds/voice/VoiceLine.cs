namespace Zentoro.Sounds;

/// <summary>One line of the voice script.</summary>
internal sealed record VoiceLine(string Key, Speaker Speaker, string Words, double MostSeconds)
{
    /// <summary>A small child does not listen for longer than this.</summary>
    private const double LongestLine = 6.5;

    public static IEnumerable<VoiceLine> Read(string path) => File.ReadLines(path)
        .Where(line => line.Length > 0 && line[0] != '#')
        .Select(line => line.Split('|', StringSplitOptions.TrimEntries) switch
        {
            [var key, var speaker, var words] => new VoiceLine(key, Speaker.Named(speaker), words, LongestLine),
            [var key, var speaker, var words, var most] when double.TryParse(most, out double seconds) =>
                new VoiceLine(key, Speaker.Named(speaker), words, seconds),
            _ => throw new FormatException($"{path}: expected \"key | speaker | words\", found \"{line}\"."),
        });

    public Wave Render()
    {
        Wave clip = Levels.OneShot(Speaker.Say(Words), Levels.Voice);
        if (clip.Seconds > MostSeconds)
            throw new FormatException($"{Key} takes {clip.Seconds:0.0} s but has only {MostSeconds} s.");
        return clip;
    }
}
