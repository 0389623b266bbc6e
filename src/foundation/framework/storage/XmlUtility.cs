using System.Text;
using System.Xml;
using System.Xml.Serialization;

namespace Zentoro.Olvo;

/// <summary>Objects as XML text. Failures are logged and give null; nothing is thrown.</summary>
public static class XmlUtility
{
    public static string? SerializeXml(object o) => Attempt.OrDefault(() =>
    {
        using var writer = new Utf8StringWriter();
        new XmlSerializer(o.GetType()).Serialize(writer, o);
        return writer.ToString();
    });

    public static void SerializeXmlToFile(string? path, object o)
    {
        if (!string.IsNullOrEmpty(path) && SerializeXml(o) is { } text)
            ZTFileUtil.WriteAllText(path, text);
    }

    public static T? DeserializeXml<T>(byte[] bytes) =>
        Read<T>(() => XmlReader.Create(new StreamReader(new MemoryStream(bytes))));

    public static T? DeserializeXml<T>(string text) => Read<T>(() => XmlReader.Create(new StringReader(text)));

    public static T? DeserializeXml<T>(XmlNode node) => Read<T>(() => new XmlNodeReader(node));

    public static T? DeserializeXmlFromFile<T>(string path) =>
        File.Exists(path) ? Attempt.OrDefault(() => DeserializeXml<T>(File.ReadAllText(path))) : default;

    public static void CreateParentDirectory(string path) => ZTFileUtil.CreateParentDirectory(path);

    private static T? Read<T>(Func<XmlReader> open) => Attempt.OrDefault(() =>
    {
        using var reader = open();
        return (T?)new XmlSerializer(typeof(T)).Deserialize(reader);
    });
}

/// <summary>Makes the XML declaration name UTF-8, the encoding that the text has once it is in a file.</summary>
public sealed class Utf8StringWriter : StringWriter
{
    public override Encoding Encoding => Encoding.UTF8;
}
