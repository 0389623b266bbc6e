namespace Zentoro.Tests;

/// <summary>Just enough of a host for storage and sound: private files in memory, and a store channel.</summary>
public sealed class PlainHost : IHostPlugin
{
    public Dictionary<string, byte[]> Files { get; } = [];

    public string Channel { get; init; } = "A030";

    /// <summary>The file calls that still succeed. All later ones fail, as if the process had died.</summary>
    public int CallsLeft { get; set; } = int.MaxValue;

    public object? Call(string className, string method, object?[] arguments)
    {
        if (method.EndsWith("FilesDir") && CallsLeft-- <= 0)
            throw new IOException("The disk has gone.");

        return (method, arguments) switch
        {
            ("checkFileInFilesDir", [string name]) => Files.ContainsKey(name),
            ("readFromFilesDir", [string name]) => Files[name],
            ("writeToFilesDir", [string name, byte[] bytes]) => Files[name] = bytes,
            ("readFromAssets", ["olvo.cfg"]) => "[app]"u8.ToArray(),
            ("getString", ["UMENG_CHANNEL", _]) => Channel,
            _ => null,
        };
    }
}
