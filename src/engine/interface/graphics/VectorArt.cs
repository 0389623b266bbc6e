using System.Collections.Concurrent;
using System.Xml;
using Svg.Skia;

namespace Zentoro.Engine;

/// <summary>
/// Sprites from the SVG files in the assets' "art" folder. The root element's width and height are the logical size,
/// and its optional <c>data-slice="left top right bottom"</c> the margins that slicing leaves unstretched.
/// </summary>
public static class VectorArt
{
    /// <summary>
    /// Art up to this size gets twice the pixels, as it is often shown enlarged. Larger art, such as a backdrop of the
    /// whole screen, is shown about as large as it is.
    /// </summary>
    private const float SmallArt = 800;

    // Sprites never change, so they outlive a reset of the world.
    private static readonly ConcurrentDictionary<string, Sprite> Loaded = new();

    public static string Folder => Path.Combine(Application.AssetsPath, "art");

    /// <summary>The sprite at a path such as "icons/coin", named after its file. It is drawn on first use.</summary>
    public static Sprite Load(string path) => Loaded.GetOrAdd(path, Read);

    /// <summary>The same picture under a name that logic reads, or at another size in the world.</summary>
    public static Sprite Load(string path, string name, float pixelsPerUnit = 100)
    {
        var sprite = Load(path);
        return new(name, sprite.Texture) { Size = sprite.Size, Border = sprite.Border, PixelsPerUnit = pixelsPerUnit };
    }

    private static Sprite Read(string path)
    {
        var file = Path.Combine(Folder, path + ".svg");
        if (!File.Exists(file))
            throw new MissingContentException("art", path);

        using var reader = XmlReader.Create(file);
        reader.MoveToContent();
        Vector2 size = (Numbers(reader, "width")[0], Numbers(reader, "height")[0]);
        var slice = reader["data-slice"] is null ? new float[4] : Numbers(reader, "data-slice");
        var isSmall = MathF.Max(size.X, size.Y) <= SmallArt;
        var density = MathF.Max(isSmall ? 2 : 1, MathF.Ceiling(Screen.PixelScale));
        // Drawing a piece of art takes from 3 ms for a small icon to 70 ms for a large one with soft shadows, each time
        // it is shown again after its pixels were let go: a shown picture goes on without it meanwhile. The drawing
        // reads only its own file.
        var texture = Texture.Paint(
            (int)(size.X * density), (int)(size.Y * density), canvas =>
            {
                using var svg = new SKSvg();
                canvas.Scale(density);
                canvas.DrawPicture(svg.Load(file));
            },
            isSlowToMake: true);
        texture.Name = Path.GetFileName(path);
        texture.Filter = isSmall ? TextureFilter.Smooth : TextureFilter.SmoothAtSize;
        return new(texture.Name, texture) { Size = size, Border = new(slice[0], slice[3], slice[2], slice[1]) };
    }

    private static float[] Numbers(XmlReader reader, string attribute) => Array.ConvertAll(
        (reader[attribute] ?? throw new MissingContentException($"{attribute} of", reader.BaseURI)).Split(' '),
        float.Parse);
}
