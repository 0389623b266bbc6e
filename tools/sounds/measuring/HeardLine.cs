namespace Zentoro.Sounds;

/// <summary>
/// One line of a language as its clip was made: the words given to the synthesiser and the phonemes that they are
/// read as. They are kept beside the scripts, so that the checks need no synthesiser.
/// </summary>
public sealed record HeardLine(string Key, string Said, string Phonemes)
{
    public static string PathOf(string language) => $"{VoiceLine.Folder}/phonemes.{language}.tsv";

    /// <summary>Null where the language has no such file.</summary>
    public static List<HeardLine>? Read(string root, string language)
    {
        string path = Path.Combine(root, PathOf(language));
        if (!File.Exists(path))
            return null;
        return [.. File.ReadLines(path).Where(line => line.Length > 0 && line[0] != '#').Select(line =>
            line.Split('\t') is [var key, var said, var phonemes]
                ? new HeardLine(key, said, phonemes)
                : throw new FormatException($"{PathOf(language)}: expected \"key, words and phonemes\" between tabs, found \"{line}\"."))];
    }

    public static void Write(string root, string language, IEnumerable<HeardLine> lines) =>
        File.WriteAllLines(Path.Combine(root, PathOf(language)),
        [
            $"# What {language}'s clips say: key, words as the synthesiser was given them, and their phonemes, each word's"
                + $" joined by {Syllables.Separator}. Written by tools/sounds/make.sh.",
            .. lines.Select(line => $"{line.Key}\t{line.Said}\t{line.Phonemes}"),
        ]);
}
