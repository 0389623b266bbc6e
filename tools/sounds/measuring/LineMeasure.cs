/*
 * Turns a language's recorded lines into figures by pairing each with its clip, listening to the
 * clip and counting the syllables of its phonemes.
 */
namespace Zentoro.Sounds;

/// <summary>One clip of a language, measured.</summary>
internal sealed record LineMeasure(string Key, int Syllables, double SpokenSeconds, double Seconds, double? PitchRange)
{
    public const string ClipFolder = "assets/sounds/voice";

    /// <summary>
    /// Silence around the speech is left out: 12 syllables spoken within 3 s of a 3.5 s clip make a
    /// pace of 4.
    /// </summary>
    public double Pace => Syllables / SpokenSeconds;

    /// <summary>Each line of <paramref name="heard"/> whose clip the language has of its own.</summary>
    public static List<LineMeasure> Of(string root, string language, IEnumerable<HeardLine> heard) =>
        [.. heard.AsParallel().AsOrdered().Select(line => (line, path: ClipOf(root, language, line.Key)))
            .Where(pair => File.Exists(pair.path))
            .Select(pair =>
            {
                Wave clip = Ogg.Read(pair.path);
                var listening = new Listening(clip);
                // The qualified name is needed because the record's own Syllables property hides
                // the class.
                return new LineMeasure(pair.line.Key, Sounds.Syllables.Count(pair.line.Phonemes, language),
                    listening.SpokenSeconds, clip.Seconds, listening.PitchRange);
            })];

    public static string ClipOf(string root, string language, string key) =>
        Path.Combine(root, ClipFolder, language, $"{key}.ogg");
}
