using Zentoro.Sounds;

namespace Zentoro.Playtest;

/// <summary>
/// No line's sound is slowed by stretching further than its words stay clear, as each speaker is said in each
/// language's voice.
/// </summary>
public sealed class VoicesUnstretched : IRule
{
    public IEnumerable<string> Faults()
    {
        try
        {
            return VoiceStretch.Faults(Repository.PathOf(""), Languages.Offered());
        }
        catch (FormatException unreadable)
        {
            return [unreadable.Message];
        }
    }
}
