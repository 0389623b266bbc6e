/*
 * Turns the bytes of a stream into an object graph in two passes. The first reads record after
 * record up to the end record and keeps strings, class records and arrays by id, with references
 * left unresolved. Then, once it is known that the root leads to each stored class record and
 * array, a GraphBuilder makes the real objects. The methods share one forward-only input, so the
 * order of their reads is the format itself. Counts from the stream go through Reserve before
 * anything is allocated for them.
 */
using System.Runtime.CompilerServices;
using System.Text;

namespace Zentoro.Olvo;

/// <summary>
/// Reads an [MS-NRBF] stream. The bytes are not trusted: only <see cref="SavedTypes"/> are created, and no length is
/// believed that the input could not fill.
/// </summary>
internal sealed class NrbfReader
{
    // Other writers squeeze the unused tail of a list into a few bytes, so values may somewhat outnumber bytes.
    private const int ValuesPerByte = 4;
    private const int SpareValues = 4096;

    /// <summary>
    /// Throws on malformed text, where the default decoder would put replacement characters into
    /// names and strings unnoticed.
    /// </summary>
    private static readonly UTF8Encoding StrictUtf8 =
        new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly BinaryReader input;
    /// <summary>
    /// Filled by Remember while reading; the GraphBuilder looks references up here, so they may
    /// point forward as well as back.
    /// </summary>
    private readonly Dictionary<int, object> storedById = [];
    /// <summary>
    /// How many more members and elements the stream may claim. Reserve takes from it and nothing
    /// is given back, so the limit holds for the stream as a whole.
    /// </summary>
    private long valuesLeft;

    private NrbfReader(byte[] bytes, int length)
    {
        input = new BinaryReader(new MemoryStream(bytes, 0, length, writable: false), StrictUtf8);
        // A stream of 100 bytes may claim 100 * 4 + 4096 = 4496 values. The cast to long comes
        // first, so that the product cannot overflow an int.
        valuesLeft = (long)length * ValuesPerByte + SpareValues;
    }

    /// <exception cref="InvalidDataException">The stream is cut short, damaged, or names a forbidden type.</exception>
    public static object? Read(byte[] bytes) => Read(bytes, bytes.Length, out _);

    /// <summary>Reads the stream in the first <paramref name="length"/> bytes.</summary>
    /// <param name="end">Where the stream's end record ends, which may be before the end of the bytes.</param>
    /// <inheritdoc cref="Read(byte[])"/>
    public static object? Read(byte[] bytes, int length, out long end)
    {
        try
        {
            var reader = new NrbfReader(bytes, length);
            var root = reader.ReadStream();
            // Building the objects reads no input, so the position is still right behind the end
            // record.
            end = reader.input.BaseStream.Position;
            return root;
        }
        catch (Exception cause) when (cause is not (InvalidDataException or OutOfMemoryException))
        {
            // Short input, bad casts, unknown ids and failed conversions surface as many exception
            // types; callers need to catch only this one. Running out of memory is let through, as
            // it does not prove damage.
            throw new InvalidDataException($"The stored data is damaged: {cause.Message}", cause);
        }
    }

    private object? ReadStream()
    {
        var rootId = ReadHeader();
        // The values returned here are dropped: whatever has an id is in storedById by then, and
        // the root is found there.
        for (var record = NextRecord(); record != NrbfRecord.End; record = NextRecord())
            ReadValue(record);
        if (UnreachedRecords(rootId) is var unreached and > 0)
            throw new InvalidDataException($"{unreached} of the stored records are part of nothing.");
        return rootId == 0 ? null : new GraphBuilder(storedById).Build(new StoredReference(rootId));
    }

    /// <summary>
    /// How many class and array records the root does not lead to. A writer stores only what the root holds, so these
    /// are what a damaged count cut off: a list or a dictionary that lost entries, with no gap to show for it.
    /// </summary>
    private int UnreachedRecords(int rootId)
    {
        // Compared by identity, since two records with equal contents are still two records.
        var reached = new HashSet<StoredNode>(ReferenceEqualityComparer.Instance);
        var next = new Stack<StoredNode>();
        void Visit(object? value)
        {
            if (value is StoredReference(var id))
                value = storedById.GetValueOrDefault(id);
            // Add is false for a node seen before, which ends the walk on cycles. The explicit
            // stack lets long chains be followed without deep recursion.
            if (value is StoredNode node && reached.Add(node))
                next.Push(node);
        }

        Visit(new StoredReference(rootId));
        while (next.TryPop(out var node))
        {
            foreach (var value in node.Values)
                Visit(value);
        }

        // If an array of three references is cut to two, the third is read as a loose value and
        // dropped; the record it named then counts here, unless something else leads to it.
        // Strings are not counted.
        var unreached = 0;
        foreach (var stored in storedById.Values)
        {
            if (stored is StoredNode node && !reached.Contains(node))
                unreached++;
        }
        return unreached;
    }

