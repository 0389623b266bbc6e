/*
 * Maps enumeration values, lone primitives, lists, dictionaries, pairs and key comparers to stored
 * records and back. Each shape hands its member list to RecordShape; ValueOf answers for a member
 * by its index in that list, while Build reads a StoredRecord by member name and leaves nested
 * values to the GraphBuilder. Lists and dictionaries put themselves in record.Built before they
 * fill, so that a reference back to them from their own contents finds the object under
 * construction.
 */
namespace Zentoro.Olvo;

// The member names below are those under which the format has always stored these library types.

/// <summary>An enumeration value, or a primitive that is the root of a stream.</summary>
internal sealed class ScalarShape(Type type)
    : RecordShape(type, [type.IsEnum ? new("value__", type.GetEnumUnderlyingType()) : new("m_value", type)])
{
    private readonly Type builtType = type;

    // A boxed enumeration value unboxes as its underlying number.
    public override object? ValueOf(object owner, int member) => owner;

    public override object Build(StoredRecord record, GraphBuilder builder)
    {
        var value = builder.Build<object>(record[Members[0].Name]);
        // Enum.ToObject also accepts a number that the enumeration has no name for, so such a
        // value is loaded and not refused.
        return builtType.IsEnum ? Enum.ToObject(builtType, value) : value;
    }
}

internal sealed class ListShape<T>() : RecordShape(
    typeof(List<T>), [new(Items, typeof(T[])), new(Size, typeof(int)), new("_version", typeof(int))])
{
    private const string Items = "_items";
    private const string Size = "_size";

    /// <summary>
    /// ToArray gives exactly Count items, so a list of three is stored as three items and a size of
    /// 3, without its spare capacity. The version is stored as 0 and not read back.
    /// </summary>
    public override object? ValueOf(object owner, int member) => Members[member].Name switch
    {
        Items => ((List<T>)owner).ToArray(),
        Size => ((List<T>)owner).Count,
        _ => 0,
    };

    public override object Build(StoredRecord record, GraphBuilder builder)
    {
        List<T> list = [];
        record.Built = list;
        // The size cuts off the unused tail of the stored array: with eight items and a size of 5,
        // only the first five are added. A size beyond the items makes the range throw.
        foreach (var item in builder.ItemsOf(record[Items])[..builder.Build<int>(record[Size])])
            list.Add(builder.Build<T>(item));
        return list;
    }
}

internal sealed class DictionaryShape<TKey, TValue>() : RecordShape(
    typeof(Dictionary<TKey, TValue>),
    [
        new("Version", typeof(int)),
        new(Comparer, typeof(object)),
        new(HashSize, typeof(int)),
        new(Pairs, typeof(KeyValuePair<TKey, TValue>[])),
    ])
    where TKey : notnull
{
    private const string Comparer = "Comparer";
    private const string HashSize = "HashSize";
    private const string Pairs = "KeyValuePairs";

    private readonly DefaultComparer<TKey> comparer = new();

    /// <summary>
    /// An empty dictionary gives 0 as its HashSize and null for its pairs, which Build turns back
    /// into an empty one.
    /// </summary>
    public override object? ValueOf(object owner, int member)
    {
        var dictionary = (Dictionary<TKey, TValue>)owner;
        return Members[member].Name switch
        {
            Comparer => comparer,
            HashSize => dictionary.Count,
            Pairs => dictionary.Count == 0 ? null : dictionary.ToArray(),
            _ => 0,
        };
    }

    public override object Build(StoredRecord record, GraphBuilder builder)
    {
        Dictionary<TKey, TValue> dictionary = [];
        record.Built = dictionary;

        // Some writers leave the member out of an empty dictionary; anywhere else its absence is damage.
        if (!record.Has(Pairs) && record[HashSize] is 0 || record[Pairs] == null)
            return dictionary;

        foreach (var item in builder.ItemsOf(record[Pairs]))
        {
            var (key, value) = builder.Build<KeyValuePair<TKey, TValue>>(item);
            // Add, unlike the indexer, throws on a repeated key, so two stored entries cannot
            // silently become one.
            dictionary.Add(key, value);
        }
        return dictionary;
    }
}

internal sealed class PairShape<TKey, TValue>() : RecordShape(
    typeof(KeyValuePair<TKey, TValue>), [new(Key, typeof(TKey)), new(Value, typeof(TValue))])
{
    private const string Key = "key";
    private const string Value = "value";

    public override object? ValueOf(object owner, int member)
    {
        var pair = (KeyValuePair<TKey, TValue>)owner;
        return Members[member].Name == Key ? pair.Key : pair.Value;
    }

    /// <summary>
    /// A pair gets its key and value at creation, so it cannot be in record.Built while they are
    /// being built; the GraphBuilder puts it there afterwards.
    /// </summary>
    public override object Build(StoredRecord record, GraphBuilder builder) =>
        KeyValuePair.Create(builder.Build<TKey>(record[Key]), builder.Build<TValue>(record[Value]));
}

/// <summary>Stands for a dictionary's key comparer, which the format requires and loading ignores.</summary>
internal sealed class DefaultComparer<T>;

/// <summary>
/// Given by name and not by type, because the format names another class than DefaultComparer.
/// </summary>
internal sealed class DefaultComparerShape<T>() : RecordShape(
    "System.Collections.Generic.ObjectEqualityComparer`1" + SavedTypes.ArgumentList(typeof(T)), isSystem: true, [])
{
    public override object? ValueOf(object owner, int member) => throw new ArgumentOutOfRangeException(nameof(member));

    public override object Build(StoredRecord record, GraphBuilder builder) => new DefaultComparer<T>();
}
