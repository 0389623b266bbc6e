using System.Runtime.InteropServices;
using NVorbis;

namespace Zentoro.Sounds;

/// <summary>Reads and writes the clips' files.</summary>
internal static class Ogg
{
    /// <summary>
    /// Thirteen languages' voices must fit in a small download, and a voice loses little at a lower quality; the
    /// English voice and the effects keep the quality that they were made with.
    /// </summary>
    public static int QualityOf(string subfolder) => subfolder is "effects" or "voice/en" ? 2 : 1;

    public static void Write(string path, Wave wave, int quality)
    {
        short[] pcm = [.. wave.Samples.Select(sample => (short)Math.Round(sample * short.MaxValue))];
        // A fixed serial number makes an unchanged clip an unchanged file.
        byte[] encoded = Tool.Run("oggenc", MemoryMarshal.AsBytes(pcm.AsSpan()).ToArray(),
            "--quiet", "--raw", "--raw-chan=1", $"--raw-rate={Wave.Rate}", $"--quality={quality}", "--serial=1", "-");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, encoded);
    }

    /// <summary>Decodes with the game's own decoder, so that what is measured is what is heard.</summary>
    public static Wave Read(string path)
    {
        using var file = File.OpenRead(path);
        using var reader = new VorbisReader(file, closeOnDispose: false);
        if (reader.Channels != 1 || reader.SampleRate != Wave.Rate)
            throw new InvalidDataException($"it is not mono at {Wave.Rate} Hz");
        var samples = new List<float>();
        var buffer = new float[Wave.Rate];
        for (int count; (count = reader.ReadSamples(buffer, 0, buffer.Length)) > 0;)
            samples.AddRange(buffer.AsSpan(0, count));
        return new Wave([.. samples]);
    }
}
