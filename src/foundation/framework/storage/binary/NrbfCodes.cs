namespace Zentoro.Olvo;

/// <summary>The first byte of a record, as numbered by [MS-NRBF] 2.1.2.1.</summary>
internal enum NrbfRecord : byte
{
    Header = 0,
    ClassWithId = 1,
    SystemClassWithMembers = 2,
    ClassWithMembers = 3,
    SystemClassWithMembersAndTypes = 4,
    ClassWithMembersAndTypes = 5,
    String = 6,
    Array = 7,
    TypedPrimitive = 8,
    Reference = 9,
    Null = 10,
    End = 11,
    Library = 12,
    ShortNullRun = 13,
    NullRun = 14,
    PrimitiveArray = 15,
    ObjectArray = 16,
    StringArray = 17,
}

/// <summary>How a member or an array element is declared, as numbered by [MS-NRBF] 2.1.2.2.</summary>
internal enum NrbfKind : byte
{
    Primitive = 0,
    String = 1,
    Object = 2,
    SystemClass = 3,
    Class = 4,
    ObjectArray = 5,
    StringArray = 6,
    PrimitiveArray = 7,
}

/// <summary>The one-dimensional, zero-based array layouts of [MS-NRBF] 2.4.1.1.</summary>
internal enum NrbfArrayLayout : byte
{
    Single = 0,
    Jagged = 1,
}
