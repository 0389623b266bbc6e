namespace Zentoro.Olvo;

/// <summary>Follows one sound and calls back on its beats or bars. It ends with the sound.</summary>
public sealed class AudioTempo : Component
{
    /// <summary>Four beats to the bar.</summary>
    public const int CommonTime = 4;

    private const float SecondsPerMinute = 60;
    private const float OutputLatency = 0.06f;
    private const float JumpRunUp = 0.01f;
    private const float PresentPosition = -1;

    private float triggerTime;
    private float lastTime;
    private int meterType;

    /// <summary>Gets the index of the beat or bar. Of several within one step, only the last is announced.</summary>
    public event Action<int>? OnTempo;

    public enum TriggerMode { EveryBeat, EveryBar }

    public AudioData? CurrentData { get; private set; }

    public bool Disposed { get; private set; }

    private SoundSource? Source => !Disposed && CurrentData is { IsLoaded: true } sound ? sound.Source : null;

    public void SetData(
        AudioData ad, float bpm, int meterType = CommonTime, TriggerMode triggerMode = TriggerMode.EveryBar)
    {
        if (Disposed)
            return;

        (CurrentData, this.meterType) = (ad, meterType);
        triggerTime = BeatsIn(triggerMode) * SecondsPerMinute / bpm;
        SyncTempo();
    }

    /// <summary>Has the interval in progress announced again. A looping sound needs this after each round.</summary>
    public void SyncTempo(float time = PresentPosition)
    {
        if (Source is { } source)
            SyncTime(time == PresentPosition ? source.Position : time);
    }

    public void SyncTime(float t, bool offset = true) => lastTime = triggerTime * (IntervalsIn(t) - (offset ? 1 : 0));

    /// <summary>Jumps by whole intervals of this tempo, or by a bar's worth of them for each.</summary>
    public void GoTo(int num, TriggerMode mode)
    {
        if (Source is not { } source)
            return;

        float position = num * triggerTime * BeatsIn(mode);
        source.Position = position - JumpRunUp;
        SyncTime(position);
    }

    public AudioTempo Pause(bool immediate = false) => Steer(sound => sound.Pause(immediate), resync: false);

    public AudioTempo UnPause() => Steer(sound => sound.UnPause(), resync: true);

    public AudioTempo Restart(float delay = 0) => Steer(sound => sound.ReStart(delay), resync: true);

    public AudioTempo Play(float delay = 0) => Steer(sound => sound.Play(delay), resync: true);

    public AudioTempo Stop(bool force = false) => Steer(sound => sound.Stop(force), resync: false);

    public void Dispose()
    {
        Disposed = true;
        CurrentData?.DisposeAudio();
        SceneObject.Destroy();
    }

    protected override void OnStart() => OnUpdate();

    protected override void OnUpdate()
    {
        if (CurrentData is not { Disposed: false })
            Dispose();
        if (Source is not { IsPlaying: true } source)
            return;

        float heard = source.Position - OutputLatency;
        if (heard - lastTime < triggerTime)
            return;

        OnTempo?.Invoke(IntervalsIn(heard));
        SyncTime(heard, offset: false);
    }

    private int BeatsIn(TriggerMode mode) => mode == TriggerMode.EveryBar ? meterType : 1;

    private int IntervalsIn(float seconds) => (int)(seconds / triggerTime);

    private AudioTempo Steer(Action<AudioData> action, bool resync)
    {
        if (Source is null)
            return this;

        action(CurrentData!);
        if (resync)
            SyncTempo();
        return this;
    }
}
