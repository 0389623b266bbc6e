using NVorbis;

namespace Zentoro.Engine;

/// <summary>
/// The samples of a clip. They are decoded a little ahead of their first playing, off the game's thread, at 16 bits:
/// music starts without a pause. A short sound, heard often, stays decoded; a long one, such as a spoken line, is kept
/// decoded only while it plays, as the lines of one language alone would otherwise hold tens of megabytes.
/// </summary>
internal sealed class SampleBuffer(OggInfo format, byte[]? ogg)
{
    private const int FramesPerRead = 2048;

    /// <summary>A clip longer than this many seconds is decoded again from its file for each playing.</summary>
    private const int KeptSeconds = 1;

    private readonly Lock gate = new();
    private readonly byte[]? file = ogg;

    /// <summary>What is left to decode: the file until it is decoded to its end.</summary>
    private byte[]? pending = ogg;
    private VorbisReader? decoder;
    private int listeners;
    private volatile bool isWritten;
    private short[]? samples;
    private int decoded;
    private volatile bool isReady;

    public int Channels => format.Channels;

    public int SampleRate => format.SampleRate;

    public int Frames => format.Frames;

    /// <summary>Whether the slow part is over: opening the decoder takes longer than the device can wait.</summary>
    public bool IsReady => isReady;

    /// <summary>Whether decoded samples are held, for a voice now or for the next.</summary>
    public bool HoldsSamples => samples is not null;

    private bool IsLong => file is not null && !isWritten && Frames > KeptSeconds * SampleRate;

    /// <summary>For samples written over the decoded ones, which the file no longer gives back.</summary>
    public void KeepDecoded() => isWritten = true;

    public static float ToFloat(short sample) => sample * (1f / short.MaxValue);

    public static void Store(ReadOnlySpan<float> from, Span<short> to)
    {
        for (var i = 0; i < from.Length; i++)
            to[i] = (short)MathF.Round(Maths.Clamp(from[i], -1f, 1f) * short.MaxValue);
    }

    /// <summary>A voice begins to play the clip. Called on the game's thread.</summary>
    public void Join() => Interlocked.Increment(ref listeners);

    /// <summary>A voice has played out, on the device's thread. The last to leave a long clip lets it go.</summary>
    public void Leave()
    {
        if (Interlocked.Decrement(ref listeners) > 0 || !IsLong)
            return;

        lock (gate)
        {
            // A voice that came meanwhile keeps it.
            if (Volatile.Read(ref listeners) > 0)
                return;

            decoder?.Dispose();
            (decoder, pending, samples, decoded, isReady) = (null, file, null, 0, false);
        }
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
            while (pending is not null && decoded < Math.Min(frame, Frames) * Channels)
                DecodeMore(pending, samples);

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
        (decoder, pending) = (null, null);
    }
}
