namespace Zentoro.Olvo;

/// <summary>The course of a fade: an ease, or any curve from 0 to 1.</summary>
public sealed record AudioFadeShape(Func<float, float> At)
{
    public static implicit operator AudioFadeShape(Ease ease) => new(progress => ease.Evaluate(progress));
}

/// <summary>The fades of a sound. A time of 0 means no fade, and no shape means a straight line.</summary>
public sealed class AudioFadeOptions(
    float inTime, AudioFadeShape? inShape, float fadeInVolume, float outTime = 0f, AudioFadeShape? outShape = null)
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

    public AudioFadeShape? FadeInOption { get; set; } = inShape;

    /// <summary>Where the fade-in ends, whatever the channel's volume.</summary>
    public float FadeInVolume { get; set; } = fadeInVolume;

    /// <summary>Before a stop or a pause, and before the end of a sound that does not loop.</summary>
    public float FadeOutTime { get; set; } = outTime;

    public AudioFadeShape? FadeOutOption { get; set; } = outShape;
}
