using System.Collections;

namespace Zentoro.Olvo;

/// <summary>Waits for something across scene loads, calls back once, and destroys its own object.</summary>
public sealed class RoutineExecutor : Behaviour
{
    public Action? DoneCallback { get; set; }

    public static void Create(Operation? ao, Action? callback) =>
        new SceneObject().Add<RoutineExecutor>().Do(ao, callback);

    public static void Create(IEnumerator? routine, Action? callback) =>
        new SceneObject().Add<RoutineExecutor>().Do(routine, callback);

    public void Do(Operation? ao, Action? callback) => StartRoutine(Await(ao, callback));

    public void Do(IEnumerator? routine, Action? callback) => StartRoutine(Await(routine, callback));

    // Not left to the start step: the very load that it waits for may come first.
    protected override void OnWake() => SceneObject.KeepAcrossScenes();

    private IEnumerator Await(object? awaited, Action? callback)
    {
        DoneCallback = callback;
        if (awaited is not null)
            yield return awaited;

        Log.Guard(DoneCallback);
        SceneObject.Destroy();
    }
}
