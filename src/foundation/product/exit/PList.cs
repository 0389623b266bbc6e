/*
 * Converts between XML property lists and an ordered dictionary. Loading empties the dictionary,
 * finds the top dict element and walks it with ReadEntries and Read, which call each other for
 * nested dicts and arrays. Writing goes the other way: ToString walks the entries, and Write picks
 * the element from the runtime type of each value. Because the dictionary is ordered, entries are
 * written in the order in which they were added.
 */
using System.Collections;
using System.Security;
using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace Zentoro.Product;

/// <summary>An XML property list: texts, numbers, booleans, lists and further property lists, by key.</summary>
public sealed class PList : OrderedDictionary<string, object?>
{
    private const int IndentWidth = 4;
    private const string DocumentType =
        "<!DOCTYPE plist PUBLIC \" -//Apple//DTD PLIST 1.0//EN\" \"http://www.apple.com/DTDs/PropertyList-1.0.dtd\">";

    public void Load(byte[] bytes) => Load(new MemoryStream(bytes));

    public void Load(string path)
    {
        // Cleared before the file is opened, so a path that cannot be opened leaves the list
        // empty.
        Clear();
        using var file = File.OpenRead(path);
        Load(file);
    }

    /// <summary>Replaces the entries by a document's. Those read before a failure stay.</summary>
    public void Load(Stream stream)
    {
        Clear();
        // Skips the DOCTYPE that ToString writes. The reader's default setting prohibits one and
        // would throw.
        using var reader = XmlReader.Create(stream, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
        ReadEntries(XDocument.Load(reader).Element("plist")?.Element("dict")
            ?? throw new FormatException("A property list needs a dict inside a plist element."));
    }

    public void Save(string path) => File.WriteAllText(path, ToString());

    /// <summary>Looks a value up by keys joined with "/".</summary>
    public object? GetValue(string key, object? defaultValue = null)
    {
        object? found = this;
        foreach (string part in key.Split('/'))
        {
            // For "a/b", "a" must hold a nested PList in which "b" is then looked up. A missing
            // key, or a value on the way that is not a PList, gives the default.
            if (found is not PList entries || !entries.TryGetValue(part, out found))
                return defaultValue;
        }

        return found;
    }

    /// <summary>
    /// The cast to object selects the overload above; without it this method would call itself. A
    /// value stored as null comes back as default(T), not as defaultValue, and T must match the
    /// stored type, since an int cannot be unboxed as a float.
    /// </summary>
    public T? GetValue<T>(string key, T defaultValue) =>
        GetValue(key, (object?)defaultValue) is { } found ? (T)found : default;

    public override string ToString() =>
        $"{DocumentType}\n<plist version=\"1.0\">\n<dict>\n{ToString(1)}</dict>\n</plist>";

    /// <summary>The entries alone, at a depth of indentation.</summary>
    public string ToString(int indent)
    {
        var text = new StringBuilder();
        foreach (var (key, value) in this)
            text.Append(Element("key", key, indent)).Append(Write(value, indent));
        return text.ToString();
    }

    private PList ReadEntries(XElement dict)
    {
        // Elements are taken in twos, key then value. An odd count leaves a last chunk of one,
        // which throws, and a repeated key keeps its last value.
        foreach (var pair in dict.Elements().Chunk(2))
        {
            this[pair[0].Value] = pair is [_, var value]
                ? Read(value)
                : throw new FormatException($"The key \"{pair[0].Value}\" has no value.");
        }

        return this;
    }

    private static object Read(XElement element) => element.Name.LocalName switch
    {
        "string" => element.Value,
        "integer" => int.Parse(element.Value),
        "real" => float.Parse(element.Value),
        "true" => true,
        "false" => false,
        "dict" => new PList().ReadEntries(element),
        "array" => element.Elements().Select(Read).ToList(),
        _ => throw new FormatException("Unsupported"),
    };

    /// <summary>
    /// PList has to be tested before IList, because its ordered base class is also an IList and
    /// would be written as an array.
    /// </summary>
    private static string Write(object? value, int depth) => value switch
    {
        PList nested => Block("dict", nested.ToString(depth + 1), depth),
        string => Element("string", value, depth),
        int => Element("integer", value, depth),
        float => Element("real", value, depth),
        bool flag => flag ? "<true/>" : "<false/>",
        IList items => Block("array", string.Concat(items.Cast<object?>().Select(x => Write(x, depth + 1))), depth),
        _ => Element("value", value, depth),
    };

    private static string Element(string name, object? value, int depth) =>
        $"{Indent(depth)}<{name}>{SecurityElement.Escape($"{value}")}</{name}>\n";

    private static string Block(string name, string content, int depth) =>
        $"{Indent(depth)}<{name}>\n{content}{Indent(depth)}</{name}>\n";

    private static string Indent(int depth) => new(' ', depth * IndentWidth);
}
