namespace Zentoro.Engine.Injection;

/// <summary>
/// Listeners that end together. Each is added through the scope, and disposing it removes them all, so that whoever
/// owns it need not pair every addition with a removal. The scope may be used again afterwards.
/// </summary>
public sealed class Subscriptions : IDisposable
{
    private readonly List<Action> removals = [];

    public void Add<TListener>(SignalBase<TListener> signal, TListener listener) where TListener : Delegate
    {
        signal.AddListener(listener);
        removals.Add(() => signal.RemoveListener(listener));
    }

    public void Dispose()
    {
        foreach (var remove in removals)
            remove();
        removals.Clear();
    }
}
