namespace Zentoro.Engine;

/// <summary>Something that a routine can yield. It is asked once a step until it is done.</summary>
public interface IWait
{
    bool IsDone { get; }
}

/// <summary>
/// What a routine yields to pause. It may also yield null (the next step), another enumerator, a running
/// <see cref="Routine"/> or any <see cref="IWait"/>. A wait holds no elapsed time, so one can be reused.
/// </summary>
public sealed class Wait
{
    private Wait(RoutinePhase phase, float duration = 0f, bool isUnscaled = false) =>
        (Phase, Duration, IsUnscaled) = (phase, duration, isUnscaled);

    /// <summary>Until all updates of this step have run.</summary>
    public static Wait EndOfFrame { get; } = new(RoutinePhase.EndOfFrame);

    public static Wait PhysicsStep { get; } = new(RoutinePhase.PhysicsStep);

    internal RoutinePhase Phase { get; }

    internal float Duration { get; }

    internal bool IsUnscaled { get; }

    /// <summary>For some game time, and at least until the next step.</summary>
    public static Wait Seconds(float seconds) => new(RoutinePhase.Update, seconds);

    /// <summary>For some time, whatever the time scale.</summary>
    public static Wait UnscaledSeconds(float seconds) => new(RoutinePhase.Update, seconds, isUnscaled: true);

    public static IWait Until(Func<bool> condition) => new Condition(condition, true);

    public static IWait While(Func<bool> condition) => new Condition(condition, false);

    private sealed class Condition(Func<bool> test, bool endsOn) : IWait
    {
        public bool IsDone => test() == endsOn;
    }
}
