namespace Zentoro.Sounds;

/// <summary>Every language says every line that the game can play, within its time and as loud as in English.</summary>
public static class VoiceAudit
{
    /// <summary>In loudness units, from the English lines' average.</summary>
    private const double LevelTolerance = 2;

    /// <summary>One line for each fault, naming the language and the key.</summary>
    /// <param name="root">The working copy.</param>
    /// <param name="languages">Those that the game offers.</param>
    /// <param name="keys">The file names of the voice keys that the game can play.</param>
    public static IEnumerable<string> Faults(string root, IEnumerable<string> languages, IEnumerable<string> keys)
    {
        var limits = VoiceLine.Read(Path.Combine(root, VoiceLine.ScriptOf("en")))
            .ToDictionary(line => line.Key, line => line.MostSeconds);
        var loudness = new Dictionary<(string Language, string Key), double>();
        var faults = new List<string>();
        foreach (string language in languages)
        {
            // Traditional Chinese has clips where its words sound different, and the game plays simplified Chinese's
            // for the rest. No language relies on the loader's last resort, English.
            string? fallBack = Voice.FallBackOf(language);
            foreach (string key in keys)
            {
                string file = $"assets/sounds/voice/{language}/{key}.ogg";
                if (!File.Exists(Path.Combine(root, file)))
                {
                    string? shared = fallBack is null ? null : $"assets/sounds/voice/{fallBack}/{key}.ogg";
                    if (shared is null || !File.Exists(Path.Combine(root, shared)))
                        faults.Add($"{language} {key}: there is no {file}{(shared is null ? "" : $" nor {shared}")}");
                    continue;
                }

                Wave clip = Ogg.Read(Path.Combine(root, file));
                double most = limits.GetValueOrDefault(key, VoiceLine.LongestLine);
                if (clip.Seconds > most)
                    faults.Add($"{language} {key}: {file} takes {clip.Seconds:0.00} s, and the line allows {most} s");
                loudness[(language, key)] = Levels.IntegratedLoudness(clip);
            }
        }

        var english = loudness.Where(pair => pair.Key.Language == "en").Select(pair => pair.Value).ToList();
        if (english.Count == 0)
            return faults;

        double reference = english.Average();
        faults.AddRange(
            from pair in loudness
            where Math.Abs(pair.Value - reference) > LevelTolerance
            select $"{pair.Key.Language} {pair.Key.Key}: lies at {pair.Value:0.0} LUFS, not within {LevelTolerance} LU"
                + $" of the English lines' {reference:0.0} LUFS");
        return faults;
    }

    /// <summary>The integrated loudness of one clip's file, in LUFS.</summary>
    public static double LoudnessOf(string path) => Levels.IntegratedLoudness(Ogg.Read(path));
}
