using NVorbis;

namespace Zentoro.Engine;

/// <summary>
/// The samples of a clip. They are decoded a little ahead of their first playing, off the game's thread, then kept
/// at 16 bits: music starts without a pause, and a sound that is heard often is decoded once.
/// </summary>
internal sealed class SampleBuffer(OggInfo format, byte[]? ogg)
{
    private const int FramesPerRead = 2048;

    private readonly Lock gate = new();
    private VorbisReader? decoder;
    private short[]? samples;
    private int decoded;
    private volatile bool isReady;

    public int Channels => format.Channels;

    public int SampleRate => format.SampleRate;

    public int Frames => format.Frames;

    /// <summary>Whether the slow part is over: opening the decoder takes longer than the device can wait.</summary>
    public bool IsReady => isReady;

    public static float ToFloat(short sample) => sample * (1f / short.MaxValue);

    public static void Store(ReadOnlySpan<float> from, Span<short> to)
    {
        for (var i = 0; i < from.Length; i++)
            to[i] = (short)MathF.Round(Maths.Clamp(from[i], -1f, 1f) * short.MaxValue);
    }

    /// <summary>Gets ready on another thread.</summary>
    public void Prepare(int firstFrame)
    {
        if (!isReady)
            Task.Run(() => DecodedUpTo(firstFrame + FramesPerRead));
    }

    /// <summary>The whole interleaved buffer, valid at least up to the given frame.</summary>
    public short[] DecodedUpTo(int frame)
    {
        lock (gate)
        {
            samples ??= new short[Frames * Channels];
            while (ogg is not null && decoded < Math.Min(frame, Frames) * Channels)
                DecodeMore(ogg, samples);

            isReady = true;
            return samples;
        }
    }

    private void DecodeMore(byte[] file, short[] into)
    {
        var count = 0;
        try
        {
            decoder ??= new VorbisReader(new MemoryStream(file));
            Span<float> block = stackalloc float[FramesPerRead / Channels * Channels];
            count = Math.Min(decoder.ReadSamples(block), into.Length - decoded);
            Store(block[..count], into.AsSpan(decoded));
        }
        catch (Exception exception)
        {
            // Nothing above this thread would catch it. The rest of a damaged clip is silence.
            Log.Exception(exception);
        }

        decoded += count;
        if (count > 0 && decoded < into.Length)
            return;

        decoder?.Dispose();
        (decoder, ogg) = (null, null);
    }
}
