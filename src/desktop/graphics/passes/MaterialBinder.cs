using Silk.NET.OpenGL;
using Shader = Zentoro.Engine.Shader;
using Texture = Zentoro.Engine.Texture;

namespace Zentoro.Desktop;

/// <summary>
/// Sets OpenGL up to draw with a material. Each shader is compiled with only the features in use, and shaders whose
/// programs would be compiled from the same source share one: the driver of a computer without a graphics card keeps
/// 0.7-1.1 MB of the C library's memory for every program it has linked and drawn with.
/// </summary>
internal sealed class MaterialBinder(GL gl, FrameStats stats, TextureStore textures, ShadowMap shadows, Quality quality)
    : IDisposable
{
    private const string MainTexture = "_MainTex";
    private const int ShadowUnit = 7;
    private const int GroundShadeUnit = 6;

    private static readonly Texture NoPaint = Texture.Solid(Color.Clear);

    private readonly Dictionary<(Shader Shader, Features Features), Compiled> programs = [];
    private readonly Dictionary<string, Compiled> bySource = [];
    private readonly HashSet<ShaderProgram> toldOfView = [];
    private readonly Queue<(Shader Shader, Features Features)> toCompile = new();
    private readonly HashSet<(Shader Shader, Features Features)> waiting = [];
    private View view;
    private bool hasShadows;
    private int frame;

    [Flags]
    private enum Features
    {
        Textured = 1,
        Masked = 2,
        Shadowed = 4,
        Outline = 16,
        DoubleSided = 32,

        /// <summary>Reads the sun on the ground that the scenery leaves; see <see cref="ShadowMap"/>.</summary>
        GroundShade = 64,
    }

    public void Begin(in View newView, bool withShadows)
    {
        (view, hasShadows) = (newView, withShadows);
        toldOfView.Clear();
        if (withShadows)
            shadows.Bind(ShadowUnit, GroundShadeUnit);
    }

    /// <param name="isGround">
    /// Where only the scenery casts, the ground and what lies flat on it take the scenery's shadows from a texture made
    /// with the shadow map, and what casts takes none: the sun on it is the light at its corners, and a thing that moves
    /// has a round shadow under it. A depth compared at every pixel costs a processor that draws them a fifth or more
    /// of the time of the world's pixels.
    /// </param>
    public void Bind(Material material, Texture? mainTexture, bool receivesShadows, bool isGround)
    {
        var shader = material.Shader;
        mainTexture ??= material.MainTexture;
        var features = FeaturesOf(material, mainTexture, hasShadows && receivesShadows, isGround);
        SetProperties(Use(shader, features), material, mainTexture);

        gl.Switch(EnableCap.Blend, shader.Blend != BlendMode.Opaque);
        gl.Switch(EnableCap.DepthTest, !material.IgnoresDepth && !IgnoresDepth);
        gl.Switch(EnableCap.CullFace, shader.IsLit && !material.IsDoubleSided);
        gl.CullFace(TriangleFace.Back);
        gl.DepthMask(shader.WritesDepth);
    }

    /// <summary>
    /// Readies what drawing with a material in the world's light will take: a program compiled already is kept, and
    /// one that is not is compiled by <see cref="CompilePrepared"/>, a few after each picture. A program compiled as it
    /// is first drawn with held the main thread until the driver's thread had finished all that the picture had sent
    /// it so far, 8-14 ms on four cores, as a puddle first showed on a watered plot; the farm's twelve compiled in the
    /// picture after its opening, beside the collection then, made a picture of 53 ms.
    /// </summary>
    /// <remarks>What is prepared counts as drawn with in this picture, so that it is not let go of as unused.</remarks>
    public void Prepare(Material material, Texture? mainTexture, bool receivesShadows, bool isGround)
    {
        var shader = material.Shader;
        PrepareProgram(shader, FeaturesOf(material, mainTexture ?? material.MainTexture, receivesShadows, isGround));
        if (shader.HasOutline)
            PrepareProgram(shader, Features.Outline);
    }

    /// <summary>Forgets what was prepared and not yet compiled, as a new scene is prepared for.</summary>
    public void ForgetPrepared()
    {
        toCompile.Clear();
        waiting.Clear();
    }

    /// <summary>After a picture: compiles up to so many of the programs prepared for.</summary>
    public void CompilePrepared(int most)
    {
        var before = stats.ShadersCompiled;
        while (stats.ShadersCompiled - before < most && toCompile.TryDequeue(out var key))
        {
            waiting.Remove(key);
            Find(key.Shader, key.Features).LastUsed = frame;
        }
    }

    /// <summary>After <see cref="Bind"/>: draws the far side of the swollen mesh, which shows as its outline.</summary>
    public void BindOutline(Material material)
    {
        SetProperties(Use(material.Shader, Features.Outline), material, null);
        gl.Enable(EnableCap.CullFace);
        gl.CullFace(TriangleFace.Front);
    }

    public void Dispose()
    {
        foreach (var compiled in bySource.Values)
            compiled.Program.Dispose();
    }

    public void EndFrame() => frame++;

    /// <summary>
    /// Deletes the programs that the last few pictures did not draw with. The driver of a computer without a graphics
    /// card compiles a program again for every combination of textures and targets it meets, and keeps each until the
    /// program goes: after a few scenes, 10-15 MB of compiled code for scenes long gone.
    /// </summary>
    public void LetGoOfUnused(int frames)
    {
        foreach (var (source, compiled) in bySource)
        {
            if (frame - compiled.LastUsed > frames)
            {
                compiled.Program.Dispose();
                bySource.Remove(source);
            }
        }

        foreach (var (key, compiled) in programs)
        {
            if (!bySource.ContainsKey(compiled.Source))
                programs.Remove(key);
        }
    }

    private void PrepareProgram(Shader shader, Features features)
    {
        if (Find(shader, features, compiles: false) is { } compiled)
            compiled.LastUsed = frame;
        else if (waiting.Add((shader, features)))
            toCompile.Enqueue((shader, features));
    }

    /// <summary>Whether all is drawn without a depth test, whatever each material asks.</summary>
    public bool IgnoresDepth { get; set; }

    /// <summary>The programs that it keeps compiled.</summary>
    public int Held => bySource.Count;

    private Features FeaturesOf(Material material, Texture? mainTexture, bool withShadows, bool isGround)
    {
        var shader = material.Shader;
        var shadowed = shader.IsLit && withShadows;
        return (mainTexture is not null ? Features.Textured : 0)
            | (material.GetTexture("_MaskTex") is not null ? Features.Masked : 0)
            | (shadowed && !shadows.SceneryOnly ? Features.Shadowed : 0)
            | (shadowed && shadows.SceneryOnly && isGround ? Features.GroundShade : 0)
            | (quality.LightAtCorners && shader.IsLit && material.IsDoubleSided ? Features.DoubleSided : 0);
    }

    private ShaderProgram Use(Shader shader, Features features)
    {
        var compiled = Find(shader, features);
        compiled.LastUsed = frame;
        var program = compiled.Program;
        program.Use();
        if (toldOfView.Add(program))
            SetView(program);
        return program;
    }

    /// <summary>The program for a shader with some features, compiled unless another shader's has the same source.</summary>
    private Compiled Find(Shader shader, Features features) =>
        Find(shader, features, compiles: true)!;

    /// <param name="compiles">Whether a program that is not compiled yet is compiled, or null given.</param>
    private Compiled? Find(Shader shader, Features features, bool compiles)
    {
        if (programs.TryGetValue((shader, features), out var compiled))
            return compiled;

        var defines = DefinesOf(shader, features);

        // Shaders that share a program must set the same uniforms and textures each time that they are drawn with, or
        // one would draw with what the other left in it.
        var source = $"{string.Join(' ', defines)}\n{shader.Surface.Rule}\n{string.Join(' ', shader.ValueNames)}\n"
            + string.Join(' ', shader.Textures);
        if (!bySource.TryGetValue(source, out compiled))
        {
            if (!compiles)
                return null;

            stats.ShadersCompiled++;
            compiled = new Compiled(new ShaderProgram(gl, "surface", defines, shader.Surface.Rule), source);
            bySource[source] = compiled;
        }

        programs[(shader, features)] = compiled;
        return compiled;
    }

    /// <remarks>
    /// How a surface blends and how glossy it is are uniforms rather than defines, which would make a program for each:
    /// either takes a pixel a few operations, and a surface without gloss gains exactly nothing from it.
    /// </remarks>
    private List<string> DefinesOf(Shader shader, Features features)
    {
        List<string> defines = [$"{shader.Surface}"];
        defines.AddRange(Enum.GetValues<Features>().Where(each => features.HasFlag(each)).Select(each => $"{each}"));
        if (shader.IsLit)
            defines.Add("LIT");
        if (quality.SoftShadows)
            defines.Add("SOFT_SHADOWS");
        if (quality.LightAtCorners && shader.IsLit)
        {
            defines.Add("LIGHT_AT_CORNERS");
            var painted = (features & (Features.Textured | Features.Masked)) != 0;
            if ((shader.Surface == Surface.Plain || shader.Surface == Surface.Tinted) && !painted)
                defines.Add("COLORED_AT_CORNERS");
        }
        return [.. defines.Select(define => define.ToUpperInvariant())];
    }

    private void SetView(ShaderProgram program)
    {
        var air = view.Atmosphere;
        var fogPerUnit = air.Fog && !view.IsOrthographic ? 1 / MathF.Max(air.FogEnd - air.FogStart, Maths.Tiny) : 0;
        program.Set("viewProjection", view.ViewProjection);
        program.Set("eye", view.IsOrthographic ? -view.Forward : view.Position, view.IsOrthographic ? 0 : 1);
        program.Set("toSun", -view.SunDirection);
        program.Set("sunColor", air.SunColor);
        program.Set("shadeColor", air.ShadeColor);
        program.Set("bounceColor", air.BounceColor);
        program.Set("fogColor", air.FogColor);
        program.Set("fogLine", new Vector4(fogPerUnit, -air.FogStart * fogPerUnit, 0, 0));
        program.Set("time", new Vector4(Time.Now, 0, 0, 0));
        program.Set("shadowMap", ShadowUnit);
        program.Set("groundShade", GroundShadeUnit);
        program.Set("worldToShadow", shadows.WorldToShadow);
        program.Set("patchCenter", shadows.PatchCenter);
        program.Set("shadowBias", shadows.Bias);
    }

    /// <summary>The uniform that says how surface.frag blends: x is 1 for opaque, y 1 for additive.</summary>
    private static Vector4 BlendingOf(BlendMode blend) => blend switch
    {
        BlendMode.Opaque => new Vector4(1, 0, 0, 0),
        BlendMode.Additive => new Vector4(0, 1, 0, 0),
        _ => Vector4.Zero,
    };

    private void SetProperties(ShaderProgram program, Material material, Texture? mainTexture)
    {
        var shader = material.Shader;
        for (var i = 0; i < shader.ValueNames.Count; i++)
        {
            if (program.Has(shader.ValueNames[i]))
                program.Set(shader.ValueNames[i], material.GetVector(shader.ValueNames[i]));
        }

        var (scale, offset) = (material.MainTextureScale, material.MainTextureOffset);
        program.Set("tiling", new Vector4(scale.X, scale.Y, offset.X, offset.Y));
        program.Set("blending", BlendingOf(shader.Blend));
        for (var unit = 0; unit < shader.Textures.Count; unit++)
        {
            var name = shader.Textures[unit];
            if (!program.Has(name))
                continue;

            var isPaint = shader.LaysTextures && name.StartsWith(MainTexture);
            var texture = name == MainTexture ? mainTexture : material.GetTexture(name);
            textures.Bind(program, name, unit, texture ?? (isPaint ? NoPaint : Texture.White));
        }
    }

    /// <summary>A program and the last picture that drew with it, or was prepared to.</summary>
    private sealed class Compiled(ShaderProgram program, string source)
    {
        public ShaderProgram Program { get; } = program;

        public string Source { get; } = source;

        public int LastUsed { get; set; }
    }
}
