/*
 * Turns a graph into bytes in one pass driven by a queue. WriteStream enqueues the root, then
 * takes waiting objects until none are left; WriteObject picks the kind of record, and members and
 * elements go through WriteValue, which may queue further objects by way of WriteShared.
 * RecordShape supplies the members of a class, and NrbfPrimitive writes the bare values. The
 * methods share the stream, the id tables, the queue and the id counter, so one instance serves
 * one save at a time.
 */
namespace Zentoro.Olvo;

/// <summary>
/// Writes an object graph as an [MS-NRBF] stream. Structs and texts are written where they are met; any other object
/// is referred to by id and written later, once, so shared objects and cycles survive.
/// </summary>
internal sealed class NrbfWriter
{
    private const int RootId = 1;
    /// <summary>
    /// Shares its number space with the object ids. WriteHeader restarts the counter here, so the
    /// first object met after the root gets id 3.
    /// </summary>
    private const int LibraryId = 2;
    private const int NoHeaders = -1;

    // Kept between saves, so that a save allocates little more than its result.
    [ThreadStatic]
    private static NrbfWriter? reused;

    private readonly BinaryWriter output = new(new MemoryStream());
    /// <summary>
    /// Compares by reference, so two equal texts held as separate instances get two ids, and a
    /// type's own Equals cannot merge distinct objects.
    /// </summary>
    private readonly Dictionary<object, int> ids = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Holds the id of the record that spelled out a shape's layout. That id is negative when the
    /// record was a struct written in place.
    /// </summary>
    private readonly Dictionary<RecordShape, int> firstIdOfShape = [];
    private readonly Queue<object> waiting = [];
    private int lastId;

    /// <exception cref="NotSupportedException">The graph holds a type outside <see cref="SavedTypes"/>.</exception>
    public static byte[] Write(object? root) => (reused ??= new NrbfWriter()).WriteStream(root);

    private byte[] WriteStream(object? root)
    {
        var stream = (MemoryStream)output.BaseStream;
        try
        {
            // With a null root the queue stays empty, and the stream is just the header with root
            // id 0, the library and the end record.
            WriteHeader(root == null ? 0 : RootId);
            if (root != null)
            {
                ids[root] = RootId;
                waiting.Enqueue(root);
            }
            while (waiting.TryDequeue(out var next))
                WriteObject(next, ids[next]);
            Begin(NrbfRecord.End);
            return stream.ToArray();
        }
        finally
        {
            // Runs after an exception too, so a half-written save leaves nothing behind for the
            // next one on this thread. ToArray has already copied the result, so cutting the
            // stream does not affect it.
            stream.SetLength(0);
            ids.Clear();
            firstIdOfShape.Clear();
            waiting.Clear();
        }
    }

    private void WriteHeader(int rootId)
    {
        Begin(NrbfRecord.Header, rootId);
        output.Write(NoHeaders);
        output.Write(1); // Version 1.0.
        output.Write(0);
        Begin(NrbfRecord.Library, LibraryId);
        output.Write(SavedTypes.Library);
        lastId = LibraryId;
    }

    private void WriteObject(object value, int id)
    {
        if (value is string text)
        {
            Begin(NrbfRecord.String, id);
            output.Write(text);
        }
        else if (value is Array array)
        {
            WriteArray(array, id);
        }
        else
        {
            WriteRecord(value, id);
        }
    }

    private void WriteRecord(object value, int id)
    {
        var shape = RecordShape.Of(value.GetType());
        // If records 3 and 5 have the same shape, 3 is written with its layout and 5 as
        // ClassWithId followed by 5 and 3.
        if (firstIdOfShape.TryAdd(shape, id))
        {
            WriteClass(shape, id);
        }
        else
        {
            Begin(NrbfRecord.ClassWithId, id);
            output.Write(firstIdOfShape[shape]);
        }

        // The values carry no names, so their order must match the one in which WriteClass lists
        // the members.
        for (var i = 0; i < shape.Members.Length; i++)
            WriteValue(shape.ValueOf(value, i), shape.Members[i].Primitive);
    }

