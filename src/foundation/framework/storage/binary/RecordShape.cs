using System.Collections.Concurrent;
using System.Reflection;

namespace Zentoro.Olvo;

/// <summary>A named, typed member of a class record.</summary>
internal sealed record RecordMember(string Name, Type Type)
{
    public NrbfPrimitive? Primitive { get; } = NrbfPrimitive.Of(Type);
}

/// <summary>
/// How one type looks as a class record: its members, how to take a value apart into them and how to put it together
/// again. Worked out once per type, because every change rewrites the whole save.
/// </summary>
internal abstract class RecordShape(string name, bool isSystem, RecordMember[] members)
{
    private static readonly ConcurrentDictionary<Type, RecordShape> Known = [];

    private static readonly Dictionary<Type, Type> CollectionShapes = new()
    {
        [typeof(List<>)] = typeof(ListShape<>),
        [typeof(Dictionary<,>)] = typeof(DictionaryShape<,>),
        [typeof(KeyValuePair<,>)] = typeof(PairShape<,>),
        [typeof(DefaultComparer<>)] = typeof(DefaultComparerShape<>),
    };

    protected RecordShape(Type type, RecordMember[] members)
        : this(SavedTypes.NameOf(type), SavedTypes.IsSystem(type), members)
    {
    }

    public string Name => name;

    public bool IsSystem => isSystem;

    public RecordMember[] Members => members;

    public static RecordShape Of(Type type) => Known.GetOrAdd(type, Create);

    /// <summary>The value to store for <see cref="Members"/>[<paramref name="member"/>].</summary>
    public abstract object? ValueOf(object owner, int member);

    /// <summary>
    /// Makes the value that a record describes. A shape whose members can lead back to their owner sets
    /// <see cref="StoredNode.Built"/> before it builds them.
    /// </summary>
    public abstract object Build(StoredRecord record, GraphBuilder builder);

    private static RecordShape Create(Type type)
    {
        if (type.IsGenericType && CollectionShapes.TryGetValue(type.GetGenericTypeDefinition(), out var shape))
        {
            var constructor = shape.MakeGenericType(type.GenericTypeArguments).GetConstructor([])!;
            return (RecordShape)constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, null, null);
        }

        return type.IsEnum || NrbfPrimitive.Of(type) != null ? new ScalarShape(type) : FieldShape.Create(type);
    }
}