    /// <summary>
    /// Reads the fields in their stored order and judges them only at the end. Tuple elements are
    /// evaluated from left to right, so the major version is read before the minor.
    /// </summary>
    private int ReadHeader()
    {
        var record = (NrbfRecord)input.ReadByte();
        var rootId = input.ReadInt32();
        input.ReadInt32(); // The id of a remote call's headers, which an object graph does not have.
        var version = (Major: input.ReadInt32(), Minor: input.ReadInt32());
        return record == NrbfRecord.Header && version == (1, 0)
            ? rootId
            : throw new InvalidDataException("The stored data does not begin with an MS-NRBF 1.0 header.");
    }

    /// <summary>Passes over library records: types are known by their names alone.</summary>
    private NrbfRecord NextRecord()
    {
        NrbfRecord record;
        while ((record = (NrbfRecord)input.ReadByte()) == NrbfRecord.Library)
        {
            input.ReadInt32();
            input.ReadString();
        }
        return record;
    }

    /// <summary>
    /// Reads what follows a record's first byte, which the caller has already taken. An end record
    /// or a run of nulls is no value and throws here; ReadStream and ReadValues deal with those
    /// where they are allowed.
    /// </summary>
    private object? ReadValue(NrbfRecord record)
    {
        // Records nest as deep as the stream says. This throws an exception that Read can turn
        // into a report of damage, while a real stack overflow would end the process.
        RuntimeHelpers.EnsureSufficientExecutionStack();
        return record switch
        {
            NrbfRecord.Null => null,
            NrbfRecord.Reference => new StoredReference(input.ReadInt32()),
            NrbfRecord.TypedPrimitive => ReadPrimitiveType().Read(input),
            NrbfRecord.String => Remember(input.ReadInt32(), input.ReadString()),
            NrbfRecord.ClassWithId => ReadRecord(input.ReadInt32(), ClassOfRecord(input.ReadInt32())),
            >= NrbfRecord.SystemClassWithMembers and <= NrbfRecord.ClassWithMembersAndTypes =>
                ReadRecord(input.ReadInt32(), ReadClass(record)),
            NrbfRecord.PrimitiveArray => ReadSimpleArray(NrbfKind.Primitive),
            NrbfRecord.StringArray => ReadSimpleArray(NrbfKind.String),
            NrbfRecord.ObjectArray => ReadSimpleArray(NrbfKind.Object),
            NrbfRecord.Array => ReadGeneralArray(),
            _ => throw new InvalidDataException($"Unexpected record {record}."),
        };
    }

    /// <summary>
    /// The record named must have been read earlier, if only in part: ReadRecord remembers a record
    /// before its values, so a node nested in another of its class can already borrow the layout.
    /// </summary>
    private StoredClass ClassOfRecord(int id) => ((StoredRecord)storedById[id]).Layout;

    private StoredClass ReadClass(NrbfRecord record)
    {
        var name = input.ReadString();
        var members = new string[Reserve(input.ReadInt32())];
        for (var i = 0; i < members.Length; i++)
            members[i] = input.ReadString();

        var layout = new StoredClass(name, members, new NrbfPrimitive?[members.Length]);
        var hasTypes = record is NrbfRecord.SystemClassWithMembersAndTypes or NrbfRecord.ClassWithMembersAndTypes;
        // The kinds of all members stand together, ahead of the details that some kinds add, so
        // they are read as a block. If the input ends early the block is shorter, and indexing it
        // throws.
        var kinds = hasTypes ? input.ReadBytes(members.Length) : null;
        for (var i = 0; i < members.Length; i++)
        {
            // Without member types in the file, only the class itself can tell which members are bare.
            layout.Primitives[i] = kinds == null
                ? layout.Shape.Members.First(member => member.Name == members[i]).Primitive
                : ReadDeclaration((NrbfKind)kinds[i]).Primitive;
        }

        if (record is NrbfRecord.ClassWithMembers or NrbfRecord.ClassWithMembersAndTypes)
            input.ReadInt32(); // The library.
        return layout;
    }

