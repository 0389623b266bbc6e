namespace Zentoro.Desktop;

/// <summary>Keeps things on the graphics card for as long as frames keep asking for them.</summary>
/// <param name="keptFrames">How many frames an entry outlives its last use.</param>
/// <param name="keptMilliseconds">
/// Where frames come slowly, how long an entry outlives its last use at most, if it has gone unused for
/// <see cref="FewestKeptFrames"/> frames too; 0 for as long as <paramref name="keptFrames"/> takes.
/// </param>
/// <param name="clock">Milliseconds that only go forward; the system's by default.</param>
internal sealed class Cache<TKey, TValue>(
    Func<TKey, TValue> create, int keptFrames, long keptMilliseconds = 0, Func<long>? clock = null) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    /// <summary>However long a frame took, as a scene opening does, what the last few frames drew stays.</summary>
    public const int FewestKeptFrames = 30;

    private readonly Dictionary<TKey, Entry> entries = [];

    /// <summary>Those of the entries that have gone unused a while, kept from frame to frame so as to make no garbage.</summary>
    private readonly List<(int LastUsed, long Room, TKey Key)> unused = [];
    private readonly Func<long> now = clock ?? (static () => Environment.TickCount64);
    private int frame;
    private long frameStarted = clock?.Invoke() ?? Environment.TickCount64;

    /// <summary>Where set, whether an entry stays until it is removed, however long it goes unused.</summary>
    public Func<TKey, bool>? Keeps { get; init; }

    /// <summary>Called just before an unused entry is disposed of.</summary>
    public Action<TKey, TValue>? Evicting { get; init; }

    /// <summary>
    /// Where set, the room that entries unused for <see cref="FewestKeptFrames"/> frames may take in all, as the
    /// measure gives it: beyond it, those unused longest go first, and of two unused as long the larger.
    /// </summary>
    public (Func<TValue, long> Measure, long Most)? UnseenRoom { get; init; }

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out var entry))
                entries[key] = entry = new Entry(create(key));
            (entry.LastUsed, entry.LastUsedAt) = (frame, frameStarted);
            return entry.Value;
        }
    }

    public int Count => entries.Count;

    /// <summary>What it holds, key by key.</summary>
    public IEnumerable<(TKey Key, TValue Value)> Entries => entries.Select(static each => (each.Key, each.Value.Value));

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
        frameStarted = now();
        LetGoOfUnused(keptFrames);
        if (keptMilliseconds > 0)
        {
            foreach (var (key, entry) in entries)
            {
                if (frame - entry.LastUsed > FewestKeptFrames && frameStarted - entry.LastUsedAt > keptMilliseconds
                    && Keeps?.Invoke(key) != true)
                {
                    Evicting?.Invoke(key, entry.Value);
                    Remove(key);
                }
            }
        }

        if (UnseenRoom is { } room)
            KeepUnusedWithin(room.Measure, room.Most);
    }

    /// <summary>Disposes of every entry that the last few frames did not ask for, however long it would be kept.</summary>
    public void LetGoOfUnused(int frames)
    {
        foreach (var (key, entry) in entries)
        {
            if (frame - entry.LastUsed > frames && Keeps?.Invoke(key) != true)
            {
                Evicting?.Invoke(key, entry.Value);
                Remove(key);
            }
        }
    }

    private void KeepUnusedWithin(Func<TValue, long> measure, long most)
    {
        unused.Clear();
        var room = 0L;
        foreach (var (key, entry) in entries)
        {
            if (frame - entry.LastUsed <= FewestKeptFrames || Keeps?.Invoke(key) == true)
                continue;

            var taken = measure(entry.Value);
            unused.Add((entry.LastUsed, taken, key));
            room += taken;
        }

        if (room <= most)
            return;

        unused.Sort(static (a, b) => a.LastUsed != b.LastUsed
            ? a.LastUsed.CompareTo(b.LastUsed)
            : b.Room.CompareTo(a.Room));
        foreach (var (_, taken, key) in unused)
        {
            if (room <= most)
                break;

            Evicting?.Invoke(key, entries[key].Value);
            Remove(key);
            room -= taken;
        }

        unused.Clear();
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

        public long LastUsedAt { get; set; }
    }
}
