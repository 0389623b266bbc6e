using Silk.NET.OpenGL;

namespace Zentoro.Desktop;

/// <summary>
/// The frame being drawn, at one size. Filters read it from one texture and write it to a second. It may be drawn into
/// only in part, from the lower left (<see cref="DrawOnly"/>), so that a world drawn at a scale that keeps changing is
/// not made anew each time: a target made while the driver's thread has a picture in hand held the main thread for
/// the whole of that picture's calls.
/// </summary>
internal sealed class Picture : IDisposable
{
    private readonly TextureStore textures;
    private readonly ScreenPass screen;
    private readonly FrameBuffer? multisampled;

    /// <summary>
    /// The depth of both textures: a filter reads one and writes the other. It is the one of all pictures of the frame's
    /// size (see <see cref="DepthBuffers"/>), as large as the frame, which a processor that draws every pixel holds in
    /// memory.
    /// </summary>
    private readonly uint depth;
    private readonly DepthBuffers depths;
    private readonly (int Width, int Height) frame;
    private RenderTexture spare;

    public Picture(
        GL gl, TextureStore textures, ScreenPass screen, DepthBuffers depths, (int Width, int Height) frame, int width,
        int height, int samples)
    {
        (this.textures, this.screen, this.depths, this.frame) = (textures, screen, depths, frame);
        multisampled = samples > 0 ? FrameBuffer.Multisampled(gl, width, height, samples) : null;
        (Texture, spare, depth) = (new(width, height), new(width, height), depths.Take(frame));
        textures.ShareDepth(Texture, depth);
        textures.ShareDepth(spare, depth);
        textures.TakeTurns(Texture, spare);
        Area = (width, height);
    }

    /// <summary>The part of its textures drawn into, from the lower left.</summary>
    public (int Width, int Height) Area { get; private set; }

    /// <summary>The share of its texture that the drawn part covers across and up, for a copy to read.</summary>
    public Vector2 Part => new((float)Area.Width / Texture.Width, (float)Area.Height / Texture.Height);

    /// <summary>Draws from now on into only so much of it, no more than its size.</summary>
    public void DrawOnly(int width, int height) =>
        Area = (Math.Min(width, Texture.Width), Math.Min(height, Texture.Height));

    /// <summary>Holds the frame after <see cref="Resolve"/>.</summary>
    public RenderTexture Texture { get; private set; }

    /// <summary>Makes the frame the place to draw.</summary>
    public FrameBuffer Bind()
    {
        multisampled?.Limit(Area.Width, Area.Height);
        return multisampled ?? textures[Texture].BindAsTarget(Area);
    }

    /// <summary>Brings what has been drawn into <see cref="Texture"/>, and gives that texture's buffer.</summary>
    public FrameBuffer Resolve()
    {
        var target = textures[Texture].BindAsTarget(Area);
        multisampled?.CopyToBound(ClearBufferMask.ColorBufferBit);
        return target;
    }

    /// <summary>Smooths the edges of what has been drawn. True when its depth is lost but not yet wiped.</summary>
    public bool SmoothEdges()
    {
        textures[spare].BindAsTarget(Area);
        screen.SmoothEdges(Texture);
        return TakeSpare();
    }

    /// <summary>Filters what has been drawn. True when its depth is lost but not yet wiped.</summary>
    public bool Apply(Action<RenderTexture, RenderTexture> effect)
    {
        Resolve();
        effect(Texture, spare);
        return TakeSpare();
    }

    /// <summary>
    /// Fills the frame with a smaller one, stretched; without samples, by the quick copy into its texture alone, which
    /// leaves its depth as the last frame left it. True: its depth is not yet wiped.
    /// </summary>
    public bool Enlarge(Picture smaller)
    {
        smaller.Resolve();
        if (multisampled is null)
        {
            textures[Texture].BindAsColorTarget(Area);
            screen.Enlarge(smaller.Texture, smaller.Area, Area);
            Bind();
            return true;
        }

        Bind();
        screen.Copy(smaller.Texture, smaller.Part);
        return true;
    }

    public void Dispose()
    {
        multisampled?.Dispose();
        textures.Release(Texture);
        textures.Release(spare);
        depths.Give(frame);
    }

    /// <summary>
    /// Draws on in the filtered picture. Without samples its depth is another's, which whoever draws next must wipe:
    /// most cameras that follow wipe it anyway.
    /// </summary>
    private bool TakeSpare()
    {
        (Texture, spare) = (spare, Texture);
        textures.TakeTurns(Texture, spare);
        Bind();
        if (multisampled is not null)
            screen.Copy(Texture, Part);
        return multisampled is null;
    }
}
