/*
 * Runs an enumerator, with those it yields nested on a stack, from one wait to the next. Behaviour
 * calls Advance to start it; RunToNextWait steps the top enumerator until a yield must wait, and
 * Pause records that wait and enters the routine in Routines. Routines.Resume then calls
 * ResumeIfDue, which advances it again once phase and IsDue allow. An empty stack, an exception, a
 * dead owner or Stop ends it.
 */
using System.Collections;

namespace Zentoro.Engine;

/// <summary>Work that runs over several steps. It ends with its owner, or when the owner's object is hidden.</summary>
public sealed class Routine : IWait
{
    private readonly Stack<IEnumerator> calls = new();
    private RoutinePhase phase;
    private IWait? awaited;
    private double dueAt;
    private bool isUnscaled;
    private int pausedInPass;
    private int pausedInFrame;

    internal Routine(Behaviour owner, IEnumerator steps, string? name)
    {
        (Owner, Steps, Name) = (owner, steps, name);
        calls.Push(steps);
    }

    public bool IsDone { get; private set; }

    internal Behaviour Owner { get; }

    internal IEnumerator Steps { get; }

    internal string? Name { get; }

    public void Stop()
    {
        IsDone = true;
        Routines.Remove(this);
        Owner.Forget(this);
    }

    internal void ResumeIfDue(RoutinePhase now)
    {
        if (!Owner.IsAlive)
            Stop();
        else if (now == phase && pausedInPass != Routines.Pass)
            Advance(onlyIfDue: true);
    }

    /// <summary>Runs to the next wait. What it throws is logged, and ends it.</summary>
    internal void Advance(bool onlyIfDue = false)
    {
        // IsDue is inside the try as well, because a Wait.Until condition runs caller code that
        // may throw.
        try
        {
            if (!onlyIfDue || IsDue())
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private bool IsDue()
    {
        if (phase != RoutinePhase.Update)
            return true;

        if (awaited is not null)
            return awaited.IsDone;

        var clock = isUnscaled ? Time.PreciseUnscaledNow : Time.PreciseNow;
        // The frame test makes null or Seconds(0), due at once by the clock, still wait for
        // another frame.
        return pausedInFrame != Time.Frame && clock >= dueAt - Time.Tolerance;
    }

    private void RunToNextWait()
    {
        while (!IsDone)
        {
            if (!calls.TryPeek(out var call))
            {
                Stop();
            }
            else if (!call.MoveNext())
            {
                calls.Pop();
            }
            else if (call.Current is IEnumerator nested)
            {
                calls.Push(nested);
            }
            else if (call.Current is not IWait { IsDone: true } && !IsDone)
            {
                // Reached only if the step did not stop this routine itself, so a stopped one is
                // not listed again.
                Pause(call.Current);
                return;
            }
        }
    }

    private void Pause(object? yielded)
    {
        var wait = yielded as Wait;
        phase = wait?.Phase ?? RoutinePhase.Update;
        // Wait is not an IWait, so this stays null for it and IsDue goes by the clock:
        // Seconds(0.5) yielded at 10.0 is due at 10.5.
        awaited = yielded as IWait;
        isUnscaled = wait is { IsUnscaled: true };
        dueAt = (isUnscaled ? Time.PreciseUnscaledNow : Time.PreciseNow) + (wait?.Duration ?? 0f);
        (pausedInPass, pausedInFrame) = (Routines.Pass, Time.Frame);
        Routines.Add(this);
    }
}
