namespace Zentoro.Olvo;

/// <summary>Glides the related sounds to a volume when the triggering sound starts, or when it ends.</summary>
public sealed class AudioRelationHandlerChangeVolume : IAudioRelationHandler
{
    public ChangeMode mode;
    public float targetVolume;
    public float fadeDuration;

    /// <summary>Shared by all handlers, so that two never pull at one sound.</summary>
    private static TweenWrapper[] currentTweens = [];

    private List<AudioData> targets = [];

    static AudioRelationHandlerChangeVolume() => World.OnReset(() => currentTweens = []);

    public enum ChangeMode { ChangeWhilePlay, ChangeWhileFinished }

    public void Handle(AudioRelationship relationship, AudioData src, List<AudioData> targets)
    {
        this.targets = targets;
        if (mode == ChangeMode.ChangeWhileFinished)
            src.Complete += ChangeVolume;
        else
            ChangeVolume();
    }

    /// <summary>Any glide that is still running jumps to its end first.</summary>
    public void ChangeVolume()
    {
        foreach (var glide in currentTweens)
            glide.tween.Kill(complete: true);

        currentTweens = [.. targets.Select(sound => new TweenWrapper(targetVolume, fadeDuration, sound))];
        currentTweens.LastOrDefault()?.tween.OnComplete(() => currentTweens = []);
    }

    public sealed class TweenWrapper(float to, float duration, AudioData target)
    {
        public Tween tween { get; } = Tweens.Value(target.Volume, to, duration, volume => target.Volume = volume);
    }
}
