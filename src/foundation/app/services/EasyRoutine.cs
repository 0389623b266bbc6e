using System.Collections;

namespace Zentoro.Olvo;

/// <summary>Runs routines for code that is no component itself. A routine ends with its owner.</summary>
public sealed class EasyRoutine : LazySceneSingleton<EasyRoutine>
{
    private const int PoolCapacity = 10;
    private const int PoolMaximum = 20;

    private readonly List<EasyRoutineScript> items = [];
    private BehaviourPool<EasyRoutineScript> pool = null!;

    /// <summary>Runs the routine's first step at once and returns its runner's ID; 0 without an owner.</summary>
    public uint StartRoutine(object? thisObj, IEnumerator? routine)
    {
        if (Owner.IsRefused(thisObj))
            return 0;

        var runner = pool.Get()!;
        runner.thisObject = thisObj;
        runner.targetRoutine = routine;
        runner.Run();
        items.Add(runner);
        return runner.ID;
    }

    public void StopRoutine(object thisObject) => Recall(runner => ReferenceEquals(runner.thisObject, thisObject));

    public void StopRoutine(uint id) => Recall(runner => runner.ID == id);

    protected override void OnAwake()
    {
        pool = new(SceneObject, runner => runner.Disable(), runner => runner.Enable(), PoolCapacity, PoolMaximum);
        SceneObject.Name = "[EasyRoutine]";
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnUpdate() => Recall(static runner => IsGone(runner.thisObject) || !runner.IsRunning);

    private void Recall(Predicate<EasyRoutineScript> isDue)
    {
        for (int i = items.Count - 1; i >= 0; i--)
        {
            var runner = items[i];
            if (!isDue(runner))
                continue;

            items.RemoveAt(i);

            // A runner that overflows the pool lives until the frame ends, and must not take another step.
            if (!pool.Set(runner))
                runner.Disable();
        }
    }
}
