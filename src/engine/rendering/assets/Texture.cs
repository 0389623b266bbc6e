using System.IO.Compression;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zentoro.Engine;

public enum TextureWrap { Clamp, Repeat }

public enum TextureFilter
{
    Smooth,
    Nearest,

    /// <summary>
    /// Smooth, without the smaller copies that keep a picture shown far smaller than it is from shimmering: for one
    /// always shown about as large as it is, such as a backdrop of the whole screen, they are a third more room for
    /// nothing.
    /// </summary>
    SmoothAtSize,
}

/// <summary>
/// A picture in memory: RGBA bytes with straight alpha, bottom row first. Its pixels are made when first asked for,
/// so a run that draws nothing pays nothing.
/// </summary>
public class Texture : EngineObject
{
    public const int BytesPerPixel = 4;

    private static int lastId;

    private readonly Func<byte[]>? produce;

    /// <summary>Makes the pixels into room of the caller's, for those that can; see <see cref="MakePixelsInto"/>.</summary>
    private readonly PixelMaker? makeInto;
    private byte[]? pixels;

    /// <summary>The pixels that were handed back, packed without loss; see <see cref="ReturnPixels"/>.</summary>
    private byte[]? packed;

    /// <param name="produce">Makes the pixels on first use. Without it the texture starts transparent.</param>
    public Texture(int width, int height, Func<byte[]>? produce = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height, this.produce) = (width, height, produce);
    }

    /// <summary>A texture whose pixels can be made into room that the caller holds as well as into their own.</summary>
    private Texture(int width, int height, PixelMaker makeInto)
        : this(width, height, () =>
        {
            var made = new byte[width * height * BytesPerPixel];
            makeInto(made);
            return made;
        }) => this.makeInto = makeInto;

    /// <summary>Writes a texture's pixels, straight alpha and bottom row first, into room of its size.</summary>
    private delegate void PixelMaker(Span<byte> into);

    public static Texture White { get; } = Solid(Color.White);

    /// <summary>Differs for every texture of the process.</summary>
    public int Id { get; } = Interlocked.Increment(ref lastId);

    public int Width { get; }

    public int Height { get; }

    public TextureWrap Wrap { get; set; }

    public TextureFilter Filter { get; set; }

    /// <summary>Grows with every change, so that the renderer knows when to upload the pixels again.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// The pixels themselves. Call <see cref="MarkChanged"/> after writing to them, and ask again rather than keep
    /// them: those of a texture that can make them again are let go once the graphics card holds a copy.
    /// </summary>
    public virtual byte[] Pixels => pixels ?? MakePixels();

    /// <summary>Whether no pixels have been made or promised yet, so that the texture is still wholly transparent.</summary>
    public bool IsBlank => pixels is null && produce is null;

    /// <summary>
    /// Whether making the pixels takes long enough to be seen as a missed picture, as drawing an icon from a model
    /// does. A graphics device may then make them on another thread and show the texture once they are ready.
    /// </summary>
    public bool IsSlowToMake { get; init; }

    /// <summary>
    /// Whether its pixels may be made on another thread where a picture waits for them anyway, as a scene readied unseen
    /// does, since making them reads only what stays put. So is a text's: a small one readied with the farm took 34 ms
    /// to paint on the main thread.
    /// </summary>
    public bool MayBeMadeAside { get; init; }

    /// <summary>
    /// A picture of this many pixels or more takes a millisecond or more to make ready: to paint, read back and turn
    /// over, or to decode, and then to premultiply and halve. Where those all waited on the main thread, the first
    /// picture of the warehouse's inside took 87-107 ms, painting and reading back text and pictures.
    /// </summary>
    public const int ManyPixels = 128 * 128;

    /// <summary>
    /// Whether its pixels, once let go, are taken back packed as the graphics card's copy goes, rather than made again
    /// when next shown: an icon drawn from a model takes far longer to make than to unpack.
    /// </summary>
    public bool IsWorthKeeping { get; init; }

    /// <summary>Whether the pixels are promised but not made, or were let go.</summary>
    public bool IsUnmade => pixels is null && (produce is not null || packed is not null);

    public static Texture Solid(Color color, int size = 1) => Generate(size, size, (_, _) => color);

    /// <summary>A texture whose colour at (u, v), both 0 to 1 from the lower left, is given by a formula.</summary>
    public static Texture Generate(int width, int height, Func<float, float, Color> colorAt) => new(width, height, () =>
    {
        var bytes = new byte[width * height * BytesPerPixel];
        for (int i = 0; i < width * height; i++)
            Write(bytes, i, colorAt((i % width + 0.5f) / width, (i / width + 0.5f) / height));
        return bytes;
    });

    /// <summary>A texture drawn on a canvas whose origin is the top left and whose unit is a pixel.</summary>
    /// <param name="isSlowToMake">See <see cref="IsSlowToMake"/>; the painting must then read only what stays put.</param>
    /// <param name="mayBeMadeAside">See <see cref="MayBeMadeAside"/>, as a texture slow to make may always be.</param>
    public static Texture Paint(
        int width, int height, Action<SKCanvas> paint, bool isSlowToMake = false, bool mayBeMadeAside = false) =>
        new(width, height, into =>
        {
            using var surface = SKSurface.Create(
                new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
            paint(surface.Canvas);
            using var image = surface.Snapshot();
            ReadPixels(image, into);
        })
        {
            IsSlowToMake = isSlowToMake,
            MayBeMadeAside = isSlowToMake || mayBeMadeAside,
        };

    /// <summary>Decodes a PNG or JPEG file's bytes; null when they are not a picture.</summary>
    public static Texture? Decode(byte[] file)
    {
        using var image = file.Length == 0 ? null : SKImage.FromEncodedData(file);
        if (image is null)
            return null;

        // Kept as the file, which is far smaller, for the pixels to be made again after they are let go. The file
        // stays put, so a large picture may be decoded on another thread.
        return new Texture(image.Width, image.Height, into =>
        {
            using var again = SKImage.FromEncodedData(file);
            ReadPixels(again, into);
        })
        {
            IsSlowToMake = image.Width * image.Height >= ManyPixels,
        };
    }

    public void MarkChanged()
    {
        // Changed pixels are the only copy from now on, and the packed ones are out of date.
        if (packed is not null)
            (pixels, packed) = (pixels ?? MakePixelsAside(), null);
        Version++;
    }

    /// <summary>
    /// Makes the pixels as <see cref="Pixels"/> would, without keeping them, so that any thread may call it as long as
    /// the maker reads only what stays put. <see cref="TakeMadePixels"/> hands them over afterwards.
    /// </summary>
    public byte[] MakePixelsAside() => packed is { } kept
        ? Unpack(kept, Width * Height * BytesPerPixel)
        : produce?.Invoke() ?? new byte[Width * Height * BytesPerPixel];

    /// <summary>
    /// Whether <see cref="MakePixelsInto"/> can make the pixels as they would be made, as for a picture painted or read
    /// from a file whose pixels are not held: the room for them need then not come from the collector's heap, where a
    /// large picture's pixels, let go once the graphics card holds them, stayed among the large objects until the next
    /// full collection, 3-6 MB of a farm's highest samples.
    /// </summary>
    public bool MakesPixelsInto => makeInto is not null && pixels is null && packed is null && Version == 0;

    /// <summary>
    /// Makes the pixels, as <see cref="MakePixelsAside"/> does and from any thread that it may be called on, into room
    /// of the texture's size that the caller holds. Call <see cref="NoteMadeElsewhere"/> once they are copied.
    /// </summary>
    public void MakePixelsInto(Span<byte> into)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(into.Length, Width * Height * BytesPerPixel);
        if (makeInto is null)
            throw new InvalidOperationException($"Texture {Name} makes its pixels only into room of its own");
        makeInto(into);
    }

    /// <summary>
    /// Says that pixels made by <see cref="MakePixelsInto"/> were copied elsewhere, as <see cref="ReleasePixels"/> says
    /// of its own, unless it has pixels of its own by now.
    /// </summary>
    public void NoteMadeElsewhere()
    {
        if (IsUnmade && packed is null && Version == 0)
            HasReleasedPixels = true;
    }

    /// <summary>Takes the pixels that <see cref="MakePixelsAside"/> gave, unless it has others by now.</summary>
    public void TakeMadePixels(byte[] made)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(made.Length, Width * Height * BytesPerPixel);
        if (IsUnmade && Version == 0)
            (pixels, HasReleasedPixels) = (made, false);
    }

    /// <summary>
    /// Lets go of the pixels once they have been copied elsewhere, if they can be made again just as they were: the
    /// pictures of the interface and the scenery are much of a farm's memory, twice over while they are kept here too.
    /// A texture that was ever changed keeps its pixels, as they are then the only copy.
    /// </summary>
    public void ReleasePixels()
    {
        if (produce is not null && Version == 0)
            (pixels, HasReleasedPixels) = (null, (pixels is not null || HasReleasedPixels) && packed is null);
    }

    /// <summary>Forgets pixels that nobody will read again, such as those of a target whose contents are undefined.</summary>
    protected void DiscardPixels() => pixels = null;

    /// <summary>Whether pixels that were made have been let go, with no packed copy kept, and not made again since.</summary>
    public bool HasReleasedPixels { get; private set; }

    /// <summary>
    /// Takes back pixels that were let go, from the copy that held them as that copy goes, so that they need not be
    /// made again: an icon drawn from a model takes far longer to make than to keep. They are kept packed, without
    /// loss, and unpacked when next asked for: an icon is mostly clear, and a long play shows hundreds of them.
    /// </summary>
    public void ReturnPixels(byte[] returned)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(returned.Length, Width * Height * BytesPerPixel);
        if (HasReleasedPixels && Version == 0)
            (packed, HasReleasedPixels) = (Pack(returned), false);
    }

    /// <summary>The room that the packed pixels take, or 0 when there are none.</summary>
    public int PackedBytes => packed?.Length ?? 0;

    public Color GetPixel(int x, int y) =>
        Color.FromPacked(MemoryMarshal.Read<uint>(Pixels.AsSpan(IndexOf(x, y) * BytesPerPixel)));

    public void SetPixel(int x, int y, Color color)
    {
        Write(Pixels, IndexOf(x, y), color);
        MarkChanged();
    }

    /// <summary>Every pixel, bottom row first.</summary>
    public Color[] GetPixels()
    {
        var colors = new Color[Width * Height];
        for (int i = 0; i < colors.Length; i++)
            colors[i] = GetPixel(i % Width, i / Width);
        return colors;
    }

    public void Fill(Color color)
    {
        MemoryMarshal.Cast<byte, uint>(Pixels.AsSpan()).Fill(color.Packed);
        MarkChanged();
    }

    /// <summary>Lays a tinted brush, by its alpha, over <paramref name="area"/>, which is given in UV units.</summary>
    public void Stamp(Texture brush, Rect area, Color tint)
    {
        int left = Math.Max(0, (int)MathF.Round(area.X * Width));
        int right = Math.Min(Width, (int)MathF.Round(area.Max.X * Width));
        int bottom = Math.Max(0, (int)MathF.Round(area.Y * Height));
        int top = Math.Min(Height, (int)MathF.Round(area.Max.Y * Height));
        for (int y = bottom; y < top; y++)
        {
            for (int x = left; x < right; x++)
            {
                float u = ((x + 0.5f) / Width - area.X) / area.Width;
                float v = ((y + 0.5f) / Height - area.Y) / area.Height;
                var paint = brush.GetPixel((int)(u * brush.Width), (int)(v * brush.Height)) * tint;
                SetPixel(x, y, Color.Lerp(GetPixel(x, y), paint.WithAlpha(1), paint.A));
            }
        }
    }

    /// <summary>A new texture with the pixels that this one has now.</summary>
    public Texture Snapshot()
    {
        byte[] bytes = [.. Pixels];
        return new Texture(Width, Height, () => bytes) { Name = Name, Wrap = Wrap, Filter = Filter };
    }

    /// <summary>A new texture that holds this one stretched to another size.</summary>
    public Texture Resized(int width, int height)
    {
        var source = Snapshot();
        return Paint(width, height, canvas =>
        {
            using var image = source.ToImage();
            var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
            canvas.DrawImage(image, SKRect.Create(width, height), smooth);
        });
    }

    public byte[] EncodePng()
    {
        using var image = ToImage();
        using var data = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        return data.ToArray();
    }

    /// <summary>The picture, right way up, for drawing on a canvas. The caller disposes of it.</summary>
    public SKImage ToImage() => SKImage.FromPixelCopy(Layout(Width, Height), FlipRows(Pixels, Height));

    private byte[] MakePixels()
    {
        HasReleasedPixels = false;
        return pixels = MakePixelsAside();
    }

    /// <summary>The fastest setting, which packs a mostly clear icon to a fifth or less, at over 100 MB a second.</summary>
    private static byte[] Pack(ReadOnlySpan<byte> pixels)
    {
        var room = new byte[BrotliEncoder.GetMaxCompressedLength(pixels.Length)];
        if (!BrotliEncoder.TryCompress(pixels, room, out var length, quality: 1, window: 22))
            throw new InvalidOperationException("Pixels could not be packed into room enough for any data");
        return room.AsSpan(0, length).ToArray();
    }

    private static byte[] Unpack(byte[] packed, int length)
    {
        var pixels = new byte[length];
        if (!BrotliDecoder.TryDecompress(packed, pixels, out var written) || written != length)
            throw new InvalidDataException("Packed pixels did not unpack to the texture's size");
        return pixels;
    }

    private static SKImageInfo Layout(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static void ReadPixels(SKImage image, Span<byte> into)
    {
        using var bitmap = new SKBitmap(Layout(image.Width, image.Height));
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        FlipRows(bitmap.GetPixelSpan(), image.Height, into);
    }

    private static byte[] FlipRows(ReadOnlySpan<byte> source, int rows)
    {
        var flipped = new byte[source.Length];
        FlipRows(source, rows, flipped);
        return flipped;
    }

    private static void FlipRows(ReadOnlySpan<byte> source, int rows, Span<byte> flipped)
    {
        int stride = source.Length / rows;
        for (int row = 0; row < rows; row++)
            source.Slice(row * stride, stride).CopyTo(flipped[((rows - 1 - row) * stride)..]);
    }

    private static void Write(byte[] bytes, int index, Color color) =>
        MemoryMarshal.Write(bytes.AsSpan(index * BytesPerPixel), color.Packed);

    private int IndexOf(int x, int y) => Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1);
}
