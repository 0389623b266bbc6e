namespace Zentoro.Olvo;

/// <summary>Lends items out and takes them back.</summary>
public interface IObjectPool<T> : IDisposable
{
    T? Get();

    /// <summary>Offers an item back; false when the pool destroyed it instead of keeping it.</summary>
    bool Set(T item);

    void DisposeObject(T item);
}
