using System.Xml;
using System.Xml.Serialization;

namespace Zentoro.HarlTools;

/// <summary>One object in an XML file. Failures reach the caller.</summary>
public sealed class XMLDataDispose
{
    public void Write<T>(string path, T t)
    {
        using var file = File.Create(path);
        new XmlSerializer(typeof(T)).Serialize(file, t);
    }

    public T? Read<T>(string path)
    {
        using var reader = XmlReader.Create(path);
        return (T?)new XmlSerializer(typeof(T)).Deserialize(reader);
    }
}
