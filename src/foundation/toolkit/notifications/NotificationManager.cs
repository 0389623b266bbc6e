/*
 * Keeps one multicast delegate per key and calls it synchronously on dispatch. The base class
 * holds the table and the shared instance, while the subclasses fix the listener's signature and
 * invoke what the base looks up. Listeners and dispatchers must use the same type arguments: a
 * listener for int keys with string data hears nothing from the hub for int keys alone.
 */
namespace Zentoro.HarlTools;

/// <summary>Listeners by key. There is one hub in the process for each combination of type arguments.</summary>
public abstract class NotificationHub<TSelf, TKey, TListener>
    where TSelf : new() where TKey : notnull where TListener : Delegate
{
    private static TSelf? _instance;

    private readonly Dictionary<TKey, TListener?> _eventDictionary = [];

    static NotificationHub() => World.OnReset(() => _instance = default);

    public static TSelf Instance => _instance ??= new();

    /// <summary>
    /// Combining with null yields the action itself, so a new key needs no set-up. An action added
    /// twice runs twice a dispatch.
    /// </summary>
    public void AddEventListener(TKey eventKey, TListener action) =>
        _eventDictionary[eventKey] = (TListener)Delegate.Combine(Listeners(eventKey), action);

    /// <summary>Listens to every member of the key's enumeration; for any other kind of key, to nothing.</summary>
    public void AddEventListenerAll(TListener action)
    {
        if (!typeof(TKey).IsEnum)
            return;

        foreach (TKey key in Enum.GetValues(typeof(TKey)))
            AddEventListener(key, action);
    }

    /// <summary>The key stays, even with no listener left.</summary>
    public void RemoveEventListener(TKey eventKey, TListener action)
    {
        // RemoveAll drops repeated additions in one go; the check keeps an unknown key from
        // gaining an entry.
        if (HasEvent(eventKey))
            _eventDictionary[eventKey] = (TListener?)Delegate.RemoveAll(Listeners(eventKey), action);
    }

    public void RemoveEvent(TKey eventKey) => _eventDictionary.Remove(eventKey);

    public bool HasEvent(TKey eventKey) => _eventDictionary.ContainsKey(eventKey);

    /// <summary>Discards this hub; <see cref="Instance"/> then makes a new one.</summary>
    public void RemoveAllEvent()
    {
        // Emptied first, so that code still holding this instance no longer reaches the old
        // listeners.
        _eventDictionary.Clear();
        _instance = default;
    }

    protected TListener? Listeners(TKey eventKey) => _eventDictionary.GetValueOrDefault(eventKey);
}

public sealed class NotificationManager<T0> : NotificationHub<NotificationManager<T0>, T0, Action<T0>>
    where T0 : notnull
{
    /// <summary>
    /// Delegates are immutable, so a listener added or removed during this call counts only from
    /// the next dispatch.
    /// </summary>
    public void DispatchEvent(T0 eventKey) => Listeners(eventKey)?.Invoke(eventKey);
}

public sealed class NotificationManager<T0, T1> : NotificationHub<NotificationManager<T0, T1>, T0, Action<T0, T1>>
    where T0 : notnull
{
    public void DispatchEvent(T0 eventKey, T1 data) => Listeners(eventKey)?.Invoke(eventKey, data);
}

public sealed class NotificationManager<T0, T1, T2>
    : NotificationHub<NotificationManager<T0, T1, T2>, T0, Action<T0, T1, T2>> where T0 : notnull
{
    public void DispatchEvent(T0 eventKey, T1 data1, T2 data2) => Listeners(eventKey)?.Invoke(eventKey, data1, data2);
}

public sealed class NotificationManager<T0, T1, T2, T3>
    : NotificationHub<NotificationManager<T0, T1, T2, T3>, T0, Action<T0, T1, T2, T3>> where T0 : notnull
{
    /// <summary>
    /// An exception in one listener keeps those after it from running.
    /// </summary>
    public void DispatchEvent(T0 eventKey, T1 data1, T2 data2, T3 data3) =>
        Listeners(eventKey)?.Invoke(eventKey, data1, data2, data3);
}
