namespace Zentoro.Engine;

/// <summary>How a sound in the world fades with distance.</summary>
public enum SoundRollOff
{
    Logarithmic,
    Linear,

    /// <summary>By <see cref="SoundSource.CustomRollOff"/>.</summary>
    Custom,
}

/// <summary>
/// Plays one clip. Its clock runs on the game's steps, whatever the time scale and whether or not there is a sound
/// device, so whatever waits for the end of a sound behaves the same everywhere.
/// </summary>
public sealed class SoundSource : Component
{
    private double position;
    private double delayLeft;
    private bool isPaused;
    private bool wasJustMoved;
    private Voice? voice;

    /// <summary>Every source in the loaded scenes, hidden ones too.</summary>
    public static List<SoundSource> All => SceneObject.FindComponents<SoundSource>(includeInactive: true);

    /// <summary>Assigning another clip stops the source.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (!ReferenceEquals(field, value))
                Stop();

            field = value;
        }
    }

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = Maths.Clamp01(value); } = 1f;

    /// <summary>Starts the clip whenever the source is enabled.</summary>
    public bool PlayOnWake { get; set; }

    /// <summary>0 is heard alike everywhere; 1 is heard from where its object is.</summary>
    public float SpatialBlend { get; set => field = Maths.Clamp01(value); }

    public float DopplerLevel { get; set; } = 1f;

    /// <summary>In degrees. At 0 the sound comes from one direction, at 180 from all round.</summary>
    public float Spread { get; set; }

    public SoundRollOff RollOffMode { get; set; }

    /// <summary>The volume for a distance, given as a share of <see cref="MaxDistance"/>.</summary>
    public Func<float, float>? CustomRollOff { get; set; }

    public float MinDistance { get; set; } = 1f;

    public float MaxDistance { get; set; } = 500f;

    /// <summary>True from <see cref="Play"/> on, also while a delay runs; false while paused.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip. Kept by a pause; back at 0 after a stop and after the end.</summary>
    [NotCopied]
    public float Position
    {
        get => (float)position;
        set
        {
            position = Maths.Clamp(value, 0f, Clip?.Length ?? 0f);
            wasJustMoved = true;
            DropVoice();
        }
    }

    /// <summary>How far from the listener this was a step ago, for the Doppler effect.</summary>
    internal float? LastDistance { get; set; }

    /// <summary>Plays from <see cref="Position"/>; a source that was left playing starts over.</summary>
    public void Play(float delay = 0f)
    {
        if (Clip == null || !IsRunning)
            return;

        if (IsPlaying && !wasJustMoved)
            position = 0;

        DropVoice();
        (IsPlaying, isPaused, delayLeft) = (true, false, Math.Max(delay, 0));
        Mixer.Join(this);
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;

        Halt();
        isPaused = true;
    }

    public void UnPause()
    {
        if (isPaused)
            Play((float)delayLeft);
    }

    public void Stop()
    {
        Halt();
        (isPaused, position) = (false, 0);
    }

    protected override void OnEnable()
    {
        if (PlayOnWake)
            Play();
    }

    protected override void OnDisable() => Stop();

    internal void Advance(double seconds)
    {
        wasJustMoved = false;
        position += Math.Max(seconds - delayLeft, 0);
        delayLeft = Math.Max(delayLeft - seconds, 0);
        if (Clip != null && position < Clip.Length)
            return;

        if (Loop && Clip != null && Clip.Length > 0)
            position %= Clip.Length;
        else
            Stop();
    }

    /// <summary>Tells the device's thread how this sounds now.</summary>
    internal void Publish(List<Voice> voices)
    {
        if (delayLeft > 0 || Clip == null)
            return;

        var heard = SoundListener.Hear(this);
        if (voice is null)
        {
            Clip.Samples.Join();
            Clip.Samples.Prepare(firstFrame: (int)(position * Clip.SampleRate));
            voices.Add(voice = new Voice(Clip.Samples, position, heard));
        }

        voice.Steer(heard, Loop);
    }

    private void Halt()
    {
        IsPlaying = false;
        DropVoice();
        Mixer.Leave(this);
    }

    private void DropVoice()
    {
        voice?.Release();
        voice = null;
    }
}
