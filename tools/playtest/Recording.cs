using System.Runtime.InteropServices;

namespace Zentoro.Playtest;

/// <summary>Stands in for the sound device: takes a step's worth of sound from the mixer after every step.</summary>
public sealed class Recording
{
    private const int BytesPerFrame = Mixer.Channels * sizeof(short);

    private readonly float[] block = new float[Mixer.SampleRate / Time.StepsPerSecond * Mixer.Channels];
    private readonly List<short> samples = [];
    private readonly List<Cue> cues = [];
    private readonly Dictionary<SoundSource, Cue> sounding = [];
    private readonly HashSet<SoundClip> decoded = [];
    private float peak;

    private double Seconds => (double)samples.Count / Mixer.Channels / Mixer.SampleRate;

    public void Step()
    {
        Mixer.IsConnected = true;
        World.Step();
        FollowSources();
        Mixer.Fill(block);
        foreach (var sample in block)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
            samples.Add((short)(sample * short.MaxValue));
        }
    }

    public void Describe(TextWriter report)
    {
        foreach (var cue in cues)
        {
            var ending = cue.Loops ? "loop" : cue.End - cue.Start < cue.Clip.Length - 0.1 ? "cut short" : "";
            report.WriteLine($"{cue.Start,7:0.0} {cue.End,7:0.0}  {cue.Clip.Name,-40} {cue.Language,-4}{ending}".TrimEnd());
        }

        report.WriteLine($"Peak: {20 * MathF.Log10(peak):0.0} dB");
        report.WriteLine($"Still sounding: {string.Join(", ", sounding.Values.Select(cue => cue.Clip.Name))}");
    }

    /// <summary>Writes a 16-bit WAV file.</summary>
    public void Save(string path)
    {
        var sound = MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(samples));
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(36 + sound.Length);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1);
        file.Write((short)Mixer.Channels);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * BytesPerFrame);
        file.Write((short)BytesPerFrame);
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(sound.Length);
        file.Write(sound);
    }

    private void FollowSources()
    {
        foreach (var (source, cue) in sounding)
        {
            if (source.IsPlaying && ReferenceEquals(source.Clip, cue.Clip))
                cue.End = Seconds;
            else
                sounding.Remove(source);
        }

        foreach (var source in SoundSource.All)
        {
            if (source is not { IsPlaying: true, Clip: { } clip } || sounding.ContainsKey(source))
                continue;

            // The game runs faster than the decoding thread expects, so the clip would come in late.
            if (decoded.Add(clip))
                clip.GetSamples();
            cues.Add(sounding[source] = new(clip, Seconds, source.Loop, LanguageOf(clip)) { End = Seconds });
        }
    }

    /// <summary>
    /// The folder of a spoken line's language, as the bundle that it came from has it, or the language of a line of the
    /// product layer; "-" for other clips.
    /// </summary>
    private static string LanguageOf(SoundClip clip) =>
        Bundle.PathOf(clip)?.Split('/') is ["sounds", "voice", var language, _]
            ? language
            : ProductVoices.LanguageOf(clip) ?? "-";

    private sealed record Cue(SoundClip Clip, double Start, bool Loops, string Language)
    {
        public double End { get; set; }
    }
}
