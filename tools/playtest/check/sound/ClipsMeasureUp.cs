using Zentoro.Sounds;

namespace Zentoro.Playtest;

/// <summary>No clip is silent, clipped, off its level or a copy of another, and no loop clicks.</summary>
public sealed class ClipsMeasureUp : IRule
{
    public IEnumerable<string> Faults() =>
        ClipAudit.Faults(Repository.PathOf("assets/sounds")).Select(fault => $"assets/sounds/{fault}");
}
