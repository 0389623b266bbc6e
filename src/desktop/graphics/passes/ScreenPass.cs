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
        foreach (var pass in (ReadOnlySpan<string>)["SKY", "COPY", .. BlurPasses])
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
