namespace Zentoro.Olvo;

/// <summary>A clip that is loaded ahead of playing, with the object that will play it.</summary>
public sealed class AudioPreWarmData(string key, bool isAsync)
{
    public string Key { get; } = key;

    public bool IsLoading { get; private set; } = isAsync;

    public SoundClip? Clip { get; private set; }

    public SoundSource? Source { get; private set; }

    public bool IsEmpty => Clip == null;

    public void SetData(SoundSource? source, SoundClip? clip) => (Source, Clip, IsLoading) = (source, clip, false);

    public AudioData CreateAudioData(AudioChannel ch, int priority) => new(Key, ch, Source, priority);

    /// <summary>Gives up the object, when the sound is not going to be played after all.</summary>
    public void Unload() => Source.OrNull()?.SceneObject.Destroy();
}
