namespace Zentoro.Desktop;

/// <summary>Keeps things on the graphics card for as long as frames keep asking for them.</summary>
/// <param name="keptFrames">How many frames an entry outlives its last use.</param>
internal sealed class Cache<TKey, TValue>(Func<TKey, TValue> create, int keptFrames) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, Entry> entries = [];
    private int frame;

    /// <summary>Called just before an unused entry is disposed of.</summary>
    public Action<TKey, TValue>? Evicting { get; init; }

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out var entry))
                entries[key] = entry = new Entry(create(key));
            entry.LastUsed = frame;
            return entry.Value;
        }
    }

    public int Count => entries.Count;

    /// <summary>Adds up something of every entry, such as the room it takes.</summary>
    public long Sum(Func<TValue, long> measure)
    {
        var sum = 0L;
        foreach (var entry in entries.Values)
            sum += measure(entry.Value);
        return sum;
    }

    public void Remove(TKey key)
    {
        if (entries.Remove(key, out var entry))
            entry.Value.Dispose();
    }

    public void EndFrame()
    {
        frame++;
        LetGoOfUnused(keptFrames);
    }

    /// <summary>Disposes of every entry that the last few frames did not ask for, however long it would be kept.</summary>
    public void LetGoOfUnused(int frames)
    {
        foreach (var (key, entry) in entries)
        {
            if (frame - entry.LastUsed > frames)
            {
                Evicting?.Invoke(key, entry.Value);
                Remove(key);
            }
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Value.Dispose();
        entries.Clear();
    }

    private sealed class Entry(TValue value)
    {
        public TValue Value => value;

        public int LastUsed { get; set; }
    }
}
