namespace Zentoro.Olvo;

/// <summary>Named notifications. The newest subscription hears first.</summary>
public sealed class Notifier
{
    private const int SpareLists = 3;

    private readonly Dictionary<string, List<Item>> itemsDict = [];
    private readonly Stack<List<Item>> listPool = new();

    /// <param name="autoRemove">Whether the subscription ends with its next delivery.</param>
    public void Watch(string key, Action handler, bool autoRemove = false) => Subscribe(key, handler, autoRemove);

    public void Watch(string key, Action<Args> handler, bool autoRemove = false) => Subscribe(key, handler, autoRemove);

    public void Unwatch(string key, Action handler) => Unsubscribe(key, handler);

    public void Unwatch(string key, Action<Args> handler) => Unsubscribe(key, handler);

    /// <summary>Delivers to those subscribed now who still are at their turn. What a handler throws ends it.</summary>
    public void Send(string key, object? sender = null, object? data = null)
    {
        if (ItemsOf(key) is not { } items)
            return;

        var args = new Args(key, sender, data);
        foreach (var item in Enumerable.Reverse(items).Where(items.Contains))
        {
            (item.handler as Action)?.Invoke();
            (item.handler as Action<Args>)?.Invoke(args);
            if (item.autoRemove)
                items.Remove(item);
        }

        if (ItemsOf(key) is [] && itemsDict.Remove(key, out var emptied) && listPool.Count < SpareLists)
            listPool.Push(emptied);
    }

    public void Purge() => itemsDict.Clear();

    private List<Item>? ItemsOf(string key) =>
        string.IsNullOrEmpty(key) ? throw new ArgumentNullException(nameof(key)) : itemsDict.GetValueOrDefault(key);

    private void Subscribe(string key, Delegate handler, bool autoRemove)
    {
        var items = ItemsOf(key);
        ArgumentNullException.ThrowIfNull(handler);
        items ??= itemsDict[key] = listPool.TryPop(out var spare) ? spare : [];
        if (items.Find(item => ReferenceEquals(item.handler, handler)) is { } known)
            known.autoRemove = autoRemove;
        else
            items.Add(new(handler) { autoRemove = autoRemove });
    }

    private void Unsubscribe(string key, Delegate handler)
    {
        var items = ItemsOf(key);
        ArgumentNullException.ThrowIfNull(handler);
        items?.RemoveAll(item => item.handler.Equals(handler));
    }

    public sealed record Args(string key, object? sender, object? data);

    private sealed class Item(Delegate handler)
    {
        public readonly Delegate handler = handler;
        public bool autoRemove;
    }
}
