/*
 * Walks a value recursively and appends its JSON to one StringBuilder. SerializeValue tries the
 * simplest forms first: text, then values that ReadyText writes in one piece, then dictionaries;
 * TrySerializeObject takes the rest as enums, sequences or records of fields and properties.
 * Containers call SerializeValue again for their contents. Floating-point numbers are given a
 * point because ZTJsonParser would otherwise read them as integers.
 */
using System.Collections;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;

namespace Zentoro.Olvo;

/// <summary>Writes any value as compact JSON.</summary>
public sealed class ZTJsonSerializer
{
    private static readonly CultureInfo Culture = CultureInfo.InvariantCulture;

    /// <summary>
    /// Belongs to a single Serialize call, so separate calls do not mix their output, and one that
    /// throws returns no partial text.
    /// </summary>
    private readonly StringBuilder builder = new();

    private ZTJsonSerializer()
    {
    }

    public static IReadOnlyList<IZTJsonCustomSerializer> CustomSerializers { get; } =
    [
        new QuaternionSerializer(), new Vector4Serializer(),
        new Vector3Serializer(), new Vector3IntSerializer(),
        new Vector2Serializer(), new Vector2IntSerializer(),
        new RectSerializer(), new RectIntSerializer(),
        new BoundsSerializer(), new BoundsIntSerializer(),
    ];

    /// <summary>
    /// Matches the exact type, not a derived one. The text it yields goes into the output unquoted
    /// and unescaped, so a custom serializer has to return complete JSON.
    /// </summary>
    public static IZTJsonCustomSerializer? GetCustomSerializer(Type type) =>
        CustomSerializers.FirstOrDefault(serializer => serializer.TargetType == type);

    public static string Serialize(object? obj)
    {
        var serializer = new ZTJsonSerializer();
        serializer.SerializeValue(obj);
        return serializer.builder.ToString();
    }

    private void SerializeValue(object? value)
    {
        // An object that contains itself would recurse without end; this turns it into an
        // exception that can be caught.
        RuntimeHelpers.EnsureSufficientExecutionStack();
        // The order matters: strings and dictionaries are also IEnumerable, and would be written
        // as arrays if they got as far as TrySerializeObject. ReadyText answers for null, so what
        // comes after it is never null.
        if (value is ZTJsonObject wrapper)
            SerializeValue(wrapper.Raw);
        else if (value is string or char)
            SerializeString(value.ToString()!);
        else if (ReadyText(value) is { } text)
            builder.Append(text);
        else if (value is IDictionary entries)
            SerializeEntries(entries.Keys.Cast<object>().Select(key => ($"{key}", entries[key])));
        else
            TrySerializeObject(value!);
    }

    /// <summary>The JSON of a value that is written in one piece; null for any other.</summary>
    private static string? ReadyText(object? value) => value switch
    {
        null => "null",
        bool flag => flag ? "true" : "false",
        DateTime date => TimeUtil.TimeStampToString(date),
        int or uint or long or ulong or short or ushort or byte or sbyte => Convert.ToString(value, Culture),
        float real => float.IsFinite(real) ? WithPoint(real.ToString("R", Culture)) : "null",
        double real => double.IsFinite(real) ? WithPoint(real.ToString("R", Culture)) : "null",
        decimal real => ReadyText((double)real),
        _ => GetCustomSerializer(value.GetType())?.Serialize(value),
    };

    // The point is how the reader tells a float from an integer, so it must come before any exponent.
    private static string WithPoint(string number) => number.Contains('.')
        ? number
        : number.Insert(number.Contains('E') ? number.IndexOf('E') : number.Length, ".0");

    private void TrySerializeObject(object o)
    {
        // An enum is written as its number, not its name.
        if (o is Enum)
            SerializeValue((int)o);
        else if (o is IEnumerable items)
            SerializeItems(items);
        else
            SerializeEntries(MembersOf(o).Select(member => (member.Key, member.Value)));
    }

    /// <summary>
    /// Collects the values before anything is written, so a getter that throws leaves no
    /// half-written entry. Each member has its own attempt, and a failure costs only that member.
    /// Fields go first: a property of the same name fails in Add, and the field's value stays.
    /// </summary>
    private static Dictionary<string, object?> MembersOf(object record)
    {
        Dictionary<string, object?> values = [];
        var members = JsonMembers.Of(record.GetType());
        foreach (var field in members.Fields)
            Attempt.Succeeds(() => values.Add(field.Name, field.GetValue(record)));
        foreach (var property in members.Properties)
            Attempt.Succeeds(() => values.Add(property.Name, property.GetValue(record)));
        return values;
    }

    private void SerializeItems(IEnumerable items)
    {
        builder.Append('[');
        // Empty before the first item and a comma from then on, so 1 and 2 give [1,2] and an empty
        // sequence gives [].
        var separator = "";
        foreach (var item in items)
        {
            builder.Append(separator);
            SerializeValue(item);
            separator = ",";
        }
        builder.Append(']');
    }

    private void SerializeEntries(IEnumerable<(string Key, object? Value)> entries)
    {
        builder.Append('{');
        var separator = "";
        foreach (var (key, value) in entries)
        {
            builder.Append(separator);
            SerializeString(key);
            builder.Append(':');
            SerializeValue(value);
            separator = ",";
        }
        builder.Append('}');
    }

    private void SerializeString(string text)
    {
        builder.Append('"');
        foreach (var character in text)
        {
            if (EscapeOf(character) is { } escape)
                builder.Append(escape);
            else
                builder.Append(character);
        }
        builder.Append('"');
    }

    private static string? EscapeOf(char character) => character switch
    {
        '"' => "\\\"",
        '\\' => @"\\",
        '\b' => @"\b",
        '\t' => @"\t",
        '\n' => @"\n",
        '\f' => @"\f",
        '\r' => @"\r",
        >= ' ' and <= '~' => null,
        _ => $@"\u{(int)character:x4}",
    };
}
