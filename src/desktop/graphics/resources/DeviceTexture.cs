using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Zentoro.Engine.Texture;

namespace Zentoro.Desktop;

/// <summary>A texture's twin on the graphics card, where its alpha is premultiplied.</summary>
internal sealed unsafe class DeviceTexture : IDisposable
{
    /// <summary>Leans towards the larger of two sizes, which keeps text and outlines crisp.</summary>
    private const float SharpeningBias = -0.45f;

    private readonly GL gl;
    private readonly Texture texture;
    private readonly uint handle;
    private readonly bool hasMipmaps;
    private readonly uint? depth;
    private int? uploadedVersion;
    private FrameBuffer? target;

    /// <param name="depth">The depth buffer to draw with, if it shares one; see <see cref="FrameBuffer.Around"/>.</param>
    public DeviceTexture(GL gl, Texture texture, Quality quality, uint? depth = null)
    {
        (this.gl, this.texture, this.depth, handle) = (gl, texture, depth, gl.GenTexture());
        var smooth = texture.Filter == TextureFilter.Smooth;
        hasMipmaps = smooth && texture is not RenderTexture;
        var enlarging = smooth ? GLEnum.Linear : GLEnum.Nearest;
        var shrinking = quality.Trilinear ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest;
        var wrap = texture.Wrap == TextureWrap.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge;

        gl.BindTexture(GLEnum.Texture2D, handle);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)enlarging);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)(hasMipmaps ? shrinking : enlarging));
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)wrap);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)wrap);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureLodBias, SharpeningBias);
    }

    /// <summary>Pixels that are being made on another thread; see <see cref="Texture.IsSlowToMake"/>.</summary>
    private Task<byte[]>? making;

    /// <summary>Whether the texture shows nothing yet, as its pixels are still being made.</summary>
    private bool showsNothing;

    /// <summary>Binds the texture to the active unit, first uploading what has changed. True when it uploaded.</summary>
    /// <param name="mayWait">
    /// Whether the texture may show nothing for a few pictures while its pixels are made on another thread, if making
    /// them is slow: an icon drawn from a model takes most of a picture's time at sixty a second.
    /// </param>
    public bool Bind(bool mayWait = false)
    {
        gl.BindTexture(GLEnum.Texture2D, handle);
        if (uploadedVersion == texture.Version)
            return false;

        if (texture.IsUnmade && (making is not null || (mayWait && texture.IsSlowToMake)))
        {
            making ??= Task.Run(texture.MakePixelsAside);
            if (mayWait && !making.IsCompleted)
            {
                ShowNothing();
                return false;
            }

            // Whatever the maker threw is thrown here, as it would have been had the pixels been made on this thread.
            texture.TakeMadePixels(making.GetAwaiter().GetResult());
        }

        making = null;
        Upload();
        return true;
    }

    /// <summary>The room that its pixels take on the card, its smaller sizes included.</summary>
    public long Bytes { get; private set; }

    /// <summary>Makes the texture the place to draw.</summary>
    public FrameBuffer BindAsTarget()
    {
        Bind();
        target ??= FrameBuffer.Around(gl, handle, texture.Width, texture.Height, depth);
        ((RenderTexture)texture).IsNewerOnDevice = true;
        target.Bind();
        return target;
    }

    /// <summary>The pixels as uploaded, with straight alpha again.</summary>
    public byte[] ReadBack()
    {
        var pixels = new byte[texture.Width * texture.Height * Texture.BytesPerPixel];
        ReadBack(pixels);
        return pixels;
    }

    public void ReadBack(byte[] pixels)
    {
        gl.BindTexture(GLEnum.Texture2D, handle);
        gl.GetTexImage(GLEnum.Texture2D, 0, GLEnum.Rgba, GLEnum.UnsignedByte, pixels.AsSpan());
        for (var i = 0; i < pixels.Length; i += Texture.BytesPerPixel)
        {
            int alpha = pixels[i + 3];
            for (var channel = i; alpha is > 0 and < byte.MaxValue && channel < i + 3; channel++)
                pixels[channel] = (byte)Math.Min(byte.MaxValue, pixels[channel] * byte.MaxValue / alpha);
        }
    }

    public void Dispose()
    {
        target?.Dispose();
        gl.DeleteTexture(handle);
    }

    /// <summary>Until its pixels are ready, the texture is one clear pixel.</summary>
    private void ShowNothing()
    {
        if (showsNothing)
            return;

        showsNothing = true;
        var clear = 0u;
        gl.TexImage2D(GLEnum.Texture2D, 0, (int)GLEnum.Rgba8, 1, 1, 0, GLEnum.Rgba, GLEnum.UnsignedByte, &clear);
    }

    private void Upload()
    {
        (uploadedVersion, showsNothing) = (texture.Version, false);
        var (width, height) = ((uint)texture.Width, (uint)texture.Height);
        var length = texture.Width * texture.Height * Texture.BytesPerPixel;

        // The card's copy is made in memory of its own that is given back at once: a pool would keep the largest
        // picture's worth for good, and a target that nobody has painted needs no pixels in memory at all.
        var premultiplied = (byte*)NativeMemory.AllocZeroed((nuint)length);
        try
        {
            if (!texture.IsBlank)
                Premultiply(texture.Pixels, new Span<byte>(premultiplied, length));
            gl.TexImage2D(
                GLEnum.Texture2D, 0, (int)GLEnum.Rgba8, width, height, 0, GLEnum.Rgba, GLEnum.UnsignedByte,
                premultiplied);
            if (hasMipmaps)
                UploadSmallerSizes(premultiplied, texture.Width, texture.Height);
        }
        finally
        {
            NativeMemory.Free(premultiplied);
        }

        texture.ReleasePixels();
        Bytes = hasMipmaps ? length * 4L / 3 : length;
    }

    /// <summary>
    /// Each size half the last, down to one pixel, each pixel the mean of the four beneath it. Made here rather than by
    /// the driver: one without a graphics card drew them as pictures, and compiled a program for some sizes every time,
    /// 70-110 ms for a speech bubble's tail of 88 by 64 while the child drove.
    /// </summary>
    private void UploadSmallerSizes(byte* full, int width, int height)
    {
        var larger = full;
        for (var level = 1; width > 1 || height > 1; level++)
        {
            var (smallerWidth, smallerHeight) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
            var smaller = (byte*)NativeMemory.Alloc((nuint)(smallerWidth * smallerHeight * Texture.BytesPerPixel));
            var smallerLength = smallerWidth * smallerHeight * Texture.BytesPerPixel;
            Halve(
                new ReadOnlySpan<byte>(larger, width * height * Texture.BytesPerPixel), width, height,
                new Span<byte>(smaller, smallerLength), smallerWidth, smallerHeight);
            gl.TexImage2D(
                GLEnum.Texture2D, level, (int)GLEnum.Rgba8, (uint)smallerWidth, (uint)smallerHeight, 0, GLEnum.Rgba,
                GLEnum.UnsignedByte, smaller);
            if (larger != full)
                NativeMemory.Free(larger);
            larger = smaller;
            (width, height) = (smallerWidth, smallerHeight);
        }

        if (larger != full)
            NativeMemory.Free(larger);
    }

    /// <summary>An odd last row or column is left out, as the driver would; a side of one pixel stays one.</summary>
    internal static void Halve(
        ReadOnlySpan<byte> larger, int width, int height, Span<byte> smaller, int smallerWidth, int smallerHeight)
    {
        const int Pixel = Texture.BytesPerPixel;
        for (var y = 0; y < smallerHeight; y++)
        {
            var (top, bottom) = (2 * y * width, Math.Min(2 * y + 1, height - 1) * width);
            for (var x = 0; x < smallerWidth; x++)
            {
                var (left, right) = (2 * x, Math.Min(2 * x + 1, width - 1));
                var into = smaller[((y * smallerWidth + x) * Pixel)..];
                for (var channel = 0; channel < Pixel; channel++)
                {
                    var sum = larger[(top + left) * Pixel + channel] + larger[(top + right) * Pixel + channel]
                        + larger[(bottom + left) * Pixel + channel] + larger[(bottom + right) * Pixel + channel];
                    into[channel] = (byte)((sum + 2) / 4);
                }
            }
        }
    }

    private static void Premultiply(ReadOnlySpan<byte> pixels, Span<byte> premultiplied)
    {
        for (var i = 0; i < pixels.Length; i += Texture.BytesPerPixel)
        {
            var alpha = premultiplied[i + 3] = pixels[i + 3];
            for (var channel = i; channel < i + 3; channel++)
                premultiplied[channel] = (byte)((pixels[channel] * alpha + byte.MaxValue / 2) / byte.MaxValue);
        }
    }
}
