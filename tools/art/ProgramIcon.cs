using System.Buffers.Binary;
using SkiaSharp;
using Svg.Skia;

namespace Zentoro.Art;

/// <summary>
/// The program's icon for each system, drawn from the game's window icon: the tractor on its field. Windows takes an
/// .ico, macOS an .icns and Linux plain pictures; each holds the picture at every size that its system asks for, as
/// PNG, so that no size is a blurred copy of another.
/// </summary>
internal static class ProgramIcon
{
    /// <summary>Explorer's list, details, tiles and the task bar, at 100 to 200% scale.</summary>
    private static readonly int[] WindowsSides = [16, 20, 24, 32, 40, 48, 64, 96, 128, 256];

    /// <summary>The menu's and the launcher's common sizes.</summary>
    private static readonly int[] LinuxSides = [256, 512];

    /// <summary>The kinds of picture that macOS reads from an .icns, each with its side in pixels: 16 to 512 points,
    /// at single and double density.</summary>
    private static readonly (string Kind, int Side)[] MacPictures =
    [
        ("icp4", 16), ("ic11", 32), ("icp5", 32), ("ic12", 64), ("icp6", 64), ("ic07", 128), ("ic13", 256),
        ("ic08", 256), ("ic14", 512), ("ic09", 512), ("ic10", 1024),
    ];

    // macOS draws its icons on a grid of 1024 whose body is a rounded square of 824 with room around it for the
    // shadow; Windows and Linux icons fill their square.
    private const float MacBody = 824f / 1024;

    /// <summary>Writes Farmobile.ico, Farmobile.icns and Farmobile-SIDE.png into the folder.</summary>
    public static IEnumerable<string> Write(string artFile, string folder)
    {
        using var svg = new SKSvg();
        var art = svg.Load(artFile) ?? throw new IOException($"{artFile} is not a picture that can be drawn.");

        var ico = Path.Combine(folder, "Farmobile.ico");
        File.WriteAllBytes(ico, Ico([.. WindowsSides.Select(side => Png(art, side, 1))]));
        yield return ico;

        var icns = Path.Combine(folder, "Farmobile.icns");
        File.WriteAllBytes(icns, Icns([.. MacPictures.Select(picture => (picture.Kind, Png(art, picture.Side, MacBody)))]));
        yield return icns;

        foreach (var side in LinuxSides)
        {
            var png = Path.Combine(folder, $"Farmobile-{side}.png");
            File.WriteAllBytes(png, Png(art, side, 1));
            yield return png;
        }
    }

    /// <summary>The art as a square PNG, its body filling that share of the side.</summary>
    private static byte[] Png(SKPicture art, int side, float body)
    {
        // The window icon's rounded square, with its outline, stands a unit inside its 128.
        const float ArtBody = 126f / 128;
        using var surface = SKSurface.Create(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        var bounds = art.CullRect;
        var scale = side * body / ArtBody / Math.Max(bounds.Width, bounds.Height);
        canvas.Translate(side / 2f, side / 2f);
        canvas.Scale(scale);
        canvas.Translate(-bounds.MidX, -bounds.MidY);
        canvas.DrawPicture(art);
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>An icon file of PNG pictures: a six-byte header, sixteen bytes on each picture, then the pictures.</summary>
    internal static byte[] Ico(IReadOnlyList<byte[]> pictures)
    {
        const int Header = 6, Entry = 16;
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)pictures.Count);
        var offset = Header + Entry * pictures.Count;
        foreach (var picture in pictures)
        {
            var side = PngSide(picture);
            // A side of 256 is written as 0, as the byte holds no more.
            writer.Write((byte)(side % 256));
            writer.Write((byte)(side % 256));
            writer.Write((byte)0); // no palette
            writer.Write((byte)0);
            writer.Write((ushort)1); // planes
            writer.Write((ushort)32); // bits a pixel
            writer.Write(picture.Length);
            writer.Write(offset);
            offset += picture.Length;
        }

        foreach (var picture in pictures)
            writer.Write(picture);
        writer.Flush();
        return file.ToArray();
    }

    /// <summary>An Apple icon file: "icns" and its length, then each picture's kind, length and bytes, big-endian.</summary>
    internal static byte[] Icns(IReadOnlyList<(string Kind, byte[] Png)> pictures)
    {
        const int Header = 8;
        var file = new byte[Header + pictures.Sum(picture => Header + picture.Png.Length)];
        var at = Chunk(file, 0, "icns", file.Length);
        foreach (var (kind, png) in pictures)
        {
            at = Chunk(file, at, kind, Header + png.Length);
            png.CopyTo(file, at);
            at += png.Length;
        }

        return file;

        static int Chunk(byte[] file, int at, string kind, int length)
        {
            for (var i = 0; i < 4; i++)
                file[at + i] = (byte)kind[i];
            BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(at + 4), length);
            return at + Header;
        }
    }

    /// <summary>The width that a PNG's header gives, which for these pictures is also their height.</summary>
    private static int PngSide(byte[] png) => BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16));
}
