namespace Zentoro.Engine;

/// <summary>
/// Runs the clocks of the playing sources and, once a device is connected, adds them up into one stereo stream.
/// Without a device nothing is decoded or mixed.
/// </summary>
public static class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>Above this level the sum is squeezed, so that many sounds at once do not crackle.</summary>
    private const float Knee = 0.8f;

    private static readonly ActiveList<SoundSource> Playing = new();

    // New voices wait here for the device's thread, which is never kept waiting by more than a hand-over.
    private static readonly List<Voice> Arriving = [];
    private static readonly List<Voice> Sounding = [];

    static Mixer() => World.OnReset(() =>
    {
        Playing.Clear();
        IsConnected = false;
        lock (Sounding)
        {
            Sounding.Clear();
            Arriving.Clear();
        }
    });

    /// <summary>Set it when a device begins to call <see cref="Fill"/>.</summary>
    public static bool IsConnected { get; set; }

    /// <summary>
    /// Writes the next frames, left and right in turn. The device calls it, from a thread of its own.
    /// </summary>
    public static void Fill(Span<float> block)
    {
        block.Clear();
        lock (Sounding)
        {
            lock (Arriving)
            {
                Sounding.AddRange(Arriving);
                Arriving.Clear();
            }

            for (var i = Sounding.Count - 1; i >= 0; i--)
            {
                if (Sounding[i].MixInto(block))
                    continue;

                Sounding[i].Finish();
                Sounding.RemoveAt(i);
            }
        }

        foreach (ref var sample in block)
            sample = Limit(sample);
    }

    internal static void Join(SoundSource source) => Playing.Add(source);

    internal static void Leave(SoundSource source) => Playing.Remove(source);

    internal static void AdvanceClocks()
    {
        foreach (var source in Playing)
            source.Advance(1.0 / Time.StepsPerSecond);
    }

    /// <summary>Runs last in a step, so a sound is never heard before its volume and loop have been set.</summary>
    internal static void Publish()
    {
        if (!IsConnected)
            return;

        lock (Arriving)
        {
            foreach (var source in Playing)
                source.Publish(Arriving);
        }
    }

    private static float Limit(float sample)
    {
        const float headroom = 1f - Knee;
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0f ? sample : MathF.CopySign(Knee + headroom * MathF.Tanh(excess / headroom), sample);
    }
}
