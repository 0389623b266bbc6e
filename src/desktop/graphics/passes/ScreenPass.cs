using Silk.NET.OpenGL;
using Texture = Zentoro.Engine.Texture;

namespace Zentoro.Desktop;

/// <summary>The passes that fill the bound target: the sky, copies, the blur and the smoothing of edges.</summary>
internal sealed class ScreenPass(GL gl, FrameStats stats, TextureStore textures) : IDisposable
{
    private static readonly string[] BlurPasses = ["BLUR_UP", "BLUR_ACROSS", "BLUR_MIX"];

    private readonly Dictionary<string, ShaderProgram> programs = [];
    private readonly uint noVertices = gl.GenVertexArray();

    public static Color HorizonOf(Atmosphere air) => air.Fog ? air.FogColor : air.HorizonColor;

    /// <summary>Paints the sky where nothing else was drawn, over a target wiped with the horizon's colour.</summary>
    public void DrawSky(Camera camera, in View view)
    {
        var half = camera.Orthographic ? Vector2.Zero : camera.HalfExtentAt(1);
        var (right, up) = (view.Rotation * Vector3.Right * half.X, view.Rotation * Vector3.Up * half.Y);
        if (view.Forward.Y + MathF.Abs(up.Y) + MathF.Abs(right.Y) <= 0)
            return;

        var program = Use("SKY");
        program.Set("viewForward", view.Forward);
        program.Set("viewRight", right);
        program.Set("viewUp", up);
        program.Set("skyColor", view.Atmosphere.SkyColor);
        program.Set("horizonColor", HorizonOf(view.Atmosphere));
        Fill(behindEverything: true);
    }

    /// <param name="part">The share of the source across and up that holds the picture, from its lower left.</param>
    public void Copy(Texture source, Vector2 part)
    {
        var program = Use("COPY");
        var last = part - new Vector2(0.5f / source.Width, 0.5f / source.Height);
        program.Set("sourcePart", new Vector4(part.X, part.Y, last.X, last.Y));
        Filter("COPY", source);
    }

    /// <summary>
    /// Stretches the part of a picture drawn into, from its lower left, over the whole bound target, which keeps no
    /// depth. The middles of the target's outermost pixels fall on those of the outermost drawn texels, so that nothing
    /// beyond them is blended in.
    /// </summary>
    public void Enlarge(Texture source, (int Width, int Height) drawn, (int Width, int Height) target)
    {
        var program = Use("ENLARGE");
        var (left, right) = Reach(drawn.Width, source.Width, target.Width);
        var (bottom, top) = Reach(drawn.Height, source.Height, target.Height);
        program.Set("sourceCorners", new Vector4(left, bottom, right, top));
        textures.Bind(program, "source", 0, source);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(false);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
        stats.DrawCalls++;
    }

    /// <summary>
    /// Where the edges of a target of <paramref name="pixels"/> fall across a source of <paramref name="size"/> texels of
    /// which <paramref name="drawn"/> were drawn, as shares of the source.
    /// </summary>
    internal static (float From, float To) Reach(int drawn, int size, int pixels)
    {
        if (drawn < 2 || pixels < 2)
            return (0, (float)drawn / size);

        // From the middle of the first texel at the middle of the first pixel to that of the last at the last.
        var stretch = (drawn - 1f) / size * pixels / (pixels - 1f);
        var from = 0.5f / size - stretch * 0.5f / pixels;
        return (from, from + stretch);
    }

    public void SmoothEdges(Texture source) => Filter("SMOOTH_EDGES", source);

    public void Blur(Texture source, Material material, int pass)
    {
        var program = Use(BlurPasses[pass]);
        program.Set("_BlurSize", material.GetVector("_BlurSize"));
        textures.Bind(program, "_BlurTex", 1, material.GetTexture("_BlurTex") ?? source);
        textures.Bind(program, "_MaskTex", 2, material.GetTexture("_MaskTex") ?? Texture.White);
        Filter(BlurPasses[pass], source);
    }

    /// <summary>
    /// Compiles ahead, as a scene opens, every pass that a picture may need as the child plays; see
    /// <see cref="MaterialBinder.Prepare"/>. The edges are smoothed only where the world is drawn at the screen's full
    /// size without samples, which no tier does as it plays, so that pass is compiled only if a picture ever asks for it:
    /// kept from the first scene on, it held 0.7-0.9 MB of the driver's memory for nothing.
    /// </summary>
    public void Prepare()
    {
        foreach (var pass in (ReadOnlySpan<string>)["SKY", "COPY", "ENLARGE", .. BlurPasses])
        {
            if (!programs.ContainsKey(pass))
                programs[pass] = new ShaderProgram(gl, "screen", pass);
        }
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(noVertices);
        foreach (var program in programs.Values)
            program.Dispose();
    }

    private void Filter(string pass, Texture source)
    {
        textures.Bind(Use(pass), "source", 0, source);
        Fill(behindEverything: false);
    }

    private ShaderProgram Use(string pass)
    {
        if (!programs.TryGetValue(pass, out var program))
            programs[pass] = program = new ShaderProgram(gl, "screen", pass);
        program.Use();
        return program;
    }

    private void Fill(bool behindEverything)
    {
        gl.Switch(EnableCap.DepthTest, behindEverything);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(false);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        stats.DrawCalls++;
    }
}
