/*
 * Checks the message rows against the names of ContentType, in order, then each row's texts
 * against Columns, and last that the configuration offers just those languages in that order.
 */
namespace Zentoro.Playtest;

/// <summary>Every message is there, with a text of its own in each language.</summary>
public sealed class TextsInEveryLanguage : IRule
{
    private static readonly string[] Columns =
        ["zh", "en", "zht", "ja", "fr", "ru", "ko", "ar", "pt", "es", "vi", "in", "th"];

    public IEnumerable<string> Faults()
    {
        var messages = Table.Messages;
        return
        [
            .. messages.MustList(Enum.GetNames<ContentType>(), "type"),
            .. messages.SelectMany(Gaps),
            .. Offered().SequenceEqual(Columns) ? [] : new[]
            {
                $"assets/olvo.cfg: supported_languages must be {string.Join(',', Columns)}, the columns that are written",
            },
        ];
    }

    // The game shows a language's texts only if the configuration offers it.
    private static string[] Offered() => (OlvoCfg.App["supported_languages"] ?? "")
        .Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    private static IEnumerable<string> Gaps(Row message)
    {
        var texts = message.Texts("Cost");
        // This must come before the lines below: Zip would silently drop the surplus of either
        // side, and a row with fewer than two texts has nothing at index 1, that of "en".
        if (texts.Count != Columns.Length)
            return [message.Fault($"has {texts.Count} texts for {Columns.Length} languages")];

        var english = texts[Array.IndexOf(Columns, "en")];
        // A text equal to the English one counts as missing, and so does an entry that is no
        // string, which Texts turns into a blank.
        return from column in Columns.Zip(texts)
               where string.IsNullOrWhiteSpace(column.Second) || (column.First != "en" && column.Second == english)
               select message.Fault($"has no text in \"{column.First}\"");
    }
}
