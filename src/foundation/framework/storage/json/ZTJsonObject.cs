using System.Collections;
using System.Globalization;

namespace Zentoro.Olvo;

/// <summary>One JSON value, and the ways to turn it into a typed one.</summary>
public sealed class ZTJsonObject(object? obj)
{
    private static readonly CultureInfo Culture = CultureInfo.InvariantCulture;

    public object? Raw => obj;

    public bool IsDictionary => obj is IDictionary;

    public bool IsList => obj is IList;

    public Dictionary<string, ZTJsonObject>? AsDictionary() => obj as Dictionary<string, ZTJsonObject>;

    public List<ZTJsonObject>? AsList() => obj as List<ZTJsonObject>;

    public ZTJsonObject[]? AsArray() => AsList()?.ToArray();

    public Dictionary<string, T>? AsDictionary<T>() =>
        AsDictionary()?.ToDictionary(entry => entry.Key, entry => ItemTo<T>(entry.Value));

    public List<T>? AsList<T>() => AsList()?.ConvertAll(ItemTo<T>);

    public T[]? AsArray<T>() => AsList<T>()?.ToArray();

    public bool AsBool() => Convert.ToBoolean(obj, Culture);

    public int AsInt() => Convert.ToInt32(obj, Culture);

    public float AsFloat() => Convert.ToSingle(obj, Culture);

    public string? AsString() => obj == null ? null : Convert.ToString(obj, Culture);

    /// <summary>Never throws: a failed conversion is logged and gives the zero of <typeparamref name="T"/>.</summary>
    public T? To<T>() => Attempt.OrDefault(() => (T?)To(typeof(T)));

    /// <summary>
    /// Converts to a primitive, text, enumeration, date, array, list, dictionary or record. A value of the wrong form
    /// for a collection or record gives null; any other failure is thrown.
    /// </summary>
    public object? To(Type t) => JsonConversion.To(t, this);

    /// <summary>A copy of the tree without its wrappers.</summary>
    public object? Unwrap() => Unwrap(obj);

    public override string ToString() => AsString() ?? "";

    public override int GetHashCode() => obj?.GetHashCode() ?? 0;

    // The reader leaves a bare null where an element was malformed.
    private static T ItemTo<T>(ZTJsonObject? item) => (item == null ? default : item.To<T>())!;

    private static object? Unwrap(object? value) => value switch
    {
        ZTJsonObject wrapper => wrapper.Unwrap(),
        IDictionary entries => entries.Keys.Cast<object>().ToDictionary(key => $"{key}", key => Unwrap(entries[key])),
        IList items => items.Cast<object?>().Select(Unwrap).ToList(),
        _ => value,
    };
}
