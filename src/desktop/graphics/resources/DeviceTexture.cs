using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Zentoro.Engine.Texture;

namespace Zentoro.Desktop;

/// <summary>A texture's twin on the graphics card, where its alpha is premultiplied.</summary>
internal sealed unsafe class DeviceTexture : IDisposable
{
    /// <summary>Leans towards the larger of two sizes, which keeps text and outlines crisp.</summary>
    private const float SharpeningBias = -0.45f;

    /// <summary>
    /// The most bytes of a large picture sent in one picture that may wait for it: the farm's largest, sent whole, held
    /// one picture 21 ms on four cores without a graphics card. Until all is there, the card shows what it held before.
    /// </summary>
    internal const int BytesSentAPicture = 4 << 20;

    private readonly GL gl;
    private readonly Texture texture;
    private readonly uint handle;
    private readonly bool hasMipmaps;
    private readonly uint? depth;
    private readonly PixelSender sender;
    private int? uploadedVersion;
    private FrameBuffer? target;

    /// <summary>The same, without the depth: see <see cref="BindAsTarget"/>.</summary>
    private FrameBuffer? colorOnly;

    /// <param name="depth">The depth buffer to draw with, if it shares one; see <see cref="FrameBuffer.Around"/>.</param>
    public DeviceTexture(GL gl, GlNames names, PixelSender sender, Texture texture, Quality quality, uint? depth = null)
    {
        (this.gl, this.sender, this.texture, this.depth, handle) = (gl, sender, texture, depth, names.Texture());
        var smooth = texture.Filter != TextureFilter.Nearest;
        hasMipmaps = texture.Filter == TextureFilter.Smooth && texture is not RenderTexture;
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

    /// <summary>
    /// Where pixels are made and readied beside the game, a few at a time: a quarter of the cores, and at least one. As
    /// many at once as the pool would run took most of four cores on the farm's return from the town, painting its art
    /// again, and the game's own thread, the driver's and its pixel threads waited their turn: the farm's longest
    /// picture took 59-63 ms on four cores, and 43-47 ms since.
    /// </summary>
    private static readonly TaskFactory Aside = new(
        CancellationToken.None, TaskCreationOptions.DenyChildAttach, TaskContinuationOptions.None,
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Max(1, Environment.ProcessorCount / 4))
            .ConcurrentScheduler);

    /// <summary>Pixels that are being made on another thread; see <see cref="Texture.IsSlowToMake"/>.</summary>
    private Task<byte[]>? making;

    /// <summary>Whether the texture shows nothing yet, as its pixels are still being made.</summary>
    private bool showsNothing;

    /// <summary>Whether the card holds its present pixels.</summary>
    public bool IsCurrent => uploadedVersion == texture.Version;

