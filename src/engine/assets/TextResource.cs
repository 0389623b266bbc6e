namespace Zentoro.Engine;

/// <summary>A table, a list of texts or any other file that is loaded as it stands.</summary>
public sealed class TextResource : EngineObject
{
    public TextResource(string name, byte[] bytes) => (Name, Bytes) = (name, bytes);

    public TextResource(string name, string text) : this(name, System.Text.Encoding.UTF8.GetBytes(text))
    {
    }

    public byte[] Bytes { get; }

    /// <summary>Read as UTF-8, unless a byte-order mark says otherwise.</summary>
    public string Text => field ??= new StreamReader(new MemoryStream(Bytes)).ReadToEnd();

    /// <summary>Reads a file by its path below the assets folder, such as "tables/Machine.json".</summary>
    public static TextResource FromAssets(string file) =>
        new(Path.GetFileNameWithoutExtension(file), File.ReadAllBytes(Path.Combine(Application.AssetsPath, file)));

    public override string ToString() => Text;
}
