/*
 * Steers one sound source on behalf of the AudioData attached to it. Begin attaches the data and
 * starts the sound; OnUpdate then starts the closing fade, steps the current fade and looks for
 * the end, in that order. One field holds the current fade, so a new fade replaces the old one
 * together with its pending action. At the end the listeners run first, and the sound is then
 * disposed through its channel if it still asks for that.
 */
namespace Zentoro.Olvo;

/// <summary>Sits beside a sound's source: runs its fades, notices its end, and disposes it.</summary>
public sealed class AudioMonitor : Component
{
    /// <summary>A sound counts as ended this many seconds early.</summary>
    private const float EndMargin = 0.05f;

    private SoundSource? source;
    private FadeData? fade;
    /// <summary>
    /// Carries the choice made in Stop to the update that notices the end, which may come only
    /// after a fade.
    /// </summary>
    private bool isCompletionSuppressed;
    private float? volumeBeforeFadeOut;

    public enum FadeMode
    {
        None,
        FadeIn,
        FadeOut,
    }

    public AudioData? Data { get; set; }

    public AudioFadeOptions? FadeOptions { get; set; }

    public float Volume
    {
        get => Source?.Volume ?? -1f;
        set => Source?.Volume = value;
    }

    public bool Mute
    {
        get => Source?.Mute ?? false;
        set => Source?.Mute = value;
    }

    // While a scene is being built this has not woken yet, but may already be told to play.
    private SoundSource? Source => (source ??= Get<SoundSource>()).OrNull();

    private bool IsFadingOut => fade?.currentMode == FadeMode.FadeOut;

    public void Play(float delay = 0f)
    {
        Source?.Play(delay);
        FadeIn();
    }

    public void ReStart(float delay = 0f)
    {
        Source?.Position = 0f;
        Play(delay);
    }

    public void Pause(bool immediate = false) => FadeOutThen(() => Source?.Pause(), immediate);

    public void UnPause()
    {
        Source?.UnPause();
        FadeIn();
    }

    public void Stop(bool force = false, bool callComplete = true)
    {
        isCompletionSuppressed = !callComplete;
        FadeOutThen(() => Source?.Stop(), force);
    }

    public void MarkAsCrossSceneAudio() => SceneObject.KeepAcrossScenes();

    public void UpdateImmediately() => OnUpdate();

    internal void Begin(AudioData data, AudioPlayOptions options)
    {
        (Data, FadeOptions) = (data, options.FadeOptions);
        ReStart(options.Delay);
        // Takes the first step of a fade-in now, so that the sound does not wait for the next
        // update at its old volume.
        UpdateImmediately();
    }

    /// <summary>
    /// Without Data, OnUpdate returns early and OnDestroy has nothing to dispose.
    /// </summary>
    internal void Forget() => (Data, FadeOptions) = (null, null);

    protected override void OnUpdate()
    {
        if (Data is null || Source is not { } playing)
            return;

        var secondsLeft = (playing.Clip?.Length ?? 0f) - playing.Position;
        // A 10-second clip with a 2-second fade-out starts it at second 8. The fade has no action,
        // as the clip runs out by itself, and the IsFadingOut test keeps it from starting afresh
        // at each update. Without options the comparison is false.
        if (!playing.Loop && !IsFadingOut && FadeOptions?.FadeOutTime >= secondsLeft)
            FadeOutThen(null);

        if (fade is { currentMode: not FadeMode.None })
            StepFade(fade);

        // A sound that is not playing counts as ended only at position 0, so one paused midway is
        // kept.
        if (playing.IsPlaying ? !playing.Loop && secondsLeft < EndMargin : playing.Position == 0f)
            OnAudioComplete(!isCompletionSuppressed);
    }

    protected override void OnDestroy()
    {
        Data?.DisposeAudio();
        Data = null;
    }

    private void OnAudioComplete(bool callComplete)
    {
        // Held here, since a listener that starts the next sound may dispose this one.
        if (Data is not { Disposed: false } ended)
            return;

        if (callComplete)
            ended.RaiseComplete();

        // Read after the listeners have run, so one of them can still clear it to keep the sound.
        if (!ended.AutoDispose)
            return;

        ended.DisposeAudio();
        Data = null;
    }

    private void FadeIn()
    {
        if (FadeOptions is { FadeInTime: > 0f } options)
        {
            fade = new(FadeMode.FadeIn, options.FadeInTime, options.FadeInVolume, options.FadeInOption, null);
        }
        else if (volumeBeforeFadeOut is { } volume)
        {
            // With no fade-in to bring it back, a sound that was faded out would go on in silence.
            (fade, Volume) = (null, volume);
        }

        volumeBeforeFadeOut = null;
    }

    private void FadeOutThen(Action? finish, bool atOnce = false)
    {
        if (atOnce || FadeOptions is not { FadeOutTime: > 0f } options)
        {
            finish?.Invoke();
            return;
        }

        // Stopping during the fade of a pause must not overwrite the remembered level. If 0.8 has
        // sunk to 0.3, the new fade starts from 0.3, but 0.8 is what a later start restores.
        volumeBeforeFadeOut ??= Volume;
        fade = new(FadeMode.FadeOut, options.FadeOutTime, Volume, options.FadeOutOption, finish);
    }

    private void StepFade(FadeData running)
    {
        running.currentFadeTime += Time.Delta;
        var progress = Maths.Clamp01(running.currentFadeTime / running.fadeTime);
        var shaped = running.currentFadeOption?.At(progress) ?? progress;
        // With no shape, a fade-out from 0.8 stands at 0.8 * (1 - 0.5) = 0.4 halfway. A fade-in
        // climbs from silence, whatever the volume was before.
        Volume = running.targetVolume * (IsFadingOut ? 1f - shaped : shaped);
        if (progress < 1f)
            return;

        // Marks the fade as finished, so that OnUpdate does not step it again and repeat its
        // action.
        running.currentMode = FadeMode.None;
        running.onComplete?.Invoke();
    }

    private sealed class FadeData(FadeMode mode, float seconds, float volume, EaseShape? shape, Action? finish)
    {
        public readonly float fadeTime = seconds;
        public readonly EaseShape? currentFadeOption = shape;
        public readonly Action? onComplete = finish;

        /// <summary>The volume at the loud end of the fade.</summary>
        public readonly float targetVolume = volume;

        public FadeMode currentMode = mode;
        public float currentFadeTime;
    }
}
