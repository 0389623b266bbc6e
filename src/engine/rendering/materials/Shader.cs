namespace Zentoro.Engine;

/// <summary>How a surface is combined with what is already drawn.</summary>
public enum BlendMode { Opaque, Alpha, Additive }

/// <summary>The rule by which a shader finds a surface's own colour, before any lighting.</summary>
public enum Surface { Plain, Tinted, Painted, Dirt, Gauge, Cutoff, Soil, Puddle, Locked, Water, Haze, Opening, Blur }

/// <summary>A kind of look, with the named properties that it reads. <see cref="Shaders"/> lists them all.</summary>
public sealed class Shader : EngineObject
{
    internal Shader(string name, Surface surface, BlendMode blend, bool isLit)
    {
        (Name, Surface, Blend, IsLit) = (name, surface, blend, isLit);
        WritesDepth = blend == BlendMode.Opaque;
    }

    public Surface Surface { get; }

    public BlendMode Blend { get; }

    /// <summary>
    /// Lit surfaces take sun, shadow and fog and have one side; the others show as they are, from both.
    /// </summary>
    public bool IsLit { get; }

    public bool WritesDepth { get; internal init; }

    /// <summary>The names of the float and colour properties.</summary>
    public IReadOnlyList<string> ValueNames => field ??= [.. Values.Keys];

    /// <summary>The names of the texture properties.</summary>
    public IReadOnlyList<string> Textures => TextureNames;

    /// <summary>The defaults of the float and colour properties. A float is held in X.</summary>
    internal Dictionary<string, Vector4> Values { get; } = [];

    internal List<string> TextureNames { get; } = [];

    public static Shader? Find(string name) => Array.Find(Shaders.All, shader => shader.Name == name);

    public bool HasProperty(string name) => Values.ContainsKey(name) || TextureNames.Contains(name);

    internal Shader With(string name, float x, float y = 0, float z = 0, float w = 0)
    {
        Values[name] = new Vector4(x, y, z, w);
        return this;
    }

    internal Shader WithTextures(params string[] names)
    {
        TextureNames.AddRange(names);
        return this;
    }
}
