namespace Zentoro.Olvo;

/// <summary>The fades of a sound. A time of 0 means no fade, and no shape means a straight line.</summary>
public sealed class AudioFadeOptions(
    float inTime, EaseShape? inShape, float fadeInVolume, float outTime = 0f, EaseShape? outShape = null)
{
    public AudioFadeOptions() : this(0f, Ease.Linear, 1f, 0f, Ease.Linear)
    {
    }

    public AudioFadeOptions(float inTime, float outTime = 0f, float fadeInVolume = 1f)
        : this(inTime, null, fadeInVolume, outTime)
    {
    }

    /// <summary>At every start, and after every pause.</summary>
    public float FadeInTime { get; set; } = inTime;

    public EaseShape? FadeInOption { get; set; } = inShape;

    /// <summary>Where the fade-in ends, whatever the channel's volume.</summary>
    public float FadeInVolume { get; set; } = fadeInVolume;

    /// <summary>Before a stop or a pause, and before the end of a sound that does not loop.</summary>
    public float FadeOutTime { get; set; } = outTime;

    public EaseShape? FadeOutOption { get; set; } = outShape;
}
