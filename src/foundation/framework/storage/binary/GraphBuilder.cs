using System.Runtime.CompilerServices;

namespace Zentoro.Olvo;

/// <summary>Turns the records of a completely read stream into objects, following references between them.</summary>
internal sealed class GraphBuilder(Dictionary<int, object> storedById)
{
    private readonly HashSet<StoredArray> takenByCollections = [];

    public T Build<T>(object? stored) => Build(stored) switch
    {
        T value => value,
        null when default(T) is null => default!,
        var other => throw new InvalidDataException($"Expected a {typeof(T)}, not {other?.GetType().Name ?? "null"}."),
    };

    public object? Build(object? stored)
    {
        RuntimeHelpers.EnsureSufficientExecutionStack();
        return Follow(stored) switch
        {
            StoredNode { Built: { } built } => built,
            StoredRecord record => record.Built = record.Layout.Shape.Build(record, this),
            StoredArray array => BuildArray(array),
            var plain => plain,
        };
    }

    /// <summary>The still unbuilt items behind a list or a dictionary.</summary>
    public ReadOnlySpan<object?> ItemsOf(object? stored)
    {
        // Collections that shared their items would let a small file grow without bound.
        if (Follow(stored) is StoredArray array && (array.Values.Length == 0 || takenByCollections.Add(array)))
            return array.Values;
        throw new InvalidDataException("A collection has no items of its own.");
    }

    private Array BuildArray(StoredArray stored)
    {
        var array = Array.CreateInstance(SavedTypes.Named(stored.ElementType), stored.Values.Length);
        stored.Built = array;
        for (var i = 0; i < array.Length; i++)
            array.SetValue(Build(stored.Values[i]), i);
        return array;
    }

    private object? Follow(object? stored) => stored is StoredReference(var id)
        ? storedById.GetValueOrDefault(id) ?? throw new InvalidDataException($"Object {id} is missing.")
        : stored;
}
