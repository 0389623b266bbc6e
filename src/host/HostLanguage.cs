using System.Text.Json.Nodes;

namespace Zentoro.Host;

/// <summary>The game's language codes, and the little that the host has to say in them.</summary>
public static class HostLanguage
{
    private const string Fallback = "en";

    /// <summary>The game's code for a tag such as "pt-BR", "zh_TW.UTF-8" or "zht".</summary>
    public static string CodeOf(string tag) => tag.ToLowerInvariant().Split('-', '_', '.', '@') switch
    {
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => "zht",
        ["id", ..] => "in",
        ["" or "c" or "posix", ..] => Fallback,
        var parts => parts[0],
    };

    internal static string SaveFailedText(string code)
    {
        var texts = JsonNode.Parse(PackagedFiles.Read("texts/SaveFailed.json"))!;
        return (string)(texts[code] ?? texts[Fallback])!;
    }
}
