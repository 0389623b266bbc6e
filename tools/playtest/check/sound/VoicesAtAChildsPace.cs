using Zentoro.Sounds;

namespace Zentoro.Playtest;

/// <summary>
/// No language speaks faster than a four-year-old can follow: over all its lines, and in each line, its syllables a
/// second stay within their bounds from English's. The clips are measured; their syllables are counted in the
/// phonemes that were recorded beside the scripts when they were made.
/// </summary>
public sealed class VoicesAtAChildsPace : IRule
{
    public IEnumerable<string> Faults()
    {
        try
        {
            return VoicePace.Faults(Repository.PathOf(""), Languages.Offered());
        }
        catch (FormatException unreadable)
        {
            return [unreadable.Message];
        }
    }
}
