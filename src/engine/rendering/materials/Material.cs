using System.Runtime.CompilerServices;

namespace Zentoro.Engine;

/// <summary>
/// A shader with values for its named properties (see <see cref="Shaders"/>). Values outlive a change of shader, and
/// one that was never set reads as the shader's default.
/// </summary>
public sealed class Material : EngineObject
{
    private const string MainTextureName = "_MainTex";
    private const string ColorName = "_Color";

    private readonly Dictionary<string, Vector4> values = [];
    private readonly Dictionary<string, Texture> textures = [];
    private long? lookKey;

    public Material(Shader shader, string? name = null)
    {
        Shader = shader;
        Name = name ?? shader.Name;
    }

    public Material(Material source)
        : this(source.Shader, source.Name)
    {
        values = new(source.values);
        textures = new(source.textures);
        (MainTextureScale, MainTextureOffset) = (source.MainTextureScale, source.MainTextureOffset);
        (IgnoresDepth, IsDoubleSided) = (source.IgnoresDepth, source.IsDoubleSided);
    }

    /// <summary>The shared material of plain vertex-coloured models. Never change it.</summary>
    public static Material Lit { get; } = new(Shaders.Lit);

    /// <summary>The shared material of sprites, images and text. Never change it.</summary>
    public static Material Transparent { get; } = new(Shaders.Transparent);

    public Shader Shader { get; set => Change(ref field, value); }

    /// <summary>Draws over whatever was drawn before, even if that is nearer to the camera.</summary>
    public bool IgnoresDepth { get; set => Change(ref field, value); }

    /// <summary>Shows the back of a lit surface too.</summary>
    public bool IsDoubleSided { get; set => Change(ref field, value); }

    public Vector2 MainTextureScale { get; set => Change(ref field, value); } = (1, 1);

    public Vector2 MainTextureOffset { get; set => Change(ref field, value); }

    public Color Color
    {
        get => GetColor(ColorName);
        set => SetColor(ColorName, value);
    }

    public Texture? MainTexture
    {
        get => GetTexture(MainTextureName);
        set => SetTexture(MainTextureName, value);
    }

    /// <summary>Equal for materials that look the same, so that what wears them can be drawn together.</summary>
    public long LookKey => lookKey ??= HashLook();

    public bool HasProperty(string name) => Shader.HasProperty(name);

    public float GetFloat(string name) => GetVector(name).X;

    public Material SetFloat(string name, float value) => SetVector(name, new Vector4(value, 0, 0, 0));

    public Color GetColor(string name) => (Color)GetVector(name);

    public Material SetColor(string name, Color value) => SetVector(name, (Vector4)value);

    public Vector4 GetVector(string name) =>
        values.TryGetValue(name, out var value) ? value : Shader.Values.GetValueOrDefault(name);

    public Material SetVector(string name, Vector4 value)
    {
        values[name] = value;
        lookKey = null;
        return this;
    }

    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);

    public Material SetTexture(string name, Texture? texture)
    {
        if (texture is null)
            textures.Remove(name);
        else
            textures[name] = texture;
        lookKey = null;
        return this;
    }

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        lookKey = null;
    }

    private long HashLook()
    {
        const long Prime = 1099511628211;
        long hash = RuntimeHelpers.GetHashCode(Shader);
        hash = hash * Prime + HashCode.Combine(IgnoresDepth, IsDoubleSided, MainTextureScale, MainTextureOffset);
        foreach (string name in Shader.Values.Keys)
            hash = hash * Prime + GetVector(name).GetHashCode();
        foreach (string name in Shader.TextureNames)
            hash = hash * Prime + (GetTexture(name)?.Id ?? 0);
        return hash;
    }
}