    /// <summary>Binds the texture to the active unit, first uploading what has changed. True when it uploaded.</summary>
    /// <param name="mayWait">
    /// Whether the texture may show nothing for a few pictures while its pixels are made on another thread, if making
    /// them is slow: an icon drawn from a model takes most of a picture's time at sixty a second.
    /// </param>
    /// <param name="readies">
    /// Whether the picture readies a scene unseen, so that any texture that may be made on another thread is made there.
    /// </param>
    public bool Bind(bool mayWait = false, bool readies = false)
    {
        gl.BindTexture(GLEnum.Texture2D, handle);
        if (uploadedVersion == texture.Version)
            return false;

        if (sending is { } share)
        {
            if (share.Version == texture.Version)
                return SendShare(share, all: !mayWait);
            EndSending();
        }

        if (making is null && preparing is null && IsSlowToUpload && texture.MakesPixelsInto)
        {
            // Made straight into memory of our own, which goes back to the system once the card holds the pixels:
            // in the collector's heap, a backdrop's or the map's few megabytes stayed among the large objects until the
            // next full collection, and took the highest samples of a long play.
            if (!mayWait)
            {
                using var levels = MakeLevels(texture, hasMipmaps);
                Upload(levels, madeHere: true);
                return true;
            }

            (preparingVersion, preparedHere) = (texture.Version, true);
            if (texture.IsSlowToMake)
            {
                var (made, mipmapped) = (texture, hasMipmaps);
                preparing = Aside.StartNew(() => MakeLevels(made, mipmapped));
            }
            else
            {
                // A maker that may read what changes makes them here; only the halving goes elsewhere.
                var room = Room.MadeBy(texture);
                var (width, height, mipmapped) = (texture.Width, texture.Height, hasMipmaps);
                preparing = Aside.StartNew(() =>
                {
                    using (room)
                        return Levels.Prepare(room.Span, width, height, mipmapped);
                });
            }
        }

        var makesAside = texture.IsSlowToMake || (readies && texture.MayBeMadeAside);
        if (preparing is null && texture.IsUnmade && (making is not null || (mayWait && makesAside)))
        {
            making ??= Aside.StartNew(texture.MakePixelsAside);
            if (mayWait && !making.IsCompleted)
            {
                ShowNothing();
                return false;
            }

            // Whatever the maker threw is thrown here, as it would have been had the pixels been made on this thread.
            texture.TakeMadePixels(making.GetAwaiter().GetResult());
        }

        making = null;

        // Premultiplying a large picture and halving it down to one pixel held the main thread 5-18 ms a picture when
        // the sun's face, a rainbow or a round of icons came back into sight, so a texture first shown may wait for it.
        if (preparing is null && mayWait && uploadedVersion is null && IsSlowToUpload)
        {
            var (made, width, height, mipmapped) = (texture.Pixels, texture.Width, texture.Height, hasMipmaps);
            preparingVersion = texture.Version;
            preparing = Aside.StartNew(() => Levels.Prepare(made, width, height, mipmapped));
        }

        if (preparing is not null)
        {
            if (mayWait && !preparing.IsCompleted)
            {
                ShowNothing();
                return false;
            }

            var (ready, madeHere) = (preparing, preparedHere);
            (preparing, preparedHere) = (null, false);
            var prepared = ready.GetAwaiter().GetResult();
            if (preparingVersion == texture.Version)
            {
                if (mayWait && prepared.Length > BytesSentAPicture)
                {
                    sending = new(prepared, texture.Version, madeHere, sender.NewBuffer(prepared.Length));
                    return SendShare(sending, all: false);
                }

                using (prepared)
                    Upload(prepared, madeHere);
                return true;
            }

            prepared.Dispose();
        }

        if (texture is RenderTexture && texture.IsBlank && sender.Clear(handle, texture.Width, texture.Height))
        {
            (uploadedVersion, showsNothing) = (texture.Version, false);
            Bytes = (long)texture.Width * texture.Height * Texture.BytesPerPixel;
            return true;
        }

        var pixels = texture.IsBlank ? null : texture.Pixels;
        var whole = Levels.Prepare(pixels, texture.Width, texture.Height, hasMipmaps);
        if (mayWait && IsSlowToUpload && whole.Length > BytesSentAPicture)
        {
            sending = new(whole, texture.Version, madeHere: false, sender.NewBuffer(whole.Length));
            return SendShare(sending, all: false);
        }

        using (whole)
            Upload(whole);
        return true;
    }

    /// <summary>
    /// Binds the texture as the card holds it, an earlier version or, if it was never sent, nothing, for a frame that
    /// has no time left to send it.
    /// </summary>
    public void BindAsItWas()
    {
        gl.BindTexture(GLEnum.Texture2D, handle);
        if (uploadedVersion is null)
            ShowNothing();
    }

    /// <summary>Pixels that are being premultiplied and halved on another thread, for the version noted beside.</summary>
    private Task<Levels>? preparing;

    private int preparingVersion;

    /// <summary>Whether the pixels being prepared were made into memory of our own, not the texture's.</summary>
    private bool preparedHere;

    /// <summary>A picture whose pixels take a millisecond or more to make ready, which only a target's never do.</summary>
    private bool IsSlowToUpload =>
        texture is not RenderTexture && !texture.IsBlank && texture.Width * texture.Height >= Texture.ManyPixels;

