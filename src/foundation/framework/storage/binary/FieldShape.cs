using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zentoro.Olvo;

/// <summary>
/// One of our own records, stored field by field. A field that the file lacks keeps its zero and a member that the
/// type lacks is passed over, so records can gain and lose fields between versions.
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

    public override object? ValueOf(object owner, int member) => fields[member].GetValue(owner);

    public override object Build(StoredRecord record, GraphBuilder builder)
    {
        var owner = record.Built = RuntimeHelpers.GetUninitializedObject(builtType);
        for (var i = 0; i < fields.Length; i++)
        {
            if (record.Has(Members[i].Name))
                fields[i].SetValue(owner, builder.Build(record[Members[i].Name]));
        }
        return owner;
    }
}
