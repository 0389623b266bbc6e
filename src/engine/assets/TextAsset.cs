using System.Text;

namespace Zentoro.Engine;

/// <summary>A text among the built-in resources.</summary>
public sealed class TextAsset(string text) : EngineObject
{
    public string Text { get; } = text;

    public byte[] Bytes => Encoding.UTF8.GetBytes(Text);
}
