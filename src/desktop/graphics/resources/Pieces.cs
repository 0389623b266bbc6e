using Silk.NET.OpenGL;

namespace Zentoro.Desktop;

/// <summary>
/// Sends data to a buffer on the card in pieces. Where the driver takes the calls on a thread of its own, a call that
/// carries more than its queue holds at once waits for that thread to finish all that the picture had sent so far, and
/// then draws the rest of the queue on the game's thread: the moving things' batches, sent whole, held the main thread
/// 2-7 ms a picture on four cores, and 15 ms when a plot was first watered. Smaller pieces are copied into the queue and
/// sent on, for a few microseconds each.
/// </summary>
internal static unsafe class Pieces
{
    /// <summary>The most bytes sent in one call, with room in the queue's 8 KB for the call itself.</summary>
    public const int MostBytes = 8000;

    /// <summary>Gives the bound buffer new room for the data, and fills it.</summary>
    public static void Send<T>(GL gl, BufferTargetARB target, ReadOnlySpan<T> data, BufferUsageARB usage)
        where T : unmanaged
    {
        gl.BufferData(target, (nuint)(data.Length * sizeof(T)), null, usage);
        Overwrite(gl, target, 0, data);
    }

    /// <summary>Overwrites the bound buffer from a byte on.</summary>
    public static void Overwrite<T>(GL gl, BufferTargetARB target, int offset, ReadOnlySpan<T> data)
        where T : unmanaged
    {
        var perPiece = Math.Max(1, MostBytes / sizeof(T));
        for (var first = 0; first < data.Length; first += perPiece)
        {
            var piece = data.Slice(first, Math.Min(perPiece, data.Length - first));
            gl.BufferSubData(target, offset + (first * sizeof(T)), piece);
        }
    }
}

/// <summary>
/// Sends pixels to textures through a buffer of its own, in <see cref="Pieces"/>: a picture sent from memory straight
/// to a texture waits for the driver's thread, however small it is, and a rainbow of 1024 pixels a side held the main
/// thread 8-14 ms as it first showed.
/// </summary>
internal sealed unsafe class PixelSender(GL gl) : IDisposable
{
    private uint buffer;

    /// <summary>Whether the driver can wipe a texture by itself, with no pixels sent (OpenGL 4.4 and later).</summary>
    private readonly bool wipes = gl.IsExtensionPresent("GL_ARB_clear_texture");

    /// <summary>
    /// Gives the texture bound to the active unit room for a target's picture, clear, as <see cref="Send"/> would with
    /// transparent pixels. False where the driver cannot, and the pixels are to be sent after all. A target sent its
    /// clear pixels through the buffer kept the buffer's room for as long as the target lasted, on a driver without a
    /// graphics card: a farm with a screen over it held 2-6 such copies of a whole screen's pixels, 8-23 MB.
    /// </summary>
    public bool Clear(uint texture, int width, int height)
    {
        if (!wipes)
            return false;

        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.TexImage2D(
            GLEnum.Texture2D, 0, (int)GLEnum.Rgba, (uint)width, (uint)height, 0, GLEnum.Bgra, GLEnum.UnsignedByte,
            null);
        gl.ClearTexImage(texture, 0, GLEnum.Bgra, GLEnum.UnsignedByte, null);
        return true;
    }

    /// <summary>Fills one size of the texture bound to the active unit with premultiplied pixels.</summary>
    /// <param name="asTarget">
    /// Whether it is drawn into. Such a texture keeps its pixels blue first, as a window does: a driver without a
    /// graphics card enlarges only such a picture into the window with its quick copy, a quarter of the time of the
    /// copy that it makes of any other, which took a quarter of all the time its threads spent on a farm picture.
    /// </param>
    public void Send(int level, int width, int height, ReadOnlySpan<byte> pixels, bool asTarget = false)
    {
        if (buffer == 0)
            buffer = gl.GenBuffer();

        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, buffer);
        Pieces.Send(gl, BufferTargetARB.PixelUnpackBuffer, pixels, BufferUsageARB.StreamDraw);
        if (asTarget)
        {
            // A format without a size takes the order of the pixels given with it, which the pixels that follow keep.
            gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
            gl.TexImage2D(
                GLEnum.Texture2D, level, (int)GLEnum.Rgba, (uint)width, (uint)height, 0, GLEnum.Bgra,
                GLEnum.UnsignedByte, null);
            gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, buffer);
            gl.TexSubImage2D(
                GLEnum.Texture2D, level, 0, 0, (uint)width, (uint)height, GLEnum.Rgba, GLEnum.UnsignedByte, null);
        }
        else
        {
            gl.TexImage2D(
                GLEnum.Texture2D, level, (int)GLEnum.Rgba8, (uint)width, (uint)height, 0, GLEnum.Rgba,
                GLEnum.UnsignedByte, null);
        }

        // Once copied into the texture, the pixels need no room of their own: the largest picture's would stay.
        gl.BufferData(BufferTargetARB.PixelUnpackBuffer, 0, null, BufferUsageARB.StreamDraw);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
    }

    /// <summary>A buffer of a texture's own, for pixels that reach it a share at a time.</summary>
    public uint NewBuffer(long length)
    {
        var made = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, made);
        gl.BufferData(BufferTargetARB.PixelUnpackBuffer, (nuint)length, null, BufferUsageARB.StreamDraw);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        return made;
    }

    /// <summary>Writes a share of the pixels into such a buffer, from a byte on.</summary>
    public void Fill(uint into, long offset, ReadOnlySpan<byte> pixels)
    {
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, into);
        Pieces.Overwrite(gl, BufferTargetARB.PixelUnpackBuffer, checked((int)offset), pixels);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
    }

    /// <summary>Fills one size of the texture bound to the active unit from such a buffer, from a byte on.</summary>
    public void SendFrom(uint from, long offset, int level, int width, int height)
    {
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, from);
        gl.TexImage2D(
            GLEnum.Texture2D, level, (int)GLEnum.Rgba8, (uint)width, (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte,
            (void*)offset);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
    }

    public void DeleteBuffer(uint made) => gl.DeleteBuffer(made);

    public void Dispose()
    {
        if (buffer != 0)
            gl.DeleteBuffer(buffer);
    }
}
