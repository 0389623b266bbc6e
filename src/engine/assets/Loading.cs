namespace Zentoro.Engine;

/// <summary>Something that is loaded before the next step. A routine can yield it.</summary>
public sealed class Loading<T> : Operation where T : class
{
    internal Loading(Func<T?> load) => World.Post(() =>
    {
        Log.Guard(() => Result = load());
        Finish();
    });

    /// <summary>Null until it is done, and after a failure.</summary>
    public T? Result { get; private set; }
}
