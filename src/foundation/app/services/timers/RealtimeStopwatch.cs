namespace Zentoro.Olvo;

/// <summary>Measures wall-clock time and logs it. In a <c>using</c> block it times that block.</summary>
public class RealtimeStopwatch : IDisposable
{
    private readonly string desc;
    private TimeSpan measured;
    private DateTime startedAt;

    public RealtimeStopwatch(string description, bool startImmediately = true)
    {
        desc = description;
        if (startImmediately)
            Start();
    }

    public bool Paused { get; private set; }

    public bool IsRunning { get; private set; }

    public virtual void Dispose()
    {
        if (IsRunning)
            Stop();

        GC.SuppressFinalize(this);
    }

    public virtual void Start() => (IsRunning, Paused, startedAt, measured) = (true, false, Time.UtcDate, default);

    public virtual void Pause()
    {
        RequireRunning();
        if (!Paused)
            measured += Time.UtcDate - startedAt;

        Paused = true;
    }

    public virtual void Resume()
    {
        RequireRunning();
        (startedAt, Paused) = (Time.UtcDate, false);
    }

    public virtual void Stop(bool displayResult = true)
    {
        RequireRunning();
        if (!Paused)
            measured += Time.UtcDate - startedAt;

        IsRunning = false;
        if (displayResult)
            DisplayResult();

        measured = default;
    }

    public virtual void DisplayResult() => ULog.Info($"{desc}\ntook: {measured.TotalSeconds:F4} seconds.");

    private void RequireRunning()
    {
        if (!IsRunning)
            throw new InvalidOperationException("Stopwatch is not Started yet!");
    }
}
