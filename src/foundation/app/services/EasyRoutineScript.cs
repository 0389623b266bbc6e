using System.Collections;

namespace Zentoro.Olvo;

/// <summary>Runs one routine at a time for <see cref="EasyRoutine"/>.</summary>
public sealed class EasyRoutineScript : Behaviour
{
    private static uint counter;

    internal object? thisObject;
    internal IEnumerator? targetRoutine;

    static EasyRoutineScript() => World.OnReset(() => counter = 0);

    /// <summary>Belongs to the runner, and stays the same when it is reused.</summary>
    public uint ID { get; } = ++counter;

    /// <summary>True while the routine has further steps.</summary>
    public new bool IsRunning { get; private set; }

    public void Run() => StartRoutine(Drive(targetRoutine));

    public void Enable() => Enabled = true;

    public void Disable()
    {
        StopAllRoutines();
        Enabled = false;
        thisObject = null;
        targetRoutine = null;
    }

    private IEnumerator Drive(IEnumerator? routine)
    {
        IsRunning = true;
        while (routine != null && Advance(routine))
            yield return routine.Current;

        // A routine that stopped itself may already have passed this runner on to another.
        if (targetRoutine == routine || targetRoutine == null)
            IsRunning = false;
    }

    private static bool Advance(IEnumerator routine)
    {
        try
        {
            return routine.MoveNext();
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return false;
        }
    }
}
