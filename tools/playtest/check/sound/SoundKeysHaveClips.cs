using System.Text.RegularExpressions;

namespace Zentoro.Playtest;

/// <summary>
/// Every sound that the code names has a clip in the bundles that ship. The catalogue of keys counts only where it is
/// used.
/// </summary>
public sealed partial class SoundKeysHaveClips : IRule
{
    public IEnumerable<string> Faults()
    {
        var shipped = ShippedSounds.Paths().ToHashSet();
        return from use in Repository.Search(ClipName())
               where !Path.GetFileName(use.Place).StartsWith("AudioKeys.")
               let name = use.Match.Value.ToLowerInvariant()
               let sound = $"sounds/{(name[0] == 'v' ? "voice/en" : "effects")}/{name}.ogg"
               where !shipped.Contains(sound)
               select $"{use.Place}: no bundle holds {sound}: is there an assets/{sound}?";
    }

    // Matches the name both inside a key and as the catalogue's constant.
    [GeneratedRegex(@"\b(h0\dfmb\w+|v\d{5,6})\b", RegexOptions.IgnoreCase)]
    private static partial Regex ClipName();
}
