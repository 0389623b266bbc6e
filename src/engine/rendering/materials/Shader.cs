namespace Zentoro.Engine;

/// <summary>How a surface is combined with what is already drawn.</summary>
public enum BlendMode { Opaque, Alpha, Additive }

/// <summary>
/// The rule by which a shader finds a surface's own colour, before any lighting. The renderer knows the engine's own
/// by name; a game's brings its <see cref="Rule"/>, so that neither the engine nor the renderer changes for it.
/// </summary>
public readonly record struct Surface(string Name)
{
    /// <summary>
    /// The rule in the renderer's shading language, which the renderer puts into its program for the surface. The
    /// renderer's surface.frag says what it may define.
    /// </summary>
    public string? Rule { get; init; }

    public static readonly Surface Plain = new(nameof(Plain));
    public static readonly Surface Tinted = new(nameof(Tinted));
    public static readonly Surface Painted = new(nameof(Painted));
    public static readonly Surface Gauge = new(nameof(Gauge));
    public static readonly Surface Cutoff = new(nameof(Cutoff));
    public static readonly Surface Water = new(nameof(Water));
    public static readonly Surface Haze = new(nameof(Haze));
    public static readonly Surface Opening = new(nameof(Opening));
    public static readonly Surface Blur = new(nameof(Blur));

    public override string ToString() => Name;
}

/// <summary>
/// A kind of look, with the named properties that it reads. <see cref="Shaders"/> lists the engine's own and those
/// that the game registers.
/// </summary>
public sealed class Shader : EngineObject
{
    public Shader(string name, Surface surface, BlendMode blend, bool isLit)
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

    public bool WritesDepth { get; init; }

    /// <summary>Whether the renderer draws an outline around it, "_Outline2" units wide in "_OutlineColor".</summary>
    public bool HasOutline { get; init; }

    /// <summary>
    /// Whether its main textures are laid over the vertex colours by their alpha, so that a missing one adds nothing.
    /// </summary>
    public bool LaysTextures { get; init; }

    /// <summary>The names of the float and colour properties.</summary>
    public IReadOnlyList<string> ValueNames => field ??= [.. Values.Keys];

    /// <summary>The names of the texture properties.</summary>
    public IReadOnlyList<string> Textures => TextureNames;

    /// <summary>The defaults of the float and colour properties. A float is held in X.</summary>
    internal Dictionary<string, Vector4> Values { get; } = [];

    internal List<string> TextureNames { get; } = [];

    public static Shader? Find(string name)
    {
        foreach (var shader in Shaders.All)
        {
            if (shader.Name == name)
                return shader;
        }
        return null;
    }

    public bool HasProperty(string name) => Values.ContainsKey(name) || TextureNames.Contains(name);

    public Shader With(string name, float x, float y = 0, float z = 0, float w = 0)
    {
        Values[name] = new Vector4(x, y, z, w);
        return this;
    }

    public Shader WithTextures(params string[] names)
    {
        TextureNames.AddRange(names);
        return this;
    }
}
