namespace Zentoro.Product;

/// <summary>
/// The product layer's two sound channels, and the switch that silences the game while the host covers it.
/// </summary>
public static class ZTAudio
{
    public const string CHANNEL_PREFIX = "ZTAudio.";

    private static AudioChannel[]? channels;

    static ZTAudio() => World.OnReset(() => channels = null);

    public static AudioChannel Sfx => Channels[0];

    public static AudioChannel Voice => Channels[1];

    private static AudioChannel[] Channels =>
        channels ?? throw new InvalidOperationException("The product's sound channels are made during start-up.");

    public static void Init(IAudioLoader audioLoader) => channels ??=
    [
        AudioMaster.Create(CHANNEL_PREFIX + "sfx", audioLoader, AudioPlayMode.Multiple),
        AudioMaster.Create(CHANNEL_PREFIX + "voice", audioLoader, AudioPlayMode.IgnoreFromSameKey),
    ];

    public static void SetMuteAll(bool mute, bool exceptZTAudio)
    {
        PauseAll(mute);
        foreach (var channel in AudioMaster.Channels)
        {
            if (!exceptZTAudio || !channel.ID.StartsWith(CHANNEL_PREFIX, StringComparison.Ordinal))
                channel.Mute = mute;
        }
    }

    /// <summary>Turns every source down to 0, or up to 1 whatever volume it had before.</summary>
    public static void PauseAll(bool isPause)
    {
        foreach (var source in SoundSource.All)
            source.Volume = isPause ? 0 : 1;
    }
}
