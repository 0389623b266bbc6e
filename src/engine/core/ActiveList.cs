namespace Zentoro.Engine;

/// <summary>
/// The members of a subsystem, in the order they joined. They may join and leave while the list is
/// being walked: one that has left is skipped, and a newcomer waits for the next walk.
/// </summary>
public sealed class ActiveList<T> where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> slotOf = new(ReferenceEqualityComparer.Instance);
    private int walkers;

    public int Count => slotOf.Count;

    public void Add(T item)
    {
        if (slots.Count > 2 * Count + 16)
            CloseGaps();

        if (slotOf.TryAdd(item, slots.Count))
            slots.Add(item);
    }

    public void Remove(T item)
    {
        if (slotOf.Remove(item, out var slot))
            slots[slot] = null;
    }

    public void Clear()
    {
        slotOf.Clear();
        for (var i = 0; i < slots.Count; i++)
            slots[i] = null;
    }

    public Enumerator GetEnumerator()
    {
        if (slots.Count > Count + Count / 4)
            CloseGaps();

        walkers++;
        return new(this, slots.Count);
    }

    private void CloseGaps()
    {
        if (walkers > 0)
            return;

        var kept = 0;
        for (var i = 0; i < slots.Count; i++)
        {
            if (slots[i] is not { } item)
                continue;

            if (kept != i)
                (slots[kept], slotOf[item]) = (item, kept);

            kept++;
        }

        slots.RemoveRange(kept, slots.Count - kept);
    }

    public struct Enumerator(ActiveList<T> list, int end) : IDisposable
    {
        private int next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < end)
            {
                if (list.slots[next++] is { } item)
                {
                    Current = item;
                    return true;
                }
            }

            return false;
        }

        public readonly void Dispose() => list.walkers--;
    }
}
