using Zentoro.Sounds;

namespace Zentoro.Playtest;

/// <summary>
/// No clip that ships is silent, clipped, off its level or a copy of another, and no loop clicks. They are measured
/// as the bundles hold them.
/// </summary>
public sealed class ClipsMeasureUp : IRule
{
    public IEnumerable<string> Faults()
    {
        using var unpacked = new ScratchFolder();
        var missing = ShippedSounds.Unpack(unpacked.Path).ToList();
        var sounds = Path.Combine(unpacked.Path, "sounds");
        return
        [
            .. missing,
            .. Directory.Exists(sounds)
                ? ClipAudit.Faults(sounds).Select(fault => $"assets/sounds/{fault}")
                : ["no sound ships"],
        ];
    }
}
