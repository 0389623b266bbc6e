namespace Zentoro.Desktop;

/// <summary>What the last frame took to draw.</summary>
public sealed class FrameStats
{
    /// <summary>Of all passes, the shadows' included.</summary>
    public int DrawCalls { get; internal set; }

    /// <summary>Drawn for the cameras.</summary>
    public int Triangles { get; private set; }

    /// <summary>Drawn into the shadow map.</summary>
    public int ShadowTriangles { get; private set; }

    /// <summary>Shaders compiled for looks first drawn in this frame, each of which costs the processor dearly.</summary>
    public int ShadersCompiled { get; internal set; }

    /// <summary>Textures whose pixels went to the graphics card in this frame, made first if they had none.</summary>
    public int TexturesUploaded { get; internal set; }

    internal bool IsDrawingShadows { get; set; }

    internal void CountTriangles(int count)
    {
        if (IsDrawingShadows)
            ShadowTriangles += count;
        else
            Triangles += count;
    }

    internal void Reset() =>
        (DrawCalls, Triangles, ShadowTriangles, ShadersCompiled, TexturesUploaded) = (0, 0, 0, 0, 0);
}
