using System.Text;

namespace Zentoro.Sounds;

/// <summary>One line of a voice script.</summary>
internal sealed record VoiceLine(string Key, string SpeakerName, string Words, double MostSeconds)
{
    /// <summary>The words as the synthesiser is given them, where it would say some of them wrongly.</summary>
    public string Said { get; init; } = Words;

    /// <summary>A small child does not listen for longer than this.</summary>
    public const double LongestLine = 6.5;

    public const string Folder = "tools/sounds/voice";

    /// <summary>The English script, which every other language's follows key by key.</summary>
    public static string ScriptOf(string language) =>
        language == "en" ? $"{Folder}/script.txt" : $"{Folder}/script.{language}.txt";

    /// <summary>Words that the voice says wrongly, each with a spelling that it says as they should sound.</summary>
    public static string ReadingsOf(string language) => $"{Folder}/readings.{language}.txt";

    public static IEnumerable<VoiceLine> Read(string path) => File.ReadLines(path)
        .Where(line => line.Length > 0 && line[0] != '#')
        .Select(line => line.Split('|', StringSplitOptions.TrimEntries) switch
        {
            [var key, var speaker, var words] => new VoiceLine(key, Checked(speaker), words, LongestLine),
            [var key, var speaker, var words, var most] when double.TryParse(most, out double seconds) =>
                new VoiceLine(key, Checked(speaker), words, seconds),
            _ => throw new FormatException($"{path}: expected \"key | speaker | words\", found \"{line}\"."),
        });

    /// <summary>
    /// A language's lines, each with its English line's speaker and limit. Any key that the English script has and
    /// this one lacks, or the reverse, is named.
    /// </summary>
    public static List<VoiceLine> ReadLanguage(string folder, string language)
    {
        var english = Read(Path.Combine(folder, ScriptOf("en"))).ToList();
        if (language == "en")
            return english;

        string path = ScriptOf(language);
        if (!File.Exists(Path.Combine(folder, path)))
            throw new FormatException($"{path} is missing: {language} has no words to say.");

        var lines = Read(Path.Combine(folder, path)).ToList();
        var faults = english.ExceptBy(lines.Select(line => line.Key), line => line.Key)
            .Select(line => $"{path} has no line {line.Key}")
            .Concat(lines.ExceptBy(english.Select(line => line.Key), line => line.Key)
                .Select(line => $"{path} has {line.Key}, which the English script has not"))
            .Concat(lines.Join(english, line => line.Key, line => line.Key, (own, first) => (own, first))
                .Where(pair => (pair.own.SpeakerName, pair.own.MostSeconds) != (pair.first.SpeakerName, pair.first.MostSeconds))
                .Select(pair => $"{path}: {pair.own.Key} is said by {pair.first.SpeakerName}"
                    + $" within {pair.first.MostSeconds} s, as in English"))
            .ToList();
        if (faults.Count > 0)
            throw new FormatException(string.Join(Environment.NewLine, faults));

        var readings = Readings(Path.Combine(folder, ReadingsOf(language)));
        Voice voice = Voice.Of(language);
        var said = lines.Select(line => line with { Said = voice.Joined(Reading(line.Words, readings)) }).ToList();
        var unread = voice.NeedsReading is { } needs
            ? said.SelectMany(line => needs.Matches(line.Said).Select(word =>
                $"{ReadingsOf(language)} has no reading for \"{word.Value}\", which {language} {line.Key} says"))
            : [];
        return unread.Distinct().ToList() is [_, ..] missing
            ? throw new FormatException(string.Join(Environment.NewLine, missing))
            : said;
    }

    /// <summary>The words read from the left, each time as the longest written form that begins there.</summary>
    private static string Reading(string words, List<(string Written, string Said)> readings)
    {
        var said = new StringBuilder();
        for (int at = 0; at < words.Length;)
        {
            var longest = readings.Where(reading => words.AsSpan(at).StartsWith(reading.Written, StringComparison.Ordinal))
                .OrderByDescending(reading => reading.Written.Length).FirstOrDefault();
            if (longest.Written is null)
            {
                said.Append(words[at++]);
                continue;
            }

            said.Append(longest.Said);
            at += longest.Written.Length;
        }

        return said.ToString();
    }

    public Wave Render(string language)
    {
        Voice voice = Voice.Of(language);
        if (voice.Misread(Said) is { } misread)
            throw new FormatException($"{language} {Key} is not read in {language} alone: {misread}");

        Wave spoken = Speaker.Named(SpeakerName).Say(voice, Said);
        Wave clip = language == "en"
            ? Levels.OneShot(spoken, Levels.Voice)
            : Levels.OneShot(spoken, Levels.VoiceLoudness, Levels.IntegratedLoudness);
        if (voice.Unlike(Said, clip) is { } unlike)
            throw new FormatException($"{language} {Key} {unlike}: \"{Said}\"");
        if (clip.Seconds > MostSeconds)
            throw new FormatException($"{language} {Key} takes {clip.Seconds:0.0} s but has only {MostSeconds} s.");
        return clip;
    }

    private static List<(string Written, string Said)> Readings(string path) => !File.Exists(path)
        ? []
        : [.. File.ReadLines(path).Where(line => line.Length > 0 && line[0] != '#').Select(line =>
            line.Split('|', StringSplitOptions.TrimEntries) is [var written, var said] && written.Length > 0
                ? (written, said)
                : throw new FormatException($"{path}: expected \"written | said as\", found \"{line}\"."))];

    /// <summary>The name, once it is known to be a speaker's.</summary>
    private static string Checked(string speaker)
    {
        _ = Speaker.Named(speaker);
        return speaker;
    }
}
