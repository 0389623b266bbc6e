namespace Zentoro.Tests;

/// <summary>What macOS adds to the command line by itself is dropped; anything else unknown is still refused.</summary>
public sealed class ArgumentsTests
{
    public static TheoryData<string[], string?, string?> CommandLines => new()
    {
        // words, the language read, the refused word (null when the line is understood)
        { ["-psn_0_8046508"], null, null },
        { ["-psn_0_8046508", "--lang", "fr"], "fr", null },
        { ["-NSDocumentRevisionsDebugMode", "YES", "--lang", "fr"], "fr", null },
        { ["--lang", "fr", "-NSDocumentRevisionsDebugMode"], "fr", null },
        { ["-NSDocumentRevisionsDebugMode", "--lang", "fr"], "fr", null },
        { ["--bogus"], null, "--bogus" },
        { ["-psn"], null, "-psn" },
        { ["-NSDocumentRevisionsDebugMode", "YES", "extra"], null, "extra" },
    };

    [Theory]
    [MemberData(nameof(CommandLines))]
    public void OnlyWhatMacOSAddsIsDropped(string[] words, string? language, string? refused)
    {
        var arguments = new Arguments(words, "Farmobile");
        arguments.DropSystemWords();
        Assert.Equal(language, arguments.Language());
        if (refused == null)
        {
            arguments.End();
            return;
        }

        var refusal = Assert.Throws<PlatformException>(arguments.End);
        Assert.StartsWith($"\"{refused}\" is not understood", refusal.Message);
    }
}