    private void WriteClass(RecordShape shape, int id)
    {
        Begin(shape.IsSystem ? NrbfRecord.SystemClassWithMembersAndTypes : NrbfRecord.ClassWithMembersAndTypes, id);
        output.Write(shape.Name);
        output.Write(shape.Members.Length);
        foreach (var member in shape.Members)
            output.Write(member.Name);

        // Each value names its own type, so all that a reader needs to be told is which members are bare.
        foreach (var member in shape.Members)
            output.Write((byte)(member.Primitive == null ? NrbfKind.Object : NrbfKind.Primitive));
        // Codes follow for the primitive members alone: where just the second of three is
        // primitive, the kinds are Object, Primitive, Object, and a single code comes after them.
        foreach (var member in shape.Members)
        {
            if (member.Primitive != null)
                output.Write(member.Primitive.Code);
        }

        if (!shape.IsSystem)
            output.Write(LibraryId);
    }

    private void WriteArray(Array array, int id)
    {
        if (!array.GetType().IsSZArray)
            throw new NotSupportedException("Only one-dimensional, zero-based arrays can be saved.");

        var element = array.GetType().GetElementType()!;
        var primitive = NrbfPrimitive.Of(element);
        if (primitive != null)
        {
            Begin(NrbfRecord.PrimitiveArray, id);
            output.Write(array.Length);
            output.Write(primitive.Code);
        }
        else if (element == typeof(string) || element == typeof(object))
        {
            Begin(element == typeof(string) ? NrbfRecord.StringArray : NrbfRecord.ObjectArray, id);
            output.Write(array.Length);
        }
        else
        {
            BeginGeneralArray(element, array.Length, id);
        }

        for (var i = 0; i < array.Length; i++)
            WriteValue(array.GetValue(i), primitive);
    }

    private void BeginGeneralArray(Type element, int length, int id)
    {
        // For an object[][] the element type is object[], which gives the jagged layout, the
        // system kind, the name System.Object[] and no library id.
        var isSystem = SavedTypes.IsSystem(element);
        Begin(NrbfRecord.Array, id);
        output.Write((byte)(element.IsArray ? NrbfArrayLayout.Jagged : NrbfArrayLayout.Single));
        output.Write(1); // The rank.
        output.Write(length);
        output.Write((byte)(isSystem ? NrbfKind.SystemClass : NrbfKind.Class));
        output.Write(SavedTypes.NameOf(element));
        if (!isSystem)
            output.Write(LibraryId);
    }

    private void WriteValue(object? value, NrbfPrimitive? declaredAs)
    {
        // The order of the tests matters. A boxed value has to be kept away from WriteShared,
        // because ids go by reference and GetValue boxes an array element anew on each call.
        if (declaredAs != null)
        {
            declaredAs.Write(output, value!);
        }
        else if (value == null)
        {
            Begin(NrbfRecord.Null);
        }
        else if (value is not ValueType)
        {
            WriteShared(value);
        }
        else if (NrbfPrimitive.Of(value.GetType()) is { } primitive)
        {
            Begin(NrbfRecord.TypedPrimitive);
            output.Write(primitive.Code);
            primitive.Write(output, value);
        }
        else
        {
            // A negative id tells a reader that nothing refers to the record.
            WriteRecord(value, -++lastId);
        }
    }

    private void WriteShared(object value)
    {
        // The id is registered before the object is written, which ends cycles. An object met
        // twice is queued once: both places get a Reference to, say, 3, and record 3 follows
        // later. Queuing instead of recursing also keeps a long chain of objects from deepening
        // the call stack.
        if (!ids.TryGetValue(value, out var id))
        {
            id = ids[value] = ++lastId;
            if (value is string)
            {
                // A new text is written in full where it is met, in place of a Reference; later
                // meetings refer back to it.
                WriteObject(value, id);
                return;
            }
            waiting.Enqueue(value);
        }
        Begin(NrbfRecord.Reference, id);
    }

    private void Begin(NrbfRecord record) => output.Write((byte)record);

    private void Begin(NrbfRecord record, int id)
    {
        Begin(record);
        output.Write(id);
    }
}
