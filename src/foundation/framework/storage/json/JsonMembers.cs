using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zentoro.Olvo;

/// <summary>The members of a record that take part in JSON: in declaration order, own before inherited.</summary>
internal sealed class JsonMembers
{
    private static readonly ConcurrentDictionary<Type, JsonMembers> Known = [];

    private JsonMembers(Type type)
    {
        // An anonymous type is a message made in place: its read-only properties are all that it has.
        var isMessage = type.IsDefined(typeof(CompilerGeneratedAttribute));
        Fields = InOrder(type.GetFields());
        Properties = InOrder(type.GetProperties().Where(property =>
            property.CanRead && (property.CanWrite || isMessage) && property.GetIndexParameters().Length == 0));
    }

    public FieldInfo[] Fields { get; }

    public PropertyInfo[] Properties { get; }

    public static JsonMembers Of(Type type) => Known.GetOrAdd(type, type => new JsonMembers(type));

    private static T[] InOrder<T>(IEnumerable<T> members) where T : MemberInfo =>
    [
        .. members
            .Where(member => !member.IsDefined(typeof(ZTJsonIgnoreAttribute)))
            .OrderByDescending(member => Depth(member.DeclaringType))
            .ThenBy(member => member.MetadataToken),
    ];

    private static int Depth(Type? type) => type == null ? 0 : 1 + Depth(type.BaseType);
}
