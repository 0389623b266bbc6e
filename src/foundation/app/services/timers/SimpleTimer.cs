namespace Zentoro.Olvo;

public enum SimpleTimerMode { Timeout, Interval, FrameLoop, FixedFrameLoop }

/// <summary>The arithmetic of one timer, on game time. Someone else has to call <see cref="Update"/>.</summary>
public sealed class SimpleTimer(SimpleTimerMode mode)
{
    private float currentTime;

    /// <summary>Receives the number of triggers so far.</summary>
    public event Action<int>? OnTrigger;

    public bool IsRunning { get; private set; }

    /// <summary>The period in seconds.</summary>
    public float Time { get; private set; }

    public int TriggerTimes { get; private set; }

    public SimpleTimerMode Mode { get; set; } = mode;

    public float Progress => Time == 0 ? 0 : currentTime / Time;

    public bool Completed => Mode == SimpleTimerMode.Timeout && !IsRunning && Progress == 1;

    public void Start(float time)
    {
        if (IsRunning)
            throw new InvalidOperationException("SimpleTimer is already running");

        IsRunning = true;
        currentTime = 0;
        Time = MathF.Abs(time);
    }

    public void Stop(bool resetData = false)
    {
        IsRunning = false;
        if (resetData)
            (Time, TriggerTimes, currentTime) = (0, 0, 0);
    }

    public void Reset() => Stop(resetData: true);

    /// <summary>Advances by one frame.</summary>
    public void Update()
    {
        if (!IsRunning || Mode == SimpleTimerMode.FixedFrameLoop)
            return;

        if (Mode != SimpleTimerMode.FrameLoop && Time > 0)
        {
            currentTime += Engine.Time.Delta;
            if (currentTime < Time)
                return;
        }

        TriggerTimes++;
        Trigger();
        if (Mode == SimpleTimerMode.Timeout)
        {
            currentTime = Time;
            IsRunning = false;
        }
        else if (Mode == SimpleTimerMode.Interval)
        {
            // Further periods that fell within this frame are counted, but do not fire.
            for (currentTime -= Time; Time > 0 && currentTime >= Time; currentTime -= Time)
                TriggerTimes++;
        }
    }

    /// <summary>Advances by one physics step.</summary>
    public void FixedUpdate()
    {
        if (Mode != SimpleTimerMode.FixedFrameLoop)
            return;

        TriggerTimes++;
        Trigger();
    }

    /// <summary>Calls the subscribers; what they throw is logged.</summary>
    public void Trigger()
    {
        try
        {
            OnTrigger?.Invoke(TriggerTimes);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
