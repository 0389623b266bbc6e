using System.ComponentModel;
using System.Globalization;

namespace Zentoro.Sounds;

/// <summary>
/// Remakes the clips from their recipes and the voice scripts, then measures them: all of them, one language's
/// lines (--lang CODE), or those of the keys given. "measure" (--lang CODE) only records the phonemes of the lines and
/// prints each line's stretch and the table of measures. Either fails on a line stretched further than its voice may be.
/// </summary>
internal static class Program
{
    private const string Folder = "assets/sounds";

    private static int Main(string[] arguments)
    {
        var faults = new List<string>();
        try
        {
            bool measuring = arguments is ["measure", ..];
            var (languages, keys) = Read(measuring ? arguments[1..] : arguments);
            if (!measuring)
                Make(languages, keys, faults);
            Measure(languages ?? [.. Voice.All.Keys]);
            faults.AddRange(VoiceStretch.Faults(".", languages ?? [.. Voice.All.Keys]));
            if (measuring)
            {
                faults.ForEach(Console.Error.WriteLine);
                return faults.Count == 0 ? 0 : 1;
            }

            var lines = VoiceLine.Read(VoiceLine.ScriptOf("en")).Select(line => line.Key);
            faults.AddRange(VoiceAudit.Faults(".", languages ?? [.. Voice.All.Keys], lines));
        }
        catch (Exception error) when (error is FormatException or IOException or Win32Exception)
        {
            faults.Add(error.Message);
        }

        faults.AddRange(ClipAudit.Faults(Folder));
        faults.ForEach(Console.Error.WriteLine);
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Records the phonemes of every line that has a clip, which the checks read, and prints each line's stretch and
    /// the table.
    /// </summary>
    private static void Measure(string[] languages)
    {
        foreach (string language in languages)
            VoiceMeasures.Record(language, VoiceLine.ReadLanguage(".", language));
        foreach (string language in languages)
        {
            Console.WriteLine($"{language}, each line stretched to this share of the synthesiser's speed:");
            Console.WriteLine(string.Join("  ", VoiceStretch.Of(".", language)
                .Select(line => string.Create(CultureInfo.InvariantCulture, $"{line.Key} {line.Stretch:0.00}"))));
        }

        foreach (string row in VoiceMeasures.Table(languages))
            Console.WriteLine(row);
    }

    /// <summary>Null languages: the effects and every language.</summary>
    private static (string[]? Languages, string[] Keys) Read(string[] arguments)
    {
        if (arguments is not ["--lang", var language, .. var keys])
            return (null, arguments);
        if (language == "all")
            return ([.. Voice.All.Keys], keys);
        _ = Voice.Of(language);
        return ([language], keys);
    }

    private static void Make(string[]? languages, string[] keys, List<string> faults)
    {
        List<Clip> clips = languages is null
            ? [.. Recipe.All.Select(recipe => new Clip("effects", recipe.Key, recipe.Render))]
            : [];
        foreach (string language in languages ?? [.. Voice.All.Keys])
        {
            if (!Voice.Of(language).ShowsPhonemes)
                Console.WriteLine($"{language}: the voice shows no phonemes, so each clip is checked by its length"
                    + " and its silences instead");
            try
            {
                var lines = VoiceLine.ReadLanguage(".", language);
                if (Voice.FallBackOf(language) is { } fallBack)
                    lines = WithoutEchoes(language, lines, fallBack);
                clips.AddRange(lines.Select(line => new Clip($"voice/{language}", line.Key, () => line.Render(language))));
            }
            catch (FormatException missing)
            {
                faults.Add(missing.Message);
            }
        }

        if (clips.CountBy(clip => (clip.Subfolder, clip.Key)).FirstOrDefault(count => count.Value > 1).Key is
            { Key: { } repeated })
            throw new FormatException($"{repeated} is defined twice.");
        if (keys.Except(clips.Select(clip => clip.Key)).FirstOrDefault() is { } unknown)
            throw new FormatException($"{unknown} has no recipe and no line in the scripts.");

        var chosen = clips.Where(clip => keys.Length == 0 || keys.Contains(clip.Key)).ToList();
        var made = chosen.AsParallel().AsOrdered().WithDegreeOfParallelism(4).Select(clip =>
        {
            try
            {
                Wave wave = clip.Render();
                Ogg.Write($"{Folder}/{clip.Subfolder}/{clip.Key}.ogg", wave, Ogg.QualityOf(clip.Subfolder));
                return $"{clip.Subfolder,-10}{clip.Key,-18}{wave.Seconds,6:0.00} s{Levels.Loudness(wave),7:0.0} dB"
                    + $"{Levels.IntegratedLoudness(wave),7:0.0} LUFS";
            }
            catch (Exception error) when (error is FormatException or IOException or Win32Exception)
            {
                lock (faults)
                    faults.Add(error.Message);
                return null;
            }
        });
        foreach (string? line in made)
        {
            if (line is not null)
                Console.WriteLine(line);
        }
    }

    /// <summary>
    /// Leaves out the lines that would sound as those of the language that the game falls back to, and their clips.
    /// </summary>
    private static List<VoiceLine> WithoutEchoes(string language, List<VoiceLine> lines, string fallBack)
    {
        var heard = VoiceLine.ReadLanguage(".", fallBack).ToDictionary(line => line.Key);
        Voice voice = Voice.Of(language), other = Voice.Of(fallBack);
        var echoes = lines.AsParallel().Where(line => heard.TryGetValue(line.Key, out var first)
            && first.SpeakerName == line.SpeakerName && other.Phonemes(first.Said) == voice.Phonemes(line.Said))
            .Select(line => line.Key).ToHashSet();
        foreach (string key in echoes)
            File.Delete($"{Folder}/voice/{language}/{key}.ogg");
        return lines.FindAll(line => !echoes.Contains(line.Key));
    }

    private sealed record Clip(string Subfolder, string Key, Func<Wave> Render);
}
