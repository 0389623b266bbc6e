/*
 * Converts a clip's samples to bytes and back, and packs them into a WAV file. EncodeToWAV takes
 * its samples from GetData16, so the sample width in its header must stay in step with what that
 * method returns.
 */
using System.Runtime.InteropServices;

namespace Zentoro;

/// <summary>A clip's samples as bytes: interleaved and little-endian.</summary>
public static class AudioClipExtension
{
    private const int WavHeaderSize = 44;
    private const int RiffPreambleSize = 8;
    private const int FormatChunkSize = 16;
    private const short PcmFormat = 1;
    private const short BitsPerSample = 16;

    /// <summary>As 32-bit floats.</summary>
    public static byte[] GetData(this SoundClip clip) => MemoryMarshal.AsBytes<float>(clip.GetSamples()).ToArray();

    /// <summary>
    /// The cast drops up to three bytes at the end that do not fill a whole float.
    /// </summary>
    public static void SetData(this SoundClip clip, byte[] bytes) =>
        clip.SetSamples(MemoryMarshal.Cast<byte, float>(bytes));

    /// <summary>As 16-bit integers.</summary>
    public static byte[] GetData16(this SoundClip clip) =>
        MemoryMarshal.AsBytes<short>(Array.ConvertAll(clip.GetSamples(), sample => (short)(sample * short.MaxValue)))
            .ToArray();

    public static byte[] EncodeToWAV(this SoundClip clip)
    {
        var samples = clip.GetData16();
        var frameSize = (short)(clip.Channels * sizeof(short));
        var file = new byte[WavHeaderSize + samples.Length];
        // The stream cannot grow beyond the array, so the fields written before the samples must
        // add up to exactly WavHeaderSize.
        using var writer = new BinaryWriter(new MemoryStream(file));
        writer.Write("RIFF"u8);
        // This size leaves out the "RIFF" mark and the size field itself, four bytes each.
        writer.Write(file.Length - RiffPreambleSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatChunkSize);
        writer.Write(PcmFormat);
        writer.Write((short)clip.Channels);
        writer.Write(clip.SampleRate);
        writer.Write(clip.SampleRate * frameSize);
        writer.Write(frameSize);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(samples.Length);
        writer.Write(samples);
        return file;
    }
}
