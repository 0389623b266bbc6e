namespace Zentoro.Olvo;

/// <summary>A group of sounds with one volume, one mute switch and one loader.</summary>
public sealed partial class AudioChannel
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
}
