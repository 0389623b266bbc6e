using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zentoro.Olvo;

/// <summary>
/// One of our own records, stored field by field. A field that the file lacks keeps its zero and a member that the
/// type lacks is passed over, so records can gain and lose fields between versions; but not both at once, which is
/// how a damaged name looks.
/// </summary>
internal sealed class FieldShape(Type type, RecordMember[] members, FieldInfo[] fields) : RecordShape(type, members)
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Type builtType = type;

    public static FieldShape Create(Type type)
    {
        List<RecordMember> members = [];
        List<FieldInfo> fields = [];
        for (var level = type; level != null; level = level.BaseType)
        {
            foreach (var field in level.GetFields(OwnFields))
            {
                if (field.IsDefined(typeof(NonSerializedAttribute)))
                    continue;
                // The format keeps the private and hidden fields of a base class apart by that class's name.
                var qualify = level != type && (field.IsPrivate || members.Exists(other => other.Name == field.Name));
                members.Add(new RecordMember(qualify ? $"{level.Name}+{field.Name}" : field.Name, field.FieldType));
                fields.Add(field);
            }
        }
        return new FieldShape(type, [.. members], [.. fields]);
    }

    /// <summary>
    /// A member that the type lacks beside one of its own that the record lacks. An older build's record lacks fields
    /// or holds ones since dropped, but a name in place of another is damage: the field would start at zero.
    /// </summary>
    private (string Unknown, string Missing)? RenamedMember(string[] stored)
    {
        string? unknown = null;
        foreach (var name in stored)
        {
            if (Array.FindIndex(Members, member => member.Name == name) < 0)
                unknown ??= name;
        }
        if (unknown is null)
            return null;
        foreach (var member in Members)
        {
            if (Array.IndexOf(stored, member.Name) < 0)
                return (unknown, member.Name);
        }
        return null;
    }

    public override object? ValueOf(object owner, int member) => fields[member].GetValue(owner);

    public override object Build(StoredRecord record, GraphBuilder builder)
    {
        if (RenamedMember(record.Layout.MemberNames) is { } renamed)
            throw new InvalidDataException(
                $"{builtType.Name} holds a member \"{renamed.Unknown}\" where its {renamed.Missing} is missing.");
        var owner = record.Built = RuntimeHelpers.GetUninitializedObject(builtType);
        for (var i = 0; i < fields.Length; i++)
        {
            if (record.Has(Members[i].Name))
                fields[i].SetValue(owner, builder.Build(record[Members[i].Name]));
        }
        return owner;
    }
}
