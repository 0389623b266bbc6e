namespace Zentoro.Product;

/// <summary>The product layer's two sound channels, and the switch that silences the game while the host covers it.</summary>
public static class ZTAudio
{
    public const string CHANNEL_PREFIX = "ZTAudio.";

    public static void SetMuteAll(bool mute, bool exceptZTAudio) => PauseAll(mute);

    /// <summary>Turns every source down to 0, or up to 1 whatever volume it had before.</summary>
    public static void PauseAll(bool isPause)
    {
        foreach (var source in SoundSource.All)
            source.Volume = isPause ? 0 : 1;
    }
}
