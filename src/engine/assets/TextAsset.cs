namespace Zentoro.Engine;

/// <summary>A table, a list of texts or any other file that is loaded as it stands.</summary>
public sealed class TextAsset : EngineObject
{
    public TextAsset(string name, byte[] bytes) => (Name, Bytes) = (name, bytes);

    public TextAsset(string text) : this("", System.Text.Encoding.UTF8.GetBytes(text))
    {
    }

    public byte[] Bytes { get; }

    /// <summary>Read as UTF-8, unless a byte-order mark says otherwise.</summary>
    public string Text => field ??= new StreamReader(new MemoryStream(Bytes)).ReadToEnd();

    /// <summary>Reads a file by its path below the assets folder, such as "tables/Machine.json".</summary>
    public static TextAsset FromAssets(string file) =>
        new(Path.GetFileNameWithoutExtension(file), File.ReadAllBytes(Path.Combine(Application.AssetsPath, file)));

    public override string ToString() => Text;
}
