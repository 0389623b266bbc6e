using System.Collections;

namespace Zentoro.Engine;

/// <summary>
/// The corners of a mesh's triangles, as indices into its vertices. They are kept in 16 bits each while every one of
/// them is under 65,536, as nearly all of a farm's meshes are, and in 32 bits from the first that is not.
/// </summary>
/// <remarks>
/// Read the corners of a mesh that is drawn or measured often through <see cref="Narrow"/> or <see cref="Wide"/>,
/// whichever <see cref="IsNarrow"/> names: the indexer checks which it is at every corner.
/// </remarks>
public sealed class MeshIndices : IReadOnlyList<int>
{
    private const int NarrowLimit = ushort.MaxValue;

    private ushort[] narrow = [];
    private int[]? wide;

    public int Count { get; private set; }

    /// <summary>Whether the corners are in 16 bits, to be read from <see cref="Narrow"/>.</summary>
    public bool IsNarrow => wide is null;

    public ReadOnlySpan<ushort> Narrow => IsNarrow ? narrow.AsSpan(0, Count) : [];

    public ReadOnlySpan<int> Wide => wide is null ? [] : wide.AsSpan(0, Count);

    /// <summary>How many corners the room kept holds.</summary>
    public int Capacity => wide?.Length ?? narrow.Length;

    public int this[int index]
    {
        get
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)Count, nameof(index));
            return wide is null ? narrow[index] : wide[index];
        }
        set
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)Count, nameof(index));
            Put(index, value);
        }
    }

    public void Add(int index)
    {
        EnsureCapacity(Count + 1);
        Put(Count++, index);
    }

    public void AddRange(params ReadOnlySpan<int> indices)
    {
        EnsureCapacity(Count + indices.Length);
        foreach (var index in indices)
            Put(Count++, index);
    }

    public void AddRange(IEnumerable<int> indices)
    {
        if (indices is not MeshIndices source)
        {
            foreach (var index in indices)
                Add(index);
            return;
        }

        EnsureCapacity(Count + source.Count);
        if (source.IsNarrow && IsNarrow)
        {
            source.Narrow.CopyTo(narrow.AsSpan(Count));
            Count += source.Count;
            return;
        }

        for (var i = 0; i < source.Count; i++)
            Put(Count++, source[i]);
    }

    /// <summary>Empties the list but keeps its room, and its width.</summary>
    public void Clear() => Count = 0;

    public void EnsureCapacity(int capacity)
    {
        if (capacity <= Capacity)
            return;

        Resize(Math.Max(capacity, Math.Min(2 * Capacity, Array.MaxLength)));
    }

    public void TrimExcess()
    {
        if (Count < Capacity)
            Resize(Count);
    }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<int> IEnumerable<int>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void Put(int at, int index)
    {
        if (wide is not null)
            wide[at] = index;
        else if ((uint)index <= NarrowLimit)
            narrow[at] = (ushort)index;
        else
        {
            Widen();
            wide![at] = index;
        }
    }

    private void Widen()
    {
        wide = new int[narrow.Length];
        for (var i = 0; i < Count; i++)
            wide[i] = narrow[i];
        narrow = [];
    }

    private void Resize(int capacity)
    {
        if (wide is null)
            Array.Resize(ref narrow, capacity);
        else
            Array.Resize(ref wide, capacity);
    }

    public struct Enumerator(MeshIndices indices) : IEnumerator<int>
    {
        private int next;

        public int Current { get; private set; }

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (next >= indices.Count)
                return false;

            Current = indices[next++];
            return true;
        }

        public void Reset() => next = 0;

        public readonly void Dispose()
        {
        }
    }
}
