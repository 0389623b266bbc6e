namespace Zentoro.Farmobile;

/// <summary>
/// The farm's own looks, beside those of <see cref="Shaders"/>. The renderer knows each by its <see cref="Surface"/>.
/// </summary>
public static class FarmShaders
{
    public static readonly Surface DirtSurface = WithRule("Dirt");
    public static readonly Surface SoilSurface = WithRule("Soil");
    public static readonly Surface PuddleSurface = WithRule("Puddle");
    public static readonly Surface LockedSurface = WithRule("Locked");

    /// <summary>
    /// Like <see cref="Shaders.Painted"/>, between "_MainTex1" (clean) and "_MainTex2" (dirty). The dirt is gone
    /// wherever "_MaskTex3", read through the second UV set, is black.
    /// </summary>
    public static readonly Shader Dirt = Shaders.Sunlit(new("Toy/Dirt", DirtSurface, BlendMode.Opaque, isLit: true)
    {
        LaysTextures = true,
    }).With("_Transitions", 1).WithTextures("_MainTex1", "_MainTex2", "_MaskTex3");

    /// <summary>
    /// Earth, whose vertex colours are its normal look. It pales in patches to "_DryColor" as "_DissolveThreshold2"
    /// falls to 0, and darkens in patches by "_WetColor" as "_DissolveThreshold" rises to 1.
    /// </summary>
    public static readonly Shader Soil = Shaders.Solid("Toy/Soil", SoilSurface)
        .With("_DissolveThreshold", 0).With("_DissolveThreshold2", 1)
        .With("_DryColor", 0.87f, 0.72f, 0.5f, 0.6f).With("_WetColor", 0.72f, 0.69f, 0.71f, 1);

    /// <summary>Lit and see-through; spreads in patches from nothing at "_DissolveThreshold" 0 to whole at 1.</summary>
    public static readonly Shader Puddle =
        Shaders.Translucent("Toy/Puddle", PuddleSurface).With("_DissolveThreshold", 0);

    /// <summary>
    /// A thing not yet owned: all in "_Color", whatever its own colours, brighter at the edges by "_Lerp" (0 to 10)
    /// and outlined in "_OutlineColor", "_Outline2" units wide. As "_Lerp" falls below 0, its own colours rise that
    /// many units from the ground.
    /// </summary>
    public static readonly Shader Locked = Shaders.Sunlit(new("Toy/Locked", LockedSurface, BlendMode.Opaque, isLit: true)
    {
        HasOutline = true,
    }).With("_Lerp", 5).With("_Outline2", 0.022f).With("_OutlineColor", 1, 1, 1, 1);

    /// <summary>A surface whose rule is in rules/, in a file named after it.</summary>
    private static Surface WithRule(string name)
    {
        var file = $"looks/{name.ToLowerInvariant()}.glsl";
        using var stream = typeof(FarmShaders).Assembly.GetManifestResourceStream(file)
            ?? throw new MissingContentException("surface rule", file);
        using var reader = new StreamReader(stream);
        return new Surface(name) { Rule = reader.ReadToEnd() };
    }

    /// <summary>Makes the looks known to the renderer and to <see cref="Shader.Find"/>. Call it after a reset.</summary>
    public static void Register()
    {
        foreach (var shader in (Shader[])[Dirt, Soil, Puddle, Locked])
            Shaders.Register(shader);
    }
}
