using Silk.NET.OpenGL;

namespace Zentoro.Desktop;

/// <summary>A place to draw, with a depth buffer.</summary>
internal sealed class FrameBuffer : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly List<uint> buffers = [];

    /// <summary>The size of what it draws into, of which <see cref="Limit"/> may leave only a part.</summary>
    private readonly (int Width, int Height) whole;

    private FrameBuffer(GL gl, int width, int height)
    {
        (this.gl, Width, Height, handle, whole) = (gl, width, height, gl.GenFramebuffer(), (width, height));
        Bind();
    }

    private FrameBuffer(GL gl, uint handle, int x, int y, int width, int height) =>
        (this.gl, this.handle, X, Y, Width, Height, whole) = (gl, handle, x, y, width, height, (width, height));

    /// <summary>What a frame buffer draws into, for which a driver without a graphics card builds code of its own.</summary>
    public enum Place
    {
        Window,
        WithDepth,
        ColorOnly,
        Depth,
    }

    /// <summary>What it draws into.</summary>
    public Place Kind { get; private init; } = Place.WithDepth;

    /// <summary>Where the area drawn into begins, from the lower left: 0 but in a window with bars around the game.</summary>
    public int X { get; }

    public int Y { get; }

    /// <summary>The width of the area drawn into, which may be less than its texture's; see <see cref="Limit"/>.</summary>
    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>An area of the window itself, which needs no copy to be shown.</summary>
    public static FrameBuffer InWindow(GL gl, int x, int y, int width, int height) =>
        new(gl, 0, x, y, width, height) { Kind = Place.Window };

    /// <summary>One that draws into a colour texture.</summary>
    /// <param name="depth">A depth buffer of the same size that others use too, or none to make one of its own.</param>
    public static FrameBuffer Around(GL gl, uint texture, int width, int height, uint? depth = null)
    {
        var target = new FrameBuffer(gl, width, height);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, texture, 0);
        if (depth is { } shared)
            gl.FramebufferRenderbuffer(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Renderbuffer, shared);
        else
            target.Attach(GLEnum.DepthAttachment, GLEnum.DepthComponent24, samples: 0);
        return target;
    }

    /// <summary>One that draws into a colour texture with no depth at all.</summary>
    public static FrameBuffer ColorOnly(GL gl, uint texture, int width, int height)
    {
        var target = new FrameBuffer(gl, width, height) { Kind = Place.ColorOnly };
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, texture, 0);
        return target;
    }

    /// <summary>A depth buffer for <see cref="Around"/> to share; its maker deletes it.</summary>
    public static uint CreateDepth(GL gl, int width, int height)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        gl.RenderbufferStorage(GLEnum.Renderbuffer, GLEnum.DepthComponent24, (uint)width, (uint)height);
        return buffer;
    }

    /// <summary>One that keeps depth in a square texture, and a colour in another if it is given one.</summary>
    public static FrameBuffer AroundDepth(GL gl, uint texture, int size, uint? color = null)
    {
        var target = new FrameBuffer(gl, size, size) { Kind = Place.Depth };
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, texture, 0);
        if (color is { } colored)
        {
            gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, colored, 0);
            return target;
        }

        gl.DrawBuffer(GLEnum.None);
        gl.ReadBuffer(GLEnum.None);
        return target;
    }

    public static FrameBuffer Multisampled(GL gl, int width, int height, int samples)
    {
        var target = new FrameBuffer(gl, width, height);
        target.Attach(GLEnum.ColorAttachment0, GLEnum.Rgba8, samples);
        target.Attach(GLEnum.DepthAttachment, GLEnum.DepthComponent24, samples);
        return target;
    }

    /// <summary>Draws from now on into only so much of its texture, from the lower left, and binds it.</summary>
    public void Limit(int width, int height)
    {
        (Width, Height) = (width, height);
        Bind();
    }

    /// <summary>
    /// Wipes the area drawn into, once bound. A wipe holds for the whole of what is bound, whatever the area: with the
    /// world drawn into half of a picture made for a larger scale, a processor that draws every pixel wiped the colour and
    /// depth of the rest of it too, every picture.
    /// </summary>
    public void Wipe(ClearBufferMask what, Color color = default)
    {
        var isPart = (Width, Height) != whole;
        if (isPart)
        {
            gl.Enable(EnableCap.ScissorTest);
            gl.Scissor(X, Y, (uint)Width, (uint)Height);
        }

        gl.Wipe(what, color);
        if (isPart)
            gl.Disable(EnableCap.ScissorTest);
    }

    public void Bind()
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, handle);
        gl.Viewport(X, Y, (uint)Width, (uint)Height);
    }

    /// <summary>Copies into whichever buffer of the same size is bound, and leaves that one bound.</summary>
    public void CopyToBound(ClearBufferMask what, int x = 0, int y = 0)
    {
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, handle);
        gl.BlitFramebuffer(0, 0, Width, Height, x, y, x + Width, y + Height, what, GLEnum.Nearest);
    }

    public void Dispose()
    {
        if (handle == 0)
            return;

        gl.DeleteFramebuffer(handle);
        buffers.ForEach(gl.DeleteRenderbuffer);
    }

    private void Attach(GLEnum attachment, GLEnum format, int samples)
    {
        var buffer = gl.GenRenderbuffer();
        buffers.Add(buffer);
        gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
    }
}
