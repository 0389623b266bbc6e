/*
 * Builds typed .NET values from a parsed JSON tree by reflection. To picks a rule from the target
 * type alone, and the container builders return to it through Member for each item, so nesting is
 * handled by recursion. Simple types are tested first, because whatever matches no earlier rule is
 * treated as a record.
 */
using System.Collections;
using System.Globalization;

namespace Zentoro.Olvo;

/// <summary>The rules behind <see cref="ZTJsonObject.To(Type)"/>.</summary>
internal static class JsonConversion
{
    private static readonly CultureInfo Culture = CultureInfo.InvariantCulture;

    private static readonly Type[] ListTypes =
        [typeof(IEnumerable), typeof(IList), typeof(ArrayList), typeof(IEnumerable<>), typeof(IList<>), typeof(List<>)];

    private static readonly Type[] DictionaryTypes = [typeof(IDictionary), typeof(Dictionary<,>)];

    public static object? To(Type type, ZTJsonObject json)
    {
        // A JSON null gives zero here. ChangeType rounds halves to even, so 2.5 becomes the int 2,
        // and it throws on overflow, as for 300 into a byte.
        if (type.IsPrimitive || type == typeof(decimal))
            return json.Raw == null ? Activator.CreateInstance(type) : Convert.ChangeType(json.Raw, type, Culture);
        if (type == typeof(string))
            return json.AsString();
        if (type == typeof(object))
            return json.Raw;
        if (type == typeof(ZTJsonObject))
            return json;
        // Takes a name in its exact case or a number as text; a JSON null throws.
        if (type.IsEnum)
            return Enum.Parse(type, json.ToString());
        if (type == typeof(DateTime))
            return TimeUtil.FromTimeStamp(Convert.ToUInt32(json.Raw, Culture));
        if (type.IsArray)
            return json.AsList() is { } items ? ToArray(type.GetElementType()!, items) : null;

        // The open form lets List<int> match List<>; a class derived from a list does not match.
        var family = type.IsGenericType ? type.GetGenericTypeDefinition() : type;
        // One bad item costs the whole list, whereas in an array its exception goes on to the
        // caller.
        if (ListTypes.Contains(family))
            return json.AsList() is { } items ? Attempt.OrDefault(() => ToList(type, items)) : null;
        if (json.AsDictionary() is not { } entries)
            return null;
        return DictionaryTypes.Contains(family)
            ? Attempt.OrDefault(() => ToDictionary(type, entries))
            : ToRecord(type, entries);
    }

    private static Array ToArray(Type element, List<ZTJsonObject> items)
    {
        var array = Array.CreateInstance(element, items.Count);
        for (var i = 0; i < items.Count; i++)
            array.SetValue(Member(element, items[i]), i);
        return array;
    }

    private static IList ToList(Type type, List<ZTJsonObject> items)
    {
        // Untyped lists hold raw values, so a nested list stays a List of ZTJsonObject.
        var element = type.IsGenericType ? type.GenericTypeArguments[0] : typeof(object);
        var listType = type == typeof(ArrayList) ? type : typeof(List<>).MakeGenericType(element);
        var list = (IList)Activator.CreateInstance(listType)!;
        foreach (var item in items)
            list.Add(Member(element, item));
        return list;
    }

    private static IDictionary ToDictionary(Type type, Dictionary<string, ZTJsonObject> entries)
    {
        var concrete = type.IsGenericType ? type : typeof(Dictionary<string, object>);
        var arguments = concrete.GenericTypeArguments;
        var dictionary = (IDictionary)Activator.CreateInstance(concrete)!;
        // Keys are converted too: "7" becomes 7 for an int key. "07" beside it would then be a
        // duplicate, on which Add throws.
        foreach (var (key, value) in entries)
            dictionary.Add(To(arguments[0], new ZTJsonObject(key))!, Member(arguments[1], value));
        return dictionary;
    }

    private static object ToRecord(Type type, Dictionary<string, ZTJsonObject> entries)
    {
        // Kept as object so that SetValue changes a struct's one box and not a copy. A class needs
        // a parameterless constructor, which may be private.
        var record = Activator.CreateInstance(type, nonPublic: true)!;
        var members = JsonMembers.Of(type);
        foreach (var field in members.Fields)
        {
            // The engine's vectors and colours are written with lower-case keys, but their fields are X and R.
            var isEngines = type.Assembly == typeof(Vector2).Assembly;
            if (entries.TryGetValue(isEngines ? FirstLetterToLower(field.Name) : field.Name, out var value))
                field.SetValue(record, Member(field.FieldType, value));
        }
        foreach (var property in members.Properties)
        {
            var name = property.Name;
            // The exact name wins over the lower-case one; with neither present, the constructor's
            // value stays.
            if (entries.TryGetValue(name, out var value) || entries.TryGetValue(FirstLetterToLower(name), out value))
                property.SetValue(record, Member(property.PropertyType, value));
        }
        return record;
    }

    /// <summary>
    /// A wrapped JSON null passes through to To; only a missing wrapper throws.
    /// </summary>
    private static object? Member(Type type, ZTJsonObject? json) =>
        To(type, json ?? throw new FormatException($"The JSON is malformed where a {type.Name} should be."));

    private static string FirstLetterToLower(string name) => char.ToLowerInvariant(name[0]) + name[1..];
}
