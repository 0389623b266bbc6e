namespace Zentoro.Olvo;

/// <summary>Keeps idle items and hands them out oldest first. It does not track what it has lent.</summary>
public class ObjectPool<T>(int capacity, int maxCapacity) : IObjectPool<T>
{
    protected Func<T>? instantiateFn;
    protected Action<T>? disposeFn;
    protected Action<T>? inPoolFn;
    protected Action<T>? outPoolFn;

    private readonly Queue<T> pool = [];
    private bool disposed;

    /// <summary>Whether idle items may exceed <see cref="Capacity"/>, up to <see cref="MaxCapacity"/>.</summary>
    public bool AutoExpand { get; set; } = true;

    public int Capacity { get; set; } = capacity;

    public int MaxCapacity { get; set; } = maxCapacity;

    public virtual T? Get()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        while (pool.TryDequeue(out var item))
        {
            // An idle engine object can go down with its scene.
            if (EngineObject.IsGone(item))
                continue;

            outPoolFn?.Invoke(item);
            return item;
        }

        return instantiateFn == null ? default : instantiateFn();
    }

    public virtual bool Set(T item)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (pool.Count < Capacity || AutoExpand)
        {
            if (pool.Count < MaxCapacity)
            {
                inPoolFn?.Invoke(item);
                pool.Enqueue(item);
                return true;
            }

            Log.Error("缓存池溢出!请检查缓存操作是否正确!");
        }

        DisposeObject(item);
        return false;
    }

    public virtual void DisposeObject(T item) => disposeFn?.Invoke(item);

    /// <summary>Destroys the idle items; the pool stays usable.</summary>
    public virtual void Purge()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        ClearPool();
        pool.Clear();
    }

    /// <summary>Destroys the idle items, if the pool knows how to.</summary>
    public void ClearPool()
    {
        while (disposeFn != null && pool.TryDequeue(out var item))
            disposeFn(item);
    }

    public virtual void Dispose()
    {
        if (disposed)
            return;

        Purge();
        disposed = true;
    }
}
