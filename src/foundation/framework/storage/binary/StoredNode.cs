namespace Zentoro.Olvo;

/// <summary>
/// A class or array record as the file has it, before any object is made from it. Its values are nulls, primitives,
/// texts, further nodes and <see cref="StoredReference"/>s.
/// </summary>
internal abstract class StoredNode(int length)
{
    public object?[] Values { get; } = new object?[length];

    /// <summary>The object made from this node, shared by everything that refers to it.</summary>
    public object? Built { get; set; }
}

internal sealed class StoredRecord(StoredClass layout) : StoredNode(layout.MemberNames.Length)
{
    public StoredClass Layout => layout;

    public object? this[string member] => Array.IndexOf(layout.MemberNames, member) is >= 0 and var index
        ? Values[index]
        : throw new InvalidDataException($"{layout.Name} lacks its member {member}.");

    public bool Has(string member) => layout.MemberNames.Contains(member);
}

internal sealed class StoredArray(string elementType, int length) : StoredNode(length)
{
    public string ElementType => elementType;
}

/// <summary>The description that all records of one class share. A primitive is null for a non-bare member.</summary>
internal sealed record StoredClass(string Name, string[] MemberNames, NrbfPrimitive?[] Primitives)
{
    public RecordShape Shape => field ??= RecordShape.Of(SavedTypes.Named(Name));
}

internal sealed record StoredReference(int Id);