    /// <summary>The room that its pixels take on the card, its smaller sizes included.</summary>
    public long Bytes { get; private set; }

    /// <summary>Makes the texture the place to draw, all of it or only an area from its lower left.</summary>
    public FrameBuffer BindAsTarget((int Width, int Height)? area = null)
    {
        Bind();
        target ??= FrameBuffer.Around(gl, handle, texture.Width, texture.Height, depth);
        ((RenderTexture)texture).IsNewerOnDevice = true;
        target.Limit(area?.Width ?? texture.Width, area?.Height ?? texture.Height);
        return target;
    }

    /// <summary>
    /// Binds it to be drawn into without its depth, which a driver without a graphics card needs to copy a picture into
    /// it with its quick copy (see <see cref="ScreenPass.Enlarge"/>).
    /// </summary>
    public FrameBuffer BindAsColorTarget((int Width, int Height) area)
    {
        Bind();
        colorOnly ??= FrameBuffer.ColorOnly(gl, handle, texture.Width, texture.Height);
        ((RenderTexture)texture).IsNewerOnDevice = true;
        colorOnly.Limit(area.Width, area.Height);
        return colorOnly;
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
        colorOnly?.Dispose();
        EndSending();
        gl.DeleteTexture(handle);
        preparing?.ContinueWith(
            static done => done.Result.Dispose(), CancellationToken.None, TaskContinuationOptions.OnlyOnRanToCompletion,
            TaskScheduler.Default);
    }

    /// <summary>Until its pixels are ready, the texture is one clear pixel.</summary>
    private void ShowNothing()
    {
        if (showsNothing)
            return;

        showsNothing = true;
        sender.Send(0, 1, 1, [0, 0, 0, 0], asTarget: texture is RenderTexture);
    }

    private void Upload(Levels levels, bool madeHere = false)
    {
        foreach (var (level, pixels, width, height) in levels.All)
            sender.Send(
                level, width, height, new ReadOnlySpan<byte>((void*)pixels, width * height * Texture.BytesPerPixel),
                asTarget: texture is RenderTexture);

        Uploaded(texture.Version, madeHere);
    }

    private void Uploaded(int version, bool madeHere)
    {
        (uploadedVersion, showsNothing) = (version, false);
        if (madeHere)
            texture.NoteMadeElsewhere();
        texture.ReleasePixels();
        var length = (long)texture.Width * texture.Height * Texture.BytesPerPixel;
        Bytes = hasMipmaps ? length * 4 / 3 : length;
    }

    /// <summary>A large picture's pixels on their way to the card, a share a picture, in a buffer of their own.</summary>
    private sealed class Sending(Levels levels, int version, bool madeHere, uint buffer)
    {
        public Levels Levels { get; } = levels;

        public int Version { get; } = version;

        public bool MadeHere { get; } = madeHere;

        public uint Buffer { get; } = buffer;

        public long Sent { get; set; }
    }

    private Sending? sending;

    /// <summary>
    /// Sends the next share of a large picture's pixels, or all that is left, and once all are there, hands them to the
    /// texture. Until then the texture shows what the card held of it, or nothing.
    /// </summary>
    private bool SendShare(Sending share, bool all)
    {
        var length = share.Levels.Length;
        var until = all ? length : Math.Min(length, share.Sent + BytesSentAPicture);
        var start = 0L;
        foreach (var (_, pixels, width, height) in share.Levels.All)
        {
            var size = (long)width * height * Texture.BytesPerPixel;
            var (from, to) = (Math.Max(share.Sent, start), Math.Min(until, start + size));
            if (from < to)
                sender.Fill(share.Buffer, from, new ReadOnlySpan<byte>((byte*)pixels + (from - start), (int)(to - from)));
            start += size;
        }

        share.Sent = until;
        if (until < length)
        {
            if (uploadedVersion is null)
                ShowNothing();
            return true;
        }

        start = 0;
        foreach (var (level, _, width, height) in share.Levels.All)
        {
            sender.SendFrom(share.Buffer, start, level, width, height);
            start += (long)width * height * Texture.BytesPerPixel;
        }

        EndSending();
        Uploaded(share.Version, share.MadeHere);
        return true;
    }

