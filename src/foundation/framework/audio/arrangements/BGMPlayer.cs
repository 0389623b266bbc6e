namespace Zentoro.Olvo;

/// <summary>Plays one looping track at a time, cross-fades to the next, and carries on through scene changes.</summary>
[ScriptExecutionOrder(-100)]
public sealed class BGMPlayer : LazySceneSingleton<BGMPlayer>
{
    /// <summary>The shortest fade, and the volume below which a track counts as silent.</summary>
    public const float ALMOST_ZERO = 1e-4f;

    private const float UsualFadeSeconds = 1;

    private static bool firstTimePlayBGM = true;

    private AudioData? current;
    private AudioData? previous;
    private float _volume = 1;
    private float fadeTime = ALMOST_ZERO;
    private float currentFadeTime;
    private bool isStopping;
    private float stoppingVolume;

    static BGMPlayer() => World.OnReset(() => firstTimePlayBGM = true);

    public AudioChannel? Channel { get; private set; }

    /// <summary>For the channel that is made when music is asked for before the player has woken.</summary>
    public IAudioLoader? AudioLoader { get; set; }

    public bool IsPlaying => current is { IsPlaying: true };

    public string? CurrentBGMKey => current?.Key;

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Maths.Clamp01(value);
            ApplyVolumes();
        }
    }

    public void Play(string key, float fadeInTime = UsualFadeSeconds)
    {
        // The very first music has nothing to cross-fade with.
        if (firstTimePlayBGM && fadeInTime == UsualFadeSeconds)
            fadeInTime = 0;

        firstTimePlayBGM = false;
        Channel ??= AudioMaster.Create("general.bgmplayer", AudioLoader, AudioPlayMode.Multiple);
        DropIfUnloaded(ref current);
        DropIfUnloaded(ref previous);
        if (current?.Key != key)
            ChangeTo(key, Channel);
        else if (!IsPlaying)
            fadeInTime = 0;

        Play(fadeInTime);
    }

    /// <summary>Fades the current track in again.</summary>
    public void Play(float fadeInTime = UsualFadeSeconds)
    {
        if (!IsPlaying)
            current?.Play();

        isStopping = false;
        SetFadeTime(fadeInTime);
    }

    public void Stop(float fadeOutTime = UsualFadeSeconds)
    {
        (stoppingVolume, isStopping) = (current?.Volume ?? stoppingVolume, true);
        SetFadeTime(fadeOutTime);
    }

    /// <summary>Restarts the running fade with a new length.</summary>
    public void SetFadeTime(float time)
    {
        (fadeTime, currentFadeTime) = time > ALMOST_ZERO ? (time, time) : (ALMOST_ZERO, 0);

        // Now, or a new track would be heard at full volume until the next step.
        ApplyVolumes();
    }

    protected override void OnAwake()
    {
        Channel ??= AudioMaster.Create("olvo.bgmplayer", defaultPlayMode: AudioPlayMode.Multiple);
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnUpdate()
    {
        if (currentFadeTime <= 0)
            return;

        currentFadeTime = MathF.Max(0, currentFadeTime - Time.Delta);
        ApplyVolumes();
    }

    protected override void OnDestroying()
    {
        if (Channel is not null)
            AudioMaster.Destroy(Channel);
    }

    private static void DropIfUnloaded(ref AudioData? track)
    {
        if (track is not { IsLoaded: false })
            return;

        track.DisposeAudio();
        track = null;
    }

    private void ChangeTo(string key, AudioChannel channel)
    {
        if (previous?.Key == key)
        {
            (current, previous) = (previous, current);
            if (!IsPlaying)
                current.ReStart();
            return;
        }

        var track = channel.Play(key, loop: true);
        if (!track.IsEmpty)
            track.MarkAsCrossSceneAudio().AutoDispose = false;

        previous?.DisposeAudio();
        (current, previous) = (track, current);
    }

    private void ApplyVolumes()
    {
        float left = currentFadeTime / fadeTime;
        FadeOut(previous, (isStopping ? stoppingVolume : _volume) * left);
        if (isStopping)
            FadeOut(current, stoppingVolume * left);
        else if (IsPlaying)
            current!.Volume = _volume * (1 - left);
    }

    private void FadeOut(AudioData? track, float volume)
    {
        if (track is not { IsPlaying: true })
            return;

        track.Volume = volume;
        if (volume < ALMOST_ZERO && _volume > 0)
            track.Stop();
    }
}
