using System.Reflection;
using System.Text.RegularExpressions;
using Zentoro.Sounds;

namespace Zentoro.Playtest;

/// <summary>
/// Every voice key that the code can play, and every line of the product layer, has a clip in every language that the
/// game offers, its own or that of the language whose clips it shares; no clip is longer than its line allows, and
/// each is as loud as the English lines.
/// </summary>
public sealed partial class VoicesInEveryLanguage : IRule
{
    public IEnumerable<string> Faults() => VoiceAudit.Faults(
        Repository.PathOf(""),
        Languages.Offered(),
        [.. PlayedKeys().Union(ProductVoices.Lines.Select(line => line.Key)).Order(StringComparer.Ordinal)]);

    /// <summary>The file names of the voice keys that the code names, by constant or in full.</summary>
    public static IEnumerable<string> PlayedKeys()
    {
        var constants = typeof(AudioKeys.voice).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral && field.Name != nameof(AudioKeys.voice.BASE_PATH))
            .ToDictionary(field => field.Name, field => (string)field.GetRawConstantValue()!);
        return Repository.Search(Key())
            .Where(use => !Path.GetFileName(use.Place).StartsWith("AudioKeys."))
            .Select(use => use.Match.Groups["constant"] is { Success: true } constant
                ? constants.GetValueOrDefault(constant.Value)
                : AudioKeys.voice.BASE_PATH + use.Match.Groups["file"].Value)
            .OfType<string>()
            .Select(key => key[AudioKeys.voice.BASE_PATH.Length..].ToLowerInvariant())
            .Distinct();
    }

    [GeneratedRegex(@"\bvoice\.(?<constant>\w+)|am://farmobile/voice/(?<file>\w+)")]
    private static partial Regex Key();
}
