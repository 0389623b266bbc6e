namespace Zentoro.Olvo;

/// <summary>A group of sounds with one volume, one mute switch and one loader.</summary>
public sealed class AudioChannel
{
    private readonly List<AudioData> sounds = [];
    private readonly SceneObjectPool? pool;

    internal AudioChannel(string id, IAudioLoader? audLoader, SceneObjectPool? pool) =>
        (ID, AudioLoader, this.pool) = (id, audLoader, pool);

    public string ID { get; }

    public IAudioLoader? AudioLoader { get; }

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<AudioData> AudioDataList => sounds;

    /// <summary>The sound that the first four play modes decide against, and replace.</summary>
    public AudioData? CurrentAudio { get; set; }

    public AudioPlayMode DefaultPlayMode { get; set; }

    /// <summary>A sound that starts meanwhile is not held back.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>From 0 to 1. A change replaces the volume of each sound.</summary>
    public float Volume
    {
        get;
        set
        {
            if (field == Maths.Clamp01(value))
                return;

            field = Maths.Clamp01(value);
            foreach (var sound in sounds)
                sound.Volume = field;
        }
    } = 1f;

    public bool Mute
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            foreach (var sound in sounds)
                sound.Mute = value;
        }
    }

    /// <summary>The oldest sound of that key.</summary>
    public AudioData? GetAudio(string? key)
    {
        foreach (var sound in sounds)
        {
            if (sound.Key == key)
                return sound;
        }

        return null;
    }

    public bool IsCurrentAudioValid() => CurrentAudio is { IsEmpty: false } && CurrentAudio.Source != null;

    /// <summary>The play mode's verdict. At a key's limit it may make room by disposing the oldest copy.</summary>
    public bool IsAbleToPlay(AudioPlayOptions options) => options.PlayMode switch
    {
        AudioPlayMode.IgnoreFromAny => !IsCurrentAudioValid(),
        AudioPlayMode.IgnoreFromSameKey => !IsCurrentAudioValid() || CurrentAudio!.Key != options.Key,
        AudioPlayMode.Interrupt => true,
        AudioPlayMode.Priority => !IsCurrentAudioValid() || CurrentAudio!.Priority > options.Priority,
        AudioPlayMode.Multiple => options.MaxNumAllowed <= 0 || MakeRoom(options),
        AudioPlayMode.MultipleIgnoreSameKey => GetAudio(options.Key) is null,
        _ => false,
    };

    /// <summary>Ends a sound without its completion event, and destroys its object.</summary>
    public void DisposeAudio(AudioData data)
    {
        sounds.Remove(data);
        if (CurrentAudio == data)
            CurrentAudio = null;

        if (data.Source.OrNull() is { } source)
        {
            if (data.IsQualifiedForPooling)
            {
                source.Clip = null;
                data.Monitor?.Forget();
            }

            source.SceneObject.Destroy();
        }

        data.__DisposeData();
    }

    public void Pause(bool immediate = false)
    {
        foreach (var sound in sounds)
            sound.Pause(immediate);

        IsPaused = true;
    }

    public void UnPause()
    {
        foreach (var sound in sounds)
            sound.UnPause();

        IsPaused = false;
    }

    public void StopAll(bool force = false, bool callComplete = true)
    {
        foreach (var sound in sounds)
            sound.Stop(force, callComplete);
    }

    /// <summary>Disposes every sound, newest first.</summary>
    public void Purge()
    {
        while (sounds.Count > 0)
            DisposeAudio(sounds[^1]);
    }

    public void UnloadResources(string name) => (AudioLoader as IAudioUnload)?.Unload(name);

    public void UnloadResources(string[] names) => (AudioLoader as IAudioUnload)?.Unload(names);

    public void UnloadAllResources() => (AudioLoader as IAudioUnload)?.UnloadAll();

    private bool MakeRoom(AudioPlayOptions options)
    {
        if (sounds.Count(sound => sound.Key == options.Key) < options.MaxNumAllowed)
            return true;

        if (options.MaxNumPlayStrategy == AudioMaxNumPlayStrategy.PreventNewest)
            return false;

        GetAudio(options.Key)?.DisposeAudio();
        return true;
    }

    // Each arrangement lives on an object of its own in the active scene, and ends with that scene.
    public AudioSequence PlaySequence(params string[] keys) =>
        PlaySequence([.. keys.Select(key => new AudioPlayOptions { Key = key })]);

    /// <summary>Plays sounds one after another, from the next step on.</summary>
    public AudioSequence PlaySequence(List<AudioPlayOptions> optionsList) => new SceneObject(nameof(AudioSequence))
        .Add(new AudioSequence { AutoDispose = true }.SetData(this, optionsList));

    public AudioTempo PlayWithTempo(
        string key, float bpm, Action<int>? onTempo, int meterType = AudioTempo.CommonTime,
        AudioTempo.TriggerMode triggerMode = AudioTempo.TriggerMode.EveryBar) =>
        PlayWithTempo(Request(key, DefaultPlayMode, loop: false), bpm, onTempo, meterType, triggerMode);

    /// <summary>Plays a sound, and calls back with the index of each of its beats or bars.</summary>
    public AudioTempo PlayWithTempo(
        AudioPlayOptions options, float bpm, Action<int>? onTempo, int meterType = AudioTempo.CommonTime,
        AudioTempo.TriggerMode triggerMode = AudioTempo.TriggerMode.EveryBar)
    {
        var sound = Play(options);
        var tempo = new SceneObject(nameof(AudioTempo)).Add<AudioTempo>();
        tempo.SetData(sound, bpm, meterType, triggerMode);
        tempo.OnTempo += onTempo;
        return tempo;
    }

    public MultiTrackAudio StartMultiTrack(string[] keys, MultiTrackAudioOptions? options = null) =>
        StartMultiTrack([.. keys.Select(key => new AudioPlayOptions { Key = key, Loop = true })], options);

    /// <summary>Plays several tracks in step from the next step on, one of them audibly.</summary>
    public MultiTrackAudio StartMultiTrack(
        List<AudioPlayOptions> optionsList, MultiTrackAudioOptions? options = null) =>
        new SceneObject(nameof(MultiTrackAudio)).Add(new MultiTrackAudio().SetData(this, optionsList, options));

    // Every way of asking for a sound ends in the last Play of this file.
    // A request that is refused, or whose clip is missing, is answered with AudioData.Empty.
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
