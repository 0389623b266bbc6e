using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Zentoro.Engine;

/// <summary>
/// A component that can run routines. They go on while it is disabled, and end when its object is hidden.
/// </summary>
public abstract class Behaviour : Component
{
    private List<Routine>? routines;
    private List<(string Method, Routine Timer)>? invocations;

    /// <summary>Starts a routine; it has run to its first wait when this returns.</summary>
    public Routine StartRoutine(IEnumerator steps) => Begin(steps, name: null);

    /// <summary>Starts the routine method of that name, which can then be stopped by name too.</summary>
    public Routine StartRoutine(string methodName, params object?[] arguments) =>
        Begin((IEnumerator)CallByName(methodName, arguments)!, methodName);

    [SuppressMessage("Performance", "CA1822", Justification = "One of the routine calls that every behaviour has.")]
    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopRoutine(IEnumerator? steps) => StopRoutines(routine => routine.Steps == steps);

    public void StopRoutine(string methodName) => StopRoutines(routine => routine.Name == methodName);

    public void StopAllRoutines() => StopRoutines(static _ => true);

    /// <summary>
    /// Calls a method by name after some game time, and then at an interval if one is given.
    /// Unlike a routine, the call comes even when the object has been hidden.
    /// </summary>
    public void Invoke(string methodName, float delay, float repeatEvery = 0f)
    {
        var timer = new Routine(this, CallLater(methodName, delay, repeatEvery), methodName);
        invocations ??= [];
        invocations.RemoveAll(static call => call.Timer.IsDone);
        invocations.Add((methodName, timer));
        timer.Advance();
    }

    /// <summary>Cancels the pending calls of a method, or all pending calls.</summary>
    public void CancelInvoke(string? methodName = null)
    {
        foreach (var (method, timer) in invocations ?? [])
        {
            if (methodName is null || method == methodName)
                timer.Stop();
        }
    }

    internal override void Deactivated() => StopAllRoutines();

    internal void Forget(Routine routine) => routines?.Remove(routine);

    private Routine Begin(IEnumerator steps, string? name)
    {
        var routine = new Routine(this, steps, name);
        if (!IsAlive || !SceneObject.ActiveInHierarchy)
        {
            Log.Warning($"{GetType().Name} cannot start a routine: \"{SceneObject.Path}\" is not active.");
            routine.Stop();
            return routine;
        }

        (routines ??= []).Add(routine);
        routine.Advance();
        return routine;
    }

    private void StopRoutines(Predicate<Routine> which)
    {
        for (var i = (routines?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (which(routines![i]))
                routines[i].Stop();
        }
    }

    private IEnumerator CallLater(string methodName, float delay, float repeatEvery)
    {
        yield return Wait.Seconds(delay);
        var interval = Wait.Seconds(repeatEvery);
        while (true)
        {
            Log.Guard(methodName, name => CallByName(name));
            if (repeatEvery <= 0f)
                yield break;

            yield return interval;
        }
    }

    private object? CallByName(string methodName, params object?[] arguments) => ComponentKind.Call(
        Kind.FindMethod(methodName, arguments.Length) ?? throw new MissingMethodException(GetType().Name, methodName),
        this,
        arguments);
}
