/*
 * Lends objects first in, first out, and asks the provider for more only when none waits. An
 * instance moves between the waiting queue and the on-loan set, which compares by reference, so
 * returning the same object twice queues it once.
 */
namespace Zentoro.Engine.Injection;

/// <inheritdoc/>
public sealed class Pool<T> : IPool<T> where T : class
{
    private readonly Queue<T> waiting = [];
    private readonly HashSet<T> onLoan = new(ReferenceEqualityComparer.Instance);

    public IInstanceProvider? InstanceProvider { get; set; }

    public PoolInflationType InflationType { get; set; }

    public int Available => waiting.Count;

    public T GetInstance()
    {
        while (waiting.TryPeek(out var next) && EngineObject.IsGone(next))
            waiting.Dequeue();
        if (waiting.Count == 0)
            Inflate();

        var instance = waiting.Dequeue();
        onLoan.Add(instance);
        return instance;
    }

    public void ReturnInstance(T instance)
    {
        if (onLoan.Remove(instance))
            waiting.Enqueue(instance);
    }

    private void Inflate()
    {
        var provider = InstanceProvider ?? throw new InjectionException($"A pool of {typeof(T).Name} has no provider.");
        // Nothing waits at this point, so the loans give the size: with 4 out, DOUBLE adds 4; with
        // none, 1.
        var count = InflationType == PoolInflationType.DOUBLE ? Math.Max(1, onLoan.Count) : 1;
        for (var i = 0; i < count; i++)
            waiting.Enqueue(provider.GetInstance<T>());
    }
}
