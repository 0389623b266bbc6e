/*
 * Pairs a sound source with settings and two callbacks; the setters return the sound for chaining,
 * and the callbacks run only through DoComplete and DoRemove.
 */
namespace Zentoro.HarlTools;

/// <summary>A sound on a source of its own, outside the channels of <see cref="SoundManager"/>.</summary>
public sealed class Sound
{
    public string Name = "";
    public SoundSource AudioSource = null!;
    public SoundID Id;
    public bool Loop;
    public int Level;

    private Action? onComplete;
    private Action? onRemove;

    public Sound SetLoop(bool loop)
    {
        // Sets field and source together; assigning Loop directly would leave the source
        // unchanged.
        AudioSource.Loop = Loop = loop;
        return this;
    }

    public Sound SetVolume(float value)
    {
        AudioSource.Volume = value;
        return this;
    }

    public Sound SetLevel(int level)
    {
        Level = level;
        return this;
    }

    public Sound OnComplete(Action? complete)
    {
        onComplete = complete;
        return this;
    }

    public Sound OnRemove(Action? remove)
    {
        onRemove = remove;
        return this;
    }

    /// <summary>
    /// The callback stays set afterwards, so a second call runs it again.
    /// </summary>
    public void DoComplete() => onComplete?.Invoke();

    public void DoRemove() => onRemove?.Invoke();

    /// <summary>Makes it ready for another clip.</summary>
    public void Reset()
    {
        AudioSource.Stop();
        AudioSource.Clip = null;
        // Clearing the callbacks keeps them from firing for the next clip; Name and Id keep their
        // values.
        SetLoop(false).SetLevel(0).OnComplete(null).OnRemove(null).SetVolume(1f);
    }
}
