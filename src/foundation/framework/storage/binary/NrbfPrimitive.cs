/*
 * Holds the table of value types that are stored without a record of their own, with the way to
 * read and write each. WithCode leads from a code in the stream to its entry, and Of from a type
 * to its entry. Both draw on the array All, where one Define line ties a code to a type and its
 * two conversions.
 */
using System.Globalization;

namespace Zentoro.Olvo;

/// <summary>A kind of value that is stored bare, with its code from [MS-NRBF] 2.1.2.3.</summary>
internal sealed record NrbfPrimitive(
    byte Code, Type Type, Func<BinaryReader, object> Read, Action<BinaryWriter, object> Write)
{
    private const int DateKindShift = 62;
    /// <summary>
    /// The low 62 bits of a stored date are its ticks; the two bits above them are its
    /// DateTimeKind.
    /// </summary>
    private const long DateTicksMask = (1L << DateKindShift) - 1;

    private static readonly NrbfPrimitive[] All =
    [
        Define(1, ReadBoolean, (output, value) => output.Write(value)),
        Define(2, input => input.ReadByte(), (output, value) => output.Write(value)),
        Define(3, input => input.ReadChar(), (output, value) => output.Write(value)),
        Define(5, ReadDecimal, (output, value) => output.Write(value.ToString(CultureInfo.InvariantCulture))),
        Define(6, input => input.ReadDouble(), (output, value) => output.Write(value)),
        Define(7, input => input.ReadInt16(), (output, value) => output.Write(value)),
        Define(8, input => input.ReadInt32(), (output, value) => output.Write(value)),
        Define(9, input => input.ReadInt64(), (output, value) => output.Write(value)),
        Define(10, input => input.ReadSByte(), (output, value) => output.Write(value)),
        Define(11, input => input.ReadSingle(), (output, value) => output.Write(value)),
        Define(12, input => new TimeSpan(input.ReadInt64()), (output, value) => output.Write(value.Ticks)),
        Define(13, ReadDate, (output, value) => output.Write(value.Ticks | (long)value.Kind << DateKindShift)),
        Define(14, input => input.ReadUInt16(), (output, value) => output.Write(value)),
        Define(15, input => input.ReadUInt32(), (output, value) => output.Write(value)),
        Define(16, input => input.ReadUInt64(), (output, value) => output.Write(value)),
    ];

    /// <summary>
    /// Must stand below All, since static fields are initialised in textual order. A type listed
    /// twice there would make ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<Type, NrbfPrimitive> ByType = All.ToDictionary(primitive => primitive.Type);

    public static IEnumerable<Type> Types => ByType.Keys;

    /// <summary>Null when values of the type are stored as records.</summary>
    public static NrbfPrimitive? Of(Type type) => ByType.GetValueOrDefault(type);

    /// <summary>
    /// The code decides how many bytes a value takes, so reading cannot go on past one without an
    /// entry, such as 4.
    /// </summary>
    public static NrbfPrimitive WithCode(byte code) =>
        Array.Find(All, primitive => primitive.Code == code)
        ?? throw new InvalidDataException($"Unknown primitive type {code}.");

    /// <summary>
    /// T settles which BinaryWriter.Write overload a lambda in the table gets, and so the width in
    /// the stream. The cast unboxes to exactly T: an int handed to the entry for long throws.
    /// </summary>
    private static NrbfPrimitive Define<T>(byte code, Func<BinaryReader, T> read, Action<BinaryWriter, T> write)
        where T : struct =>
        new(code, typeof(T), input => read(input), (output, value) => write(output, (T)value));

    /// <summary>A writer stores a truth as 1 and a falsehood as 0; any other byte is damage, not a truth.</summary>
    private static bool ReadBoolean(BinaryReader input) => input.ReadByte() switch
    {
        0 => false,
        1 => true,
        var other => throw new InvalidDataException($"{other} is stored where a truth must be 0 or 1."),
    };

    /// <summary>
    /// Decimals are stored as text, so the invariant culture keeps the decimal point the same
    /// whatever the machine's regional settings.
    /// </summary>
    private static decimal ReadDecimal(BinaryReader input) =>
        decimal.Parse(input.ReadString(), CultureInfo.InvariantCulture);

    private static DateTime ReadDate(BinaryReader input)
    {
        var bits = input.ReadInt64();
        // Local is 2 and sets the sign bit, so the shift must be unsigned: it gives 2 where >>
        // would give -2. Two bits can also hold 3, which Min turns into Local.
        var kind = Math.Min((int)(bits >>> DateKindShift), (int)DateTimeKind.Local);
        return new DateTime(bits & DateTicksMask, (DateTimeKind)kind);
    }
}