    private void EndSending()
    {
        if (sending is not { } share)
            return;

        sending = null;
        sender.DeleteBuffer(share.Buffer);
        share.Levels.Dispose();
    }

    /// <summary>
    /// A picture's premultiplied pixels at its own size and, with smaller sizes, each half the last down to one pixel,
    /// each pixel the mean of the four beneath it. Made here rather than by the driver: one without a graphics card drew
    /// them as pictures, and compiled a program for some sizes every time, 70-110 ms for a speech bubble's tail of 88 by
    /// 64 while the child drove. They lie in memory of their own that is given back once on the card: a pool would keep
    /// the largest picture's worth for good, and a target that nobody has painted needs no pixels in memory at all.
    /// </summary>
    private sealed class Levels : IDisposable
    {
        private readonly List<(int Level, nint Pixels, int Width, int Height)> all = [];

        public IReadOnlyList<(int Level, nint Pixels, int Width, int Height)> All => all;

        /// <summary>The bytes of all sizes together.</summary>
        public long Length => all.Sum(static size => (long)size.Width * size.Height * Texture.BytesPerPixel);

        /// <param name="pixels">Straight alpha, or null for a clear picture.</param>
        public static Levels Prepare(byte[]? pixels, int width, int height, bool withSmallerSizes) =>
            Prepare(pixels is null ? default : pixels.AsSpan(), width, height, withSmallerSizes);

        /// <param name="pixels">Straight alpha, or none for a clear picture.</param>
        public static Levels Prepare(ReadOnlySpan<byte> pixels, int width, int height, bool withSmallerSizes)
        {
            var levels = new Levels();
            try
            {
                var length = width * height * Texture.BytesPerPixel;
                var full = (byte*)NativeMemory.AllocZeroed((nuint)length);
                levels.all.Add((0, (nint)full, width, height));
                if (!pixels.IsEmpty)
                    Premultiply(pixels, new Span<byte>(full, length));

                for (var level = 1; withSmallerSizes && (width > 1 || height > 1); level++)
                {
                    var (smallerWidth, smallerHeight) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
                    var smallerLength = smallerWidth * smallerHeight * Texture.BytesPerPixel;
                    var smaller = (byte*)NativeMemory.Alloc((nuint)smallerLength);
                    levels.all.Add((level, (nint)smaller, smallerWidth, smallerHeight));
                    var larger = levels.all[^2].Pixels;
                    Halve(
                        new ReadOnlySpan<byte>((void*)larger, width * height * Texture.BytesPerPixel), width, height,
                        new Span<byte>(smaller, smallerLength), smallerWidth, smallerHeight);
                    (width, height) = (smallerWidth, smallerHeight);
                }

                return levels;
            }
            catch
            {
                levels.Dispose();
                throw;
            }
        }

        public void Dispose()
        {
            foreach (var (_, pixels, _, _) in all)
                NativeMemory.Free((void*)pixels);
            all.Clear();
        }
    }

    /// <summary>Makes a texture's pixels in memory of our own, and readies them for the card there.</summary>
    private static Levels MakeLevels(Texture texture, bool withSmallerSizes)
    {
        using var room = Room.MadeBy(texture);
        return Levels.Prepare(room.Span, texture.Width, texture.Height, withSmallerSizes);
    }

    /// <summary>A texture's straight pixels, made outside the collector's heap and given back when disposed of.</summary>
    private sealed class Room : IDisposable
    {
        private readonly int length;
        private byte* start;

        private Room(int length)
        {
            this.length = length;
            start = (byte*)NativeMemory.Alloc((nuint)length);
        }

        public Span<byte> Span => new(start, length);

        public static Room MadeBy(Texture texture)
        {
            var room = new Room(texture.Width * texture.Height * Texture.BytesPerPixel);
            try
            {
                texture.MakePixelsInto(room.Span);
                return room;
            }
            catch
            {
                room.Dispose();
                throw;
            }
        }

        public void Dispose()
        {
            NativeMemory.Free(start);
            start = null;
        }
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
