namespace Zentoro.Tests;

/// <summary>Answers every sound key with a tenth of a second of silence, and notes which were asked for.</summary>
public sealed class SilentSounds : IAudioLoader
{
    public List<string> Keys { get; } = [];

    public bool IsAsyncLoader => false;

    public SoundClip Load(string key)
    {
        Keys.Add(key);
        return SoundClip.Create(key, frames: 4410, channels: 1, sampleRate: 44100);
    }

    public SoundClip Load(string key, string lang) => Load(key);

    public void Load(string key, Action<SoundClip?> onComplete) => onComplete(Load(key));

    public void Load(string key, string lang, Action<SoundClip?> onComplete) => onComplete(Load(key));
}
