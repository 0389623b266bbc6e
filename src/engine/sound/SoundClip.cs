namespace Zentoro.Engine;

/// <summary>A recorded sound. Its length is known at once; its samples are decoded only when someone listens.</summary>
public sealed class SoundClip : EngineObject
{
    private SoundClip(string name, SampleBuffer samples) => (Name, Samples) = (name, samples);

    public int Channels => Samples.Channels;

    public int SampleRate => Samples.SampleRate;

    /// <summary>The number of samples in one channel.</summary>
    public int Frames => Samples.Frames;

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    internal SampleBuffer Samples { get; }

    /// <exception cref="InvalidDataException">The bytes are not an Ogg Vorbis file.</exception>
    public static SoundClip FromOgg(string name, byte[] file) => new(name, new SampleBuffer(OggInfo.Read(file), file));

    /// <summary>A silent clip, to be filled by <see cref="SetSamples"/>.</summary>
    public static SoundClip Create(string name, int frames, int channels, int sampleRate) =>
        new(name, new SampleBuffer(new OggInfo(channels, sampleRate, frames), ogg: null));

    /// <summary>All samples, from -1 to 1, with the channels interleaved.</summary>
    public float[] GetSamples() => Array.ConvertAll(Samples.DecodedUpTo(Frames), SampleBuffer.ToFloat);

    /// <summary>Overwrites the clip from its start. What does not fit is dropped.</summary>
    public void SetSamples(ReadOnlySpan<float> samples)
    {
        var stored = Samples.DecodedUpTo(Frames);
        Samples.KeepDecoded();
        SampleBuffer.Store(samples[..Math.Min(samples.Length, stored.Length)], stored);
    }
}
