using System.Text;
using System.Text.Json.Nodes;

namespace Zentoro.Tests;

/// <summary>
/// Every letter of the game's texts, in all its languages, finds a face among the computer's fonts, regular and bold.
/// tests/fonts.sh runs this again with a set of fonts that has no Noto, as on a computer that never had it.
/// </summary>
public sealed class FontCoverageTests : WorldTest
{
    [Fact]
    public void EveryLetterOfEveryTextHasAFace()
    {
        var texts = Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "texts"), "*.json")
            .SelectMany(file => Strings(JsonNode.Parse(File.ReadAllText(file))))
            .ToList();
        var missing = (
            from text in texts
            from letter in text.EnumerateRunes()
            where !Rune.IsWhiteSpace(letter) && !Rune.IsControl(letter)
            from bold in new[] { false, true }
            where !Typeface.For(letter, bold).Has(letter)
            select $"{letter} (U+{letter.Value:X4}{(bold ? ", bold" : "")}) in \"{text}\"").Distinct().ToList();

        Assert.True(texts.Count > 100, $"only {texts.Count} texts were found");
        Assert.True(missing.Count == 0, "No face has:\n" + string.Join('\n', missing));
    }

    private static IEnumerable<string> Strings(JsonNode? node) => node switch
    {
        JsonObject record => record.SelectMany(pair => Strings(pair.Value)),
        JsonArray list => list.SelectMany(Strings),
        JsonValue value when value.TryGetValue(out string? text) => [text],
        _ => [],
    };
}
