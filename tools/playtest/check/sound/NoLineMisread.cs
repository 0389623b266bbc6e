using Zentoro.Sounds;

namespace Zentoro.Playtest;

/// <summary>
/// No clip says a known misreading of its language, as the table in the voices' folder describes them, and every clip
/// was made from the words that its script and readings now give.
/// </summary>
public sealed class NoLineMisread : IRule
{
    public IEnumerable<string> Faults()
    {
        try
        {
            return Misreadings.Faults(Repository.PathOf(""), Languages.Offered());
        }
        catch (FormatException unreadable)
        {
            return [unreadable.Message];
        }
    }
}
