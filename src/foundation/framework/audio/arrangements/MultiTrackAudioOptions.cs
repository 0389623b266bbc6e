namespace Zentoro.Olvo;

public sealed class MultiTrackAudioOptions
{
    /// <summary>The volume of the track that is heard.</summary>
    public float targetVolume = 1;

    public int initTrackIndex;

    /// <summary>Seconds of every cross-fade and fade-out; 0 cuts.</summary>
    public float fadeDuration = 1;

    public EaseShape? fadeOption = Ease.Linear;
}
