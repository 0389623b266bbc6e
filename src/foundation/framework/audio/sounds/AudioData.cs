namespace Zentoro.Olvo;

/// <summary>
/// One sound of a channel, as its caller keeps and steers it. Steering a sound that is not loaded, or no longer,
/// does nothing.
/// </summary>
public sealed class AudioData
{
    private Action? complete;

    public AudioData(string? key, AudioChannel? chn, SoundSource? src, int priority)
    {
        (Key, Channel, Priority) = (key, chn, priority);
        if (src != null)
            Load(src);
    }

    /// <summary>Raised when the sound ends or is stopped; not when it is replaced, purged or disposed.</summary>
    public event Action? Complete
    {
        // An empty sound never ends, and the shared one would hold on to its listeners for ever.
        add => complete += IsEmpty ? null : value;
        remove => complete -= value;
    }

    /// <summary>The answer to every refused or failed request.</summary>
    public static AudioData Empty { get; } = new(null, null, null, 0);

    public string? Key { get; private set; }

    public AudioChannel? Channel { get; private set; }

    public SoundSource? Source { get; private set; }

    /// <summary>In seconds.</summary>
    public float Length { get; private set; }

    /// <summary>A lower number wins.</summary>
    public int Priority { get; set; }

    public bool Disposed { get; private set; }

    /// <summary>Clear it to keep the sound, ready to be played again, when it ends.</summary>
    public bool AutoDispose { get; set; } = true;

    public bool IsQualifiedForPooling { get; set; } = true;

    public bool IsEmpty => string.IsNullOrEmpty(Key);

    public bool IsLoaded => !Disposed && !IsEmpty && Source != null && Source.Clip != null;

    public bool IsPlaying => IsLoaded && Source!.IsPlaying;

    public bool IsLoop
    {
        get => IsLoaded && Source!.Loop;
        set => (IsLoaded ? Source : null)?.Loop = value;
    }

    /// <summary>From 0 to 1; -1 when the sound is not loaded.</summary>
    public float Volume
    {
        get => Steered?.Volume ?? -1f;
        set => Steered?.Volume = value;
    }

    public bool Mute
    {
        get => Steered?.Mute ?? false;
        set => Steered?.Mute = value;
    }

    internal AudioMonitor? Monitor { get; private set; }

    private AudioMonitor? Steered => IsLoaded ? Monitor : null;

    public AudioData Play(float delay = 0f)
    {
        Steered?.Play(delay);
        return this;
    }

    public AudioData ReStart(float delay = 0f)
    {
        Steered?.ReStart(delay);
        return this;
    }

    public AudioData Pause(bool immediate = false)
    {
        Steered?.Pause(immediate);
        return this;
    }

    public AudioData UnPause()
    {
        Steered?.UnPause();
        return this;
    }

    public AudioData Stop(bool force = false, bool callComplete = true)
    {
        Steered?.Stop(force, callComplete);
        return this;
    }

    /// <summary>Lets the sound play on through a change of scene.</summary>
    public AudioData MarkAsCrossSceneAudio()
    {
        Steered?.MarkAsCrossSceneAudio();
        IsQualifiedForPooling &= !IsLoaded;
        return this;
    }

    public void DisposeAudio() => Channel?.DisposeAudio(this);

    public WaitForAudioLoaded WaitUntilLoad() => new(this);

    public WaitForAudioComplete WaitForComplete() => new(this);

    internal void Load(SoundSource source)
    {
        (Source, Monitor) = (source, source.Get<AudioMonitor>());
        if (source.Clip != null)
            (source.Clip.Name, Length) = (Key ?? "", source.Clip.Length);
    }

    // A listener that throws must not keep the sound from being disposed, or it would be called again every step.
    internal void RaiseComplete() => Log.Guard(complete);

    internal void __DisposeData() =>
        (Source, Length, Key, Channel, complete, Disposed) = (null, 0f, null, null, null, true);
}