    /// <summary>
    /// Reads the details that a kind adds and must consume them even when the caller ignores the
    /// name. A null primitive means that values come as records; otherwise they are stored bare.
    /// </summary>
    private (string TypeName, NrbfPrimitive? Primitive) ReadDeclaration(NrbfKind kind)
    {
        switch (kind)
        {
            case NrbfKind.Primitive:
                var primitive = ReadPrimitiveType();
                return (primitive.Type.FullName!, primitive);
            case NrbfKind.Class:
                var name = input.ReadString();
                input.ReadInt32(); // The library.
                return (name, null);
            case NrbfKind.SystemClass:
                return (input.ReadString(), null);
        }

        var type = kind switch
        {
            NrbfKind.String => typeof(string),
            NrbfKind.Object => typeof(object),
            NrbfKind.StringArray => typeof(string[]),
            NrbfKind.ObjectArray => typeof(object[]),
            NrbfKind.PrimitiveArray => ReadPrimitiveType().Type.MakeArrayType(),
            _ => throw new InvalidDataException($"Unknown member kind {kind}."),
        };
        return (type.FullName!, null);
    }

    private StoredRecord ReadRecord(int id, StoredClass layout)
    {
        // A record that borrows its class brings no count of its own, so its members are charged
        // here; otherwise a few bytes could repeat a large class without limit.
        Reserve(layout.MemberNames.Length);
        var record = Remember(id, new StoredRecord(layout));
        ReadValues(record.Values, index => layout.Primitives[index]);
        return record;
    }

    /// <summary>
    /// Arguments are evaluated from left to right: the id comes first in the stream, then the
    /// length.
    /// </summary>
    private StoredArray ReadSimpleArray(NrbfKind kind) => ReadArray(input.ReadInt32(), input.ReadInt32(), kind);

    private StoredArray ReadGeneralArray()
    {
        var id = input.ReadInt32();
        var layout = (NrbfArrayLayout)input.ReadByte();
        var rank = input.ReadInt32();
        if (!Enum.IsDefined(layout) || rank != 1)
            throw new InvalidDataException("A save holds only one-dimensional, zero-based arrays.");
        return ReadArray(id, input.ReadInt32(), (NrbfKind)input.ReadByte());
    }

    private StoredArray ReadArray(int id, int length, NrbfKind kind)
    {
        var (elementType, primitive) = ReadDeclaration(kind);
        // Reserve runs before the array is allocated, and the array is remembered before its
        // elements are read.
        var array = Remember(id, new StoredArray(elementType, Reserve(length)));
        ReadValues(array.Values, _ => primitive);
        return array;
    }

    private void ReadValues(object?[] values, Func<int, NrbfPrimitive?> primitiveAt)
    {
        // Slots start as null, so a run of nulls only moves the index. With five slots, a value, a
        // run of three and a value take it to 1, 4 and 5.
        var next = 0;
        while (next < values.Length)
        {
            if (primitiveAt(next) is { } primitive)
            {
                values[next++] = primitive.Read(input);
                continue;
            }

            var record = NextRecord();
            if (record is NrbfRecord.ShortNullRun or NrbfRecord.NullRun)
                next += ReadNullRun(record, atMost: values.Length - next);
            else
                values[next++] = ReadValue(record);
        }
    }

    private int ReadNullRun(NrbfRecord record, int atMost)
    {
        var count = record == NrbfRecord.ShortNullRun ? input.ReadByte() : input.ReadInt32();
        // Zero or a negative count would leave the index in place or move it back over values
        // already read; one above atMost would pass the end.
        return count > 0 && count <= atMost ? count : throw new InvalidDataException($"No room for {count} nulls.");
    }

    private NrbfPrimitive ReadPrimitiveType() => NrbfPrimitive.WithCode(input.ReadByte());

    private int Reserve(int count)
    {
        // For a 10-byte stream the budget is 4136, so a claimed length of 5000 throws before any
        // allocation. A negative count raises the budget but is refused just below.
        valuesLeft -= count;
        return count >= 0 && valuesLeft >= 0
            ? count
            : throw new InvalidDataException($"The stored data is too short to hold {count} more values.");
    }

    /// <summary>
    /// An id names one object for the whole stream. Replacing an entry would silently turn earlier
    /// references to another object, so a repeated id throws.
    /// </summary>
    private T Remember<T>(int id, T stored) where T : class =>
        storedById.TryAdd(id, stored) ? stored : throw new InvalidDataException($"Object {id} is stored twice.");
}
