using System.Collections.Concurrent;

namespace Zentoro.Engine;

/// <summary>The game loop. There is one world in a process, and it lives on one thread.</summary>
public static class World
{
    private static readonly ConcurrentQueue<Action> Posted = new();
    private static readonly List<Action> Resets = [];
    private static int mainThread = Environment.CurrentManagedThreadId;

    public static bool IsMainThread => Environment.CurrentManagedThreadId == mainThread;

    /// <summary>Advances the game by one step of 1/60 s.</summary>
    public static void Step()
    {
        mainThread = Environment.CurrentManagedThreadId;
        RunPosted();
        Scenes.AdvanceLoads();
        Time.BeginStep();
        Mixer.AdvanceClocks();
        LifeCycle.RunStarts();

        while (Time.TakePhysicsStep())
        {
            LifeCycle.Run(Phase.PhysicsStep);
            Physics.Step();
            Routines.Resume(RoutinePhase.PhysicsStep);
        }

        Input.Step();
        LifeCycle.Run(Phase.Update);
        Routines.Resume(RoutinePhase.Update);
        Tweens.Step();
        Animator.StepAll();
        LifeCycle.Run(Phase.LateUpdate);
        Overlay.BeginStep();
        LifeCycle.Run(Phase.Overlay);
        Routines.Resume(RoutinePhase.EndOfFrame);
        EngineObject.DestroyDue();
        Mixer.Publish();
    }

    /// <summary>Runs an action between this step and the next. Any thread may call it.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    /// <summary>Registers what puts a class's static state back as it was. Call it from a static constructor.</summary>
    public static void OnReset(Action reset)
    {
        lock (Resets)
            Resets.Add(reset);
    }

    /// <summary>
    /// Drops the world as the death of the process would, with no callback, and leaves a new, empty one.
    /// For an orderly end call <see cref="Application.Shutdown"/> first. What belongs to the process rather than to the
    /// world stays: the listeners of <see cref="Log.Written"/>, the window's device and the application's folders.
    /// </summary>
    public static void Reset()
    {
        mainThread = Environment.CurrentManagedThreadId;
        Posted.Clear();
        Time.Reset();
        Scenes.Reset();
        LifeCycle.Reset();
        Routines.Reset();
        EngineObject.ForgetDue();

        // A reset may touch a class for the first time, which then registers its own.
        for (var i = 0; i < Resets.Count; i++)
            Resets[i]();

        Rng.Seed(0);
    }

    private static void RunPosted()
    {
        // What these actions post in turn waits for the next step.
        for (var waiting = Posted.Count; waiting > 0 && Posted.TryDequeue(out var action); waiting--)
            Log.Guard(action);
    }
}
