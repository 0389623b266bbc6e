namespace Zentoro.Olvo;

public interface IAudioRelationHandler
{
    /// <summary>Called when <paramref name="src"/> has just started while related sounds are present.</summary>
    void Handle(AudioRelationship relationship, AudioData src, List<AudioData> targets);
}

/// <summary>Lets the start of one sound act on others, as when a voice turns the music down.</summary>
public class AudioRelationship
{
    public string? Key { get; set; }

    public string[]? RelatedKeys { get; set; } = [];

    /// <summary>The channels that set it off; all, if none is named.</summary>
    public string[]? SourceChannels { get; set; }

    /// <summary>The channels searched for related sounds; the new sound's own, if none is named.</summary>
    public string[]? TargetChannels { get; set; }

    /// <summary>Ignores both lists of channels: any channel sets it off, and all are searched.</summary>
    public bool CrossChannel { get; set; }

    public IAudioRelationHandler? Handler { get; set; }

    internal bool IsTriggeredFrom(AudioChannel channel) =>
        CrossChannel || SourceChannels is null or [] || SourceChannels.Contains(channel.ID);

    internal void Dispatch(AudioChannel channel, AudioData started)
    {
        if (Handler is null || RelatedKeys is not { } keys)
            return;

        IEnumerable<AudioChannel> searched =
            TargetChannels is null or [] ? [channel] : TargetChannels.Select(AudioMaster.Get).OfType<AudioChannel>();
        var related = CrossChannel
            ? keys.Select(AudioMaster.GetAudioData)
            : searched.SelectMany(target => keys.Select(target.GetAudio));
        if (related.OfType<AudioData>().ToList() is { Count: > 0 } targets)
            Handler.Handle(this, started, targets);
    }
}
