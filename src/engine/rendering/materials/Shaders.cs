namespace Zentoro.Engine;

/// <summary>
/// The looks that any game can draw, those that a game registers of its own, and the properties that steer them. Unless it says otherwise, a shader multiplies
/// the vertex colours by "_MainTex" and "_Color", and "_Gray" (0 to 1) drains the colour from the result. On lit
/// shaders "_RimPower" (0 off, about 1.3 strong) makes the surface glow from its edges, "_Gloss" (0 to 1) adds a
/// highlight and "_Emission" (0 to 1) lets it shine regardless of the sun.
/// </summary>
public static class Shaders
{
    /// <summary>Painted wood in the sun: the look of nearly everything.</summary>
    public static readonly Shader Lit = Solid("Toy/Lit", Surface.Plain);

    /// <summary>Lit and see-through, by the alpha of the vertex colours and "_Color".</summary>
    public static readonly Shader Glass = Translucent("Toy/Glass", Surface.Plain).With("_Gloss", 1);

    /// <summary>Opaque and unlit.</summary>
    public static readonly Shader Unlit = Flat("Unlit/Opaque", Surface.Plain, BlendMode.Opaque);

    /// <summary>Unlit and see-through: sprites, images, text, lines and most particles.</summary>
    public static readonly Shader Transparent = Flat("Unlit/Transparent", Surface.Plain);

    /// <summary>Adds its light to what lies behind: glows and sparks.</summary>
    public static readonly Shader Additive = Flat("Unlit/Additive", Surface.Plain, BlendMode.Additive);

    /// <summary>Unlit and see-through, times twice "_TintColor": (0.5, 0.5, 0.5, 0.5) changes nothing.</summary>
    public static readonly Shader Tinted = Flat("Unlit/Tinted", Surface.Tinted).With("_TintColor", .5f, .5f, .5f, .5f);

    /// <summary>Like <see cref="Tinted"/>, but lit and hiding its own far side: clouds that fade away.</summary>
    public static readonly Shader Cloud = Sunlit(new("Toy/Cloud", Surface.Tinted, BlendMode.Alpha, isLit: true)
    {
        WritesDepth = true,
    }).With("_TintColor", .5f, .5f, .5f, .5f).With("_Emission", 0.3f);

    /// <summary>
    /// Lit, with a texture laid over the vertex colours by its alpha: "_MainTex" at "_Transitions" 0, "_MainTex2"
    /// at 1. For tyres and bodywork that get muddy.
    /// </summary>
    public static readonly Shader Painted = Sunlit(new("Toy/Painted", Surface.Painted, BlendMode.Opaque, isLit: true)
    {
        LaysTextures = true,
    }).With("_Transitions", 0).WithTextures("_MainTex2");

    /// <summary>
    /// An unlit bar that fills along U (along V with "_Vertical" 1) as "_length" goes from "_Empty" to "_Full".
    /// </summary>
    public static readonly Shader Gauge = Filling(Flat("Unlit/Gauge", Surface.Gauge));

    /// <summary>The lit form of <see cref="Gauge"/>: food in a trough.</summary>
    public static readonly Shader LitGauge = Filling(Solid("Toy/Gauge", Surface.Gauge));

    /// <summary>An unlit bar that loses the share "_Cutoff" of its length, from the end where U (or V) is 1.</summary>
    public static readonly Shader Cutoff = Flat("Unlit/Cutoff", Surface.Cutoff).With("_Cutoff", 0).With("_Vertical", 0);

    /// <summary>Lit, see-through by its alpha, with drifting ripples, "_RippleScale" of them to a unit.</summary>
    public static readonly Shader Water = Translucent("Toy/Water", Surface.Water).With("_RippleScale", 1);

    /// <summary>Rising wisps of hot air over a quad: none at "_Num1" 0, clear at 0.003.</summary>
    public static readonly Shader Haze = Flat("Unlit/Haze", Surface.Haze).With("_Num1", 0);

    /// <summary>
    /// A cover with an opening in the shape of "_MaskTex" (a circle without one), "_MaskScale" times the size of the
    /// quad, around "_MaskCenter". It is closed at scale 0 and gone at 3.
    /// </summary>
    public static readonly Shader Opening = Flat("Unlit/Opening", Surface.Opening)
        .With("_MaskScale", 0).With("_MaskCenter", 0.5f, 0.5f).WithTextures("_MaskTex");

    /// <summary>
    /// For <see cref="Graphics.Blit"/>. Passes 0 and 1 blur up and across by "_BlurSize" pixels; pass 2 shows
    /// "_BlurTex" where "_MaskTex" is white and the sharp source elsewhere.
    /// </summary>
    public static readonly Shader Blur = Flat("Zentoro/Screen Effects/MaskBlurEffect", Surface.Blur, BlendMode.Opaque)
        .With("_BlurSize", 1).WithTextures("_BlurTex", "_MaskTex");

    /// <summary>Opaque and unlit, times the colours of "_MaskTex": a slate that shows what is painted on it.</summary>
    public static readonly Shader Slate =
        Flat("Unlit/Masked", Surface.Plain, BlendMode.Opaque).WithTextures("_MaskTex");

    /// <summary>The brush of the texture painters.</summary>
    public static readonly Shader Brush = Flat("Shader/EasyPaint-Unlit-TransparentColorTexture", Surface.Plain);

    /// <summary>The canvas of the stamping painter.</summary>
    public static readonly Shader ColorTexture = Flat("Unlit/Color Texture", Surface.Plain);

    private static readonly Shader[] Own =
    [
        Lit, Glass, Unlit, Transparent, Additive, Tinted, Cloud, Painted, Gauge, LitGauge, Cutoff, Water, Haze, Opening,
        Blur, Slate, Brush, ColorTexture,
    ];

    private static readonly List<Shader> Known = [.. Own];

    static Shaders() => World.OnReset(() =>
    {
        Known.Clear();
        Known.AddRange(Own);
    });

    /// <summary>The engine's looks, then those registered since the world was reset.</summary>
    public static IReadOnlyList<Shader> All => Known;

    /// <summary>Adds a look of the game's own, which <see cref="Shader.Find"/> then finds by its name.</summary>
    public static Shader Register(Shader shader)
    {
        if (Shader.Find(shader.Name) is not null)
            throw new ArgumentException($"The shader \"{shader.Name}\" is registered twice.");

        Known.Add(shader);
        return shader;
    }

    /// <summary>Lit and opaque.</summary>
    public static Shader Solid(string name, Surface surface) => Sunlit(new(name, surface, BlendMode.Opaque, true));

    /// <summary>Lit and see-through.</summary>
    public static Shader Translucent(string name, Surface surface) =>
        Sunlit(new(name, surface, BlendMode.Alpha, true));

    public static Shader Flat(string name, Surface surface, BlendMode blend = BlendMode.Alpha) =>
        Colored(new(name, surface, blend, isLit: false));

    /// <summary>Adds the properties of the sun's light to a lit shader.</summary>
    public static Shader Sunlit(Shader shader) =>
        Colored(shader).With("_RimPower", 0).With("_Gloss", 0).With("_Emission", 0);

    private static Shader Colored(Shader shader) =>
        shader.With("_Color", 1, 1, 1, 1).With("_Gray", 0).WithTextures("_MainTex");

    private static Shader Filling(Shader shader) =>
        shader.With("_length", -0.25f).With("_Empty", 0.25f).With("_Full", -0.25f).With("_Vertical", 0);
}
