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

    internal bool IsDrawingShadows { get; set; }

    internal void CountTriangles(int count)
    {
        if (IsDrawingShadows)
            ShadowTriangles += count;
        else
            Triangles += count;
    }

    internal void Reset() => (DrawCalls, Triangles, ShadowTriangles) = (0, 0, 0);
}
