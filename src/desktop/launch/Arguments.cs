namespace Zentoro.Desktop;

/// <summary>
/// A command line that is taken apart by asking: first for options, then for the plain words that are left.
/// </summary>
public sealed class Arguments(IEnumerable<string> words, string usage)
{
    private const string DebugModeWord = "-NSDocumentRevisionsDebugMode";

    private readonly List<string> left = [.. words];

    public bool Flag(string name) => left.Remove(name);

    public string? Text(string name)
    {
        var at = left.IndexOf(name);
        if (at < 0)
            return null;

        if (at + 1 == left.Count || left[at + 1].Length == 0 || left[at + 1].StartsWith("--"))
            throw Mistake($"{name} needs a value");

        var value = left[at + 1];
        left.RemoveRange(at, 2);
        return value;
    }

    public T? Value<T>(string name) where T : struct, IParsable<T> => Text(name) switch
    {
        null => null,
        var text when T.TryParse(text, null, out var value) => value,
        var text => throw Mistake($"{name} cannot be \"{text}\""),
    };

    /// <summary>A size in pixels, written like 1366x768.</summary>
    public (int Width, int Height)? Size(string name)
    {
        if (Text(name) is not { } text)
            return null;

        return text.Split('x') is [var across, var up] && IsSide(across, out var width) && IsSide(up, out var height)
            ? (width, height)
            : throw Mistake(
                $"{name} must look like 1366x768, each side from {WindowSettings.SmallestSide} to {WindowSettings.LargestSide}");

        static bool IsSide(string digits, out int side) => int.TryParse(digits, out side) && WindowSettings.IsSide(side);
    }

    /// <summary>The value of --lang.</summary>
    public string? Language() => Text("--lang") switch
    {
        null => null,
        var tag when tag.Split('-', '_')[0] is { Length: 2 or 3 } language && language.All(char.IsAsciiLetter) => tag,
        _ => throw Mistake("--lang must be a language code such as en, de or zh-TW"),
    };

    /// <summary>The next plain word, if there is one.</summary>
    public string? OptionalWord()
    {
        if (left is not [var word, ..] || word.StartsWith("--"))
            return null;

        left.RemoveAt(0);
        return word;
    }

    public string Word(string meaning) => OptionalWord() ?? throw Mistake($"{meaning} is missing");

    /// <summary>
    /// Drops the words that macOS adds by itself: "-psn_0_8046508", a process number, on the first start of a
    /// downloaded app, and "-NSDocumentRevisionsDebugMode YES" from a developer's tools. Nobody types them, and refusing
    /// them would refuse the game its very first start from the Finder.
    /// </summary>
    public void DropSystemWords()
    {
        left.RemoveAll(word => word.StartsWith("-psn_", StringComparison.Ordinal));
        for (var at = left.IndexOf(DebugModeWord); at >= 0; at = left.IndexOf(DebugModeWord))
            left.RemoveRange(at, at + 1 < left.Count && !left[at + 1].StartsWith('-') ? 2 : 1);
    }

    /// <summary>All that is left, for another reader.</summary>
    public string[] Rest() => [.. left];

    /// <summary>Refuses whatever nobody asked for.</summary>
    public void End()
    {
        if (left.Count > 0)
            throw Mistake($"\"{left[0]}\" is not understood");
    }

    public PlatformException Mistake(string what) => new($"{what}. Usage: {usage}");
}
