namespace Zentoro.Engine.Tweening;

public enum LoopMode
{
    Restart,

    /// <summary>Every second leg runs backwards.</summary>
    Yoyo,
}

/// <summary>
/// A change spread over time. It begins in the next tween pass, so it can be set up after it is made,
/// and it reads its starting value only once its delay is over. It dies with its target.
/// </summary>
public sealed class Tween : IWait
{
    public const int Forever = -1;

    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? onStart, onUpdate, onLoop, onComplete;
    private Func<float, float>? curve;
    private Ease ease;
    private LoopMode loopMode;
    private int legs = 1;
    private int legsDone;
    private float delay;
    private double elapsed;
    private bool isPaused;

    /// <param name="duration">The length of one leg.</param>
    /// <param name="begin">Reads the starting value and answers what applies an eased progress.</param>
    public Tween(float duration, Func<Action<float>> begin)
    {
        (Duration, this.begin) = (MathF.Max(duration, 0f), begin);
        Tweens.Add(this);
    }

    public float Duration { get; }

    public object? Target { get; private set; }

    public object? Id { get; private set; }

    /// <summary>Completed or killed.</summary>
    public bool IsDone { get; private set; }

    public bool IsPlaying => !IsDone && !isPaused;

    internal bool IsUnscaled { get; private set; }

    public Tween WithEase(Ease shape) => Set(ref ease, shape);

    /// <summary>Shapes the progress by any function of 0..1.</summary>
    public Tween WithEase(Func<float, float> shape) => Set(ref curve, shape);

    public Tween WithDelay(float seconds) => Set(ref delay, seconds);

    /// <summary>Counts legs: 2 with <see cref="LoopMode.Yoyo"/> is out and back. See <see cref="Forever"/>.</summary>
    public Tween WithLoops(int count, LoopMode mode = LoopMode.Restart) =>
        Set(ref legs, count == 0 ? 1 : count).Set(ref loopMode, mode);

    /// <summary>A key to kill, pause or resume it by.</summary>
    public Tween WithId(object id)
    {
        Id = id;
        return this;
    }

    /// <summary>What it acts on: a second key, and an object whose destruction ends it silently.</summary>
    public Tween WithTarget(object target)
    {
        Target = target;
        return this;
    }

    /// <summary>Runs whatever the time scale.</summary>
    public Tween Unscaled(bool unscaled = true)
    {
        IsUnscaled = unscaled;
        return this;
    }

    /// <summary>Runs once the delay is over.</summary>
    public Tween OnStart(Action? action) => Set(ref onStart, action);

    /// <summary>Runs after every new value.</summary>
    public Tween OnUpdate(Action? action) => Set(ref onUpdate, action);

    /// <summary>Runs at the end of every leg.</summary>
    public Tween OnLoop(Action? action) => Set(ref onLoop, action);

    /// <summary>Runs at the end, in place of any earlier such callback. Killing the tween does not run it.</summary>
    public Tween OnComplete(Action? action) => Set(ref onComplete, action);

    public Tween Pause() => Set(ref isPaused, true);

    public Tween Play() => Set(ref isPaused, false);

    /// <summary>Stops where it is or, with <paramref name="complete"/>, at its end.</summary>
    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();

        IsDone = true;
        Tweens.Remove(this);
    }

    /// <summary>Jumps to the end. An endless tween has none, and goes on.</summary>
    public void Complete(bool withCallbacks = true)
    {
        if (IsDone || legs < 0)
            return;

        if (!withCallbacks)
            onStart = onUpdate = onLoop = onComplete = null;

        MoveTo(delay + (double)Duration * legs);
    }

    internal void Advance()
    {
        if (!isPaused || IsOrphan)
            MoveTo(elapsed + (IsUnscaled ? Time.UnscaledDelta : Time.Delta));
    }

    private bool IsOrphan => Target is EngineObject { IsAlive: false };

    private Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }

    private void MoveTo(double time)
    {
        elapsed = time;
        try
        {
            if (IsOrphan)
                Kill();
            else if (time >= delay - Time.Tolerance)
                Show(Math.Max(time - delay, 0));
        }
        catch (Exception exception)
        {
            Kill();
            Log.Exception(exception);
        }
    }

    private void Show(double time)
    {
        if (apply is null)
        {
            apply = begin();
            Log.Guard(onStart);
            if (IsDone)
                return;
        }

        var leg = Duration > 0 ? (int)((time + Time.Tolerance) / Duration) : Math.Max(legs, 0);
        var isOver = legs > 0 && leg >= legs;
        var progress = isOver || Duration == 0 ? 1f : Maths.Clamp01((float)(time / Duration - leg));
        if (loopMode == LoopMode.Yoyo && (isOver ? legs - 1 : leg) % 2 == 1)
            progress = 1f - progress;

        apply(curve?.Invoke(progress) ?? ease.Evaluate(progress));
        Log.Guard(onUpdate);
        while (!IsDone && legsDone < (isOver ? legs : leg))
        {
            legsDone++;
            Log.Guard(onLoop);
        }

        if (isOver && !IsDone)
        {
            Kill();
            Log.Guard(onComplete);
        }
    }
}
