namespace Zentoro.Olvo;

// Every way of asking for a sound ends in the last Play of this file.
// A request that is refused, or whose clip is missing, is answered with AudioData.Empty.
public sealed partial class AudioChannel
{
    public AudioData Play(string key, bool loop = false) => Play(key, DefaultPlayMode, loop);

    public AudioData Play(string key, AudioPlayMode mode, bool loop = false) => Play(Request(key, mode, loop));

    public AudioData Play(string key, int priority, bool loop = false) =>
        Play(Request(key, AudioPlayMode.Priority, loop, priority));

    /// <summary>With an asynchronous loader, the answer is a sound that will play once its clip has come.</summary>
    public AudioData Play(AudioPlayOptions options) =>
        IsAbleToPlay(options) ? LoadAndPlay(options, null) : AudioData.Empty;

    public void Play(string key, Action<AudioData>? onComplete, bool loop = false) =>
        Play(key, DefaultPlayMode, onComplete, loop);

    public void Play(string key, AudioPlayMode mode, Action<AudioData>? onComplete, bool loop = false) =>
        Play(Request(key, mode, loop), onComplete);

    /// <summary>Hands over the sound when it has started, not when it has ended.</summary>
    public void Play(AudioPlayOptions options, Action<AudioData>? onComplete)
    {
        if (IsAbleToPlay(options))
            LoadAndPlay(options, onComplete);
        else
            onComplete?.Invoke(AudioData.Empty);
    }

    public AudioData Play(AudioPreWarmData? preWarmData, bool loop = false) => Play(preWarmData, DefaultPlayMode, loop);

    public AudioData Play(AudioPreWarmData? preWarmData, AudioPlayMode mode, bool loop = false) =>
        Play(preWarmData, Request(preWarmData?.Key, mode, loop));

    public AudioData Play(AudioPreWarmData? preWarmData, int priority, bool loop = false) =>
        Play(preWarmData, Request(preWarmData?.Key, AudioPlayMode.Priority, loop, priority));

    public AudioData Play(AudioPreWarmData? preWarmData, AudioPlayOptions options) => preWarmData is { IsEmpty: false }
        ? Play(preWarmData.Clip!, options, preWarmData.CreateAudioData(this, options.Priority))
        : AudioData.Empty;

    public AudioData Play(SoundClip clip, AudioPlayOptions options) =>
        Play(clip, options with { Key = clip.Name }, null);

    /// <summary>Starts a clip, on the given record or on a new one.</summary>
    public AudioData Play(SoundClip clip, AudioPlayOptions options, AudioData? data)
    {
        clip.Name = options.Key ?? "";
        if (!IsAbleToPlay(options))
        {
            if (data is not null)
                DisposeAudio(data);

            return AudioData.Empty;
        }

        var becomesCurrent = options.PlayMode is not (AudioPlayMode.Multiple or AudioPlayMode.MultipleIgnoreSameKey);
        if (becomesCurrent && CurrentAudio is { IsEmpty: false } replaced)
            DisposeAudio(replaced);

        var source = data?.Source.OrNull() ?? AudioMaster.GetAudioSource(pool);
        (source.Clip, source.Loop, source.Volume, source.Mute) = (clip, options.Loop, Volume, Mute);
        if (options.SpatialSettings.SpatialBlend > 0f)
            options.SpatialSettings.ApplyTo(source);

        data ??= new AudioData(options.Key, this, null, options.Priority);
        data.Load(source);
        data.Monitor!.Begin(data, options);

        // A clip shorter than the monitor's end margin is over already, and must not linger in the list.
        if (!data.Disposed)
            Enlist(data, becomesCurrent);

        return data;
    }

    private static AudioPlayOptions Request(string? key, AudioPlayMode mode, bool loop, int priority = 0) =>
        new() { Key = key, PlayMode = mode, Loop = loop, Priority = priority };

    private AudioData LoadAndPlay(AudioPlayOptions options, Action<AudioData>? onStarted)
    {
        var promised = AudioLoader is { IsAsyncLoader: true }
            ? new AudioData(options.Key, this, null, options.Priority)
            : null;
        var started = AudioData.Empty;
        AudioMaster.LoadClip(AudioLoader, options.Key ?? "", clip =>
        {
            if (clip == null)
                promised?.DisposeAudio();
            else if (promised is not { Disposed: true })
                started = Play(clip, options, promised);

            onStarted?.Invoke(promised ?? started);
        });
        return promised ?? started;
    }

    private void Enlist(AudioData data, bool becomesCurrent)
    {
        if (becomesCurrent)
            CurrentAudio = data;

        sounds.Add(data);
        foreach (var relationship in AudioMaster.GetRelationships(this, data.Key))
            relationship.Dispatch(this, data);

        if (data.Key is { } key && OlvoCfg.App.DisplayAudioSubtitles())
            Subtitles.ShowAudioSubtitles(key.Split('/')[^1]);
    }
}
