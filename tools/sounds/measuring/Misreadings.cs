/*
 * Checks each language's recorded phonemes in two ways: against the script, to find clips that are
 * missing from the record or were made from other words, and against a table of patterns for known
 * wrong readings. Faults reads the table first, so a malformed one throws before a language is
 * checked, then gathers messages language by language. It works from text files and asks only
 * whether a clip exists, without listening to it.
 */
using System.Text.RegularExpressions;

namespace Zentoro.Sounds;

/// <summary>
/// No clip says what a language's table of known misreadings describes, and each was made from the words as the
/// scripts and readings now give them.
/// </summary>
public static class Misreadings
{
    public const string TablePath = $"{VoiceLine.Folder}/misreadings.txt";

    /// <summary>One line for each fault, naming the language and the key.</summary>
    public static IEnumerable<string> Faults(string root, IEnumerable<string> languages)
    {
        var table = Table(root);
        var faults = new List<string>();
        foreach (string language in languages)
        {
            var heard = HeardLine.Read(root, language);
            if (heard is null)
            {
                faults.Add($"{language}: there is no {HeardLine.PathOf(language)} to find misreadings in");
                continue;
            }

            var lines = VoiceLine.ReadLanguage(root, language).ToDictionary(line => line.Key);
            var recorded = heard.ToDictionary(line => line.Key);
            string remake = $"tools/sounds/make.sh --lang {language}";
            foreach (var (key, line) in lines)
            {
                // A line without a clip of its own is no fault here; only a clip whose phonemes
                // went unrecorded is.
                bool clipped = File.Exists(LineMeasure.ClipOf(root, language, key));
                if (clipped && !recorded.ContainsKey(key))
                    faults.Add($"{language} {key}: its phonemes are not in {HeardLine.PathOf(language)}; run {remake} {key}");
            }

            foreach (var line in heard)
            {
                // A line that fails here still goes through the patterns below, so one key can
                // yield several faults.
                if (!lines.TryGetValue(line.Key, out var now))
                    faults.Add($"{language} {line.Key}: {HeardLine.PathOf(language)} has a line that the script has not");
                else if (now.Said != line.Said)
                    faults.Add($"{language} {line.Key}: its clip says \"{line.Said}\", but the script and readings now"
                        + $" give \"{now.Said}\"; run {remake} {line.Key}");

                // The patterns are matched against joined phonemes: "h+@+l" is searched as "h@l".
                string plain = Syllables.Plain(line.Phonemes);
                foreach (var (pattern, wrong) in table.GetValueOrDefault(language, []))
                {
                    if (pattern.Match(plain) is { Success: true } found)
                        faults.Add($"{language} {line.Key}: \"{found.Value}\" in \"{plain}\" is {wrong}");
                }
            }
        }

        return faults;
    }

    /// <summary>Each language's patterns, as .NET regular expressions over the phonemes as the synthesiser writes them.</summary>
    private static Dictionary<string, List<(Regex Pattern, string Wrong)>> Table(string root)
    {
        var table = new Dictionary<string, List<(Regex, string)>>();
        foreach (string line in File.ReadLines(Path.Combine(root, TablePath)))
        {
            if (line.Length == 0 || line[0] == '#')
                continue;
            // At most three parts, so the explanation may hold the divider but the pattern may
            // not: "en | a|b | x | y" gives "en", "a|b" and "x | y".
            if (line.Split(" | ", 3, StringSplitOptions.TrimEntries) is not [var language, var pattern, var wrong])
                throw new FormatException($"{TablePath}: expected \"language | pattern | what is wrong\", found \"{line}\".");
            // A language's list is made at its first pattern. The Regex constructor throws
            // ArgumentException for a malformed pattern, and the time limit makes a match that
            // runs over a second throw.
            try
            {
                (table.TryGetValue(language, out var patterns) ? patterns : table[language] = []).Add(
                    (new Regex(pattern, RegexOptions.CultureInvariant, TimeSpan.FromSeconds(1)), wrong));
            }
            catch (ArgumentException bad)
            {
                throw new FormatException($"{TablePath}: \"{pattern}\" is not a pattern: {bad.Message}");
            }
        }

        return table;
    }
}
